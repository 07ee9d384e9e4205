using HalvicMobile.Progression.Data.Annals;

namespace HalvicMobile.Progression.Annals;

/// <summary>
/// The annal follow-up rules, read once per process and shared by every engine. Tests hand in their
/// own rules through <see cref="Use"/>.
/// </summary>
internal static class FollowupRules
{
    private static readonly Lock Gate = new();
    private static AnnalFollowup[]? cached;

    /// <summary>The rules once read; empty before any engine has read them.</summary>
    public static AnnalFollowup[] Current
    {
        get
        {
            lock (Gate)
                return cached ?? [];
        }
    }

    /// <summary>The cached rules, read through the loader on first use.</summary>
    public static AnnalFollowup[] Get(Func<AnnalRules?> load)
    {
        lock (Gate)
            return cached ??= (load()?.followups ?? []).Where(r => r != null).ToArray();
    }

    /// <summary>Replaces the cached rules, as if the resource had held these; null reads the resource again.</summary>
    public static void Use(AnnalFollowup[]? rules)
    {
        lock (Gate)
            cached = rules;
    }
}
