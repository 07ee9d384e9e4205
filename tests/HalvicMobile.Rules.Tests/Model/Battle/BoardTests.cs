/*
 * Checks how the engine reads a map: movement costs, terrain defence, cells opened by a gate or a
 * node, neighbours, distances to a defended zone, and the texts that describe a cell or explain a
 * refused move. The tests put a few rows of letters on a stage and question the game directly,
 * without playing turns. All but the one for a stage without rows go through BattleFixture. Two of
 * them change the board midway by adding an id to State.seen. A cost of 9999 marks a cell that
 * cannot be entered.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class BoardTests
{
    // One column per letter: ; c v f m . # ~ G
    private static readonly string[] Letters = [";cvfm.#~G"];

    /// <summary>
    /// Each expected array follows Letters column by column, so index 3 is the forest f and index 4
    /// the mountain m. Cavalry gets 9999 on both; the scout bow pays 2 on m where a sword pays 3;
    /// the two sword rows show that the team changes nothing.
    /// </summary>
    [Theory]
    [InlineData("cavalry", 0, "", new[] { 2, 2, 2, 9999, 9999, 1, 9999, 9999, 9999 })]
    [InlineData("cart", 0, "", new[] { 3, 2, 2, 2, 9999, 1, 9999, 9999, 9999 })]
    [InlineData("hwacha", 0, "", new[] { 3, 1, 1, 2, 9999, 1, 9999, 9999, 9999 })]
    [InlineData("bow", 0, "scout", new[] { 2, 1, 1, 1, 2, 1, 9999, 9999, 9999 })]
    [InlineData("sword", 0, "", new[] { 2, 1, 1, 1, 3, 1, 9999, 9999, 9999 })]
    [InlineData("sword", 1, "", new[] { 2, 1, 1, 1, 3, 1, 9999, 9999, 9999 })]
    [InlineData("support", 0, "", new[] { 2, 1, 1, 1, 9999, 1, 9999, 9999, 9999 })]
    public void Each_kind_pays_its_own_cost_per_letter(string kind, int team, string specialty, int[] expected)
    {
        var fixture = new BattleFixture(Stage(3, Letters));
        var unit = Unit("u", 5, 0, team, kind);
        unit.specialty = specialty;

        var costs = Enumerable.Range(0, Letters[0].Length).Select(x => fixture.Game.Cost(unit, x, 0));

        Assert.Equal(expected, costs);
    }

    [Fact]
    public void Base_costs_and_shown_defence_follow_the_letter_and_the_gate_flag()
    {
        var fixture = new BattleFixture(Stage(3, Letters));
        var game = fixture.Game;

        // Without a unit, Cost gives the letter's base price, and a kind can pay more or less than
        // that: f is 2 here but 1 for a sword, while m is 1 here but 3 for a sword.
        Assert.Equal(new[] { 1, 1, 1, 2, 1, 1, 9999, 9999, 9999 }, Enumerable.Range(0, 9).Select(x => game.Cost(x, 0)));
        Assert.Equal(new[] { 0, 30, 10, 20, 30, 0, 0, 0, 0 }, Enumerable.Range(0, 9).Select(x => game.TerrainDefense(x, 0)));
        // Column 8 is G. The "gate" entry in seen is what drops its cost from 9999 to 1.
        fixture.State.seen.Add("gate");
        Assert.Equal(1, game.Cost(8, 0));
        // Cells off the board read as '#', which is why x = 9, one past the nine letters, costs
        // 9999.
        Assert.Equal('#', game.Terrain(-1, 0));
        Assert.Equal(9999, game.Cost(9, 0));
    }

    [Fact]
    public void A_completed_node_opens_its_cells_as_road_and_switches_the_map_art()
    {
        var stage = Stage(3, ["#~G."]);
        stage.mapArt = "field";
        // One node opens a wall, a water and a gate cell together, to show that the original
        // letter does not matter.
        stage.nodes = [new GameNode { id = "bridge", openedMapArt = "field-open", opens = [new() { x = 0, y = 0 }, new() { x = 1, y = 0 }, new() { x = 2, y = 0 }] }];
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;

        Assert.Equal("#~G", new string([game.Terrain(0, 0), game.Terrain(1, 0), game.Terrain(2, 0)]));
        Assert.Equal("field", game.CurrentMapArt);

        // The node's id in seen is the whole switch: the three cells now read ':' and the other
        // map art applies. The G cell opens without the "gate" entry.
        fixture.State.seen.Add("bridge");

        Assert.Equal(":::", new string([game.Terrain(0, 0), game.Terrain(1, 0), game.Terrain(2, 0)]));
        Assert.Equal(1, game.Cost(0, 0));
        Assert.Equal("field-open", game.CurrentMapArt);
    }

    [Fact]
    public void Neighbours_come_left_right_up_down_and_stay_on_the_board()
    {
        var game = new BattleFixture(Stage(3, Open(3, 3))).Game;

        // Cells are numbered x + y * width and compared in order. On this 3 by 3 board (1, 1) is
        // cell 4, so left, right, up, down give 3, 5, 1, 7; a corner simply skips the missing
        // sides.
        Assert.Equal([1, 3], game.Neighbors(0, 0));
        Assert.Equal([7, 5], game.Neighbors(2, 2));
        Assert.Equal([3, 5, 1, 7], game.Neighbors(1, 1));
    }

    [Fact]
    public void A_stage_without_rows_takes_the_catalog_size_and_is_all_obstacle()
    {
        var stage = new GameStage { number = 1 };
        // Built without BattleFixture, whose catalog sets no width or height. The gridScale of 0
        // is there to show that Scale then comes out as 1.
        var game = new HalvicGame(new GameCatalog { width = 6, height = 4, gridScale = 0, stages = [stage] });

        Assert.Equal((6, 4, 1), (game.Width, game.Height, game.Scale));
        Assert.Equal('#', game.Terrain(2, 2));
    }

    /// <summary>
    /// Stage 62 is a wall even with a title about plains, and stage 5 stays rock despite a gate in
    /// its title. At stage 9 the title decides, and the one naming both palisade and gate gives
    /// "palisade".
    /// </summary>
    [Theory]
    [InlineData(62, "평야", "wall")]
    [InlineData(5, "성문", "rock")]
    [InlineData(9, "성책과 성문", "palisade")]
    [InlineData(9, "개경 진입", "wall")]
    [InlineData(9, "들판", "rock")]
    public void The_barrier_kind_goes_by_stage_number_then_title(int number, string title, string expected)
    {
        var stage = Stage(number, ["."]);
        stage.title = title;

        Assert.Equal(expected, new BattleFixture(stage).Game.BarrierKind);
    }

    [Fact]
    public void Defence_distances_grow_outward_from_the_zone_by_the_cost_of_the_nearer_cell()
    {
        var stage = Stage(3, ["..f.", "...."]);
        stage.goal = "hold-zone";
        stage.defenseZone = new GameDefenseZone { label = "본진", x = 0, y = 0, width = 1, height = 1 };
        var fixture = new BattleFixture(stage);
        // A sword pays 1 in forest as on open ground, so the distances below equal step counts:
        // (3, 0) is the 2 of the forest cell plus 1.
        var enemy = Unit("e", 3, 1, team: 1);

        var field = fixture.Game.DefenseDistances(enemy);

        Assert.Equal(0, field[fixture.Cell(0, 0)]);
        Assert.Equal(1, field[fixture.Cell(1, 0)]);
        Assert.Equal(2, field[fixture.Cell(2, 0)]);
        // Leaving the forest toward the zone costs the forest's own price.
        Assert.Equal(3, field[fixture.Cell(3, 0)]);
        Assert.Equal(3, field[fixture.Cell(2, 1)]);
    }

    [Theory]
    [InlineData(62, 12, 8, "중앙 정원 · 이동과 직선 공격을 막습니다")]
    [InlineData(62, 24, 8, "궁궐 건물 · 이동과 직선 공격을 막습니다")]
    [InlineData(62, 0, 8, "전장 경계 · 이동할 수 없습니다.")]
    [InlineData(72, 0, 8, "건물·울타리·암벽 · 통행과 사격을 막는 장애물")]
    [InlineData(92, 5, 5, "봉수 시설·암릉·빽빽한 수목 · 통행과 사격을 막는 장애물")]
    [InlineData(99, 5, 5, "건물·울타리·수목 · 통행과 사격을 막는 장애물")]
    [InlineData(68, 5, 5, "암릉·연무 시설 · 이동과 직선 공격을 막습니다.")]
    [InlineData(30, 5, 5, "암벽 · 이동과 직선 공격을 막습니다")]
    public void Obstacles_describe_themselves_by_stage(int number, int x, int y, string expected)
    {
        // Every cell is '#', so only the stage number and the position can change the text. The
        // grid is 30 by 20 so that (24, 8) is still on the board; (0, 8) is the battlefield's edge
        // at stage 62 but an ordinary obstacle at stage 72.
        var map = Enumerable.Repeat(new string('#', 30), 20).ToArray();

        Assert.Equal(expected, new BattleFixture(Stage(number, map)).Game.TerrainDescription(x, y, null));
    }

    [Fact]
    public void A_cell_description_with_a_unit_names_its_cost_and_defence()
    {
        var fixture = new BattleFixture(Stage(3, [".fvm;"]));
        var game = fixture.Game;
        var sword = Unit("s", 0, 0);
        var cavalry = Unit("c", 0, 0, kind: "cavalry");

        // The 20% agrees with the 20 that TerrainDefense gives for f. The supply point below names
        // its healing instead, though v also has a defence of 10.
        Assert.Equal("숲 · 선택 부대 이동력 1 소모 · 받는 피해 20% 감소", game.TerrainDescription(1, 0, sword));
        Assert.Equal("보급 거점 · 선택 부대 이동력 1 소모 · 아군 차례 시작에 병력·계략·사기 회복", game.TerrainDescription(2, 0, sword));
        Assert.Equal("산지 · 기병은 진입할 수 없습니다", game.TerrainDescription(3, 0, cavalry));
        Assert.Equal("진흙길 · 화차·수송대 이동 비용 3 · 다른 부대 이동 비용 2", game.TerrainDescription(4, 0, sword));
        Assert.Equal("평지 · 이동 비용 1", game.TerrainDescription(0, 0, null));
    }

    [Fact]
    public void Movement_restrictions_explain_budget_occupants_the_enemy_boundary_and_walls()
    {
        // The right half is reached only along the bottom rows, past the enemy at (2, 3).
        var fixture = new BattleFixture(Stage(3, ["..#..", "..#..", ".....", "....."],
            Unit("a", 0, 0, move: 2), Unit("e", 2, 3, team: 1)));
        var game = fixture.Game;
        // The fixture plays with clones of the stage's units, so the unit on the board has to be
        // fetched by id.
        var ally = fixture["a"];

        // With 2 movement, (0, 3) is three steps away. (4, 0) can only be reached through (2, 2),
        // which touches the enemy at (2, 3), so the reason given is the enemy's boundary and not
        // the budget.
        Assert.Equal("이번 차례의 이동력 2칸을 초과합니다. 밝게 표시된 빈 칸을 선택해 주세요", game.MovementRestriction(ally, 0, 3));
        Assert.Equal("e 부대가 차지한 칸입니다", game.MovementRestriction(ally, 2, 3));
        Assert.Equal("적 부대 바로 옆에서는 이동을 멈춰야 합니다. 적의 경계선을 우회해 주세요", game.MovementRestriction(ally, 4, 0));
        Assert.Equal("암벽 · 이동과 직선 공격을 막습니다", game.MovementRestriction(ally, 2, 1));

        // Here the wall closes both rows and no enemy is present, which leaves the missing path as
        // the reason.
        var walled = new BattleFixture(Stage(3, ["..#.", "..#."], Unit("a", 0, 0)));
        Assert.Equal("통행 가능한 연결 경로가 없습니다. 장애물·물·병과별 진입 제한을 확인해 주세요",
            walled.Game.MovementRestriction(walled["a"], 3, 0));
    }
}
