using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// Where a place may stand in a backdrop: its anchor column (the third away from the framing tree, so the
/// lower middle stays calm for actors and captions), the ground line of the middle distance, and which way
/// "outwards" is from the picture's centre. A frame may carry a ledger of what the place stands on the ground.
/// </summary>
internal readonly record struct SceneFrame(int Width, int Height, BackdropRecipe Recipe)
{
    public float Ground => Height * 0.66f;

    public float Anchor => Width * (Recipe.FrameLeft ? 0.7f : 0.3f);

    /// <summary>+1 when the place spreads to the right of its anchor, -1 to the left.</summary>
    public float Outward => Recipe.FrameLeft ? 1 : -1;

    /// <summary>The boxes of what stands on the ground (houses, halls, tents, stacks, carts, walls), when kept.</summary>
    public List<SKRect>? Standing { get; init; }

    /// <summary>The bounds of dry ground drawn inside the water, such as an island, when kept.</summary>
    public List<SKRect>? Shores { get; init; }

    /// <summary>A length in pixels given as a fraction of the picture's height.</summary>
    public float U(float fraction) => Height * fraction;

    /// <summary>Notes a box that stands on the ground, and hands it back to be drawn.</summary>
    public SKRect Stand(SKRect box)
    {
        Standing?.Add(box);
        return box;
    }

    /// <summary>Notes dry ground inside the water.</summary>
    public void Shore(SKRect area) => Shores?.Add(area);
}
