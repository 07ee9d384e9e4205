using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The king of the rocket cart's trial: his father's crown on the tallest, narrowest frame of the kings, the long
    /// beard he was known for, the pale, heavy-lidded face of a man often ill, and in his hand the sheaf of spent
    /// rocket arrows he counted shaft by shaft.
    /// </summary>
    public static readonly Costume Munjong = new("munjong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Long,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Calm, SkinLight, 0.35f, 0.9f), Weapon.Arrows, Build: 0.84f, Stature: 1.1f);
}
