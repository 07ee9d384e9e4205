/*
 * Checks the lint rules that tie certain stage numbers to fixed content, weapons to the units
 * given them, and stages to the kings of the archive. Each test builds a bare campaign of story
 * stages, replaces or fills in only the stages its rule looks at, runs one checker, and compares
 * the collected problems as a whole list. An extra, missing or reordered message therefore fails a
 * test just as a wrong one does. Numbers start at 1 and array indexes at 0, so stage 37 is
 * stages[36].
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Tools.Lint;
using HalvicMobile.Tools.Lint.Resources;
using HalvicMobile.Tools.Lint.Stages;

namespace HalvicMobile.Tools.Tests;

/// <summary>Stages the rules name by number, and weapons handed out without a fit check, on a bare campaign.</summary>
public sealed class NamedStageTests
{
    /// <summary>
    /// The stages carry nothing but their number and the story kind and goal, so a rule that wants
    /// more of a stage reports it unless the test fills it in.
    /// </summary>
    private static GameStage[] Campaign(int length) =>
        Enumerable.Range(1, length).Select(number => new GameStage { number = number, kind = "story", goal = "story" }).ToArray();

    [Fact]
    public void A_named_stage_that_lost_what_its_texts_need_is_reported()
    {
        // The length of 92 reaches the last stage the expected list names. Stages 68, 88 and 90
        // stay bare on purpose and are reported for it.
        var stages = Campaign(92);
        // Each part is nearly right: the bridge node opens no cells, one stagger wave is present
        // but not "stagger-c3e37-10", and "south" exists without a unit, so the node that
        // suppresses it names an empty wave.
        stages[36] = new GameStage
        {
            number = 37,
            goal = "hold",
            nodes = [new GameNode { id = "bridge-repair" }, new GameNode { id = "block-route", suppressReinforcement = "south" }],
            reinforcements = [new GameReinforcement { id = "stagger-c3e37-4", unit = new GameUnit { id = "w4" } }, new GameReinforcement { id = "south" }],
        };
        // The goal is right here, so only the turns are reported: 6 against the 8 in the stage's
        // text.
        stages[66] = new GameStage { number = 67, goal = "hold-zone", surviveTurns = 6 };
        stages[79] = new GameStage { number = 80, goal = "gate", nodes = [new GameNode { id = "gate", roles = ["sword"] }] };
        // The goal is right, but there is one beacon where two are needed and no unit at all,
        // which gives the last two messages.
        stages[91] = new GameStage { number = 92, goal = "recon", required = ["beacon-1"], goalLabel = "장계 인계 지점" };
        var findings = new Findings();
        new NamedStages(findings).Check(stages);

        // Order counts. The messages come grouped by rule, waves first, then goals, then the
        // single stages, which is why stage 37 turns up twice with others between.
        Assert.Equal(
        [
            "stage 37 reinforcements: needs the wave \"stagger-c3e37-10\" with its unit",
            "stage 90 reinforcements: needs the wave \"c10-90-west-response\" with its unit",
            "stage 68 goal: the fixed texts of this stage are written for \"defeat\"",
            "stage 88 goal: the fixed texts of this stage are written for \"hold-zone\"",
            "stage 37 nodes: needs node \"bridge-repair\" with cells it opens",
            "stage 37 nodes: needs node \"block-route\" whose suppressReinforcement names a wave with a unit",
            "stage 67 surviveTurns: the warehouse is held for the 8 turns its text counts",
            "stage 80 nodes.gate: the 행랑문 is forced by swords and supports: roles [\"sword\", \"support\"]",
            "stage 92 required: the scouting lights two required beacons",
            "stage 92 units: 문성 leads the scouting",
        ], findings.Problems);
    }

    [Fact]
    public void A_short_campaign_is_not_held_to_stages_it_does_not_have()
    {
        // A campaign of 36 ends just before stage 37, the lowest number in the list above.
        var findings = new Findings();
        new NamedStages(findings).Check(Campaign(36));
        Assert.Empty(findings.Problems);
    }

    /// <summary>Rampart boards: the picture, the rows, and the problems; cells on the board's edge are never a wall.</summary>
    public static TheoryData<string, string[], string[]> RampartBoards => new()
    {
        { "EarlyArt/map-54-scenario-20261013", ["........", "##.G.###", "........"], [] },
        { "EarlyArt/map-54", ["........", "##.G.###", "........"], ["stage 54 mapArt: must contain \"-scenario-20261013\", or the battle lays no rampart over the picture"] },
        // Touching at a corner, two runs are one wall.
        { "EarlyArt/map-54-scenario-20261013", ["........", ".##.....", "...###..", "........"], ["stage 54 map: 1 inner '#' wall(s), but the rampart's two sections need two or more"] },
        { "EarlyArt/map-54-scenario-20261013", ["##......", "........", "#......#"], ["stage 54 map: 0 inner '#' wall(s), but the rampart's two sections need two or more"] },
    };

    /// <summary>
    /// In "##.G.###" the first and last cells lie on the edge and drop out, leaving x 1 and x 5 to
    /// 6: two walls. In the third board x 2 of one row meets x 3 of the next at a corner, so both
    /// runs count as one. The last board has walls only on its edge, so none count.
    /// </summary>
    [Theory]
    [MemberData(nameof(RampartBoards))]
    public void The_rampart_stage_needs_a_scenario_map_and_two_walls(string mapArt, string[] rows, string[] problems)
    {
        var stages = Campaign(54);
        stages[53] = new GameStage
        {
            number = 54,
            kind = "battle",
            goal = "battle",
            mapArt = mapArt,
            map = rows,
            units = [new GameUnit { id = "yi", kind = "sword", team = 0, x = 0, y = 0, hp = 10, maxHp = 10 }],
        };
        var findings = new Findings();
        // The context's catalogue and the call to Check take the same array, so the rule sees one
        // set of stages by either way.
        new RampartStage(findings, new StageContext(new GameCatalog { stages = stages }, new GameHost())).Check(stages);
        Assert.Equal(problems, findings.Problems);
    }

    [Fact]
    public void Weapons_given_unchecked_must_fit_and_suffice()
    {
        // Each item sets up one clash: a weapon for swords only, a spear that unlocks at stage 2,
        // and a rocket frame of which there is just one.
        var items = new ItemCatalog
        {
            items =
            [
                new ItemDefinition { id = "weapons-02", slot = "weapon", roles = "sword" },
                new ItemDefinition { id = "c3-spear", slot = "weapon", roles = "cavalry,sword", unlockStage = 2 },
                new ItemDefinition { id = "c7-hwacha", slot = "weapon", roles = "hwacha", unlockStage = 2, initialCount = 1 },
            ],
        };
        GameUnit Ally(string id, string kind, string? motion = null) => new() { id = id, kind = kind, team = 0, motionSet = motion };
        var stages = Campaign(2);
        // Before the spear unlocks, a mounted archer is given nothing.
        stages[0].units = [Ally("rider", "bow", "mounted"), Ally("jangmu", "sword")];
        // Stage 2 breaks three rules at once: jangmu is now a bow and cannot use "weapons-02", the
        // rider is mounted but not cavalry, and two carts share one frame. The lancer is mounted
        // cavalry, which the spear fits, so it goes unreported.
        stages[1].units = [Ally("rider", "bow", "mounted"), Ally("lancer", "cavalry", "mounted"), Ally("jangmu", "bow"), Ally("cart-a", "hwacha"), Ally("cart-b", "hwacha")];
        var findings = new Findings();
        new GearFits(findings, items).Check(stages);

        Assert.Equal(
        [
            "stage 2 units.jangmu.kind: \"bow\" does not fit \"weapons-02\", which 장무 is given",
            "stage 2 units.rider.kind: a mounted ally is handed \"c3-spear\" unchecked, so it must be cavalry the spear fits",
            "stage 2 units: 2 rocket carts, but \"c7-hwacha\" gives only 1 frames",
        ], findings.Problems);
    }

    [Fact]
    public void A_later_reign_that_names_no_era_king_is_listed_nowhere()
    {
        // Stage 21 passes although its text goes on after the king's name, so a monarch need not
        // equal an era's king in full.
        var stages = Campaign(23);
        // The founding chapters are listed under the founder, whatever they read.
        stages[4].monarch = "";
        (stages[20].monarch, stages[21].monarch, stages[22].monarch) = ("정종 · 개경 환도기", "", "상왕 · 함흥");
        var findings = new Findings();
        EraListing.Check(findings, """{ "chapters": [ { "id": 1, "king": "태조" }, { "id": 2, "king": "정종" }, { "id": 3, "king": "" } ] }""", stages);

        Assert.Equal(
        [
            "stage 22 monarch: \"\" names no era's king, so no era of the archive lists the stage",
            "stage 23 monarch: \"상왕 · 함흥\" names no era's king, so no era of the archive lists the stage",
        ], findings.Problems);
    }
}
