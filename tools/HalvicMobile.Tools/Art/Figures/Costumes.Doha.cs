using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// 도겸's heir to the engineers: still in the ochre robe of the temple workshop with its russet collar, but with a
    /// russet work scarf over unshaven hair and a pack of tools on his back; broad like his master, not yet as heavy.
    /// </summary>
    public static readonly Costume Doha = new("doha", Headgear.Headscarf, Dress.Monk, new SKColor(0xC8, 0x9A, 0x4C), Russet, Brown, Russet, HairBlack, Beard.None,
        F(Brow.Thick, Eyes.Round, Expression.Smile, SkinDark, 0f, 1.1f), Weapon.Staff, Build: 1.08f, Stature: 1.0f, Pack: true);
}
