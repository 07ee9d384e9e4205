/*
 * Draws walls, palisades and a bridge to fill whatever box the caller gives, with nearly all sizes
 * taken as fractions of that box. The walls and palisades get their spacing from Period, which
 * ties the pattern to the middle slice, so a block, tile or stake stays in step when that slice
 * repeats. The bridge does not use it and divides its own deck evenly. Within a piece the parts go
 * down from back to front, with ink edges and snow towards the end. The snowy flag changes colours
 * or adds caps but leaves the layout alone.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Terrain;

/// <summary>
/// Walls, palisades and the bridge. A run is laid in three slices (18% caps, a middle 64% repeated), so the
/// middle of every run piece is drawn as whole periods of its pattern and meets itself without a seam.
/// </summary>
internal static class Barriers
{
    /// <summary>
    /// Two caps and one middle make up the whole length: 0.18 + 0.64 + 0.18 = 1. Period relies on
    /// this, and whatever cuts the piece into slices must use the same shares.
    /// </summary>
    private const float Cap = 0.18f, Middle = 0.64f;

    /// <summary>A stone wall running across, with a tiled coping: courses of dressed stone under a roof ridge.</summary>
    public static void WallAcross(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        // The line grows with the box but never drops below 2, so it stays visible on small
        // pieces; the minimum gives way above a height of 120.
        var outline = MathF.Max(2, box.Height / 60);
        var face = new SKRect(box.Left, box.Top + (box.Height * 0.3f), box.Right, box.Bottom - (box.Height * 0.04f));
        using (var body = Pens.Fill(Palette.Stone))
            canvas.DrawRect(face, body);
        Masonry(canvas, face, horizontal: true, outline, ref dice);
        // Reaches down to 0.36 of the height while the face starts at 0.3, so the coping overlaps
        // the top course and hides its upper edge.
        Coping(canvas, new SKRect(box.Left, box.Top + (box.Height * 0.08f), box.Right, box.Top + (box.Height * 0.36f)), snowy, outline);
        using var rim = Pens.Line(Palette.Ink, outline);
        // Only the foot gets a line here. One down either end of the face would show as a seam
        // where pieces meet.
        canvas.DrawLine(face.Left, face.Bottom, face.Right, face.Bottom, rim);
    }

    /// <summary>The same wall running down the board, seen from above: the coping's ridge down the middle.</summary>
    public static void WallUpright(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        var outline = MathF.Max(2, box.Width / 50);
        var face = new SKRect(box.Left + (box.Width * 0.12f), box.Top, box.Right - (box.Width * 0.06f), box.Bottom);
        using (var body = Pens.Fill(Palette.StoneShade))
            canvas.DrawRect(face, body);
        // Stone is drawn on the right half of the face only, because the coping laid next covers
        // the left half and a little more, from 0.06 to 0.61 of the box width.
        Masonry(canvas, new SKRect(face.MidX, face.Top, face.Right, face.Bottom), horizontal: false, outline, ref dice);
        var top = new SKRect(face.Left - (box.Width * 0.06f), face.Top, face.MidX + (box.Width * 0.08f), face.Bottom);
        using (var tiles = Pens.Fill(snowy ? Palette.Snow : Palette.RoofTile))
            canvas.DrawRect(top, tiles);
        using (var rows = Pens.Line(snowy ? Palette.Mix(Palette.Snow, Palette.RoofTile, 0.3f) : Palette.Shade(Palette.RoofTile, 0.35f), outline * 0.6f))
            foreach (var v in Period(top.Top, top.Height, 10))
                canvas.DrawLine(top.Left, v, top.Right, v, rows);
        using var rim = Pens.Line(Palette.Ink, outline);
        // Three lines run the way the wall runs, and none closes the top or bottom, so stacked
        // pieces read as one wall.
        canvas.DrawLine(top.Left, top.Top, top.Left, top.Bottom, rim);
        canvas.DrawLine(face.Right, face.Top, face.Right, face.Bottom, rim);
        canvas.DrawLine(top.Right, top.Top, top.Right, top.Bottom, rim);
    }

    /// <summary>A palisade across: sharpened stakes lashed to two rails.</summary>
    public static void PalisadeAcross(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        // Equal to the step Period uses for n = 8, so adding half of it puts each stake in the
        // middle of its period.
        var width = box.Width * Middle / 8;
        var foot = box.Bottom - (box.Height * 0.06f);
        // The half-step shift would carry the last stake to 1.02 of the width, so the filter drops
        // it. The array is needed because the positions are read twice, for the stakes and again
        // for the snow.
        var stakes = Period(box.Left, box.Width, 8).Select(x => x + (width / 2)).Where(x => x < box.Right).ToArray();
        foreach (var x in stakes)
            Timber.Stake(canvas, new SKPoint(x, foot), box.Height * 0.84f, width * 0.92f, ref dice);
        Rail(canvas, box.Left, box.Right, box.Top + (box.Height * 0.45f), box.Height * 0.06f);
        Rail(canvas, box.Left, box.Right, box.Top + (box.Height * 0.72f), box.Height * 0.06f);
        if (snowy)
            SnowCaps(canvas, stakes.Select(x => new SKPoint(x, foot - (box.Height * 0.8f))), width * 0.35f);
    }

    /// <summary>A palisade running down the board: stakes one behind another, each nearer one lower on the sheet.</summary>
    public static void PalisadeUpright(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        var width = box.Width * 0.17f;
        // The same step that Period takes below. The right file stands half a step lower than the
        // left, which gives the stagger.
        var spacing = box.Height * Middle / 8;
        using (var ground = Pens.Fill(Palette.Mud.WithAlpha(110)))
            canvas.DrawRect(new SKRect(box.MidX - (width * 1.6f), box.Top, box.MidX + (width * 1.6f), box.Bottom), ground);
        // Two staggered files of stakes; each row down the sheet stands nearer, so it is drawn later.
        var tips = new List<SKPoint>();
        foreach (var y in Period(box.Top, box.Height, 8))
            for (var file = 0; file < 2; file++)
            {
                var foot = new SKPoint(box.MidX + ((file == 0 ? -0.6f : 0.6f) * width), y + (spacing * (file == 0 ? 0.5f : 1)));
                Timber.Stake(canvas, foot, spacing * 2.1f, width, ref dice);
                tips.Add(foot - new SKPoint(0, spacing * 2));
            }
        // For a vertical rail only the x and the (top, bottom) pair count. A thickness of 0 falls
        // back to Rail's minimum of 3.
        Rail(canvas, box.MidX, box.MidX, box.Top, 0, vertical: (box.Top, box.Bottom));
        if (snowy)
            SnowCaps(canvas, tips, width * 0.3f);
    }

    /// <summary>A timber bridge across water: a planked deck between rails, on posts.</summary>
    public static void Bridge(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        var outline = MathF.Max(2, box.Height / 50);
        var deck = new SKRect(box.Left + (box.Width * 0.02f), box.Top + (box.Height * 0.3f), box.Right - (box.Width * 0.02f), box.Bottom - (box.Height * 0.18f));
        // The posts start 4 above the deck's lower edge and are drawn first, so the planks hide
        // their tops.
        for (var i = 0; i < 4; i++)
        {
            var x = deck.Left + (deck.Width * (0.12f + (i * 0.25f)));
            using var post = Shapes(x, deck.Bottom - 4, box.Width * 0.03f, box.Height * 0.2f);
            Pens.Inked(canvas, post, Palette.Bark, outline);
        }
        using (var planks = Pens.Fill(snowy ? Palette.Mix(Palette.WoodLight, Palette.Snow, 0.6f) : Palette.WoodLight))
            canvas.DrawRect(deck, planks);
        using (var seams = Pens.Line(Palette.Shade(Palette.Wood, 0.2f), outline * 0.6f))
            for (var x = deck.Left + (deck.Width / 14); x < deck.Right; x += deck.Width / 14)
                canvas.DrawLine(x + dice.Jitter(2), deck.Top + 2, x + dice.Jitter(2), deck.Bottom - 2, seams);
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawRect(deck, rim);
        Rail(canvas, deck.Left, deck.Right, deck.Top - (box.Height * 0.08f), box.Height * 0.05f);
        Rail(canvas, deck.Left, deck.Right, deck.Bottom - (box.Height * 0.02f), box.Height * 0.05f);
        // Seven balusters mark six equal bays, with one at each end of the deck.
        for (var i = 0; i <= 6; i++)
        {
            var x = deck.Left + (deck.Width * i / 6);
            using var baluster = Pens.Line(Palette.Ink, outline * 1.6f);
            canvas.DrawLine(x, deck.Top - (box.Height * 0.14f), x, deck.Top, baluster);
        }
    }

    /// <summary>Positions of whole pattern periods: n in the middle slice, and the caps filled with the same step.</summary>
    private static IEnumerable<float> Period(float start, float length, int n)
    {
        // Steps back from the start of the middle slice by enough whole steps to cover the cap, so
        // one position falls exactly on 0.18. With n = 8 the step is 0.08 of the length and the
        // cap needs 2.25 steps, rounded up to 3, so the first position is -0.06 and 0.18 and 0.82
        // are both hit. The first value can therefore lie before the start.
        var step = length * Middle / n;
        for (var v = start + (length * Cap) - (step * MathF.Ceiling(Cap * n / Middle)); v < start + length; v += step)
            yield return v;
    }

    private static void Masonry(SKCanvas canvas, SKRect face, bool horizontal, float outline, ref Dice dice)
    {
        // Length is measured along the wall and across over its thickness, so one loop serves both
        // directions and only the final rectangle swaps the axes.
        var length = horizontal ? face.Width : face.Height;
        var across = horizontal ? face.Height : face.Width;
        var courses = 3;
        using var joints = Pens.Line(Palette.StoneShade, outline * 0.7f);
        using var light = Pens.Fill(Palette.Mix(Palette.Stone, Palette.Plaster, 0.3f));
        var step = length * Middle / 6;
        for (var c = 0; c < courses; c++)
        {
            var a0 = (horizontal ? face.Top : face.Left) + (across * c / courses);
            var a1 = a0 + (across / courses);
            foreach (var v in Period(horizontal ? face.Left : face.Top, length, 6))
            {
                // Every second course shifts by half a block to break the joints. The inset of 2
                // on each side leaves 4 of the body colour between blocks. Nothing is clipped, so
                // end blocks can run past the face.
                var s = v + (c % 2 == 0 ? 0 : step / 2);
                var r = horizontal ? new SKRect(s + 2, a0 + 2, s + step - 2, a1 - 2) : new SKRect(a0 + 2, s + 2, a1 - 2, s + step - 2);
                canvas.DrawRoundRect(r, outline, outline, light);
                canvas.DrawRoundRect(r, outline, outline, joints);
            }
        }
    }

    private static void Coping(SKCanvas canvas, SKRect r, bool snowy, float outline)
    {
        using var roof = new SKPathBuilder();
        roof.MoveTo(r.Left, r.Bottom);
        // The roof fills only the lower 65% of the rectangle, and the ridge line below is drawn on
        // this same height.
        roof.LineTo(r.Left, r.Top + (r.Height * 0.35f));
        roof.LineTo(r.Right, r.Top + (r.Height * 0.35f));
        roof.LineTo(r.Right, r.Bottom);
        roof.Close();
        using var path = roof.Detach();
        Pens.Inked(canvas, path, snowy ? Palette.Snow : Palette.RoofTile, outline);
        using var ridge = Pens.Line(Palette.Ink, outline * 1.4f);
        canvas.DrawLine(r.Left, r.Top + (r.Height * 0.35f), r.Right, r.Top + (r.Height * 0.35f), ridge);
        using var tiles = Pens.Line(snowy ? Palette.Mix(Palette.Snow, Palette.RoofTile, 0.3f) : Palette.Shade(Palette.RoofTile, 0.35f), outline * 0.7f);
        foreach (var x in Period(r.Left, r.Width, 16))
            canvas.DrawLine(x, r.Top + (r.Height * 0.4f), x, r.Bottom - 1, tiles);
    }

    private static void Rail(SKCanvas canvas, float from, float to, float at, float thick, (float Top, float Bottom)? vertical = null)
    {
        using var wood = Pens.Line(Palette.Bark, MathF.Max(3, thick));
        // Wider than the wood by 3 and drawn before it, so 1.5 of ink shows along each side.
        using var ink = Pens.Line(Palette.Ink, MathF.Max(3, thick) + 3);
        if (vertical is { } v)
        {
            canvas.DrawLine(from, v.Top, from, v.Bottom, ink);
            canvas.DrawLine(from, v.Top, from, v.Bottom, wood);
            return;
        }
        canvas.DrawLine(from, at, to, at, ink);
        canvas.DrawLine(from, at, to, at, wood);
    }

    private static void SnowCaps(SKCanvas canvas, IEnumerable<SKPoint> tips, float r)
    {
        using var snow = Pens.Fill(Palette.Snow);
        // The size holds radii, not full widths, so a cap is 2r across and 1.2r high.
        foreach (var t in tips)
            canvas.DrawOval(t, new SKSize(r, r * 0.6f), snow);
    }

    private static SKPath Shapes(float x, float top, float w, float h) => Houses.RectPath(new SKRect(x - (w / 2), top, x + (w / 2), top + h));
}
