/*
 * Builds the art page and fills its tabs for stages, characters and objects. ArtGallery lays out
 * three siblings, the tab row, the body and the dock, then draws the first card straight into the
 * new body. Later tab presses go through ArtBody, which stops the frame player and empties body
 * and dock, and then through SetArtTab, which recolours the row. The body and dock are found again
 * by element name rather than held in fields, so those names must stay in step with the lookups.
 * The stage index outlives a rebuild of the page.
 */
using System.Globalization;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Services;
using HalvicMobile.Shell;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    /// <summary>The tab keys in the order of the tab row.</summary>
    private static readonly string[] ArtTabKeys = ["background", "characters", "objects", "attack", "duel", "sounds"];

    /// <summary>
    /// SetArtTab writes these two colours straight onto the buttons, so a tab's background is
    /// decided here as well as by the "selected" class.
    /// </summary>
    private static readonly Color SelectedTab = new(1, 0.80f, 0.43f, 1);
    private static readonly Color PlainTab = new(1, 0.91f, 0.65f, 1);

    /// <summary>Index of the stage card shown; kept across visits of the page.</summary>
    private int artStageIndex;

    /// <summary>The "art" page: tab row, body and the frame player's dock, opening on the stage cards.</summary>
    public void ArtGallery()
    {
        // This count comes from the game catalogue and feeds the subtitle and the first tab's
        // caption, while the cards count the stages of the art catalogue.
        var count = (ui.Game.Catalog.stages?.Length ?? 0).ToString(CultureInfo.InvariantCulture);
        var page = ui.Page("원화와 기록", "1–" + count + "스테이지의 배경과 인물 · 시대를 참고한 만화풍 해석");
        page.AddClass("art-page");
        // Buttons must be added in the order of ArtTabKeys, because SetArtTab pairs them by
        // position: "objects" is index 2, so the third button lights up.
        var tabs = ui.Box(page, "art-tabs");
        ui.Button(tabs, "배경 1–" + count, ArtStages, "");
        ui.Button(tabs, "인물", ArtCharacters, "");
        ui.Button(tabs, "소품·도구", ArtObjects, "");
        ui.Button(tabs, "공격", () => ArtAnimation(AttackSheet), "");
        ui.Button(tabs, "일기토", () => ArtAnimation(DuelSheet), "");
        ui.Button(tabs, "음향", ArtSounds, "");
        // The name is what ArtBodyElement searches for; without it ArtBody would take the page for
        // closed and show it again.
        ui.Box(page, "art-body").Name = "art-body";
        var dock = ui.Box(page, "v2-art-dock");
        dock.Name = "art-control-dock";
        // Hidden until ArtAnimation fills it, so the other tabs leave no empty strip below the
        // body.
        dock.Style.Display = Display.None;
        ui.CompactV2Page(page);
        DrawArtStage(ArtBodyElement()!);
        SetArtTab("background");
    }

    /// <summary>Highlights the tab of the key.</summary>
    public void SetArtTab(string key)
    {
        if (ui.Content.Q(className: "art-tabs") is not { } row)
            return;
        row.Style.FlexWrap = FlexWrap.NoWrap;
        row.Style.Height = 36;
        row.Style.MinHeight = 36;
        row.Style.MarginBottom = 3;
        var i = 0;
        // The counter advances over buttons alone, so another kind of element in the row would not
        // shift the pairing. A button beyond the key list stays plain, and an unknown key leaves
        // the whole row unselected.
        foreach (var button in row.Children.OfType<Button>())
        {
            var selected = i < ArtTabKeys.Length && ArtTabKeys[i] == key;
            var style = button.Style;
            style.BackgroundColor = selected ? SelectedTab : PlainTab;
            style.BorderBottomWidth = selected ? 4 : 2;
            style.FlexGrow = 1;
            style.FlexBasis = 0;
            style.MinWidth = 0;
            style.Height = 34;
            style.MinHeight = 34;
            style.FontSize = 15;
            (style.PaddingLeft, style.PaddingRight, style.MarginTop, style.MarginBottom) = (4, 4, 0, 0);
            button.EnableClass("selected", selected);
            i++;
        }
    }

    /// <summary>The emptied tab body; the frame player stops and its dock hides with every tab change.</summary>
    public Element ArtBody()
    {
        // Stop first: the timer's callback writes to the play button, counter and image that are
        // about to be cleared away.
        StopArtAnimation();
        var body = ArtBodyElement();
        if (body is null)
        {
            // With no body on screen the page is opened first, and the second lookup relies on
            // Show having built it by the time it returns.
            ui.Show("art");
            body = ArtBodyElement()!;
        }
        // This also removes the stage card that ArtGallery draws when the page has just been
        // opened.
        body.Clear();
        // The dock sits beside the body, not inside it, so clearing the body would leave the
        // player's buttons behind.
        if (ui.Content.Q("art-control-dock") is { } dock)
        {
            dock.Clear();
            dock.Style.Display = Display.None;
        }
        return body;
    }

    private Element? ArtBodyElement() => ui.Content.Q("art-body");

    public void ArtStages()
    {
        DrawArtStage(ArtBody());
        // Highlighting follows ArtBody because opening the page there selects "background" itself;
        // the other tabs need this order for their own key to win.
        SetArtTab("background");
    }

    /// <summary>The stage card at <see cref="artStageIndex"/>, browsing round at both ends.</summary>
    public void DrawArtStage(Element body)
    {
        var stages = ArtData().stages ?? [];
        if (stages.Length == 0)
            return;
        // The index is kept between visits, so it is brought into range before use: 25 with 20
        // stages becomes 19. The empty case has already returned, as Clamp throws when its upper
        // bound is -1.
        artStageIndex = Math.Clamp(artStageIndex, 0, stages.Length - 1);
        var stage = stages[artStageIndex];
        // Drawing a card also starts that stage's music, so browsing changes the track.
        if (HalvicSoundDirector.Instance is not null)
            HalvicSoundDirector.PlayStage(stage.number);
        // The title row is added to the body rather than to the scroll view, which keeps the
        // arrows in place while the text scrolls.
        var row = ui.Box(body, "art-stage-row");
        // A step of length - 1 moves one card back without a negative remainder: with 20 stages,
        // index 5 gives 24 % 20 = 4, and index 0 gives 19.
        ui.Button(row, "←", () => BrowseStage(stages.Length - 1), "");
        HalvicMobileUI.Text(row, stage.number.ToString("00", CultureInfo.InvariantCulture) + " / "
            + stages.Length.ToString(CultureInfo.InvariantCulture) + " · " + stage.year + " · " + stage.title, "art-stage-title");
        ui.Button(row, "→", () => BrowseStage(1), "");
        var scroll = Scroll(body);
        AddArtImage(scroll, stage.background, 205);
        HalvicMobileUI.Text(scroll, "역사적 배경", "kicker");
        HalvicMobileUI.Text(scroll, stage.history ?? "", "art-description");
        HalvicMobileUI.Text(scroll, "게임 임무 구상 · " + stage.kind, "kicker");
        HalvicMobileUI.Text(scroll, stage.mission ?? "", "art-description");
        HalvicMobileUI.Text(scroll, stage.note ?? "", "art-note");
    }

    private void BrowseStage(int step)
    {
        // The count is checked again before the modulo, since a zero count would divide by zero.
        var count = ArtData().stages?.Length ?? 0;
        if (count > 0)
            artStageIndex = (artStageIndex + step) % count;
        ArtStages();
    }

    public void ArtCharacters()
    {
        var body = ArtBody();
        SetArtTab("characters");
        var scroll = Scroll(body);
        // A catalog without a cast at all (or no catalog) leaves the tab empty; an empty cast still shows the troops.
        if (ArtData().characters is not { } characters)
            return;
        foreach (var person in characters)
        {
            var card = ui.Box(scroll, "art-character");
            // AddArtImage sets the height alone and returns the image, so the fixed width that
            // leaves room for the text is set here.
            AddArtImage(card, person.id, 170).Style.Width = 130;
            var text = ui.Box(card, "art-character-text");
            HalvicMobileUI.Text(text, person.name + " · " + person.period, "card-title");
            HalvicMobileUI.Text(text, person.role ?? "", "art-description");
            HalvicMobileUI.Text(text, person.note ?? "", "art-note");
        }
        AddArtImage(scroll, "troops", 260);
        HalvicMobileUI.Text(scroll, "보병 · 궁병 · 기병 · 보급병 / 장비 해석 시안", "art-note");
    }

    public void ArtObjects()
    {
        var body = ArtBody();
        SetArtTab("objects");
        var scroll = Scroll(body);
        foreach (var (caption, pictures, height, description) in ObjectSheets)
        {
            HalvicMobileUI.Text(scroll, caption, "card-title");
            foreach (var picture in pictures)
                AddArtImage(scroll, picture, height);
            // A null description means that the caption and pictures stand alone.
            if (description is not null)
                HalvicMobileUI.Text(scroll, description, "art-description");
        }
        HalvicMobileUI.Text(scroll, "백자발은 1391년 보물에서 착안한 이야기용 유물입니다. 복식·장비·건물 세부는 추가 고증 전 확정하지 않습니다.", "art-note");
    }

    /// <summary>
    /// Pictures are art ids: "Items/chapter3-v1" has a slash and is loaded as it stands, while
    /// "props" becomes "EarlyArt/props". The height applies to each picture of a sheet.
    /// </summary>
    private static readonly (string Caption, string[] Pictures, float Height, string? Description)[] ObjectSheets =
    [
        ("정종·태종·세종 시대의 신규 장비·소품 12종", ["Items/chapter3-v1"], 300, null),
        ("신규 병과 모션 · 보병 12 / 기병 8 / 궁병·의무병 12 프레임", ["Motions/infantry-v1", "Motions/mounted-v1", "Motions/ranged-v1"], 240, null),
        ("새 수도의 장비와 기록 8종", ["Items/chapter2-v2"], 300, "방호복 · 화살통 · 장계 · 측량 도구 · 운반 도구 · 천문도 탁본 · 법전 해설 · 응급 꾸러미"),
        ("야영·호송 소품 6종", ["props"], 300, "천막 · 수레 · 군량·항아리 · 목책 · 우물 · 나룻배"),
        ("장비와 이야기 도구 6종", ["items-v2"], 300, "각궁 · 검 · 창 · 군량 · 토지 문서 · 발원 백자발 시안"),
    ];

    private static ScrollView Scroll(Element parent)
    {
        var scroll = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        // Growing lets the list take the height its siblings leave, such as that below the stage
        // card's title row.
        scroll.Style.FlexGrow = 1;
        parent.Add(scroll);
        return scroll;
    }
}
