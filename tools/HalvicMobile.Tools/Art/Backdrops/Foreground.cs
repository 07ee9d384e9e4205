/*
 * Paints the nearest layer of a backdrop from its recipe, back to front: the bank and its rim,
 * tufts of grass, two stones, then the framing growth and the lesser growth across from it. Paint
 * runs that sequence and hands one dice by reference through the helpers, so adding, dropping or
 * reordering a throw changes what is drawn after it. The recipe's FrameLeft picks the side for the
 * stones and Frame, and Opposite takes the other one. Edge keeps the middle of the picture low and
 * bare.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The near ground and the frame: a gentle bank along the bottom, left plain in the middle for actors and
/// captions, the recipe's framing growth or eave at one edge, rocks and grass at its foot and lesser growth opposite.
/// </summary>
internal static class Foreground
{
    public static void Paint(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var recipe = f.Recipe;
        var snowy = recipe.Weather == "snow";
        // Snow wins over autumn for the ground colour; in Opposite it is the other way round, and
        // autumn decides first.
        var ground = snowy ? new SKColor(0xEE, 0xF0, 0xEC) : recipe.Autumn ? Palette.Mix(Palette.Grass, Palette.Ochre, 0.45f) : Palette.Grass;
        var top = f.U(0.8f);
        using (var bankBuilder = new SKPathBuilder())
        {
            bankBuilder.MoveTo(0, top - f.U(0.04f));
            // A fresh throw shifts the sine at each 20-pixel step, which roughens the line. Y
            // grows downwards, so subtracting Edge lifts the bank by up to 0.06 U at the sides and
            // leaves the middle at its base level.
            for (var x = 0; x <= f.Width; x += 20)
                bankBuilder.LineTo(x, top + (MathF.Sin((x * 0.0035f) + dice.Unit()) * f.U(0.012f)) - (Edge(x, f) * f.U(0.06f)));
            bankBuilder.LineTo(f.Width, f.Height);
            bankBuilder.LineTo(0, f.Height);
            bankBuilder.Close();
            using var bank = bankBuilder.Detach();
            using var fill = new SKPaint { IsAntialias = true };
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top - f.U(0.05f)), new SKPoint(0, f.Height), [Palette.Lift(ground, 0.15f), Palette.Shade(ground, 0.12f)], null, SKShaderTileMode.Clamp);
            canvas.DrawPath(bank, fill);
            using var rim = Pens.Line(Palette.Ink.WithAlpha(170), 2.5f);
            canvas.DrawPath(bank, rim);
        }
        var grass = snowy ? Palette.StoneShade : Palette.Shade(Palette.Leaf, 0.25f);
        // These are 70 tries, not 70 tufts: where Edge is 0.4 about half survive, and from 0.8
        // outwards practically none is dropped. A dropped try uses two throws, a kept one goes on
        // to use more.
        for (var i = 0; i < 70; i++)
        {
            var x = dice.Unit() * f.Width;
            // Grass thickens towards the edges and thins in the calm middle.
            if (Edge(x, f) < dice.Unit() * 0.8f)
                continue;
            var y = top + dice.Range(f.U(0.01f), f.U(0.18f));
            // Five blades share one tuft: feet stand 3 pixels apart and tips 7, so the outermost
            // goes from x - 6 to about x - 14 and the tuft opens like a fan.
            for (var k = -2; k <= 2; k++)
                Brush.Flick(canvas, new SKPoint(x + (k * 3), y), new SKPoint(x + (k * 7) + dice.Jitter(4), y - f.U(dice.Range(0.025f, 0.05f))), 0.1f * k, 2.6f, grass.WithAlpha(200), ref dice);
        }
        var edge = recipe.FrameLeft ? f.U(0.12f) : f.Width - f.U(0.12f);
        // Both stones end at 0.97 U, so they rest on one level. They come before Frame, which lets
        // the framing growth overlap them.
        Rocks.Stone(canvas, SKRect.Create(edge - f.U(0.14f), f.U(0.85f), f.U(0.22f), f.U(0.12f)), 2.4f, snowy, ref dice);
        Rocks.Stone(canvas, SKRect.Create(edge + f.U(0.02f), f.U(0.89f), f.U(0.12f), f.U(0.08f)), 2.2f, snowy, ref dice);
        Frame(canvas, f, snowy, ref dice);
        Opposite(canvas, f, snowy, ref dice);
    }

    private static void Frame(SKCanvas canvas, SceneFrame f, bool snowy, ref Dice dice)
    {
        var recipe = f.Recipe;
        var left = recipe.FrameLeft;
        var edge = left ? f.U(0.1f) : f.Width - f.U(0.1f);
        switch (recipe.Framing)
        {
            case Framing.Zelkova: GreatTree(canvas, f, left, recipe.Autumn, ref dice); break;
            // The foot lies 0.02 U below the picture, so the cut ends of the culms are out of
            // sight.
            case Framing.Bamboo: FramingPlants.Bamboo(canvas, edge, f.Height + f.U(0.02f), f.U(0.95f), 7, snowy, ref dice); break;
            case Framing.Willow: FramingPlants.Willow(canvas, left ? f.U(0.06f) : f.Width - f.U(0.06f), f.Height + f.U(0.02f), f.U(0.9f), left, recipe.Autumn, ref dice); break;
            case Framing.Plum:
                FramingPlants.PlumBranch(canvas, f.Width, f.Height, left, ref dice);
                FramingPlants.Reeds(canvas, edge, f.Height, f.U(0.16f), snowy, ref dice);
                break;
            case Framing.Eave: Eave.Paint(canvas, f.Width, f.Height, left, recipe.Hour is Hour.Night or Hour.Dusk); break;
            case Framing.Reeds:
                FramingPlants.Reeds(canvas, edge, f.Height, f.U(0.3f), snowy, ref dice);
                FramingPlants.Willow(canvas, left ? f.U(0.02f) : f.Width - f.U(0.02f), f.Height + f.U(0.02f), f.U(0.7f), left, recipe.Autumn, ref dice);
                break;
            // The pine serves any framing without a case above.
            default: GreatPine(canvas, f, left, snowy, ref dice); break;
        }
    }

    /// <summary>The lesser growth on the other side: a young pine, an autumn tree, or low reeds and bamboo that keep the frame light.</summary>
    private static void Opposite(SKCanvas canvas, SceneFrame f, bool snowy, ref Dice dice)
    {
        var recipe = f.Recipe;
        var opposite = recipe.FrameLeft ? f.Width - f.U(0.08f) : f.U(0.08f);
        // An autumn recipe gets the tinted tree whatever its framing, and the switch below is then
        // not reached.
        if (recipe.Autumn)
        {
            using var leafLayer = new SKPaint { ColorFilter = Lighting.Filter(0.1f, 0.35f, new SKColor(0xC0, 0x5A, 0x2E)) };
            // The colour filter acts when Restore lays this layer back on the canvas, so it tints
            // the tree alone. Restore has to come before the return, or later drawing would land
            // in the layer too.
            canvas.SaveLayer(leafLayer);
            Trees.Broadleaf(canvas, opposite, f.U(0.86f), f.U(0.4f), false, ref dice);
            canvas.Restore();
            return;
        }
        switch (recipe.Framing)
        {
            case Framing.Bamboo: FramingPlants.Bamboo(canvas, opposite, f.Height, f.U(0.45f), 3, snowy, ref dice); break;
            case Framing.Reeds or Framing.Willow: FramingPlants.Reeds(canvas, opposite, f.Height, f.U(0.2f), snowy, ref dice); break;
            case Framing.Eave: Trees.Broadleaf(canvas, opposite, f.U(0.88f), f.U(0.3f), snowy, ref dice); break;
            default: Trees.Pine(canvas, opposite, f.U(0.88f), f.U(0.36f), snowy, ref dice); break;
        }
    }

    /// <summary>0 in the middle of the picture, rising to 1 at the sides.</summary>
    private static float Edge(float x, SceneFrame f)
    {
        var d = MathF.Abs((x / f.Width) - 0.5f) * 2;
        // The middle 35% of the width gives 0. At a tenth of the width d is 0.8, which gives 0.45
        // / 0.65, or about 0.69.
        return Math.Clamp((d - 0.35f) / 0.65f, 0, 1);
    }

    /// <summary>In town the frame is an old zelkova by the lane instead, in autumn turning red.</summary>
    private static void GreatTree(SKCanvas canvas, SceneFrame f, bool left, bool autumn, ref Dice dice)
    {
        var x = left ? f.U(0.08f) : f.Width - f.U(0.08f);
        // Without a filter the layer goes back unchanged, so one path serves both autumn and the
        // other seasons.
        using var tint = new SKPaint { ColorFilter = autumn ? Lighting.Filter(0.1f, 0.35f, new SKColor(0xC0, 0x5A, 0x2E)) : null };
        canvas.SaveLayer(tint);
        Trees.Broadleaf(canvas, x, f.Height + f.U(0.02f), f.U(0.9f), false, ref dice);
        canvas.Restore();
    }

    /// <summary>A tall old pine at the frame's edge, leaning inwards, its pads reaching over the scene.</summary>
    private static void GreatPine(SKCanvas canvas, SceneFrame f, bool left, bool snowy, ref Dice dice)
    {
        var x = left ? f.U(0.1f) : f.Width - f.U(0.1f);
        canvas.Save();
        if (!left)
        {
            // Mirrors about the trunk's own x, so the pine stays in place but faces the other way.
            // Being set before the rotation, it also turns the lean round, and a pine on the right
            // still tilts inwards.
            canvas.Scale(-1, 1, x, 0);
        }
        canvas.RotateDegrees(8, x, f.Height);
        Trees.Pine(canvas, x, f.Height + f.U(0.02f), f.U(0.85f), snowy, ref dice);
        canvas.Restore();
    }
}
