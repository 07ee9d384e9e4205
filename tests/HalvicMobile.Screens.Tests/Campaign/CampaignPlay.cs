using HalvicMobile.Platform.Ui;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Campaign;

/// <summary>Ways into the management screens: a new game put on a stage, and taps on named controls.</summary>
internal static class CampaignPlay
{
    /// <summary>A new game at the preparation of a battle stage, with earlier stages won for growth points.</summary>
    public static ShellSession AtPreparation(int stage = 4, int cleared = 0)
    {
        var session = new ShellSession().Start();
        session.Click("새게임");
        session.Click("건너뛰기");
        var game = session.Game.Game;
        game.StartStage(stage, false);
        game.State.cleared.AddRange(Enumerable.Range(1, cleared));
        game.FinishIntro();
        session.Game.Show("battle");
        session.Headless.Run(0.2);
        return session;
    }

    /// <summary>The same stage with the battle begun.</summary>
    public static ShellSession InBattle(int stage = 4, int cleared = 0)
    {
        var session = AtPreparation(stage, cleared);
        Assert.True(session.Game.Game.BeginBattle());
        session.Game.Show("battle");
        session.Headless.Run(0.2);
        return session;
    }

    public static void Tap(this ShellSession session, string name)
    {
        session.Headless.Step(0);
        session.Headless.Step(0);
        session.ClickAt(session.Root.Q(name) ?? throw new Xunit.Sdk.XunitException("nothing named " + name + "; shown: " + string.Join(" | ", session.Texts)));
    }

    /// <summary>Lets the last change lay out, then taps the element where it is drawn.</summary>
    public static void TapOn(this ShellSession session, Element element)
    {
        session.Headless.Step(0);
        session.Headless.Step(0);
        session.ClickAt(element);
    }

    /// <summary>Skips a training coach tip that has come up over the screen, as a player who knows it would.</summary>
    public static void SkipCoach(this ShellSession session)
    {
        session.Headless.Run(0.1);
        for (var i = 0; i < 4 && session.Shows("이번 안내 건너뛰기"); i++)
            session.Click("이번 안내 건너뛰기");
    }

    public static bool Enabled(this ShellSession session, string name) =>
        (session.Root.Q(name) ?? throw new Xunit.Sdk.XunitException("nothing named " + name)).EnabledSelf;
}
