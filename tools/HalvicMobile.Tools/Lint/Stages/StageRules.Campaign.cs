using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>Rules across stages: grouped choice ids, the policy choices' order, and years that never go back.</summary>
public sealed partial class StageRules
{
    /// <summary>Grouped choice ids are one flag each in the whole campaign; record rewards must be records.</summary>
    public void CheckCampaign()
    {
        var grouped = new Dictionary<string, int>(StringComparer.Ordinal);
        var year = 0;
        foreach (var (stage, index) in (catalog.stages ?? []).Select((stage, index) => (stage, index + 1)))
        {
            var where = Findings.Stage(index);
            foreach (var choice in stage.choices ?? [])
            {
                if (!string.IsNullOrEmpty(choice.group) && choice.id != null && !grouped.TryAdd(choice.id, index))
                    findings.Add(where, $"choices.{choice.id}", $"grouped choice id already used on stage {grouped[choice.id]}");
            }
            var stamp = YearStamp(stage.year);
            if (stamp == 0)
                findings.Add(where, "year", $"\"{stage.year}\" must start with the year's digits");
            else if (stamp < year)
                findings.Add(where, "year", "goes back in time, which locks items again");
            year = Math.Max(year, stamp);
        }
        var groups = (catalog.stages ?? []).Sum(stage => (stage.choices ?? []).Select(choice => choice.group).Where(group => !string.IsNullOrEmpty(group)).Distinct(StringComparer.Ordinal).Count());
        if (groups > PolicyFlagRoom)
            findings.Add(ContentFolder.StagesPath, "choices", $"{groups} choice groups each leave a campaign flag, but a save holds only {PolicyFlagRoom} beside the training's");
        foreach (var (before, ids) in Policies)
        {
            if (catalog.stages?.Length >= before && ids.Any(id => !grouped.TryGetValue(id, out var at) || at >= before))
                findings.Add(Findings.Stage(before), "choices", $"grouped choices \"{string.Join("\", \"", ids)}\" must come before this stage");
        }
    }

    /// <summary>The campaign flags left for choices once the training and the coach have taken theirs.</summary>
    private const int PolicyFlagRoom = CampaignFlags.Limit - 20;

    /// <summary>Each pair of policy choices, and the first stage whose battle reads it.</summary>
    private static readonly (int Before, string[] Ids)[] Policies =
    [
        (14, ["field", "road"]),
        (19, ["relief", "defense"]),
        (36, ["north-medicine", "north-watch"]),
        (BattleGoal.WinterSupplyAfter + 1, ["winter-supply", "winter-watch"]),
    ];

    /// <summary>Year and month as one number (1392 07 → 139207); 0 when the text does not start with a year.</summary>
    public static int YearStamp(string? text)
    {
        if (text is not { Length: >= 4 } || !text[..4].All(char.IsAsciiDigit))
            return 0;
        var year = int.Parse(text[..4], System.Globalization.CultureInfo.InvariantCulture);
        var rest = text[4..].TrimStart('년', ' ');
        var digits = new string(rest.TakeWhile(char.IsAsciiDigit).ToArray());
        return year * 100 + (digits.Length > 0 ? int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : 0);
    }
}
