using System.Globalization;

namespace HalvicMobile.Progression;

/// <summary>Numbers in texts are plain invariant decimals ("-1" with an ASCII hyphen).</summary>
internal static class InvariantText
{
    public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
