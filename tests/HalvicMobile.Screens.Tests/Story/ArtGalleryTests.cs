/*
 * Covers the art page, with its stage cards, characters and frame player, and the functions behind
 * it that cut sheets into frames and choose sounds and labels. The page tests open it through a
 * StoryPlayer whose assets can be added to or withheld, then press tabs by their text. The
 * function tests call ArtFrames and RecordScreens directly and need no running game.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Story.Art;
using SkiaSharp;

namespace HalvicMobile.Tests.Story;

public sealed class ArtGalleryTests
{
    /// <summary>
    /// Makes a PNG of one flat colour, enough where only the sheet's size matters.
    /// </summary>
    internal static byte[] Sheet(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        // The canvas is disposed before the bitmap is encoded, so its drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap))
            canvas.Clear(new SKColor(0x3F, 0x65, 0x60));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        return data.ToArray();
    }

    /// <summary>
    /// Opens the art page in a new game. By default a generated sword sheet of 1536 by 768 is
    /// supplied; with false, the assets are used as they are. The caller disposes the player.
    /// </summary>
    private static StoryPlayer AtGallery(bool withSheet = true)
    {
        var extra = withSheet ? new Dictionary<string, byte[]> { ["EarlyArt/attack-sword-v2.png"] = Sheet(1536, 768) } : null;
        var p = new StoryPlayer(extraAssets: extra).NewGame();
        p.Ui.Show("art");
        p.Headless.Run(0.3);
        return p;
    }

    /// <summary>
    /// Looks the label up on each call, so it also holds after the page has been shown anew.
    /// </summary>
    private static string StageTitle(StoryPlayer p) => p.Ui.Content.Q<Label>(className: "art-stage-title")!.Text;

    [Fact]
    public void Stage_cards_browse_round_at_both_ends_and_are_kept_across_visits()
    {
        using var p = AtGallery(false);
        p.Shot("art-stages");
        var count = p.Ui.Records.ArtData().stages!.Length;
        Assert.StartsWith("01 / " + count, StageTitle(p), StringComparison.Ordinal);
        // Browsing wraps both ways. With 20 stages the cards would go 01, back to 20, then forward
        // to 01 and 02.
        p.Click("←");
        Assert.StartsWith(count.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + " / ", StageTitle(p), StringComparison.Ordinal);
        p.Click("→");
        p.Click("→");
        Assert.StartsWith("02 / ", StageTitle(p), StringComparison.Ordinal);
        p.Click("← 돌아가기");
        // Showing the page again must return to card 02 and not start over at 01.
        p.Ui.Show("art");
        p.Headless.Run(0.1);
        Assert.StartsWith("02 / ", StageTitle(p), StringComparison.Ordinal);
        p.Click("인물");
        p.Shot("art-characters");
        Assert.Equal(p.Ui.Records.ArtData().characters!.Length, p.Ui.Content.Query(className: "art-character").Count());
    }

    [Fact]
    public void The_frame_player_steps_rewinds_and_sounds_its_frames()
    {
        using var p = AtGallery();
        p.Click("공격");
        var dock = p.Ui.Content.Q("art-control-dock")!;
        Assert.Equal(Display.Flex, dock.Computed.Display);
        // This label is kept for the rest of the test, which therefore relies on the player
        // updating it in place.
        var counter = dock.Query<Label>().First(l => l.Text.Contains(" / ", StringComparison.Ordinal));
        // The frames play by themselves once the tab opens, so the counter must have left the
        // first frame.
        p.Headless.Run(0.3);
        Assert.NotEqual("1 / 8", counter.Text);
        p.Click("처음으로");
        // Rewinding does not pause, and the click itself lets some time pass, so the second frame
        // may already be showing.
        Assert.True(counter.Text is "1 / 8" or "2 / 8", counter.Text);
        // Stepping pauses the player: the counter holds for half a second and the button offers to
        // play again.
        p.Click("한 프레임 →");
        var stepped = counter.Text;
        p.Headless.Run(0.5);
        Assert.Equal(stepped, counter.Text);
        Assert.True(p.Shows("재생"));
        p.Shot("art-attack");
        p.Click("배경 1–" + p.Game.Catalog.stages!.Length);
        Assert.Equal(Display.None, p.Ui.Content.Q("art-control-dock")!.Computed.Display);
    }

    [Fact]
    public void A_missing_sheet_leaves_the_tab_empty_with_the_dock_hidden()
    {
        using var p = new StoryPlayer(withoutAssets: ["EarlyArt/duel.png"]).NewGame();
        p.Ui.Show("art");
        p.Headless.Run(0.3);
        p.Click("일기토");
        // Without its sheet the tab adds no elements at all, and the controls are hidden with it.
        Assert.Equal(0, p.Ui.Content.Q("art-body")!.ChildCount);
        Assert.Equal(Display.None, p.Ui.Content.Q("art-control-dock")!.Computed.Display);
    }

    [Fact]
    public void Without_the_art_catalog_the_background_and_characters_tabs_are_empty()
    {
        using var p = new StoryPlayer(withoutAssets: ["EarlyArt/catalog.json"]).NewGame();
        p.Ui.Show("art");
        p.Headless.Run(0.3);
        Assert.Equal(0, p.Ui.Content.Q("art-body")!.ChildCount);
        p.Click("인물");
        var body = p.Ui.Content.Q("art-body")!;
        // The characters tab may still hold labels, but they must be blank, and there must be no
        // image.
        Assert.Empty(body.Query(className: "art-image"));
        Assert.DoesNotContain(body.Query<Label>(), l => l.Text.Length > 0);
    }

    /// <summary>
    /// Frames count from 0, and the same frame can sound different on another sheet: frame 4 is a
    /// hit with the sword but a clash in the duel. Null means a silent frame.
    /// </summary>
    [Theory]
    [InlineData("attack-sword-v2", 2, "sfx-sword-swing")]
    [InlineData("attack-sword-v2", 4, "sfx-sword-hit")]
    [InlineData("attack-sword-v2", 6, null)]
    [InlineData("duel", 4, "sfx-sword-clash")]
    [InlineData("duel", 6, "sfx-guard")]
    [InlineData("duel", 0, null)]
    public void Frame_sounds(string sheet, int frame, string? cue) => Assert.Equal(cue, ArtFrames.Sound(sheet, frame));

    [Fact]
    public void The_sword_sheets_lower_row_has_its_two_wide_frames()
    {
        // Cutting needs only the sheet's size, so a texture without pixels will do.
        var texture = new Platform.Painting.Texture("sheet", 1536, 768);
        var frames = ArtFrames.Cut(texture, ArtFrames.AttackSheet);
        // Frames 4 and 5 share the space of two regular cells unevenly: 416 and 352 add up to 768,
        // twice 384.
        Assert.Equal((0f, 416f), (frames[4].Rect.X, frames[4].Rect.Width));
        Assert.Equal((416f, 352f), (frames[5].Rect.X, frames[5].Rect.Width));
        // The earlier row sits at Y 384 and the later one at Y 0, so frame order runs against Y.
        Assert.Equal((384f, 384f), (frames[1].Rect.X, frames[1].Rect.Y));
        Assert.Equal(0f, frames[6].Rect.Y);
    }

    /// <summary>
    /// The type decides the label, except that combatVoice also looks at the id to tell synthesized
    /// lines from recorded shouts. The type "other" gets the sound effect label.
    /// </summary>
    [Theory]
    [InlineData("ambience", "wind", "환경음")]
    [InlineData("combatVoice", "combat-victory-1", "승리 합성 음성")]
    [InlineData("combatVoice", "combat-shout", "성우 녹음 전투 기합")]
    [InlineData("music", "m", "배경음악")]
    [InlineData("other", "x", "효과음")]
    public void Sound_kinds(string type, string id, string label) =>
        Assert.Equal(label, HalvicMobile.Story.RecordScreens.SoundKind(new SoundEntry { id = id, type = type }));
}
