using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>What sits on the head, the first thing that tells people apart at a distance.</summary>
public enum Headgear { None, Helmet, Jeollip, Samo, Ikseongwan, Gat, Paraengi, Headscarf, FurCap, TopKnot, Shaved, HairBun }

/// <summary>The cut of the clothes, which decides the body's outline from the shoulders down.</summary>
/// <remarks><see cref="Mourning"/> is the king's plain white working robe of a mourning year: the royal cut with no roundels.</remarks>
public enum Dress { Cheollik, Armour, Official, Monk, Commoner, Royal, Mourning }

public enum Beard { None, Mustache, Goatee, Full, Long }

/// <remarks><see cref="Scabbard"/> is a sword kept sheathed, its point resting on the ground; <see cref="Arrows"/> a tied sheaf of shafts;
/// <see cref="Torch"/> a pine brand a fire-setter carries alight.</remarks>
public enum Weapon { None, Spear, Sword, Bow, Glaive, Flag, Tablet, Ledger, Staff, Baton, Cudgel, Scabbard, Arrows, Axe, Torch }

public enum Brow { Level, Fierce, Gentle, Thick, Raised }

public enum Eyes { Round, Narrow, Sharp, Sleepy }

public enum Expression { Firm, Smile, Frown, Calm, Grin }

/// <summary>A face: brows, eyes, mouth, age lines and the set of the jaw, so no two people share one.</summary>
public sealed record Face(
    Brow Brow,
    Eyes Eyes,
    Expression Mouth,
    SKColor Skin,
    float Age = 0,
    float Jaw = 1,
    bool Scar = false,
    bool Blush = false);

/// <summary>
/// One person or troop kind drawn on the rig: silhouette first (headgear, build, beard, weapon), then face and colour.
/// </summary>
/// <param name="Build">Width of the body; 1 is an ordinary soldier.</param>
/// <param name="Stature">Height of the body below the head; 1 is ordinary.</param>
/// <param name="HatScale">Size of the headgear against the head; a crown made for a man sits large on a boy.</param>
/// <param name="Belt">The belt's colour where the dress shows one: gold or jade for a king, black horn otherwise.</param>
/// <param name="Sash">A band worn from the far shoulder to the near hip in the side's colour, so a kit of any cloth still tells its side.</param>
public sealed record Costume(
    string Id,
    Headgear Hat,
    Dress Dress,
    SKColor Coat,
    SKColor Trim,
    SKColor Under,
    SKColor HatColour,
    SKColor Hair,
    Beard Beard,
    Face Face,
    Weapon Weapon,
    float Build = 1,
    float Stature = 1,
    bool Quiver = false,
    bool Pack = false,
    bool Shield = false,
    SKColor? Plume = null,
    bool Mounted = false,
    float HatScale = 1,
    SKColor? Belt = null,
    SKColor? Sash = null);
