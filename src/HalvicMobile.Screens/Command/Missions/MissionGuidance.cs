using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Missions;

/// <summary>
/// The mission side of the battle page: marker and recon dialogs, the mission prompt and its confirmation
/// layout, the threat forecast and safety notes, the completion dialog, the condition guide, the checklist
/// and the help dialog. The texts themselves come from <see cref="MissionTexts"/>.
/// </summary>
internal sealed partial class MissionGuidance : IMarkerDialogs
{
    private readonly HalvicMobileUI ui;

    public MissionGuidance(HalvicMobileUI ui)
    {
        this.ui = ui;
        Texts = new MissionTexts(() => ui.Game);
        Forecasts = new ThreatForecaster(() => ui.Game);
    }

    /// <summary>The guidance texts of the running battle.</summary>
    public MissionTexts Texts { get; }

    /// <summary>The enemy-turn forecasts, valid for one drawing of the board.</summary>
    public ThreatForecaster Forecasts { get; }

    private HalvicGame Game => ui.Game;

    private static string Number(int value) => MissionTexts.Number(value);

    public string CurrentMissionGuide() => ui.HasGame ? Texts.CurrentMissionGuide() : "";

    private GameNode? NodeAt(int x, int y) => (Game.Stage.nodes ?? []).FirstOrDefault(n => n.x == x && n.y == y);

    private bool LivingUnitOn(int x, int y) => Game.State.units.Any(u => u.Alive && u.x == x && u.y == y);

    /// <summary>The overlay's open dialog box.</summary>
    private Element? OpenDialog => ui.Overlay.Q(className: "dialog");

    /// <summary>A line of text in the dialog's smaller face.</summary>
    private static Label Small(Element parent, string text) => HalvicMobileUI.Text(parent, text, "play-small");

    private static void SizeButton(Button button, float height, float font) => (button.Style.Height, button.Style.MinHeight, button.Style.FontSize) = (height, height, font);

    private void SelectUnit(string? id)
    {
        if (id is not null)
            ui.Commands.SelectBattleUnit(id);
    }

    public string ThreatText(GameUnit unit, int x, int y) => Forecasts.ThreatText(unit, x, y);

    public string TroopActionStatus(GameUnit unit) => Texts.TroopActionStatus(unit);

    public string UpcomingReinforcements() => ui.Cues.UpcomingReinforcements();

    public Element TerrainTapCue() => new Cues.TerrainTapCue();

    private bool IsRecon => Game.State.stage == MissionTexts.ReconStage && Game.Stage.goal == BattleGoal.Recon;
}
