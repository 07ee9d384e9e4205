/*
 * Checks the item catalog in two passes and reports to the shared findings without stopping at the
 * first problem. Check first holds each item to the general rules for its slot, then looks at the
 * catalog as a whole: each slot needs an item, and a handful of ids must exist with set
 * properties. Those last demands go through Fixed, so renaming or rebalancing one of these items
 * means changing its rule here too.
 */
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>The item catalog: fixed ids, a note and dating on each, roles without blanks, all six slots filled.</summary>
public static class ItemRules
{
    private const string Where = "Items/catalog";
    private static readonly string[] Slots =
        [ItemSlot.Weapon, ItemSlot.Armor, ItemSlot.Accessory, ItemSlot.Consumable, ItemSlot.Mission, ItemSlot.Record];
    private static readonly string[] Modes = ["melee", "spear", "bow", "hwacha"];

    public static void Check(Findings findings, ItemCatalog catalog)
    {
        var items = catalog.items ?? [];
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var item in items)
        {
            var field = $"items.{item.id}";
            // An empty id is caught before Add, so it never enters the set. For a repeated id the
            // later item is the one reported.
            if (string.IsNullOrEmpty(item.id) || !ids.Add(item.id))
                findings.Add(Where, field, "id is empty or used twice");
            if (!Slots.Contains(item.slot))
                findings.Add(Where, field + ".slot", $"\"{item.slot}\" is no slot");
            if (item.year <= 0 || string.IsNullOrWhiteSpace(item.note) || string.IsNullOrWhiteSpace(item.dating))
                findings.Add(Where, field, "needs year, note and dating");
            // Roles are one comma-separated string. "bow, cavalry" fails for its blank and
            // "bow,,cavalry" for the empty part between the commas. Absent roles pass here; only
            // weapons must have them, which a later test sees to.
            if (item.roles is { Length: > 0 } roles && (roles.Contains(' ') || roles.Split(',').Any(role => role.Length == 0)))
                findings.Add(Where, field + ".roles", "commas only, no blanks or empty roles");
            if (item.rainDefense < 0)
                findings.Add(Where, field + ".rainDefense", "must not be negative");
            if (item.slot is ItemSlot.Weapon or ItemSlot.Armor or ItemSlot.Accessory && item.heal != 0)
                findings.Add(Where, field + ".heal", "gear does not heal");
            if (item.slot == ItemSlot.Consumable && item.heal <= 0)
                findings.Add(Where, field + ".heal", "a consumable is used as a battle tool, which only heals");
            if (item.slot == ItemSlot.Weapon && (string.IsNullOrEmpty(item.roles) || !Modes.Contains(item.mode)))
                findings.Add(Where, field, "a weapon needs roles and a mode");
            // Records and mission items may carry an effect without a shop price; an item of
            // another slot needs one above 0.
            if (!string.IsNullOrEmpty(item.effect) && item.shopPrice <= 0 && item.slot is not (ItemSlot.Record or ItemSlot.Mission))
                findings.Add(Where, field + ".shopPrice", "an effect is not priced by the rules, so set the price");
            if (!string.IsNullOrEmpty(item.sheet) && !item.sheet.Contains('/'))
                findings.Add(Where, field + ".sheet", "must be a full resource path");
        }
        foreach (var slot in Slots.Where(slot => !items.Any(item => item.slot == slot)))
            findings.Add(Where, "items", $"no item fills the slot \"{slot}\"");
        Fixed(findings, items, ItemIds.Grain, item => item is { slot: ItemSlot.Consumable, heal: 12 } && item.unlockStage <= 1, "grain: consumable, heal 12, from stage 1");
        // The string is split first, so "sword" must be a whole role and may stand among others.
        // The bow below is compared as one string instead, so "cavalry,bow" would fail.
        Fixed(findings, items, "weapons-01", item => item is { slot: ItemSlot.Weapon, mode: "melee", year: 1388 } && item.roles?.Split(',').Contains("sword") == true, "a melee weapon for swords of 1388");
        Fixed(findings, items, "weapons-03", item => item is { slot: ItemSlot.Weapon, mode: "bow", roles: "bow,cavalry", year: 1388 }, "a bow for \"bow,cavalry\" of 1388");
        Fixed(findings, items, "weapons-02", item => item.slot == ItemSlot.Weapon, "장무's weapon");
        Fixed(findings, items, "c3-spear", item => item is { slot: ItemSlot.Weapon, mode: "spear" }, "a spear, mode \"spear\"");
        Fixed(findings, items, "c7-hwacha", item => item is { slot: ItemSlot.Weapon, mode: "hwacha", roles: "hwacha" }, "the rocket cart's frame, mode and roles \"hwacha\"");
        Fixed(findings, items, "c3-medicine", item => item is { slot: ItemSlot.Consumable, heal: > 0 } && item.unlockStage <= 36, "a healing consumable unlocked by stage 36");
        Fixed(findings, items, "c2-bandage", item => item is { slot: ItemSlot.Consumable, heal: > 0 } && item.unlockStage <= 14, "a healing consumable unlocked by stage 14");
    }

    /// <summary>
    /// A missing item and one that breaks its rule give the same finding. With a repeated id only
    /// the first item is tested, and the rule never receives null.
    /// </summary>
    private static void Fixed(Findings findings, ItemDefinition[] items, string id, Func<ItemDefinition, bool> rule, string what)
    {
        var item = items.FirstOrDefault(item => item.id == id);
        if (item == null || !rule(item))
            findings.Add(Where, $"items.{id}", "must be " + what);
    }
}
