using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The court of the reigns after the founder's: three kings in red and gold and a chief minister. The kings
/// share the royal robe and winged cap, so they part by age, beard and build.
/// </summary>
public static class CourtCostumes
{
    private static Face F(Brow brow, Eyes eyes, Expression mouth, SKColor skin, float age = 0.1f, float jaw = 1, bool scar = false, bool blush = false)
        => new(brow, eyes, mouth, skin, age, jaw, scar, blush);

    public static readonly Costume Jeongjong = new("jeongjong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Full,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Calm, Skin, 0.5f, 1.05f), Weapon.None, Build: 1.08f);
    public static readonly Costume Taejong = new("taejong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Mustache,
        F(Brow.Fierce, Eyes.Sharp, Expression.Firm, Skin, 0.35f, 1.05f), Weapon.None, Build: 1.04f);
    public static readonly Costume Sejong = new("sejong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Goatee,
        F(Brow.Level, Eyes.Round, Expression.Smile, SkinLight, 0.1f, 0.98f), Weapon.Ledger, Build: 1.1f);
    public static readonly Costume Haryun = new("haryun", Headgear.Samo, Dress.Official, Teal, Hemp, Indigo, Black, HairGrey, Beard.Long,
        F(Brow.Raised, Eyes.Narrow, Expression.Smile, Skin, 0.7f, 1f), Weapon.Tablet, Build: 1f, Stature: 0.97f);

    /// <summary>They stand after the officers on the third chapter's portrait sheet, in this order.</summary>
    public static readonly Costume[] Speakers = [Jeongjong, Taejong, Sejong, Haryun];
}
