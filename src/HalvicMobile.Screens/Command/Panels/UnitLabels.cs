/*
 * Words a unit's range, movement, support effects, resource and terrain as short lines of text.
 * Static checks on attack and known tactics decide which reading suits a unit, and the panels use
 * the same checks to choose between meters and text. The instance methods also ask the game for
 * map scale, tactic amounts, terrain and movement cost. Nothing is stored besides the game
 * reference, so each call reflects the current state.
 */
using System.Globalization;
using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile.Command.Panels;

/// <summary>The one-line readings of a unit that the commander panel and the officer screens share.</summary>
public sealed class UnitLabels(HalvicGame game)
{
    /// <summary>The tactics whose knowledge gives a unit a strategy meter, in the order they are asked.</summary>
    private static readonly string[] ResourceTactics = ["rally", "morale", "disrupt", "fire", "confuse", "restore"];

    /// <summary>A support unit with no attack of its own that both encourages and resupplies.</summary>
    public static bool DisplaysSupportEffects(GameUnit? unit) =>
        unit is { kind: UnitKind.Support, attack: <= 0 } && HalvicGame.KnowsTactic(unit, "rally") && HalvicGame.KnowsTactic(unit, "restore");

    public static bool DisplaysBasicAttack(GameUnit? unit) => unit is { attack: > 0 };

    /// <summary>
    /// One known tactic from the list is enough, and a null unit gives false.
    /// </summary>
    public static bool DisplaysTacticResource(GameUnit? unit) => unit is not null && ResourceTactics.Any(t => HalvicGame.KnowsTactic(unit, t));

    public string UnitRangeLabel(GameUnit? unit)
    {
        // Rocket carts are tested before the attack value, so they get the range with a lower
        // bound of 3 even when their attack is positive; a range of 6 reads "사거리 3~6칸".
        if (HalvicGame.IsHwacha(unit))
            return "사거리 3~" + N(unit!.range) + "칸";
        // Without an attack, a unit that knows tactics shows a tactic range of twice the map
        // scale: scale 2 gives 4 cells.
        if (unit is not { attack: > 0 })
            return DisplaysTacticResource(unit) ? "계략 범위 " + N(2 * game.Scale) + "칸" : "일반 공격 불가";
        return "사거리 " + N(unit.range) + "칸";
    }

    /// <summary>
    /// The range is added only for a unit with an attack or a tactic, so the "일반 공격 불가" reading of
    /// UnitRangeLabel does not appear here.
    /// </summary>
    public string UnitMovementLabel(GameUnit unit) =>
        "이동 " + N(unit.move) + "칸" + (unit.attack > 0 || DisplaysTacticResource(unit) ? " · " + UnitRangeLabel(unit) : "");

    /// <summary>
    /// Less strict than DisplaysSupportEffects: a support unit that knows only one of the two
    /// tactics gets that part alone, and one that knows neither gets an empty string, as does any
    /// other kind of unit.
    /// </summary>
    public string SupportEffectLabel(GameUnit? unit)
    {
        if (unit is not { kind: UnitKind.Support })
            return "";
        var parts = new List<string>();
        if (HalvicGame.KnowsTactic(unit, "rally"))
            parts.Add("격려 기본 +" + N(game.TacticAmount(unit, unit, "rally")));
        if (HalvicGame.KnowsTactic(unit, "restore"))
            parts.Add("계략 보급 기본 +" + N(game.TacticAmount(unit, unit, "restore")));
        return string.Join(" · ", parts);
    }

    public string SupportEffectTooltip(GameUnit? unit) =>
        SupportEffectLabel(unit) + " · 실제 회복은 대상의 부족분까지만 적용됩니다. 계략력·거리·행동 조건은 계략에서 확인해 주세요.";

    /// <summary>
    /// Strategy points come first, then the rocket cart's status, and the fixed text is left for
    /// units with neither.
    /// </summary>
    public static string UnitResourceLabel(GameUnit unit)
    {
        if (DisplaysTacticResource(unit))
            return "계략력 " + N(unit.strategy) + " / " + N(unit.maxStrategy);
        return HalvicGame.IsHwacha(unit) ? HalvicGame.HwachaStatus(unit) : "계략 사용 불가";
    }

    /// <summary>The unit's own cell: what it is and what entering it costs this unit, or why it cannot.</summary>
    public string TerrainLabel(GameUnit unit)
    {
        // The letter is used twice: for the name, and again for the reason when this unit cannot
        // enter. Unlisted letters read as plain ground.
        var letter = game.Terrain(unit.x, unit.y);
        var name = letter switch
        {
            '#' => game.BarrierKind switch
            {
                "wall" => "성벽",
                "palisade" => "목책",
                _ => "암벽",
            },
            ':' => "길 / 도하로",
            '=' => "다리",
            'G' => game.Has("gate") ? "열린 성문" : "닫힌 성문",
            'c' => "방어 거점",
            'f' => "숲",
            'm' => "산지",
            'v' => "보급소 · 턴 시작 회복",
            '~' => "물길",
            _ => "평지",
        };
        // A cost of 9999 or more is treated as no entry. Below that the number itself is shown, so
        // a forest cell costing 2 reads "숲 · 이동력 2 소모".
        var cost = game.Cost(unit, unit.x, unit.y);
        if (cost < 9999)
            return name + " · 이동력 " + N(cost) + " 소모";
        // Barriers and water get a flat refusal and a gate says that it must be opened; on other
        // terrain the refusal is put down to the unit's class, with cavalry named outright.
        var reason = letter switch
        {
            '#' or '~' => "진입 불가",
            'G' => "개방 후 통행 가능",
            _ => unit.kind == UnitKind.Cavalry ? "기병 진입 불가" : "이 병과는 진입 불가",
        };
        return name + " · " + reason;
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
