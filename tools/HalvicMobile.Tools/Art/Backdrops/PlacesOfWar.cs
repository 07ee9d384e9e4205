using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>Camps, crossings and work sites of the army: what stands in the middle distance of those scenes.</summary>
internal static class PlacesOfWar
{
    /// <summary>The island camp in the great river: a low island of grass and reeds, the camp on it, boats moored off it.</summary>
    public static void IslandCamp(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        // The island reaches further on the side the camp spreads to, so every tent stands on it.
        var left = f.Anchor - f.U(f.Outward > 0 ? 0.75f : 0.95f);
        var right = f.Anchor + f.U(f.Outward > 0 ? 0.95f : 0.75f);
        using var islandBuilder = new SKPathBuilder();
        islandBuilder.MoveTo(left, f.Ground + f.U(0.04f));
        islandBuilder.CubicTo(left + f.U(0.1f), f.Ground - f.U(0.03f), right - f.U(0.3f), f.Ground - f.U(0.05f), right, f.Ground + f.U(0.02f));
        islandBuilder.QuadTo(f.Anchor, f.Ground + f.U(0.09f), left, f.Ground + f.U(0.04f));
        islandBuilder.Close();
        using var island = islandBuilder.Detach();
        Pens.Inked(canvas, island, Palette.Mix(Palette.Grass, Palette.Jade, 0.3f), 2.2f);
        f.Shore(new SKRect(left, f.Ground - f.U(0.06f), right, f.Ground + f.U(0.07f)));
        for (var i = 0; i < 40; i++)
        {
            var x = left + f.U(0.05f) + (dice.Unit() * (right - left - f.U(0.1f)));
            var y = f.Ground + f.U(0.045f) + dice.Jitter(f.U(0.01f));
            Brush.Flick(canvas, new SKPoint(x, y), new SKPoint(x + dice.Jitter(6), y - f.U(dice.Range(0.02f, 0.045f))), dice.Jitter(0.1f), 2.2f, Palette.Shade(Palette.Jade, 0.3f), ref dice);
        }
        Camp(canvas, f, tents: 6, fires: false, ref dice);
        Props.Boat(canvas, f.Anchor - f.U(0.62f), f.U(0.79f), f.U(0.26f), mast: true, ref dice);
        Props.Boat(canvas, f.Anchor - f.U(0.25f), f.U(0.76f), f.U(0.2f), mast: false, ref dice);
        Props.Boat(canvas, f.Anchor + f.U(0.3f), f.U(0.75f), f.U(0.18f), mast: false, ref dice);
    }

    /// <summary>Rows of tents behind a stake fence, banners among them.</summary>
    public static void Camp(SKCanvas canvas, SceneFrame f, int tents, bool fires, ref Dice dice)
    {
        var ground = f.Ground;
        for (var row = 0; row < 2; row++)
        {
            var scale = row == 0 ? 0.7f : 1f;
            var y = ground - f.U(0.05f) + (row * f.U(0.05f));
            for (var i = 0; i < tents; i++)
            {
                var w = f.U(0.13f) * scale * dice.Range(0.85f, 1.15f);
                var x = f.Anchor + (f.Outward * ((i - 0.5f) * f.U(0.15f) * scale)) + dice.Jitter(f.U(0.02f)) - (w / 2) + (row * f.U(0.06f));
                Camp(canvas, f, x, y, w, i, ref dice);
                if (i % 2 == 1)
                    Ink.Camp.Banner(canvas, new SKPoint(x + w + f.U(0.01f), y), f.U(0.2f) * scale, i % 4 == 1 ? Palette.Vermilion : Palette.Gold, ref dice);
            }
        }
        Fence(canvas, f, ground + f.U(0.025f), f.Anchor - f.U(0.55f), f.Anchor + f.U(0.55f), f.U(0.05f), ref dice);
        if (fires)
            Props.Bonfire(canvas, f.Anchor - (f.Outward * f.U(0.2f)), ground + f.U(0.02f), f.U(0.05f), ref dice);
    }

