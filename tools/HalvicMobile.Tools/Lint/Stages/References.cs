/*
 * Resolves the names and ids a stage mentions and reports the ones that lead nowhere. Check adds
 * the stage's allies to a running set before it looks at the dialogue, so each call builds on the
 * earlier ones and one instance must see the stages in ascending order. Item ids go through Item,
 * which reports unknown and late items, and Record adds the demand for a record slot. KnownBy
 * answers from the names gathered so far, so it is only useful once Check has run.
 */
using System.Text.Json;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>Every id a stage names must exist: items, nodes, waves, beats, and the people who speak.</summary>
public sealed class References(Findings findings, ItemCatalog? items, string[] artNames)
{
    /// <summary>
    /// Grows over the whole run and is not cleared between stages, so an ally met once stays known.
    /// </summary>
    private readonly HashSet<string> allies = new(StringComparer.Ordinal);

    /// <summary>The stage on which each allied name first appears.</summary>
    private readonly Dictionary<string, int> firstSeen = new(StringComparer.Ordinal);

    /// <summary>Reads the character names of the art catalog; empty when it is absent.</summary>
    public static string[] ArtNames(string? json)
    {
        if (json is null)
            return [];
        using var document = JsonDocument.Parse(json);
        if (!document.RootElement.TryGetProperty("characters", out var characters))
            return [];
        // Blank names must go, because the lookups use Contains: every string contains the empty
        // one, so a single blank entry would let any speaker pass.
        return characters.EnumerateArray()
            .Select(character => character.TryGetProperty("name", out var name) ? name.GetString() ?? "" : "")
            .Where(name => name.Length > 0).ToArray();
    }

