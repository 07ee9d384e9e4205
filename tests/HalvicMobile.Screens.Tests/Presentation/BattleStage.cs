using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Presentation;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Presentation;

/// <summary>Stage 3 on the battle page past its opening tour, with playback's sounds recorded.</summary>
internal sealed class BattleStage : IDisposable
{
    public BattleStage(int width = 1280, int height = 720, PhoneProfile? phone = null)
    {
        Session = new ShellSession(width: width, height: height, phone: phone).Start();
        Session.Game.EnsureGame();
        Rules.StartStage(3, false);
        Rules.State.phase = "playing";
        Session.QuietCoach();
        Session.Game.Show("battle");
        Session.Headless.Run(2.5);
        Field.Sounds = Sound;
    }

    public ShellSession Session { get; }

    public RecordingSound Sound { get; } = new();

    public HalvicGame Rules => Session.Game.Game;

    public FieldPresenter Field => Session.Game.Field;

    /// <summary>Moves an enemy next to (or <paramref name="gap"/> cells from) the first swordsman and lets the page lay out.</summary>
    public (GameUnit Ally, GameUnit Enemy) Facing(int gap = 1)
    {
        var ally = Rules.Unit("cho")!;
        var enemy = Rules.Unit("e1")!;
        (enemy.x, enemy.y) = (ally.x + gap, ally.y);
        Refresh();
        return (ally, enemy);
    }

    public void Refresh()
    {
        Session.Game.RefreshBattle();
        Session.Headless.Run(0.1);
    }

    /// <summary>Presents a command that raises exactly these events.</summary>
    public void Inject(Action? completed, params GameFieldEvent[] events) => Field.PresentFieldCommand(() =>
    {
        foreach (var field in events)
            Rules.FieldEvent?.Invoke(field);
        return true;
    }, completed);

    /// <summary>Steps frames until playback ends or the time runs out; true when it ended.</summary>
    public bool PlayOut(double seconds)
    {
        for (var t = 0.0; t < seconds && Field.movementBusy; t += 1 / 60.0)
            Session.Headless.Step(1 / 60.0);
        return !Field.movementBusy;
    }

    /// <summary>An enemy rocket cart's volley striking the first swordsman for 5.</summary>
    public GameFieldEvent EnemyVolley()
    {
        var cart = Rules.Unit("e2")!.Clone();
        (cart.kind, cart.team) = ("hwacha", 1);
        var struck = Rules.Unit("cho")!;
        var after = struck.Clone();
        after.hp -= 5;
        return new GameFieldEvent
        {
            kind = FieldEventKind.Hwacha,
            actor = cart,
            actorBefore = cart,
            target = after,
            targetBefore = struck.Clone(),
            damage = 5,
            volley = [new HwachaHit { before = struck.Clone(), after = after, damage = 5 }],
        };
    }

    public void Dispose() => Session.Dispose();
}
