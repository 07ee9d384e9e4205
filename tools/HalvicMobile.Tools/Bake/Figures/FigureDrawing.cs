using HalvicMobile.Tools.Art.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>Something the rig draws with its feet at the origin in figure units: a person, a rider, a loaded cart or a machine.</summary>
public sealed record FigureDrawing(Costume Costume, Pose Pose, bool Cart = false, Machine Machine = Machine.None)
{
    public void Draw(SKCanvas canvas)
    {
        if (Machine != Machine.None)
            MachinePainter.Draw(canvas, Machine, Costume, Pose);
        else if (Cart)
            CartPainter.Draw(canvas, Costume, Pose);
        else
            FigurePainter.Draw(canvas, Costume, Pose);
    }

    /// <summary>The height of the top of the skull above the ground, in figure units: the body without hat, plume or weapon.</summary>
    public float BodyHeight
    {
        get
        {
            var seat = Costume.Mounted && !Cart ? HorsePainter.Seat(Pose.Gait, Pose.Bob) : (SKPoint?)null;
            return -(new Skeleton(Pose, Costume, seat).HeadCentre.Y - Skeleton.HeadRadius);
        }
    }
}

/// <summary>
/// One frame on a sheet. The feet stand at the bottom centre of <paramref name="Area"/>; the drawing may use
/// only <paramref name="Room"/>. A frame that fits alone (a wide cart, a horse) may take a smaller scale than the sheet's common one.
/// </summary>
public sealed record FigureFrame(string Name, FigureDrawing Drawing, SKRect Area, SKRect Room, bool FitsAlone = false);

/// <summary>A baked sheet: its resource path, pixel size, frames, and whether its figures look left.</summary>
public sealed record FigureSheet(string Path, int Width, int Height, int Columns, int Rows, IReadOnlyList<FigureFrame> Frames, bool LooksLeft = false);
