using System.Numerics;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Tools.Shots;

/// <summary>Plays the game headless as a person would: finds controls by their text and clicks where they are drawn.</summary>
internal sealed class ShellDriver : IDisposable
{
    private readonly string data;

    private bool painting;

    /// <param name="paintsOnRequest">
    /// Frames are played and laid out but drawn only by <see cref="Paint"/>, for a long play whose every
    /// animation frame nobody looks at: painting is most of a frame's cost.
    /// </param>
    public ShellDriver(string assets, int width, int height, PhoneProfile? phone, bool paintsOnRequest = false)
    {
        data = Directory.CreateTempSubdirectory("halvic-shots-").FullName;
        HeadlessHost? headless = null;
        Action<SkiaSharp.SKCanvas, Panel>? painter = paintsOnRequest ? (canvas, panel) =>
        {
            if (painting)
                headless!.Host.Renderer.Draw(canvas, panel);
        }
        : null;
        headless = new HeadlessHost(data, assets, width, height, phone, painter, Console.Error) { PaintsEveryFrame = true };
        Headless = headless;
        Game = new HalvicMobileUI();
        Headless.Start(Game);
    }

    public HeadlessHost Headless { get; }

    public HalvicMobileUI Game { get; }

    public Panel Panel => Headless.Panel;

    /// <summary>Draws the frame as it stands, also when frames are drawn only on request.</summary>
    public void Paint()
    {
        painting = true;
        Headless.Host.Redraw();
        Headless.Step(0);
        painting = false;
    }

    /// <summary>Runs frames of play for <paramref name="seconds"/>.</summary>
    public void Settle(double seconds) => Headless.Run(seconds);

    /// <summary>Waits out the startup video for the title page and closes whatever stands over it.</summary>
    public void AwaitTitle()
    {
        for (var i = 0; i < 200 && !Panel.Root.HasClass("shell"); i++)
            Settle(0.05);
        Settle(0.2);
        if (Game.OverlayOpen)
            Escape();
    }

    /// <summary>Starts <paramref name="stage"/> straight into play on the battle page and lets it settle.</summary>
    public HalvicGame Battle(int stage)
    {
        var game = Game.Game;
        game.StartStage(stage, false);
        game.State.phase = GamePhase.Playing;
        Game.Show("battle");
        Settle(2.5);
        return game;
    }

    public Button Find(string text) =>
        Panel.Root.Query<Button>().Where(b => b.Text == text && b.IsShownInHierarchy).LastOrDefault()
        ?? throw new InvalidOperationException($"No button \"{text}\" is shown.");

    public bool Shows(string text) => Panel.Root.Query<Button>().Any(b => b.Text == text && b.IsShownInHierarchy);

    public void Click(string text)
    {
        PassCoach();
        var button = Find(text);
        Headless.Click(button.WorldBound.Center * Panel.PixelsPerUnit);
        Headless.Run(0.2);
    }

    /// <summary>Clicks the element of that name, for controls without a text of their own.</summary>
    public void ClickNamed(string name)
    {
        PassCoach();
        var element = Panel.Root.Q(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" is shown.");
        Headless.Run(0);
        Headless.Click(element.WorldBound.Center * Panel.PixelsPerUnit);
        Headless.Run(0.2);
    }

    /// <summary>The tours of other screens pass the training coach by, as a player may, so its shades block nothing.</summary>
    public void PassCoach()
    {
        for (var i = 0; i < 5 && Panel.Root.Q("training-coach") is { } layer && layer.IsShownInHierarchy; i++)
        {
            var skip = layer.Q<Button>(className: "training-skip")!;
            Headless.Click(skip.WorldBound.Center * Panel.PixelsPerUnit);
            // The skip's toast would sit over the next control for its three seconds.
            Headless.Run(3.1);
        }
    }

    public void Escape()
    {
        Headless.PressKey(Key.Escape);
        Headless.Run(0.2);
    }

    public void Dispose()
    {
        Headless.Dispose();
        Directory.Delete(data, true);
    }
}
