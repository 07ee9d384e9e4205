using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Training;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Command;

/// <summary>A battle of a shipped stage on the real page, played by pointer: cells and buttons are clicked where they are drawn.</summary>
internal sealed class BattleTable : IDisposable
{
    public BattleTable(int stage, PhoneProfile? phone = null)
    {
        Session = phone is null ? new ShellSession().Start() : new ShellSession(width: 2400, height: 1080, phone: phone).Start();
        Session.Game.EnsureGame();
        Rules.StartStage(stage, false);
        Rules.State.phase = "playing";
        Session.QuietCoach();
        Session.Game.Show("battle");
        Session.Headless.Run(2.5);
    }

    public ShellSession Session { get; }

    public HalvicGame Rules => Session.Game.Game;

    public string Action => Session.Game.Action;

    public GameUnit Unit(string id) => Rules.Unit(id)!;

    public Element Root => Session.Root;

    public string? DialogTitle => Session.DialogTitle;

    /// <summary>The toast shown now, or null.</summary>
    public string? Toast => Root.Q<Label>(className: "toast") is { IsShownInHierarchy: true } toast ? toast.Text : null;

    /// <summary>Every text of the open overlay, joined by line breaks.</summary>
    public string OverlayText => string.Join("\n", Session.Game.Overlay.Query<TextElement>().Where(t => t.IsShownInHierarchy).Select(t => t.Text));

    public void Tap(int x, int y)
    {
        Session.Headless.Step(0);
        var cell = Root.Q("cell-" + x + "-" + y) ?? throw new Xunit.Sdk.XunitException($"no cell {x},{y}");
        Session.ClickAt(cell);
    }

    public void Tap(GameUnit unit) => Tap(unit.x, unit.y);

    /// <summary>Clicks a shown button by its text and lets what it started play out.</summary>
    public void Click(string text)
    {
        Session.Click(text);
        Settle();
    }

    /// <summary>Steps the clock until field events and close-ups have played, at most ten seconds.</summary>
    public void Settle()
    {
        for (var i = 0; i < 200 && (Session.Game.Field.movementBusy || Session.Game.Field.QueuedEvents > 0); i++)
            Session.Headless.Step(0.05);
        Session.Headless.Run(0.1);
    }

    /// <summary>Clicks a shown button by element name.</summary>
    public void Press(string name)
    {
        Session.Headless.Step(0);
        var button = Root.Query<Button>(name).Where(b => b.IsShownInHierarchy).LastOrDefault()
            ?? throw new Xunit.Sdk.XunitException($"No button \"{name}\" is shown");
        Assert.True(button.EnabledInHierarchy, name + " is disabled");
        Session.ClickAt(button);
        Settle();
    }

    public Button Named(string name) => Root.Query<Button>(name).Last()!;

    /// <summary>Moves a unit somewhere by hand, as a test's setting of the board.</summary>
    public void Place(string id, int x, int y)
    {
        var unit = Unit(id);
        (unit.x, unit.y) = (x, y);
        Session.Game.RefreshBattle();
        Session.Headless.Step(0);
    }

    public void Dispose() => Session.Dispose();
}
