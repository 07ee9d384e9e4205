using HalvicMobile.Platform.Ui;
using SkiaSharp;

namespace HalvicMobile.Platform.Hosting;

/// <summary>How a <see cref="GameHost"/> is set up: where data and assets live, which clock it runs on, and its platform hooks.</summary>
public sealed record GameHostOptions
{
    /// <summary>The folder for preferences and logs; created on first write.</summary>
    public required string DataPath { get; init; }

    /// <summary>The folder that resource paths are relative to.</summary>
    public required string AssetsPath { get; init; }

    /// <summary>The clock; the real one when null.</summary>
    public IClock? Clock { get; init; }

    /// <summary>The phone to simulate, or null for a plain desktop.</summary>
    public PhoneProfile? Phone { get; init; }

    /// <summary>Opens a validated web address in the system browser; null where there is none.</summary>
    public Func<Uri, bool>? OpenInBrowser { get; init; }

    /// <summary>Where each warning is echoed besides the log file (a window's standard error); nowhere when null.</summary>
    public TextWriter? WarningEcho { get; init; }

    /// <summary>Draws the panel onto a canvas in device pixels; the engine's renderer when null.</summary>
    public Action<SKCanvas, Panel>? Painter { get; init; }
}
