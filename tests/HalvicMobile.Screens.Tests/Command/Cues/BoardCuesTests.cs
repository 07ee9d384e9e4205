/*
 * Tests the board cues without a full battle screen: destination glows, the defence zone and the
 * warnings of coming enemy waves. Stage takes a real stage by number, since some cues depend on
 * it, and swaps in a tiny map with no nodes, so each test adds just what it needs. BoardCues gets
 * its game, clock and phone flag as functions and draws into a bare Element, whose children are
 * then inspected by name, order and text.
 */
using HalvicMobile.Command.Cues;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Tests.Battlefield;

namespace HalvicMobile.Tests.Command.Cues;

public sealed class BoardCuesTests
{
    private bool phone;

    private static GameNode Node(string id, int x, int y) => new() { id = id, label = id, x = x, y = y };

    /// <summary>
    /// The map is 4 wide and 3 high, so a cell's index is x + y * 4. The clock is fixed at 0, and
    /// the phone flag is read through the field when asked for.
    /// </summary>
    private (HalvicGame Game, BoardCues Cues) Stage(int number, string goal = "visit")
    {
        var game = StageGames.At(number);
        game.State.phase = "playing";
        game.Stage.goal = goal;
        game.Stage.map = ["....", "v...", "...."];
        game.Stage.nodes = [];
        game.Stage.required = [];
        return (game, new BoardCues(() => game, () => 0, () => phone));
    }

    [Fact]
    public void EachDestinationCellGlowsOnceInTheOrderItWasFirstMarked()
    {
        var (game, cues) = Stage(3, "rally");
        // By index, must is 0 + 1 * 4 = 4, gate is 2 and spare is 3 + 2 * 4 = 11. The node named
        // done is already seen, so cell 9 does not glow.
        game.Stage.nodes = [Node("must", 0, 1), Node("gate", 2, 0), Node("spare", 3, 2), Node("done", 1, 2)];
        game.Stage.required = ["must"];
        game.State.seen.Add("done");
        (game.Stage.goalX, game.Stage.goalY) = (3, 2);

        // The required node on the supply base stays primary; the goal cell upgrades the optional node in place.
        Assert.Equal([(4, true), (2, true), (11, true)], cues.GlowTargets());

        // With gate seen and the goal moved to (9, 9), outside the map, two glows remain, and
        // spare loses the primary look it had from the goal cell.
        game.State.seen.Add("gate");
        (game.Stage.goalX, game.Stage.goalY) = (9, 9);
        var board = new Element();
        board.Add(new Element { Name = "map" });
        var tile = new Element { Name = "cell-0-0" };
        tile.AddClass("play-tile");
        board.Add(tile);
        cues.DrawDestinationGlow(board);
        // Under the tiles, so a cell's mission label reads over its glow.
        Assert.Equal(["map", "destination-glow-0-1", "destination-glow-3-2", "cell-0-0"], board.Children.Select(c => c.Name));
        Assert.False(((DestinationGlow)board.Children[2]).Primary);
    }

    [Fact]
    public void AGlowPulsesThreeTimesThenHoldsItsOpeningPoseAndStopsDrawing()
    {
        var now = 10.0;
        var panel = new Panel();
        var glow = new DestinationGlow(() => now);
        (glow.Style.Width, glow.Style.Height) = (40, 40);
        panel.Root.Add(glow);
        // Marks the panel as painted, moves the clock on by 0.05 s and reports whether the update
        // asked for a new paint. The clock counts seconds, while the panel takes milliseconds.
        bool Repaints()
        {
            panel.MarkPainted();
            now += 0.05;
            panel.Update(now * 1000);
            return panel.NeedsRepaint;
        }
        Assert.True(Repaints());
        // The pulses last 6 s from the start at 10. Each step up to 15.9 must repaint, and four
        // more carry the clock past 16, after which nothing may ask for a paint.
        while (now < 15.9)
            Assert.True(Repaints());
        for (var i = 0; i < 4; i++)
            Repaints();
        Assert.False(Repaints());
        Assert.False(Repaints());
        // Time runs through unchanged below 6 s and is 0 from 6 on, which is the pose the glow
        // opened with.
        Assert.Equal([1.5f, 5.9f, 0, 0], new[] { 1.5, 5.9, 6, 60 }.Select(DestinationGlow.PulseTime));
    }