    /// <summary>Checks one stage; the stages must come in order, since a figure may be met on an earlier one.</summary>
    public void Check(GameStage stage, int position)
    {
        var where = Findings.Stage(position);
        // Runs before the dialogue is read, so an ally fielded on this stage may already speak in
        // its opening. Wave units are not gathered.
        foreach (var unit in (stage.units ?? []).Where(unit => unit.team == 0 && unit.name != null))
        {
            allies.Add(unit.name!);
            // TryAdd keeps the first position: for an ally on stages 3 and 7 the entry stays 3, so
            // KnownBy accepts that name from stage 3 on.
            firstSeen.TryAdd(unit.name!, position);
        }
        // Pairs each line with its field path so one loop serves them all; a beat may carry both a
        // lines array and a single line.
        var lines = (stage.opening ?? []).Select((line, i) => ($"opening[{i}]", line))
            .Concat((stage.closing ?? []).Select((line, i) => ($"closing[{i}]", line)))
            .Concat((stage.storyBeats ?? []).SelectMany((beat, b) => (beat.lines ?? []).Select((line, i) => ($"storyBeats[{b}].lines[{i}]", line))
                .Concat(beat.line is null ? [] : [($"storyBeats[{b}].line", beat.line)])));
        foreach (var (field, line) in lines)
        {
            if (!string.IsNullOrEmpty(line.speaker) && !Known(line.speaker))
                findings.Add(where, field + ".speaker", $"\"{line.speaker}\" is no ally met so far and holds no art character's name");
            // Unlike the speaker, a blank cast entry is not skipped but looked up like any other
            // name.
            foreach (var name in (line.cast ?? []).Where(name => !Known(name)))
                findings.Add(where, field + ".cast", $"\"{name}\" is no ally met so far and holds no art character's name");
        }
        foreach (var choice in stage.choices ?? [])
        {
            if (!string.IsNullOrEmpty(choice.speaker) && !Known(choice.speaker))
                findings.Add(where, $"choices.{choice.id}.speaker", $"\"{choice.speaker}\" is unknown");
            Record(where, $"choices.{choice.id}.rewardItemId", choice.rewardItemId, position);
        }
        Record(where, "rewardItemId", stage.rewardItemId, position);
        foreach (var spoil in stage.spoils ?? [])
        {
            var item = Item(where, "spoils", spoil.itemId, position);
            if (item != null && (item.slot is ItemSlot.Record or ItemSlot.Mission || item.id == ItemIds.Grain))
                findings.Add(where, "spoils", $"\"{spoil.itemId}\" cannot be a spoil (record, mission or grain)");
        }
        var nodes = (stage.nodes ?? []).Select(node => node.id).ToHashSet(StringComparer.Ordinal);
        var waves = (stage.reinforcements ?? []).Select(wave => wave.id).ToHashSet(StringComparer.Ordinal);
        foreach (var node in stage.nodes ?? [])
        {
            // An unknown item comes back as null, which the pattern does not match, so it gives
            // one finding from Item and no second one about the slot.
            if (!string.IsNullOrEmpty(node.itemId) && Item(where, $"nodes.{node.id}.itemId", node.itemId, position) is { slot: not ItemSlot.Mission })
                findings.Add(where, $"nodes.{node.id}.itemId", "a node's item is a mission item");
            if (!string.IsNullOrEmpty(node.suppressReinforcement) && !waves.Contains(node.suppressReinforcement))
                findings.Add(where, $"nodes.{node.id}.suppressReinforcement", $"\"{node.suppressReinforcement}\" is no wave of the stage");
        }
        foreach (var (beat, index) in (stage.storyBeats ?? []).Select((beat, index) => (beat, index)))
        {
            foreach (var (field, id) in new[] { ("afterNode", beat.afterNode), ("unlessNode", beat.unlessNode) })
            {
                if (!string.IsNullOrEmpty(id) && !nodes.Contains(id))
                    findings.Add(where, $"storyBeats[{index}].{field}", $"\"{id}\" is no node of the stage");
            }
            foreach (var (field, id) in new[] { ("afterReinforcement", beat.afterReinforcement), ("unlessReinforcement", beat.unlessReinforcement) })
            {
                if (!string.IsNullOrEmpty(id) && !waves.Contains(id))
                    findings.Add(where, $"storyBeats[{index}].{field}", $"\"{id}\" is no wave of the stage");
            }
        }
        // A wave's unit satisfies these ids as well as a starting unit does.
        foreach (var id in new[] { stage.protectedId, stage.targetId, stage.requiredHealingActorId, stage.requiredHealingTargetId })
        {
            if (!string.IsNullOrEmpty(id) && !(stage.units ?? []).Any(unit => unit.id == id)
                && !(stage.reinforcements ?? []).Any(wave => wave.unit?.id == id))
                findings.Add(where, "units", $"\"{id}\" is named by the stage but is no unit of it");
        }
    }

    /// <summary>Whether a figure of that name can speak on the stage: an ally met by then, or an art character.</summary>
    public bool KnownBy(string name, int stage) =>
        (firstSeen.TryGetValue(name, out var first) && first <= stage) || artNames.Any(art => name.Contains(art, StringComparison.Ordinal));

    /// <summary>
    /// The substring test runs one way: the art name "guard" covers a speaker "old guard", but "old
    /// guard" does not cover "guard".
    /// </summary>
    private bool Known(string name) => allies.Contains(name) || artNames.Any(art => name.Contains(art, StringComparison.Ordinal));

    private void Record(string where, string field, string? id, int position)
    {
        if (!string.IsNullOrEmpty(id) && Item(where, field, id, position) is { slot: not ItemSlot.Record })
            findings.Add(where, field, $"\"{id}\" must be a record item");
    }

    /// <summary>
    /// Returns a late item all the same, so the caller can still judge its slot. Null means an
    /// unknown id, already reported, or no catalog at all, in which case item checks pass in
    /// silence.
    /// </summary>
    private ItemDefinition? Item(string where, string field, string? id, int position)
    {
        if (items is null)
            return null;
        // The first entry with the id wins. An item with unlockStage 12 is reported on stage 11
        // and accepted on 12.
        var item = (items.items ?? []).FirstOrDefault(item => item.id == id);
        if (item == null)
            findings.Add(where, field, $"\"{id}\" is no item of the catalog");
        else if (item.unlockStage > position)
            findings.Add(where, field, $"\"{id}\" unlocks only at stage {item.unlockStage}, so it is silently skipped");
        return item;
    }
}
