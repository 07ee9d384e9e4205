using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>The palace yard before a hall of state, a hermitage on a ridge, a market street and a harbour.</summary>
internal static class PlacesOfCourt
{
    /// <summary>
    /// The yard before a hall of state: rough paving stones, the rank stones in two rows up to the terrace, the
    /// hall on its two-step terrace and the roofed corridors closing the yard's sides; in rain, the rain gauge
    /// on its stone stand, by night torches. The hall's width and place, the corridors and the rows of stones
    /// differ from yard to yard.
    /// </summary>
    public static void PalaceYard(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var snowy = f.Recipe.Weather == "snow";
        var back = f.U(dice.Range(0.52f, 0.58f));
        var hallWidth = f.U(dice.Range(0.52f, 0.7f));
        var hallX = f.Anchor - (f.Outward * f.U(dice.Range(0.02f, 0.2f)));
        var bays = 2 + dice.Below(2);
        foreach (var side in new[] { -1f, 1f })
        {
            // The corridors run from the hall's sides towards the viewer, roofs stepping down as they near.
            for (var k = 0; k < bays; k++)
            {
                var w = f.U(0.3f + (k * 0.05f));
                var x = hallX + (side * ((hallWidth * 0.95f) + f.U(k * 0.33f))) - (w / 2);
                var foot = back + f.U(0.01f + (k * 0.035f));
                Houses.Hall(canvas, f.Stand(SKRect.Create(x, foot - (w * 0.42f), w, w * 0.42f)), palace: true, ref dice, snowy: snowy);
            }
        }
        Paving(canvas, f, back, hallX, snowy, ref dice);
        var terrace = SKRect.Create(hallX - (hallWidth * 0.6f), back - f.U(0.05f), hallWidth * 1.2f, f.U(0.05f));
        Pens.Inked(canvas, Houses.RectPath(f.Stand(terrace)), Palette.Stone, 2);
        using (var steps = Pens.Line(Palette.StoneShade, 1.4f))
        {
            for (var y = terrace.Top + 5; y < terrace.Bottom; y += 6)
                canvas.DrawLine(hallX - f.U(0.05f), y, hallX + f.U(0.05f), y, steps);
        }
        var hall = f.Stand(SKRect.Create(hallX - (hallWidth / 2), terrace.Top - (hallWidth * 0.5f), hallWidth, hallWidth * 0.5f));
        if (dice.Chance(0.5f))
        {
            // A hall of two storeys: its upper floor and roof rise over the lower eaves.
            var upper = SKRect.Create(hallX - (hallWidth * 0.34f), hall.Top - (hallWidth * 0.2f), hallWidth * 0.68f, hallWidth * 0.36f);
            Houses.Hall(canvas, upper, palace: true, ref dice, snowy: snowy);
        }
        Houses.Hall(canvas, hall, palace: true, ref dice, snowy: snowy);
        // The royal way up the middle, and the rank stones in two rows beside it.
        using (var way = Pens.Fill(Palette.Mix(Palette.Stone, Palette.Paper, snowy ? 0.6f : 0.35f)))
        {
            using var wayPath = Pens.Rough([new(hallX - f.U(0.05f), terrace.Bottom), new(hallX + f.U(0.05f), terrace.Bottom), new(hallX + f.U(0.1f), f.U(0.82f)), new(hallX - f.U(0.1f), f.U(0.82f))], 1, ref dice);
            canvas.DrawPath(wayPath, way);
        }
        var ranks = 4 + dice.Below(3);
        for (var k = 0; k < ranks; k++)
        {
            var t = k / (float)(ranks - 1);
            var y = terrace.Bottom + f.U(0.025f) + (t * t * f.U(0.19f));
            var h = f.U(0.03f + (t * 0.035f));
            foreach (var side in new[] { -1f, 1f })
            {
                var x = hallX + (side * f.U(0.15f + (t * 0.12f)));
                var stone = f.Stand(SKRect.Create(x - (h * 0.28f), y - h, h * 0.56f, h));
                using var shape = IconShapes.Round(stone, h * 0.2f);
                Pens.Inked(canvas, shape, Palette.Mix(Palette.Stone, Palette.Paper, 0.3f), 1.4f);
            }
        }
        var aside = hallX + (f.Outward * f.U(0.45f));
        if (f.Recipe.Weather == "rain")
        {
            // The rain gauge, a bronze cylinder on its carved stone stand.
            var stand = f.Stand(SKRect.Create(aside - f.U(0.035f), f.U(0.7f) - f.U(0.04f), f.U(0.07f), f.U(0.04f)));
            Pens.Inked(canvas, Houses.RectPath(stand), Palette.Stone, 1.8f);
            var gauge = SKRect.Create(aside - f.U(0.013f), stand.Top - f.U(0.06f), f.U(0.026f), f.U(0.06f));
            using var shape = IconShapes.Round(gauge, f.U(0.005f));
            Pens.Inked(canvas, shape, Palette.Mix(Palette.StoneShade, Palette.Indigo, 0.3f), 1.6f);
        }
        else if (f.Recipe.Hour is Hour.Night or Hour.Dusk)
        {
            // Torches on tall stands light the yard for the night's rite.
            for (var k = 0; k < 2; k++)
                Props.Bonfire(canvas, aside + (k * f.Outward * f.U(0.16f)), f.U(0.7f + (k * 0.03f)), f.U(0.05f), ref dice);
        }
        else
        {
            for (var k = 0; k < 2; k++)
                Ink.Camp.Banner(canvas, new SKPoint(aside - (k * f.Outward * f.U(0.9f)), f.U(0.72f)), f.U(0.2f), k == 0 ? Palette.Vermilion : Palette.Gold, ref dice);
        }
    }

