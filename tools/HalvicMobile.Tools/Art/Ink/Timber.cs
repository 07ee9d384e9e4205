/*
 * Paints a three-row log pile seen end-on and single pointed stakes, each sized from its arguments
 * and varied by the dice passed by ref. The two methods share no state, and both lay down fills
 * before the ink lines that go over them.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>Stacks of felled logs seen from their cut ends, and single palisade stakes.</summary>
internal static class Timber
{
    /// <summary>A log pile filling its box: rows narrowing upwards, each log a ringed end with bark.</summary>
    public static void Stack(SKCanvas canvas, SKRect box, ref Dice dice)
    {
        var outline = Math.Clamp(box.Width / 80, 1.3f, 3.2f);
        var rows = 3;
        // Rows sit 1.7 radii apart, so three of them are 5.4 radii tall, which is the divisor
        // here. The width limit keeps the logs small enough for about six in the bottom row.
        var r = MathF.Min(box.Height / (rows * 2 * 0.9f), box.Width / 12);
        for (var row = 0; row < rows; row++)
        {
            // A box of 260 by 108 gives a radius of 20 and rows of 6, 5 and 4 logs; centring each
            // row then sets its logs over the gaps of the one below.
            var count = Math.Max(1, (int)((box.Width - (row * r * 2)) / (r * 2)));
            var y = box.Bottom - r - (row * r * 1.7f);
            var start = box.MidX - ((count - 1) * r);
            for (var i = 0; i < count; i++)
            {
                var x = start + (i * r * 2) + dice.Jitter(r * 0.12f);
                var rr = r * dice.Range(0.88f, 1.02f);
                using (var bark = Pens.Fill(Palette.Bark))
                    canvas.DrawOval(x, y, rr, rr * 0.94f, bark);
                using (var end = Pens.Fill(Palette.Mix(Palette.WoodLight, Palette.Plaster, dice.Range(0f, 0.3f))))
                    canvas.DrawOval(x - (rr * 0.06f), y, rr * 0.8f, rr * 0.75f, end);
                using (var ring = Pens.Line(Palette.Wood, MathF.Max(1, outline * 0.5f)))
                {
                    canvas.DrawOval(x - (rr * 0.06f), y, rr * 0.45f, rr * 0.42f, ring);
                    canvas.DrawOval(x - (rr * 0.06f), y, rr * 0.15f, rr * 0.14f, ring);
                }
                using var rim = Pens.Line(Palette.Ink, outline);
                canvas.DrawOval(x, y, rr, rr * 0.94f, rim);
            }
        }
        using var rope = Pens.Line(Palette.Shade(Palette.Thatch, 0.3f), outline * 1.2f);
        canvas.DrawLine(box.Left + (box.Width * 0.3f), box.Bottom - (box.Height * 0.9f), box.Left + (box.Width * 0.34f), box.Bottom, rope);
        canvas.DrawLine(box.Right - (box.Width * 0.3f), box.Bottom - (box.Height * 0.9f), box.Right - (box.Width * 0.34f), box.Bottom, rope);
    }

    /// <summary>One sharpened stake, foot at <paramref name="foot"/>.</summary>
    public static void Stake(SKCanvas canvas, SKPoint foot, float height, float width, ref Dice dice)
    {
        var outline = Math.Clamp(width / 6, 1.1f, 3.2f);
        var h = height * dice.Range(0.88f, 1.08f);
        var lean = dice.Jitter(width * 0.25f);
        using var stakeBuilder = new SKPathBuilder();
        stakeBuilder.MoveTo(foot.X - (width / 2), foot.Y);
        // The shoulders and tip shift by the same lean while the foot stays put, so the stake
        // tilts without changing width; the point takes the top 0.18 of it.
        stakeBuilder.LineTo(foot.X - (width / 2) + lean, foot.Y - (h * 0.82f));
        stakeBuilder.LineTo(foot.X + lean, foot.Y - h);
        stakeBuilder.LineTo(foot.X + (width / 2) + lean, foot.Y - (h * 0.82f));
        stakeBuilder.LineTo(foot.X + (width / 2), foot.Y);
        stakeBuilder.Close();
        using var stake = stakeBuilder.Detach();
        Pens.Inked(canvas, stake, Palette.Mix(Palette.Wood, Palette.WoodLight, dice.Unit()), outline);
        using var grain = Pens.Line(Palette.Shade(Palette.Wood, 0.35f), MathF.Max(1, outline * 0.6f));
        // The grain shifts by half the lean low down and by all of it near the top, so it follows
        // the tilted sides.
        canvas.DrawLine(foot.X + (width * 0.15f) + lean * 0.5f, foot.Y - (h * 0.15f), foot.X + (width * 0.15f) + lean, foot.Y - (h * 0.75f), grain);
    }
}
