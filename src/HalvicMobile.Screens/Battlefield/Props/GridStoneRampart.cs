/*
 * Lays stretched stone wall pictures over the wall cells of one stage's scenario map. Attach
 * checks that an image shows that map, adds the rampart to it and keeps the rampart's box equal to
 * the rectangle where the picture is drawn. The constructor turns each box from WallRegions into
 * one picture placed in percent of the board, so resizing the rampart moves and scales its
 * sections without rebuilding them. The terrain is read only during construction, so later changes
 * to the cells do not alter an existing rampart.
 */
using System.Globalization;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Props;

/// <summary>Stone rampart sections over each connected region of inner barrier cells, for the rampart stage's scenario map.</summary>
public sealed class GridStoneRampart : Element
{
    public const string RampartSheet = "TerrainArt/rain-wall-sections-20261013";
    private static readonly Rect[] Sections = [new(112, 0, 600, 438), new(720, 432, 776, 564)];

    public GridStoneRampart(HalvicGame game, TerrainArtwork artwork)
    {
        Name = "grid-stone-rampart";
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        int w = game.Width, h = game.Height, s = game.Scale;
        var index = 0;
        foreach (var region in WallRegions(game))
        {
            // The first region gets the first crop and all later ones the second. A crop that
            // yields no sprite leaves its region bare, but the index still advances, so section
            // names keep matching the region order.
            if (artwork.Crop(RampartSheet, Sections[index == 0 ? 0 : 1], TerrainArtwork.AuthoredSize) is { } sprite)
            {
                var section = new Image { Sprite = sprite, ScaleMode = ScaleMode.Stretch, PickingMode = PickingMode.Ignore };
                section.Name = "rampart-section-" + index.ToString(CultureInfo.InvariantCulture);
                // The box grows by 0.2 of the scale at each side, 0.8 above and 0.1 below, and is
                // cut at the board's edges. With a scale of 1 on a board 20 wide, a region from 5
                // to 8 starts at 4.8, or 24%, and is 3.4 wide, or 17%.
                float left = Math.Max(0, region.X - (0.2f * s)), top = Math.Max(0, region.Y - (0.8f * s));
                section.Style.Position = Position.Absolute;
                section.Style.Left = Length.Percent(left * 100 / w);
                section.Style.Top = Length.Percent(top * 100 / h);
                section.Style.Width = Length.Percent((Math.Min(w, region.Right + (0.2f * s)) - left) * 100 / w);
                section.Style.Height = Length.Percent((Math.Min(h, region.Bottom + (0.1f * s)) - top) * 100 / h);
                Add(section);
            }
            index++;
        }
    }

    /// <summary>Bounding boxes of the eight-connected regions of inner "#" cells, in the order their first cell is met.</summary>
    public static List<Rect> WallRegions(HalvicGame game)
    {
        int w = game.Width, h = game.Height;
        // The bounds tests come first, so Terrain is not asked about a cell outside the board, and
        // cells on the outer edge do not count as wall.
        bool Wall(int x, int y) => x > 0 && y > 0 && x < w - 1 && y < h - 1 && game.Terrain(x, y) == TerrainLetter.Obstacle;
        var seen = new bool[w, h];
        var regions = new List<Rect>();
        for (var y = 1; y < h - 1; y++)
        {
            for (var x = 1; x < w - 1; x++)
            {
                if (seen[x, y] || !Wall(x, y))
                    continue;
                var (minX, minY, maxX, maxY) = (x, y, x, y);
                var queue = new Queue<(int X, int Y)>([(x, y)]);
                // Cells are marked when queued, not when taken out, so a cell with several wall
                // neighbours enters the queue once.
                seen[x, y] = true;
                while (queue.TryDequeue(out var c))
                {
                    (minX, minY, maxX, maxY) = (Math.Min(minX, c.X), Math.Min(minY, c.Y), Math.Max(maxX, c.X), Math.Max(maxY, c.Y));
                    for (var dy = -1; dy <= 1; dy++)
                    {
                        for (var dx = -1; dx <= 1; dx++)
                        {
                            int nx = c.X + dx, ny = c.Y + dy;
                            if (Wall(nx, ny) && !seen[nx, ny])
                            {
                                seen[nx, ny] = true;
                                queue.Enqueue((nx, ny));
                            }
                        }
                    }
                }
                // The maxima are the last cells included, hence the added one: cells 3 to 5 give a
                // width of 3.
                regions.Add(new Rect(minX, minY, maxX - minX + 1, maxY - minY + 1));
            }
        }
        return regions;
    }

    /// <summary>Adds a rampart to the rampart stage's scenario map picture; anything else is left alone.</summary>
    public static GridStoneRampart? Attach(Image image, HalvicGame game, TerrainArtwork artwork)
    {
        // A missing map path becomes empty text, which fails the marker test below. The texture is
        // compared with the part after the last slash; without a slash, LastIndexOf gives -1 and
        // the whole text is compared.
        var mapArt = game.Stage.mapArt ?? "";
        if (image.Texture is not { } texture || game.State.stage != StageMapScenery.RampartStage
            || !mapArt.Contains(StageMapScenery.ScenarioMarker, StringComparison.Ordinal) || texture.Name != mapArt[(mapArt.LastIndexOf('/') + 1)..])
            return null;
        var rampart = new GridStoneRampart(game, artwork);
        image.Add(rampart);
        image.Style.Overflow = Overflow.Hidden;
        void Fit()
        {
            float a = image.Layout.Width, b = image.Layout.Height;
            // Written as a negation so that a size that is not a number, as before a first layout,
            // is refused too.
            if (!(a > 1 && b > 1))
                return;
            var (d, c) = (a, b);
            if (image.ScaleMode != ScaleMode.Stretch)
            {
                float sa = a / texture.Width, sb = b / texture.Height;
                // Crop takes the larger scale and fills the image, other modes the smaller. A 100
                // x 100 texture in a 300 x 200 image is drawn 300 x 300 from top -50 when cropped,
                // where the hidden overflow cuts it, and 200 x 200 from left 50 when fitted.
                var scale = image.ScaleMode == ScaleMode.Crop ? Math.Max(sa, sb) : Math.Min(sa, sb);
                (d, c) = (scale * texture.Width, scale * texture.Height);
            }
            rampart.Style.Left = (a - d) / 2;
            rampart.Style.Top = (b - c) / 2;
            rampart.Style.Width = d;
            rampart.Style.Height = c;
            // The constructor pinned all four sides to 0; the right and bottom must be released
            // for the width and height to decide the size.
            rampart.Style.Right = Length.Auto;
            rampart.Style.Bottom = Length.Auto;
        }
        // The scheduled call covers an image whose layout is already settled, and the callback
        // follows each later change of size.
        image.Schedule.Execute(Fit);
        image.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        return rampart;
    }
}
