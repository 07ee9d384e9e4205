namespace HalvicMobile.Tools.Bake.Audio;

/// <summary>A stage's music and ambience, as stages.json sets them.</summary>
public sealed class StageSound
{
    public int Stage { get; set; }

    public string Music { get; set; } = "";

    public List<string> Ambience { get; set; } = [];
}

/// <summary>
/// stages.json: sound for each stage by number, and for stages it does not list, a default by the stage's
/// kind and weather, so a new stage always has music.
/// </summary>
public sealed class StageSoundBook
{
    public List<StageSound> Stages { get; set; } = [];

    /// <summary>By stage kind ("battle", "story").</summary>
    public Dictionary<string, StageSound> Kinds { get; set; } = [];

    /// <summary>Ambience by weather ("rain", "snow", "clear").</summary>
    public Dictionary<string, List<string>> Weather { get; set; } = [];

    public StageSound For(int number, string kind, string weather)
    {
        if (Stages.FirstOrDefault(s => s.Stage == number) is { } listed)
            return listed;
        var byKind = Kinds.TryGetValue(kind, out var k) ? k : Kinds["battle"];
        var ambience = Weather.TryGetValue(weather, out var w) ? w : byKind.Ambience;
        return new StageSound { Stage = number, Music = byKind.Music, Ambience = ambience };
    }
}
