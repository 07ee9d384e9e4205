using HalvicMobile.Platform;

namespace HalvicMobile.Presentation.Strikes;

/// <summary>How a struck figure recoils and flushes, shared by the board, the close-up and the tactics.</summary>
public static class HitReaction
{
    /// <summary>The recoil at an age in seconds: up by 0.1 s, wobbling back to rest by 0.58 s; harder blows push further.</summary>
    public static float HitRecoil(float age, int damage, int maximum, bool ranged, bool guarded)
    {
        var t = Math.Clamp(age / 0.58f, 0, 1);
        var amplitude = 0.65f + (0.7f * Math.Clamp(3f * damage / Math.Max(1, maximum), 0, 1));
        var envelope = t < 0.18f ? MathF.Sin(t / 0.18f * MathF.PI / 2) : MathF.Pow((1 - t) / 0.82f, 2);
        var wobble = t > 0.3f ? 0.18f * (1 - t) * MathF.Sin((t - 0.3f) / 0.7f * 2 * MathF.PI) : 0;
        return (ranged ? 0.8f : 1) * (guarded ? 0.6f * amplitude : amplitude) * (envelope + wobble);
    }

    /// <summary>A pale flash for 0.06 s, then red easing back to white by 0.36 s.</summary>
    public static Color HitReactionTint(float age)
    {
        if (age < 0.06f)
            return new Color(1, 0.96f, 0.72f);
        var a = Math.Clamp((age - 0.06f) / 0.3f, 0, 1);
        return new Color(1, 0.4f + (0.6f * a), 0.3f + (0.7f * a));
    }

    /// <summary>Cues heard as the blow leaves.</summary>
    public static bool FieldLaunchCue(string id) => id is "voice-bow" or "voice-cavalry" or "voice-attack" or "sfx-bow-release" or "sfx-sword-swing";

    /// <summary>Cues heard as the blow lands.</summary>
    public static bool FieldHitCue(string id) => id is "sfx-arrow-hit" or "sfx-sword-hit" or "sfx-spear-hit" or "sfx-heavy-hit" or "sfx-guard";
}
