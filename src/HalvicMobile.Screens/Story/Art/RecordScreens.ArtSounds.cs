/*
 * Fills the sounds tab from the audio catalogue, which is read afresh whenever the tab opens.
 * ArtSounds builds one card per entry, SoundKind supplies its label, and Listen sends a press to
 * the sound director. Without a director the cards still appear but their buttons do nothing.
 */
using HalvicMobile.Services;
using HalvicMobile.Shell;
using HalvicMobile.Story.Art;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    /// <summary>The sounds tab: every music and effect entry of the audio catalogue with a listen button.</summary>
    public void ArtSounds()
    {
        var body = ArtBody();
        SetArtTab("sounds");
        var scroll = Scroll(body);
        HalvicMobileUI.Text(scroll, "시대와 상황의 소리", "card-title");
        HalvicMobileUI.Text(scroll, "해전용 소리는 이후 해전 준비용입니다. 초반 육상 전투에는 배치하지 않습니다.", "art-note");
        var catalog = ResourceJson.Read(ui.Host.Resources.LoadText("HalvicAudio/catalog"), StoryJson.Default.SoundCatalog);
        // Music comes before effects, a missing list counts as empty, and null entries are dropped
        // before their fields are read.
        foreach (var entry in (catalog?.music ?? []).Concat(catalog?.effects ?? []).Where(e => e is not null))
        {
            var card = ui.Box(scroll, "stage-entry");
            StackEntry(card);
            HalvicMobileUI.Text(card, entry.title ?? "", "card-title");
            HalvicMobileUI.Text(card, SoundKind(entry), "play-small");
            ui.Button(card, "듣기", () => Listen(entry), "");
        }
        // Added to the body, after the scroll view, so it stays in reach below a long list.
        ui.Button(body, "현재 스테이지 음악으로", () =>
        {
            if (HalvicSoundDirector.Instance is not null)
                HalvicSoundDirector.PlayStage(ui.Game.State.stage);
        }, "");
    }

    /// <summary>
    /// The victory case must precede the plain "combatVoice" case, which would otherwise take it. A
    /// null id fails the prefix test and gets the general label.
    /// </summary>
    internal static string SoundKind(SoundEntry entry) => entry.type switch
    {
        "music" => "배경음악",
        "ambience" => "환경음",
        "voice" => "한국어 합성 음성 시안",
        "combatVoice" when entry.id?.StartsWith("combat-victory", StringComparison.Ordinal) == true => "승리 합성 음성",
        "combatVoice" => "성우 녹음 전투 기합",
        _ => "효과음",
    };

    /// <summary>Music crossfades; every other entry is previewed as it stands.</summary>
    private static void Listen(SoundEntry entry)
    {
        if (HalvicSoundDirector.Instance is null || string.IsNullOrEmpty(entry.id))
            return;
        if (entry.type == "music")
            HalvicSoundDirector.PlayMusic(entry.id);
        else
            HalvicSoundDirector.PreviewEffect(entry.id);
    }
}
