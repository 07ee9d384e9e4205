/*
 * Holds fixed, opaque colours and the one blend that derives further tones from them. Drawing code
 * takes a colour as it stands, or passes it to Shade, which moves it towards Ink, or to Lift,
 * which moves it towards Paper; both work through Mix. Because those two colours are the end
 * points, changing either one shifts the shaded or lifted tones as well as its direct uses.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art;

/// <summary>The house colours: paper and ink, the accents, the mountains and the ground.</summary>
internal static class Palette
{
    public static readonly SKColor Paper = new(0xFF, 0xFB, 0xEB);
    public static readonly SKColor Ink = new(0x31, 0x28, 0x24);
    public static readonly SKColor Gold = new(0xF1, 0xCD, 0x6B);
    public static readonly SKColor Vermilion = new(0xB8, 0x40, 0x2E);
    public static readonly SKColor Indigo = new(0x3F, 0x6E, 0xA0);
    public static readonly SKColor Jade = new(0x4F, 0x82, 0x68);
    public static readonly SKColor Ochre = new(0xC9, 0xA0, 0x5A);
    public static readonly SKColor FarMountain = new(0x8F, 0xA3, 0xAB);
    public static readonly SKColor MiddleMountain = new(0x66, 0x83, 0x8A);
    public static readonly SKColor NearMountain = new(0x3F, 0x65, 0x60);
    public static readonly SKColor Grass = new(0xC9, 0xC4, 0x8A);
    public static readonly SKColor Road = new(0xE3, 0xCF, 0x9C);
    public static readonly SKColor Shallow = new(0xB9, 0xD6, 0xCD);
    public static readonly SKColor Deep = new(0x6B, 0xA0, 0xAB);
    public static readonly SKColor RoofTile = new(0x4B, 0x55, 0x60);
    public static readonly SKColor Pillar = new(0xA5, 0x3D, 0x2C);

    // Working tones derived from the house colours, named for what they paint.
    public static readonly SKColor Pine = new(0x35, 0x5E, 0x4E);
    public static readonly SKColor PineLight = new(0x5E, 0x86, 0x66);
    public static readonly SKColor Leaf = new(0x6E, 0x8E, 0x5A);
    public static readonly SKColor Bark = new(0x6A, 0x4A, 0x36);
    public static readonly SKColor Wood = new(0x9A, 0x6E, 0x46);
    public static readonly SKColor WoodLight = new(0xC2, 0x93, 0x60);
    public static readonly SKColor Plaster = new(0xF3, 0xEA, 0xD2);
    public static readonly SKColor Stone = new(0xB4, 0xAE, 0x9C);
    public static readonly SKColor StoneShade = new(0x86, 0x80, 0x70);
    public static readonly SKColor Thatch = new(0xC8, 0xA4, 0x62);
    public static readonly SKColor ThatchShade = new(0x9C, 0x78, 0x44);
    public static readonly SKColor Mud = new(0x9C, 0x84, 0x5C);
    public static readonly SKColor Cloth = new(0xEF, 0xE6, 0xCC);
    public static readonly SKColor Snow = new(0xF4, 0xF6, 0xF4);
    public static readonly SKColor Fire = new(0xF0, 0x8A, 0x2A);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Keeps t within 0 … 1, so each channel stays between its two end values and the casts to
        // byte below can't overflow.
        t = Math.Clamp(t, 0, 1);
        // The bytes widen to int before the subtraction, so a falling channel gives a negative
        // step: red 142 mixed 0.4 of the way to Ink's 49 is 142 - 37.2 = 104.8, rounded to 105.
        // Alpha is blended the same way.
        return new SKColor(
            (byte)MathF.Round(a.Red + ((b.Red - a.Red) * t)),
            (byte)MathF.Round(a.Green + ((b.Green - a.Green) * t)),
            (byte)MathF.Round(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)MathF.Round(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }

    /// <summary>
    /// An amount of 1 gives Ink itself, not black, and a translucent colour grows more opaque on
    /// the way.
    /// </summary>
    public static SKColor Shade(SKColor c, float amount) => Mix(c, Ink, amount);

    public static SKColor Lift(SKColor c, float amount) => Mix(c, Paper, amount);
}
