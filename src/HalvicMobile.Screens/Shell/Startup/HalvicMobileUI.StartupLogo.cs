using HalvicMobile.Platform;
using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Video;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    public const string StartupVideoPath = "Startup/QUORVIN_Intro_3s_Polished.mp4";

    /// <summary>How long the video may take to become ready, in seconds.</summary>
    private const double StartupPrepareSeconds = 6;

    /// <summary>The shortest playing time given, and the grace after the video's own length, in seconds.</summary>
    private const double StartupMinimumSeconds = 3;

    private static readonly Color StartupBackground = new(0.008f, 0.025f, 0.033f, 1);

    private bool startupLogoRunning;
    private bool startupLogoFailed;
    private bool startupLogoEnded;
    private StartupStep startupLogoRoutine;
    private double startupDeadline;
    private VideoPlayer? startupVideo;
    private AudioSource? startupAudio;
    private Element? startupLogoLayer;
    private Image? startupLogoImage;

    /// <summary>Starts the frame-stepped routine that plays the video and then builds the shell.</summary>
    public void PlayStartupLogo()
    {
        startupLogoRunning = true;
        startupLogoFailed = false;
        startupLogoEnded = false;
        startupLogoRoutine = StartupStep.Preparing;
        if (!PrepareStartupLogo())
        {
            FinishStartupLogo();
            return;
        }
        startupDeadline = Now + StartupPrepareSeconds;
        Host.RequestFrame();
    }

    /// <summary>Builds the layer, picture, sound and player and asks the player to prepare; false after a failure.</summary>
    public bool PrepareStartupLogo()
    {
        try
        {
            Host.Input.BackLeavesApplication = false;
            root = Host.Panel.Root;
            root.Clear();
            ConfigurePhonePanel();
            startupLogoLayer = new Element { Name = "startup-logo" };
            var style = startupLogoLayer.Style;
            (style.Position, style.Left, style.Top, style.Right, style.Bottom) = (Position.Absolute, 0, 0, 0, 0);
            style.BackgroundColor = StartupBackground;
            root.Add(startupLogoLayer);
            startupLogoImage = new Image { Name = "startup-logo-video", ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
            startupLogoImage.Style.Width = Length.Percent(100);
            startupLogoImage.Style.Height = Length.Percent(100);
            startupLogoLayer.Add(startupLogoImage);
            startupAudio = Host.Audio.CreateSource();
            startupAudio.Volume = Math.Clamp(Preferences.GetFloat(EffectsKey, 80) / 100f, 0f, 1f);
            ApplyMasterVolume();
            startupVideo = new VideoPlayer(Host.Clock)
            {
                Url = Path.Combine(Host.Services.StreamingAssetsPath, StartupVideoPath),
                AudioOutput = startupAudio,
                SkipOnDrop = false,
            };
            startupVideo.ErrorReceived += StartupLogoError;
            startupVideo.LoopPointReached += StartupLogoEnd;
            startupVideo.Prepare();
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException or UnauthorizedAccessException)
        {
            startupLogoFailed = true;
            Host.Services.LogWarning("Startup logo unavailable; continuing to main menu. " + e.Message);
            return false;
        }
    }

    public void StartupLogoEnd(VideoPlayer player) => startupLogoEnded = true;

    public void StartupLogoError(VideoPlayer player, string message)
    {
        startupLogoFailed = true;
        Host.Services.LogWarning("Startup logo playback unavailable; continuing to main menu. " + message);
    }

    /// <summary>One frame of the routine: wait to be prepared, then play until the end, an error or the deadline.</summary>
    private void StepStartupLogo()
    {
        // The window sleeps between frames when nothing changes; the routine needs every frame until it ends.
        Host.RequestFrame();
        var player = startupVideo;
        if (startupLogoRoutine == StartupStep.Preparing)
        {
            if (player is { IsPrepared: false } && !startupLogoFailed && Now < startupDeadline)
                return;
            if (player is not { IsPrepared: true } || startupLogoFailed)
            {
                FinishStartupLogo();
                return;
            }
            player.Play();
            startupDeadline = Now + Math.Max(player.Length, StartupMinimumSeconds) + StartupMinimumSeconds;
            startupLogoRoutine = StartupStep.Playing;
        }
        player!.Update();
        if (startupLogoEnded || startupLogoFailed || Now >= startupDeadline)
        {
            FinishStartupLogo();
            return;
        }
        ShowStartupFrame(player);
    }

    private void FinishStartupLogo()
    {
        ReleaseStartupLogo();
        startupLogoRoutine = StartupStep.None;
        startupLogoRunning = false;
        if (enabled)
            InitializeMainUI();
    }

    /// <summary>Frees whatever of the video exists; safe after a partial preparation and a second time.</summary>
    public void ReleaseStartupLogo()
    {
        if (startupVideo is { } player)
        {
            player.ErrorReceived -= StartupLogoError;
            player.LoopPointReached -= StartupLogoEnd;
            player.Dispose();
            startupVideo = null;
        }
        if (startupAudio is { } audio)
        {
            audio.Dispose();
            startupAudio = null;
        }
        startupLogoLayer?.RemoveFromHierarchy();
        startupLogoLayer = null;
        startupLogoImage = null;
    }

    /// <summary>Stops the routine without building the shell; the disable callback calls it.</summary>
    public void CancelStartupLogo()
    {
        startupLogoRoutine = StartupStep.None;
        startupLogoRunning = false;
        ReleaseStartupLogo();
    }

    /// <summary>The image shows the player's own picture, which it rewrites frame after frame.</summary>
    private void ShowStartupFrame(VideoPlayer player)
    {
        if (startupLogoImage is null || player.Texture is not { } picture)
            return;
        if (startupLogoImage.Texture != picture)
            startupLogoImage.Texture = picture;
        startupLogoImage.MarkDirtyRepaint();
    }

    private double Now => Host.Clock.RealtimeSinceStartup;

    private enum StartupStep : byte
    {
        None,
        Preparing,
        Playing,
    }
}
