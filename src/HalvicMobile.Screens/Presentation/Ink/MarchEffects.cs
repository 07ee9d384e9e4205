using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>Inside a marching or retreating figure: a cart's turning wheels or two swinging legs, and trailing dust.</summary>
public sealed class MarchEffects : PaintedElement
{
    public string? Kind;

    /// <summary>One wheel turn, leg cycle and dust cycle per 1.0.</summary>
    public float Phase;

    /// <summary>The ground line as a fraction of the element's height.</summary>
    public float Ground = 0.81f;

    /// <summary>Direction of travel in cells; the dust trails the other way.</summary>
    public Vector2 Direction;

    public bool Forest;

    public static void Line(Painter2D painter, Vector2 a, Vector2 b, Color color, float width) => CombatInk.Line(painter, a, b, color, width);

    protected override void Draw(MeshGenerationContext context, float w, float h)
    {
        var painter = context.Painter2D;
        var d = MathF.Sin(2 * MathF.PI * Phase);
        var ground = h * Ground;
        if (Kind == "cart")
        {
            foreach (var cx in new[] { (w / 2) - (0.22f * w), (w / 2) + (0.22f * w) })
            {
                var centre = new Vector2(cx, ground - (0.05f * h));
                for (var k = 0; k < 4; k++)
                {
                    var angle = (k * MathF.PI / 2) + (2 * MathF.PI * Phase);
                    Line(painter, centre, centre + (0.1f * w * new Vector2(MathF.Cos(angle), MathF.Sin(angle))), new Color(0.45f, 0.29f, 0.15f, 0.85f), 2);
                }
            }
        }
        else if (Kind != "cavalry")
        {
            foreach (var (side, swing) in new[] { (-0.5f, d), (0.5f, -d) })
            {
                var foot = new Vector2((w / 2) + (0.12f * w * side), ground + (0.045f * h * swing));
                Line(painter, new Vector2(foot.X - (0.04f * w * swing), foot.Y - (0.07f * h)), foot, new Color(0.23f, 0.18f, 0.14f, 0.85f), 2);
            }
        }
        var u = Direction.LengthSquared() > 1e-8f ? Vector2.Normalize(Direction) : Vector2.Zero;
        var dust = Forest ? new Color(0.45f, 0.60f, 0.42f) : new Color(0.84f, 0.72f, 0.42f);
        for (var i = 0; i < 5; i++)
        {
            var g = Math.Clamp(Frac((0.19f * i) + Phase), 0, 1);
            var x = (w / 2) + (0.05f * w * (i - 2)) - (0.55f * g * w * u.X);
            var y = ground - (0.06f * g * h) - (0.55f * g * w * u.Y);
            Line(painter, new(x, y), new(x + (0.07f * w), y), dust.WithAlpha((1 - g) * 0.45f), 2 + (3 * g));
        }
    }

    private static float Frac(float value) => value - MathF.Floor(value);
}
