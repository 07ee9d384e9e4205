/*
 * Fixes the colours that the figure drawing shares, each built from red, green and blue bytes. The
 * costume tables import the names through a static using and pass them into each costume, while
 * the weapon painter reads them directly for wood, steel, cord and cloth. An edit to one value
 * therefore shows in several places at once: Gold goes into the three kings' costumes and also
 * colours the guard of a sword.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>Named colours of the figures, drawn from the game's palette and widened with dyes of the period.</summary>
public static class Palette
{
    /// <summary>
    /// The three-byte constructor sets alpha to 255, so no colour here is translucent and a later
    /// shape can hide an earlier one.
    /// </summary>
    public static readonly SKColor Paper = new(0xFF, 0xFB, 0xEB);
    public static readonly SKColor Vermilion = new(0xB8, 0x40, 0x2E);
    public static readonly SKColor Crimson = new(0xA3, 0x2A, 0x24);
    public static readonly SKColor Scarlet = new(0xC4, 0x34, 0x2A);
    public static readonly SKColor Madder = new(0x7E, 0x22, 0x2A);
    public static readonly SKColor Indigo = new(0x3F, 0x6E, 0xA0);
    public static readonly SKColor DeepIndigo = new(0x2C, 0x47, 0x6E);
    public static readonly SKColor Slate = new(0x55, 0x62, 0x78);
    public static readonly SKColor Teal = new(0x35, 0x6A, 0x74);
    public static readonly SKColor Jade = new(0x4F, 0x82, 0x68);
    public static readonly SKColor Ochre = new(0xC9, 0xA0, 0x5A);
    public static readonly SKColor Gold = new(0xF1, 0xCD, 0x6B);
    public static readonly SKColor Amber = new(0xFF, 0xA6, 0x24);
    public static readonly SKColor Brown = new(0x7A, 0x52, 0x36);
    public static readonly SKColor Russet = new(0x94, 0x4E, 0x2C);
    public static readonly SKColor Plum = new(0x6E, 0x3A, 0x55);
    public static readonly SKColor Hemp = new(0xE6, 0xDC, 0xC0);
    public static readonly SKColor Straw = new(0xD8, 0xB8, 0x70);
    public static readonly SKColor Grey = new(0x8C, 0x8A, 0x86);
    public static readonly SKColor Ash = new(0xB5, 0xB0, 0xA6);
    public static readonly SKColor MourningWhite = new(0xF0, 0xEC, 0xE0);
    public static readonly SKColor JadeWhite = new(0xCF, 0xE2, 0xD2);
    /// <summary>
    /// Near-black, not zero; HairBlack is slightly darker still, with 0x26 against 0x2E in red.
    /// </summary>
    public static readonly SKColor Black = new(0x2E, 0x2A, 0x2C);
    public static readonly SKColor Iron = new(0x5D, 0x64, 0x6C);
    public static readonly SKColor Steel = new(0xC9, 0xD2, 0xD6);
    public static readonly SKColor Wood = new(0x8A, 0x5E, 0x3B);
    public static readonly SKColor Leather = new(0x5C, 0x3F, 0x2D);
    public static readonly SKColor Green = new(0x5C, 0x7A, 0x3E);
    public static readonly SKColor SkinLight = new(0xF6, 0xD5, 0xB3);
    public static readonly SKColor Skin = new(0xEE, 0xC4, 0x9C);
    public static readonly SKColor SkinTan = new(0xDB, 0xA8, 0x7E);
    public static readonly SKColor SkinDark = new(0xC4, 0x8E, 0x66);
    public static readonly SKColor HairBlack = new(0x26, 0x22, 0x24);
    public static readonly SKColor HairGrey = new(0x8E, 0x8A, 0x88);
    public static readonly SKColor HairWhite = new(0xE4, 0xE0, 0xDA);
}
