/*
 * Drives the whole shell in a headless session and checks where each Escape leads, by dialog title
 * and current page. Leaving the game or a running battle always passes through a question first.
 * The later tests cover how one press reaches the shell: as a key event, as key repeats and
 * through a poll in each frame, which together must count as a single step back.
 */
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Shell;

/// <summary>Escape on every page and dialog of the shell goes one step back, and never further.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void Escape_on_the_title_page_asks_before_quitting_and_again_closes_the_question()
    {
        using var session = new ShellSession().Start();
        session.Escape();
        Assert.Equal("게임 종료", session.DialogTitle);
        // Escape answers the question with no: the overlay closes and the title page stays.
        session.Escape();
        Assert.False(session.Game.OverlayOpen);
        Assert.Equal("home", session.Game.Current);

        session.Escape();
        session.Click("종료하기");
        Assert.True(session.Headless.Host.Services.QuitRequested);
    }

    [Fact]
    public void Escape_on_the_prologue_asks_before_the_title_page()
    {
        using var session = new ShellSession().Start();
        session.Click("새게임");
        session.Escape();
        Assert.Equal("메인 메뉴로 이동할까요?", session.DialogTitle);
        session.Click("메인 메뉴로 이동");
        Assert.Equal("home", session.Game.Current);
    }

    [Fact]
    public void Escape_walks_back_through_the_battle_menus_one_dialog_at_a_time()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);

        session.Escape();
        Assert.Equal("게임 메뉴", session.DialogTitle);
        session.Escape();
        Assert.Null(session.DialogTitle);
        Assert.Equal("battle", session.Game.Current);

        session.Escape();
        session.Click("저장하기");
        // The save dialog was opened from the game menu, so one step back is the menu and not the
        // battle.
        session.Escape();
        Assert.Equal("게임 메뉴", session.DialogTitle);

        session.Click("메인 메뉴");
        Assert.Equal("메인 메뉴로 이동할까요?", session.DialogTitle);
        // Unlike the save dialog, this question goes straight back to the battle, without the game
        // menu in between.
        session.Escape();
        Assert.Null(session.DialogTitle);
        Assert.Equal("battle", session.Game.Current);
    }

    [Fact]
    public void A_reference_page_opened_from_the_battle_leads_back_to_it_and_home_asks_first()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);
        // A half-made choice of action; it must still be there after the visit to the officers
        // page.
        session.Game.Action = "move";

        session.Escape();
        session.Click("장수 정보");
        Assert.Equal("officers", session.Game.Current);
        session.Escape();
        Assert.Equal("battle", session.Game.Current);
        Assert.Equal("move", session.Game.Action);

        session.Escape();
        session.Click("이야기 기록");
        // Asks for the title page directly, without a menu button. With a battle behind the
        // reference page, Show must put the question first instead of changing the page.
        session.Game.Show("home");
        Assert.Equal("메인 메뉴로 이동할까요?", session.DialogTitle);
        session.Click("메인 메뉴로 이동");
        Assert.Equal("home", session.Game.Current);
    }

    [Fact]
    public void A_held_Escape_acts_once_however_long_it_repeats()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);

        // One press and three repeats: if each one acted, the menu would open and close twice and
        // end up closed.
        HoldEscape(session, 3);
        Assert.Equal("게임 메뉴", session.DialogTitle);
        HoldEscape(session, 4);
        Assert.Null(session.DialogTitle);

        session.Escape();
        session.Click("장수 정보");
        Assert.Equal("officers", session.Game.Current);
        // Acting on the repeats would go past the battle page and open the game menu on it.
        HoldEscape(session, 3);
        Assert.Equal("battle", session.Game.Current);
        Assert.Null(session.DialogTitle);
    }

    /// <summary>One press of Escape followed by the key-repeat events of holding it down.</summary>
    private static void HoldEscape(ShellSession session, int repeats)
    {
        session.Headless.PressKey(Key.Escape);
        for (var i = 0; i < repeats; i++)
        {
            // About three frames pass between repeats, so the frame poll also runs while the key
            // is held.
            session.Headless.Run(0.05);
            session.Headless.PressKey(Key.Escape, isRepeat: true);
        }
        session.Headless.Run(0.1);
    }

    [Fact]
    public void The_key_event_and_the_frame_poll_of_one_press_act_once()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);
        session.Game.HandleBackKey(NewEscape());
        // No frame passes between the two calls. If the poll acted as well, it would close the
        // menu that the key event had just opened.
        session.Game.HardwareBack();
        Assert.Equal("게임 메뉴", session.DialogTitle);
    }

    private static KeyDownEvent NewEscape()
    {
        var evt = new KeyDownEvent();
        // SetValue runs the property's setter even if it is not public, so the test can build a
        // key event without sending a key through the host.
        typeof(KeyDownEvent).GetProperty(nameof(KeyDownEvent.Key))!.SetValue(evt, Key.Escape);
        return evt;
    }
}
