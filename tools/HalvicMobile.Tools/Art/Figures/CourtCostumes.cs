using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The court of the reigns after the founder's: three kings and a chief minister. The kings share the winged
/// crown of the throne, so each is told by build, beard and what he holds before face and robe: the founder's
/// stout, greying eldest in the darkest red; the soldier-king broad and tall with a sheathed sword and a jade belt;
/// the scholar-king round-faced in bright scarlet with a book.
/// </summary>
public static class CourtCostumes
{
    private static Face F(Brow brow, Eyes eyes, Expression mouth, SKColor skin, float age = 0.1f, float jaw = 1, bool scar = false, bool blush = false)
        => new(brow, eyes, mouth, skin, age, jaw, scar, blush);

    public static readonly Costume Jeongjong = new("jeongjong", Headgear.Ikseongwan, Dress.Royal, Madder, Gold, Black, Black, HairGrey, Beard.Full,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Smile, SkinTan, 0.58f, 1.12f), Weapon.None, Build: 1.26f, Stature: 0.94f);
    public static readonly Costume Taejong = new("taejong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Full,
        F(Brow.Fierce, Eyes.Sharp, Expression.Frown, SkinTan, 0.4f, 1.18f), Weapon.Scabbard, Build: 1.12f, Stature: 1.08f, Belt: JadeWhite);
    public static readonly Costume Sejong = new("sejong", Headgear.Ikseongwan, Dress.Royal, Scarlet, Gold, Black, Black, HairBlack, Beard.Goatee,
        F(Brow.Level, Eyes.Round, Expression.Smile, SkinLight, 0.3f, 1.2f), Weapon.Ledger, Build: 1.2f, Stature: 0.98f);
    public static readonly Costume Haryun = new("haryun", Headgear.Samo, Dress.Official, Teal, Hemp, Indigo, Black, HairGrey, Beard.Long,
        F(Brow.Raised, Eyes.Narrow, Expression.Smile, Skin, 0.7f, 1f), Weapon.Tablet, Build: 1f, Stature: 0.97f);

    /// <summary>They stand after the officers on the third chapter's portrait sheet, in this order.</summary>
    public static readonly Costume[] Speakers = [Jeongjong, Taejong, Sejong, Haryun];
}
