namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>The later stages' share of what earlier story policies bring: stages 14 and 19.</summary>
    private void ApplyCampaignConsequences()
    {
        switch (State.stage)
        {
            case 14:
                if (HasPolicy(StoryPolicy.Field))
                {
                    SupplyOnce("c2-bandage", CampaignFlags.FieldSupply);
                    Log("민생 방침 · 야전 붕대 추가 보급 (진영당 1회)");
                }
                if (HasPolicy(StoryPolicy.Road))
                    Log("도로 방침 · 이번 임무 이동력 +1");
                break;
            case 19:
                if (HasPolicy(StoryPolicy.Relief))
                    Log("구휼 방침 · 호위 부대 전력 보강");
                if (HasPolicy(StoryPolicy.Defense))
                    BlockWave("chapter-defense", "방비 방침 · 측면 증원 1개 부대 차단");
                break;
        }
    }

    /// <summary>The consequences of the expanded chapters: stages 60, 36 and 37.</summary>
    private void ApplyExpandedCampaignConsequences()
    {
        switch (State.stage)
        {
            case 60:
                if (HasPolicy(StoryPolicy.WinterWatch))
                    BlockWave("c4-60-wave-0", "겨울 경계 방침 · 첫 우회 증원 사전 차단");
                break;
            case 36:
                // Unlike the stage-14 bandage, the medicine is never handed out in a replay.
                if (HasPolicy(StoryPolicy.NorthMedicine) && !State.replay && SupplyOnce("c3-medicine", CampaignFlags.MedicineSupply))
                    Log("의무 보급 방침 · 북방 약재 주머니 +1 (최초 1회)");
                break;
            case 37:
                if (HasPolicy(StoryPolicy.NorthWatch))
                    BlockWave("c3-wave-37", "북방 경계 방침 · 첫 우회 증원 1개 부대 사전 차단");
                break;
        }
    }

    private bool HasPolicy(string choiceId) => State.campaignFlags.Contains(CampaignFlags.Policy + choiceId);

    /// <summary>Adds one copy to an existing stock line, once per campaign; a missing line is not created.</summary>
    private bool SupplyOnce(string itemId, string onceFlag)
    {
        if (State.campaignFlags.Contains(onceFlag))
            return false;
        var stock = State.inventory.FirstOrDefault(line => line?.id == itemId);
        if (stock is null)
            return false;
        stock.count = Math.Min(99, stock.count + 1);
        State.campaignFlags.Add(onceFlag);
        return true;
    }

    private void BlockWave(string waveId, string line)
    {
        AddSeen(StageFlags.Spawn + waveId);
        Log(line);
    }

    /// <summary>Adds a flag of the current stage unless it is already there.</summary>
    internal void AddSeen(string flag)
    {
        if (!Has(flag))
            State.seen.Add(flag);
    }
}
