/*
 * Builds the sentences shown for a cell, a refused move and a refused attack. The cell text
 * depends on terrain letter, stage number and border position, and falls through to a general or a
 * unit-specific wording. The two refusal methods test the unit's own state first, then the target
 * cell or unit, then the path or line of fire, and return the first reason that holds. A move into
 * an impassable cell reuses the cell text.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The sentences that say what a cell is, or why a move or an attack is refused.</summary>
public sealed partial class HalvicGame
{
    /// <summary>
    /// The first matching test wins, so order matters: stage-specific wordings must stay above the
    /// border, zone and general obstacle cases, or those would hide them.
    /// </summary>
    public string TerrainDescription(int x, int y, GameUnit? unit)
    {
        var letter = Terrain(x, y);
        var number = Stage.number;
        var obstacle = letter == TerrainLetter.Obstacle;
        var border = x == 0 || y == 0 || x == Width - 1 || y == Height - 1;
        if (letter == TerrainLetter.Mud)
            return "진흙길 · 화차·수송대 이동 비용 3 · 다른 부대 이동 비용 2";
        // Terrain reads a cell opened by a completed node as road, so a cell that still has the
        // gate letter here is described as closed without asking for the gate flag.
        if (number == 80 && letter == TerrainLetter.Gate)
            return "닫힌 행랑문 · 보병 또는 지원병의 행랑문 개방 임무로 통행할 수 있습니다.";
        if (obstacle && number is >= 71 and <= 75)
            return "건물·울타리·암벽" + ObstacleWords.Blocks;
        if (obstacle && number is >= 76 and <= 80)
            return "건물·담장·울타리·암벽" + ObstacleWords.Blocks;
        // Late prefers a stage's own words, then its band: 89 has its own entry, while 95 takes
        // the band starting at 91.
        if (obstacle && number is >= 86 and <= 115)
            return border ? ObstacleWords.Boundary : ObstacleWords.Late(number) + ObstacleWords.Blocks;
        if (obstacle && number is >= 116 and <= 118)
            return border ? ObstacleWords.Boundary : "눈길 암릉·빽빽한 소나무·천막" + ObstacleWords.Blocks;
        if (obstacle && number is 121 or 122 or 124)
            return border ? ObstacleWords.Boundary : "가옥·담장·수목 · 이동과 직선 공격을 막습니다.";
        if (obstacle && border)
            return ObstacleWords.Boundary;
        if (obstacle && ObstacleWords.Middle.TryGetValue(number, out var middle))
            return middle + ObstacleWords.StopsMoveAndShotFull;
        // Comes before the general obstacle, water and gate texts, so such a cell inside the zone
        // shows the defeat warning instead.
        if (InDefenseZone(x, y))
            return (Stage.defenseZone!.label ?? "") + " · 적이 이동을 마치고 이 구역에 자리 잡으면 패배합니다.";
        if (obstacle)
            return EarlyObstacleWords(x, y, number) + ObstacleWords.StopsMoveAndShot;
        if (letter == TerrainLetter.Water)
            return "물 · 도하할 수 없습니다. 다리나 개방된 도하로를 이용해 주세요";
        if (letter == TerrainLetter.Gate)
            return Has(StageFlags.Gate) ? "열린 성문 · 통행 가능" : "닫힌 성문 · 성문 개방 임무 후 통행 가능";
        return unit == null ? PlainDescription(letter) : UnitDescription(x, y, letter, unit);
    }

    private string EarlyObstacleWords(int x, int y, int number)
    {
        // Stage 62 has no entry in Early; without this case its obstacles would read as the wall
        // word from BarrierWord.
        if (number == 62)
            return y is >= 8 and <= 13 && x is >= 12 and <= 23 ? "중앙 정원" : "궁궐 건물";
        return ObstacleWords.Early.TryGetValue(number, out var words) ? words : BarrierWord;
    }

    private static string PlainDescription(char letter) => letter switch
    {
        TerrainLetter.Road => "다리 / 도하로 · 통행 가능",
        TerrainLetter.Bridge => "다리 · 통행 가능 · 이동 비용 1",
        TerrainLetter.DefenceBase => "방어 거점 · 받는 피해 30% 감소",
        TerrainLetter.Forest => "숲 · 방어 보너스 20% · 수레 이동 비용 2",
        TerrainLetter.Hills => "산지 · 보병 기본 이동 비용 3, 정찰병 기본 2 · 선택 부대와 성장에 따라 달라집니다",
        TerrainLetter.SupplyBase => "보급 거점 · 아군 차례 시작에 병력·계략·사기 회복",
        _ => "평지 · 이동 비용 1",
    };

    private string UnitDescription(int x, int y, char letter, GameUnit unit)
    {
        var name = letter switch
        {
            TerrainLetter.Road => "길 / 도하로",
            TerrainLetter.Bridge => "다리",
            TerrainLetter.DefenceBase => "방어 거점",
            TerrainLetter.Forest => "숲",
            TerrainLetter.Hills => "산지",
            TerrainLetter.SupplyBase => "보급 거점",
            _ => "평지",
        };
        // The cost is specific to the unit: forest costs a cart 2 and a sword unit 1, and is
        // closed to cavalry.
        var cost = Cost(unit, x, y);
        if (cost >= TerrainLetter.Impassable)
            return name + " · " + (unit.kind == UnitKind.Cavalry ? "기병은 진입할 수 없습니다" : "이 병과는 진입할 수 없습니다");
        var defense = TerrainDefense(x, y);
        // The supply text wins over the defence figure, so a supply base's 10 percent is not
        // printed.
        var suffix = letter == TerrainLetter.SupplyBase ? " · 아군 차례 시작에 병력·계략·사기 회복"
            : defense > 0 ? " · 받는 피해 " + BattleText.Number(defense) + "% 감소"
            : "";
        return name + " · 선택 부대 이동력 " + BattleText.Number(cost) + " 소모" + suffix;
    }

    public string MovementRestriction(GameUnit unit, int x, int y)
    {
        if (!CanAct(unit))
            return "이 부대는 이번 차례에 행동할 수 없습니다";
        if (unit.moved)
            return "이번 차례의 이동을 이미 마쳤습니다";
        // Cells off the board count as obstacles and leave here, so the index computed below
        // cannot wrap into a neighbouring row.
        if (Cost(unit, x, y) >= TerrainLetter.Impassable)
            return TerrainDescription(x, y, unit);
        if (At(x, y) is { } occupant)
            return occupant.name + " 부대가 차지한 칸입니다";
        if (MoveOriginReserved(unit, x, y))
            return "다른 부대의 이동 취소를 위해 비워 둔 출발 칸입니다. 해당 부대가 행동하면 사용할 수 있습니다.";
        var cell = x + y * Width;
        // The board's cell count times three stands in for an unlimited budget; it stays below the
        // impassable cost so a wall can never enter the search.
        var unlimited = Math.Min(Width * Height * 3, TerrainLetter.Impassable - 1);
        // An enterable cell costs at most 3, so this budget covers any route without repeats; a
        // cell found here is connected, and only the unit's movement allowance is blamed.
        if (PathCosts(unit, unlimited, false).ContainsKey(cell))
            return "이번 차례의 이동력 " + BattleText.Number(unit.move) + "칸을 초과합니다. 밝게 표시된 빈 칸을 선택해 주세요";
        if (PathCosts(unit, unlimited, true).ContainsKey(cell))
            return "적 부대 바로 옆에서는 이동을 멈춰야 합니다. 적의 경계선을 우회해 주세요";
        return "통행 가능한 연결 경로가 없습니다. 장애물·물·병과별 진입 제한을 확인해 주세요";
    }

    public string AttackRestriction(GameUnit unit, GameUnit? target)
    {
        if (!CanAct(unit))
            return "이 부대는 이번 차례에 행동할 수 없습니다";
        if (unit.attack <= 0)
            return "이 병과는 일반 공격을 할 수 없습니다";
        if (target == null || !target.Alive || target.team == unit.team)
            return "살아 있는 적 부대를 선택해 주세요";
        var dx = Math.Abs(unit.x - target.x);
        var dy = Math.Abs(unit.y - target.y);
        // A promoted sword unit compares the larger axis with Scale, so an offset of 1 and 1
        // counts as 1; other units add the axes and need range 2 for it.
        var outOfReach = unit.kind == UnitKind.Sword && unit.promotionTier > 0
            ? Math.Max(dx, dy) > Scale
            : dx + dy > unit.range;
        if (outOfReach)
            return "사거리 밖입니다 · 사거리 " + BattleText.Number(unit.range) + "칸";
        if (ClearShot(unit, target))
            return "공격할 수 있는 적을 선택해 주세요";
        return "공격 경로가 " + BarrierWord + " 또는 닫힌 성문에 막혔습니다. 장애물을 우회해 주세요";
    }

}
