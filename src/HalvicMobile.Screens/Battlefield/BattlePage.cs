using System.Globalization;
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Battlefield;

/// <summary>
/// The battle page, built whole from the game state on every show and refresh. Only the camera memory (and
/// the feature caches it holds) outlives a build: rebuilds within one stage and state keep the player's zoom
/// and pan, and a new state starts centred and plays the opening tour once.
/// </summary>
internal sealed partial class BattlePage
{
    private readonly HalvicMobileUI ui;

    private int mapStage;
    private GameState? cameraState;
    private float mapZoom = 1;
    private Vector2 mapCenter = new(0.5f, 0.5f);

    public BattlePage(HalvicMobileUI ui)
    {
        this.ui = ui;
        Artwork = new TerrainArtwork(new StoreArtResources(() => ui.Host.Resources));
        Gates = new GateOpening(() => ui.Game, Now);
        Figures = new BoardFigures(ui.Figures, () => ui.Game);
    }

    /// <summary>Terrain pieces, cached for the controller's life.</summary>
    public TerrainArtwork Artwork { get; }

    /// <summary>The gate stage's memory of a shut gate drawn.</summary>
    public GateOpening Gates { get; }

    /// <summary>The unit figures on the board and their facing memory.</summary>
    public BoardFigures Figures { get; }

    /// <summary>The viewport of the page shown now, if it is a battle screen.</summary>
    public BattleMapViewport? Viewport => ui.BuiltContent?.Query<BattleMapViewport>().FirstOrDefault();

    /// <summary>Builds the battle page of the current state into the (empty) content.</summary>
    public void DrawPlayable()
    {
        var game = ui.Game;
        var state = game.State;
        var root = ui.Content.Panel?.Root ?? ui.Content;
        root.EnableClass("preparation-screen", state.phase == GamePhase.Preparation);
        root.EnableClass("field-screen", state.phase == GamePhase.Playing && game.Stage.kind != BattleGoal.StoryKind);
        ui.ResetFieldHeader();
        ui.Missions.Forecasts.Clear();
        if (root.Q<Label>(className: "money") is { } money)
            money.Text = "군자금 " + Number(state.gold) + " · 군량 " + Number(state.grain);
        var page = ui.Box(ui.Content, "play-page");
        BuildFieldHeader(root, page);
        var story = game.Stage.kind == BattleGoal.StoryKind;
        switch (state.phase)
        {
            case GamePhase.Preparation:
                ui.Preparation.DrawPreparation(page);
                break;
            case GamePhase.Intro or GamePhase.Outro:
                ui.Story.DrawAnimatedDialogue(page);
                break;
            case GamePhase.Result when !story:
                ui.Records.DrawBattleAnalysis(page);
                break;
            case GamePhase.Result:
                DrawStoryResult(page);
                return;
            case GamePhase.Completed or GamePhase.ReplayDone:
                ui.Records.DrawChapterCompletion(page, state.phase == GamePhase.Completed);
                break;
            case not GamePhase.Preparation when story:
                ui.Records.DrawStory(page);
                break;
            case GamePhase.Playing:
                DrawBattleScreen(page);
                return;
        }
    }

    /// <summary>Sets the remembered camera centre that the next build restores, keeping the zoom.</summary>
    public void RememberCentre(Vector2 centre) => mapCenter = centre;

    /// <summary>Lets go of the board's fingers, when a board is shown.</summary>
    public void ResetInputGestures() => Viewport?.ResetInputGestures();

    private double Now() => ui.Host.Clock.UnscaledTime;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stage title in the page heading, and the shared header turned into the field header with a toolbar.</summary>
    private void BuildFieldHeader(Element root, Element page)
    {
        var game = ui.Game;
        var stage = game.Stage;
        var number = Number(game.State.stage);
        var heading = ui.Box(page, "play-heading");
        HalvicMobileUI.Text(heading, number + "장  ·  " + stage.title + "  ·  " + stage.year, "play-title");
        var menu = ui.Button(heading, "메뉴", ui.BattleMenu, "");
        menu.Name = "battle-back";
        menu.Tooltip = "저장하기 / 이어하기 / 메인 메뉴";
        var missions = ui.Button(heading, "필수임무", ui.Missions.RequiredMissionChecklist, "");
        missions.Name = "required-missions-open";
        var council = ui.Button(heading, game.DynastyName + " · Lv." + Number(game.DynastyLevel), ui.DynastyCouncil, "");
        council.Name = "dynasty-council";
        if (root.Q(className: "header") is { } header)
        {
            header.AddClass("field-header");
            if (header.Q<Label>(className: "brand") is { } brand)
            {
                brand.Text = number + "장 · " + stage.title;
                brand.Tooltip = brand.Text + " · " + stage.year;
                brand.Style.PaddingRight = 53;
                brand.Style.Height = 32;
                brand.Style.TextAlign = TextAlign.Left;
                brand.Style.VerticalAlign = VerticalAlign.Middle;
                var year = new Label("· " + stage.year) { Name = "stage-header-year", PickingMode = PickingMode.Ignore };
                year.AddClass("stage-header-year");
                brand.Add(year);
            }
            var toolbar = ui.Box(header, "field-toolbar");
            foreach (var button in heading.Query<Button>().ToList())
            {
                toolbar.Add(button);
                HalvicMobileUI.CompactInventoryButton(button, 32);
                button.Style.Width = Length.Auto;
            }
            menu.Text = "메뉴";
            council.Text = game.DynastyName + " " + Number(game.DynastyLevel);
        }
        if (root.Q(className: "wallet")?.Q<Button>() is { } settings)
        {
            settings.Text = "설정";
            settings.Style.Width = 48;
            HalvicMobileUI.CompactInventoryButton(settings, 32);
        }
        heading.Style.Display = Display.None;
    }
}