    private static void Camp(SKCanvas canvas, SceneFrame f, float x, float y, float w, int i, ref Dice dice) =>
        Ink.Camp.Tent(canvas, f.Stand(new SKRect(x, y - (w * 0.78f), x + w, y)), i % 3 == 0 ? Palette.Vermilion : i % 3 == 1 ? Palette.Indigo : Palette.Jade, ref dice);

    /// <summary>A low fence of sharpened stakes between two columns, feet on <paramref name="y"/>.</summary>
    public static void Fence(SKCanvas canvas, SceneFrame f, float y, float from, float to, float height, ref Dice dice)
    {
        for (var x = from; x < to; x += height * 0.32f)
            Timber.Stake(canvas, new SKPoint(x, y + dice.Jitter(1.5f)), height, height * 0.22f, ref dice);
        using var rail = Pens.Line(Palette.Bark, height * 0.08f);
        canvas.DrawLine(from, y - (height * 0.55f), to, y - (height * 0.55f), rail);
    }

    /// <summary>A landing stage running into the river with boats moored along it, houses on the far bank.</summary>
    public static void Ferry(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var water = f.U(0.7f);
        var start = f.Anchor + (f.Outward * f.U(0.35f));
        var end = f.Anchor - (f.Outward * f.U(0.15f));
        using (var posts = Pens.Line(Palette.Bark, f.U(0.008f)))
        {
            for (var x = Math.Min(start, end); x <= Math.Max(start, end); x += f.U(0.05f))
                canvas.DrawLine(x, water - f.U(0.02f), x, water + f.U(0.03f), posts);
        }
        var deck = new SKRect(Math.Min(start, end), water - f.U(0.028f), Math.Max(start, end), water - f.U(0.016f));
        Pens.Inked(canvas, Houses.RectPath(deck), Palette.Wood, 1.6f);
        Props.Boat(canvas, end - f.U(0.12f), water + f.U(0.04f), f.U(0.24f), mast: true, ref dice);
        Props.Boat(canvas, f.Anchor + (f.Outward * f.U(0.05f)), water + f.U(0.075f), f.U(0.2f), mast: false, ref dice);
        for (var i = 0; i < 3; i++)
        {
            var x = f.Anchor + (f.Outward * f.U(0.1f + (i * 0.12f)));
            Houses.Thatched(canvas, f.Stand(SKRect.Create(x, f.U(0.5f), f.U(0.1f), f.U(0.07f))), ref dice);
        }
    }

    /// <summary>A road winding up into the hills with a grain cart halted at its side.</summary>
    public static void HillRoad(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        using var roadBuilder = new SKPathBuilder();
        var w = f.Width;
        roadBuilder.MoveTo(w * 0.38f, f.Height);
        roadBuilder.CubicTo(w * 0.45f, f.U(0.85f), f.Anchor - (f.Outward * f.U(0.3f)), f.U(0.76f), f.Anchor, f.U(0.68f));
        roadBuilder.CubicTo(f.Anchor + (f.Outward * f.U(0.2f)), f.U(0.63f), f.Anchor + (f.Outward * f.U(0.05f)), f.U(0.58f), f.Anchor + (f.Outward * f.U(0.15f)), f.U(0.55f));
        roadBuilder.LineTo(f.Anchor + (f.Outward * f.U(0.17f)), f.U(0.555f));
        roadBuilder.CubicTo(f.Anchor + (f.Outward * f.U(0.1f)), f.U(0.6f), f.Anchor + (f.Outward * f.U(0.3f)), f.U(0.65f), f.Anchor + (f.Outward * f.U(0.05f)), f.U(0.7f));
        roadBuilder.CubicTo(f.Anchor - (f.Outward * f.U(0.2f)), f.U(0.78f), w * 0.55f, f.U(0.86f), w * 0.62f, f.Height);
        roadBuilder.Close();
        using var road = roadBuilder.Detach();
        using (var fill = Pens.Fill(Palette.Road.WithAlpha(230)))
            canvas.DrawPath(road, fill);
        using (var edge = Pens.Line(Palette.Mix(Palette.Road, Palette.Mud, 0.6f), 2))
            canvas.DrawPath(road, edge);
        foreach (var (x, y, size) in new[] { (f.Anchor + (f.Outward * f.U(0.08f)), f.U(0.69f), f.U(0.16f)), (f.Anchor + (f.Outward * f.U(0.2f)), f.U(0.64f), f.U(0.11f)) })
        {
            f.Stand(SKRect.Create(x - (size / 2), y - (size * 0.6f), size, size * 0.6f));
            Props.Cart(canvas, x, y, size, ref dice);
        }
        for (var i = 0; i < 4; i++)
            Trees.Pine(canvas, f.Anchor + (f.Outward * f.U(0.32f + (i * 0.07f))), f.U(0.64f) - (i * f.U(0.01f)), f.U(0.16f), false, ref dice);
    }

