using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>
/// Every battle command played as animation: the gateway that runs commands and queues what they raised, the
/// per-frame playback of that queue, and the close-ups of attacks, duels and volleys. The rules' state is final
/// before anything plays, so a reset at any frame loses nothing.
/// </summary>
public sealed partial class FieldPresenter
{
    /// <summary>Stages up to this one run their commands at once unless animation is asked for.</summary>
    public const int LastDirectStage = 20;

    private readonly HalvicMobileUI ui;

    public FieldPresenter(HalvicMobileUI ui) => this.ui = ui;

    /// <summary>Where playback's sounds go; tests listen here.</summary>
    public IFieldSound Sounds { get; set; } = new DirectorFieldSound();

    /// <summary>The post-move action menu, opened once a move has played; set by the battle commands.</summary>
    public Action? PostMoveActions { get; set; }

    /// <summary>The teardown of the open combat close-up; closing the overlay takes and runs it once.</summary>
    public Action? combatCleanup
    {
        get => ui.CombatCleanup;
        set => ui.CombatCleanup = value;
    }

    private HalvicGame Game => ui.Game;
}
