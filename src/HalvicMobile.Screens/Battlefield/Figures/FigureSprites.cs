using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>
/// The figure pipeline: cuts unit and portrait figures out of their sheets (isolated frames where a sheet
/// has an ownership file), crops them to the figure's own box, and grades them into the stage's light.
/// Every sheet is cut once; everything made is cached until released. It reads pictures and the stage, and
/// sees no screen.
/// </summary>
public sealed partial class FigureSprites
{
    private readonly IArtResources resources;
    private readonly Func<HalvicGame?> game;

    /// <param name="resources">Where sheets, tables and ownership files are read.</param>
    /// <param name="game">The running campaign, whose stage sets the grounding light; may answer null before one runs.</param>
    public FigureSprites(IArtResources resources, Func<HalvicGame?> game)
    {
        this.resources = resources;
        this.game = game;
    }

    /// <summary>
    /// Cut sheets by key. The art gallery and story scenes keep their own animation frames here under keys of
    /// their own; the figure keys are written once and never replaced.
    /// </summary>
    public Dictionary<string, Sprite[]> ArtFrames { get; } = new(StringComparer.Ordinal);

    /// <summary>Destroys every sprite held in <see cref="ArtFrames"/> and empties it; textures from resources stay.</summary>
    public void ReleaseArtFrames() => ArtFrames.Clear();

    /// <summary>The whole pipeline's teardown: grounded, sized and isolated caches, then the grounding material.</summary>
    public void DisposeCharacterGrounding()
    {
        ReleaseGroundedSprites();
        DisposeSizedFigures();
        DisposeIsolatedFrames();
        groundingMaterial = null;
    }

    /// <summary>A sprite over a rectangle given from the texture's bottom-left, feet at the bottom centre, 100 pixels a unit.</summary>
    private static Sprite Cut(Texture texture, Rect rect, string name, float pivotX = 0.5f, float pivotY = 0) =>
        new(texture, rect, new Vector2(pivotX, pivotY), name);

    /// <summary>Frame <paramref name="index"/> of a grid of columns by rows, counted from the top-left.</summary>
    private static Rect GridCell(Texture texture, int columns, int rows, int index)
    {
        float cellWidth = texture.Width / (float)columns, cellHeight = texture.Height / (float)rows;
        return new Rect(index % columns * cellWidth, texture.Height - ((index / columns) + 1) * cellHeight, cellWidth, cellHeight);
    }

    /// <summary>The cached frames under <paramref name="key"/>, cutting them from the texture on first use; null when the texture is missing.</summary>
    private Sprite[]? Sheet(string key, string texturePath, Func<Texture, Sprite[]> cut)
    {
        if (ArtFrames.TryGetValue(key, out var frames))
            return frames;
        if (resources.LoadTexture(texturePath) is not { } texture)
            return null;
        frames = cut(texture);
        ArtFrames[key] = frames;
        return frames;
    }

    /// <summary>A sheet cut as a grid, frames named by key and index.</summary>
    private Sprite[]? GridSheet(string key, string texturePath, int columns, int rows, int count) =>
        Sheet(key, texturePath, texture => [.. Enumerable.Range(0, count).Select(i => Cut(texture, GridCell(texture, columns, rows, i), key + ":" + i))]);
}
