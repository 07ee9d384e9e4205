/*
 * Rearranges the settings dialog for a landscape phone and sizes the title page. FitPhoneSettings
 * works as a switch: the class phone-settings-compact records that the compact form is on, and the
 * phone-settings-heading element records that the title and close button have been moved. Its
 * compact branch can run again on each refit, and the other branch moves those elements back once
 * the class was set. FitHomePresentation is independent of it and derives heights and font sizes
 * from the laid-out menu and banner.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>
    /// Shown while the heading exists; the longer note below comes back when the heading is taken
    /// apart.
    /// </summary>
    private const string CompactSettingsNote = "변경한 음량과 이동 속도는 자동 저장됩니다.";
    private const string SettingsNote = "음량과 이동 연출 속도를 조절합니다. 변경한 값은 자동으로 저장됩니다.";

    /// <summary>On a landscape phone the settings become a two-column sheet with the close button by the title.</summary>
    public static void FitPhoneSettings(Element dialog, float w, float h, bool phone)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        var compact = phone && w >= 540;
        // Read before the class is switched, because it later tells whether there is a compact
        // form to undo.
        var was = dialog.HasClass("phone-settings-compact");
        dialog.EnableClass("phone-settings-compact", compact);
        var speed = dialog.Q("movement-speed-setting");
        var slider = speed?.Q<SliderInt>();
        if (compact)
        {
            // The height stops at 320: an area 360 high gives 320, one 300 high gives 291.
            SetSize(dialog, MathF.Floor(0.97f * w), MathF.Floor(Math.Min(0.97f * h, 320)));
            // Building only when no heading exists keeps a refit from wrapping the title a second
            // time.
            if (dialog.Q(className: "phone-settings-heading") is null && dialog.Q<Label>(className: "dialog-title") is { } title)
            {
                var heading = new Element();
                heading.AddClass("phone-settings-heading");
                // The heading is inserted first, while the title still has its old parent and
                // index to copy.
                title.Parent!.Insert(title.Parent.IndexOf(title), heading);
                heading.Add(title);
                if (dialog.Q(className: "audio-settings-footer")?.Q<Button>() is { } close)
                    heading.Add(close);
                if (dialog.Q<Label>(className: "audio-settings-note") is { } note)
                    note.Text = CompactSettingsNote;
            }
            foreach (var card in dialog.Q(className: "audio-settings-grid")?.Children ?? [])
            {
                // The description moves into the tooltip, so it can still be reached from the
                // narrow card.
                card.Tooltip = card.Q<Label>(className: "audio-setting-description")?.Text ?? "";
                // Two cards of 47% fit on a line; the speed card at 97% takes a line of its own.
                card.Style.Width = Length.Percent(card == speed ? 97 : 47);
            }
            if (speed?.Q(className: "audio-setting-heading") is { } speedHeading)
            {
                speedHeading.Style.FlexDirection = FlexDirection.Column;
                speedHeading.Style.AlignItems = Align.FlexStart;
            }
            if (slider is not null)
            {
                slider.Style.Width = Length.Auto;
                slider.Style.FlexGrow = 1;
                slider.Style.FlexBasis = 0;
                slider.Style.MinWidth = 0;
            }
            return;
        }
        // A dialog that was not compact keeps its sizes untouched.
        if (!was)
            return;
        // Clears the inline size, so that the style sheet and the maxima decide again.
        dialog.Style.Width = null;
        dialog.Style.Height = null;
        if (dialog.Q(className: "phone-settings-heading") is { } built)
        {
            // The title must return before the heading leaves the tree, since the heading marks
            // its place.
            if (built.Q<Label>(className: "dialog-title") is { } title)
                built.Parent!.Insert(built.Parent.IndexOf(built), title);
            if (built.Q<Button>() is { } close)
                dialog.Q(className: "audio-settings-footer")?.Add(close);
            built.RemoveFromHierarchy();
            if (dialog.Q<Label>(className: "audio-settings-note") is { } note)
                note.Text = SettingsNote;
        }
        if (slider is not null)
        {
            slider.Style.Width = Length.Percent(100);
            slider.Style.FlexGrow = null;
            slider.Style.FlexBasis = null;
            slider.Style.MinWidth = null;
        }
    }

    /// <summary>Sizes the title page's choices and title texts to the banner and menu they have.</summary>
    public static void FitHomePresentation(Element banner, Element menu)
    {
        ArgumentNullException.ThrowIfNull(banner);
        ArgumentNullException.ThrowIfNull(menu);
        var menuHeight = ContentHeight(menu);
        var bannerHeight = ContentHeight(banner);
        if (!(menuHeight > 1) || !(bannerHeight > 1))
            return;
        var choices = menu.Children.Where(c => c.HasClass("main-choice")).ToList();
        // Each choice gets an equal share less 8 units: five in 300 give 52, and a font of 17.68
        // raised to 18. Dividing by at least one covers an empty menu.
        var each = Math.Max((menuHeight / (choices.Count < 2 ? 1 : choices.Count)) - 8, 1);
        var font = Math.Clamp(0.34f * each, 18, 24);
        foreach (var choice in choices)
        {
            var style = choice.Style;
            style.MinHeight = 0;
            style.Height = each;
            style.FlexGrow = 0;
            style.FlexShrink = 0;
            var pad = choice.HasClass("home-menu-tools") ? 0 : 4;
            style.PaddingTop = pad;
            style.PaddingBottom = pad;
            style.FontSize = font;
        }
        foreach (var label in banner.Query<Label>())
        {
            // The first matching class decides. A 300-unit banner gives a title of 51; at 200 the
            // computed 34 is raised to 38.
            label.Style.FontSize = label.HasClass("title") ? Math.Clamp(0.17f * bannerHeight, 38, 64)
                : label.HasClass("subtitle") ? Math.Clamp(0.06f * bannerHeight, 18, 22)
                : label.HasClass("play-small") ? Math.Clamp(0.047f * bannerHeight, 14, 18)
                : Math.Clamp(0.055f * bannerHeight, 17, 20);
            label.Style.FlexShrink = 0;
            label.Style.MarginTop = 0;
            label.Style.MarginBottom = 6;
        }
    }

    /// <summary>
    /// Layout height less padding and border. A NaN height stays NaN, and the negated test in the
    /// caller then stops the fitting.
    /// </summary>
    private static float ContentHeight(Element element)
    {
        var c = element.Computed;
        return element.Layout.Height - Px(c.PaddingTop) - Px(c.PaddingBottom) - c.BorderTopWidth - c.BorderBottomWidth;
    }
}
