using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// The rule that no screen traps a player: once the same screen has stood through <see cref="Patience"/> inputs,
/// Escape, or else one of the shown back and close controls, must lead to another screen.
/// </summary>
public static class WayOut
{
    public const int Patience = 40;

    /// <summary>Escape is tried this often, with a pause after each for playback that holds input back.</summary>
    private const int EscapeTries = 4;

    private const double EscapeWait = 2;

    /// <summary>The captions of controls that a player expects to lead back or out.</summary>
    public static readonly string[] BackCaptions =
        ["돌아가기", "← 돌아가기", "닫기", "뒤로", "취소", "확인", "게임 이어하기", "계속", "건너뛰기", "메인 메뉴"];

    /// <summary>The screen as a player tells screens apart: the page, the dialog over it by its first text, and the coach.</summary>
    public static string Screen(MonkeyDriver d)
    {
        var ui = d.Game;
        var screen = ui.Current;
        if (ui.OverlayOpen)
            screen += " / " + (ui.Overlay.Query<TextElement>().Where(t => t.IsShownInHierarchy && t.Text.Length > 0).FirstOrDefault()?.Text ?? "dialog");
        if (d.Headless.Panel.Root.Q("training-coach") is { IsShownInHierarchy: true })
            screen += " / coach";
        return screen.ReplaceLineEndings(" ");
    }

    /// <summary>Tries the ways out in turn, playing each through <paramref name="play"/>; true when one led elsewhere.</summary>
    public static bool Leave(MonkeyDriver d, MonkeyHands hands, Action<MonkeyInput> play)
    {
        var screen = Screen(d);
        for (var i = 0; i < EscapeTries; i++)
        {
            play(new MonkeyInput(MonkeyAction.Escape, default, default, 0, ""));
            if (Screen(d) != screen || d.QuitRequested)
                return true;
            play(new MonkeyInput(MonkeyAction.Wait, default, default, (float)EscapeWait, ""));
        }
        foreach (var caption in BackCaptions)
        {
            if (hands.ShownButtons().LastOrDefault(b => b.Text == caption) is not { } button)
                continue;
            play(new MonkeyInput(MonkeyAction.Control, hands.Pixels(button), default, 0, caption));
            if (Screen(d) != screen || d.QuitRequested)
                return true;
        }
        return false;
    }
}
