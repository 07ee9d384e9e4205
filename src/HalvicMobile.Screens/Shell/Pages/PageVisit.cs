using HalvicMobile.Model.State;

namespace HalvicMobile.Shell;

/// <summary>A page left for a reference page, with the pending command to restore on the way back.</summary>
/// <param name="page">The page that was left.</param>
/// <param name="command">The pending battle command at that moment, "" when none.</param>
/// <param name="selected">The selected unit id at that moment.</param>
/// <param name="state">The play state object itself; compared by identity.</param>
/// <param name="stage">The stage number at that moment.</param>
internal sealed record PageVisit(string page, string command, string selected, GameState state, int stage);
