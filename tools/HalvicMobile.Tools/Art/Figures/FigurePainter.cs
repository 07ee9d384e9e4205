/*
 * Turns a costume and a pose into layers on the caller's canvas. A Skeleton supplies the joints,
 * the body, face, headgear and weapon painters draw the parts, and later calls cover earlier ones,
 * so call order is depth. Figures on foot are handled in Draw itself; mounted ones have their
 * horse painted first and then go through Rider. Both paths share Back near the start and Upper at
 * the end.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// Draws one costume in one pose, looking right, with the feet's centre (or the horse's hooves) at the origin.
/// Parts go down back to front, so the far limbs sit behind the body and the weapon hand grips over the shaft.
/// </summary>
public static class FigurePainter
{
    public static void Draw(SKCanvas canvas, Costume costume, Pose pose)
    {
        if (costume.Mounted)
        {
            var horse = HorsePainter.Coat(costume);
            // The horse comes first because it lies beneath the rider and because this call
            // returns the saddle point from which Skeleton seats the rider.
            var saddle = HorsePainter.Draw(canvas, horse, costume.Trim, pose.Gait, pose.Bob);
            Rider(canvas, costume, pose, new Skeleton(pose, costume, saddle));
            return;
        }
        var s = new Skeleton(pose, costume);
        Back(canvas, costume, s);
        BodyPainter.Arm(canvas, costume, s.FarShoulder, s.FarElbow, s.FarHand, WideSleeves(costume));
        if (costume.Shield)
            WeaponPainter.Shield(canvas, s);
        BodyPainter.Leg(canvas, costume, s.FarHip, s.FarKnee, s.FarAnkle);
        BodyPainter.Leg(canvas, costume, s.NearHip, s.NearKnee, s.NearAnkle);
        BodyPainter.Skirt(canvas, costume, s);
        Upper(canvas, costume, pose, s);
    }

    private static void Rider(SKCanvas canvas, Costume costume, Pose pose, Skeleton s)
    {
        Back(canvas, costume, s);
        BodyPainter.Arm(canvas, costume, s.FarShoulder, s.FarElbow, s.FarHand, WideSleeves(costume));
        // On horseback the skirt goes down before the one leg drawn, so the near leg lies over the
        // cloth, the reverse of the order on foot.
        BodyPainter.Skirt(canvas, costume, s);
        BodyPainter.Leg(canvas, costume, s.NearHip, s.NearKnee, s.NearAnkle);
        Upper(canvas, costume, pose, s);
    }

    private static void Back(SKCanvas canvas, Costume costume, Skeleton s)
    {
        if (costume.Quiver)
            WeaponPainter.Quiver(canvas, s);
        if (costume.Pack)
            WeaponPainter.Pack(canvas, s);
    }

    private static void Upper(SKCanvas canvas, Costume costume, Pose pose, Skeleton s)
    {
        using (var neck = Shapes.Capsule(s.Neck + new SKPoint(0, 2), s.HeadCentre + new SKPoint(0, 12), 4.5f, 4.5f))
            Ink.Fill(canvas, neck, Ink.Shadow(costume.Face.Skin));
        BodyPainter.Torso(canvas, costume, s);
        // Runs before the rotation below, so neck guards and scarf tails hang still while the head
        // tilts.
        Sized(canvas, costume, s.HeadCentre, () => HeadgearPainter.Behind(canvas, costume, s.HeadCentre));
        canvas.Save();
        canvas.RotateDegrees(pose.Head * 0.6f, s.HeadCentre.X, s.HeadCentre.Y + 14);
        FacePainter.Head(canvas, costume, s.HeadCentre, pose.Mouth);
        Sized(canvas, costume, s.HeadCentre, () => HeadgearPainter.Draw(canvas, costume, s.HeadCentre));
        canvas.Restore();
        if (costume.Weapon == Weapon.Bow)
        {
            WeaponPainter.Bow(canvas, s, pose.Draw);
            // The far arm went down before the torso, so its hand is painted again to close over
            // the bow.
            BodyPainter.Hand(canvas, costume, s.FarHand);
        }
        else
            WeaponPainter.Held(canvas, costume, s, pose);
        BodyPainter.Arm(canvas, costume, s.NearShoulder, s.NearElbow, s.NearHand, WideSleeves(costume));
        BodyPainter.Shoulder(canvas, costume, s);
    }

    /// <summary>Draws headgear at the costume's hat size, grown about the brow line so it stays seated on the head.</summary>
    private static void Sized(SKCanvas canvas, Costume costume, SKPoint head, Action draw)
    {
        canvas.Save();
        // The pivot 6 above the head's centre stays fixed: at scale 1.5 a point 30 above the
        // centre, 24 from the pivot, moves to 42 above.
        canvas.Scale(costume.HatScale, costume.HatScale, head.X, head.Y - 6);
        draw();
        canvas.Restore();
    }

    private static bool WideSleeves(Costume costume) => costume.Dress is Dress.Official or Dress.Royal or Dress.Mourning or Dress.Monk;
}
