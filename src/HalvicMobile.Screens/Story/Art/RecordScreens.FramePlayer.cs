/*
 * Plays the attack and duel sheets as looping frame animations on the art page. ArtAnimation
 * resets the shared fields, fills the dock and starts a timer that calls Step while artPlaying is
 * true; Step moves on through ShowFrame and then sounds the new frame's cue. Pausing leaves the
 * timer running, whereas StopArtAnimation ends it. ArtBody calls that before any tab is redrawn,
 * so two timers do not run side by side.
 */
using System.Globalization;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Scheduling;
using HalvicMobile.Services;
using HalvicMobile.Shell;
using HalvicMobile.Story.Art;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    private const string AttackSheet = ArtFrames.AttackSheet;
    private const string DuelSheet = ArtFrames.DuelSheet;

    /// <summary>
    /// Zero-based index of the frame on screen; ShowFrame keeps it in step with the image and
    /// counter.
    /// </summary>
    private int animationFrame;
    private bool artPlaying;
    private Image? artAnimationImage;
    /// <summary>
    /// Null while no player is running.
    /// </summary>
    private ScheduledItem? artTimer;

    /// <summary>The attack or duel tab: the sheet's eight frames on a field backdrop with a control dock.</summary>
    public void ArtAnimation(string sheet)
    {
        if (ui.Current != "art")
            ui.Show("art");
        // Comes after Show, because opening the page draws a stage card that starts its own music.
        if (HalvicSoundDirector.Instance is not null)
            HalvicSoundDirector.PlayStage(6);
        var body = ArtBody();
        var duel = sheet == DuelSheet;
        SetArtTab(duel ? "duel" : "attack");
        // ArtBody has already hidden the dock, so a missing sheet leaves a highlighted, empty tab
        // without controls.
        if (AnimationSprites(sheet) is not { } frames)
            return;
        var title = HalvicMobileUI.Text(body, duel ? "일기토 · 공방 시범" : "일반 공격 · 검격 시범", "art-animation-title");
        title.Style.FontSize = 16;
        (title.Style.MarginTop, title.Style.MarginBottom) = (1, 1);
        var stage = ui.Box(body, "art-animation-stage");
        stage.Style.BackgroundImage = "EarlyArt/stage-06";
        (stage.Style.MinHeight, stage.Style.MaxHeight, stage.Style.FlexBasis, stage.Style.MarginBottom) = (0, Length.None, 0, 3);
        var image = new Image { Sprite = frames[0], ScaleMode = ScaleMode.Fit, Name = "art-animation" };
        image.Style.Width = Length.Percent(100);
        image.Style.Height = Length.Percent(100);
        stage.Add(image);
        artAnimationImage = image;
        animationFrame = 0;
        artPlaying = true;
        var dock = ui.Content.Q("art-control-dock")!;
        HalvicMobileUI.OverviewRow(dock);
        dock.Style.Display = Display.Flex;
        dock.Style.Height = 44;
        dock.Style.MinHeight = 44;
        // The press flips the flag alone; the caption follows at the next timer tick, which also
        // covers pauses made by the other buttons.
        var play = ui.Button(dock, "일시정지", () => artPlaying = !artPlaying, "");
        var counter = HalvicMobileUI.OverviewText(dock, "1 / " + frames.Length.ToString(CultureInfo.InvariantCulture), 16);
        counter.Style.FlexGrow = 1;
        // Rewinding keeps the play state and sounds no cue, as it bypasses Step.
        ui.Button(dock, "처음으로", () => ShowFrame(frames, 0, counter), "");
        ui.Button(dock, "한 프레임 →", () =>
        {
            artPlaying = false;
            Step(sheet, frames, counter);
        }, "");
        ui.OverviewButton(dock, "설명", () =>
        {
            artPlaying = false;
            ui.Dialog(duel ? "일기토 시범 안내" : "일반 공격 시범 안내", duel
                ? "전투에서는 제6스테이지의 가상 수비장과 근접 대결할 때 선택할 수 있습니다. 유명 인물의 역사적 결투를 재현한 장면이 아닙니다."
                : "보병의 실제 공격에 연결된 8프레임 검격 연출입니다.", "돌아가기", ui.Close, true);
        }, 40);
        // Runs after all the dock's buttons exist, so that the one from OverviewButton gets the
        // same size as the rest.
        foreach (var button in dock.Children.OfType<Button>())
        {
            button.Style.Height = 40;
            button.Style.MinHeight = 40;
            button.Style.FontSize = 16;
            (button.Style.MarginTop, button.Style.MarginBottom) = (0, 0);
        }
        // Eight frames take 8 × 125 ms = 1 second for the attack and 8 × 167 ms, about 1.3
        // seconds, for the duel.
        artTimer = ArtBodyElement()!.Schedule.Execute(() =>
        {
            play.Text = artPlaying ? "일시정지" : "재생";
            if (artPlaying)
                Step(sheet, frames, counter);
        }).Every(duel ? 167 : 125);
    }

    private void Step(string sheet, Sprite[] frames, Label counter)
    {
        // The remainder closes the loop: after index 7 of eight frames comes 0. ShowFrame updates
        // animationFrame, so the cue looked up next belongs to the frame just shown.
        ShowFrame(frames, (animationFrame + 1) % frames.Length, counter);
        if (ArtFrames.Sound(sheet, animationFrame) is { } cue)
            HalvicSoundDirector.Cue(cue);
    }

    private void ShowFrame(Sprite[] frames, int frame, Label counter)
    {
        animationFrame = frame;
        if (artAnimationImage is not null)
            artAnimationImage.Sprite = frames[frame];
        // The index counts from zero and the label from one, so index 3 reads "4 / 8".
        counter.Text = (frame + 1).ToString(CultureInfo.InvariantCulture) + " / 8";
    }

    /// <summary>The sheet's eight frames, cut once; none when the picture is missing.</summary>
    public Sprite[]? AnimationSprites(string sheet)
    {
        if (artFrames.TryGetValue(sheet, out var cut))
            return cut;
        // A failed load is not stored, so the next visit tries the picture again.
        if (ui.Host.Resources.LoadTexture("EarlyArt/" + sheet) is not { } texture)
            return null;
        cut = ArtFrames.Cut(texture, sheet);
        artFrames[sheet] = cut;
        return cut;
    }

    /// <summary>Ends the frame player; run on every tab change, page switch and disable.</summary>
    public void StopArtAnimation()
    {
        // Harmless when no player runs, which lets ArtBody call it on every tab change.
        artTimer?.Pause();
        artTimer = null;
        artPlaying = false;
    }
}
