/*
 * Paints walls, gates and court scenes on a Skia canvas, with positions and sizes taken from the
 * scene frame. GateTower is the shared piece: CityWall sets one over its wall, Departure a smaller
 * one in the distance, and PlacesOfCrown builds its drum tower on it. Each method paints from back
 * to front and keeps no state, while the dice passed by ref carry the random sequence from one
 * helper to the next.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>City walls, gates and the halls of the court.</summary>
internal static class PlacesOfState
{
    /// <summary>A city wall across the middle distance, crenellated, with a gate tower at the anchor.</summary>
    public static void CityWall(SKCanvas canvas, SceneFrame f, float scale, ref Dice dice)
    {
        var top = f.Ground - f.U(0.08f * scale);
        // Ten pixels of overhang on each side put the wall's end edges outside the frame, so it
        // seems to run on.
        var wall = new SKRect(-10, top, f.Width + 10, f.Ground);
        Pens.Inked(canvas, Houses.RectPath(f.Stand(wall)), Palette.Stone, 1.6f);
        using (var courses = Pens.Line(Palette.StoneShade, 1.1f))
        {
            // Wall height and step both grow with scale, so the joints fall at a quarter, half and
            // three quarters of the height. Scale must be above zero, since it also sets the step
            // of the loops below.
            for (var y = top + f.U(0.02f * scale); y < f.Ground; y += f.U(0.02f * scale))
                canvas.DrawLine(0, y, f.Width, y, courses);
            // The joints are shifted by 0, 3 or 6 pixels to break their even spacing: x = 30 gives
            // 30 / 13 = 2, hence 6, and x = 50 gives 3 % 3 = 0. Both ends use the same shift, so
            // the line stays upright.
            for (var x = 0f; x < f.Width; x += f.U(0.035f * scale))
                canvas.DrawLine(x + ((int)(x / 13) % 3 * 3), top, x + ((int)(x / 13) % 3 * 3), f.Ground, courses);
        }
        var merlon = f.U(0.022f * scale);
        using (var crenel = Pens.Fill(Palette.Lift(Palette.Stone, 0.1f)))
        using (var rim = Pens.Line(Palette.Ink, 1.3f))
        {
            // A pitch of 1.6 merlons leaves gaps of 0.6 of a merlon between the teeth.
            for (var x = 0f; x < f.Width; x += merlon * 1.6f)
            {
                var r = SKRect.Create(x, top - merlon * 0.7f, merlon, merlon * 0.7f);
                canvas.DrawRect(r, crenel);
                canvas.DrawRect(r, rim);
            }
        }
        // Painted last, so the tower covers the courses and merlons behind it.
        GateTower(canvas, f, f.Anchor, f.Ground, scale, ref dice);
    }

    /// <summary>A gate: a stone base with an arched, closed door, and a two-storey pavilion on top.</summary>
    public static void GateTower(SKCanvas canvas, SceneFrame f, float x, float ground, float scale, ref Dice dice)
    {
        // Every size below follows from scale, with x as the centre and ground as the foot line,
        // which callers may set off f.Ground. The whole gate rises 0.17 + 0.15 + 0.07 = 0.39 of a
        // unit, times scale.
        var w = f.U(0.42f * scale);
        var baseBox = SKRect.Create(x - (w / 2), ground - f.U(0.17f * scale), w, f.U(0.17f * scale));
        Pens.Inked(canvas, Houses.RectPath(f.Stand(baseBox)), Palette.Stone, 2);
        using (var joints = Pens.Line(Palette.StoneShade, 1.2f))
        {
            for (var y = baseBox.Top + f.U(0.025f * scale); y < baseBox.Bottom; y += f.U(0.025f * scale))
                canvas.DrawLine(baseBox.Left, y, baseBox.Right, y, joints);
        }
        var door = SKRect.Create(x - (w * 0.14f), baseBox.Top + (baseBox.Height * 0.32f), w * 0.28f, baseBox.Height * 0.68f);
        using (var archBuilder = new SKPathBuilder())
        {
            archBuilder.MoveTo(door.Left, door.Bottom);
            archBuilder.LineTo(door.Left, door.Top + (door.Width / 2));
            // The box is a square of the door's width, so the half circle starts where the left
            // jamb ends and comes down on the right one.
            archBuilder.ArcTo(SKRect.Create(door.Left, door.Top, door.Width, door.Width), 180, 180, false);
            archBuilder.LineTo(door.Right, door.Bottom);
            archBuilder.Close();
            using var arch = archBuilder.Detach();
            Pens.Inked(canvas, arch, Palette.Mix(Palette.Pillar, Palette.Wood, 0.35f), 2);
            using var split = Pens.Line(Palette.Ink, 1.6f);
            canvas.DrawLine(door.MidX, door.Top, door.MidX, door.Bottom, split);
            using var stud = Pens.Fill(Palette.Gold);
            for (var k = 1; k < 5; k++)
            {
                canvas.DrawCircle(door.MidX - (door.Width * 0.25f), door.Top + (door.Height * k / 5), 2.2f * scale + 1, stud);
                canvas.DrawCircle(door.MidX + (door.Width * 0.25f), door.Top + (door.Height * k / 5), 2.2f * scale + 1, stud);
            }
        }
        // The hall is 0.16 high but starts only 0.15 above the base, and the roof overlaps the
        // hall by the same 0.01, so no gap opens between the storeys.
        var hall = SKRect.Create(x - (w * 0.42f), baseBox.Top - f.U(0.15f * scale), w * 0.84f, f.U(0.16f * scale));
        Houses.Hall(canvas, hall, palace: true, ref dice);
        Houses.Roof(canvas, SKRect.Create(x - (w * 0.3f), hall.Top - f.U(0.07f * scale), w * 0.6f, f.U(0.08f * scale)), Palette.RoofTile, 2, ref dice);
    }

    /// <summary>A palace courtyard at dusk where registers burn on a bonfire before the hall.</summary>
    public static void BurningYard(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var w = f.U(0.55f);
        Houses.Hall(canvas, f.Stand(SKRect.Create(f.Anchor - (w / 2), f.Ground - (w * 0.55f) - f.U(0.03f), w, w * 0.55f)), palace: true, ref dice);
        Props.Bonfire(canvas, f.Anchor - (f.Outward * f.U(0.35f)), f.Ground + f.U(0.05f), f.U(0.08f), ref dice);
        using var page = Pens.Fill(Palette.Paper);
        using var rim = Pens.Line(Palette.Ink, 1.1f);
        for (var i = 0; i < 12; i++)
        {
            var x = f.Anchor - (f.Outward * f.U(0.35f)) + dice.Jitter(f.U(0.12f));
            var y = f.Ground - dice.Range(f.U(0.05f), f.U(0.3f));
            canvas.Save();
            // Each page turns about its own corner. Without the Save and Restore around it, the
            // turns would add up from page to page.
            canvas.RotateDegrees(dice.Jitter(40), x, y);
            var r = SKRect.Create(x, y, f.U(0.014f), f.U(0.02f));
            canvas.DrawRect(r, page);
            canvas.DrawRect(r, rim);
            canvas.Restore();
        }
    }

    /// <summary>A stele pavilion in a dark courtyard: the carved star chart stands under its own small roof.</summary>
    public static void StarStele(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var hall = f.U(0.4f);
        Houses.Hall(canvas, f.Stand(SKRect.Create(f.Anchor + (f.Outward * f.U(0.2f)) - (hall / 2), f.Ground - (hall * 0.55f), hall, hall * 0.55f)), palace: false, ref dice);
        // The hall's inner edge falls on the anchor and the stele's near edge 0.05 inward of it,
        // so the two stand apart.
        var stele = SKRect.Create(f.Anchor - (f.Outward * f.U(0.12f)) - f.U(0.07f), f.Ground - f.U(0.3f), f.U(0.14f), f.U(0.3f));
        Props.Stele(canvas, stele, ref dice);
        Props.Lantern(canvas, new SKPoint(stele.Right + f.U(0.05f), stele.Top + f.U(0.05f)), f.U(0.022f));
    }

    /// <summary>The road out of the capital at dusk: the gate behind, autumn trees and a line of banners leaving.</summary>
    public static void Departure(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        GateTower(canvas, f, f.Anchor + (f.Outward * f.U(0.2f)), f.Ground - f.U(0.03f), 0.8f, ref dice);
        for (var i = 0; i < 5; i++)
        {
            // Banners step inward from the gate and a little lower each time, so the line comes
            // towards the viewer.
            var x = f.Anchor - (f.Outward * f.U(0.1f + (i * 0.1f)));
            Ink.Camp.Banner(canvas, new SKPoint(x, f.Ground + f.U(0.02f) + (i * f.U(0.01f))), f.U(0.16f), i % 2 == 0 ? Palette.Vermilion : Palette.Gold, ref dice);
        }
    }
}
