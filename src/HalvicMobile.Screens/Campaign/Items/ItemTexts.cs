/*
 * Builds the captions for an item's slot, bonuses, roles and stock, and for the weapon an officer
 * carries. EquipmentEffectText writes the full effect line; InventoryEffect and OverviewEffect
 * then rework that finished string by replacing and splitting, so its wording and its " · "
 * separator must change together with theirs. Nothing is kept between calls: stock and equipment
 * are read from the game that is passed in.
 */
using System.Globalization;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Campaign.Items;

/// <summary>The short Korean texts that every item screen builds from an item's catalog values.</summary>
internal static class ItemTexts
{
    private const string Basic = "기본 무장 · 추가 보너스 없음";

    private static readonly Dictionary<string, string> SlotNames = new(StringComparer.Ordinal)
    {
        ["weapon"] = "무기",
        ["armor"] = "갑옷",
        ["accessory"] = "보조 장비",
        ["consumable"] = "회복 도구",
        ["mission"] = "임무 소품",
    };

    /// <summary>Slots that officers wear; the others are held in the bag.</summary>
    public static readonly string[] WornSlots = ["weapon", "armor", "accessory"];

    /// <summary>
    /// Null and any slot without an entry, such as "record", fall back to the relic caption instead
    /// of failing.
    /// </summary>
    public static string SlotName(string? slot) => slot is not null && SlotNames.TryGetValue(slot, out var name) ? name : "유물·기록";

    /// <summary>
    /// A negative number brings its own minus, so only zero and above need a sign added: 3 gives
    /// "+3", 0 gives "+0", -2 gives "-2".
    /// </summary>
    public static string SignedEquipmentValue(int value) =>
        (value < 0 ? "" : "+") + value.ToString(CultureInfo.InvariantCulture);

    public static string EquipmentEffectText(ItemDefinition item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // A healing item is described by its healing alone; the bonuses below are not looked at.
        if (item.heal > 0)
            return "병력 회복 +" + item.heal.ToString(CultureInfo.InvariantCulture);
        var parts = new List<string>();
        void Signed(int value, string name, string suffix)
        {
            if (value != 0)
                parts.Add(name + SignedEquipmentValue(value) + suffix);
        }
        // The plus sign is already part of these captions, so the number is added bare; going
        // through SignedEquipmentValue would print "++2".
        void Bonus(int value, string name, bool positiveOnly)
        {
            if (positiveOnly ? value > 0 : value != 0)
                parts.Add(name + value.ToString(CultureInfo.InvariantCulture));
        }
        Signed(item.attack, "공격 ", "");
        Signed(item.defense, "방어 ", "");
        Signed(item.move, "이동 ", "칸");
        Signed(item.range, "원거리 사거리 ", "칸");
        Bonus(item.rainDefense, "비 오는 날 방어 +", false);
        Bonus(item.moraleRecovery, "턴당 사기 +", true);
        Bonus(item.strategyRecovery, "턴당 계략력 +", true);
        return parts.Count == 0 ? Basic : string.Join(" · ", parts);
    }

    /// <summary>
    /// A null item matches neither named slot and reaches EquipmentEffectText, which throws
    /// ArgumentNullException.
    /// </summary>
    public static string InventoryEffect(ItemDefinition item) => item?.slot switch
    {
        "record" => "이야기 수집품입니다. 전투 효과는 없습니다.",
        "mission" => "사건별 임무에 사용하는 소품입니다.",
        _ => EquipmentEffectText(item!).Replace(Basic, "기본 무장", StringComparison.Ordinal),
    };

    public static string OverviewEffect(ItemDefinition item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.slot == "record")
            return "수집 기록";
        if (item.slot == "mission")
            return "임무 소품";
        // Basic contains the separator itself, so it must be shortened before the split or it
        // would count as two parts.
        var parts = EquipmentEffectText(item)
            .Replace(Basic, "기본 무장", StringComparison.Ordinal)
            .Replace("원거리 사거리", "사거리", StringComparison.Ordinal)
            .Split(" · ");
        // Attack 3, defence 2 and move 1 make three parts, shown as "공격 +3 · 방어 +2 외 1".
        var shown = string.Join(" · ", parts.Take(2));
        return parts.Length > 2 ? shown + " 외 " + (parts.Length - 2).ToString(CultureInfo.InvariantCulture) : shown;
    }

    /// <summary>
    /// A null item or an empty role list reads as open to all roles; otherwise the comma-separated
    /// roles are labelled one by one.
    /// </summary>
    public static string OverviewRoles(ItemDefinition item) =>
        string.IsNullOrEmpty(item?.roles) ? "모든 병과" : string.Join(" · ", item.roles.Split(',').Select(HalvicGame.RoleLabel));

    public static string OverviewStock(HalvicGame game, ItemDefinition item)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(item);
        var owned = game.ItemCount(item.id);
        if (!WornSlots.Contains(item.slot))
            return string.Create(CultureInfo.InvariantCulture, $"보유 {owned}개");
        var worn = game.AssignedItemCount(item.id, null);
        // The spare count stops at zero: 2 owned and 3 worn gives 0, not -1.
        return string.Create(CultureInfo.InvariantCulture, $"보유 {owned} · 착용 {worn} · 여유 {Math.Max(0, owned - worn)}");
    }

    /// <summary>The weapon caption of an officer; a cavalry rider's bow reads as a blade at close quarters.</summary>
    public static string WeaponName(HalvicGame game, GameUnit unit)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(unit);
        if (game.Item(HalvicGame.EquippedId(game.Equipment(unit), "weapon")) is not { } weapon)
            return unit.attack <= 0 ? "지원 장비" : "기본 무장";
        return weapon.name + (unit.kind == "cavalry" && weapon.mode == "bow" ? " · 근접 검격" : "");
    }
}
