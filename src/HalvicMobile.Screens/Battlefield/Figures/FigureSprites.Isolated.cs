using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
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

    /// <summary>The sheets cut since the stage began, by mode and sheet.</summary>
    private readonly Dictionary<string, IsolatedSheet> isolatedSheets = new(StringComparer.Ordinal);

    /// <summary>
    /// Sheets cut on earlier stages. Nothing disposes them: a frame still drawn keeps its own texture, and the
    /// rest go with the collector, so a long play-through does not hold every sheet it has met. A sheet asked
    /// for again while it is still alive is handed back rather than cut a second time.
    /// </summary>
    private readonly Dictionary<string, WeakReference<IsolatedSheet>> earlierSheets = new(StringComparer.Ordinal);

    /// <summary>Each frame's sheet, held as long as the frame is, so a frame still drawn keeps its sheet findable.</summary>
    private readonly ConditionalWeakTable<Sprite, IsolatedSheet> sheetOfFrame = [];
    private int isolationStage;

    /// <summary>The resource of a sheet's ownership file: the sheet path with its slashes as underscores.</summary>
    public static string OwnershipPath(string sheet) => OwnershipFolder + sheet.Replace('/', '_');

    /// <summary>
    /// Frame <paramref name="index"/> of a sheet cut by its ownership file, each figure alone on a transparent
    /// texture; null when the sheet has no file, either is missing, or the index is out of range. A malformed
    /// file raises <see cref="InvalidDataException"/> (or <see cref="EndOfStreamException"/>) and caches nothing.
    /// </summary>
    public Sprite? IsolatedFrame(string sheet, int index, string mode)
    {
        var stage = game()?.State.stage ?? 0;
        if (isolationStage != stage)
        {
            LetGoIsolatedSheets();
            isolationStage = stage;
        }
        var key = mode + ":" + sheet;
        if (!isolatedSheets.TryGetValue(key, out var cut))
        {
            if (earlierSheets.Remove(key, out var earlier) && earlier.TryGetTarget(out var alive))
                cut = alive;
            else if (resources.LoadBytes(OwnershipPath(sheet)) is not { } bytes || resources.LoadTexture(sheet) is not { } texture)
                return null;
            else
            {
                cut = CutIsolated(bytes, sheet, texture, mode);
                foreach (var sprite in cut.Sprites)
                    sheetOfFrame.AddOrUpdate(sprite, cut);
            }
            isolatedSheets[key] = cut;
        }
        var sprites = cut.Sprites;
        return index >= 0 && index < sprites.Length ? sprites[index] : null;
    }

    /// <summary>The reference point (foot x, foot line, figure height) of a base frame, when the sheet has a file.</summary>
    public Vector3? IsolatedReference(string sheet, int index)
    {
        IsolatedFrame(sheet, index, IsolationMode.Base);
        return isolatedSheets.TryGetValue(IsolationMode.Base + ":" + sheet, out var cut) && index >= 0 && index < cut.References.Length
            ? cut.References[index]
            : null;
    }

    /// <summary>Destroys every isolated frame and its texture, earlier stages' sheets still alive included; pose layouts stay registered.</summary>
    public void DisposeIsolatedFrames()
    {
        foreach (var cut in isolatedSheets.Values)
            cut.Dispose();
        foreach (var earlier in earlierSheets.Values)
        {
            if (earlier.TryGetTarget(out var cut))
                cut.Dispose();
        }
        isolatedSheets.Clear();
        earlierSheets.Clear();
        sheetOfFrame.Clear();
    }

    /// <summary>Moves the sheets of the stage that ended to the earlier sheets, held only weakly; forgets those already collected.</summary>
    private void LetGoIsolatedSheets()
    {
        foreach (var (key, weak) in earlierSheets)
        {
            if (!weak.TryGetTarget(out _))
                earlierSheets.Remove(key);
        }
        foreach (var (key, cut) in isolatedSheets)
            earlierSheets[key] = new WeakReference<IsolatedSheet>(cut);
        isolatedSheets.Clear();
    }

    private static IsolatedSheet CutIsolated(byte[] bytes, string sheet, Texture texture, string mode)
    {
        var sprites = new List<Sprite>();
        var references = new List<Vector3>();
        var textures = new List<Texture>();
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
            textures.Add(image);
            var pivot = mode == IsolationMode.Pose ? Math.Clamp(frame.PivotX / frame.Width, 0, 1) : 0.5f;
            var name = prefix + sheet + ":" + k.ToString(CultureInfo.InvariantCulture);
            sprites.Add(Cut(image, new Rect(0, 0, frame.Width, frame.Height), name, pivot));
            references.Add(frame.Reference);
            if (mode == IsolationMode.Motion)
                IsolatedPoseLayout.Register(name, frame.Layout);
        });
        return new IsolatedSheet([.. sprites], [.. references], [.. textures]);
    }

    /// <summary>One sheet cut for one mode: its frames, their reference points and the textures they draw from.</summary>
    private sealed record IsolatedSheet(Sprite[] Sprites, Vector3[] References, Texture[] Textures)
    {
        public void Dispose()
        {
            foreach (var texture in Textures)
                texture.Dispose();
        }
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
