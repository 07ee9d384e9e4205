/*
 * Takes the caption's real size and style from a running story, then pages each opening, closing
 * and beat line of the campaign through StoryPlayback.Fit with the panel's own text measurer. It
 * runs once for the desktop and once for the phone, and checks both the height of the pages and
 * that their text adds up to the whole line.
 */
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Tests.Story;

/// <summary>Every line of the shipped campaign must page into its caption without losing a word.</summary>
public sealed class CaptionFitTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_shipped_line_fits_its_caption(bool phone)
    {
        using var p = new StoryPlayer(phone).NewGame();
        // The caption has no usable size until layout has run.
        p.Headless.Run(1);
        var view = p.Ui.Story.Presentation!;
        var prose = view.prose;
        var measurer = p.Panel.TextMeasurer!;
        var limit = prose.Layout.Height;
        var width = prose.Layout.Width;
        Assert.True(limit > 0 && width > 100, $"caption {width}×{limit}");
        // A beat can carry a list of lines, a single line or both, so both are gathered and the
        // nulls dropped.
        var lines = p.Game.Catalog.stages!.SelectMany(s => (s.opening ?? []).Concat(s.closing ?? [])
            .Concat((s.storyBeats ?? []).SelectMany(b => (b.lines ?? []).Append(b.line))))
            .Where(l => l is not null).ToList();
        // Guards against passing with nothing checked if the catalog comes back almost empty.
        Assert.True(lines.Count > 100);
        foreach (var line in lines)
        {
            foreach (var text in new[] { line!.text, line.alternateText }.Where(t => !string.IsNullOrEmpty(t)))
            {
                var playback = new StoryPlayback(text!, prose, "", p.Headless.Clock);
                playback.Fit(width, limit, (t, w) => measurer.Measure(t, prose.Computed, w).Y);
                // Half a unit of slack absorbs rounding in the measured height.
                foreach (var page in playback.pages!)
                    Assert.True(measurer.Measure(page, prose.Computed, width).Y <= limit + 0.5f, $"\"{page}\" overflows its caption");
                Assert.Equal(Squeeze(text!), Squeeze(string.Concat(playback.pages!)));
            }
        }
    }

    /// <summary>
    /// Page breaks may swallow spaces, so texts are compared without them: "ab cd" paged as "ab"
    /// and "cd" still matches as "abcd".
    /// </summary>
    private static string Squeeze(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));
}
