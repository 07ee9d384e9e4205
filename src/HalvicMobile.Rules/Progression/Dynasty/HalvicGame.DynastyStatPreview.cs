using HalvicMobile.Progression.Dynasty;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// How the next rank of a field would change one officer's figures.
public sealed partial class HalvicGame
{
    /// <summary>
    /// Before-and-after figures of the selected (or first living) player officer. The rank is raised for
    /// the length of the call only; no trait is learned and no stored unit figure changes.
    /// </summary>
    public string DynastyStatPreview(string? field)
    {
        var officer = Selected ?? State.units.FirstOrDefault(u => u.team == 0 && u.Alive);
        if (officer == null || officer.team != 0 || DynastyRank(field) >= DynastyRankLimit)
            return "";
        var oldAttack = CombatAttack(officer);
        var oldDefense = CombatDefense(officer);
        var copy = CopyUnit(officer);
        var record = GrowthState;
        var rank = ReadDynastyRank(record, field);
        SetDynastyRank(record, field, rank + 1);
        try
        {
            ApplyEquipment(copy, Equipment(copy));
            var lines = new List<string>();
            void Change(string label, int before, int after, string unit = "")
            {
                if (before != after)
                    lines.Add(label + Num(before) + " → " + Num(after) + unit);
            }

            if (officer.attack > 0)
                Change("공격 ", oldAttack, CombatAttack(officer));
            Change("방어 ", oldDefense, CombatDefense(officer));
            Change("최대 병력 ", officer.maxHp, copy.maxHp);
            Change("최대 계략력 ", officer.maxStrategy, copy.maxStrategy);
            Change("이동 ", officer.move, copy.move, "칸");
            return officer.name + " · "
                + (lines.Count == 0 ? "세부 효과·특기 변화를 확인해 주세요." : string.Join(" · ", lines));
        }
        finally
        {
            SetDynastyRank(record, field, rank);
        }
    }
}
