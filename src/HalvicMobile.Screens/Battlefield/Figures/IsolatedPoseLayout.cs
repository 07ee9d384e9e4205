using System.Collections.Concurrent;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>The canvas of one motion frame: canvas width and height, and the frame's left and top in it, in frame pixels.</summary>
public readonly record struct PoseLayout(float CanvasWidth, float CanvasHeight, float Left, float Top);

/// <summary>
/// Pose layouts of isolated motion frames by sprite name. Names are deterministic, so a re-cut sheet
/// registers the same names again; the table lives for the process and is never cleared.
/// </summary>
public static class IsolatedPoseLayout
{
    private static readonly ConcurrentDictionary<string, PoseLayout> Layouts = new(StringComparer.Ordinal);

    /// <summary>Stores or replaces the layout of a sprite name.</summary>
    public static void Register(string name, PoseLayout layout) => Layouts[name] = layout;

    /// <summary>The layout stored under the sprite's name; false and zeros for no sprite or an unknown name.</summary>
    public static bool Try(Sprite? sprite, out PoseLayout layout)
    {
        layout = default;
        return sprite is not null && Layouts.TryGetValue(sprite.Name, out layout);
    }
}
