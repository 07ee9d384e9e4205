using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tools.Playtest.Screens;

/// <summary>
/// What a page must not show: a picture whose file does not load (the box falls back to its colour) or a
/// warning the game wrote to its log, such as a startup video it could not play.
/// </summary>
internal sealed class ScreenChecks(HeadlessHost headless)
{
    /// <summary>Notes every desktop start writes on purpose: a window has no phone's display metrics.</summary>
    private static readonly string[] ExpectedNotes = ["UI density unavailable; using DPI fallback"];

    private readonly HashSet<string> checkedPictures = new(StringComparer.Ordinal);
    private int warnings = headless.Host.Services.Log.Count;

    /// <summary>The first problem of the shown page, or null.</summary>
    public string? Problem()
    {
        var log = headless.Host.Services.Log;
        if (log.Count != warnings)
        {
            var fresh = log.Count - warnings;
            warnings = log.Count;
            var lines = File.Exists(log.Path) ? File.ReadLines(log.Path).TakeLast(fresh) : [];
            if (lines.FirstOrDefault(line => !ExpectedNotes.Any(note => line.Contains(note, StringComparison.Ordinal))) is { } warning)
                return "the game warned: " + warning;
        }
        foreach (var element in headless.Panel.Root.Query<Platform.Ui.Element>())
        {
            var picture = element.Computed.BackgroundImage;
            if (string.IsNullOrEmpty(picture) || element.Computed.Display == Display.None || !checkedPictures.Add(picture))
                continue;
            if (headless.Host.Resources.LoadTexture(picture) is null)
                return $"the picture \"{picture}\" does not load";
        }
        return null;
    }
}
