using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Services;
using HalvicMobile.Services.Ads;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    private bool enabled;

    private Task<GameCatalog>? stageCatalogAhead;

    /// <summary>Stage files the catalog stopped at, missing or damaged; filled while the catalog is read.</summary>
    private readonly List<string> missingStageFiles = [];

    /// <summary>Clears the once-per-process video flag, for tests that start several games in one process.</summary>
    internal static void ResetProcessState()
    {
        startupLogoShown = false;
        HalvicAdMobProvider.ResetStatics();
    }

    public void Enable(GameHost gameHost)
    {
        ArgumentNullException.ThrowIfNull(gameHost);
        host = gameHost;
        enabled = true;
        HalvicAdMobProvider.Bootstrap(gameHost);
        if (!startupLogoShown)
        {
            startupLogoShown = true;
            ReadStageCatalogAhead();
            PlayStartupLogo();
            return;
        }
        InitializeMainUI();
    }

    /// <summary>Builds the whole shell and shows the first page.</summary>
    public void InitializeMainUI()
    {
        var firstPage = game is not null && current != "home" ? current : "home";
        HalvicSoundDirector.Attach(Host);
        EnsureGame();
        root = Host.Panel.Root;
        ConfigurePhonePanel();
        RegisterMobileTouchMargins();
        BuildShellTree();
        MigrateLegacySave();
        MigrateVolumeDefaults();
        Engagement.InitializeEngagement();
        Show(firstPage);
        UpdateSafeArea();
        // The report on a damaged saves file comes first; the daily reward waits until it is closed.
        if (ShowSavesNotice() || current != "home")
            pendingDailyCheck = true;
        else
            Engagement.ShowDailyReward();
        root.UnregisterCallback<GeometryChangedEvent>(HandleScreenGeometry);
        root.RegisterCallback<GeometryChangedEvent>(HandleScreenGeometry);
        root.UnregisterCallback<KeyDownEvent>(HandleBackKey);
        root.RegisterCallback<KeyDownEvent>(HandleBackKey);
        Host.Input.BackLeavesApplication = false;
    }

    /// <summary>Creates the rules engine on first use, then (re)binds its sound callback.</summary>
    public void EnsureGame()
    {
        game ??= new HalvicGame(TakeStageCatalog(), GameServices.For(Host));
        BindGameSound();
    }

    /// <summary>
    /// Starts reading the stage catalog off the main thread while the startup video plays, so the title page
    /// does not wait for the stage files after the video; reading only parses text and touches no shared state.
    /// </summary>
    private void ReadStageCatalogAhead()
    {
        if (game is null && stageCatalogAhead is null)
        {
            var resources = Host.Resources;
            var problems = missingStageFiles;
            stageCatalogAhead = Task.Run(() => StageCatalogResource.Read(resources, problems));
        }
    }

    /// <summary>The catalog read ahead, or read now; a failure surfaces here as it would have unread.</summary>
    private GameCatalog TakeStageCatalog()
    {
        var ahead = stageCatalogAhead;
        stageCatalogAhead = null;
        var catalog = ahead is null ? StageCatalogResource.Read(Host.Resources, missingStageFiles) : ahead.GetAwaiter().GetResult();
        foreach (var file in missingStageFiles)
            Host.Services.LogWarning($"Stage file \"{file}\" is missing or damaged; the campaign ends before it.");
        return catalog;
    }

    /// <summary>Routes the game's cues to the sound director; the five spoken ones go to a unit's own voice.</summary>
    public void BindGameSound()
    {
        var bound = Game;
        bound.Sound = id =>
        {
            if (id is "voice-select" or "voice-heal" or "voice-command" or "voice-victory" or "voice-retreat")
            {
                var speaker = bound.Selected ?? bound.State.units.FirstOrDefault(u => u.team == 0 && u.leader);
                HalvicSoundDirector.CueForUnit(id, speaker);
                return;
            }
            HalvicSoundDirector.Cue(id);
        };
    }

    public void Update()
    {
        HalvicSoundDirector.Update();
        HalvicAdMobProvider.Instance?.Update();
        if (startupLogoRunning)
        {
            StepStartupLogo();
            return;
        }
        if (root is null)
            return;
        TellUnreadableAssets();
        if (Host.Input.BackPressed)
            HardwareBack();
        var screen = Host.Screen;
        if (screen.Width != lastWidth || screen.Height != lastHeight || screen.SafeArea != lastSafe)
            UpdateSafeArea();
        Engagement.UpdateEngagement(this);
        Camera.UpdateBattleCameraGuard();
        Field.UpdateFieldPresentation();
        Missions.MaybeShowMissionCompletion();
        Story.MaybeShowBattleStory();
        Coach.UpdateTrainingCoach();
        Commands.MaybePromptTurnEnd();
    }

    public void ApplicationPause(bool paused)
    {
        Battle.ResetInputGestures();
        HalvicSoundDirector.ApplicationPause(paused);
        if (paused)
        {
            SaveInterruptionCheckpoint();
            return;
        }
        pendingDailyCheck = true;
        Camera.CancelBattleCamera();
    }

    public void ApplicationFocus(bool focused)
    {
        Battle.ResetInputGestures();
        if (!focused)
            return;
        pendingDailyCheck = true;
        Camera.CancelBattleCamera();
    }

    public void Disable()
    {
        enabled = false;
        CancelStartupLogo();
        Story.ResetStoryContinuity();
        root?.UnregisterCallback<KeyDownEvent>(HandleBackKey);
        Camera.CancelBattleCamera();
        Field.CleanupMovement();
        Engagement.CleanupEngagement();
        if (HalvicSoundDirector.Instance is not null)
            HalvicSoundDirector.StopAll();
        Figures.ReleaseGroundedSprites();
        Figures.DisposeSizedFigures();
        Figures.DisposeIsolatedFrames();
        Records.StopArtAnimation();
        Records.ReleaseArtFrames();
    }

    public void Destroy()
    {
        Figures.DisposeCharacterGrounding();
        HalvicAdMobProvider.Instance?.Destroy();
        if (host is not null)
            HalvicSoundDirector.Destroy(host);
    }

    /// <summary>True while the pending daily claim waits for the engagement update.</summary>
    internal bool PendingDailyCheck
    {
        get => pendingDailyCheck;
        set => pendingDailyCheck = value;
    }
}
