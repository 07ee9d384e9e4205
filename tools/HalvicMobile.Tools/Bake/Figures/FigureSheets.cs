using HalvicMobile.Tools.Art.Figures;
using SkiaSharp;
using C = HalvicMobile.Tools.Art.Figures.Costumes;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>Every figure sheet the game loads, with the grid and cell order its code expects.</summary>
public static class FigureSheets
{
    public static IReadOnlyList<FigureSheet> All { get; } =
    [
        Allies(),
        Grid("Characters/enemies-v2", 1152, 1536, 3, 3, looksLeft: true,
            [C.E1, C.E2, C.Watch1, C.Watch2, C.Guard1, C.Guard2, C.Bow1, C.Captain, C.East1]),
        Grid("EarlyArt/troops", 1024, 1024, 2, 2, looksLeft: false,
            [C.Infantry, C.Archer, C.Cavalry, C.CartPusher], cart: 3),
        YiMounted(),
        Motions("Motions/infantry-v1", 4, 3, C.Infantry, [.. Poses.SwordWalk, .. Poses.Slash, Poses.StandFor(C.Infantry), Poses.Guard, Poses.Hit, Poses.Guard with { NearArm = new(30, 70), Lean = -2, Weapon = 160 }]),
        Motions("Motions/mounted-v1", 4, 2, C.Cavalry, [.. Poses.MountedWalk, .. Poses.MountedAttack]),
        Ranged(),
        Portraits(),
        Cast(ThirdChapterPath, 4, [C.Herbalist, C.Jongseo, C.Icheon, C.Yundeok, C.Jongmu, .. CourtCostumes.Speakers]),
        .. FourthChapter.Select(c => Cast(FourthChapterPrefix + c.Id, 1, [c])),
        Motions("Motions/Tactics/yundeok-mounted-v2", 4, 2, C.YundeokMounted, [.. Poses.MountedWalk, .. Poses.MountedAttack]),
        .. Riders.Select(c => Motions(RidingSheetPrefix + c.Id + "-mounted-v1", 4, 2, c with { Mounted = true }, [.. Poses.MountedWalk, .. Poses.MountedAttack])),
        .. Art.Figures.Forces.Designs.Select(Foe),
        .. TacticSheets.All,
        Machine("Characters/hwacha-v1", Art.Figures.Machine.RocketCart, 0.025f, 0.15f, 0.95f, 0.73f),
        Machine("Characters/hwacha-target-v1", Art.Figures.Machine.Target, 0.2f, 0.06f, 0.6f, 0.86f),
    ];

    /// <summary>A sheet of one machine, drawn inside the rectangle the game cuts from it (fractions, y from the top).</summary>
    private static FigureSheet Machine(string path, Machine machine, float x, float y, float width, float height)
    {
        const int w = 1024, h = 768;
        var area = SKRect.Create(x * w, y * h, width * w, height * h);
        var drawing = new FigureDrawing(C.Gunner, Poses.Stand with { NearArm = new(60, 40), Weapon = 120 }, Machine: machine);
        return new FigureSheet(path, w, h, 1, 1, [new FigureFrame(path[(path.LastIndexOf('/') + 1)..], drawing, area, area)]);
    }

    /// <summary>The third chapter's officers, one whole figure to a cell, cut by their crop table.</summary>
    public const string ThirdChapterPath = "Characters/chapter3-portraits";

    /// <summary>The fourth chapter's officers each have a picture of their own, found by name.</summary>
    public const string FourthChapterPrefix = "Characters/campaign4-";

    /// <summary>Named officers who ride into battle, each with walk and attack frames on horseback of their own.</summary>
    private static Costume[] Riders => [C.Yunho, C.Jongmu];

    public const string RidingSheetPrefix = "Motions/Tactics/";

    /// <summary>
    /// One enemy design a picture, as the fourth chapter's people are: a stage loads only the designs it fields.
    /// Foot soldiers stand in a portrait cell, riders in a square one wide enough for the horse.
    /// </summary>
    private static FigureSheet Foe(Costume costume)
    {
        var (w, h) = costume.Mounted ? (560, 560) : (400, 600);
        var cell = SKRect.Create(0, 0, w, h);
        return new FigureSheet(FourthChapterPrefix + costume.Id, w, h, 1, 1, [new FigureFrame(costume.Id, Stand(costume), cell, cell)]);
    }

    private static Costume[] FourthChapter => [C.Yunho, C.Dogyeom, C.Gangryul, C.Eunsol, C.Munseong, C.Munjong, C.Danjong, C.Hangyeol, C.Garam, C.Doha, C.Yejong, C.Nami, C.Gimilson, C.Sejo, C.Seongjong, C.Yeonsan];

