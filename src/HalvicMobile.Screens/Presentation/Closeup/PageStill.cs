using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation.Closeup;

/// <summary>
/// The page as it stood when a close-up opened, drawn once at the window's own pixels and shown in its place
/// under the overlay's scrim. Nothing on the page moves while the close-up plays, so its map, figures and
/// panels cost one copied image a frame instead of a full redraw, and the root's backdrop under it is not
/// drawn at all. <see cref="Release"/> shows the live page and its backdrop again; a window that changes size
/// drops the still by itself, since it no longer fits.
/// </summary>
internal sealed class PageStill
{
    /// <summary>Stands in for the root's backdrop while the still, which holds it, covers the root whole.</summary>
    private const string NoBackdrop = "";

    private static readonly Color NoBackdropColor = new(0, 0, 0, 0);

    private readonly Element root;
    private readonly Element page;
    private readonly float? pageOpacity;
    private readonly (string? Image, Color? Color) backdrop;
    private readonly Image picture;
    private readonly Texture texture;

    private PageStill(Element root, Element page, Image picture, Texture texture)
    {
        this.root = root;
        this.page = page;
        this.picture = picture;
        this.texture = texture;
        pageOpacity = page.Style.Opacity;
        backdrop = (root.Style.BackgroundImage, root.Style.BackgroundColor);
    }

    public bool Released { get; private set; }

    /// <summary>Draws what lies under the overlay and puts it in the page's place; null before the shell is built.</summary>
    public static PageStill? Take(HalvicMobileUI ui)
    {
        if (ui.BuiltRoot is not { } root || ui.BuiltOverlay is not { } overlay || ui.BuiltContent is not { } content)
            return null;
        var page = content;
        while (page.Parent is { } parent && parent != root)
            page = parent;
        var panel = ui.Host.Panel;
        var (width, height) = ((int)MathF.Round(panel.Width * panel.PixelsPerUnit), (int)MathF.Round(panel.Height * panel.PixelsPerUnit));
        if (page.Parent != root || width < 1 || height < 1)
            return null;
        var texture = Draw(ui, root.IndexOf(overlay), width, height);
        // Copied pixel for pixel, so no filtering is wanted.
        texture.FilterMode = FilterMode.Point;
        var picture = new Image { Texture = texture, ScaleMode = ScaleMode.Stretch, PickingMode = PickingMode.Ignore, Name = "page-still" };
        picture.Style.Position = Position.Absolute;
        (picture.Style.Left, picture.Style.Top, picture.Style.Right, picture.Style.Bottom) = (0, 0, 0, 0);
        var still = new PageStill(root, page, picture, texture);
        root.Insert(root.IndexOf(page) + 1, picture);
        // Transparent elements are skipped whole when drawing, and the page keeps its layout meanwhile.
        page.Style.Opacity = 0;
        // The root's backdrop is in the still and hidden under it: a full-window picture not drawn twice a frame.
        (root.Style.BackgroundImage, root.Style.BackgroundColor) = (NoBackdrop, NoBackdropColor);
        var size = (panel.Width, panel.Height);
        picture.RegisterCallback<GeometryChangedEvent>(evt =>
        {
            if (evt.NewRect.Width != size.Width || evt.NewRect.Height != size.Height)
                still.Release();
        });
        return still;
    }

    /// <summary>The panel drawn with the overlay and every layer above it hidden for the moment.</summary>
    private static Texture Draw(HalvicMobileUI ui, int overlayIndex, int width, int height)
    {
        var root = ui.BuiltRoot!;
        var above = root.Children.Skip(overlayIndex).Select(layer => (layer, layer.Style.Display)).ToList();
        foreach (var (layer, _) in above)
            layer.Style.Display = Display.None;
        var panel = ui.Host.Panel;
        panel.UpdateLayout();
        using var target = new RenderTarget(width, height);
        ui.Host.Renderer.Draw(target.Canvas, panel);
        foreach (var (layer, display) in above)
            layer.Style.Display = display;
        // The draw marked the panel painted; the overlay still has to be shown.
        ui.Host.Redraw();
        return target.Snapshot("page-still");
    }

    /// <summary>Shows the live page again and frees the picture; later calls do nothing.</summary>
    public void Release()
    {
        if (Released)
            return;
        Released = true;
        page.Style.Opacity = pageOpacity;
        // A backdrop the shell set meanwhile is the live one and stays.
        if (root.Style.BackgroundImage == NoBackdrop)
            root.Style.BackgroundImage = backdrop.Image;
        if (root.Style.BackgroundColor == NoBackdropColor)
            root.Style.BackgroundColor = backdrop.Color;
        picture.RemoveFromHierarchy();
        texture.Dispose();
    }
}
