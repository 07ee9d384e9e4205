namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// The drawing surface as the game sees it: size in device pixels, safe area, DPI, orientation, and on a
/// phone the display metrics. A desktop reports no safe-area insets and no display metrics unless it is
/// simulating a phone (<see cref="PhoneProfile"/>).
/// </summary>
public sealed class ScreenInfo
{
    public ScreenInfo(PhoneProfile? phone = null) => Phone = phone;

    /// <summary>The simulated phone, or null on a plain desktop or headless host.</summary>
    public PhoneProfile? Phone { get; }

    /// <summary>True when the game should lay out for a touch phone.</summary>
    public bool IsPhone => Phone is not null;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Dots per inch of the display; 0 when unknown.</summary>
    public float Dpi { get; private set; }

    /// <summary>
    /// The part of the screen clear of cut-outs, in pixels, with the origin at the bottom-left and y upwards, as
    /// phone platforms report it. The whole screen when nothing is cut out.
    /// </summary>
    public Rect SafeArea
    {
        get
        {
            var left = Phone is null ? 0 : MathF.Round(Width * Phone.LeftCutOut);
            return new Rect(left, 0, Width - left, Height);
        }
    }

    /// <summary>The phone's display metrics (density and physical pixel size); null where the platform has none.</summary>
    public DisplayMetrics? DisplayMetrics => Phone?.Metrics;

    public ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>Set by the host when the window or surface changes size; returns true when anything changed.</summary>
    internal bool Update(int width, int height, float dpi)
    {
        var effectiveDpi = Phone?.Dpi ?? dpi;
        if (width == Width && height == Height && effectiveDpi == Dpi)
            return false;
        (Width, Height, Dpi) = (width, height, effectiveDpi);
        return true;
    }
}

public enum ScreenOrientation : byte
{
    Landscape,
    Portrait,
}

/// <summary>Display metrics as a phone's system reports them: pixels per density-independent unit, and size in pixels.</summary>
public readonly record struct DisplayMetrics(float Density, int WidthPixels, int HeightPixels);

/// <summary>
/// A touch phone for the desktop to pretend to be, so that phone layouts can be seen and tested: its display
/// metrics, its DPI, and the share of the screen width that a left cut-out takes.
/// </summary>
public sealed record PhoneProfile(DisplayMetrics Metrics, float Dpi, float LeftCutOut)
{
    /// <summary>A common landscape phone: 2400x1080 at density 2.625 with a 90-pixel camera cut-out on the left.</summary>
    public static PhoneProfile Default { get; } = new(new DisplayMetrics(2.625f, 2400, 1080), 420f, 90f / 2400f);
}
