using System.Globalization;
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

/// <summary>What an isolated frame is cut for; it decides the sprite's name prefix, pivot and pose layout.</summary>
public static class IsolationMode
{
    public const string Base = "base";
    public const string Motion = "motion";
    public const string Pose = "pose";
}

public sealed partial class FigureSprites
{
    public const string OwnershipFolder = "CharacterRendering/Isolation/";

    private readonly Dictionary<string, Sprite[]> isolatedSheets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector3[]> isolatedReferences = new(StringComparer.Ordinal);
    private readonly List<Texture> isolatedTextures = [];

    /// <summary>The resource of a sheet's ownership file: the sheet path with its slashes as underscores.</summary>
    public static string OwnershipPath(string sheet) => OwnershipFolder + sheet.Replace('/', '_');

    /// <summary>
    /// Frame <paramref name="index"/> of a sheet cut by its ownership file, each figure alone on a transparent
    /// texture; null when the sheet has no file, either is missing, or the index is out of range. A malformed
    /// file raises <see cref="InvalidDataException"/> (or <see cref="EndOfStreamException"/>) and caches nothing.
    /// </summary>
    public Sprite? IsolatedFrame(string sheet, int index, string mode)
    {
        var key = mode + ":" + sheet;
        if (!isolatedSheets.TryGetValue(key, out var sprites))
        {
            if (resources.LoadBytes(OwnershipPath(sheet)) is not { } bytes || resources.LoadTexture(sheet) is not { } texture)
                return null;
            (sprites, var references) = CutIsolated(bytes, sheet, texture, mode);
            isolatedReferences[key] = references;
            isolatedSheets[key] = sprites;
        }
        return index >= 0 && index < sprites.Length ? sprites[index] : null;
    }

    /// <summary>The reference point (foot x, foot line, figure height) of a base frame, when the sheet has a file.</summary>
    public Vector3? IsolatedReference(string sheet, int index)
    {
        IsolatedFrame(sheet, index, IsolationMode.Base);
        return isolatedReferences.TryGetValue(IsolationMode.Base + ":" + sheet, out var references) && index >= 0 && index < references.Length
            ? references[index]
            : null;
    }

    /// <summary>Destroys every isolated frame and its texture; pose layouts stay registered.</summary>
    public void DisposeIsolatedFrames()
    {
        foreach (var texture in isolatedTextures)
            texture.Dispose();
        isolatedSheets.Clear();
        isolatedTextures.Clear();
        isolatedReferences.Clear();
    }

    private (Sprite[] Sprites, Vector3[] References) CutIsolated(byte[] bytes, string sheet, Texture texture, string mode)
    {
        var sprites = new List<Sprite>();
        var references = new List<Vector3>();
        var prefix = mode switch
        {
            IsolationMode.Pose => "tactic-pose:",
            IsolationMode.Motion => "motion-pose:",
            _ => "isolated-base:",
        };
        FigureOwnershipFile.Cut(bytes, sheet, (width, height) => ReadBack(texture, width, height), (k, frame, image) =>
        {
            (image.FilterMode, image.WrapMode) = (FilterMode.Bilinear, WrapMode.Clamp);
            image.Apply(makeNoLongerReadable: true);
            isolatedTextures.Add(image);
            var pivot = mode == IsolationMode.Pose ? Math.Clamp(frame.PivotX / frame.Width, 0, 1) : 0.5f;
            var name = prefix + sheet + ":" + k.ToString(CultureInfo.InvariantCulture);
            sprites.Add(Cut(image, new Rect(0, 0, frame.Width, frame.Height), name, pivot));
            references.Add(frame.Reference);
            if (mode == IsolationMode.Motion)
                IsolatedPoseLayout.Register(name, frame.Layout);
        });
        return ([.. sprites], [.. references]);
    }

    /// <summary>
    /// Draws a texture into a temporary render target and reads it back, so that even a picture whose readable
    /// copy was dropped after upload can be cut or graded.
    /// </summary>
    private static Texture ReadBack(Texture texture, int width, int height)
    {
        using var target = new RenderTarget(width, height);
        target.DrawTexture(texture);
        return target.ReadPixels(texture.Name);
    }
}
