using HalvicMobile.Model.Battle.Tactics;

namespace HalvicMobile.Campaign.Officers;

/// <summary>The short captions of a unit's figures, worded as on the battle panels.</summary>
internal static class UnitCaptions
{
    private static readonly string[] Tactics = [TacticId.Rally, TacticId.Morale, TacticId.Disrupt, TacticId.Fire, TacticId.Confuse, TacticId.Restore];

    /// <summary>True when the unit knows a tactic, so that its strategy is worth showing.</summary>
    public static bool DisplaysTacticResource(GameUnit? unit) => Tactics.Any(tactic => HalvicGame.KnowsTactic(unit, tactic));

    public static string UnitAttackLabel(HalvicGame game, GameUnit? unit) =>
        unit is { attack: > 0 } ? "공격 " + N(game.CombatAttack(unit)) : "일반 공격 불가";

    public static string UnitRangeLabel(HalvicGame game, GameUnit? unit)
    {
        if (HalvicGame.IsHwacha(unit))
            return "사거리 3~" + N(unit!.range) + "칸";
        if (unit is not { attack: > 0 })
            return DisplaysTacticResource(unit) ? "계략 범위 " + N(2 * game.Scale) + "칸" : "일반 공격 불가";
        return "사거리 " + N(unit.range) + "칸";
    }

    public static string UnitMovementLabel(HalvicGame game, GameUnit unit) =>
        "이동 " + N(unit.move) + "칸" + (unit.attack > 0 || DisplaysTacticResource(unit) ? " · " + UnitRangeLabel(game, unit) : "");

    public static string StrategyLabel(GameUnit unit) => "계략력 " + N(unit.strategy) + " / " + N(unit.maxStrategy);

    /// <summary>Where the unit stands in the battle, the first that applies.</summary>
    public static string BattleState(GameUnit unit) =>
        !unit.deployed ? "출전 대기"
        : !unit.Alive ? "퇴각"
        : unit.acted ? "행동 완료"
        : unit.pendingMove ? "임시 이동"
        : unit.moved ? "이동 완료"
        : "행동 가능";

    private static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
