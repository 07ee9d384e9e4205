using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Props;

/// <summary>A picture laid on a tile; it chooses its picture each time it is attached, so a moved prop takes its new place's look.</summary>
public abstract class TilePicture : Element
{
    protected TilePicture(TerrainArtwork artwork)
    {
        Artwork = artwork;
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        Picture = new Image { ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        Picture.Style.Position = Position.Absolute;
        Add(Picture);
        RegisterCallback<AttachToPanelEvent>(_ => Choose());
    }

    public Image Picture { get; }

    protected TerrainArtwork Artwork { get; }

    protected abstract void Choose();
}

/// <summary>The deck a completed mission node opened: a bridge over water, a trail elsewhere.</summary>
public sealed class BridgeDeckProp : TilePicture
{
    public BridgeDeckProp(TerrainArtwork artwork)
        : base(artwork) => (Picture.Style.Left, Picture.Style.Top, Picture.Style.Right, Picture.Style.Bottom) = (0, 0, 0, 0);

    protected override void Choose()
    {
        var stage = TerrainArtwork.StageFor(this);
        if (stage is null)
        {
            Picture.Sprite = Artwork.Utility(2, false);
            Picture.Tint = HalvicMobile.Platform.Color.White;
            return;
        }
        var snow = stage.weather == "snow";
        Picture.Sprite = OverWater(stage.map) ? Artwork.Utility(2, snow) : Artwork.Support(2, snow);
        Picture.Tint = TerrainArtwork.Tint(stage);
    }

    /// <summary>Land only when the parent tile's name "cell-x-y" names a stage map cell that is not water.</summary>
    private bool OverWater(string[]? map)
    {
        var parts = (Parent?.Name ?? "").Split('-');
        if (parts.Length != 3 || !int.TryParse(parts[1], out var x) || !int.TryParse(parts[2], out var y) || map is null)
            return true;
        return y < 0 || y >= map.Length || x < 0 || x >= (map[y]?.Length ?? 0) || map[y][x] == TerrainLetter.Water;
    }
}

/// <summary>The picture of a supply base ("v") or a defence base ("c") on its tile.</summary>
public sealed class TacticalTerrainProp : TilePicture
{
    public TacticalTerrainProp(char letter, TerrainArtwork artwork)
        : base(artwork)
    {
        Kind = letter;
        Picture.Style.Left = Length.Percent(8);
        Picture.Style.Right = Length.Percent(8);
        Picture.Style.Top = Length.Percent(15);
        Picture.Style.Bottom = Length.Percent(8);
    }

    public char Kind { get; }

    protected override void Choose()
    {
        var stage = TerrainArtwork.StageFor(this);
        Picture.Sprite = Artwork.Support(Kind == TerrainLetter.SupplyBase ? 0 : 1, stage?.weather == "snow");
        Picture.Tint = TerrainArtwork.Tint(stage);
    }
}
