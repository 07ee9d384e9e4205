using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// The yardstick of the battle frames: the same window with nothing in it but a stage's map picture,
/// redrawn every frame. What the window showed before is hidden meanwhile and shown again after.
/// </summary>
internal static class MapPictureFrame
{
    public static double MedianMs(HeadlessHost headless, string mapArt, int runs = 60)
    {
        var root = headless.Panel.Root;
        var picture = new Image { Texture = headless.Host.Resources.LoadTexture(mapArt), ScaleMode = ScaleMode.Stretch };
        picture.Style.Position = Position.Absolute;
        (picture.Style.Left, picture.Style.Top, picture.Style.Right, picture.Style.Bottom) = (0, 0, 0, 0);
        var hidden = root.Children.Select(child => (child, child.Style.Display)).ToList();
        foreach (var (child, _) in hidden)
            child.Style.Display = Display.None;
        root.Add(picture);
        headless.Step();
        var ms = Timing.MedianMs(() =>
        {
            headless.Host.Redraw();
            headless.Step();
        }, runs, warmUp: 10);
        picture.RemoveFromHierarchy();
        foreach (var (child, display) in hidden)
            child.Style.Display = display;
        headless.Step();
        return ms;
    }
}
