using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Officers;
using HalvicMobile.Progression.Officers;

namespace HalvicMobile;

// Officers' lasting growth records and the lineages that share them.
public sealed partial class HalvicGame
{
    private const string CommandLineage = LineageIndex.Command;

    /// <summary>The key under which officers share growth.</summary>
    public string GrowthLineage(string? unitId) => LineageIndex.For(Catalog).Of(unitId);

    /// <summary>
    /// The player unit's growth record, created on first sight and raised to its lineage's best.
    /// In a replay a detached record is returned, so a replay never keeps growth.
    /// </summary>
    public OfficerProgress? Progress(GameUnit unit)
    {
        // A unit without an id (only a damaged save has one) cannot own a record that would load again.
        if (unit.team != 0 || string.IsNullOrEmpty(unit.id))
            return null;
        State.officers ??= [];
        OfficerProgress? own = null;
        var peers = new List<OfficerProgress>();
        var lineage = GrowthLineage(unit.id);
        foreach (var record in State.officers)
        {
            if (own == null && record.id == unit.id)
                own = record;
            if (GrowthLineage(record.id) == lineage)
                peers.Add(record);
        }

        if (State.replay)
        {
            var detached = own != null ? GameJson.Copy(own) : new OfficerProgress { id = unit.id };
            MergeInheritance(detached, [.. peers]);
            return detached;
        }
        if (own != null)
        {
            MergeInheritance(own, [.. peers]);
            return own;
        }

        var created = new OfficerProgress { id = unit.id, experience = peers.Count == 0 ? State.drillExperience / 2 : 0 };
        State.officers.Add(created);
        var (experience, tier) = (created.experience, created.promotionTier);
        MergeInheritance(created, [.. peers]);
        if (created.experience > experience || created.promotionTier > tier)
        {
            RequestCoach("inheritance");
            var flag = "coach:heir:" + unit.id;
            if (!State.seen.Contains(flag))
                State.seen.Add(flag);
        }
        return created;
    }

    /// <summary>Raises the record to the best of its peers: experience, tier and each stage's amount.</summary>
    public void MergeInheritance(OfficerProgress record, OfficerProgress[] peers)
    {
        record.stages ??= [];
        foreach (var peer in peers)
        {
            record.experience = Math.Max(record.experience, peer.experience);
            record.promotionTier = Math.Max(record.promotionTier, peer.promotionTier);
            foreach (var entry in peer.stages ?? [])
            {
                if (entry == null || ReferenceEquals(peer, record))
                    continue;
                var mine = record.stages.Find(e => e.stage == entry.stage);
                if (mine != null)
                    mine.amount = Math.Max(mine.amount, entry.amount);
                else
                    record.stages.Add(new OfficerStageExperience { stage = entry.stage, amount = entry.amount });
            }
        }
    }
}
