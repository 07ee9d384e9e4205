using System.Globalization;
using System.Numerics;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Battlefield.Scenery;

/// <summary>
/// The painted terrain over a battle map whose picture does not show it: landforms, wall and palisade runs,
/// camp rings on defence bases and sparse grass tufts. Built once from the terrain at construction; the
/// rings and tufts are painted under the pieces.
/// </summary>
public sealed partial class StageMapScenery : Element
{
    /// <summary>Stages whose map shows this marker are scenario maps: painted as they are, with the stone rampart on stage 54.</summary>
    public const string ScenarioMarker = "-scenario-20261013";
    public const int RampartStage = 54;

    /// <summary>Grass tufts grow only on the early stages' open ground.</summary>
    private const int TuftsUpToStage = 40;

    public StageMapScenery(HalvicGame game, TerrainArtwork artwork)
    {
        Game = game;
        Artwork = artwork;
        Name = "stage-scenery-" + game.State.stage.ToString(CultureInfo.InvariantCulture);
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        GenerateVisualContent += Draw;
        AddPaintedTerrain();
    }

    public HalvicGame Game { get; }

    public TerrainArtwork Artwork { get; }

    public GameStage Stage => Game.Stage;

    /// <summary>The tint of the map picture: white on pictures that carry their own light, else by the weather.</summary>
    public static Color ArtTint(GameStage? stage)
    {
        if (stage is null || stage.integratedTerrainArt || (stage.mapArt ?? "").Contains(ScenarioMarker, StringComparison.Ordinal))
            return Color.White;
        return stage.weather switch
        {
            "snow" => new Color(0.94f, 0.97f, 1),
            "rain" => new Color(0.87f, 0.93f, 1),
            _ => Color.White,
        };
    }

    /// <summary>A repeatable value in [0, 1] for a cell and a lane, in wrapping unsigned arithmetic.</summary>
    public static float Noise(int stage, int x, int y, int lane)
    {
        unchecked
        {
            var h = ((uint)stage * 73856093u) ^ ((uint)x * 19349663u) ^ ((uint)y * 83492791u) ^ ((uint)lane * 104729u);
            h ^= h >> 13;
            return ((h * 40801u) & 65535u) / 65535f;
        }
    }

    private void Draw(MeshGenerationContext context)
    {
        if (Stage.integratedTerrainArt)
            return;
        var size = context.ContentRect;
        float cw = size.Width / Game.Width, chh = size.Height / Game.Height;
        if (!float.IsFinite(cw) || !float.IsFinite(chh) || cw <= 0 || chh <= 0)
            return;
        var painter = context.Painter2D;
        var stage = Game.State.stage;
        var tuftColor = Stage.weather == "snow" ? new Color(0.61f, 0.69f, 0.73f, 0.45f) : new Color(0.28f, 0.39f, 0.18f, 0.45f);
        for (var y = 0; y < Game.Height; y++)
        {
            for (var x = 0; x < Game.Width; x++)
            {
                var letter = Game.Terrain(x, y);
                float cx = cw * (x + 0.5f), cy = chh * (y + 0.5f);
                if (letter == TerrainLetter.DefenceBase && Game.Terrain(x - 1, y) != letter && Game.Terrain(x, y - 1) != letter)
                    Ink.Ring(painter, new Vector2(cx, cy + (0.22f * chh)), 0.31f * cw, new Color(0.23f, 0.17f, 0.11f, 0.3f), Math.Max(1, 0.045f * cw), 0.45f);
                if (stage > TuftsUpToStage || letter != TerrainLetter.Open || Noise(stage, x, y, 0) is not (> 0.9f and var n))
                    continue;
                var baseLine = cy + (chh * (Noise(stage, x, y, 1) - 0.5f) * 0.6f);
                var tip = baseLine - (0.12f * chh);
                var centre = cx + (cw * (n - 0.5f) * 0.7f);
                for (var k = -1; k <= 1; k++)
                    Ink.Line(painter, new Vector2(centre + (0.04f * k * cw), baseLine), new Vector2(centre + (0.075f * k * cw), tip), tuftColor, 1.2f);
            }
        }
    }
}
