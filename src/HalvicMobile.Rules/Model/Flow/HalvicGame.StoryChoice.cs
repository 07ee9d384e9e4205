namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Makes a choice of a story stage. Choosing a made choice again only repeats its line.</summary>
    public bool StoryChoice(string id)
    {
        var choice = State.phase == GamePhase.Playing && OnStoryStage
            ? Stage.choices?.FirstOrDefault(candidate => candidate?.id == id)
            : null;
        if (choice is null)
            return Reject("현재 이야기의 선택을 확인해 주세요.");

        var flag = StageFlags.Choice + id;
        if (ChoiceLocked(choice) && !Has(flag))
            return Reject("이미 이 보고의 방침을 정했습니다.");
        if (!Has(flag))
        {
            State.seen.Add(flag);
            GrantRecord(choice.rewardItemId ?? "");
            var policy = CampaignFlags.Policy + id;
            if (!string.IsNullOrEmpty(choice.group) && !State.campaignFlags.Contains(policy))
                State.campaignFlags.Add(policy);
        }
        Log(choice.text ?? "");
        Cue("sfx-page");
        CheckResult();
        return true;
    }

    /// <summary>Whether a choice of the choice's group, itself included, was already made.</summary>
    public bool ChoiceLocked(GameChoice choice)
    {
        if (string.IsNullOrEmpty(choice.group))
            return false;
        return (Stage.choices ?? []).Any(other =>
            other?.group == choice.group && Has(StageFlags.Choice + other.id));
    }
}
