/*
 * Adds further ready-made costumes to the shared partial class, each a static value built once
 * when the class is initialised. An entry gives its identifier, headgear, dress, colours, hair and
 * beard, then a face from the F helper, then a weapon and whichever optional proportions and gear
 * it names. FacePainter reads the headgear, hair, beard and face from such a value when it draws a
 * head.
 */
using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// Officers and helpers who join in the reigns after the founding: the northern generals, the court's
/// instrument maker, the sea expedition's admiral and the younger officers of the last campaign.
/// </summary>
public static partial class Costumes
{
    public static readonly Costume Herbalist = new("herbalist", Headgear.Headscarf, Dress.Commoner, Jade, Hemp, Hemp, new SKColor(0xE4, 0xD8, 0xB8), HairGrey, Beard.None,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Smile, SkinTan, 0.7f, 0.9f), Weapon.Staff, Build: 0.9f, Stature: 0.94f, Pack: true);
    /// <summary>
    /// Age 0.5 sits exactly on the second limit in AgeLines, which is tested with &lt;=, so this
    /// face gets cheek and under-eye lines but no forehead wrinkles.
    /// </summary>
    public static readonly Costume Jongseo = new("jongseo", Headgear.Helmet, Dress.Armour, Crimson, Ochre, Leather, Iron, HairBlack, Beard.Long,
        F(Brow.Thick, Eyes.Sharp, Expression.Frown, SkinTan, 0.5f, 1.15f, scar: true), Weapon.Sword, Build: 1.12f, Plume: Amber);
    public static readonly Costume Icheon = new("icheon", Headgear.Samo, Dress.Official, Jade, Gold, Hemp, Black, HairBlack, Beard.Goatee,
        F(Brow.Raised, Eyes.Round, Expression.Calm, SkinLight, 0.45f, 0.95f), Weapon.Ledger, Build: 0.98f);
    public static readonly Costume Yundeok = new("yundeok", Headgear.Helmet, Dress.Armour, Russet, Gold, Black, Black, HairBlack, Beard.Mustache,
        F(Brow.Fierce, Eyes.Narrow, Expression.Firm, SkinDark, 0.4f, 1.2f), Weapon.Glaive, Build: 1.18f, Plume: Crimson);
    /// <summary>
    /// Copies Yundeok and changes only Mounted, so the Id stays "yundeok" and edits to the version
    /// on foot carry over. It must stay below Yundeok, because static fields are set in textual
    /// order.
    /// </summary>
    public static readonly Costume YundeokMounted = Yundeok with { Mounted = true };
    public static readonly Costume Jongmu = new("jongmu", Headgear.Jeollip, Dress.Armour, Teal, Gold, Black, Black, HairBlack, Beard.Full,
        F(Brow.Level, Eyes.Round, Expression.Firm, SkinTan, 0.55f, 1.1f), Weapon.Baton, Build: 1.1f, Plume: Vermilion);
    public static readonly Costume Yunho = new("yunho", Headgear.TopKnot, Dress.Cheollik, Vermilion, Jade, Hemp, Black, HairBlack, Beard.None,
        F(Brow.Level, Eyes.Sharp, Expression.Grin, Skin, 0f, 0.92f), Weapon.Spear, Build: 0.95f);
    /// <summary>
    /// Shaved makes FacePainter tint the scalp instead of drawing hair, and there is no beard, so
    /// on the face HairBlack colours only the brows.
    /// </summary>
    public static readonly Costume Dogyeom = new("dogyeom", Headgear.Shaved, Dress.Monk, Ochre, Russet, Brown, Black, HairBlack, Beard.None,
        F(Brow.Thick, Eyes.Round, Expression.Firm, SkinDark, 0.3f, 1.25f), Weapon.Staff, Build: 1.22f);
    public static readonly Costume Gangryul = new("gangryul", Headgear.Jeollip, Dress.Cheollik, Brown, Vermilion, Leather, Black, HairBlack, Beard.Full,
        F(Brow.Fierce, Eyes.Narrow, Expression.Grin, SkinTan, 0.35f, 1.3f, scar: true), Weapon.Glaive, Build: 1.3f, Plume: Gold);
    /// <summary>The rocket cart's gunner, in the cart crews' headscarf and a leather apron against sparks.</summary>
    public static readonly Costume Gunner = new("gunner", Headgear.Headscarf, Dress.Commoner, Russet, Leather, Hemp, Crimson, HairBlack, Beard.Mustache,
        F(Brow.Thick, Eyes.Narrow, Expression.Firm, SkinTan, 0.3f, 1.05f), Weapon.None, Build: 1.05f);
    public static readonly Costume Eunsol = new("eunsol", Headgear.HairBun, Dress.Commoner, new SKColor(0x7C, 0x9A, 0x6E), Vermilion, Hemp, Vermilion, HairBlack, Beard.None,
        F(Brow.Raised, Eyes.Round, Expression.Smile, SkinLight, 0f, 0.86f, blush: true), Weapon.Bow, Build: 0.84f, Stature: 0.96f, Quiver: true);
}
