using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The people who come in with the reigns after the founder's: three kings in red and gold, a chief minister,
/// the healer who takes over the supply lineage, and the officers of the island and the northern river.
/// The kings share the royal robe and winged cap, so they part by age, beard and build.
/// </summary>
public static class ReignCostumes
{
    private static Face F(Brow brow, Eyes eyes, Expression mouth, SKColor skin, float age = 0.1f, float jaw = 1, bool scar = false, bool blush = false)
        => new(brow, eyes, mouth, skin, age, jaw, scar, blush);

    public static readonly Costume Herbalist = new("herbalist", Headgear.HairBun, Dress.Commoner, new SKColor(0x7A, 0x9A, 0x6A), Ochre, Hemp, Jade, HairBlack, Beard.None,
        F(Brow.Gentle, Eyes.Round, Expression.Calm, SkinTan, 0.05f, 0.88f, blush: true), Weapon.None, Build: 0.88f, Stature: 0.95f, Pack: true);
    public static readonly Costume Jongseo = new("jongseo", Headgear.Gat, Dress.Cheollik, Indigo, Gold, Black, Black, HairBlack, Beard.Goatee,
        F(Brow.Raised, Eyes.Sharp, Expression.Firm, SkinLight, 0.35f, 0.95f), Weapon.Sword, Build: 0.95f);
    public static readonly Costume Icheon = new("icheon", Headgear.Jeollip, Dress.Cheollik, Brown, Ochre, Leather, Black, HairBlack, Beard.Full,
        F(Brow.Thick, Eyes.Narrow, Expression.Grin, SkinTan, 0.45f, 1.1f), Weapon.Ledger, Build: 1.05f);
    public static readonly Costume Yundeok = new("yundeok", Headgear.Helmet, Dress.Armour, Vermilion, Gold, Leather, Iron, HairBlack, Beard.Full,
        F(Brow.Fierce, Eyes.Round, Expression.Firm, SkinTan, 0.5f, 1.2f), Weapon.Spear, Build: 1.2f, Plume: Gold);
    public static readonly Costume YundeokMounted = Yundeok with { Mounted = true };
    public static readonly Costume Jongmu = new("jongmu", Headgear.Helmet, Dress.Armour, Russet, Steel, Black, Iron, HairGrey, Beard.Long,
        F(Brow.Thick, Eyes.Sharp, Expression.Frown, SkinDark, 0.6f, 1.15f), Weapon.Glaive, Build: 1.15f, Plume: Vermilion);
    public static readonly Costume Jeongjong = new("jeongjong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Full,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Calm, Skin, 0.5f, 1.05f), Weapon.None, Build: 1.08f);
    public static readonly Costume Taejong = new("taejong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Mustache,
        F(Brow.Fierce, Eyes.Sharp, Expression.Firm, Skin, 0.35f, 1.05f), Weapon.None, Build: 1.04f);
    public static readonly Costume Sejong = new("sejong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Goatee,
        F(Brow.Level, Eyes.Round, Expression.Smile, SkinLight, 0.1f, 0.98f), Weapon.Ledger, Build: 1.1f);
    public static readonly Costume Haryun = new("haryun", Headgear.Samo, Dress.Official, Teal, Hemp, Indigo, Black, HairGrey, Beard.Long,
        F(Brow.Raised, Eyes.Narrow, Expression.Smile, Skin, 0.7f, 1f), Weapon.Tablet, Build: 1f, Stature: 0.97f);

    /// <summary>The third chapter's portrait sheet, in the order of its crop table.</summary>
    public static readonly Costume[] Speakers = [Herbalist, Jongseo, Icheon, Yundeok, Jongmu, Jeongjong, Taejong, Sejong, Haryun];
}
