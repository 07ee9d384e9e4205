using HalvicMobile.Model.Training;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

/// <summary>
/// The game in a headless host on a manual clock, played as a person would: controls are found by their text
/// and clicked where they are drawn. The data folder may outlive a session, to start the game again on it.
/// </summary>
internal sealed class ShellSession : IDisposable
{
    private readonly bool ownsData;

    public ShellSession(string? dataFolder = null, int width = 1280, int height = 720, PhoneProfile? phone = null)
    {
        ownsData = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        Headless = new HeadlessHost(DataFolder, Assets, width, height, phone);
    }

    public static string Assets { get; } = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException("No assets folder above the test run.");

    public string DataFolder { get; }

    public HeadlessHost Headless { get; }

    public HalvicMobileUI Game { get; } = new();

    public Element Root => Headless.Panel.Root;

    /// <summary>Starts the game and plays past the startup video, if this process still has it to show.</summary>
    public ShellSession Start()
    {
        Headless.Start(Game);
        for (var i = 0; i < 200 && !Root.HasClass("shell"); i++)
            Headless.Step(0.05);
        Headless.Run(0.2);
        Assert.True(Root.HasClass("shell"), "the shell was not built");
        if (DialogTitle == "오늘의 군량 보급")
            Click("돌아가기");
        return this;
    }

    /// <summary>
    /// The player skips the stage's guided lessons and knows every coach topic, so no coach card stands over
    /// what a shell test presses; the coach's own tests play with it.
    /// </summary>
    public void QuietCoach()
    {
        var rules = Game.Game;
        rules.FinishTrainingGuide(true);
        foreach (var field in typeof(CoachTopic).GetFields())
        {
            if (field.GetValue(null) is string topic)
                rules.FinishCoach(topic);
        }
        Headless.Run(0.2);
    }

    public IEnumerable<string> Texts => Root.Query<TextElement>().Where(t => t.IsShownInHierarchy).Select(t => t.Text);

    public bool Shows(string text) => Texts.Contains(text);

    public Button Button(string text) =>
        Root.Query<Button>().Where(b => b.Text == text && b.IsShownInHierarchy).LastOrDefault()
        ?? throw new Xunit.Sdk.XunitException($"No button \"{text}\" is shown; shown: {string.Join(" | ", Texts)}");

    /// <summary>Lets the last change lay out, then clicks the button where it is drawn.</summary>
    public void Click(string text)
    {
        Headless.Step(0);
        ClickAt(Button(text));
    }

    public void ClickAt(Element element)
    {
        Headless.Click(element.WorldBound.Center * Headless.Panel.PixelsPerUnit);
        Headless.Run(0.1);
    }

    public void Escape()
    {
        Headless.PressKey(Key.Escape);
        Headless.Run(0.1);
    }

    /// <summary>The text of the open dialog's title, or null when the overlay is closed.</summary>
    public string? DialogTitle => Game.OverlayOpen ? Game.Overlay.Q<Label>(className: "dialog-title")?.Text : null;

    public void Dispose()
    {
        Headless.Dispose();
        if (ownsData)
            Directory.Delete(DataFolder, true);
    }
}
