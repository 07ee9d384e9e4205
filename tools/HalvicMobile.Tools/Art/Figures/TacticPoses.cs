namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The four casting frames every officer shows when using a tactic: gathering for it, arms raised to rally or
/// restore, driving it forward at the foe, and reeling dazed. Riders cast from a standing horse.
/// </summary>
public static class TacticPoses
{
    public static readonly Pose[] OnFoot =
    [
        new(-8, -6, 0, new(-35, 95), new(48, 40), new(18, 8), new(-14, 12), Weapon: 150, Shift: -1),
        new(-5, -12, 0.5f, new(105, 55), new(80, 60), new(-4, 2), new(6, 3), Weapon: 178, Mouth: true),
        new(12, 3, 0, new(100, -6), new(-28, 40), new(34, 22), new(-26, 10), Weapon: 104, Mouth: true, Shift: 4),
        new(-9, 18, 0, new(-8, 22), new(40, 70), new(10, 20), new(-12, 26), Weapon: 152, Mouth: true, Shift: -2),
    ];

    public static readonly Pose[] Mounted =
    [
        Poses.Saddle with { NearArm = new(-32, 110), Weapon = 112, Lean = -7, Head = -4 },
        Poses.Saddle with { NearArm = new(105, 55), FarArm = new(80, 60), Weapon = 178, Lean = -3, Head = -10, Mouth = true },
        Poses.Saddle with { NearArm = new(96, -4), Weapon = 100, Lean = 10, Gait = 0.35f, Bob = 1, Mouth = true },
        Poses.Saddle with { NearArm = new(-8, 22), FarArm = new(40, 70), Weapon = 152, Lean = -9, Head = 16, Mouth = true },
    ];

    /// <summary>Archers cast with the bow: nocking, the bow raised high, loosing the signal arrow, and reeling.</summary>
    public static readonly Pose[] Archer =
    [
        Poses.Shoot[1],
        OnFoot[1] with { NearArm = new(100, 50), FarArm = new(150, 20), Weapon = 0 },
        Poses.Shoot[3] with { Lean = 4, Mouth = true },
        OnFoot[3] with { FarArm = new(20, 20), Weapon = 0 },
    ];

    public static Pose[] For(Costume costume) => costume.Mounted ? Mounted : costume.Weapon == Weapon.Bow ? Archer : OnFoot;
}
