namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// One episode: a fresh game in one layout from one start, fed seeded inputs until its share runs out or a
/// fault shows. After every input it checks the saves and, on a screen that has stood too long, the way out.
/// </summary>
public sealed class MonkeyEpisode(MonkeyDriver d, MonkeyRandom random, SaveCheck saves, int number)
{
    /// <summary>How many of the last inputs a fault report lists.</summary>
    public const int Shown = 15;

    /// <summary>A screen is painted when it first shows and on every so many inputs after; painting costs most of a frame.</summary>
    private const int PaintEvery = 8;

    private readonly MonkeyHands hands = new(d, random);

    /// <summary>Every input played, as text; a replay of the same seed and episode writes the same list.</summary>
    public List<string> History { get; } = [];

    /// <summary>The screens this episode saw, in the order first seen.</summary>
    public List<string> Screens { get; } = [];

    public MonkeyFault? Play(MonkeyStart start, int inputs)
    {
        try
        {
            start.Enter(d);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Fault("exception", Describe(e));
        }
        saves.Baseline(d);
        var screen = Note(WayOut.Screen(d));
        var standing = 0;
        while (History.Count < inputs)
        {
            try
            {
                Play(hands.Next());
                if (saves.Problem(d) is { } problem)
                    return Fault("save", problem);
                var now = Note(WayOut.Screen(d));
                if (now != screen || History.Count % PaintEvery == 0)
                    d.Paint();
                standing = now == screen ? standing + 1 : 0;
                screen = now;
                if (standing < WayOut.Patience)
                    continue;
                standing = 0;
                if (!WayOut.Leave(d, hands, Play))
                    return Fault("no way out", $"neither Escape nor a back or close control leaves \"{screen}\"");
                screen = Note(WayOut.Screen(d));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                return Fault("exception", Describe(e));
            }
        }
        return null;
    }

    private void Play(MonkeyInput input)
    {
        History.Add(input.ToString());
        hands.Play(input);
        if (!d.QuitRequested)
            return;
        d.Restart();
        History.Add("the game closed itself and was opened again");
    }

    private string Note(string screen)
    {
        if (!Screens.Contains(screen))
            Screens.Add(screen);
        return screen;
    }

    private MonkeyFault Fault(string kind, string message)
    {
        var screen = "";
        try
        {
            screen = WayOut.Screen(d);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            screen = "(unreadable: " + e.GetType().Name + ")";
        }
        return new MonkeyFault(kind, message, number, History.Count, screen, History.TakeLast(Shown).ToList());
    }

    /// <summary>The exception and the first frames of its stack, where the game's own code threw.</summary>
    private static string Describe(Exception e)
    {
        var frames = (e.StackTrace ?? "").Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).Take(8);
        return $"{e.GetType().Name}: {e.Message}\n      " + string.Join("\n      ", frames);
    }
}
