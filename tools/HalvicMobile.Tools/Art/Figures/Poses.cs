namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// Every frame of the motion sheets as joint angles. Walks are a stand and three steps; attacks run ready,
/// launch, contact, recover; guards are guarding then hit. Thrusting and cutting weapons have their own attacks.
/// </summary>
public static class Poses
{
    public static readonly Pose Stand = new(0, 0, 0, new(14, 62), new(-8, 18), new(-4, 2), new(5, 3), Weapon: 170);

    /// <summary>A pole held upright at arm's length, clear of the face.</summary>
    public static readonly Pose StandPole = Stand with { NearArm = new(40, 42), Weapon = 163 };

    /// <summary>The idle frame for whatever the costume carries: a blade low and forward, a pole upright, a club on the shoulder.</summary>
    public static Pose StandFor(Costume costume) => costume.Weapon switch
    {
        Weapon.Sword or Weapon.Axe => Stand with { NearArm = new(10, 40), Weapon = 136 },
        Weapon.Scabbard => Stand with { NearArm = new(24, 18), Weapon = 12 },
        Weapon.Arrows => Stand with { NearArm = new(12, 38), Weapon = 146 },
        Weapon.Spear or Weapon.Glaive or Weapon.Flag or Weapon.Staff => StandPole,
        Weapon.Cudgel => Stand with { NearArm = new(35, 95), Weapon = 208 },
        Weapon.Torch => Stand with { NearArm = new(40, 70), Weapon = 118 },
        Weapon.Bow => Shoot[0],
        Weapon.None => Stand with { NearArm = new(-4, 24) },
        _ => Stand,
    };

    /// <summary>Walking with a pole: the weapon arm stays steady while the far arm and the legs swing.</summary>
    public static readonly Pose[] Walk =
    [
        StandPole,
        new(4, 2, 1.2f, new(42, 40), new(-22, 20), new(30, 8), new(-24, 26), Weapon: 161),
        new(3, 0, 2.2f, new(40, 42), new(2, 20), new(2, 34), new(-2, 2), Weapon: 163),
        new(4, -2, 1.2f, new(38, 44), new(24, 24), new(-24, 26), new(30, 8), Weapon: 165),
    ];

    /// <summary>Walking with a sword held up at the ready: the legs and far arm swing as with a pole.</summary>
    public static readonly Pose[] SwordWalk = [.. Walk.Select(p => p with { NearArm = new(10, 40), Weapon = 136 + (p.Weapon - 161) })];

    /// <summary>Spears, glaives and clubs: drawn back, driven forward in a lunge, then gathered again.</summary>
    public static readonly Pose[] Thrust =
    [
        new(-6, -2, 0, new(-40, 110), new(30, 40), new(20, 6), new(-14, 12), Weapon: 96),
        new(8, 2, 0.8f, new(20, 70), new(50, 20), new(30, 26), new(-22, 14), Weapon: 94, Mouth: true, Shift: 3),
        new(16, 4, -1.5f, new(72, 8), new(60, 10), new(40, 42), new(-34, 8), Weapon: 92, Mouth: true, Shift: 7),
        new(4, 0, 0, new(30, 50), new(20, 30), new(14, 10), new(-12, 12), Weapon: 130, Shift: 3),
    ];

    /// <summary>Swords: raised high behind the head, brought over, struck down and across, then recovered.</summary>
    public static readonly Pose[] Slash =
    [
        new(-8, -4, 0, new(170, 20), new(20, 50), new(18, 6), new(-14, 12), Weapon: 205),
        new(4, 2, 0.8f, new(150, -20), new(40, 30), new(28, 24), new(-20, 14), Weapon: 165, Mouth: true, Shift: 3),
        new(16, 6, -1.5f, new(80, 10), new(-20, 30), new(40, 40), new(-32, 8), Weapon: 100, Mouth: true, Shift: 7),
        new(4, 0, 0, new(40, 40), new(10, 30), new(14, 10), new(-12, 12), Weapon: 125, Shift: 3),
    ];

