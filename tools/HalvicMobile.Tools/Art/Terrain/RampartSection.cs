/*
 * Draws one stretch of stone wall into a given box, working from the back forwards. Paint lays
 * down the sloping face, has Stones and Streaks texture it inside a clip, strokes its edge and
 * finally sets the Parapet over the top. Every size is a fraction of the box or of the outline,
 * apart from a few pixel constants. The dice go by reference through the steps, so adding,
 * removing or reordering a draw changes what is painted after it.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Terrain;

/// <summary>
/// A section of a fortress rampart in the rain, stretched over a region of wall cells: a battered face of
/// large fitted stones, dark with wet, under a crenellated parapet with loopholes.
/// </summary>
internal static class RampartSection
{
    /// <summary>
    /// Base tone shared by the face, joints, streaks and parapet blocks, so changing it shifts them
    /// together.
    /// </summary>
    private static readonly SKColor Wet = Palette.Mix(Palette.Stone, Palette.MiddleMountain, 0.35f);

    public static void Paint(SKCanvas canvas, SKRect box, ref Dice dice)
    {
        // A 600-wide box gets a line of about 3.3; the floor of 2.5 takes over below a width of
        // 450.
        var outline = MathF.Max(2.5f, box.Width / 180);
        var parapet = box.Height * 0.2f;
        // The face leans back as it rises, so its top edge is a little inside its foot.
        var lean = box.Width * 0.03f;
        using var faceBuilder = new SKPathBuilder();
        faceBuilder.MoveTo(box.Left, box.Bottom);
        faceBuilder.LineTo(box.Left + lean, box.Top + parapet);
        faceBuilder.LineTo(box.Right - lean, box.Top + parapet);
        faceBuilder.LineTo(box.Right, box.Bottom);
        faceBuilder.Close();
        using var face = faceBuilder.Detach();
        using (var fill = Pens.Fill(Wet))
            canvas.DrawPath(face, fill);
        // Stones and streaks overrun the sloping sides, so they are cut to the face. The clip must
        // be gone before the rim is stroked, or the outer half of that line would be lost.
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        Stones(canvas, new SKRect(box.Left, box.Top + parapet, box.Right, box.Bottom), outline, ref dice);
        Streaks(canvas, new SKRect(box.Left, box.Top + parapet, box.Right, box.Bottom), outline, ref dice);
        canvas.Restore();
        using (var rim = Pens.Line(Palette.Ink, outline))
            canvas.DrawPath(face, rim);
        // Reaches one outline below the face's top edge, so the blocks cover the rim there and
        // leave no seam.
        Parapet(canvas, new SKRect(box.Left + lean, box.Top, box.Right - lean, box.Top + parapet + outline), outline, ref dice);
    }

    private static void Stones(SKCanvas canvas, SKRect r, float outline, ref Dice dice)
    {
        var rows = 5;
        // Must be positive: stone widths are multiples of it, and with zero the inner loop would
        // never advance.
        var h = r.Height / rows;
        using var joint = Pens.Line(Palette.Shade(Wet, 0.45f), outline * 0.8f);
        for (var row = 0; row < rows; row++)
        {
            var y = r.Top + (row * h);
            // Each row starts a random distance left of the edge, which staggers the upright
            // joints between rows.
            var x = r.Left - dice.Range(0, h);
            while (x < r.Right)
            {
                var w = h * dice.Range(1.1f, 1.9f);
                // The inset of 2 leaves a gap of 4 between neighbours, where the face's fill
                // shows.
                var stone = new SKRect(x + 2, y + 2, x + w - 2, y + h - 2);
                using (var lit = Pens.Fill(Palette.Mix(Wet, Palette.Stone, dice.Range(0.1f, 0.5f))))
                    canvas.DrawRoundRect(stone, h * 0.18f, h * 0.18f, lit);
                canvas.DrawRoundRect(stone, h * 0.18f, h * 0.18f, joint);
                x += w;
            }
        }
        Rocks.MossDots(canvas, new SKRect(r.Left, r.Bottom - (r.Height * 0.3f), r.Right, r.Bottom), 18, outline, ref dice);
    }

    /// <summary>Rain darkens the stone in long vertical runs.</summary>
    private static void Streaks(SKCanvas canvas, SKRect r, float outline, ref Dice dice)
    {
        using var streak = Pens.Line(Palette.Shade(Wet, 0.3f).WithAlpha(90), outline * 1.6f);
        for (var i = 0; i < 26; i++)
        {
            var x = r.Left + (r.Width * dice.Unit());
            // Starting at most 0.4 down and running at most 0.6, a streak ends no lower than the
            // foot.
            var y = r.Top + (r.Height * dice.Range(0, 0.4f));
            canvas.DrawLine(x, y, x + dice.Jitter(outline), y + (r.Height * dice.Range(0.2f, 0.6f)), streak);
        }
    }

    private static void Parapet(SKCanvas canvas, SKRect r, float outline, ref Dice dice)
    {
        // A strip 564 wide and 91 high gives 564 / 145.6 = 3.9, cut to 3 blocks.
        var merlons = Math.Max(3, (int)(r.Width / (r.Height * 1.6f)));
        var w = r.Width / merlons;
        for (var i = 0; i < merlons; i++)
        {
            var m = new SKRect(r.Left + (i * w) + (w * 0.06f), r.Top + (r.Height * 0.1f), r.Left + ((i + 1) * w) - (w * 0.06f), r.Bottom);
            using var block = Houses.RectPath(m);
            Pens.Inked(canvas, block, Palette.Mix(Wet, Palette.Plaster, 0.35f), outline);
            // The cap overhangs its block by 3% of the pitch, half the 6% margin, so neighbouring
            // caps stay apart.
            using var cap = Houses.RectPath(new SKRect(m.Left - (w * 0.03f), m.Top - (r.Height * 0.08f), m.Right + (w * 0.03f), m.Top + (r.Height * 0.12f)));
            Pens.Inked(canvas, cap, Palette.RoofTile, outline);
            using var hole = Pens.Fill(Palette.Ink);
            canvas.DrawRect(SKRect.Create(m.MidX - (w * 0.05f), m.Top + (r.Height * 0.42f), w * 0.1f, r.Height * 0.26f), hole);
        }
    }
}
