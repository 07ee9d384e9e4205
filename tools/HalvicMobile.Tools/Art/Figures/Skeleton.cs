using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The joint positions of one pose on one body, in figure units with the feet's centre at the origin and y down.
/// The proportions make a figure about two and a half heads tall.
/// </summary>
public sealed class Skeleton
{
    public const float HeadRadius = 19f;
    private const float ArmUpper = 12f, ArmLower = 11f, LegUpper = 11.5f, LegLower = 11.5f, AnkleHeight = 1.5f;

    public SKPoint Hip { get; }
    public SKPoint Neck { get; }
    public SKPoint HeadCentre { get; }
    public SKPoint NearShoulder { get; }
    public SKPoint FarShoulder { get; }
    public SKPoint NearElbow { get; }
    public SKPoint FarElbow { get; }
    public SKPoint NearHand { get; }
    public SKPoint FarHand { get; }
    public SKPoint NearHip { get; }
    public SKPoint FarHip { get; }
    public SKPoint NearKnee { get; }
    public SKPoint FarKnee { get; }
    public SKPoint NearAnkle { get; }
    public SKPoint FarAnkle { get; }
    public float Lean { get; }
    public float HeadTilt { get; }
    public float Build { get; }
    public float NearForearm { get; }
    public float FarForearm { get; }

    public Skeleton(Pose pose, Costume costume, SKPoint? seat = null)
    {
        Build = costume.Build;
        Lean = pose.Lean;
        HeadTilt = pose.Head;
        // A rider's legs hang down the horse's flank to the stirrup, longer than the chibi's standing legs.
        var legScale = costume.Stature * (seat is null ? 1 : 1.45f);
        // On foot the hip rides as high as the lower foot allows, so a stride never lifts both feet off the ground.
        var reach = MathF.Max(Leg(default, pose.NearLeg, legScale).Ankle.Y, Leg(default, pose.FarLeg, legScale).Ankle.Y);
        Hip = seat ?? new SKPoint(pose.Shift, -reach - AnkleHeight);
        var torso = 30f * MathF.Sqrt(costume.Stature);
        Neck = Shapes.Rotate(Hip + new SKPoint(0, -torso), Hip, Lean);
        HeadCentre = Shapes.Rotate(Hip + new SKPoint(1.5f, -torso - HeadRadius + 1), Hip, Lean + pose.Head * 0.4f);
        NearShoulder = Shapes.Rotate(Hip + new SKPoint(-3.5f * Build, -torso + 4), Hip, Lean);
        FarShoulder = Shapes.Rotate(Hip + new SKPoint(6.5f * Build, -torso + 5), Hip, Lean);
        (NearElbow, NearHand, NearForearm) = Arm(NearShoulder, pose.NearArm);
        (FarElbow, FarHand, FarForearm) = Arm(FarShoulder, pose.FarArm);
        NearHip = Hip + new SKPoint(-3f * Build, 0);
        FarHip = Hip + new SKPoint(3.5f * Build, -0.5f);
        (NearKnee, NearAnkle) = Leg(NearHip, pose.NearLeg, legScale);
        (FarKnee, FarAnkle) = Leg(FarHip, pose.FarLeg, legScale);
    }

    private static (SKPoint Elbow, SKPoint Hand, float Forearm) Arm(SKPoint shoulder, Limb limb)
    {
        var elbow = Shapes.Along(shoulder, limb.Swing, ArmUpper);
        var forearm = limb.Swing + limb.Bend;
        return (elbow, Shapes.Along(elbow, forearm, ArmLower), forearm);
    }

    private static (SKPoint Knee, SKPoint Ankle) Leg(SKPoint hip, Limb limb, float scale)
    {
        var knee = Shapes.Along(hip, limb.Swing, LegUpper * scale);
        return (knee, Shapes.Along(knee, limb.Swing - limb.Bend, LegLower * scale));
    }
}
