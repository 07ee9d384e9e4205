namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// What a game gives its host: the lifecycle callbacks, called on the main thread. The host calls
/// <see cref="Enable"/> once at start, <see cref="Update"/> every frame, and on the way out pause, then
/// <see cref="Disable"/>, then <see cref="Destroy"/>.
/// </summary>
public interface IGameApplication
{
    void Enable(GameHost host);

    void Disable();

    /// <summary>Once a frame, after input reached the panel and before the panel updates and draws.</summary>
    void Update();

    /// <summary>True when the application goes to the background (minimised, closing); false when it returns.</summary>
    void ApplicationPause(bool paused);

    void ApplicationFocus(bool focused);

    void Destroy();
}