    /// <summary>Where the portrait sheet's people stand, in the order of the speakers table.</summary>
    public const string PortraitPath = "Characters/chapter2-portraits";
    public const int PortraitColumns = 4, PortraitRows = 3, PortraitCellWidth = 480, PortraitCellHeight = 720;

    private static FigureSheet Allies()
    {
        const int w = 1536, h = 1024, cw = w / 4, ch = h / 2;
        Costume[] cast = [C.Yi, C.Cho, C.Supply, C.CartPusher, C.Relief, C.Scout, C.Support, C.Archer];
        var frames = new List<FigureFrame>();
        for (var i = 0; i < cast.Length; i++)
        {
            var cell = Cell(i, 4, cw, ch);
            var (area, room) = i switch
            {
                // The first cell is cut 1.12 cells wide, so its figure centres there and the next keeps clear of it.
                0 => (SKRect.Create(0, 0, cw * 1.12f, ch), SKRect.Create(0, 0, cw * 1.12f, ch)),
                1 => (cell, new SKRect(cell.Left + cw * 0.12f, cell.Top, cell.Right, cell.Bottom)),
                _ => (cell, cell),
            };
            frames.Add(new FigureFrame(cast[i].Id, Stand(cast[i], cart: i == 3), area, room, FitsAlone: i == 3));
        }
        return new FigureSheet("Characters/allies-v2", w, h, 4, 2, frames);
    }

    private static FigureSheet YiMounted()
    {
        float[] lefts = [197, 826.5f, 194.5f, 823.5f];
        Pose[] poses = [Poses.Saddle, .. Poses.MountedWalk[1..]];
        var frames = lefts.Select((x, i) =>
        {
            var area = SKRect.Create(x, i / 2 * 512, 500, 512);
            return new FigureFrame($"yi-mounted-{i}", new FigureDrawing(C.YiMounted, poses[i]), area, area);
        }).ToArray();
        return new FigureSheet("Characters/yi-mounted-v1", 1536, 1024, 2, 2, frames);
    }

    private static FigureSheet Ranged()
    {
        var frames = new List<FigureFrame>();
        Pose[] poses = [.. Poses.Shoot, .. Poses.BowWalk];
        for (var i = 0; i < 8; i++)
            frames.Add(new FigureFrame($"ranged-{i}", new FigureDrawing(C.Archer, poses[i]), Cell(i, 4, 256, 256), Cell(i, 4, 256, 256)));
        for (var i = 0; i < 4; i++)
            frames.Add(new FigureFrame($"ranged-{8 + i}", new FigureDrawing(C.Support, Poses.Signal[i]), Cell(8 + i, 4, 256, 256), Cell(8 + i, 4, 256, 256)));
        return new FigureSheet("Motions/ranged-v1", 1024, 768, 4, 3, frames);
    }

    private static FigureSheet Portraits() => Cast(PortraitPath, PortraitColumns, C.Speakers);

    /// <summary>Whole standing figures in portrait cells, which double as dialogue portraits.</summary>
    private static FigureSheet Cast(string path, int columns, Costume[] cast)
    {
        var rows = (cast.Length + columns - 1) / columns;
        var frames = cast.Select((c, i) =>
        {
            var cell = Cell(i, columns, PortraitCellWidth, PortraitCellHeight);
            return new FigureFrame(c.Id, new FigureDrawing(c, Poses.StandFor(c)), cell, cell);
        }).ToArray();
        return new FigureSheet(path, columns * PortraitCellWidth, rows * PortraitCellHeight, columns, rows, frames);
    }

    private static FigureSheet Motions(string path, int columns, int rows, Costume costume, Pose[] poses)
    {
        const int side = 256;
        var frames = poses.Select((p, i) => new FigureFrame($"{path}-{i}", new FigureDrawing(costume, p), Cell(i, columns, side, side), Cell(i, columns, side, side))).ToArray();
        return new FigureSheet(path, columns * side, rows * side, columns, rows, frames);
    }

    private static FigureSheet Grid(string path, int width, int height, int columns, int rows, bool looksLeft, Costume[] cast, int cart = -1)
    {
        int cw = width / columns, ch = height / rows;
        var frames = cast.Select((c, i) => new FigureFrame(c.Id, Stand(c, i == cart), Cell(i, columns, cw, ch), Cell(i, columns, cw, ch), FitsAlone: i == cart || c.Mounted)).ToArray();
        return new FigureSheet(path, width, height, columns, rows, frames, looksLeft);
    }

    private static FigureDrawing Stand(Costume costume, bool cart = false) => cart
        ? new FigureDrawing(costume, Poses.Push, Cart: true)
        : new FigureDrawing(costume, costume.Mounted ? Poses.Saddle : Poses.StandFor(costume));

    private static SKRect Cell(int index, int columns, float width, float height)
        => SKRect.Create(index % columns * width, index / columns * height, width, height);
}
