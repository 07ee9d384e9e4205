using System.Globalization;

namespace HalvicMobile.Platform.Styles;

/// <summary>How a <see cref="Length"/> is measured.</summary>
public enum LengthUnit : byte
{
    Pixel,
    Percent,
    Auto,
    None,
}

/// <summary>A size or offset: panel pixels, a percentage of the containing box, "auto" or "none".</summary>
public readonly record struct Length(float Value, LengthUnit Unit = LengthUnit.Pixel)
{
    public static readonly Length Auto = new(0, LengthUnit.Auto);
    public static readonly Length None = new(0, LengthUnit.None);
    public static readonly Length Zero = new(0);

    public bool IsAuto => Unit == LengthUnit.Auto;
    public bool IsNone => Unit == LengthUnit.None;
    public bool IsPercent => Unit == LengthUnit.Percent;
    public bool IsFixed => Unit is LengthUnit.Pixel or LengthUnit.Percent;

    public static Length Px(float value) => new(value);

    public static Length Percent(float value) => new(value, LengthUnit.Percent);

    public static implicit operator Length(float pixels) => new(pixels);

    /// <summary>Pixels against a reference size; a percentage of an unknown (NaN) reference is NaN.</summary>
    public float Resolve(float reference) => Unit switch
    {
        LengthUnit.Pixel => Value,
        LengthUnit.Percent => reference * Value / 100f,
        _ => float.NaN,
    };

    public override string ToString() => Unit switch
    {
        LengthUnit.Pixel => Value.ToString(CultureInfo.InvariantCulture) + "px",
        LengthUnit.Percent => Value.ToString(CultureInfo.InvariantCulture) + "%",
        LengthUnit.Auto => "auto",
        _ => "none",
    };
}
