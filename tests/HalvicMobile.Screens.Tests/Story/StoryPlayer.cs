using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Story;

/// <summary>Plays the game headless as a person would, on a manual clock: finds a button by its text and clicks it.</summary>
internal sealed class StoryPlayer : IDisposable
{
    private readonly string data;

    public StoryPlayer(bool phone = false, IReadOnlyDictionary<string, byte[]>? extraAssets = null)
    {
        data = Directory.CreateTempSubdirectory("halvic-story-").FullName;
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory) ?? throw new InvalidOperationException("No assets folder.");
        if (extraAssets is not null)
            assets = WithExtraAssets(assets, extraAssets);
        Headless = phone ? new HeadlessHost(data, assets, 2400, 1080, PhoneProfile.Default) : new HeadlessHost(data, assets);
        Ui = new HalvicMobileUI();
        Headless.Start(Ui);
        Headless.Run(8);
        // The first visit of the day opens the daily supply dialog over the title page.
        if (Ui.OverlayOpen && Ui.Overlay.Q(className: "daily-supply-dialog") is not null)
            Click("돌아가기");
    }

    public HeadlessHost Headless { get; }

    public HalvicMobileUI Ui { get; }

    public HalvicGame Game => Ui.Game;

    public Panel Panel => Headless.Panel;

    /// <summary>From the title page into the first stage's opening dialogue.</summary>
    public StoryPlayer NewGame()
    {
        Click("새게임");
        while (Shows("다음 →") && !Shows("서장 시작"))
            Click("다음 →");
        Click("서장 시작");
        return this;
    }

    public Button Find(string text) =>
        Panel.Root.Query<Button>().LastOrDefault(b => b.Text == text && b.IsShownInHierarchy)
        ?? throw new InvalidOperationException($"No button \"{text}\" is shown.");

    public bool Shows(string text) => Panel.Root.Query<Button>().Any(b => b.Text == text && b.IsShownInHierarchy);

    public void Click(string text) => Click(Find(text));

    /// <summary>Scrolls the button into view, as a person would, and taps its centre.</summary>
    public void Click(Button button)
    {
        if (button.Ancestors().OfType<ScrollView>().FirstOrDefault() is { } scroll)
        {
            scroll.ScrollTo(button);
            Headless.Run(0.1);
        }
        Headless.Click(button.WorldBound.Center * Panel.PixelsPerUnit);
        Headless.Run(0.2);
    }

    public Label Label(string className) => Panel.Root.Q<Label>(className: className) ?? throw new InvalidOperationException($"No label \"{className}\".");

    public void Shot(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "halvic-story-shots");
        Directory.CreateDirectory(folder);
        Headless.Screenshot(Path.Combine(folder, name + ".png"));
    }

    /// <summary>A copy of the assets folder, made of links to the shipped folders, with fixture files added.</summary>
    private string WithExtraAssets(string shipped, IReadOnlyDictionary<string, byte[]> files)
    {
        var root = Path.Combine(data, "assets");
        Directory.CreateDirectory(root);
        foreach (var (path, text) in files)
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
        foreach (var entry in Directory.EnumerateFileSystemEntries(shipped))
        {
            var target = Path.Combine(root, Path.GetFileName(entry));
            if (!Path.Exists(target))
                Directory.CreateSymbolicLink(target, entry);
        }
        foreach (var (path, text) in files)
            File.WriteAllBytes(Path.Combine(root, path), text);
        return root;
    }

    public void Dispose()
    {
        Headless.Dispose();
        Directory.Delete(data, true);
    }
}
