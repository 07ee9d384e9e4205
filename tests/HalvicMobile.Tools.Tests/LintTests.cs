/*
 * Runs the content lint on small, deliberately damaged content and checks the wording of what it
 * reports. Most tests go one way: a ContentFixture holds a clean one-stage folder, the test edits
 * its JSON, Read writes it to disk, and Run returns findings whose Problems are compared with the
 * expected text. Stage edits must come before Read; tests of pictures, tables and the item catalog
 * instead change the written folder and open a new ContentFolder over it. Two tests skip the disk
 * and hand stages made in memory to a single check.
 */
using System.Text.Json.Nodes;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Tools.Content;
using HalvicMobile.Tools.Lint;

namespace HalvicMobile.Tools.Tests;

public sealed class LintTests
{
    [Fact]
    public void A_clean_stage_has_no_problem()
    {
        using var fixture = new ContentFixture();
        // From inside this namespace, plain Lint means the namespace HalvicMobile.Tools.Lint, so
        // the class of the same name has to be written Lint.Lint.
        var (findings, stages) = Lint.Lint.Run(fixture.Read());
        Assert.Equal(1, stages);
        // The other fixture tests lean on this: with a silent baseline, a problem can only come
        // from the damage a test does.
        Assert.Empty(findings.Problems);
    }

