/*
 * Checks how long a toast stays up on the manual clock, and which buttons a dialog offers when its
 * accept action is Close itself.
 */
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Shell;

public sealed class ToastAndGuardTests
{
    [Fact]
    public void A_toast_hides_after_three_seconds_and_an_earlier_timer_cuts_a_later_one_short()
    {
        using var session = new ShellSession().Start();
        var toast = session.Root.Q<Platform.Ui.Controls.Label>(className: "toast")!;

        session.Game.Toast("첫 소식");
        session.Headless.Run(2);
        session.Game.Toast("둘째 소식");
        session.Headless.Run(0.5);
        Assert.Equal(Display.Flex, toast.Style.Display);
        Assert.Equal("둘째 소식", toast.Text);
        // The first toast's timer still runs out at 3 seconds. The second toast, shown at 2, is up
        // at 2.5 but gone by 3.1, little more than a second after it appeared.
        session.Headless.Run(0.6);
        Assert.Equal(Display.None, toast.Style.Display);
    }

    [Fact]
    public void A_dialog_accepting_with_close_shows_one_way_back_whatever_its_confirm_text()
    {
        using var session = new ShellSession().Start();
        session.Game.Dialog("저장1", "아직 저장된 기록이 없습니다.", "확인", session.Game.Close, false);
        session.Headless.Run(0.1);

        var buttons = session.Game.Overlay.Query<Platform.Ui.Controls.Button>().ToList();
        // Accepting and going back would do the same thing here, so the confirm text is dropped
        // and one button remains.
        Assert.Equal(["돌아가기"], buttons.Select(b => b.Text));
        session.Click("돌아가기");
        Assert.False(session.Game.OverlayOpen);
    }
}
