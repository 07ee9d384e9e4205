namespace HalvicMobile.Story.Cinema;

/// <summary>The two easing helpers of the story motion.</summary>
internal static class StoryEasing
{
    public static float Clamp01(float x) => Math.Clamp(x, 0f, 1f);

    /// <summary>3t² − 2t³ of the clamped value.</summary>
    public static float Smooth(float x)
    {
        var t = Clamp01(x);
        return t * t * (3 - (2 * t));
    }
}
