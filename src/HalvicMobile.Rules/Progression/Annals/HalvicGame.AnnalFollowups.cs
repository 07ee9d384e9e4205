using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Annals;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;

namespace HalvicMobile;

// Follow-ups of earlier deeds: extra opening lines and one-time items from the people or the court.
public sealed partial class HalvicGame
{
    private const string AnnalRulesResource = "Chronicle/player-annals";

    /// <summary>The follow-up rules, shared by every engine of the process.</summary>
    public static AnnalFollowup[] AnnalFollowups => FollowupRules.Current;

    /// <summary>The rules, read from this engine's resources when no engine has read them yet.</summary>
    private AnnalFollowup[] LoadedFollowups =>
        FollowupRules.Get(() => Host.Resources.ReadText(AnnalRulesResource) is { Length: > 0 } text
            ? GameJson.Read<AnnalRules>(text)
            : null);

    /// <summary>
    /// The deed is in the source stage's annal and the standing brought into the rule's stage is high
    /// enough. Records of the rule's own stage and later never count.
    /// </summary>
    public static bool FollowupReady(AnnalFollowup rule, GameState state)
    {
        var records = state.annals?.records;
        if (records == null)
            return false;
        var source = records.Find(r => r?.stage == rule.sourceStage);
        var standing = 0;
        foreach (var record in records)
        {
            if (record == null || record.stage >= rule.stage)
                continue;
            standing += rule.perspective switch
            {
                "people" => record.people,
                "court" => record.court,
                _ => record.army,
            };
        }
        standing = Math.Clamp(standing, -ReputationLimit, ReputationLimit);
        return source?.deeds != null && source.deeds.Contains(rule.deed ?? "") && standing >= rule.minimum;
    }

    /// <summary>Grants the item of every ready follow-up of this stage, once per campaign.</summary>
    public void GrantAnnalCooperation()
    {
        var annals = State.annals;
        foreach (var rule in LoadedFollowups)
        {
            if (rule.stage != State.stage || string.IsNullOrEmpty(rule.itemId) || !FollowupReady(rule, State)
                || annals.cooperation.Contains(rule.id ?? ""))
                continue;
            var item = Item(rule.itemId);
            // A held-out item is skipped for good: the grant runs only at the stage's first win.
            if (item?.id == null || !ItemUnlocked(item) || ItemCount(item.id) > ItemIds.StockCap - 1)
                continue;
            StockLineOrNew(item.id).count++;
            annals.cooperation.Add(rule.id ?? "");
            State.earnedSpoils = true;
            var earned = State.earnedItems.Find(r => r.itemId == item.id);
            if (earned != null)
                earned.count++;
            else
                State.earnedItems.Add(new GameItemReward { itemId = item.id, count = 1 });
            Log("평판 협조 · " + item.name + " 1개 · " + rule.text);
        }
    }

    /// <summary>The lines of the current opening or closing, with the ready follow-up lines after the opening.</summary>
    public GameLine[] DialogueLines(bool closing) => DialogueLines(State, Stage, closing);

    public static GameLine[] DialogueLines(GameState state, GameStage stage, bool closing)
    {
        var lines = (closing ? stage.closing : stage.opening) ?? [];
        if (state.replay || closing)
            return lines;
        var extra = FollowupRules.Current
            .Where(rule => rule.stage == stage.number && rule.line != null && FollowupReady(rule, state))
            .Select(rule => rule.line!);
        return [.. lines, .. extra];
    }
}