    /// <summary>
    /// The yard's paving: rough-cut flat stones in rows, seen lying flat: the rows deepen and the joints between
    /// stones run together towards a point on the horizon behind the hall.
    /// </summary>
    private static void Paving(SKCanvas canvas, SceneFrame f, float back, float vx, bool snowy, ref Dice dice)
    {
        var front = f.U(0.84f);
        var horizon = f.U(0.36f);
        var stoneColour = snowy ? Palette.Mix(Palette.Snow, Palette.Stone, 0.25f) : Palette.Mix(Palette.Stone, Palette.Paper, 0.3f);
        using (var ground = Pens.Fill(Palette.Mix(stoneColour, Palette.StoneShade, 0.45f)))
            canvas.DrawRect(0, back, f.Width, front - back, ground);
        // Ground across is measured at the front edge; a point of it lies nearer the middle the further back it is.
        float Across(float u, float y) => vx + ((u - vx) * (y - horizon) / (front - horizon));
        var y = back;
        while (y < front)
        {
            var h = f.U(0.006f) + ((y - horizon) * 0.09f);
            var bottom = MathF.Min(front, y + h);
            var u = -f.Width * 0.6f - dice.Range(0, f.U(0.1f));
            while (u < f.Width * 1.6f)
            {
                var w = f.U(dice.Range(0.08f, 0.15f));
                var gap = f.U(0.004f);
                using var stone = Pens.Rough([new(Across(u + gap, y + 1), y + 1), new(Across(u + w - gap, y + 1), y + 1), new(Across(u + w - gap, bottom - 1), bottom - 1), new(Across(u + gap, bottom - 1), bottom - 1)], h * 0.05f, ref dice);
                using var fill = Pens.Fill(Palette.Mix(stoneColour, Palette.Paper, dice.Range(0f, 0.25f)));
                canvas.DrawPath(stone, fill);
                u += w;
            }
            y = bottom;
        }
        using var rim = Pens.Line(Palette.Ink.WithAlpha(140), 1.6f);
        canvas.DrawLine(0, front, f.Width, front, rim);
    }

