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

    public StoryPlayer(bool phone = false, IReadOnlyDictionary<string, byte[]>? extraAssets = null, IReadOnlyCollection<string>? withoutAssets = null)
    {
        data = Directory.CreateTempSubdirectory("halvic-story-").FullName;
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory) ?? throw new InvalidOperationException("No assets folder.");
        if (extraAssets is not null || withoutAssets is not null)
            assets = WithChangedAssets(assets, extraAssets ?? new Dictionary<string, byte[]>(), withoutAssets ?? []);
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

    /// <summary>
    /// Saves the frame for a person to look at. Cases that run side by side, and other runs of the suite, may
    /// save under the same name at once: each writes a file of its own and moves it into place whole.
    /// </summary>
    public void Shot(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), "halvic-story-shots");
        Directory.CreateDirectory(folder);
        var written = Path.Combine(folder, $"{name}.{Guid.NewGuid():N}.part");
        Headless.Screenshot(written);
        File.Move(written, Path.Combine(folder, name + ".png"), overwrite: true);
    }

    /// <summary>
    /// A copy of the shipped assets made of links, with some files added or taken away: a folder holding a
    /// changed path is rebuilt entry by entry, every other folder is linked whole.
    /// </summary>
    private string WithChangedAssets(string shipped, IReadOnlyDictionary<string, byte[]> added, IReadOnlyCollection<string> removed)
    {
        var root = Path.Combine(data, "assets");
        var changed = added.Keys.Concat(removed).Select(path => path.Replace('\\', '/')).ToList();
        Mirror(shipped, root, "", changed, removed);
        foreach (var (path, bytes) in added)
            File.WriteAllBytes(Path.Combine(root, path), bytes);
        return root;
    }

    private static void Mirror(string source, string target, string relative, List<string> changed, IReadOnlyCollection<string> removed)
    {
        Directory.CreateDirectory(target);
        foreach (var path in changed.Where(c => c.StartsWith(relative, StringComparison.Ordinal) && c.IndexOf('/', relative.Length) > 0))
            Directory.CreateDirectory(Path.Combine(target, path[relative.Length..path.IndexOf('/', relative.Length)]));
        foreach (var entry in Directory.EnumerateFileSystemEntries(source))
        {
            var name = Path.GetFileName(entry);
            var inner = relative + name;
            // An added file is written in place of the shipped one, never through a link to it.
            if (removed.Contains(inner) || (changed.Contains(inner) && !Directory.Exists(entry)))
                continue;
            var destination = Path.Combine(target, name);
            if (Directory.Exists(entry) && changed.Any(c => c.StartsWith(inner + "/", StringComparison.Ordinal)))
                Mirror(entry, destination, inner + "/", changed, removed);
            else if (!Path.Exists(destination))
                Directory.CreateSymbolicLink(destination, entry);
        }
    }

    public void Dispose()
    {
        Headless.Dispose();
        Directory.Delete(data, true);
    }
}
