using System.Globalization;

namespace HalvicMobile.Command.Commands;

/// <summary>What a tactic's confirmation promises: the base amount, then what the target would really gain or lose.</summary>
internal static class TacticPreview
{
    /// <summary>Rally always adds this much morale on top of its strength.</summary>
    private const int RallyMorale = 10;

    private const int FullMorale = 100;

    /// <summary>The suffix of the first line and the detail line, for a base amount on a target.</summary>
    public static (string Suffix, string Detail) Lines(string tactic, int amount, GameUnit target)
    {
        var (hp, maxHp, morale) = (target.hp, target.maxHp, target.morale);
        switch (tactic)
        {
            case "rally":
                var h = Math.Min(amount, Math.Max(0, maxHp - hp));
                var m = Math.Min(RallyMorale, Math.Max(0, FullMorale - morale));
                return (" · 기본 병력 +" + N(amount) + " / 사기 +" + N(RallyMorale),
                    "실제 병력 회복 +" + N(h) + " · " + N(hp) + "/" + N(maxHp) + " → " + N(hp + h) + "/" + N(maxHp)
                    + "\n실제 사기 회복 +" + N(m) + " · " + N(morale) + "/100 → " + N(morale + m) + "/100");
            case "morale":
                var g = Math.Min(amount, Math.Max(0, FullMorale - morale));
                return (" · 기본 사기 회복 +" + N(amount),
                    "실제 회복 +" + N(g) + " · 사기 " + N(morale) + "/100 → " + N(morale + g) + "/100" + (target.confusionTurns > 0 ? "\n혼란 해제" : ""));
            case "restore":
                var r = Math.Min(amount, Math.Max(0, target.maxStrategy - target.strategy));
                return (" · 기본 회복 +" + N(amount),
                    "실제 회복 +" + N(r) + " · " + N(target.strategy) + "/" + N(target.maxStrategy) + " → " + N(target.strategy + r) + "/" + N(target.maxStrategy));
            case "confuse":
                return ("", "혼란 성공률 " + N(amount) + "%");
            default:
                var d = Math.Min(amount, Math.Max(0, hp));
                return (" · 계산 피해 " + N(amount), "실제 병력 감소 " + N(d) + " · " + N(hp) + "/" + N(maxHp) + " → " + N(hp - d) + "/" + N(maxHp));
        }
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
