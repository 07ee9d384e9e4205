/*
 * Draws halls and farmhouses from back to front, so that each later layer hides the rough ends of
 * the one before: footing, walls, doors and posts, then the roof over the wall tops. Measures are
 * mostly fractions of the box, with the ground at its bottom edge. Roof details are drawn
 * oversized inside a clip of the roof shape, and the ink rim follows once the clip is lifted. Snow
 * is painted within that same clip and takes extra throws from the shared dice, so a snowy roof
 * changes what later drawings receive.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>
/// Buildings in front elevation standing on the bottom edge of their box: tiled halls with upturned eaves
/// and thatched farmhouses. The box's height includes the roof.
/// </summary>
internal static class Houses
{
    /// <summary>A tiled hall; <paramref name="palace"/> gives vermilion pillars and a taller stone base.</summary>
    public static void Hall(SKCanvas canvas, SKRect box, bool palace, ref Dice dice, SKColor? roofColor = null, bool snowy = false)
    {
        // A box 140 wide gives a line of 2; the limits apply below 98 and above 224.
        var outline = Math.Clamp(box.Width / 70, 1.4f, 3.2f);
        // The base takes its height from the roof. In a box 100 high the body is 36 in both cases,
        // but its top lies 48 below the box top for a palace and 54 for a common hall.
        var baseH = box.Height * (palace ? 0.16f : 0.1f);
        var bodyH = box.Height * 0.36f;
        var inset = box.Width * 0.1f;
        var ground = box.Bottom;
        var bodyTop = ground - baseH - bodyH;

        // Corners run from the left of the ground line round to the upper left. The top is
        // narrower than the foot, yet both reach beyond the walls, which stand a full inset in.
        using (var platform = Pens.Rough([new(box.Left + (inset * 0.4f), ground), new(box.Right - (inset * 0.4f), ground), new(box.Right - (inset * 0.6f), ground - baseH), new(box.Left + (inset * 0.6f), ground - baseH)], outline * 0.5f, ref dice))
            Pens.Inked(canvas, platform, Palette.Stone, outline);
        using (var joints = Pens.Line(Palette.StoneShade, outline * 0.6f))
        {
            var y = ground - (baseH * 0.5f);
            canvas.DrawLine(box.Left + (inset * 0.5f), y, box.Right - (inset * 0.5f), y, joints);
            // The step is thrown anew for each stone, so the number of throws varies with the
            // widths that come up.
            for (var x = box.Left + inset; x < box.Right - inset; x += box.Width * dice.Range(0.08f, 0.14f))
                canvas.DrawLine(x, y + (((int)x % 2 == 0) ? 0 : -baseH * 0.5f), x, y + (baseH * 0.5f), joints);
        }

        var body = new SKRect(box.Left + inset, bodyTop, box.Right - inset, ground - baseH);
        using (var wall = Pens.Fill(Palette.Plaster))
            canvas.DrawRect(body, wall);
        // Bays aim at 30% of the box height in width. A box 200 by 100 has a body 160 wide, 160 /
        // 30 rounds to 5, and each bay is then 32. The floor of 2 keeps a narrow hall from having
        // no bays, which would divide by zero below.
        var bays = Math.Max(2, (int)MathF.Round(body.Width / (box.Height * 0.3f)));
        var bay = body.Width / bays;
        var pillar = palace ? Palette.Pillar : Palette.Wood;
        for (var i = 0; i < bays; i++)
        {
            // The door leaves 18% of the bay free at each side, which clears the posts, as they
            // take only 7% from each end.
            var door = new SKRect(body.Left + (i * bay) + (bay * 0.18f), body.Top + (bodyH * 0.16f), body.Left + ((i + 1) * bay) - (bay * 0.18f), body.Bottom - (bodyH * 0.04f));
            using (var panel = Pens.Fill(palace ? Palette.Mix(Palette.Jade, Palette.Plaster, 0.55f) : Palette.Mix(Palette.Wood, Palette.Plaster, 0.55f)))
                canvas.DrawRect(door, panel);
            using var lattice = Pens.Line(Palette.Shade(pillar, 0.3f), MathF.Max(1, outline * 0.45f));
            // Three upright and four level bars cut the door into 4 by 5 panes.
            for (var k = 1; k < 4; k++)
                canvas.DrawLine(door.Left + (door.Width * k / 4), door.Top, door.Left + (door.Width * k / 4), door.Bottom, lattice);
            for (var k = 1; k < 5; k++)
                canvas.DrawLine(door.Left, door.Top + (door.Height * k / 5), door.Right, door.Top + (door.Height * k / 5), lattice);
        }
        using (var post = Pens.Fill(pillar))
        using (var rim = Pens.Line(Palette.Ink, outline * 0.7f))
        {
            // Runs to bays inclusive, as a row of bays needs one post more than there are bays.
            // Posts are centred on the bay lines, so the outer two stick out past the wall.
            for (var i = 0; i <= bays; i++)
            {
                var x = body.Left + (i * bay);
                var r = new SKRect(x - (bay * 0.07f), body.Top, x + (bay * 0.07f), body.Bottom);
                canvas.DrawRect(r, post);
                canvas.DrawRect(r, rim);
            }
            // The lintel under the eaves, painted in the 단청 green of palace beams.
            var lintel = new SKRect(body.Left, body.Top, body.Right, body.Top + (bodyH * 0.12f));
            // Painted after the posts, so the beam crosses in front of their heads.
            using var beam = Pens.Fill(palace ? Palette.Jade : Palette.Shade(Palette.Wood, 0.15f));
            canvas.DrawRect(lintel, beam);
            canvas.DrawRect(lintel, rim);
        }
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawRect(body, rim);

        // The roof comes last and its box reaches 8% of the body height below the wall top, which
        // leaves no gap under the eaves.
        Roof(canvas, new SKRect(box.Left, box.Top, box.Right, bodyTop + (bodyH * 0.08f)), roofColor ?? Palette.RoofTile, outline, ref dice, snowy);
    }

    /// <summary>A hipped and gabled tile roof whose eaves curve up at the corners.</summary>
    public static void Roof(SKCanvas canvas, SKRect box, SKColor tile, float outline, ref Dice dice, bool snowy = false)
    {
        // The corners rise 22% of the roof height above the eaves, while the middle half of the
        // lower edge stays flat on the bottom of the box.
        var lift = box.Height * 0.22f;
        var eave = box.Bottom;
        var ridge = box.Top + (box.Height * 0.12f);
        using var roofBuilder = new SKPathBuilder();
        roofBuilder.MoveTo(box.Left, eave - lift);
        roofBuilder.QuadTo(box.Left + (box.Width * 0.12f), eave, box.Left + (box.Width * 0.25f), eave);
        roofBuilder.LineTo(box.Right - (box.Width * 0.25f), eave);
        roofBuilder.QuadTo(box.Right - (box.Width * 0.12f), eave, box.Right, eave - lift);
        // From the corner the side sweeps in to the top edge, which spans the middle 60% of the
        // width and lies 10% of the height under the ridge line.
        roofBuilder.QuadTo(box.Right - (box.Width * 0.1f), eave - (lift * 1.1f), box.Right - (box.Width * 0.2f), ridge + (box.Height * 0.1f));
        roofBuilder.LineTo(box.Left + (box.Width * 0.2f), ridge + (box.Height * 0.1f));
        roofBuilder.QuadTo(box.Left + (box.Width * 0.1f), eave - (lift * 1.1f), box.Left, eave - lift);
        roofBuilder.Close();
        using var roof = roofBuilder.Detach();
        using (var fill = Pens.Fill(tile))
            canvas.DrawPath(roof, fill);
        canvas.Save();
        canvas.ClipPath(roof, antialias: true);
        using (var rows = Pens.Line(Palette.Lift(tile, 0.3f), MathF.Max(1, outline * 0.55f)))
        {
            // At least 3.5 apart, so the rows stay distinct on roofs narrower than 119.
            var step = MathF.Max(3.5f, box.Width / 34);
            // The start is shifted by a thrown part of one step, so roofs of one size need not
            // line up.
            for (var x = box.Left + (step * dice.Unit()); x < box.Right; x += step)
                canvas.DrawLine(x, ridge, x + ((x - box.MidX) * 0.12f), eave, rows);
        }
        using (var shadow = Pens.Fill(Palette.Shade(tile, 0.35f)))
            canvas.DrawRect(box.Left, eave - (box.Height * 0.14f), box.Width, box.Height, shadow);
        if (snowy)
            SnowCover(canvas, box, ridge, eave - (box.Height * 0.2f), ref dice);
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawPath(roof, rim);
        // The ridge, heavier and a little upturned at its ends.
        using var capBuilder = new SKPathBuilder();
        // The cap covers the roof's inked top edge. Its ends rise 0.6 of this height above the
        // ridge line and its middle 0.2, and being drawn outside the clip and after the snow, it
        // stays dark.
        var rh = MathF.Max(3, box.Height * 0.12f);
        capBuilder.MoveTo(box.Left + (box.Width * 0.16f), ridge - (rh * 0.6f));
        capBuilder.QuadTo(box.MidX, ridge + (rh * 0.2f), box.Right - (box.Width * 0.16f), ridge - (rh * 0.6f));
        capBuilder.LineTo(box.Right - (box.Width * 0.19f), ridge + rh);
        capBuilder.QuadTo(box.MidX, ridge + (rh * 1.4f), box.Left + (box.Width * 0.19f), ridge + rh);
        capBuilder.Close();
        using var cap = capBuilder.Detach();
        Pens.Inked(canvas, cap, Palette.Shade(tile, 0.25f), outline);
    }

    /// <summary>A farmhouse: mud walls on a low footing under a rounded straw roof tied with rope.</summary>
    public static void Thatched(SKCanvas canvas, SKRect box, ref Dice dice, bool snowy = false)
    {
        // Straw roofs sit low: the box's top fifth stays sky.
        box = new SKRect(box.Left, box.Top + (box.Height * 0.2f), box.Right, box.Bottom);
        var outline = Math.Clamp(box.Width / 70, 1.4f, 3.2f);
        var ground = box.Bottom;
        var wallTop = ground - (box.Height * 0.42f);
        var body = new SKRect(box.Left + (box.Width * 0.12f), wallTop, box.Right - (box.Width * 0.12f), ground - (box.Height * 0.05f));
        // The footing's margins of 4 and 2 are fixed amounts and do not scale with the box.
        using (var footing = Pens.Rough([new(body.Left - 4, ground), new(body.Right + 4, ground), new(body.Right + 2, body.Bottom), new(body.Left - 2, body.Bottom)], 1.5f, ref dice))
            Pens.Inked(canvas, footing, Palette.Stone, outline);
        Pens.Inked(canvas, RectPath(body), Palette.Mix(Palette.Plaster, Palette.Ochre, 0.35f), outline);
        using (var post = Pens.Fill(Palette.Wood))
        using (var rim = Pens.Line(Palette.Ink, outline * 0.7f))
        {
            var posts = 3;
            // Four posts for three bays, at 0, 1/3, 2/3 and the full width. The door spans 40% to
            // 60% and so fits between the middle two.
            for (var i = 0; i <= posts; i++)
            {
                var x = body.Left + (body.Width * i / posts);
                var r = new SKRect(x - (box.Width * 0.025f), body.Top, x + (box.Width * 0.025f), body.Bottom);
                canvas.DrawRect(r, post);
                canvas.DrawRect(r, rim);
            }
            var door = new SKRect(body.Left + (body.Width * 0.4f), body.Top + (body.Height * 0.25f), body.Left + (body.Width * 0.6f), body.Bottom);
            using var dark = Pens.Fill(Palette.Shade(Palette.Wood, 0.35f));
            canvas.DrawRect(door, dark);
            canvas.DrawRect(door, rim);
        }
        using var roofBuilder = new SKPathBuilder();
        // The eaves hang 6% of the height below the wall top, so the straw covers the heads of the
        // wall, posts and door frame.
        var eave = wallTop + (box.Height * 0.06f);
        roofBuilder.MoveTo(box.Left, eave);
        roofBuilder.CubicTo(box.Left - (box.Width * 0.02f), box.Top + (box.Height * 0.15f), box.Left + (box.Width * 0.2f), box.Top, box.MidX, box.Top);
        roofBuilder.CubicTo(box.Right - (box.Width * 0.2f), box.Top, box.Right + (box.Width * 0.02f), box.Top + (box.Height * 0.15f), box.Right, eave);
        roofBuilder.QuadTo(box.MidX, eave + (box.Height * 0.05f), box.Left, eave);
        roofBuilder.Close();
        using var roof = roofBuilder.Detach();
        using (var fill = Pens.Fill(Palette.Thatch))
            canvas.DrawPath(roof, fill);
        canvas.Save();
        canvas.ClipPath(roof, antialias: true);
        using (var straw = Pens.Line(Palette.ThatchShade, MathF.Max(1, outline * 0.5f)))
        {
            for (var i = 0; i < 26; i++)
            {
                var x = box.Left + (box.Width * dice.Unit());
                // Strokes start in the upper half of the box and end by 58% of its height, short
                // of the eaves at 64%. Those thrown outside the rounded outline are lost to the
                // clip.
                var y = box.Top + (box.Height * dice.Range(0.05f, 0.5f));
                canvas.DrawLine(x, y, x + dice.Jitter(3), y + (box.Height * 0.08f), straw);
            }
        }
        using (var rope = Pens.Line(Palette.Shade(Palette.Thatch, 0.45f), MathF.Max(1, outline * 0.6f)))
        {
            for (var k = 1; k < 5; k++)
            {
                var x = box.Left + (box.Width * k / 5);
                // Each rope leans away from the centre by a quarter of its distance from it: at
                // width 100 the first goes from 20 to 12.5. The extra 4 carries it past the
                // sagging edge, where the clip ends it.
                canvas.DrawLine(x, box.Top, x + ((x - box.MidX) * 0.25f), eave + 4, rope);
            }
            canvas.DrawLine(box.Left, box.Top + (box.Height * 0.22f), box.Right, box.Top + (box.Height * 0.22f), rope);
        }
        // Partly transparent, so ropes and straw still show through the shaded eaves.
        using (var shade = Pens.Fill(Palette.ThatchShade.WithAlpha(170)))
            canvas.DrawRect(box.Left, eave - (box.Height * 0.07f), box.Width, box.Height, shade);
        if (snowy)
            SnowCover(canvas, box, box.Top, eave - (box.Height * 0.1f), ref dice);
        canvas.Restore();
        using var outlinePaint = Pens.Line(Palette.Ink, outline);
        canvas.DrawPath(roof, outlinePaint);
    }

    /// <summary>
    /// Snow lying on a roof (drawn inside its clip): white from the ridge down to a soft, uneven line above the
    /// eaves, with the roof's rows showing faintly through where the snow lies thin.
    /// </summary>
    private static void SnowCover(SKCanvas canvas, SKRect box, float top, float edge, ref Dice dice)
    {
        // Needs the caller's roof clip: the shape starts a whole box height above the roof and 2
        // beyond its sides, so that the line drawn round it shows only along the lower edge.
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Left - 2, top - box.Height);
        builder.LineTo(box.Right + 2, top - box.Height);
        builder.LineTo(box.Right + 2, edge);
        const int Scallops = 6;
        // Goes from right to left, since the path has just come down the right side. At width 120
        // the scallops end at 100, 80 and so on to 0, where closing the path leads back up the
        // left side.
        for (var i = Scallops - 1; i >= 0; i--)
        {
            var x = box.Left + (box.Width * i / Scallops);
            var dip = box.Height * dice.Range(0.03f, 0.09f);
            // The control point lies midway between the ends, and the curve sinks only about half
            // as far as the dip, so at most some 4.5% of the height plus the jitter.
            builder.QuadTo(x + (box.Width / Scallops / 2), edge + dip, x, edge + dice.Jitter(box.Height * 0.02f));
        }
        builder.Close();
        using var snow = builder.Detach();
        using (var fill = Pens.Fill(Palette.Snow.WithAlpha(235)))
            canvas.DrawPath(snow, fill);
        using var shade = Pens.Line(Palette.Mix(Palette.Snow, Palette.Indigo, 0.25f).WithAlpha(150), MathF.Max(1, box.Height * 0.025f));
        canvas.DrawPath(snow, shade);
    }

    /// <summary>
    /// Turns a rectangle into a path for helpers that take only paths, such as the fill and outline
    /// of the farmhouse wall.
    /// </summary>
    public static SKPath RectPath(SKRect r)
    {
        var pathBuilder = new SKPathBuilder();
        pathBuilder.AddRect(r);
        var path = pathBuilder.Detach();
        return path;
    }
}
