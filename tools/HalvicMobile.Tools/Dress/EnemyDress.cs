using System.Text.Json;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Tools.Art.Figures;

namespace HalvicMobile.Tools.Dress;

/// <summary>
/// Which design each enemy wears: the kit of the force its stage fights, in the troop kind its class and name
/// give. The same stage always gives the same designs, so the rule can be run again after any edit.
/// </summary>
public static class EnemyDress
{
    public const string Prefix = "chapter4:";

    /// <summary>The force each battle fights. A unit's own name can still mark it as one of another force's men.</summary>
    private static readonly (ForceKit Force, int[] Stages)[] StageForces =
    [
        (Forces.Levy, [2, 3, 4, 5, 9, 11, 14, 15, 17, 25, 90, 92, 93, 94, 95, 97, 98, 100, 101]),
        (Forces.Guard, [6, 23, 68, 103, 121, 122]),
        (Forces.House, [19, 22, 77, 78, 80, 85, 86, 124]),
        (Forces.North, [30, 36, 37, 39, 41, 43, 44, 46, 47, 49, 51, 52, 54, 56, 57, 59, 60, 69, 70, 73, 74, 75, 114, 115, 116, 117, 118]),
        (Forces.Coast, [28, 34]),
        (Forces.Bandit, [26, 32, 61, 62, 63, 64, 65, 67, 82, 83, 88, 89, 107, 108, 110, 112]),
    ];

    /// <summary>Words in a unit's name that say whose man it is, whatever the stage.</summary>
    private static readonly (string Word, ForceKit Force)[] NamedForces =
    [
        ("금군", Forces.Guard), ("의금부", Forces.Guard), ("내금위", Forces.Guard),
        ("가병", Forces.House), ("사병", Forces.House),
        ("여진", Forces.North), ("해적", Forces.Coast), ("도적", Forces.Bandit), ("반군", Forces.Levy),
    ];

    private static readonly string[] ChiefWords = ["대장", "두목", "우두머리", "두령", "사병장", "지휘관", "군관", "수비장"];

    /// <summary>The force a stage fights, or null for a stage the table leaves out.</summary>
    public static ForceKit? StageForce(int stage) => StageForces.FirstOrDefault(f => f.Stages.Contains(stage)).Force;

    public static ForceKit? ForceOf(int stage, string name) =>
        NamedForces.FirstOrDefault(n => name.Contains(n.Word, StringComparison.Ordinal)).Force ?? StageForce(stage);

    /// <summary>The troop kind of a unit of the given class, or null for what is not a soldier (targets, machines).</summary>
    public static Troop? TroopOf(string kind, string? specialty, string name, bool leader) => kind switch
    {
        "cavalry" => Troop.Rider,
        "bow" => Troop.Bow,
        "support" => Troop.Torch,
        "sword" when specialty == "spear" => Troop.Spear,
        "sword" when leader || ChiefWords.Any(w => name.Contains(w, StringComparison.Ordinal)) => Troop.Chief,
        "sword" when name.Contains("도끼", StringComparison.Ordinal) => Troop.Axe,
        "sword" => Troop.Sword,
        _ => null,
    };

    /// <summary>
    /// The portrait an enemy unit of the stage should have, or null to leave the unit as it is: allies, targets,
    /// and enemies someone gave a portrait of their own. The old army's generic figures count as no portrait.
    /// </summary>
    public static string? PortraitFor(int stage, JsonElement unit)
    {
        if (Number(unit, "team") != 1)
            return null;
        var portrait = Text(unit, "portrait");
        if (portrait is not null && !IsDesign(portrait) && !FigureSprites.EnemyCharacters.Contains(portrait))
            return null;
        var name = Text(unit, "name") ?? "";
        if (ForceOf(stage, name) is not { } force
            || TroopOf(Text(unit, "kind") ?? "", Text(unit, "specialty"), name, unit.TryGetProperty("leader", out var l) && l.ValueKind == JsonValueKind.True) is not { } troop)
            return null;
        return Prefix + force.DesignId(troop);
    }

    /// <summary>Whether a portrait is one of the force designs this rule hands out.</summary>
    public static bool IsDesign(string portrait) =>
        portrait.StartsWith(Prefix, StringComparison.Ordinal) && Forces.Designs.Any(d => Prefix + d.Id == portrait);

    private static string? Text(JsonElement unit, string name) =>
        unit.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static int? Number(JsonElement unit, string name) =>
        unit.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetInt32() : null;
}