    /// <summary>A hermitage high on the ridge: a small painted hall, a stone pagoda and lantern, stairs climbing through pines.</summary>
    public static void Temple(SKCanvas canvas, SceneFrame f, float[] crest, ref Dice dice)
    {
        var x = (int)Math.Clamp(f.Anchor + (f.Outward * f.U(0.15f)), 0, f.Width - 1);
        var ground = MathF.Min(crest[x] + f.U(0.06f), f.U(0.56f));
        var snowy = f.Recipe.Weather == "snow";
        using (var terrace = Pens.Blob(x, ground + f.U(0.012f), f.U(0.34f), f.U(0.03f), 7, 0.1f, ref dice))
            Pens.Inked(canvas, terrace, Palette.Mix(Palette.Stone, Palette.Grass, 0.4f), 1.8f);
        var w = f.U(0.3f);
        Houses.Hall(canvas, f.Stand(SKRect.Create(x - (w / 2), ground - (w * 0.58f), w, w * 0.58f)), palace: true, ref dice, snowy: snowy);
        // The pagoda: a stone base and three roofs, each narrower, a finial on top.
        var px = x - (f.Outward * f.U(0.26f));
        var tier = f.U(0.05f);
        var y = ground + f.U(0.01f);
        Pens.Inked(canvas, Houses.RectPath(f.Stand(SKRect.Create(px - f.U(0.045f), y - f.U(0.04f), f.U(0.09f), f.U(0.04f)))), Palette.Stone, 1.8f);
        y -= f.U(0.04f);
        for (var k = 0; k < 3; k++)
        {
            var bw = f.U(0.05f - (k * 0.008f));
            Pens.Inked(canvas, Houses.RectPath(SKRect.Create(px - (bw / 2), y - tier, bw, tier)), Palette.Mix(Palette.Stone, Palette.Paper, 0.2f), 1.6f);
            y -= tier;
            var rw = bw * 1.9f;
            using var roof = Pens.Rough([new(px - (rw / 2), y), new(px + (rw / 2), y), new(px + (rw * 0.32f), y - f.U(0.015f)), new(px - (rw * 0.32f), y - f.U(0.015f))], 0.8f, ref dice);
            Pens.Inked(canvas, roof, Palette.StoneShade, 1.6f);
            y -= f.U(0.015f);
            tier *= 0.85f;
        }
        using (var finial = Pens.Line(Palette.Ink, f.U(0.006f)))
            canvas.DrawLine(px, y, px, y - f.U(0.04f), finial);
        // Stone stairs climbing from the lower ground, narrowing as they rise, with pines to either side.
        for (var k = 0; k < 9; k++)
        {
            var t = k / 8f;
            var sy = ground + f.U(0.02f) + (t * f.U(0.22f));
            var sw = f.U(0.06f + (t * 0.08f));
            var sx = x + (f.Outward * f.U(0.02f)) - (t * f.Outward * f.U(0.12f));
            Pens.Inked(canvas, Houses.RectPath(SKRect.Create(sx - (sw / 2), sy, sw, f.U(0.012f + (t * 0.01f)))), Palette.Mix(Palette.Stone, Palette.Paper, 0.15f), 1.2f);
        }
        for (var k = 0; k < 5; k++)
        {
            var side = k % 2 == 0 ? -1 : 1;
            var tx = x + (side * f.U(0.2f + (k * 0.05f))) + dice.Jitter(f.U(0.03f));
            Trees.Pine(canvas, tx, ground + f.U(0.05f + (k * 0.03f)), f.U(0.18f + (k * 0.02f)), snowy, ref dice);
        }
        var lantern = SKRect.Create(x + (f.Outward * f.U(0.2f)) - f.U(0.015f), ground - f.U(0.07f), f.U(0.03f), f.U(0.07f));
        Pens.Inked(canvas, Houses.RectPath(f.Stand(lantern)), Palette.Stone, 1.4f);
        using (var light = Pens.Fill(f.Recipe.Hour is Hour.Night or Hour.Dusk ? Palette.Gold : Palette.StoneShade))
            canvas.DrawRect(SKRect.Create(lantern.Left + f.U(0.006f), lantern.Top + f.U(0.01f), f.U(0.018f), f.U(0.018f)), light);
    }

    /// <summary>
    /// A market street: stalls under cloth awnings down both sides, baskets, jars and cloth bolts laid out,
    /// shop pennants on poles and the shops' tiled roofs behind.
    /// </summary>
    public static void Market(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var back = f.Ground - f.U(0.04f);
        for (var i = 0; i < 6; i++)
        {
            var w = f.U(0.24f);
            var x = f.Anchor + (f.Outward * f.U(-0.55f + (i * 0.22f))) - (w / 2);
            Houses.Hall(canvas, f.Stand(SKRect.Create(x, back - (w * 0.55f) - (i % 2 * f.U(0.015f)), w, w * 0.55f)), palace: false, ref dice);
        }
        var awnings = new[] { Palette.Cloth, Palette.Mix(Palette.Indigo, Palette.Paper, 0.45f), Palette.Mix(Palette.Ochre, Palette.Paper, 0.3f), Palette.Mix(Palette.Vermilion, Palette.Paper, 0.45f) };
        for (var i = 0; i < 5; i++)
        {
            var w = f.U(0.2f) * dice.Range(0.85f, 1.1f);
            var x = f.Anchor + (f.Outward * f.U(-0.48f + (i * 0.24f))) - (w / 2);
            var foot = f.Ground + f.U(0.04f) + (i % 2 * f.U(0.02f));
            var top = foot - f.U(0.12f);
            using (var pole = Pens.Line(Palette.Bark, f.U(0.007f)))
            {
                canvas.DrawLine(x + f.U(0.01f), foot, x + f.U(0.01f), top, pole);
                canvas.DrawLine(x + w - f.U(0.01f), foot, x + w - f.U(0.01f), top, pole);
            }
            using (var awning = Pens.Rough([new(x - f.U(0.01f), top + f.U(0.02f)), new(x + (w / 2), top - f.U(0.025f)), new(x + w + f.U(0.01f), top + f.U(0.02f)), new(x + w, top + f.U(0.035f)), new(x, top + f.U(0.035f))], 1, ref dice))
                Pens.Inked(canvas, awning, awnings[dice.Below(awnings.Length)], 1.8f);
            var table = f.Stand(SKRect.Create(x + f.U(0.015f), foot - f.U(0.04f), w - f.U(0.03f), f.U(0.012f)));
            Pens.Inked(canvas, Houses.RectPath(table), Palette.Wood, 1.4f);
            for (var k = 0; k < 4; k++)
            {
                var gx = table.Left + f.U(0.02f) + (k * (table.Width - f.U(0.04f)) / 3);
                switch ((i + k) % 3)
                {
                    case 0:
                        using (var jar = Pens.Blob(gx, table.Top - f.U(0.022f), f.U(0.018f), f.U(0.022f), 6, 0.04f, ref dice))
                            Pens.Inked(canvas, jar, Palette.Mix(Palette.Bark, Palette.Ochre, 0.3f), 1.3f);
                        break;
                    case 1:
                        using (var basket = Pens.Blob(gx, table.Top - f.U(0.012f), f.U(0.024f), f.U(0.013f), 6, 0.04f, ref dice))
                            Pens.Inked(canvas, basket, Palette.Thatch, 1.3f);
                        break;
                    default:
                        Pens.Inked(canvas, Houses.RectPath(SKRect.Create(gx - f.U(0.018f), table.Top - f.U(0.018f), f.U(0.036f), f.U(0.018f))), awnings[k % awnings.Length], 1.2f);
                        break;
                }
            }
        }
        for (var k = 0; k < 3; k++)
        {
            var px = f.Anchor + (f.Outward * f.U(-0.36f + (k * 0.34f)));
            Ink.Camp.Banner(canvas, new SKPoint(px, f.Ground - f.U(0.02f)), f.U(0.2f), k % 2 == 0 ? Palette.Indigo : Palette.Vermilion, ref dice);
        }
    }

