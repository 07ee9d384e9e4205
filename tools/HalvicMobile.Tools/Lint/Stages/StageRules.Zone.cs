/*
 * Checks that a "hold-zone" stage can be fought as one and that each aiRole is used where it has
 * an effect. Zone returns early when the goal is another or the zone has no size, since its later
 * tests need real bounds. Roles works on its own for any goal, and both methods count wave units
 * along with starting ones.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// The defended zone and the enemy's roles: a zone stage is lost the moment an enemy stands in the zone, and a
/// role only changes what an enemy does where the rules read it.
/// </summary>
public sealed partial class StageRules
{
    private void Zone(string where, GameStage stage)
    {
        var units = stage.units ?? [];
        var waves = (stage.reinforcements ?? []).Where(wave => wave.unit != null).Select(wave => wave.unit!).ToList();
        if (stage.goal != BattleGoal.HoldZone)
        {
            if (stage.defenseZone != null)
                findings.Add(where, "defenseZone", "only a \"hold-zone\" stage defends a zone");
            return;
        }
        if (stage.surviveTurns <= 0)
            findings.Add(where, "surviveTurns", "a zone is held for at least one turn");
        // Null fails the pattern just as a zero or negative size does, so zone is set for the rest
        // of the method.
        if (stage.defenseZone is not { width: > 0, height: > 0 } zone)
        {
            findings.Add(where, "defenseZone", "a zone defence needs a zone of at least one cell");
            return;
        }
        var rows = stage.map ?? [];
        // The empty-map test must stand before rows[0], whose length serves as the board's width.
        // On 13 columns, x 10 with width 3 just fits and x 11 does not.
        if (zone.x < 0 || zone.y < 0 || rows.Length == 0 || zone.x + zone.width > rows[0].Length || zone.y + zone.height > rows.Length)
            findings.Add(where, "defenseZone", $"({zone.x}, {zone.y}) {zone.width} × {zone.height} is not inside the board");
        // The far edges are exclusive: x 4 with width 3 covers columns 4, 5 and 6.
        bool Inside(GameUnit unit) =>
            unit.x >= zone.x && unit.x < zone.x + zone.width && unit.y >= zone.y && unit.y < zone.y + zone.height;
        // A wave is judged by its arrival cell.
        foreach (var enemy in units.Where(unit => unit.team != 0).Concat(waves).Where(Inside))
            findings.Add(where, $"units.{enemy.id}", "an enemy in the zone loses the battle the moment it is there");
        if (!units.Concat(waves).Any(unit => unit.team != 0 && unit.aiRole == UnitKind.BreachRole))
            findings.Add(where, "units", "a zone defence needs an enemy with aiRole \"breach\"; no other walks to the zone");
    }

    private void Roles(string where, GameStage stage)
    {
        var waves = (stage.reinforcements ?? []).Where(wave => wave.unit != null).Select(wave => wave.unit!).ToList();
        foreach (var unit in (stage.units ?? []).Concat(waves).Where(unit => unit.aiRole is { Length: > 0 }))
        {
            // The branches exclude one another, so a unit gets at most one finding; an allied
            // "breach" unit is reported only as an ally.
            var field = $"units.{unit.id}.aiRole";
            if (unit.team == 0)
                findings.Add(where, field, "a role steers the enemy; an ally ignores it");
            else if (unit.aiRole == UnitKind.BreachRole && stage.goal != BattleGoal.HoldZone)
                findings.Add(where, field, "\"breach\" storms a defended zone, and this stage has none");
            else if (unit.aiRole == UnitKind.GuardRole && waves.Contains(unit))
                findings.Add(where, field, "a wave has no post to guard");
        }
    }
}
