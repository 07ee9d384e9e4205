/*
 * Boots the complete game for the engagement tests and gives them ways to read and click what is
 * shown. The constructor builds an asset folder with its own rules, starts the host, waits for the
 * shell and, with ads on, plays the ad service's answers until both kinds are loaded. Tests then
 * act through Click and OnStage and read Texts and DialogTitle, which query the live panel on
 * every use. Dispose stops the host and removes the temporary root.
 */
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Services.Ads;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Services;

/// <summary>
/// The whole game in a headless host over the shipped assets plus engagement rules of the test's own, with the
/// ad provider over <see cref="FakeAdServices"/> already past consent and holding one ad of each kind.
/// </summary>
internal sealed class EngagementShell : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("halvic-engagement-").FullName;

    public EngagementShell(string rules = """{ "firstAdStage": 2, "adOpenTimeoutSeconds": 5 }""", bool withAds = true, DateTime? utc = null, string? data = null)
    {
        var assets = Directory.CreateDirectory(Path.Combine(root, "assets")).FullName;
        // Top-level folders are linked, not copied, so the only asset written for a test is its
        // rules file.
        foreach (var folder in Directory.GetDirectories(Shell.ShellSession.Assets))
            Directory.CreateSymbolicLink(Path.Combine(assets, Path.GetFileName(folder)), folder);
        Directory.CreateDirectory(Path.Combine(assets, "Engagement"));
        File.WriteAllText(Path.Combine(assets, "Engagement", "rules.json"), rules);
        // A folder passed in belongs to the caller and outlives this shell; the default one goes
        // with the root.
        Data = data ?? Path.Combine(root, "data");
        Headless = new HeadlessHost(Data, assets);
        // The start time must be in place before the game starts, since the daily grant depends on
        // the date.
        if (utc is { } start)
            Headless.Clock.StartUtc = start;
        // Clears static provider state left by an earlier shell in the same process.
        HalvicAdMobProvider.ResetStatics();
        if (withAds)
            Provider = HalvicAdMobProvider.Create(Headless.Host, Services, Services, AdProviderTests.Settings);
        Headless.Start(Ui);
        // Waits at most 200 steps of 0.05 s, 10 s of game time, so a boot that stalls can't hang
        // the test run.
        for (var i = 0; i < 200 && !Headless.Panel.Root.HasClass("shell"); i++)
            Headless.Step(0.05);
        Headless.Run(0.2);
        if (withAds)
        {
            // Initialization is reported from another thread, and the step after it lets the game
            // request its loads; Answer throws if no load of that kind is waiting.
            FakeAdServices.OnOtherThread(() => Services.Initialized!(new object()));
            Headless.Step();
            Interstitial = Services.Answer(rewarded: false)!;
            Rewarded = Services.Answer(rewarded: true)!;
            Headless.Step();
        }
    }

    public string Data { get; }

    public HeadlessHost Headless { get; }

    public HalvicMobileUI Ui { get; } = new();

    public FakeAdServices Services { get; } = new();

    public HalvicAdMobProvider? Provider { get; }

    public FakeAd? Interstitial { get; }

    public FakeAd? Rewarded { get; }

    public bool ListenerPaused => Headless.Host.Audio.Listener.Pause;

    public IEnumerable<string> Texts => Headless.Panel.Root.Query<TextElement>().Where(t => t.IsShownInHierarchy).Select(t => t.Text);

    public string? DialogTitle => Ui.OverlayOpen ? Ui.Overlay.Q<Label>(className: "dialog-title")?.Text : null;

    /// <summary>
    /// Takes the last match when several shown buttons share a text; a miss fails the test with the
    /// texts that were on screen.
    /// </summary>
    public Button Button(string text) =>
        Headless.Panel.Root.Query<Button>().Where(b => b.Text == text && b.IsShownInHierarchy).LastOrDefault()
        ?? throw new Xunit.Sdk.XunitException($"No button \"{text}\" is shown; shown: {string.Join(" | ", Texts)}");

    /// <summary>Scrolls the button into view, as a person would, and clicks where it is drawn.</summary>
    public void Click(string text)
    {
        Headless.Step(0);
        var button = Button(text);
        if (button.Ancestors().OfType<ScrollView>().FirstOrDefault() is { } scroll)
        {
            scroll.ScrollTo(button);
            Headless.Run(0.1);
        }
        // The bounds are read after scrolling has moved the button, then turned from panel units
        // into pixels.
        Headless.Click(button.WorldBound.Center * Headless.Panel.PixelsPerUnit);
        Headless.Run(0.1);
    }

    /// <summary>Puts the campaign on a battle stage in preparation, past the title page.</summary>
    public void OnStage(int stage)
    {
        // The daily dialog would otherwise stay open over the stage.
        if (DialogTitle == "오늘의 군량 보급")
            Click("돌아가기");
        Ui.Game.StartStage(stage, false);
        Ui.Game.State.phase = Model.State.GamePhase.Preparation;
        Ui.Show("battle");
        Headless.Run(0.1);
    }

    public void Dispose()
    {
        // The host must let go of its files before the folder is deleted; the recursive delete
        // removes the links, not the shipped folders behind them.
        Headless.Dispose();
        Directory.Delete(root, true);
    }
}
