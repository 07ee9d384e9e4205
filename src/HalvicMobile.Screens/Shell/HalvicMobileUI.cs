using System.Numerics;
using System.Runtime.CompilerServices;
using HalvicMobile.Battlefield;
using HalvicMobile.Campaign;
using HalvicMobile.Campaign.Depot;
using HalvicMobile.Campaign.Dynasty;
using HalvicMobile.Campaign.Items;
using HalvicMobile.Campaign.Officers;
using HalvicMobile.Campaign.Preparation;
using HalvicMobile.Command;
using HalvicMobile.Command.Coach;
using HalvicMobile.Command.Commands;
using HalvicMobile.Command.Cues;
using HalvicMobile.Command.Missions;
using HalvicMobile.Command.Panels;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation;
using HalvicMobile.Services;
using HalvicMobile.Story;

namespace HalvicMobile.Shell;

/// <summary>
/// The one screen controller: lifecycle, frame order, builders, pages, the overlay, saves, settings and
/// fitting. It owns one object for each feature of the other screen folders; their state is theirs.
/// </summary>
public sealed partial class HalvicMobileUI : IGameApplication
{
    /// <summary>Set by the first enable of the process, so that the startup video plays once.</summary>
    private static bool startupLogoShown;

    private readonly ConditionalWeakTable<Button, MobileTouchAction> mobileTouchActions = [];
    private readonly ConditionalWeakTable<ScrollView, object> popupScrollBindings = [];
    private readonly List<PageVisit> pageHistory = [];

    private GameHost? host;
    private Element? root;
    private Element? safe;
    private Element? content;
    private Element? nav;
    private Element? overlay;
    private Element? rotation;
    private Element? wallet;
    private Label? toast;
    private Action? overlayBack;
    private Action? combatCleanup;
    private string current = "home";
    private string action = "";
    private int openingPage;
    private Rect lastSafe = new(0, 0, 0, 0);
    private int lastWidth;
    private int lastHeight;
    private int hardwareBackFrame = -1;
    private bool allowHomeNavigation;
    private bool pendingDailyCheck;
    private HalvicGame? game;
    private float phoneDensity;
    private bool phonePanelConfigured;
    private Button? marginButton;
    private Element? marginTarget;
    private int marginPointer = -1;
    private Vector2 marginStart;
    private bool marginDragged;

    private static readonly string[] menus = ["home", "campaign", "officers", "treasures", "records"];
    private static readonly string[] menuNames = ["본영", "출정", "장수", "보물", "기록"];

    public HalvicMobileUI()
    {
        Camera = new BattleCamera(() => Game, () => current, () => content?.Query<BattleMapViewport>().FirstOrDefault(), () => host?.Clock.UnscaledTime ?? 0);
        Figures = new FigureSprites(new StoreArtResources(() => host?.Resources), () => game);
        Field = new FieldPresenter(this);
        Story = new StoryScene(this);
        Records = new RecordScreens(this);
        Missions = new MissionGuidance(this);
        Cues = new BoardCues(() => Game, () => host?.Clock.UnscaledTime ?? 0, () => PhoneTouchUI);
        Coach = new TrainingCoach(this);
        Campaign = new CampaignScreens(this);
        Preparation = new PreparationScreens(this);
        Items = new ItemScreens(this);
        Dynasty = new DynastyScreens(this);
        Decrees = new RoyalCommand(this);
        Officers = new OfficerScreens(this);
        Depot = new DepotScreens(this);
        Battle = new BattlePage(this) { Markers = Missions };
        Commands = new BattleCommands(this);
        Panels = new CommandPanels(this, Commands.SelectBattleUnit);
        Battle.Commands = Commands;
        Battle.Tile = Commands.Tile;
        Field.PostMoveActions = Commands.PostMoveActions;
        Engagement = new HalvicEngagement(this);
    }

    /// <summary>The rules engine of the campaign; created at start-up and replaced by a new game.</summary>
    public HalvicGame Game => game ?? throw new InvalidOperationException("No game has been started.");

    /// <summary>True once the rules engine exists.</summary>
    public bool HasGame => game is not null;

    /// <summary>The host the controller runs in; set by the first enable.</summary>
    public GameHost Host => host ?? throw new InvalidOperationException("The controller is not enabled.");

    /// <summary>The page shown now.</summary>
    public string Current => current;

    /// <summary>The pending battle command restored by the page history.</summary>
    public string Action
    {
        get => action;
        set => action = value;
    }

    /// <summary>The element every page builds into.</summary>
    public Element Content => content ?? throw new InvalidOperationException("The shell is not built.");

    /// <summary>The page container, or null before the shell is built (during the startup video).</summary>
    internal Element? BuiltContent => content;

    /// <summary>The panel root once the shell is built, or null before.</summary>
    internal Element? BuiltRoot => root;

    /// <summary>The notice asking to turn the device, or null before the shell is built.</summary>
    internal Element? RotationNotice => rotation;

    /// <summary>The modal layer, or null before the shell is built.</summary>
    internal Element? BuiltOverlay => overlay;

    /// <summary>The single modal layer.</summary>
    public Element Overlay => overlay ?? throw new InvalidOperationException("The shell is not built.");

    /// <summary>True when the overlay is shown: every screen tests openness this way.</summary>
    public bool OverlayOpen => overlay?.Style.Display == Platform.Styles.Display.Flex;

    internal BattleCamera Camera { get; }

    internal FigureSprites Figures { get; }

    public FieldPresenter Field { get; }

    internal StoryScene Story { get; }

    internal RecordScreens Records { get; }

    internal MissionGuidance Missions { get; }

    internal BoardCues Cues { get; }

    internal TrainingCoach Coach { get; }

    internal BattleCommands Commands { get; }

    internal CommandPanels Panels { get; }

    internal CampaignScreens Campaign { get; }

    internal PreparationScreens Preparation { get; }

    internal ItemScreens Items { get; }

    internal DynastyScreens Dynasty { get; }

    internal RoyalCommand Decrees { get; }

    internal OfficerScreens Officers { get; }

    internal DepotScreens Depot { get; }

    internal BattlePage Battle { get; }

    internal HalvicEngagement Engagement { get; }

    /// <summary>True between enable and disable.</summary>
    internal bool IsEnabled => enabled;

    /// <summary>Hides the navigation bar and the wallet until the next page switch (the transition-ad card).</summary>
    internal void HideHeaderBars()
    {
        nav?.Style.Display = Platform.Styles.Display.None;
        wallet?.Style.Display = Platform.Styles.Display.None;
    }

    private Platform.Storage.PreferenceStore Preferences => Host.Preferences;

    /// <summary>The dynasty growth council, from the battle page's heading and the preparation panel.</summary>
    public void DynastyCouncil() => Dynasty.DynastyCouncil();

    /// <summary>The commander panel's "명령": the decree dialog, or why no decree can be given.</summary>
    public void RoyalCommand() => Decrees.Open();

    public void ConfigureRoyalCommandButton(Button button) => Decrees.ConfigureRoyalCommandButton(button);

    /// <summary>The selected officer's recovery tools, from the command bar and the post-move menu.</summary>
    public void ItemBag() => Items.ItemBag();
}
