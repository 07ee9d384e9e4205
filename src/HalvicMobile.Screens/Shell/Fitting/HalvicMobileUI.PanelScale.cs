using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>True on a touch phone (or a desktop simulating one).</summary>
    public bool PhoneTouchUI => host?.Services.IsMobile ?? false;

    /// <summary>Takes the phone's density and from then on chooses the panel scale.</summary>
    public void ConfigurePhonePanel()
    {
        var screen = Host.Screen;
        var density = screen.Dpi > 0 ? screen.Dpi / 160f : 2f;
        if (screen.DisplayMetrics is { } metrics)
        {
            density = metrics.WidthPixels >= 1 && metrics.HeightPixels >= 1 && screen.Width >= 1 && screen.Height >= 1
                ? metrics.Density * Math.Min(screen.Width, screen.Height) / Math.Min(metrics.WidthPixels, metrics.HeightPixels)
                : metrics.Density;
        }
        else
        {
            // A desktop has no display metrics either; the warning says the DPI fallback stands in.
            Host.Services.LogWarning("Android UI density unavailable; using DPI fallback. no display metrics");
        }
        if (!float.IsFinite(density) || density <= 0)
            density = 2;
        phoneDensity = PhoneTouchUI ? density : 0;
        root?.EnableClass("device-touch", PhoneTouchUI);
        phonePanelConfigured = true;
        UpdateReadablePanelScale();
    }

    /// <summary>
    /// Pixels per panel unit: never fewer than keep the panel 540 units tall, more on a dense phone; the
    /// preparation roster on a phone keeps at least 480 units unless a split dialog is open over it.
    /// </summary>
    public void UpdateReadablePanelScale()
    {
        if (!phonePanelConfigured || host is null)
            return;
        float height = host.Screen.Height;
        if (height <= 0)
            return;
        var d = PhoneTouchUI ? phoneDensity : 0;
        var splitOpen = OverlayOpen
            && (Overlay.Q(className: "v2-split-dialog") is not null || Overlay.Q(className: "v2-growth") is not null);
        if (PhoneTouchUI && current == "battle" && game?.State.phase == GamePhase.Preparation && !splitOpen)
            d = Math.Min(d, height / 480);
        var scale = Math.Max(d, height / GameHost.ReferenceHeight);
        var now = host.PixelsPerUnit ?? height / GameHost.ReferenceHeight;
        if (host.PixelsPerUnit is null || MathF.Abs(scale - now) > now * 1e-6f)
            host.PixelsPerUnit = scale;
    }
}
