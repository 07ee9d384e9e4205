using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>The troop kinds every force fields, each with a weapon and an outline of its own.</summary>
public enum Troop { Sword, Axe, Spear, Bow, Rider, Chief, Torch }

/// <summary>
/// The kit of one force the army meets: headgear, cut, cloth, banner and build. Every enemy wears the side's
/// indigo sash over the kit, so the side reads first and the force second.
/// </summary>
public sealed record ForceKit(
    string Id,
    Headgear FootHat,
    Headgear ArcherHat,
    Headgear ChiefHat,
    Dress Dress,
    Dress ChiefDress,
    SKColor Coat,
    SKColor Trim,
    SKColor Under,
    SKColor HatColour,
    SKColor Banner,
    SKColor? Plume,
    float Build,
    Face[] Faces)
{
    public static readonly SKColor Side = Indigo;

    public string DesignId(Troop troop) => Id + "-" + troop.ToString().ToLowerInvariant();

    public Costume Design(Troop troop)
    {
        var face = Faces[(int)troop % Faces.Length];
        var foot = new Costume(DesignId(troop), FootHat, Dress, Coat, Trim, Under, HatColour, HairBlack, Beard.None, face, Weapon.Sword,
            Build: Build, Plume: Plume, Sash: Side);
        return troop switch
        {
            Troop.Sword => foot with { Shield = true },
            Troop.Axe => foot with { Weapon = Weapon.Axe, Beard = Beard.Full, Build = Build * 1.12f, Coat = Ink.Shadow(Coat) },
            Troop.Spear => foot with { Weapon = Weapon.Spear, Beard = Beard.Mustache, Stature = 1.04f },
            Troop.Bow => foot with { Hat = ArcherHat, Weapon = Weapon.Bow, Quiver = true, Build = Build * 0.92f, Coat = Ink.Lighter(Coat, 0.12f) },
            Troop.Rider => foot with { Weapon = Weapon.Spear, Mounted = true, Beard = Beard.Goatee },
            Troop.Chief => foot with
            {
                Hat = ChiefHat,
                Dress = ChiefDress,
                Beard = Beard.Long,
                Build = Build * 1.2f,
                Coat = Ink.Shadow(Coat),
                Trim = Gold,
                Plume = Plume ?? Banner,
                Face = face with { Age = 0.55f, Scar = true },
            },
            Troop.Torch => foot with { Weapon = Weapon.Torch, Hat = Headgear.Headscarf, HatColour = Banner, Build = Build * 0.94f },
            _ => foot,
        };
    }
}

/// <summary>The forces of the campaign, each drawn in every troop kind.</summary>
public static class Forces
{
    private static Face F(Brow brow, Eyes eyes, Expression mouth, SKColor skin, float age = 0.2f, float jaw = 1) => new(brow, eyes, mouth, skin, age, jaw);

    /// <summary>Provincial levies and rebels: straw hats, hemp and russet, ochre banners.</summary>
    public static readonly ForceKit Levy = new("levy", Headgear.Paraengi, Headgear.Headscarf, Headgear.Jeollip, Dress.Commoner, Dress.Armour,
        Russet, Straw, Hemp, Straw, Ochre, null, 1.02f,
        [F(Brow.Gentle, Eyes.Round, Expression.Frown, SkinTan), F(Brow.Thick, Eyes.Narrow, Expression.Firm, SkinDark, 0.35f, 1.1f), F(Brow.Raised, Eyes.Sleepy, Expression.Calm, Skin, 0.1f, 0.95f)]);

    /// <summary>Gate garrisons and the palace's own troops: iron helmets, dotted lamellar in deep indigo, gold trim.</summary>
    public static readonly ForceKit Guard = new("guard", Headgear.Helmet, Headgear.Jeollip, Headgear.Helmet, Dress.Armour, Dress.Armour,
        DeepIndigo, Gold, Black, Iron, Gold, Scarlet, 1.08f,
        [F(Brow.Level, Eyes.Sharp, Expression.Firm, Skin, 0.25f), F(Brow.Fierce, Eyes.Round, Expression.Frown, SkinTan, 0.3f, 1.1f), F(Brow.Thick, Eyes.Narrow, Expression.Firm, SkinLight, 0.15f)]);

    /// <summary>A great house's private soldiers: black felt hats, black and slate coats with crimson trim.</summary>
    public static readonly ForceKit House = new("house", Headgear.Jeollip, Headgear.Jeollip, Headgear.Gat, Dress.Cheollik, Dress.Cheollik,
        Slate, Crimson, Black, Black, Crimson, Crimson, 1.0f,
        [F(Brow.Fierce, Eyes.Narrow, Expression.Grin, Skin, 0.2f), F(Brow.Level, Eyes.Sharp, Expression.Calm, SkinLight, 0.3f, 0.95f), F(Brow.Thick, Eyes.Round, Expression.Frown, SkinTan, 0.25f, 1.1f)]);

    /// <summary>The northern horsemen: fur caps, leather and grey felt, pale horsetail banners, broad builds.</summary>
    public static readonly ForceKit North = new("north", Headgear.FurCap, Headgear.FurCap, Headgear.FurCap, Dress.Commoner, Dress.Armour,
        Leather, Ash, Grey, new SKColor(0x6E, 0x5A, 0x48), Ash, null, 1.12f,
        [F(Brow.Thick, Eyes.Sharp, Expression.Frown, SkinDark, 0.3f, 1.15f), F(Brow.Fierce, Eyes.Narrow, Expression.Grin, SkinTan, 0.2f, 1.1f), F(Brow.Raised, Eyes.Round, Expression.Firm, SkinDark, 0.4f, 1.2f)]);

    /// <summary>Raiders of the coast and their island holds: teal headscarves, sea-washed ash and teal, black banners.</summary>
    public static readonly ForceKit Coast = new("coast", Headgear.Headscarf, Headgear.Headscarf, Headgear.Helmet, Dress.Commoner, Dress.Armour,
        Teal, Ash, Hemp, Teal, Black, Black, 0.96f,
        [F(Brow.Fierce, Eyes.Sharp, Expression.Grin, SkinTan, 0.25f, 0.95f), F(Brow.Thick, Eyes.Narrow, Expression.Frown, SkinDark, 0.3f), F(Brow.Level, Eyes.Round, Expression.Grin, SkinTan, 0.15f, 1.05f)]);

    /// <summary>Bandits, toughs and deserters: worn horsehair hats and patched grey hemp, no banner but a rag.</summary>
    public static readonly ForceKit Bandit = new("bandit", Headgear.Gat, Headgear.Headscarf, Headgear.Gat, Dress.Commoner, Dress.Cheollik,
        Grey, Brown, Ash, new SKColor(0x4A, 0x40, 0x3A), Brown, null, 1.0f,
        [F(Brow.Thick, Eyes.Sleepy, Expression.Grin, SkinTan, 0.35f, 1.1f), F(Brow.Fierce, Eyes.Narrow, Expression.Frown, SkinDark, 0.2f), F(Brow.Raised, Eyes.Sharp, Expression.Grin, Skin, 0.45f, 0.95f)]);

    public static readonly ForceKit[] All = [Levy, Guard, House, North, Coast, Bandit];

    /// <summary>Every force in every troop kind, in the order the sheets are baked.</summary>
    public static IReadOnlyList<Costume> Designs { get; } = [.. All.SelectMany(kit => Enum.GetValues<Troop>().Select(kit.Design))];
}