    /// <summary>One broken fixture per class of fault, and the start of the message it must give.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "unknown field", "stage 1 turnLimt: unknown field" },
        { "unknown unit", "stage 1 units: \"ghost\" is named by the stage" },
        { "unknown speaker", "stage 1 opening[0].speaker" },
        { "unknown item", "stage 1 spoils: \"no-such-item\"" },
        { "unreachable node", "stage 1 nodes.bank: no ally" },
        { "repeated line", "stage 1 closing[0]: repeats stage 1 opening[1]" },
        { "missing glyph", "stage 1 text: no font has" },
        { "plan off its cells", "stage 1 plans[0]: the first plan must keep \"yi\"" },
        { "shared cell", "stage 1 units.far: shares the cell" },
        { "story without choice", "stage 1 choices: a story stage without a choice" },
        { "missing map art", "stage 1 mapArt: the picture \"EarlyArt/map-99\" does not load" },
        { "missing backdrop", "stage 1 background: the picture \"EarlyArt/stage-none\" does not load" },
        { "portrait without crop", "stage 1 units.yi.portrait: \"chapter3:nobody\" has no crop" },
        { "portrait of no sheet", "stage 1 units.far.portrait: \"archer\" is no crop" },
        { "unknown motion set", "stage 1 units.yi.portrait: \"role:archer\" names no motion set" },
        { "zone without breacher", "stage 1 units: a zone defence needs an enemy with aiRole \"breach\"" },
        { "enemy in the zone", "stage 1 units.far: an enemy in the zone" },
        { "walled-off breacher", "stage 1 units.far: a breacher at (16, 0) cannot walk into the zone" },
        { "breacher without a zone", "stage 1 units.far.aiRole: \"breach\" storms a defended zone" },
        { "guard on a wave", "stage 1 units.rider.aiRole: a wave has no post" },
        { "trial without a far group", "stage 1 units: no enemy target's id starts \"trial-far\"" },
        { "trial fired by no cart", "stage 1 protectedId: \"yi\" is no allied rocket cart" },
        { "trial target that strikes", "stage 1 units.trial-near-1: a trial target stands still" },
        { "trial group out of every aim", "stage 1 units.cart: the cart cannot roll to any cell from which it may fire at a \"trial-far\" target" },
        { "cart too short to fire", "stage 1 units.cart.range: 2 is under the 3 cells" },
        { "escort that waits for a target", "stage 1 targetId: only the escort of stage 74" },
        { "rocket cart off its range", "stage 1 units.cart.range: 5: the rocket cart's texts promise 3~7칸" },
        { "more choice groups than a save has flags for", "Playable/stages choices: 181 choice groups each leave a campaign flag" },
        { "allied wave", "stage 1 units.rider.team: waves are enemies" },
        { "second-tier enemy past the move cap", "stage 1 units.far.move: a second-tier enemy gains a step" },
        { "이성계 on the mounted set", "stage 1 units.yi.motionSet: 이성계 rides as kind \"cavalry\"" },
    };

    /// <summary>
    /// The first string is both the case's label and the key Break switches on. A key without a
    /// case there changes nothing, the stage stays clean, and the assertion fails. Only the start
    /// of one problem is compared, so further problems do no harm.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_reported_with_its_stage_and_field(string fault, string message)
    {
        using var fixture = new ContentFixture();
        Break(fixture.Stage, fault);
        var (findings, _) = Lint.Lint.Run(fixture.Read());
        Assert.Contains(findings.Problems, problem => problem.StartsWith(message, StringComparison.Ordinal));
    }

    private static void Break(JsonObject stage, string fault)
    {
        // This is the stage's own array, not a copy: at first 0 is yi and 1 is far at (16, 0).
        // Trial changes the same array, after which 1 is the near target, 2 the cart and 3 the far
        // target, so a case must call Trial before it indexes.
        var units = stage["units"]!.AsArray();
        switch (fault)
        {
            case "unknown field":
                stage["turnLimt"] = 8;
                break;
            case "unknown unit":
                stage["protectedId"] = "ghost";
                break;
            case "unknown speaker":
                stage["opening"]![0]!["speaker"] = "이름 모를 나그네";
                break;
            case "unknown item":
                stage["spoils"] = new JsonArray(new JsonObject { ["itemId"] = "no-such-item", ["count"] = 1 });
                break;
            case "unreachable node":
                // (17, 11) is cut off by water: row 9 has it at x 15 to 17 and rows 10 and 11 at x
                // 15, so yi cannot walk there from (2, 5).
                stage["nodes"]![0]!["x"] = 17;
                stage["nodes"]![0]!["y"] = 11;
                break;
            case "repeated line":
                // Taking the string out makes a new value; a JsonNode that already has a parent
                // cannot be set in a second place.
                stage["closing"]![0]!["text"] = stage["opening"]![1]!["text"]!.GetValue<string>();
                break;
            case "missing glyph":
                stage["hint"] = "오른쪽 강가로 \u0BF5 곧장 가면 됩니다.";
                break;
            case "plan off its cells":
                // The plan's yi moves to x 3 while the unit itself stays at x 2, and the first
                // plan has to match the unit.
                stage["plans"]![0]!["positions"]![0]!["x"] = 3;
                break;
            case "shared cell":
                (units[1]!["x"], units[1]!["y"]) = (2, 5);
                break;
            case "story without choice":
                (stage["kind"], stage["goal"]) = ("story", "story");
                break;
            case "missing map art":
                stage["mapArt"] = "EarlyArt/map-99";
                break;
            case "missing backdrop":
                // A background is named without its folder: this one is looked for as
                // EarlyArt/stage-none. Map art carries the folder in its own value.
                stage["background"] = "stage-none";
                break;
            case "portrait without crop":
                units[0]!["portrait"] = "chapter3:nobody";
                break;
            case "portrait of no sheet":
                // An ally's sheet figure is no enemy's: the enemy sheet has no archer.
                units[1]!["portrait"] = "archer";
                break;
            case "unknown motion set":
                units[0]!["portrait"] = "role:archer";
                break;
            case "zone without breacher":
                // The zone covers x and y from 0 to 3, and far stands outside it, so what is
                // missing is an enemy with the breach role.
                HoldZone(stage, 0, 0, 4, 4);
                break;
            case "enemy in the zone":
                // x 15 to 17 and y 0 to 1 take in far at (16, 0). The role is set as well, so that
                // the lack of a breacher is not a second fault.
                HoldZone(stage, 15, 0, 3, 2);
                units[1]!["aiRole"] = "breach";
                break;
            case "walled-off breacher":
                // The south-east corner is fenced by water on the board's edge.
                HoldZone(stage, 16, 10, 2, 2);
                units[1]!["aiRole"] = "breach";
                break;
            case "breacher without a zone":
                units[1]!["aiRole"] = "breach";
                break;
            case "trial without a far group":
                Trial(stage);
                // Trial adds the far target last, so this removes it and leaves the near one.
                units.RemoveAt(units.Count - 1);
                break;
            case "trial fired by no cart":
                Trial(stage);
                // Must follow Trial, which points protectedId at the cart. yi exists and is an
                // ally, so the fault is its kind, not a missing unit.
                stage["protectedId"] = "yi";
                break;
            case "trial target that strikes":
                Trial(stage);
                (units[1]!["attack"], units[1]!["aggro"]) = (4, 6);
                break;
            case "trial group out of every aim":
                // The far target's three neighbours are walls, so every line to it is stopped.
                Trial(stage);
                // The walls stand at (16, 0), (16, 1) and (17, 1), while the target's own cell
                // (17, 0) stays open. Both rows keep the board's 18 cells.
                var rows = stage["map"]!.AsArray();
                rows[0] = "................#.";
                rows[1] = "................##";
                break;
            case "cart too short to fire":
                Trial(stage);
                units[2]!["range"] = 2;
                break;
            // far is a real unit, so the report is about the use of the field and not about an
            // unknown id.
            case "escort that waits for a target":
                (stage["goal"], stage["protectedId"], stage["targetId"], stage["radius"]) = ("escort", "yi", "far", 2);
                break;
            case "rocket cart off its range":
                Trial(stage);
                // 5 clears the minimum of 3 that the case of the short cart breaks; it fails
                // because the texts promise a reach of 7.
                units[2]!["range"] = 5;
                break;
            case "more choice groups than a save has flags for":
                // Each choice has a group of its own, so 181 choices make 181 groups.
                stage["choices"] = new JsonArray([.. Enumerable.Range(0, 181).Select(index =>
                    (JsonNode)new JsonObject { ["id"] = $"way-{index}", ["group"] = $"fork-{index}", ["label"] = "길", ["text"] = "간다." })]);
                break;
            case "allied wave":
                // The copy still has far's id, so it gets a new one along with the team; the fault
                // is then the team and no repeated id.
                var friend = OneWave(stage, "friends", units[1]!);
                (friend["id"], friend["team"]) = ("rider", 0);
                break;
            case "second-tier enemy past the move cap":
                (units[1]!["promotionTier"], units[1]!["move"]) = (2, 16);
                break;
            case "이성계 on the mounted set":
                units[0]!["motionSet"] = "mounted";
                break;
            case "guard on a wave":
                var guard = OneWave(stage, "riders", units[1]!);
                (guard["id"], guard["aiRole"]) = ("rider", "guard");
                break;
        }
    }

    /// <summary>Gives the stage one wave arriving on turn 2 with a copy of the unit; returns the copy to vary.</summary>
    private static JsonObject OneWave(JsonObject stage, string id, JsonNode unit)
    {
        // Going through text gives a detached copy: one node could not sit under units and the
        // wave at once, and edits to the copy leave the original unit alone.
        var copy = JsonNode.Parse(unit.ToJsonString())!.AsObject();
        stage["reinforcements"] = new JsonArray(new JsonObject { ["id"] = id, ["turn"] = 2, ["unit"] = copy });
        return copy;
    }

    /// <summary>The rocket cart's trial: the cart beside the leader, a near target ahead and a far one in the corner.</summary>
    private static void Trial(JsonObject stage)
    {
        (stage["goal"], stage["protectedId"]) = ("hwacha-training", "cart");
        // Removing far leaves the targets as the only enemies. The order of the additions gives
        // the indexes Break uses: near target 1, cart 2, far target 3.
        var units = stage["units"]!.AsArray();
        units.RemoveAt(1);
        units.Add(JsonNode.Parse("""{ "id": "trial-near-1", "name": "짚 표적", "kind": "target", "x": 7, "y": 5, "team": 1, "hp": 10, "maxHp": 10, "attack": 0, "defense": 0, "move": 0, "range": 0, "aggro": 0, "morale": 0 }"""));
        units.Add(JsonNode.Parse("""{ "id": "cart", "name": "화차", "kind": "hwacha", "x": 2, "y": 6, "team": 0, "hp": 30, "maxHp": 30, "attack": 12, "defense": 5, "move": 4, "range": 7, "morale": 80 }"""));
        // At 15 columns from the cart, this target lies beyond its range of 7, so the cart has to
        // roll nearer before it can fire.
        units.Add(JsonNode.Parse("""{ "id": "trial-far-1", "name": "나무 표적", "kind": "target", "x": 17, "y": 0, "team": 1, "hp": 10, "maxHp": 10, "attack": 0, "defense": 0, "move": 0, "range": 0, "aggro": 0, "morale": 0 }"""));
        // The first plan has to keep allies on their own cells, so the new cart is entered at its
        // unit's (2, 6).
        stage["plans"]![0]!["positions"]!.AsArray().Add(JsonNode.Parse("""{ "unit": "cart", "x": 2, "y": 6 }"""));
    }

    /// <summary>
    /// Turns the stage into a zone defence over a rectangle counted from its lowest x and y: x 15
    /// with width 3 covers 15 to 17. It gives no unit a role, so a caller that needs a breacher
    /// sets one.
    /// </summary>
    private static void HoldZone(JsonObject stage, int x, int y, int width, int height)
    {
        (stage["goal"], stage["surviveTurns"]) = ("hold-zone", 3);
        stage["defenseZone"] = new JsonObject { ["label"] = "창고", ["x"] = x, ["y"] = y, ["width"] = width, ["height"] = height };
    }

    /// <summary>
    /// Opening lines of 이성계 (and the stage's year) against the writing check: null when nothing may be
    /// reported, else the problem's start.
    /// </summary>
    public static TheoryData<string, string, string[], string?> Writings => new()
    {
        { "하십시오체 then 해요체", "1388년 5월", ["강가에 모두 모였습니다.", "이제 남쪽으로 가요."], "stage 1 opening[1]: 이성계 speaks 해요체 here but 하십시오체 at opening[0]" },
        { "해요체 then 하십시오체 in one line's last sentence", "1388년 5월", ["비가 많이 와요.", "그래도 갑니다. 강은 건너야 합니다."], "stage 1 opening[1]: 이성계 speaks 하십시오체 here but 해요체" },
        { "a soft 지요 beside 하십시오체", "1388년 5월", ["강가에 모두 모였습니다.", "말은 물을 싫어하지요."], null },
        { "해라체 beside 하십시오체 is not judged", "1388년 5월", ["모두 모여라.", "전하께 그리 아뢰겠습니다."], null },
        { "a new scene title starts over", "1388년 5월", ["강가에 모두 모였습니다.", "#이제 남쪽으로 가요."], null },
        { "a year's heading against the month", "1388년 5월", ["1388년 겨울. 강가에 비가 내린다."], "stage 1 opening[0]: \"1388년 겨울\" in a stage of month 5" },
        { "a heading at a season's edge", "1388년 5월", ["1388년 초여름. 강가에 비가 내린다."], null },
        { "올봄 once spring is over", "1388년 9월", ["올봄에는 보릿고개가 길겠다."], "stage 1 opening[0]: \"올봄\" in month 9" },
        { "올겨울 is still to come", "1388년 4월", ["올겨울은 길겠다."], null },
    };

    [Theory]
    [MemberData(nameof(Writings))]
    public void A_speakers_register_and_the_season_are_kept_within_a_scene(string slip, string year, string[] lines, string? message)
    {
        using var fixture = new ContentFixture();
        fixture.Stage["year"] = year;
        var opening = fixture.Stage["opening"]!.AsArray();
        // Clearing the fixture's own lines makes opening[0] in a message the row's first line.
        opening.Clear();
        // A leading # is notation of this test only: it is cut off and the line gets a scene
        // title, after which the register may change without a report.
        foreach (var line in lines)
            opening.Add(line.StartsWith('#')
                ? new JsonObject { ["speaker"] = "이성계", ["text"] = line[1..], ["sceneTitle"] = "남쪽 길" }
                : new JsonObject { ["speaker"] = "이성계", ["text"] = line });
        var (findings, _) = Lint.Lint.Run(fixture.Read());

        // Writing problems are picked out by a word of their message, so a null row passes even if
        // the changed lines cause some other problem.
        var writing = findings.Problems.Where(p => p.Contains("speaks", StringComparison.Ordinal) || p.Contains("month", StringComparison.Ordinal)).ToList();
        if (message == null)
            Assert.True(writing.Count == 0, slip + ": " + string.Join("; ", writing));
        else
            Assert.True(writing.Exists(p => p.StartsWith(message, StringComparison.Ordinal)), slip + ": " + string.Join("; ", findings.Problems));
    }

    [Fact]
    public void A_choice_comes_back_in_two_later_stages_by_follow_up_or_flagged_line()
    {
        GameStage Story(params GameChoice[] choices) => new() { kind = "story", goal = "story", choices = choices };
        // Choices a and b share a group; loose has none. With the follow-ups given below, a
        // returns at stage 2 by its flagged line and at 3 by follow-up, which is enough. b has
        // only stage 2. So has loose, because its flagged line at stage 3 does not count for a
        // choice without a group.
        var stages = new[]
        {
            Story(new GameChoice { id = "a", group = "g" }, new GameChoice { id = "b", group = "g" }, new GameChoice { id = "loose" }),
            new GameStage { opening = [new GameLine { text = "…", flag = "policy:a", alternateText = "a를 기억한다." }] },
            new GameStage { closing = [new GameLine { text = "…", flag = "policy:loose", alternateText = "묶이지 않은 선택에는 깃발이 없다." }] },
            Story(new GameChoice { id = "last" }),
        };
        AnnalFollowup Back(string deed, int stage) => new() { id = deed + stage, deed = "choice:" + deed, sourceStage = 1, stage = stage, line = new GameLine { text = "…" } };
        var findings = new Findings();
        Lint.Stages.Echoes.Check(findings, stages, [Back("a", 3), Back("b", 2), Back("loose", 2)]);

        // The exact list also proves the silences: a has its two stages, and last, on the final
        // stage, has no later stage to come back in.
        Assert.Equal(
        [
            "stage 1 choices.b: comes back only at stage 2; a choice returns in 2 later stages at least",
            "stage 1 choices.loose: comes back only at stage 2; a choice returns in 2 later stages at least",
        ], findings.Problems);
    }

    [Fact]
    public void The_campaign_plan_matches_the_stage_files_row_by_row_and_in_its_totals()
    {
        var stages = new[]
        {
            new GameStage { kind = "battle", goal = "rally", year = "1388년 5월" },
            new GameStage { kind = "story", goal = "story", year = "1391년" },
            new GameStage { kind = "battle", goal = "escort", year = "1392년 3월" },
        };
        // Row 1 agrees, as the month in the stage's year is no mismatch. Row 2 has the right goal
        // but the wrong kind, row 3 the wrong year, and row 4 no stage. The first totals line is
        // right, so the second is at fault twice: for being there and for its count of 3 battles.
        const string plan = """
            | № | year | reign | kind | goal | cast | idea |
            |---|---|---|---|---|---|---|
            | 1 | 1388 | — | B | rally | yi | Rain. |
            | 2 | 1391 | — | B | story | yi | Land. |
            | 3 | 1393 | 태조 | B | escort | yi | Road. |
            | 4 | 1394 | 태조 | S | story | yi | More. |

            Battles: 2; stories: 1. Rows 1 to 3 are written.
            Battles: 3; stories: 1. Rows 1 to 4 are written.
            """;
        var findings = new Findings();
        Lint.Stages.CampaignPlan.Check(findings, plan, stages);

        Assert.Equal(
        [
            "docs/campaign-plan.md row 2: says kind B, the stage is S",
            "docs/campaign-plan.md row 3: says year 1393, the stage's is 1392년 3월",
            "docs/campaign-plan.md row 4: has no stage file",
            "docs/campaign-plan.md totals: 2 lines of totals; the plan gives one, \"Battles: 2; stories: 1.\"",
            "docs/campaign-plan.md totals: \"Battles: 3; stories: 1\" but the stage files hold 2 battles and 1 stories",
        ], findings.Problems);
    }

    [Fact]
    public void A_follow_up_needs_an_earnable_deed_a_reachable_standing_and_a_known_speaker()
    {
        using var fixture = new ContentFixture();
        // One entry breaks several rules at once: it speaks at its own source stage, in a campaign
        // of one stage, through a speaker the stage does not know, for an item that unlocks at 34.
        // Setting Annals is what makes Read write the file.
        fixture.Annals = JsonNode.Parse("""
        { "followups": [ { "id": "late", "deed": "choice:field", "sourceStage": 1, "stage": 1, "minimum": 5, "perspective": "people", "itemId": "c3-medicine",
                           "line": { "speaker": "떠돌이 악사", "text": "들어 보시오." } } ] }
        """)!.AsObject();
        var (findings, _) = Lint.Lint.Run(fixture.Read());

        Assert.Contains("Chronicle/player-annals followups.late.stage: comes after its source stage, within the campaign", findings.Problems);
        Assert.Contains(findings.Problems, problem => problem.StartsWith("Chronicle/player-annals followups.late.line.speaker", StringComparison.Ordinal));
        Assert.Contains(findings.Problems, problem => problem.StartsWith("Chronicle/player-annals followups.late.minimum", StringComparison.Ordinal));
        Assert.Contains("Chronicle/player-annals followups.late.itemId: \"c3-medicine\" unlocks only at stage 34, so it is silently skipped", findings.Problems);
    }

    [Fact]
    public void A_picture_that_is_there_but_cannot_be_decoded_is_reported()
    {
        using var fixture = new ContentFixture();
        fixture.Stage["mapArt"] = "EarlyArt/map-torn";
        var content = fixture.Read();
        // The file exists but its eight bytes hold no picture, which sets this case apart from the
        // absent file of "missing map art".
        File.WriteAllBytes(Path.Combine(content.AssetsRoot, "EarlyArt", "map-torn.webp"), [0x52, 0x49, 0x46, 0x46, 0, 0, 0, 0]);
        var (findings, _) = Lint.Lint.Run(new ContentFolder(content.AssetsRoot));

        Assert.Contains("stage 1 mapArt: the picture \"EarlyArt/map-torn\" does not load", findings.Problems);
    }

    /// <summary>The code loads some pictures, tables and ownership files by name; each must be there, and the sheets a table names.</summary>
    [Fact]
    public void A_picture_table_or_ownership_file_the_code_loads_by_name_must_load()
    {
        using var fixture = new ContentFixture();
        var content = fixture.Read();
        // The fixture links these files into the temporary folder, so deleting them there leaves
        // the shipped ones alone.
        foreach (var link in new[] { "EarlyArt/attack-sword-v2.png", "Motions/Tactics/casters-b.png", "CharacterRendering/Isolation/Characters_chapter3-portraits.bytes", "Motions/Tactics/references.json" })
            File.Delete(Path.Combine(content.AssetsRoot, link));
        // Another fixture.Read would link the deleted files again, so the folder is opened
        // directly.
        var (findings, _) = Lint.Lint.Run(new ContentFolder(content.AssetsRoot));

        // Four files go and three problems come: losing references.json must stay unreported. The
        // sheet casters-b is reported under the crops table that names it.
        Assert.Equal(
        [
            "EarlyArt/attack-sword-v2 picture: the game loads it by name, but it does not load",
            "Motions/Tactics/crops resource: the picture \"Motions/Tactics/casters-b\" does not load",
            "CharacterRendering/Isolation/Characters_chapter3-portraits ownership: \"Characters/chapter3-portraits\" is cut through an ownership file, but it does not load",
        ], findings.Problems);
    }

    [Fact]
    public void An_item_icon_must_be_on_a_sheet_that_loads_and_inside_its_cells()
    {
        using var fixture = new ContentFixture();
        var content = fixture.Read();
        // This catalog is a copy made by Read, not a link, so writing to it does not reach the
        // shipped one.
        var catalog = Path.Combine(content.AssetsRoot, "Items", "catalog.json");
        var items = JsonNode.Parse(File.ReadAllText(catalog))!.AsObject();
        var grain = items["items"]!.AsArray().First(item => item!["id"]!.GetValue<string>() == "supplies-00")!;
        // Cells count from 0, so 5 is the last of a sheet of six and 6 is the first one outside.
        grain["cell"] = 6;
        var bow = items["items"]!.AsArray().First(item => item!["id"]!.GetValue<string>() == "weapons-03")!;
        bow["sheet"] = "Items/no-such-sheet";
        // An item of a stage far beyond the made ones is checked all the same: its sheet is drawn ahead of it.
        var armour = items["items"]!.AsArray().First(item => item!["id"]!.GetValue<string>() == "c17-scale-armor")!;
        armour["sheet"] = "Items/no-such-later-sheet";
        // A grid of zero is read as four by four, as the item screens read it, so cell 10 lies inside it.
        var book = items["items"]!.AsArray().First(item => item!["id"]!.GetValue<string>() == "c4-prescription")!;
        (book["columns"], book["rows"], book["cell"]) = (0, 0, 10);
        File.WriteAllText(catalog, items.ToJsonString());
        // Reading through the fixture again would copy the shipped catalog over these edits.
        var (findings, _) = Lint.Lint.Run(new ContentFolder(content.AssetsRoot));

        Assert.Contains("Items/catalog items.supplies-00.cell: 6 is outside the sheet's 6 cells", findings.Problems);
        Assert.Contains("Items/catalog items.weapons-03.sheet: the picture \"Items/no-such-sheet\" does not load", findings.Problems);
        Assert.Contains("Items/catalog items.c17-scale-armor.sheet: the picture \"Items/no-such-later-sheet\" does not load", findings.Problems);
        Assert.DoesNotContain(findings.Problems, p => p.Contains("c4-prescription", StringComparison.Ordinal));
    }

    [Fact]
    public void Items_the_rules_hand_out_by_id_and_tools_that_cannot_heal_are_reported()
    {
        using var fixture = new ContentFixture();
        var content = fixture.Read();
        var catalog = Path.Combine(content.AssetsRoot, "Items", "catalog.json");
        var items = JsonNode.Parse(File.ReadAllText(catalog))!.AsObject();
        var list = items["items"]!.AsArray();
        // A heal of 0 breaks two rules, one for consumables in general and one for this item by
        // its id, so two problems are expected below.
        list.First(item => item!["id"]!.GetValue<string>() == "c2-bandage")!["heal"] = 0;
        // The right role is still in the list, but the rule wants that one and no other.
        list.First(item => item!["id"]!.GetValue<string>() == "c7-hwacha")!["roles"] = "hwacha,cart";
        File.WriteAllText(catalog, items.ToJsonString());
        var (findings, _) = Lint.Lint.Run(new ContentFolder(content.AssetsRoot));

        Assert.Contains("Items/catalog items.c2-bandage.heal: a consumable is used as a battle tool, which only heals", findings.Problems);
        Assert.Contains("Items/catalog items.c2-bandage: must be a healing consumable unlocked by stage 14", findings.Problems);
        Assert.Contains("Items/catalog items.c7-hwacha: must be the rocket cart's frame, mode and roles \"hwacha\"", findings.Problems);
    }

    /// <summary>
    /// Loads the real campaign, which the fixture replaces with a single stage elsewhere in this
    /// class. Only loading is tested; no lint runs over it.
    /// </summary>
    [Fact]
    public void The_shipped_content_reads_through_the_same_loader() =>
        Assert.NotEmpty(new ContentFolder(ContentFixture.ShippedAssets).Catalog().stages!);
}
