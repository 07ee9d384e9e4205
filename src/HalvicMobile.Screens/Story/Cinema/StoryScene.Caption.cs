/*
 * Chooses the compact or regular caption and sizes it to the text. ConfigureStoryCaption applies
 * the variant and writes the speaker, while the view remembers which variant its styles hold.
 * LayoutStoryCaption needs finished layout sizes, so it returns early without them and relies on
 * being run again. Once they exist it measures a line, sets the caption height and the actors'
 * band, and hands the text height to the playback, which cuts the pages.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    /// <summary>Phones use the compact caption on wide reports and on short screens.</summary>
    public bool CompactStoryCaption(GameLine? line) =>
        ui.PhoneTouchUI && (line?.staging == StoryWords.ReportWide || ui.Content.Panel?.Root.WorldBound.Height < 440);

    /// <summary>Applies the caption variant when it is new or changed and writes the speaker; true when (re)applied.</summary>
    public bool ConfigureStoryCaption(StoryPresentation view)
    {
        // Without a panel the height test is false, so a phone may begin regular and turn compact
        // on a later call.
        var compact = CompactStoryCaption(view.line);
        var changed = !view.captionLayoutConfigured || compact != view.compactCaption;
        if (changed)
        {
            view.captionLayoutConfigured = true;
            view.compactCaption = compact;
            ApplyCaptionVariant(view, compact);
        }
        // Written even when the variant stays, because speaker and progress change with the line.
        view.speaker.Text = (view.line?.speaker ?? "") + (compact ? "\n" : "   ·   ") + view.progress;
        return changed;
    }

    /// <summary>Compact stacks name and counter left of the text; regular writes them on a line above it.</summary>
    private static void ApplyCaptionVariant(StoryPresentation view, bool compact)
    {
        var title = view.title.Style;
        title.FontSize = compact ? 14 : null;
        title.PaddingTop = Inline(compact, 0);
        title.PaddingBottom = Inline(compact, 0);
        var box = view.paper.Style;
        box.FlexDirection = compact ? FlexDirection.Row : null;
        box.PaddingTop = Inline(compact, 2);
        box.PaddingBottom = Inline(compact, 2);
        var speaker = view.speaker.Style;
        speaker.Width = Inline(compact, 62);
        speaker.FlexShrink = compact ? 0 : null;
        speaker.FontSize = compact ? 14 : null;
        var prose = view.prose.Style;
        prose.FontSize = compact ? 16 : null;
        prose.MarginTop = Inline(compact, 0);
        // Zero basis with grow 1 gives the text the row width left beside the 62-pixel speaker
        // column.
        prose.FlexBasis = Inline(compact, 0);
        prose.FlexGrow = compact ? 1 : null;
        if (view.parent.HasClass("cinema-page"))
        {
            view.parent.Style.PaddingTop = Inline(compact, 2);
            view.parent.Style.PaddingBottom = Inline(compact, 2);
        }
    }

    /// <summary>The compact value, or no inline value so that the style sheet's applies again.</summary>
    private static Length? Inline(bool compact, float pixels) => compact ? pixels : null;

    /// <summary>Sizes the caption to exactly one or two text lines, sets the figure band and pages the text.</summary>
    public void LayoutStoryCaption(StoryPresentation view)
    {
        // The negated comparisons also catch NaN, which a plain "<= 1" would let through.
        if (view.playback is not { } playback || view.scene.Panel?.TextMeasurer is not { } measurer
            || !(ContentWidth(view.scene) > 1) || !(view.speaker.Layout.Height > 0))
            return;
        if (ConfigureStoryCaption(view))
        {
            // Computed styles and sizes still belong to the old variant. Clearing fitted lets the
            // text be paged anew, and the queued pass finds the variant unchanged and goes on to
            // measure.
            playback.fitted = false;
            view.scene.Schedule.Execute(() => LayoutStoryCaption(view)).ExecuteLater(0);
            return;
        }
        var width = ContentWidth(view.prose);
        if (!(width > 1) || !float.IsFinite(width))
            return;
        // A NaN width measures without wrapping, giving the height of one line. A measured 21.4
        // becomes 22 + 3 = 25, and two lines take 50.
        var textHeight = MathF.Ceiling(measurer.Measure(view.measureSample, view.prose.Computed, float.NaN).Y) + 3;
        float content;
        if (view.compactCaption)
        {
            textHeight *= 2;
            // Name and text stand side by side here, so the taller one decides; the regular
            // caption below adds them up.
            content = Math.Max(textHeight, view.speaker.Layout.Height);
        }
        else
        {
            textHeight *= ContentHeight(view.scene) >= 220 ? 2 : 1;
            content = textHeight + view.speaker.Layout.Height + Px(view.prose.Computed.MarginTop);
        }
        var pc = view.paper.Computed;
        var boxHeight = content + Px(pc.PaddingTop) + Px(pc.PaddingBottom) + pc.BorderTopWidth + pc.BorderBottomWidth;
        view.paper.Style.Height = boxHeight;
        view.prose.Style.Height = textHeight;
        view.prose.Style.FlexShrink = 0;
        // Figures stand between title and caption. In the regular variant, a title at 10 with
        // height 20 gives top 48, and a 90-pixel box gives bottom 102.
        var top = (view.compactCaption ? 0 : 18) + view.title.Layout.Y + view.title.Layout.Height;
        var bottom = (view.compactCaption ? 8 : 12) + boxHeight;
        foreach (var actor in view.actors.InOrder)
        {
            actor.element.Style.Top = top;
            actor.element.Style.Bottom = bottom;
        }
        // Does nothing once the playback is fitted, so repeated layouts do not restart the typing.
        playback.Fit(width, textHeight, (text, w) => measurer.Measure(text, view.prose.Computed, w).Y);
    }

    /// <summary>
    /// Lengths in other units count as 0 in the sums above.
    /// </summary>
    internal static float Px(Length length) => length.Unit == LengthUnit.Pixel ? length.Value : 0;

    /// <summary>
    /// Width inside padding and borders; a NaN layout width stays NaN, which callers test for.
    /// </summary>
    internal static float ContentWidth(Element e)
    {
        var c = e.Computed;
        return e.Layout.Width - Px(c.PaddingLeft) - Px(c.PaddingRight) - c.BorderLeftWidth - c.BorderRightWidth;
    }

    internal static float ContentHeight(Element e)
    {
        var c = e.Computed;
        return e.Layout.Height - Px(c.PaddingTop) - Px(c.PaddingBottom) - c.BorderTopWidth - c.BorderBottomWidth;
    }
}
