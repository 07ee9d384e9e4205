using System.Globalization;
using System.Runtime.CompilerServices;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

public sealed partial class FigureSprites
{
    public const string FigureBoundsPath = "CharacterRendering/figure-bounds";

    /// <summary>How far a sprite's rectangle may sit from an entry's, in fractions of the texture, and still match.</summary>
    private const float BoundsTolerance = 0.003f;

    /// <summary>Sized sprites by source, held no longer than the source is: a frame let go takes its sized copy with it.</summary>
    private readonly ConditionalWeakTable<Sprite, Sprite> sizedFigures = [];
    private int sizedCount;
    private FigureBoundsData? figureBounds;

    /// <summary>Share of each sized sprite's height that its body takes, by sprite name; figures are fitted by it.</summary>
    public Dictionary<string, float> FigureBodyFractions { get; } = new(StringComparer.Ordinal);

    /// <summary>The sprite cropped to its figure's tight box by the figure-bounds table; the source itself when no entry matches.</summary>
    public Sprite? SizedFigure(Sprite? source)
    {
        if (source is null)
            return null;
        if (sizedFigures.TryGetValue(source, out var sized))
            return sized;
        if (figureBounds?.entries is not { Length: > 0 })
            figureBounds = FigureTables.ReadBounds(resources.LoadText(FigureBoundsPath)) ?? new FigureBoundsData();
        if (Array.Find(figureBounds.entries ?? [], entry => Matches(entry, source)) is not { } match)
        {
            sizedFigures.AddOrUpdate(source, source);
            sizedCount++;
            return source;
        }
        var r = source.Rect;
        var name = source.Name + ":size:" + sizedCount++.ToString(CultureInfo.InvariantCulture);
        sized = new Sprite(source.Texture,
            new Rect(r.X + (r.Width * match.left), r.Y + (r.Height * match.bottom), r.Width * match.cropWidth, r.Height * match.cropHeight),
            new System.Numerics.Vector2(0.5f, 0), name, source.PixelsPerUnit);
        sizedFigures.AddOrUpdate(source, sized);
        FigureBodyFractions[name] = match.bodyFraction;
        return sized;
    }

    /// <summary>Destroys the sized sprites that differ from their sources and forgets the table, which is read again next time.</summary>
    public void DisposeSizedFigures()
    {
        sizedFigures.Clear();
        sizedCount = 0;
        FigureBodyFractions.Clear();
        figureBounds = null;
    }

    /// <summary>A sprite key decides alone; otherwise the texture name and the rectangle, within the tolerance.</summary>
    private static bool Matches(FigureBoundsEntry entry, Sprite source)
    {
        if (!string.IsNullOrEmpty(entry.spriteKey))
            return entry.spriteKey == source.Name;
        float w = source.Texture.Width, h = source.Texture.Height;
        var r = source.Rect;
        return entry.texture == source.Texture.Name
            && Near(r.X / w, entry.x) && Near(r.Y / h, entry.y) && Near(r.Width / w, entry.width) && Near(r.Height / h, entry.height);
    }

    // Compared in double so that a difference of exactly the tolerance, written in the table as such, still matches.
    private static bool Near(float value, float wanted) => Math.Abs((double)value - wanted) <= BoundsTolerance + 1e-6;
}