    /// <summary>Stakes and ropes marking out ground, survey flags and a gnomon on its tripod.</summary>
    public static void SurveyField(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var stakes = new List<SKPoint>();
        for (var i = 0; i < 9; i++)
        {
            var t = i / 8f;
            stakes.Add(new SKPoint(f.Anchor + (f.Outward * f.U(-0.35f + (t * 0.9f))), f.Ground + f.U(0.03f) - (MathF.Sin(t * 3) * f.U(0.02f))));
        }
        using (var rope = Pens.Line(Palette.Vermilion.WithAlpha(200), 1.6f))
        {
            for (var i = 1; i < stakes.Count; i++)
                canvas.DrawLine(stakes[i - 1].X, stakes[i - 1].Y - f.U(0.035f), stakes[i].X, stakes[i].Y - f.U(0.035f), rope);
        }
        foreach (var s in stakes)
            Timber.Stake(canvas, s, f.U(0.05f), f.U(0.008f), ref dice);
        for (var i = 0; i < 3; i++)
            Ink.Camp.Banner(canvas, stakes[(i * 3) + 1], f.U(0.12f), i == 1 ? Palette.Indigo : Palette.Gold, ref dice);
        var g = new SKPoint(f.Anchor - (f.Outward * f.U(0.12f)), f.Ground + f.U(0.05f));
        using var legs = Pens.Line(Palette.Bark, 3);
        canvas.DrawLine(g.X, g.Y - f.U(0.14f), g.X - f.U(0.05f), g.Y, legs);
        canvas.DrawLine(g.X, g.Y - f.U(0.14f), g.X + f.U(0.05f), g.Y, legs);
        canvas.DrawLine(g.X, g.Y - f.U(0.14f), g.X + f.U(0.01f), g.Y + f.U(0.01f), legs);
        using var bob = Pens.Line(Palette.Ink, 1.4f);
        canvas.DrawLine(g.X, g.Y - f.U(0.14f), g.X, g.Y - f.U(0.05f), bob);
        Pens.Inked(canvas, Houses.RectPath(SKRect.Create(g.X - 4, g.Y - f.U(0.05f), 8, 10)), Palette.Gold, 1.2f);
    }

