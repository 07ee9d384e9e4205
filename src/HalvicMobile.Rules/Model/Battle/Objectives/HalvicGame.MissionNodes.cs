/*
 * Decides which mission node a unit may finish from where it stands and applies the effects of
 * finishing it. AvailableNode does the filtering, MissionReady adds the item check, and Interact
 * repeats both for the selected unit before it changes anything. Progress lives in State.seen: a
 * finished node's id is stored there, and other nodes' requires lists and the waves' afterNode
 * conditions read it. Interact then settles the unit's move, heals, cancels a wave and ends with
 * CheckResult.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Mission nodes: which one a unit may complete now, and the command that completes it.</summary>
public sealed partial class HalvicGame
{
    public const string GateNodeId = "gate";

    /// <summary>
    /// A node with a null or empty roles list is open to every kind of unit.
    /// </summary>
    public static bool NodeRole(GameUnit? unit, GameNode node) =>
        unit != null && (node.roles is not { Length: > 0 } roles || roles.Contains(unit.kind));

    private bool RequiredNode(GameNode node) => Stage.required?.Contains(node.id) == true;

    public GameNode? AvailableNode(GameUnit? unit)
    {
        if (!CanAct(unit) || Stage.nodes is not { } nodes)
            return null;
        foreach (var node in nodes)
        {
            if (node?.id == null || Has(node.id) || !NodeRole(unit, node))
                continue;
            // Every listed flag must be set; a null entry counts as unmet and keeps the node
            // closed.
            if (node.requires != null && !node.requires.All(flag => flag != null && Has(flag)))
                continue;
            var gate = node.id == GateNodeId;
            if (!RequiredNode(node) && !gate && !node.optional)
                continue;
            // Measured from the unit's present cell, even while its move is pending, and standing
            // on the node (distance 0) counts.
            if (Manhattan(unit!.x, unit.y, node.x, node.y) > Scale)
                continue;
            // The gate and nodes that open cells skip the ClearLine test; for the others a failed
            // line moves on to the next node.
            if (gate || node.opens is { Length: > 0 } || ClearLine(unit.x, unit.y, node.x, node.y))
                return node;
        }
        return null;
    }

    /// <summary>
    /// AvailableNode returns the first match in list order, so with two nodes in reach only the
    /// earlier one is ready.
    /// </summary>
    public bool MissionReady(GameUnit? unit, GameNode node) =>
        ReferenceEquals(AvailableNode(unit), node) && (string.IsNullOrEmpty(node.itemId) || ItemCount(node.itemId) > 0);

    /// <summary>For the war brief: each required node with roles, and who may serve it.</summary>
    public string RequiredRoles =>
        string.Join(" · ", (Stage.nodes ?? [])
            .Where(node => node?.roles is { Length: > 0 } && RequiredNode(node))
            .Select(node => node.label + ": " + string.Join(" 또는 ", node.roles!.Select(RoleLabel))));

    public bool Interact()
    {
        var unit = Selected;
        var node = AvailableNode(unit);
        if (node == null)
            return Reject("임무 표식 옆으로 이동한 뒤 아직 행동하지 않은 부대를 선택해 주세요.");
        if (!string.IsNullOrEmpty(node.itemId) && ItemCount(node.itemId) <= 0)
            return Reject("임무에 필요한 소품이 없습니다.");
        // Stored before the move is committed, so a wave whose afterNode is this node can already
        // arrive during the commit.
        State.seen.Add(node.id!);
        // Ends CanAct for this unit, which also rules out taking the move back.
        unit!.acted = true;
        CommitPendingMove(unit);
        if (node.opens is { Length: > 0 })
        {
            Log(string.IsNullOrEmpty(node.openMessage) ? "임시교 보수 · 새로운 도하로 개방" : node.openMessage);
            Cue("sfx-wood-impact");
        }
        if (node.heal > 0)
            SupplyFromDepot(unit, node);
        // Runs after the commit, so a wave that arrived there is only reported as already present.
        if (!string.IsNullOrEmpty(node.suppressReinforcement))
            SuppressWave(node.suppressReinforcement);
        GainExperience(unit, 8);
        if (!string.IsNullOrEmpty(node.itemId) && Item(node.itemId) is { } item)
            Log(item.name + " 활용");
        var done = node.label + " 임무 완료";
        RecordBattleAction("mission", unit, done, false);
        Log(done);
        var gate = node.id == GateNodeId;
        Cue(gate ? "sfx-gate" : "sfx-page");
        if (gate)
            Cue("sfx-wood-impact");
        else if (Stage.goal == BattleGoal.Visit)
            Cue("sfx-pickup");
        else if (Stage.goal == BattleGoal.Recon)
            Cue("sfx-skill");
        CheckResult();
        return true;
    }

    /// <summary>A depot heals every living ally within 2 × Scale of the unit that took it, the unit included.</summary>
    private void SupplyFromDepot(GameUnit unit, GameNode node)
    {
        var engineer = unit.specialty == UnitKind.Engineer ? 4 : 0;
        var winter = State.stage > BattleGoal.WinterSupplyAfter && State.campaignFlags.Contains((CampaignFlags.Policy + StoryPolicy.WinterSupply)) ? 4 : 0;
        foreach (var ally in State.units)
        {
            if (ally.team != 0 || !ally.Alive || Distance(ally, unit) > 2 * Scale)
                continue;
            var hpBefore = ally.hp;
            // With heal 10, an engineer (+4), winter supply (+4) and no dynasty recovery the gain
            // is 18, so 20 of 30 becomes 30, not 38.
            ally.hp = Math.Min(ally.maxHp, ally.hp + node.heal + DynastyRecovery(ally) + engineer + winter);
            ally.strategy = Math.Min(ally.maxStrategy, ally.strategy + 4);
            RecordBattleHealth(unit, ally, hpBefore, "depot");
        }
        Cue("sfx-heal");
        Log("보급 거점 확보 · 주변 아군 병력과 계략력 회복");
    }

    /// <summary>A watch post cancels its wave, unless the wave has already arrived.</summary>
    private void SuppressWave(string waveId)
    {
        var flag = StageFlags.Spawn + waveId;
        if (Has(flag))
        {
            Log("후방 확인 · 이미 도착한 적은 철수하지 않습니다.");
            return;
        }
        // The wave is marked as spawned without placing a unit: the spawn checks then skip it, and
        // BattlefieldSecured counts it as settled.
        State.seen.Add(flag);
        Log("후방 경계 · 증원 경로 차단");
    }
}
