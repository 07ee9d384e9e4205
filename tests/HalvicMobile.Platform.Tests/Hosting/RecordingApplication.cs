/*
 * Plays the game's side for a host, so that tests can check the order of lifecycle calls in Calls;
 * frames are left out of that list and go to OnUpdate instead.
 */
using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Tests.Hosting;

/// <summary>A game that writes down every lifecycle call and runs an optional action each frame.</summary>
internal sealed class RecordingApplication : IGameApplication
{
    public List<string> Calls { get; } = [];

    public GameHost? Host { get; private set; }

    public Action<GameHost>? OnUpdate { get; set; }

    public void Enable(GameHost host)
    {
        Host = host;
        Calls.Add("enable");
    }

    public void Disable() => Calls.Add("disable");

    /// <summary>
    /// Host is set by Enable; a frame before that would hand the action null.
    /// </summary>
    public void Update() => OnUpdate?.Invoke(Host!);

    public void ApplicationPause(bool paused) => Calls.Add(paused ? "pause" : "resume");

    public void ApplicationFocus(bool focused) => Calls.Add(focused ? "focus" : "blur");

    public void Destroy() => Calls.Add("destroy");
}
