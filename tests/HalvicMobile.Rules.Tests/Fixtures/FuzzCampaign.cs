/*
 * Builds a catalog of three stages and walks one game through it, collecting six save texts on the
 * way. Some states are reached by commands and others are written straight into the live state.
 * The walk refers to units, plans, choices and stage numbers by name, so Saves needs a catalog
 * with the same contents as Catalog gives.
 */
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>
/// A small campaign with something in every part of a save, and saves taken along it: a battle, the
/// rocket-cart drill (with its training blocker, so no stage-2 repair applies) and a story.
/// </summary>
public static class FuzzCampaign
{
    /// <summary>
    /// The order of the calls numbers the stages: the battle is 1, the drill 2 and the story 3, and
    /// Saves starts stages by these numbers.
    /// </summary>
    public static GameCatalog Catalog() => new CatalogBuilder()
        .Battle(s => s.Map("........", "........", "...^^...", "........", "........", "........")
            .Opening("출정하라.", "강을 건넌다.").Closing("회군하였다.")
            .Ally("yi", 0, 0, u => u.leader = true).Ally("kim", 1, 0).Ally("nurse", 2, 0, kind: "support")
            .Enemy("foe", 6, 5).Enemy("chief", 7, 5)
            .With(stage => (stage.protectedId, stage.targetId) = ("nurse", "chief"))
            .Node("gate", 4, 4, isRequired: true)
            .Beat("ford", beat => beat.trigger = "contact", "적이다!", "막아라!")
            .Wave("west", FixtureUnits.Enemy("west-rider", 7, 0), wave => wave.turn = 3)
            .Plan("wedge", ("yi", 1, 1), ("kim", 2, 1), ("nurse", 1, 2)))
        .Battle(s => s.Goal("hwacha-training").Ally("cart", 0, 0, u => u.reloadTurns = 1, kind: "hwacha")
            .Enemy("training-blocker", 4, 4, kind: "target")
            .With(stage => stage.protectedId = "cart"))
        .Story(s => s.Opening("보고가 왔다.").Choice("field", group: "policy").Choice("road", group: "policy"))
        .Build();

    /// <summary>Save texts of the campaign in several phases, a replay and an older version among them.</summary>
    public static IReadOnlyList<string> Saves(GameCatalog catalog)
    {
        var saves = new List<string>();
        var game = new HalvicGame(catalog);
        saves.Add(game.Save());
        game.FinishIntro();
        game.SetBattlePlan("wedge");
        game.SetDeployment("kim", false);
        saves.Add(game.Save());
        game.SetDeployment("kim", true);
        game.BeginBattle();
        // Puts kim halfway through a move by hand: the origin (2, 1) is the cell the wedge plan
        // gives it, and (5, 5) is free of the catalog's units.
        var kim = game.Unit("kim")!;
        (kim.pendingMove, kim.moved, kim.moveOriginX, kim.moveOriginY, kim.x, kim.y) = (true, true, 2, 1, 5, 5);
        game.BeginBattleStory(game.Stage.storyBeats![0]);
        game.State.fires.Add(new() { x = 3, y = 3, remaining = 2 });
        // Adds a record for yi only when there is none, so the list never gets a second one. The
        // experience of 40 matches the single stage entry of 40.
        if (game.State.officers.Find(record => record.id == "yi") is not { } officer)
            game.State.officers.Add(officer = new() { id = "yi" });
        (officer.experience, officer.stages) = (40, [new() { stage = 1, amount = 40 }]);
        saves.Add(game.Save());
        game.StartStage(3, false);
        game.AdvanceDialogue();
        game.StoryChoice("field");
        saves.Add(game.Save());
        // Passing true starts stage 1 as a replay, so the next save is the replay one.
        game.StartStage(1, true);
        saves.Add(game.Save());
        // Edits a parsed copy into a version 2 save outside any replay, folding unit cells into 9
        // x 6, so x = 14 becomes 5. The revision field is then cut from the finished text, which
        // works only while it is written exactly as in the search string.
        saves.Add(SaveFixtures.Edited(game, s =>
        {
            (s.version, s.replay, s.resumeSnapshot) = (2, false, "");
            s.units.ForEach(unit => (unit.x, unit.y) = (unit.x % 9, unit.y % 6));
        }).Replace("\"rulesRevision\":2,", ""));
        return saves;
    }
}
