using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>The motion sequences of a figure.</summary>
public static class MotionSequence
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Defend = "defend";
}

/// <summary>The motion sets a unit may carry, each with its sheet.</summary>
public static class MotionSet
{
    public const string Infantry = "infantry";
    public const string Mounted = "mounted";
    public const string Ranged = "ranged";
    public const string Support = "support";
}

public sealed partial class FigureSprites
{
    public const string YundeokPortrait = "chapter3:yundeok";
    public const string YundeokSheet = "Motions/Tactics/yundeok-mounted-v2";
    private const string MountedLeaderSheet = "Characters/yi-mounted-v1";

    /// <summary>Named officers who ride, by portrait, each with a sheet of walk (0 to 3) and attack (4 to 7) frames on horseback.</summary>
    private static readonly Dictionary<string, string> RidingSheets = new(StringComparer.Ordinal)
    {
        [YundeokPortrait] = YundeokSheet,
        ["chapter4:yunho"] = "Motions/Tactics/yunho-mounted-v1",
        ["chapter3:jongmu"] = "Motions/Tactics/jongmu-mounted-v1",
    };

    /// <summary>The riding sheet of a mounted officer, or null for anyone who has none or fights on foot.</summary>
    private static string? RidingSheet(GameUnit unit) =>
        unit.kind == UnitKind.Cavalry && unit.portrait is { } portrait && RidingSheets.TryGetValue(portrait, out var sheet) ? sheet : null;

    /// <summary>Where each frame of the mounted leader is centred, as a fraction of its column (447, 308.5, 444.5, 305.5 of 768).</summary>
    private static readonly float[] MountedLeaderCentres = [0.58203125f, 0.40169272f, 0.57877606f, 0.39778647f];

    /// <summary>
    /// One frame of a generic soldier's motion sequence; named officers have none, except the mounted officer
    /// with his own sheet.
    /// </summary>
    public Sprite? MotionSprite(GameUnit? unit, string sequence, int frame)
    {
        if (unit is null || string.IsNullOrEmpty(unit.motionSet))
            return null;
        if (!string.IsNullOrEmpty(unit.portrait) && !unit.portrait.StartsWith(PortraitPrefix.Role, StringComparison.Ordinal))
            return RidingSheet(unit) is { } riding ? OfficerMountedSprite(riding, sequence, frame) : null;
        var sheet = unit.motionSet == MotionSet.Support ? MotionSet.Ranged : unit.motionSet;
        if (sheet is not (MotionSet.Infantry or MotionSet.Mounted or MotionSet.Ranged))
            return null;
        var index = MotionIndex(unit.motionSet, sequence, Math.Clamp(frame, 0, 3));
        var path = "Motions/" + sheet + "-v1";
        if (sheet != MotionSet.Ranged && IsolatedFrame(path, index, IsolationMode.Motion) is { } isolated)
            return isolated;
        var rows = sheet == MotionSet.Mounted ? 2 : 3;
        var frames = GridSheet("motion:" + sheet, path, 4, rows, 4 * rows);
        return frames?[Math.Min(index, frames.Length - 1)];
    }

    /// <summary>The frame index of a sequence step on each motion sheet.</summary>
    private static int MotionIndex(string set, string sequence, int f) => (set, sequence) switch
    {
        (MotionSet.Infantry, MotionSequence.Idle) => 0,
        (MotionSet.Infantry, MotionSequence.Attack) => 4 + f,
        (MotionSet.Infantry, MotionSequence.Defend) => 8 + f,
        (MotionSet.Mounted, MotionSequence.Idle or MotionSequence.Defend) => 0,
        (MotionSet.Mounted, MotionSequence.Attack) => 4 + f,
        (MotionSet.Ranged, MotionSequence.Idle or MotionSequence.Defend) => 0,
        (MotionSet.Ranged, MotionSequence.Walk) => 4 + f,
        (MotionSet.Support, MotionSequence.Idle or MotionSequence.Walk or MotionSequence.Defend) => 8,
        (MotionSet.Support, _) => 8 + f,
        _ => f,
    };

    /// <summary>One frame of a unit's mounted walk: the mounted motion set, or the leader's own riding frames.</summary>
    public Sprite? MountedSprite(GameUnit? unit, int frame)
    {
        if (unit is null)
            return null;
        if (unit.motionSet == MotionSet.Mounted)
            return MotionSprite(unit, MotionSequence.Walk, frame);
        if (RidingSheet(unit) is { } riding)
            return OfficerMountedSprite(riding, MotionSequence.Walk, frame);
        if (unit.id != "yi" || unit.kind != UnitKind.Cavalry)
            return null;
        var frames = Sheet("mounted-yi-v1", MountedLeaderSheet, texture =>
        {
            float column = texture.Width / 2f, width = column * 500 / 768, height = texture.Height / 2f;
            return [.. Enumerable.Range(0, 4).Select(i => Cut(texture,
                new Rect((i % 2 * column) + (MountedLeaderCentres[i] * column) - (width / 2), texture.Height - ((i / 2) + 1) * height, width, height),
                "mounted-yi-v1:" + i))];
        });
        return frames?[Math.Clamp(frame, 0, 3)];
    }

    /// <summary>A riding officer's frames: walk 0 to 3, attack 4 to 7.</summary>
    private Sprite? OfficerMountedSprite(string sheet, string sequence, int frame)
    {
        var index = Math.Clamp(frame, 0, 3) + (sequence == MotionSequence.Attack ? 4 : 0);
        var key = sheet == YundeokSheet ? "mounted-yundeok-v2" : "mounted:" + sheet;
        return IsolatedFrame(sheet, index, IsolationMode.Motion) ?? GridSheet(key, sheet, 4, 2, 8)?[index];
    }
}
