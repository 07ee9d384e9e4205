namespace HalvicMobile.Presentation.Strikes;

/// <summary>The four moments of one strike, in seconds: it leaves, lands, settles back, and the hit-stop at contact.</summary>
public readonly record struct StrikeTiming(float Launch, float Contact, float Recovery, float Hold, bool Ranged, bool Cavalry)
{
    /// <summary>The timing by weapon kind; a mounted spear rides as cavalry.</summary>
    public static StrikeTiming For(bool ranged, bool spear, bool cavalry, bool duel)
    {
        if (ranged)
            return new(0.26f, duel ? 0.76f : 0.78f, cavalry ? 0.48f : 0.38f, 0.075f, true, cavalry);
        if (duel)
        {
            return cavalry ? new(0.30f, 0.76f, 0.48f, 0.14f, false, true)
                : spear ? new(0.24f, 0.76f, 0.38f, 0.13f, false, false)
                : new(0.28f, 0.76f, 0.38f, 0.13f, false, false);
        }
        return cavalry ? new(0.30f, 0.72f, 0.48f, 0.14f, false, true)
            : spear ? new(0.24f, 0.58f, 0.38f, 0.105f, false, false)
            : new(0.28f, 0.62f, 0.38f, 0.105f, false, false);
    }

    /// <summary>The lunge as a fraction of full reach at t seconds into the strike: a slight pull-back, the drive, the return.</summary>
    public float Surge(float t)
    {
        if (Ranged)
            return 0;
        if (t < Launch)
            return -0.035f * MathF.Sin(MathF.PI * Clamp01(t / Launch));
        if (t < Contact)
        {
            var a = Clamp01((t - Launch) / (Contact - Launch));
            return Cavalry ? a * a : 1 - ((1 - a) * (1 - a) * (1 - a));
        }
        var b = Clamp01((t - Contact) / Recovery);
        return 1 - ((3 * b * b) - (2 * b * b * b));
    }

    private static float Clamp01(float value) => Math.Clamp(value, 0, 1);
}
