/*
 * Builds the fixed element tree that pages and dialogs draw into, and loads its style sheets, font
 * and background. InitializeMainUI assigns the panel root, then calls BuildShellTree, which has to
 * finish before Show because it fills the content, overlay and toast fields used from then on. A
 * missing style sheet stops the build with an exception, while a missing font or background is
 * passed over.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The sheets in the order they are attached; later sheets win ties.</summary>
    internal static readonly string[] StyleSheetNames =
    [
        "HalvicUI", "HalvicComic", "HalvicMapArt", "HalvicTransparency", "HalvicCompactHUD",
        "HalvicReview", "HalvicResponsive", "HalvicCinematics", "HalvicScrollbars",
    ];

    private const string ShellBackground = "EarlyArt/stage-01";

    private void BuildShellTree()
    {
        var top = root!;
        // Clearing first lets a later enable rebuild the shell on the same root without doubling
        // it; the fields below then point at the new elements.
        top.Clear();
        top.AddClass("shell");
        top.AddClass("readable-ui");
        top.EnableClass("device-touch", PhoneTouchUI);
        AttachStyleSheets();
        SetRootFont();
        SetBackground(ShellBackground);

        var shade = Box(top, "shade");
        safe = Box(shade, "safe");
        var header = Box(safe, "header");
        Text(header, "해솔무훈록", "brand");
        wallet = Box(header, "wallet");
        Text(wallet, "군자금  2,400", "money");
        var settings = Button(wallet, "환경설정", Settings, "icon-button");
        settings.Style.Width = 112;
        content = Box(safe, "content");
        nav = Box(safe, "nav");
        for (var i = 0; i < menus.Length; i++)
        {
            // A fresh local for each turn: handlers capturing i would share its final value, 5,
            // and index past the end of menus.
            var page = menus[i];
            Button(nav, menuNames[i], () => Show(page), "").Name = page;
        }
        overlay = Box(top, "overlay");
        overlay.Style.Display = Display.None;
        // An open dialog is modal: the keyboard's Tab stays among its controls.
        overlay.KeepsFocus = true;
        toast = Text(top, "", "toast");
        toast.Style.Display = Display.None;
        rotation = Box(top, "rotate");
        Text(rotation, "기기를 가로로 돌려 주세요.", "");
        Text(rotation, "가로로 펼쳐지는 해솔의 이야기", "");
    }

    private void AttachStyleSheets()
    {
        var styles = Host.Panel.Styles;
        foreach (var name in StyleSheetNames)
        {
            var path = "Styles/" + name;
            // A sheet already on the panel is skipped, so building the shell again does not attach
            // it twice.
            if (styles.Sheets.Any(s => s.Name == path))
                continue;
            var sheet = Host.Resources.LoadStyleSheet(path)
                ?? throw new FileNotFoundException($"The style sheet \"{path}\" is missing.");
            styles.Add(sheet);
        }
    }

    private void SetRootFont()
    {
        // The first font that loads wins; if neither does, the root's font is left as it was.
        foreach (var font in (string[])["Fonts/Jua-Regular", "Fonts/HalvicSans"])
        {
            if (Host.Resources.LoadFont(font) is null)
                continue;
            root!.Style.Font = font;
            return;
        }
    }

    /// <summary>Makes the texture the root's background when it loads; otherwise the old background stays.</summary>
    private bool SetBackground(string path)
    {
        if (Host.Resources.LoadTexture(path) is null)
            return false;
        root!.Style.BackgroundImage = path;
        return true;
    }
}
