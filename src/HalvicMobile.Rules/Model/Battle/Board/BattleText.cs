using System.Globalization;

namespace HalvicMobile.Model.Battle.Board;

/// <summary>Numbers in battle texts are written culture-invariant, whatever the device's locale.</summary>
public static class BattleText
{
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
