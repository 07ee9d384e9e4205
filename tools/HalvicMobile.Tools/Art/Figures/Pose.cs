namespace HalvicMobile.Tools.Art.Figures;

/// <summary>One joint chain: the swing of the upper bone from straight down (positive is forward) and the bend at the middle joint.</summary>
/// <remarks>For an arm the bend turns the forearm further forward; for a leg it folds the shin back.</remarks>
public readonly record struct Limb(float Swing, float Bend);

/// <summary>
/// A frame of the rig as joint angles in degrees. Every walk, attack, guard and tactic frame is one of these
/// applied to the same drawing, so a figure keeps its face and dress in every frame.
/// </summary>
/// <param name="Lean">Torso tilt about the hip, positive forward.</param>
/// <param name="Head">Head tilt, positive nodding forward.</param>
/// <param name="Bob">Lift of a horse's body in figure units, positive up; a figure on foot rides on its lower foot.</param>
/// <param name="Weapon">Direction of the held weapon's point, from straight down.</param>
/// <param name="Draw">How far a bow is drawn, 0 to 1.</param>
/// <param name="Mouth">An open mouth for a shout or a wince.</param>
/// <param name="Gait">Phase of the horse's stride, 0 to 1; negative stands the horse still.</param>
public sealed record Pose(
    float Lean,
    float Head,
    float Bob,
    Limb NearArm,
    Limb FarArm,
    Limb NearLeg,
    Limb FarLeg,
    float Weapon,
    float Draw = 0,
    bool Mouth = false,
    float Gait = -1,
    float Shift = 0);
