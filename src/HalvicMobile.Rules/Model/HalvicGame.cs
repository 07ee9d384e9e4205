namespace HalvicMobile;

/// <summary>
/// The rules engine: one object per campaign holding the stage catalog and the live play state, with
/// every rule as a member. Commands return whether they changed the state; what happened is told
/// through the message, the log, and the two callbacks.
/// </summary>
public sealed partial class HalvicGame
{
    /// <summary>Seen flag of the finished required healing.</summary>
    public const string RequiredHealingFlag = "mission:required-healing";

    /// <summary>Seen flag of a battle won by a secured finish.</summary>
    public const string SecuredObjectiveFlag = "battle:secured-finish";

    /// <summary>Campaign flag of a campaign that began with the guided training.</summary>
    public const string TrainingCampaignFlag = "training:campaign:v1";

    /// <summary>Campaign flag of the earned training foundation bonus.</summary>
    public const string TrainingFoundationFlag = "training:foundation:v1";

    /// <summary>Builds a new campaign on the catalog and starts its first stage.</summary>
    public HalvicGame(GameCatalog catalog, GameHost? host = null)
    {
        Catalog = catalog;
        Host = host ?? new GameHost();
        State = new GameState { campaignId = Guid.NewGuid().ToString("N") };
        StartStage(1, false);
    }

    /// <summary>The stage catalog the engine was built on; shared, never changed.</summary>
    public GameCatalog Catalog { get; }

    /// <summary>What the engine is handed from outside; scratch engines take the same.</summary>
    public GameHost Host { get; }

    /// <summary>The live play state; replaced only by stage start and load.</summary>
    public GameState State { get; private set; }

    /// <summary>Receives every sound cue id; null is silent.</summary>
    public Action<string>? Sound { get; set; }

    /// <summary>Receives presentation events; while null, none are built.</summary>
    public Action<GameFieldEvent>? FieldEvent { get; set; }

    /// <summary>The catalog stage of <see cref="GameState.stage"/>.</summary>
    public GameStage Stage => Catalog.stages![State.stage - 1];

    /// <summary>Subdivision of each map cell, at least 1.</summary>
    public int Scale => Math.Max(1, Catalog.gridScale);

    /// <summary>The selected unit, alive or not.</summary>
    public GameUnit? Selected => Unit(State.selected);
}
