using static HalvicMobile.Model.Saves.SaveMessages;

namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Revision 2 saves always write this member; its absence marks an older save.</summary>
    private const string RulesRevisionMember = "\"rulesRevision\"";

    /// <summary>The save text of the live state. Saving never changes the state.</summary>
    public string Save() => GameJson.Write(State);

    /// <summary>
    /// Replaces the live state with the validated state of a save text. Any refusal leaves the previous
    /// state live: malformed text fails with the serializer's error, anything else with one of the
    /// fixed invalid-argument messages.
    /// </summary>
    public void Load(string json)
    {
        var candidate = ReadSnapshot(json, 0);
        new SaveValidator(Catalog, Scale, candidate).Validate();

        var previous = State;
        State = candidate;
        try
        {
            RestoreDynasty();
            RestoreItems();
            RestoreAnnals();
            RestoreBattleAnalysis();
            // The restore steps recompute stats from saved bases; what they make live must itself
            // load again, or the next save of this campaign would be lost.
            new SaveValidator(Catalog, Scale, State).Validate();
            // And whatever is live must save and load again to the same text. A review replica is made from
            // the live game's own save and is never saved, so it is spared the cost within its time budget.
            if (!reviewingBattleChoice)
            {
                var saved = Save();
                Require(GameJson.Write(ReadSnapshot(saved, 0)) == saved, InvalidSave);
            }
        }
        catch
        {
            State = previous;
            throw;
        }
    }

    /// <summary>
    /// Checks a save text as <see cref="Load"/> would before anything is replaced, leaving the game as it is:
    /// throws what a refused load throws.
    /// </summary>
    public void CheckSave(string json) => new SaveValidator(Catalog, Scale, ReadSnapshot(json, 0)).Validate();

    /// <summary>Parses one save text and upgrades it; nested resume snapshots come through here too.</summary>
    public GameState ReadSnapshot(string json, int depth)
    {
        var state = GameJson.Read<GameState>(json);
        if (state is not null)
        {
            FillMissingTexts(state);
            if (!json.Contains(RulesRevisionMember, StringComparison.Ordinal))
                GiveRevisionTwoDefaults(state);
        }
        return Migrate(state, depth);
    }

    /// <summary>Saves from before revision 2 had every unit deployed and could hold zero morale.</summary>
    private static void GiveRevisionTwoDefaults(GameState state)
    {
        state.rulesRevision = 2;
        state.campaignFlags ??= [];
        foreach (var unit in state.units ?? [])
        {
            if (unit is null)
                continue;
            unit.deployed = true;
            if (unit.morale < 1)
                unit.morale = 100;
        }
    }

    /// <summary>Readers treat a missing text or reward list as empty; the saved state then says so.</summary>
    private static void FillMissingTexts(GameState state)
    {
        state.phase ??= "";
        state.selected ??= "";
        state.message ??= "";
        state.result ??= "";
        state.resumeSnapshot ??= "";
        state.battlePlan ??= "";
        state.battleSceneId ??= "";
        state.earnedItems ??= [];
        state.earnedItems.RemoveAll(reward => reward is null);
    }
}
