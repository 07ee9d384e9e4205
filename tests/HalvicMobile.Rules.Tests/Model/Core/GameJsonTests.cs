/*
 * Fixes the JSON form that saves and the catalog depend on: member order, defaults, nulls and
 * escaping. Most tests compare text, because the rest of the engine treats equal save text as
 * equal state. The last one checks that the two ways of copying a unit agree.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Analysis;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tests.Model.Core;

public sealed class GameJsonTests
{
    [Fact]
    public void A_fresh_state_is_written_compactly_in_field_order()
    {
        var json = GameJson.Write(new GameState());

        // The prefix and suffix pin both the order and the default values, so moving, renaming or
        // adding a member at either end of GameState fails here.
        Assert.StartsWith("""{"version":4,"gridScale":2,"stage":1,"turn":1,"dialogue":0,"tutorial":0,"grain":3,"gold":450,"experience":0,"phase":"intro","selected":"",""", json);
        Assert.EndsWith(""","grainSpent":0,"battleAnalysis":null}""", json);
        Assert.Contains("\"randomState\":136713,\"rulesRevision\":2,\"dynasty\":{\"version\":3,", json);
        // Alive is worked out from other members and must not be stored.
        Assert.DoesNotContain("Alive", json);
        Assert.DoesNotContain("\n", json);
    }

    [Fact]
    public void A_played_state_round_trips_to_identical_text()
    {
        // The message mixes escaped quotes with Korean text and symbols that must stay readable.
        // The snapshot is itself JSON held in a string, so its quotes are escaped as well.
        var state = new GameState { message = "이성계 \"회군\" · 1388 → 개경", resumeSnapshot = GameJson.Write(new GameState()) };
        state.units.Add(new GameUnit { id = "yi", name = "이성계", hp = 30, maxHp = 30, deployed = false });
        state.inventory.Add(new ItemStock { id = "c2-bandage", count = 2 });
        // An object that is null by default is filled in here, so the nested types are covered
        // too.
        state.battleAnalysis = new BattleAnalysisRecord { stage = 1, startTurn = 1, evidence = new BattleEvidence { version = 2 } };

        var text = GameJson.Write(state);
        var again = GameJson.Write(GameJson.Read<GameState>(text));

        Assert.Equal(text, again);
        Assert.Contains("이성계 \\\"회군\\\" · 1388 → 개경", text);
    }

    [Fact]
    public void Absent_members_keep_defaults_unknown_are_ignored_and_null_stays_null()
    {
        var state = GameJson.Read<GameState>("""{"stage":3,"mystery":[1,2],"units":[{"id":"a","hp":5}],"battleAnalysis":null}""")!;
        var catalog = GameJson.Read<GameCatalog>("""{"stages":[{"storyBeats":[{"id":"b","line":null}],"opening":[{"text":"x"}]}]}""")!;

        Assert.Equal(3, state.stage);
        // Gold is absent from the text, so the value set by GameState itself remains.
        Assert.Equal(450, state.gold);
        Assert.Equal("intro", state.phase);
        Assert.Equal(1, state.units[0].level);
        Assert.True(state.units[0].Alive);
        Assert.Null(state.battleAnalysis);
        Assert.Equal(1, catalog.gridScale);
        Assert.Equal("clear", catalog.stages![0].weather);
        Assert.Equal(5f, catalog.stages[0].opening![0].duration);
        Assert.Null(catalog.stages[0].storyBeats![0].line);
        // An explicit null replaces the default list, unlike an absent member, so code that reads
        // outside text has to handle null lists.
        Assert.Null(GameJson.Read<GameState>("""{"units":null}""")!.units);
    }

    [Fact]
    public void A_unit_copy_equals_its_round_trip_and_shares_nothing()
    {
        var unit = new GameUnit { id = "u", name = "궁수", kind = "bow", hp = 7, pendingMove = true, specialty = "marksman" };

        var copy = unit.Clone();
        copy.hp = 1;

        // Clone and the copy made through JSON must write the same text. A member that Clone
        // leaves out shows up here once it holds a value other than its default.
        Assert.Equal(GameJson.Write(GameJson.Copy(unit)), GameJson.Write(unit.Clone()));
        Assert.Equal(7, unit.hp);
    }
}
