namespace HalvicMobile.Model.Catalog;

/// <summary>One stage of the campaign: a story scene or a battle, with its map, units, lines and waves.</summary>
public sealed class GameStage
{
    public int number;
    public int turnLimit;
    public int goalX;
    public int goalY;
    public int radius;
    public int reward;
    public int surviveTurns;
    public int battleDefeatCount;
    public string? title;
    public string? year;
    public string? background;
    public string? mapArt;
    public string? history;
    public string? note;
    public string? kind;
    public string? goal;
    public string? protectedId;
    public string? objective;
    public string? hint;
    public string? rewardItemId;
    public string? weather = "clear";
    public bool integratedTerrainArt;
    public bool secureFinish;
    public GameDefenseZone? defenseZone;
    public string? goalLabel;
    public string? deploymentNote;
    public string? requiredHealingActorId;
    public string? requiredHealingTargetId;

    /// <summary>Terrain rows, top first, one character per cell.</summary>
    public string[]? map;
    public string[]? required;
    public GameUnit[]? units;
    public GameNode[]? nodes;
    public GameChoice[]? choices;
    public GameLine[]? opening;
    public GameLine[]? closing;
    public BattleStoryBeat[]? storyBeats;
    public GameItemReward[]? spoils;
    public GameReinforcement[]? reinforcements;
    public GameDuel[]? duels;
    public TacticalPropCell[]? tacticalProps;
    public string? monarch;
    public string? purpose;
    public string? bridge;
    public string? tacticalBrief;
    public string? historySource;
    public string? targetId;
    public int difficultyBand;
    public int tension;

    /// <summary>Entry formations; the first is preselected at stage start.</summary>
    public BattlePlan[]? plans;
}
