/*
 * Holds the allies, enemies and first speaking characters as static costume values, along with the
 * helper that the class's other partial declarations call to build their faces. A variant that
 * shares its look with another entry is derived from it by a with expression, and the Speakers
 * array gathers existing entries rather than building new ones. Static initialisers run from top
 * to bottom within one file but have no defined order between the files of a partial class, so an
 * entry that reads another must stay below it in the same file.
 */
using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The cast. Allies wear the warm reds and ochres, enemies the indigos and slates, so a side reads at a glance;
/// within a side people part by headgear, build, beard and weapon before face and colour.
/// </summary>
public static partial class Costumes
{
    /// <summary>
    /// Shortens the face part of an entry. The defaults give a young, plain face: age 0.1 is under
    /// the 0.25 limit where AgeLines starts to draw, and jaw 1 leaves HeadShape's points at their
    /// base positions. Age and jaw are both floats passed by position, so 0.4f, 1.15f means age 0.4
    /// and jaw factor 1.15; swapping them still compiles but draws an old face with a tiny jaw.
    /// </summary>
    private static Face F(Brow brow, Eyes eyes, Expression mouth, SKColor skin, float age = 0.1f, float jaw = 1, bool scar = false, bool blush = false)
        => new(brow, eyes, mouth, skin, age, jaw, scar, blush);

    // Allies.
    public static readonly Costume Yi = new("yi", Headgear.Helmet, Dress.Cheollik, Crimson, Gold, Black, Iron, HairBlack, Beard.Full,
        F(Brow.Fierce, Eyes.Sharp, Expression.Firm, SkinTan, 0.4f, 1.15f), Weapon.Sword, Build: 1.15f, Quiver: true, Plume: Vermilion);
    /// <summary>
    /// Age 0.55 is past the 0.5 limit for forehead wrinkles but under 0.6, above which FacePainter
    /// turns a beard white, so the face is lined while the beard stays black.
    /// </summary>
    public static readonly Costume Cho = new("cho", Headgear.Jeollip, Dress.Armour, Russet, Ochre, Leather, Black, HairBlack, Beard.Long,
        F(Brow.Thick, Eyes.Round, Expression.Frown, Skin, 0.55f, 1.2f), Weapon.Sword, Build: 1.25f, Plume: Gold);
    public static readonly Costume Supply = new("supply", Headgear.Paraengi, Dress.Commoner, new SKColor(0xC0, 0x6A, 0x40), Hemp, Hemp, Straw, HairBlack, Beard.None,
        F(Brow.Gentle, Eyes.Round, Expression.Smile, SkinTan, 0.1f, 0.95f, blush: true), Weapon.None, Build: 0.95f, Pack: true);
    public static readonly Costume CartPusher = new("cart", Headgear.Headscarf, Dress.Commoner, Ochre, Vermilion, Hemp, Vermilion, HairBlack, Beard.Mustache,
        F(Brow.Level, Eyes.Narrow, Expression.Grin, SkinDark, 0.3f), Weapon.None, Build: 1.05f);
    public static readonly Costume Relief = new("relief", Headgear.Helmet, Dress.Armour, Vermilion, Brown, Leather, Iron, HairBlack, Beard.None,
        F(Brow.Raised, Eyes.Round, Expression.Firm, Skin, 0.05f), Weapon.Sword, Shield: true, Plume: Gold);
    public static readonly Costume Scout = new("scout", Headgear.Headscarf, Dress.Commoner, Crimson, Ochre, Brown, Ochre, HairBlack, Beard.None,
        F(Brow.Level, Eyes.Sharp, Expression.Grin, SkinTan, 0f, 0.9f), Weapon.Sword, Build: 0.88f);
    public static readonly Costume Support = new("support", Headgear.TopKnot, Dress.Cheollik, Ochre, Vermilion, Brown, Black, HairBlack, Beard.Goatee,
        F(Brow.Raised, Eyes.Round, Expression.Calm, SkinLight, 0.25f), Weapon.Flag, Build: 0.95f);
    public static readonly Costume Archer = new("archer", Headgear.Jeollip, Dress.Cheollik, Vermilion, Gold, Black, Black, HairBlack, Beard.None,
        F(Brow.Level, Eyes.Sharp, Expression.Firm, Skin, 0.05f), Weapon.Bow, Quiver: true, Plume: Vermilion);