    public static readonly Pose Guard = new(-6, -4, -1, new(50, 80), new(40, 60), new(16, 14), new(-16, 10), Weapon: 148, Shift: -1);

    public static readonly Pose Hit = new(-16, -14, 0.5f, new(30, 20), new(-30, 40), new(26, 10), new(-10, 30), Weapon: 140, Mouth: true, Shift: -4);

    /// <summary>A bow: held low, raised and nocked, drawn to the chest, and loosed with the hand thrown back.</summary>
    public static readonly Pose[] Shoot =
    [
        new(0, 0, 0, new(8, 20), new(18, 8), new(-4, 2), new(5, 3), Weapon: 0),
        new(0, 0, 0, new(60, 20), new(72, 4), new(-10, 4), new(14, 6), Weapon: 0, Draw: 0.1f),
        new(-3, 0, 0, new(-55, 145), new(86, 2), new(-12, 4), new(16, 6), Weapon: 0, Draw: 1),
        new(-2, 2, 0, new(-75, 40), new(88, 0), new(-12, 4), new(16, 6), Weapon: 0, Mouth: true),
    ];

    public static readonly Pose[] BowWalk =
    [
        new(2, 0, 0, new(8, 20), new(18, 8), new(-4, 2), new(5, 3), Weapon: 0),
        new(4, 2, 1.2f, new(-16, 24), new(22, 10), new(30, 8), new(-24, 26), Weapon: 0),
        new(3, 0, 2.2f, new(2, 24), new(16, 8), new(2, 34), new(-2, 2), Weapon: 0),
        new(4, -2, 1.2f, new(18, 24), new(10, 10), new(-24, 26), new(30, 8), Weapon: 0),
    ];

    /// <summary>A standard bearer's signals: stand, raise the banner, sweep it forward, and call out.</summary>
    public static readonly Pose[] Signal =
    [
        StandPole,
        new(-4, -6, 0.5f, new(128, 10), new(-10, 30), new(-4, 2), new(5, 3), Weapon: 170),
        new(8, 2, 0, new(110, 10), new(30, 40), new(18, 6), new(-12, 10), Weapon: 140, Shift: 2),
        new(-6, -10, 1.5f, new(140, 5), new(120, 20), new(-4, 2), new(5, 3), Weapon: 190, Mouth: true),
    ];

    /// <summary>Seated on a horse: the thigh forward along its back, the shin hanging, the far hand on the reins.</summary>
    public static readonly Pose Saddle = new(0, 0, 0, new(30, 50), new(40, 40), new(72, 86), new(72, 86), Weapon: 150);

    public static readonly Pose[] MountedWalk =
    [
        Saddle,
        Saddle with { Gait = 0.25f, Bob = 1.5f, Lean = 3 },
        Saddle with { Gait = 0.5f, Bob = 0, Lean = 2 },
        Saddle with { Gait = 0.75f, Bob = 1.5f, Lean = 3 },
    ];

    public static readonly Pose[] MountedAttack =
    [
        Saddle with { NearArm = new(-30, 110), Weapon = 100, Lean = -6, Gait = 0.1f },
        Saddle with { NearArm = new(30, 60), Weapon = 96, Lean = 8, Gait = 0.35f, Mouth = true },
        Saddle with { NearArm = new(75, 8), Weapon = 95, Lean = 16, Gait = 0.6f, Mouth = true },
        Saddle with { NearArm = new(30, 50), Weapon = 135, Lean = 4, Gait = 0.85f },
    ];

    /// <summary>Leaning into a cart's handles.</summary>
    public static readonly Pose Push = new(18, 4, 0, new(75, 5), new(70, 5), new(28, 8), new(-22, 20), Weapon: 90);

    public static Pose[] Attack(Costume costume) => costume.Weapon is Weapon.Sword or Weapon.Axe ? Slash : Thrust;
}