    [Fact]
    public void AZoneIsDrawnBeforeTheGlowsAndUnlabelledOnTheStagesThatNameItElsewhere()
    {
        // Stage 88 hides the zone's label but keeps its tooltip, so the text stays available on
        // both stages.
        foreach (var (number, labelled) in new[] { (30, true), (88, false) })
        {
            var (game, cues) = Stage(number, "hold-zone");
            game.Stage.defenseZone = new GameDefenseZone { label = "창고", x = 1, y = 0, width = 2, height = 2 };
            var board = new Element();
            cues.DrawDestinationGlow(board);
            var zone = board.Children[0];
            Assert.Equal("defense-zone", zone.Name);
            Assert.Equal("창고 · 적 진입을 저지해 주세요.", zone.Tooltip);
            Assert.Equal(labelled, zone.Children[0].Style.Display != Platform.Styles.Display.None);

            // A zone without width is left out, while the rest of the drawing still reaches the
            // board. A new board is used so that nothing from the first drawing is counted.
            game.Stage.defenseZone.width = 0;
            board = new Element();
            cues.DrawDestinationGlow(board);
            Assert.Null(board.Q("defense-zone"));
            Assert.NotEmpty(board.Children);
        }
    }

    private static GameReinforcement Wave(string id, int turn, string kind = "cavalry") =>
        new() { id = id, turn = turn, unit = new GameUnit { id = "u-" + id, name = "증원-" + id, kind = kind, x = 1, y = 1 } };

    [Fact]
    public void PendingWavesAreWarnedOnTheBoardFromStage21AndListedWithTheirTurns()
    {
        foreach (var number in new[] { 20, 21 })
        {
            var (game, cues) = Stage(number);
            game.State.turn = 5;
            // At turn 5 each wave shows one rule. Late is due in 7 - 5 = 2 turns; gone has a spawn
            // mark and is dropped; ambush is hidden until its revealed mark is set; counter waits
            // for a node, so its turn 9 is not shown; past is overdue and stays listed with 0
            // turns left, not -1.
            var ambush = Wave("ambush", 4);
            ambush.hidden = true;
            var counter = Wave("counter", 9);
            counter.afterNode = "bridge";
            game.Stage.reinforcements = [Wave("late", 7), Wave("gone", 3), ambush, counter, Wave("past", 4)];
            game.State.seen.Add("spawn:gone");
            var board = new Element();
            cues.DrawReinforcementWarnings(board);
            // Stage 20 draws no warnings on the board, yet the text list below must be the same
            // for both stages.
            Assert.Equal(number > 20 ? ["7턴 증원", "거점 반격", "4턴 증원"] : [], board.Query<Platform.Ui.Controls.Label>().Select(l => l.Text));

            Assert.Equal("증원-late · 2턴 뒤\n증원-counter · 거점 확보 후 출현\n증원-past · 0턴 뒤", cues.UpcomingReinforcements());
            game.State.seen.Add("revealed:ambush");
            Assert.Contains("증원-ambush · 발견한 복병 / 접근 주의", cues.UpcomingReinforcements(), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The waves come in unsorted. The earliest turn, 6, is named with the kind of the first wave
    /// due then, cavalry, and turns 6 and 8 are listed once each. The opening words change when the
    /// current turn reaches 6.
    /// </summary>
    [Theory]
    [InlineData(5, "다음 증원 · 6턴 기병\n이후 6·8턴")]
    [InlineData(6, "증원 대기 · 6턴 기병\n이후 6·8턴")]
    public void TheBridgeStageOnAPhoneSumsTheWavesUpInTwoLines(int turn, string expected)
    {
        phone = true;
        var (game, cues) = Stage(37);
        game.State.turn = turn;
        game.Stage.reinforcements = [Wave("c", 8, "sword"), Wave("a", 6), Wave("b", 6, "bow")];
        Assert.Equal(expected, cues.UpcomingReinforcements());
    }
}
