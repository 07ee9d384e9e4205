using System.Globalization;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Panels;

/// <summary>
/// The battle page's read-outs: the commander panel with its minimap, the whole-map overview of short
/// screens, the officer inspection and the troop list. None keeps state; each is rebuilt from the rules.
/// </summary>
internal sealed partial class CommandPanels(HalvicMobileUI ui, Action<string> select)
{
    private HalvicGame Game => ui.Game;

    private UnitLabels Labels => new(Game);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
