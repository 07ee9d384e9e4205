using System.Numerics;
using System.Runtime.CompilerServices;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Items;

/// <summary>
/// The item screens' shared pieces: icons cut from the picture sheets, and the remembered card selection
/// under each screen's key, which outlives every rebuild of a dialog.
/// </summary>
internal sealed partial class ItemScreens(HalvicMobileUI ui)
{
    /// <summary>
    /// The icons cut from each sheet, by the picture they are cut from and its grid: held no longer than the
    /// picture store keeps the sheet or a card still draws it, so the sheets of every chapter whose items the
    /// party has carried do not all stay in memory.
    /// </summary>
    private readonly ConditionalWeakTable<Texture, Dictionary<(int Columns, int Rows), Sprite[]>> itemFrames = [];
    private readonly Dictionary<string, string> overviewSelection = new(StringComparer.Ordinal);

    /// <summary>The slot the equipment dialog shows; the cards read it to mark the worn item.</summary>
    public string inventorySlot { get; private set; } = "weapon";

    private HalvicGame Game => ui.Game;

    /// <summary>An item's icon, appended in every case so that a missing picture still keeps its place.</summary>
    public Image ItemImage(Element parent, ItemDefinition? item, float size)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var image = new Image { ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        (image.Style.Width, image.Style.Height, image.Style.FlexShrink) = (size, size, 0);
        parent.Add(image);
        if (item is null)
            return image;
        var frames = SheetFrames(item.sheet ?? "", item.columns > 0 ? item.columns : 4, item.rows > 0 ? item.rows : 4);
        if (frames is not null && item.cell >= 0 && item.cell < frames.Length)
            image.Sprite = frames[item.cell];
        return image;
    }

    /// <summary>A sheet cut row by row from the top-left, once for as long as its picture lives; null when the sheet is missing.</summary>
    private Sprite[]? SheetFrames(string sheet, int columns, int rows)
    {
        if (ui.Host.Resources.LoadTexture(sheet) is not { } texture)
            return null;
        var grids = itemFrames.GetOrCreateValue(texture);
        if (grids.TryGetValue((columns, rows), out var cached))
            return cached;
        var (cellWidth, cellHeight) = ((float)texture.Width / columns, (float)texture.Height / rows);
        var frames = new Sprite[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // The texture's origin is its bottom-left corner, the sheet's numbering starts at the top.
                var rect = new Rect(column * cellWidth, (rows - 1 - row) * cellHeight, cellWidth, cellHeight);
                frames[(row * columns) + column] = new Sprite(texture, rect, new Vector2(0.5f, 0.5f), $"{sheet}#{(row * columns) + column}");
            }
        }
        grids[(columns, rows)] = frames;
        return frames;
    }
}
