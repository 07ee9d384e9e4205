using System.Globalization;

namespace HalvicMobile.Platform.Storage;

/// <summary>One stored preference: a string, an int or a float, kept with the kind it was written as.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, string? Text, int Integer, float Real)
{
    public static PreferenceValue Of(string text) => new(PreferenceKind.String, text, 0, 0);

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, null, value, 0);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, null, 0, value);

    /// <summary>
    /// The float written as a JSON number that always reads back as a float: "80" would come back as an int,
    /// so a whole value gets ".0". JSON has no NaN or infinity, so those are stored by name, as strings.
    /// </summary>
    public string FloatJson()
    {
        if (!float.IsFinite(Real))
            return "\"" + Real.ToString(CultureInfo.InvariantCulture) + "\"";
        var text = Real.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }
}

internal enum PreferenceKind : byte
{
    String,
    Int,
    Float,
}
