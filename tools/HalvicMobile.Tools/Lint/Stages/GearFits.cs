/*
 * Tests three catalog items against the allied units of each stage and reports allies that do not
 * suit what they are handed. Check looks the items up once, then walks the stages by number. An
 * item absent from the catalog turns off only its own test, while a missing catalog ends the check
 * without a finding.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// Weapons the rules hand out without asking whether they fit: 장무's own weapon, the spear every new mounted
/// ally is given once it is unlocked, and enough rocket-cart frames for the carts of one stage.
/// </summary>
public sealed class GearFits(Findings findings, ItemCatalog? items)
{
    public void Check(GameStage[] stages)
    {
        if (items?.items is not { } catalog)
            return;
        var own = catalog.FirstOrDefault(item => item.id == "weapons-02");
        var spear = catalog.FirstOrDefault(item => item.id == "c3-spear");
        var frames = catalog.FirstOrDefault(item => item.id == "c7-hwacha");
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)))
        {
            var where = Findings.Stage(number);
            var allies = (stage.units ?? []).Where(unit => unit.team == 0).ToList();
            foreach (var jangmu in allies.Where(unit => unit.id == "jangmu" && own != null && !Fits(own, unit.kind)))
                findings.Add(where, "units.jangmu.kind", $"\"{jangmu.kind}\" does not fit \"weapons-02\", which 장무 is given");
            if (spear != null && number >= spear.unlockStage)
            {
                foreach (var rider in allies.Where(unit => unit.motionSet == "mounted" && (unit.kind != "cavalry" || !Fits(spear, unit.kind))))
                    findings.Add(where, $"units.{rider.id}.kind", "a mounted ally is handed \"c3-spear\" unchecked, so it must be cavalry the spear fits");
            }
            var carts = allies.Count(unit => unit.kind == "hwacha");
            // With an initialCount of 2, a third allied cart is reported from the unlock stage on;
            // a negative count is taken as zero.
            if (frames != null && number >= frames.unlockStage && carts > Math.Max(0, frames.initialCount))
                findings.Add(where, "units", $"{carts} rocket carts, but \"c7-hwacha\" gives only {frames.initialCount} frames");
        }
    }

    /// <summary>
    /// Empty roles fit every kind. Otherwise the match is exact, by case and without trimming:
    /// "archer, cavalry" would not fit "cavalry".
    /// </summary>
    private static bool Fits(ItemDefinition item, string? kind) =>
        string.IsNullOrEmpty(item.roles) || item.roles.Split(',').Contains(kind, StringComparer.Ordinal);
}
