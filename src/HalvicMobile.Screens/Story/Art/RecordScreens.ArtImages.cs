using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Story.Art;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    private EarlyCatalog? artCatalog;

    /// <summary>String-keyed cache of cut sprite arrays, shared by the gallery, icons and props.</summary>
    private readonly Dictionary<string, Sprite[]> artFrames = new(StringComparer.Ordinal);

    /// <summary>The art catalog, read once; a missing resource counts as an empty catalog.</summary>
    public EarlyCatalog ArtData() =>
        artCatalog ??= ResourceJson.Read(ui.Host.Resources.LoadText("EarlyArt/catalog"), StoryJson.Default.EarlyCatalog) ?? new EarlyCatalog();

    /// <summary>An id with a "/" is a resource path; any other names a picture under "EarlyArt/".</summary>
    public static string? StoryBackgroundPath(string? artId) =>
        string.IsNullOrEmpty(artId) ? null : artId.Contains('/', StringComparison.Ordinal) ? artId : "EarlyArt/" + artId;

    /// <summary>The picture of an art id, or none when it is missing.</summary>
    public Texture? StoryBackground(string? artId) =>
        StoryBackgroundPath(artId) is { } path ? ui.Host.Resources.LoadTexture(path) : null;

    /// <summary>A fitted art picture of the given height; an empty image of that height when the picture is missing.</summary>
    public Image AddArtImage(Element parent, string? artId, float height)
    {
        var image = new Image { ScaleMode = ScaleMode.Fit };
        image.AddClass("art-image");
        image.Style.Height = height;
        image.Style.FlexShrink = 0;
        if (IsChapterId(artId))
            image.Sprite = ChapterSprite(artId!);
        else
            image.Texture = StoryBackground(artId);
        parent.Add(image);
        return image;
    }

    private static bool IsChapterId(string? id) =>
        id is not null && (id.StartsWith("chapter2:", StringComparison.Ordinal) || id.StartsWith("chapter3:", StringComparison.Ordinal)
            || id.StartsWith("chapter4:", StringComparison.Ordinal));

    /// <summary>One of the six story item icons; nothing is added when the sheet is missing.</summary>
    public Image? AddItemIcon(Element parent, int index, float height)
    {
        if (ItemCells() is not { } cells)
            return null;
        var image = new Image { Sprite = cells[Math.Clamp(index, 0, 5)], ScaleMode = ScaleMode.Fit };
        image.Style.Height = height;
        image.Style.FlexShrink = 0;
        parent.Add(image);
        return image;
    }

    /// <summary>The item sheet's six 512-pixel cells, three columns by two rows from the top.</summary>
    private Sprite[]? ItemCells()
    {
        if (artFrames.TryGetValue("items-v2", out var cut))
            return cut;
        if (ui.Host.Resources.LoadTexture("EarlyArt/items-v2") is not { } sheet)
            return null;
        cut = [.. Enumerable.Range(0, 6).Select(i => new Sprite(sheet, FromTop(sheet, i % 3 * 512, i / 3 * 512, 512, 512), new Vector2(0.5f, 0.5f), "items-v2-" + i))];
        artFrames["items-v2"] = cut;
        return cut;
    }

    /// <summary>A sheet cut once into equal cells, <paramref name="columns"/> by <paramref name="rows"/> from the top.</summary>
    public Sprite[]? SheetCells(string key, string path, int columns, int rows)
    {
        if (artFrames.TryGetValue(key, out var cut))
            return cut;
        if (ui.Host.Resources.LoadTexture(path) is not { } sheet)
            return null;
        float w = sheet.Width / (float)columns, h = sheet.Height / (float)rows;
        cut = [.. Enumerable.Range(0, columns * rows).Select(i =>
            new Sprite(sheet, FromTop(sheet, i % columns * w, i / columns * h, w, h), new Vector2(0.5f, 0.5f), key + "-" + i))];
        artFrames[key] = cut;
        return cut;
    }

    /// <summary>A sprite rectangle given from the picture's top-left corner, as sheets are laid out.</summary>
    internal static Rect FromTop(Texture sheet, float left, float top, float width, float height) =>
        new(left, sheet.Height - top - height, width, height);

    /// <summary>Frees the cut frames; the pictures themselves stay with the resource store.</summary>
    public void ReleaseArtFrames() => artFrames.Clear();
}
