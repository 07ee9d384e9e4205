/*
 * Resolves a unit's portrait or id to casting sprites and to the foot and height measures the pose
 * overlays need. TacticCasterSprite tries a corrected sheet first, then the unit's block in a
 * shared sheet, preferring an isolated frame over one cut by CutSheet. TacticReferenceMetrics
 * answers from the ally sheet or the stored reference table. Both load their JSON tables on demand
 * and try again while a table is empty, so art that arrives late is picked up.
 */
using System.Globalization;
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Tactics;

/// <summary>The four casting frames of a unit, picked from the pose sheets by portrait or id, and where its standing sprite's feet are.</summary>
internal sealed class TacticPoses(FigureSprites figures, IArtResources resources)
{
    private const string CropsPath = "Motions/Tactics/crops";
    private const string ReferencesPath = "Motions/Tactics/references";
    private const string AllySheet = "Characters/allies-v2";
    /// <summary>
    /// Foot column, bottom and height as fractions: centred, at the lower edge, full height. Used
    /// whenever no measure is found.
    /// </summary>
    private static readonly Vector3 Unknown = new(0.5f, 1, 1);

    /// <summary>Pose key to sheet position and the first frame of that officer's block.</summary>
    private static readonly Dictionary<string, (int Sheet, int First)> Blocks = new(StringComparer.Ordinal)
    {
        ["damgye"] = (0, 0),
        ["chapter2:damgye"] = (0, 0),
        ["chapter3:herbalist"] = (0, 4),
        ["seojin"] = (0, 12),
        ["chapter2:seojin"] = (0, 12),
        ["chapter3:jongseo"] = (1, 0),
        ["chapter3:icheon"] = (1, 4),
        ["chapter3:yundeok"] = (1, 8),
        ["chapter4:yunho"] = (1, 12),
        ["chapter4:dogyeom"] = (2, 0),
        ["chapter4:gangryul"] = (2, 8),
        ["jangmu"] = (2, 12),
        ["chapter2:jangmu"] = (2, 12),
        ["yi"] = (3, 0),
        ["yi-seonggye"] = (3, 0),
        ["cho"] = (3, 4),
        ["cho-minsu"] = (3, 4),
        ["seorin"] = (3, 8),
        ["chapter2:seorin"] = (3, 8),
        ["role:support"] = (3, 12),
        ["role:infantry"] = (4, 0),
        ["role:ranged"] = (4, 4),
        ["role:mounted"] = (4, 8),
        ["relief"] = (4, 12),
    };

    /// <summary>Officers whose corrected sheets hold their four frames alone.</summary>
    private static readonly Dictionary<string, string> Corrected = new(StringComparer.Ordinal)
    {
        ["chapter3:jongmu"] = "Motions/Tactics/jongmu-corrected",
        ["chapter4:eunsol"] = "Motions/Tactics/eunsol-corrected",
    };

    /// <summary>Frames of the ally sheet whose stored reference points stand for these officers.</summary>
    private static readonly Dictionary<string, int> AllyFrames = new(StringComparer.Ordinal)
    {
        ["cho"] = 1,
        ["cho-minsu"] = 1,
        ["yi"] = 0,
        ["yi-seonggye"] = 0,
        ["relief"] = 4,
    };

    private TacticSheets? tacticSheets;
    private TacticReferences? tacticReferences;

    /// <summary>
    /// The portrait wins, so units with different ids but the same portrait share poses; with
    /// neither, the key is empty.
    /// </summary>
    public static string Key(GameUnit unit) => string.IsNullOrEmpty(unit.portrait) ? unit.id ?? "" : unit.portrait;

    /// <summary>
    /// Null means there is no casting art for this unit, or none loaded yet, and callers must
    /// handle it.
    /// </summary>
    public Sprite? TacticCasterSprite(GameUnit? unit, int frame)
    {
        if (unit is null)
            return null;
        var key = Key(unit);
        // A cavalry unit keyed by its own portrait or id gets no casting frame, even if Blocks
        // lists it; only keys starting with role: go on.
        if (unit.kind == "cavalry" && !key.StartsWith("role:", StringComparison.Ordinal))
            return null;
        // Keeps the index inside the unit's block of four, so a wrong frame cannot show another
        // officer.
        var f = Math.Clamp(frame, 0, 3);
        if (Corrected.TryGetValue(key, out var corrected))
            return figures.IsolatedFrame(corrected, f, "pose");
        if (!Blocks.TryGetValue(key, out var block))
            return null;
        if (tacticSheets?.sheets is not { Length: > 0 })
            tacticSheets = TacticTables.ReadSheets(resources.LoadText(CropsPath));
        // The table may hold fewer sheets than Blocks refers to, or entries without a resource.
        if (tacticSheets?.sheets is not { } sheets || block.Sheet >= sheets.Length || sheets[block.Sheet]?.resource is not { } resource)
            return null;
        // For chapter3:icheon, frame 2 is sheet 1, index 4 + 2 = 6. The highest block start is 12,
        // so the index stays within 15.
        if (figures.IsolatedFrame(resource, block.First + f, "pose") is { } isolated)
            return isolated;
        return CutSheet(resource, sheets[block.Sheet].crops) is { } cut ? cut[block.First + f] : null;
    }

    public Vector3 TacticReferenceMetrics(GameUnit? unit)
    {
        if (unit is null)
            return Unknown;
        if (tacticReferences?.references is not { Length: > 0 })
            tacticReferences = TacticTables.ReadReferences(resources.LoadText(ReferencesPath)) ?? tacticReferences;
        var key = Key(unit);
        // Keys listed here never fall through to the reference table; a missing ally reference
        // gives Unknown.
        if (AllyFrames.TryGetValue(key, out var frame))
            return figures.IsolatedReference(AllySheet, frame) ?? Unknown;
        return tacticReferences?.references?.FirstOrDefault(r => r.id == key) is { } found ? new Vector3(found.footX, found.bottom, found.height) : Unknown;
    }

    /// <summary>
    /// Cuts a sheet once and keeps the result in the ArtFrames cache of figures, where the prefix
    /// sets these keys apart. Failures are not stored, so a texture that is still missing is asked
    /// for again on the next call.
    /// </summary>
    private Sprite[]? CutSheet(string resource, TacticCrop[]? crops)
    {
        var cacheKey = "tactic-art:" + resource;
        if (figures.ArtFrames.TryGetValue(cacheKey, out var cached))
            return cached;
        // Exactly 16 crops are required, because callers index the result by block start plus
        // frame without a further check.
        if (crops is not { Length: 16 } || resources.LoadTexture(resource) is not { } texture)
            return null;
        var cut = new Sprite[16];
        for (var i = 0; i < 16; i++)
        {
            var crop = crops[i];
            // The foot column is in pixels and the pivot a fraction of the width: 30 in a crop 120
            // wide gives 0.25.
            var pivot = new Vector2(crop.footX > 0 ? crop.footX / crop.width : 0.5f, 0);
            // Crops count y from the top while the sprite rectangle counts from the bottom: y 100
            // and height 200 in a texture 1024 high become 724.
            var rect = new Rect(crop.x, texture.Height - crop.y - crop.height, crop.width, crop.height);
            cut[i] = new Sprite(texture, rect, pivot, "tactic-pose:" + resource + ":" + i.ToString(CultureInfo.InvariantCulture), 100);
        }
        figures.ArtFrames[cacheKey] = cut;
        return cut;
    }
}
