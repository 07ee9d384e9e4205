using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Analysis;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Progression.Data.Dynasty;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Data.Officers;

namespace HalvicMobile.Model.State;

/// <summary>
/// The whole saved play state of one campaign. Written by field name in declaration order, so the
/// order of the fields below is part of the save format.
/// </summary>
public sealed class GameState
{
    public int version = 4;

    /// <summary>The grid scale the state was made with. A new state says 2, not 1; stage start corrects it.</summary>
    public int gridScale = 2;
    public int stage = 1;
    public int turn = 1;
    public int dialogue;
    public int tutorial;
    public int grain = 3;
    public int gold = 450;
    public int experience;
    public string phase = GamePhase.Intro;
    public string selected = "";
    public string message = "";
    public string result = "";

    /// <summary>In a replay, the campaign state to return to, as save text; empty otherwise.</summary>
    public string resumeSnapshot = "";
    public string campaignId = "";
    public bool won;
    public bool replay;
    public bool earnedSpoils;
    public int earnedGold;
    public int earnedBonusGold;
    public List<GameItemReward> earnedItems = [];

    /// <summary>Every unit of the stage: catalog order, then arrived waves.</summary>
    public List<GameUnit> units = [];

    /// <summary>Flags of the current stage, emptied at every stage start.</summary>
    public List<string> seen = [];

    /// <summary>The last 24 log lines, oldest first.</summary>
    public List<string> log = [];
    public List<int> cleared = [];
    public List<ItemStock> inventory = [];
    public List<UnitEquipment> equipment = [];
    public List<string> itemGrants = [];
    public List<OfficerProgress> officers = [];

    /// <summary>Campaign-wide flags, carried across stages.</summary>
    public List<string> campaignFlags = [];
    public int drillExperience;
    public int randomState = 136713;
    public int rulesRevision = 2;
    public DynastyProgress dynasty = new();
    public string battlePlan = "";
    public string battleSceneId = "";
    public int battleSceneLine;
    public List<BattlefieldFire> fires = [];
    public CampaignReputation annals = new();
    public int grainSpent;
    public BattleAnalysisRecord? battleAnalysis;
}
