/*
 * Checks the sizes the shell works out for different screens. Some tests start a whole
 * ShellSession with a desktop or phone profile and read the finished layout, while the others call
 * the static fitting methods of HalvicMobileUI on bare elements and compare the styles they set.
 * Sized supplies elements with a real layout where a method is tried without a session, and
 * WarningsOf reads the log a session left in its data folder.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

public sealed class FittingTests
{
    [Fact]
    public void A_desktop_panel_is_540_units_tall_and_a_phone_follows_its_density_clear_of_the_cut_out()
    {
        using var desktop = new ShellSession(width: 1920, height: 1080).Start();
        // 1080 pixels over 540 units makes 2 pixels to the unit.
        Assert.Equal(540, desktop.Headless.Panel.Height, 2);
        Assert.False(desktop.Root.HasClass("device-touch"));
        Assert.False(desktop.Root.HasClass("screen-compact"));
        Assert.Contains("Android UI density unavailable; using DPI fallback. ", WarningsOf(desktop), StringComparison.Ordinal);

        using var phone = new ShellSession(width: 2400, height: 1080, phone: PhoneProfile.Default).Start();
        Assert.Equal(2.625f, phone.Headless.Panel.PixelsPerUnit, 3);
        Assert.Equal(1080 / 2.625f, phone.Headless.Panel.Height, 1);
        Assert.True(phone.Root.HasClass("device-touch"));
        Assert.True(phone.Root.HasClass("screen-short"));
        Assert.DoesNotContain("density unavailable", WarningsOf(phone), StringComparison.Ordinal);
        var safe = phone.Root.Q(className: "safe")!;
        // The cut-out takes 90 of the 2400 pixels. The panel is about 914.3 units wide, so that is
        // 34.3 units; 2% of the remaining 880 is 17.6, inside the 10 to 24 limits, and the padding
        // comes to about 51.9.
        var cutOut = phone.Headless.Panel.Width * (90f / 2400f);
        Assert.Equal(cutOut + Math.Clamp(0.02f * (phone.Headless.Panel.Width - cutOut), 10, 24), safe.Style.PaddingLeft!.Value.Value, 1);
    }

    [Theory]
    [InlineData(0, 0, 100, 100, 0, 0, 0, 0)]
    [InlineData(10, 5, 80, 90, 10, 10, 5, 5)]
    [InlineData(90, 0, 2310, 1080, 90, 0, 0, 0)]
    public void Safe_area_insets_come_from_a_bottom_left_rectangle(float x, float y, float w, float h, float left, float right, float top, float bottom)
    {
        // The rows carry no screen size, so x picks it: a new row with x at 90 gets the 2400 by
        // 1080 screen, any other gets 100 by 100. For the second row the right inset is 100 - 10 -
        // 80 = 10 and the top is 100 - 5 - 90 = 5.
        var screen = x == 90 ? (2400f, 1080f) : (100f, 100f);
        Assert.Equal((left, right, top, bottom), HalvicMobileUI.Insets(new Rect(x, y, w, h), screen.Item1, screen.Item2));
    }

    /// <summary>
    /// Plain subtraction would give 50 on the left and 50 on the right here, leaving no room for
    /// the page at all.
    /// </summary>
    [Fact]
    public void A_safe_area_of_no_width_counts_as_no_safe_area() =>
        Assert.Equal((0f, 0f, 0f, 0f), HalvicMobileUI.Insets(new Rect(50, 0, 0, 100), 100, 100));

    /// <summary>
    /// The rows sit on both sides of each break, so moving a limit by one unit fails a case.
    /// </summary>
    [Theory]
    [InlineData(379, 1)]
    [InlineData(380, 2)]
    [InlineData(599, 2)]
    [InlineData(600, 3)]
    public void Grids_take_three_columns_from_600_units_and_two_from_380(float width, int columns) =>
        Assert.Equal(columns, HalvicMobileUI.GridColumns(width));

    /// <summary>
    /// The expected heights equal an even share of the 300 units less 8: 300 / 5 - 8 = 52 and 300 /
    /// 2 - 8 = 142.
    /// </summary>
    [Theory]
    [InlineData(5, 52, 18)]
    [InlineData(2, 142, 24)]
    public void The_title_menu_shares_its_height_among_the_main_choices(int choices, float each, float font)
    {
        var (banner, menu) = (Sized(400, 200), Sized(300, 300));
        for (var i = 0; i < choices; i++)
        {
            var choice = new Button();
            choice.AddClass("main-choice");
            menu.Add(choice);
        }
        var title = new Label("해솔");
        title.AddClass("title");
        banner.Add(title);
        banner.Add(new Label("서장"));

        HalvicMobileUI.FitHomePresentation(banner, menu);

        Assert.All(menu.Children, c => Assert.Equal(new Length(each), c.Style.Height));
        Assert.All(menu.Children, c => Assert.Equal(font, c.Style.FontSize));
        Assert.Equal(38, title.Style.FontSize);
        Assert.Equal(17, banner[1].Style.FontSize);
    }

    [Fact]
    public void The_story_record_dialog_takes_the_height_its_paging_asks_for()
    {
        var dialog = new Element { UserData = new StoryRecordLayout { preferredHeight = 250 } };
        HalvicMobileUI.FitStoryRecordDialog(dialog, 900, 400);
        // On 900 by 400 the width is 88% and the limits are 94% and 92%, while the height is the
        // 250 asked for.
        Assert.Equal((new Length(792), new Length(250), new Length(846), new Length(368)),
            (dialog.Style.Width!.Value, dialog.Style.Height!.Value, dialog.Style.MaxWidth!.Value, dialog.Style.MaxHeight!.Value));

        ((StoryRecordLayout)dialog.UserData).preferredHeight = -1;
        // With a negative preference the same dialog is fitted again and must lose the 250 for
        // 312, which is 78% of 400.
        HalvicMobileUI.FitStoryRecordDialog(dialog, 900, 400);
        Assert.Equal(new Length(312), dialog.Style.Height);
    }

    [Fact]
    public void The_daily_supply_dialog_caps_its_width_and_shrinks_on_a_short_screen()
    {
        var dialog = new Element();
        var icon = new Image { Name = "daily-supply-icon" };
        var title = new Label("오늘의 군량 보급");
        title.AddClass("dialog-title");
        dialog.Add(icon);
        dialog.Add(title);

        HalvicMobileUI.FitDailySupplyDialog(dialog, 1200, 300);

        Assert.Equal(new Length(900), dialog.Style.Width);
        Assert.Equal(new Length(72), icon.Style.Height);
        Assert.Equal(20, title.Style.FontSize);
    }

    [Fact]
    public void A_plain_dialog_on_a_landscape_phone_reads_nearly_full_screen()
    {
        using var phone = new ShellSession(width: 2400, height: 1080, phone: PhoneProfile.Default).Start();
        phone.Game.Dialog("안내", "본문", "확인", phone.Game.Close, false);
        phone.Headless.Run(0.2);
        var dialog = phone.Game.Overlay.Q(className: "dialog")!;
        var overlay = phone.Game.Overlay;
        // The expected limit leaves 8 units above and below, then takes 97% rounded down: an
        // overlay 400 high would give 384, then 372.48, then 372.
        var height = overlay.Layout.Height - (2 * 8);

        Assert.True(dialog.HasClass("phone-popup-reading"));
        Assert.Equal(MathF.Floor(height * 0.97f), dialog.Style.MaxHeight!.Value.Value, 1);
    }

    /// <summary>
    /// The element needs a panel and a layout pass before it has a size; styles alone would leave
    /// its layout unmeasured.
    /// </summary>
    private static Element Sized(float width, float height)
    {
        var panel = new Panel();
        panel.SetSize(width, height, 1);
        var element = new Element();
        element.Style.Width = width;
        element.Style.Height = height;
        panel.Root.Add(element);
        panel.UpdateLayout();
        return element;
    }

    private static string WarningsOf(ShellSession session)
    {
        var log = Path.Combine(session.DataFolder, WarningLog.FileName);
        // A missing log reads as no warnings, so a session that logged nothing can be checked in
        // the same way.
        return File.Exists(log) ? File.ReadAllText(log) : "";
    }
}
