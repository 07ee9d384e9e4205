using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Story.Cinema;

/// <summary>
/// The caption text player of one line: it cuts the text into pages that fit the caption, and the "next" button
/// steps it — first tap shows the whole page, the next turns it, and past the last page the caller moves on.
/// </summary>
internal sealed class StoryPlayback(string text, Label caption, string voiceId, IClock clock)
{
    public bool revealed;
    public string text = text ?? "";
    public Label caption = caption;
    public string voiceId = voiceId ?? "";
    public string[]? pages;
    public int page;

    /// <summary>Real seconds since start-up when the current page began to type.</summary>
    public double pageStarted = clock.RealtimeSinceStartup;
    public bool fitted;

    public string CurrentText => pages is { Length: > 0 } ? pages[Math.Clamp(page, 0, pages.Length - 1)] : text;

    public void Reveal()
    {
        revealed = true;
        caption.Text = CurrentText;
    }

    /// <summary>The "next" step; true when the line is done and the caller should go on.</summary>
    public bool Advance()
    {
        if (!revealed)
        {
            Reveal();
            return false;
        }
        if (pages is null || page >= pages.Length - 1)
            return true;
        page++;
        revealed = false;
        pageStarted = clock.RealtimeSinceStartup;
        caption.Text = "";
        return false;
    }

    /// <summary>Cuts the text into pages of at most <paramref name="height"/> at <paramref name="width"/>, once.</summary>
    public void Fit(float width, float height, Func<string, float, float> measureHeight)
    {
        if (height <= 0 || width <= 0 || fitted)
            return;
        var oneLine = measureHeight("가", width);
        var limit = Math.Max(height, oneLine + 1);
        pages = StoryPaging.Pages(text, n => measureHeight(n, width) <= limit);
        page = 0;
        fitted = true;
        revealed = false;
        pageStarted = clock.RealtimeSinceStartup;
        caption.Text = "";
    }

    /// <summary>Types the page out at 30 text units a second of real time.</summary>
    public void Type()
    {
        if (!fitted || revealed)
            return;
        var current = CurrentText;
        var due = (int)Math.Floor(30 * (clock.RealtimeSinceStartup - pageStarted));
        var n = Math.Clamp(due, 0, current.Length);
        caption.Text = current[..n];
        if (n == current.Length)
            revealed = true;
    }

    /// <summary>Stops this line's voice, but never a newer line's.</summary>
    public void Stop() => HalvicMobile.Services.HalvicSoundDirector.StopStoryVoice(voiceId);
}
