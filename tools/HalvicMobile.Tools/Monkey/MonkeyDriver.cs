using HalvicMobile.Platform.Hosting;
using HalvicMobile.Shell;

namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// The headless game the monkey plays, in a data folder of its own that outlives a quit: when the game
/// asks to close, it is started again on the same folder, as a player would reopen it.
/// </summary>
public sealed class MonkeyDriver : IDisposable
{
    private readonly string assets;
    private readonly string data = Directory.CreateTempSubdirectory("halvic-monkey-").FullName;
    private bool painting;

    public MonkeyDriver(string assets, MonkeyLayout layout)
    {
        this.assets = assets;
        Layout = layout;
        (Headless, Game) = Open();
    }

    public MonkeyLayout Layout { get; }

    public HeadlessHost Headless { get; private set; }

    public HalvicMobileUI Game { get; private set; }

    /// <summary>
    /// Draws the frame as it stands. Other frames are laid out but not painted: painting every frame of every
    /// animation would cost nearly all of a long run's time.
    /// </summary>
    public void Paint()
    {
        painting = true;
        Headless.Host.Redraw();
        Headless.Step(0);
        painting = false;
    }

    public bool QuitRequested => Headless.Host.Services.QuitRequested;

    /// <summary>How many times the game was closed and opened again.</summary>
    public int Restarts { get; private set; }

    /// <summary>Closes the game in order and opens it again past its startup video.</summary>
    public void Restart()
    {
        Headless.Dispose();
        (Headless, Game) = Open();
        Restarts++;
    }

    private (HeadlessHost, HalvicMobileUI) Open()
    {
        HeadlessHost? headless = null;
        headless = new HeadlessHost(data, assets, Layout.Width, Layout.Height, Layout.Phone, (canvas, panel) =>
        {
            if (painting)
                headless!.Host.Renderer.Draw(canvas, panel);
        }, Console.Error)
        { PaintsEveryFrame = true };
        var game = new HalvicMobileUI();
        headless.Start(game);
        // The startup video ends within its length plus three seconds.
        headless.Run(6);
        return (headless, game);
    }

    public void Dispose()
    {
        Headless.Dispose();
        Directory.Delete(data, true);
    }
}