    /// <summary>
    /// A harbour: a stone breakwater, two timber piers running out over the water with boats moored along them,
    /// storehouses on the quay and stacked cargo.
    /// </summary>
    public static void Harbour(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var quay = f.U(0.6f);
        using (var shore = Pens.Fill(Palette.Mix(Palette.Stone, Palette.Grass, 0.3f)))
            canvas.DrawRect(0, quay - f.U(0.06f), f.Width, f.U(0.06f), shore);
        using (var wall = Pens.Line(Palette.StoneShade, 1.3f))
        {
            for (var x = 0f; x < f.Width; x += f.U(0.03f))
                canvas.DrawLine(x, quay - f.U(0.02f), x + dice.Jitter(3), quay, wall);
            canvas.DrawLine(0, quay - f.U(0.02f), f.Width, quay - f.U(0.02f), wall);
        }
        for (var i = 0; i < 3; i++)
        {
            var w = f.U(0.22f);
            var x = f.Anchor + (f.Outward * f.U(0.05f + (i * 0.25f))) - (w / 2);
            Houses.Hall(canvas, f.Stand(SKRect.Create(x, quay - f.U(0.06f) - (w * 0.5f), w, w * 0.5f)), palace: false, ref dice, Palette.Mix(Palette.RoofTile, Palette.Thatch, 0.25f));
        }
        foreach (var (start, length) in new[] { (f.Anchor - (f.Outward * f.U(0.3f)), f.U(0.22f)), (f.Anchor + (f.Outward * f.U(0.5f)), f.U(0.16f)) })
        {
            var deck = SKRect.Create(start - f.U(0.03f), quay, f.U(0.06f), length);
            using (var posts = Pens.Line(Palette.Bark, f.U(0.009f)))
            {
                for (var y = deck.Top + f.U(0.03f); y <= deck.Bottom; y += f.U(0.04f))
                {
                    canvas.DrawLine(deck.Left, y, deck.Left, y + f.U(0.03f), posts);
                    canvas.DrawLine(deck.Right, y, deck.Right, y + f.U(0.03f), posts);
                }
            }
            Pens.Inked(canvas, Houses.RectPath(deck), Palette.Wood, 1.8f);
            using (var plank = Pens.Line(Palette.Shade(Palette.Wood, 0.3f), 1))
            {
                for (var y = deck.Top + f.U(0.012f); y < deck.Bottom; y += f.U(0.012f))
                    canvas.DrawLine(deck.Left, y, deck.Right, y, plank);
            }
            Props.Boat(canvas, deck.Right + f.U(0.01f), deck.Bottom - f.U(0.02f), f.U(0.2f), mast: true, ref dice);
            Props.Boat(canvas, deck.Left - f.U(0.19f), deck.Top + (length * 0.55f), f.U(0.16f), mast: false, ref dice);
        }
        for (var k = 0; k < 4; k++)
        {
            var cx = f.Anchor + (f.Outward * f.U(-0.1f + (k * 0.05f)));
            using var sack = Pens.Blob(cx, quay - f.U(0.075f) - (k % 2 * f.U(0.02f)), f.U(0.02f), f.U(0.016f), 5, 0.06f, ref dice);
            Pens.Inked(canvas, sack, Palette.Mix(Palette.Thatch, Palette.Plaster, 0.4f), 1.4f);
        }
    }
}
