using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The king of the rocket cart's trial: his father's crimson robe and winged crown on a narrower frame, the long
    /// beard of his middle years and the heavy-lidded, patient face of a man who was often ill.
    /// </summary>
    public static readonly Costume Munjong = new("munjong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.Long,
        F(Brow.Gentle, Eyes.Sleepy, Expression.Calm, SkinLight, 0.35f, 0.92f), Weapon.None, Build: 0.9f);
}
