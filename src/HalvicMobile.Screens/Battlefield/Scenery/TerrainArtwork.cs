using System.Globalization;
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Battlefield.Scenery;

/// <summary>
/// Terrain pieces cut from the four authored terrain sheets (1536 x 1024, rectangles from the top), cached for
/// as long as the artwork lives, and the tint that puts them in a stage's light.
/// </summary>
public sealed class TerrainArtwork(IArtResources resources)
{
    public const string NaturalSheet = "TerrainArt/natural-landforms-20261011";
    public const string UtilitySheet = "TerrainArt/walls-bridge-style-20261011";
    public const string AtlasSheet = "TerrainArt/terrain-atlas-style-20261011";
    public const string SupportSheet = "TerrainArt/supply-trail-style-20261011";
    public static readonly Vector2 AuthoredSize = new(1536, 1024);

    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    public IArtResources Resources => resources;

    /// <summary>The sprite of an authored rectangle (from the top) of a sheet; null while the sheet is missing.</summary>
    public Sprite? Crop(string resource, Rect authored, Vector2 authoredSize)
    {
        var key = string.Create(CultureInfo.InvariantCulture, $"{resource}:{authored.X},{authored.Y},{authored.Width},{authored.Height}");
        if (sprites.TryGetValue(key, out var cached))
            return cached;
        if (resources.LoadTexture(resource) is not { } texture)
            return null;
        float sx = texture.Width / authoredSize.X, sy = texture.Height / authoredSize.Y;
        var sprite = new Sprite(texture, new Rect(authored.X * sx, texture.Height - ((authored.Y + authored.Height) * sy), authored.Width * sx, authored.Height * sy),
            new Vector2(0.5f, 0.5f), key);
        sprites[key] = sprite;
        return sprite;
    }

    /// <summary>A forest (kind 0) or mountain (kind 1) in one of two variants.</summary>
    public Sprite? Natural(int kind, int variant, bool snow) => Crop(NaturalSheet, TerrainCrops.Natural[variant + (2 * kind) + (snow ? 4 : 0)], AuthoredSize);

    /// <summary>An upright wall (0), upright palisade (1) or bridge (2).</summary>
    public Sprite? Utility(int column, bool snow) => Crop(UtilitySheet, TerrainCrops.Utility[column + (snow ? 3 : 0)], AuthoredSize);

    /// <summary>A wall (kind 2) or palisade (kind 3) lying across the board.</summary>
    public Sprite? Across(int kind, bool snow) => Crop(AtlasSheet, TerrainCrops.Across[kind - 2, snow ? 1 : 0], AuthoredSize);

    /// <summary>A supply base (0), defence base (1) or trail (2).</summary>
    public Sprite? Support(int column, bool snow)
    {
        var (x, width) = TerrainCrops.SupportColumns[column];
        return Crop(SupportSheet, new Rect(x, snow ? 512 : 0, width, 512), AuthoredSize);
    }

    /// <summary>The tint of painted pieces: night, winter keep, rain, else a faint warm paper.</summary>
    public static Color Tint(GameStage? stage)
    {
        if (stage is null)
            return Color.White;
        if (StageLights.IsNight(stage))
            return new Color(0.46f, 0.52f, 0.65f);
        if ((stage.mapArt ?? "").Contains("winterkeep", StringComparison.Ordinal))
            return new Color(0.69f, 0.75f, 0.87f);
        return stage.weather == StageLights.Rain ? new Color(0.78f, 0.83f, 0.88f) : new Color(0.96f, 0.97f, 0.92f, 0.94f);
    }

    /// <summary>The scenery on the element's board: the first one found under an ancestor, walking up.</summary>
    public static StageMapScenery? SceneryFor(Element element)
    {
        for (var ancestor = element.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Query<StageMapScenery>().FirstOrDefault() is { } scenery)
                return scenery;
        }
        return null;
    }

    /// <summary>The stage whose scenery is on the element's board, or null.</summary>
    public static GameStage? StageFor(Element element) => SceneryFor(element)?.Stage;
}
