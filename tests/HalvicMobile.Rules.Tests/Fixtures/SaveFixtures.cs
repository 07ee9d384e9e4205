using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>Helpers for tests that edit save texts.</summary>
public static class SaveFixtures
{
    /// <summary>The game's save text after a change made to a parsed copy; the live state is untouched.</summary>
    public static string Edited(HalvicGame game, Action<GameState> change)
    {
        var state = GameJson.Read<GameState>(game.Save())!;
        change(state);
        return GameJson.Write(state);
    }

    /// <summary>Every message a refused load may carry, the progression records' restore steps included.</summary>
    public static readonly IReadOnlySet<string> RefusalMessages = new HashSet<string>(StringComparer.Ordinal)
    {
        "Invalid save", "Invalid save phase or units", "Invalid battle scene line", "Missing battle scene",
        "Invalid battle scene progress", "Invalid grid scale", "Invalid battlefield fire", "Missing units",
        "Invalid hwacha reload progress", "Invalid unit", "Overlapping units", "Invalid pending movement",
        "Invalid progress", "Invalid officer progress", "Invalid stage experience", "Invalid officer stats",
        "Invalid item inventory", "Invalid equipment", "Invalid equipped item", "Invalid save snapshot",
        "Invalid legacy save", "Unknown dynasty version", "Invalid legacy dynasty", "Invalid dynasty progress",
        "Invalid dynasty traits", "Invalid campaign annals", "Invalid battle analysis", "Invalid battle analysis phase",
        "Invalid battle evidence", "Invalid battle choice review", "Invalid battle choice outcome",
        "Unproven battle choice review", "Duplicate battle choice review", "Invalid battle evidence event",
        "Invalid battle evidence health delta", "Invalid battle evidence ordering",
        "Invalid battle evidence decision window", "Invalid battle alternative proof",
        "Invalid battle evidence outcome", "Invalid battle evidence result",
    };
}