    /// <summary>
    /// Keeps Relief's armour, colours, sword and plume but drops the shield. The face is replaced
    /// as a whole, so its age is F's default 0.1 and not Relief's 0.05. Changes to Relief's dress
    /// show up here too.
    /// </summary>
    public static readonly Costume Infantry = Relief with { Id = "infantry", Shield = false, Face = F(Brow.Fierce, Eyes.Round, Expression.Firm, SkinTan) };
    public static readonly Costume Cavalry = new("cavalry", Headgear.Helmet, Dress.Armour, Crimson, Gold, Leather, Iron, HairBlack, Beard.Mustache,
        F(Brow.Fierce, Eyes.Sharp, Expression.Firm, Skin, 0.2f), Weapon.Spear, Mounted: true, Plume: Vermilion);
    /// <summary>
    /// Only Mounted differs in effect, since Yi already has a quiver. The Id remains "yi", so Id
    /// alone can't tell the two apart.
    /// </summary>
    public static readonly Costume YiMounted = Yi with { Mounted = true, Quiver = true };

    // Enemies.
    public static readonly Costume E1 = new("e1", Headgear.Helmet, Dress.Armour, Indigo, Steel, Black, Iron, HairBlack, Beard.None,
        F(Brow.Fierce, Eyes.Round, Expression.Frown, Skin), Weapon.Spear, Plume: DeepIndigo);
    public static readonly Costume E2 = new("e2", Headgear.Jeollip, Dress.Cheollik, Slate, Indigo, Black, Black, HairBlack, Beard.Mustache,
        F(Brow.Thick, Eyes.Narrow, Expression.Frown, SkinTan, 0.2f), Weapon.Sword, Shield: true, Plume: Steel);
    public static readonly Costume Watch1 = new("watch1", Headgear.Paraengi, Dress.Commoner, Teal, Hemp, Hemp, Straw, HairBlack, Beard.None,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Calm, SkinTan, 0.15f, 0.95f), Weapon.Spear, Build: 0.92f);
    public static readonly Costume Watch2 = new("watch2", Headgear.Headscarf, Dress.Commoner, DeepIndigo, Hemp, Ash, Slate, HairBlack, Beard.Mustache,
        F(Brow.Raised, Eyes.Round, Expression.Frown, SkinDark, 0.35f, 1.1f), Weapon.Cudgel, Build: 1.08f);
    public static readonly Costume Guard1 = new("guard1", Headgear.Helmet, Dress.Armour, DeepIndigo, Gold, Black, Black, HairBlack, Beard.Goatee,
        F(Brow.Level, Eyes.Sharp, Expression.Firm, Skin, 0.3f), Weapon.Glaive, Build: 1.12f, Plume: Indigo);
    public static readonly Costume Guard2 = new("guard2", Headgear.Jeollip, Dress.Armour, Teal, Ash, Black, Black, HairBlack, Beard.Full,
        F(Brow.Thick, Eyes.Narrow, Expression.Grin, SkinTan, 0.4f, 1.25f), Weapon.Cudgel, Build: 1.28f, Plume: Steel);
    public static readonly Costume Bow1 = new("bow1", Headgear.Headscarf, Dress.Cheollik, Indigo, Slate, Black, DeepIndigo, HairBlack, Beard.None,
        F(Brow.Fierce, Eyes.Narrow, Expression.Calm, SkinLight, 0.05f, 0.92f), Weapon.Bow, Build: 0.92f, Quiver: true);
    /// <summary>
    /// Shares helmet, armour and the two leading colours with Guard1, so the crimson third colour,
    /// full beard, scar, sword and broader build (1.22 against 1.12) have to keep the two apart.
    /// </summary>
    public static readonly Costume Captain = new("captain", Headgear.Helmet, Dress.Armour, DeepIndigo, Gold, Crimson, Black, HairBlack, Beard.Full,
        F(Brow.Fierce, Eyes.Sharp, Expression.Grin, SkinTan, 0.5f, 1.2f, scar: true), Weapon.Sword, Build: 1.22f, Plume: Steel);
    public static readonly Costume East1 = new("east1", Headgear.FurCap, Dress.Commoner, Slate, Brown, Grey, new SKColor(0x6E, 0x5A, 0x48), HairBlack, Beard.Goatee,
        F(Brow.Thick, Eyes.Sharp, Expression.Frown, SkinDark, 0.3f, 1.1f, scar: true), Weapon.Glaive, Build: 1.1f);

    // People who speak in the story's first chapters.
    public static readonly Costume Damgye = new("damgye", Headgear.Helmet, Dress.Armour, Jade, Ochre, Leather, Iron, HairBlack, Beard.Goatee,
        F(Brow.Level, Eyes.Round, Expression.Firm, Skin, 0.3f, 1.05f), Weapon.Sword, Build: 1.08f, Plume: Jade);
    public static readonly Costume Seojin = new("seojin", Headgear.TopKnot, Dress.Cheollik, new SKColor(0x9C, 0xB4, 0xB8), Indigo, Hemp, Black, HairBlack, Beard.None,
        F(Brow.Raised, Eyes.Round, Expression.Smile, SkinLight, 0f, 0.9f), Weapon.Ledger, Build: 0.9f);
    public static readonly Costume Jangmu = new("jangmu", Headgear.Headscarf, Dress.Commoner, Brown, Ochre, Hemp, Ochre, HairBlack, Beard.Full,
        F(Brow.Thick, Eyes.Round, Expression.Grin, SkinDark, 0.2f, 1.3f), Weapon.Spear, Build: 1.3f);
    /// <summary>
    /// HairBun makes FacePainter add a parting line to the hair, and blush adds a cheek tint plus
    /// coloured lips, which are left out while the figure shouts.
    /// </summary>
    public static readonly Costume Seorin = new("seorin", Headgear.HairBun, Dress.Cheollik, Plum, Gold, Black, Crimson, HairBlack, Beard.None,
        F(Brow.Gentle, Eyes.Sharp, Expression.Calm, SkinLight, 0f, 0.85f, blush: true), Weapon.Bow, Build: 0.86f, Quiver: true);
    public static readonly Costume Jeongdojeon = new("jeongdojeon", Headgear.Samo, Dress.Official, DeepIndigo, Hemp, Jade, Black, HairBlack, Beard.Goatee,
        F(Brow.Raised, Eyes.Sharp, Expression.Smile, Skin, 0.45f, 0.95f), Weapon.Tablet);
    public static readonly Costume Jojun = new("jojun", Headgear.Samo, Dress.Official, Crimson, Hemp, Indigo, Black, HairBlack, Beard.Full,
        F(Brow.Thick, Eyes.Round, Expression.Calm, SkinTan, 0.4f, 1.1f), Weapon.Ledger, Build: 1.05f);
    /// <summary>
    /// White hair and an age above 0.6 each lead FacePainter to grey brows and a white beard, so
    /// lowering the age alone would remove wrinkles without darkening the beard.
    /// </summary>
    public static readonly Costume Baegeukryeom = new("baegeukryeom", Headgear.Samo, Dress.Official, Plum, Hemp, Ochre, Black, HairWhite, Beard.Long,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Calm, Skin, 0.9f, 1f), Weapon.Tablet, Build: 1.05f, Stature: 0.95f);
    /// <summary>
    /// With a shaved head and no beard, the hair colour can reach only the brows, and age 0.8
    /// already forces those to HairGrey.
    /// </summary>
    public static readonly Costume Muhak = new("muhak", Headgear.Shaved, Dress.Monk, Grey, Russet, Ash, Black, HairGrey, Beard.None,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Smile, SkinTan, 0.8f, 1.05f), Weapon.Staff, Build: 1.1f);
    public static readonly Costume Gwongeun = new("gwongeun", Headgear.Gat, Dress.Official, Hemp, Indigo, Teal, Black, HairBlack, Beard.Mustache,
        F(Brow.Level, Eyes.Round, Expression.Calm, SkinLight, 0.3f, 0.9f), Weapon.Ledger, Build: 0.92f);
    public static readonly Costume Bangwon = new("bangwon", Headgear.Gat, Dress.Cheollik, DeepIndigo, Crimson, Black, Crimson, HairBlack, Beard.Mustache,
        F(Brow.Fierce, Eyes.Sharp, Expression.Firm, Skin, 0.1f, 1f), Weapon.Sword, Build: 1.02f);

    /// <summary>
    /// Stays last because it reads the fields above while they are being initialised; an entry
    /// declared further down would be picked up before it was set. The readonly modifier protects
    /// the array reference, not its elements, so callers must not write into it.
    /// </summary>
    public static readonly Costume[] Speakers = [Damgye, Seojin, Jangmu, Seorin, Yi, Cho, Jeongdojeon, Jojun, Baegeukryeom, Muhak, Gwongeun, Bangwon];
}
