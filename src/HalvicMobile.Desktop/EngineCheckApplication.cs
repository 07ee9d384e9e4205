using HalvicMobile.Platform;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Desktop;

/// <summary>
/// The smallest game the window can run before the real shell exists: a paper-coloured panel with the
/// title in the game's fonts, to show that window, fonts, layout and drawing work together.
/// </summary>
internal sealed class EngineCheckApplication : IGameApplication
{
    private static readonly Color Paper = Color.FromBytes(0xF1, 0xE6, 0xCC);
    private static readonly Color Ink = Color.FromBytes(0x2B, 0x22, 0x1A);

    public void Enable(GameHost host)
    {
        var root = host.Panel.Root;
        root.Style.BackgroundColor = Paper;
        root.Style.JustifyContent = Platform.Styles.Justify.Center;
        root.Style.AlignItems = Platform.Styles.Align.Center;
        var title = new Label(Program.Title);
        title.Style.Color = Ink;
        title.Style.FontSize = 64;
        title.Style.Font = "Fonts/Jua-Regular";
        root.Add(title);
    }

    public void Disable()
    {
    }

    public void Update()
    {
    }

    public void ApplicationPause(bool paused)
    {
    }

    public void ApplicationFocus(bool focused)
    {
    }

    public void Destroy()
    {
    }
}
