using System.Globalization;
using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile.Command.Missions;

/// <summary>
/// The Korean guidance texts of a battle: the objective guide line, a node's instructions and their phone
/// form, the route-blocking effect, prerequisite labels, recon point names and a unit's action status. Reads
/// the rules engine only; every text is rebuilt from the state of the moment.
/// </summary>
internal sealed partial class MissionTexts(Func<HalvicGame> game)
{
    /// <summary>The reconnaissance stage with its own guide line, dialogs and marker layer.</summary>
    public const int ReconStage = 5;

    /// <summary>The return point of the reconnaissance stage.</summary>
    public const string ReturnNode = "return";

    private const string StageTrainingAttack = "training:attack";

    private HalvicGame Game => game();

    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>True for a node whose flag is set.</summary>
    public bool Done(string? id) => id is not null && Game.Has(id);

    public string[] RequiredIds => Game.Stage.required ?? [];

    public bool IsRequired(GameNode node) => node.id is not null && RequiredIds.Contains(node.id, StringComparer.Ordinal);

    public int RequiredDoneCount => RequiredIds.Count(Done);

    public string MissionCount => "필수 임무 " + Number(RequiredDoneCount) + " / " + Number(RequiredIds.Length);

    /// <summary>The enemy units that are down or gone.</summary>
    public int DefeatedEnemies => Game.State.units.Count(u => u.team == 1 && !u.Alive);

    /// <summary>A required node not done whose prerequisites are all done.</summary>
    public bool IsOpenRequired(GameNode node) => IsRequired(node) && !Done(node.id) && (node.requires ?? []).All(Done);

    /// <summary>The role labels of a node's roles, joined by " 또는 "; empty for a node open to all.</summary>
    public static string RolesText(GameNode node) => string.Join(" 또는 ", (node.roles ?? []).Select(HalvicGame.RoleLabel));

    /// <summary>The living, deployed allies whose kind may carry the node out, in list order.</summary>
    public List<GameUnit> EligibleAllies(GameNode node) =>
        [.. Game.State.units.Where(u => u.team == 0 && u.Alive && u.deployed && HalvicGame.NodeRole(u, node))];

    /// <summary>The name of a node's prop, or its raw id when the catalog has no name for it.</summary>
    public string ItemName(string itemId) => Game.Item(itemId)?.name is { Length: > 0 } name ? name : itemId;

    public static string ReconNodeName(GameNode node) => node.id switch
    {
        "n1" => "① 북쪽 정찰",
        "n2" => "② 남쪽 정찰",
        _ => "③ 출발지 귀환",
    };

    public string MissionRequirementLabel(string id)
    {
        if (id == StageTrainingAttack)
            return "길목 적 공격";
        var node = (Game.Stage.nodes ?? []).FirstOrDefault(n => n.id == id);
        return node?.label ?? id;
    }

    public string TroopActionStatus(GameUnit unit)
    {
        if (unit.confusionTurns > 0 || (unit.acted && unit.confusionVisualTurn == Game.State.turn))
            return "혼란 · 행동 불가";
        if (unit.acted)
            return unit.braced ? "방어 대기 · 행동 완료" : "행동 완료";
        return unit.moved ? "이동 완료 · 행동 가능" : "행동 가능";
    }
}