    /// <summary>Stacked timber by the river inside a stake fence, rafts of logs moored below.</summary>
    public static void TimberYard(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        Fence(canvas, f, f.Ground - f.U(0.06f), f.Anchor - f.U(0.4f), f.Anchor + f.U(0.4f), f.U(0.09f), ref dice);
        for (var i = 0; i < 3; i++)
        {
            var x = f.Anchor + (f.Outward * f.U(-0.25f + (i * 0.2f)));
            Timber.Stack(canvas, f.Stand(SKRect.Create(x - f.U(0.08f), f.Ground - f.U(0.1f), f.U(0.16f), f.U(0.1f))), ref dice);
        }
        for (var i = 0; i < 2; i++)
        {
            var y = f.U(0.72f) + (i * f.U(0.04f));
            var x = f.Anchor - (f.Outward * f.U(0.1f)) + (i * f.U(0.12f));
            for (var k = 0; k < 6; k++)
            {
                using var log = Pens.Fill(Palette.Mix(Palette.Bark, Palette.Wood, k % 2 * 0.5f));
                canvas.DrawRoundRect(SKRect.Create(x, y + (k * f.U(0.007f)), f.U(0.3f), f.U(0.008f)), 4, 4, log);
            }
            using var rim = Pens.Line(Palette.Ink, 1.5f);
            canvas.DrawRoundRect(SKRect.Create(x, y, f.U(0.3f), f.U(0.045f)), 4, 4, rim);
        }
    }

    /// <summary>A broken stone rampart climbing the nearest ridge, snow on its courses.</summary>
    public static void RidgeFortress(SKCanvas canvas, SceneFrame f, float[] crest, ref Dice dice)
    {
        var from = (int)(f.Anchor - f.U(0.5f));
        var to = (int)(f.Anchor + f.U(0.5f));
        for (var x = Math.Max(0, from); x < Math.Min(f.Width - 1, to); x += (int)f.U(0.028f))
        {
            if (dice.Chance(0.12f))
                continue;
            var h = f.U(0.035f) * dice.Range(0.6f, 1.2f);
            var y = crest[x] + f.U(0.012f);
            var w = f.U(0.028f);
            using var block = Pens.Rough([new(x, y), new(x, y - h), new(x + w, y - h), new(x + w, y)], 1.5f, ref dice);
            Pens.Inked(canvas, block, Palette.Mix(Palette.Stone, Palette.Snow, 0.2f), 1.6f);
            using var snow = Pens.Fill(Palette.Snow);
            canvas.DrawRect(x + 1, y - h - 1, w - 2, h * 0.3f, snow);
        }
        Ink.Camp.Banner(canvas, new SKPoint(f.Anchor, crest[(int)f.Anchor] + 4), f.U(0.14f), Palette.Vermilion, ref dice);
    }

    /// <summary>A beacon tower on a near rise looking over the valley; by day its smoke rises, by night it burns.</summary>
    public static void BeaconHill(SKCanvas canvas, SceneFrame f, float[] crest, ref Dice dice)
    {
        var night = f.Recipe.Hour == Hour.Night;
        foreach (var (x, y, height) in BeaconTowers(f, crest))
            Props.Beacon(canvas, x, y, height, ref dice, smoke: !night);
        var (bx, by, _) = BeaconTowers(f, crest)[0];
        Ink.Camp.Banner(canvas, new SKPoint(bx + (f.Outward * f.U(0.08f)), by + f.U(0.005f)), f.U(0.13f), Palette.Indigo, ref dice);
    }

    /// <summary>
    /// The night signal: fire in the beacons' mouths. It is painted after the hour's light, as fire gives light
    /// of its own, so it stays the brightest thing on the hill instead of greying with the stone around it.
    /// </summary>
    public static void BeaconFires(SKCanvas canvas, SceneFrame f, float[] crest, ref Dice dice)
    {
        foreach (var (x, y, height) in BeaconTowers(f, crest))
            Props.BeaconFire(canvas, x, y - height, height, ref dice);
    }

    /// <summary>The two towers on the near crest, the taller first: foot x, foot y and height.</summary>
    private static (float X, float Y, float Height)[] BeaconTowers(SceneFrame f, float[] crest)
    {
        var x = (int)(f.Anchor + (f.Outward * f.U(0.25f)));
        var y = crest[Math.Clamp(x, 0, f.Width - 1)] + f.U(0.01f);
        return [(x, y, f.U(0.11f)), (x - (f.Outward * f.U(0.09f)), y + f.U(0.01f), f.U(0.08f))];
    }
}
