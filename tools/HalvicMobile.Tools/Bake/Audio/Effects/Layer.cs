namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>
/// One layer of a sound recipe, as the recipe files write it. Which fields matter depends on <see cref="Kind"/>:
/// "tone" (a gliding sine, <see cref="From"/> to <see cref="To"/> Hz), "noise" (filtered noise whose band
/// glides from <see cref="From"/> to <see cref="To"/>), "modal" (a struck body of <see cref="Preset"/> at
/// <see cref="From"/> Hz), "pluck" (a zither string at <see cref="From"/> Hz), and for ambience "bed",
/// "drops", "chirps", "chimes", "babble" and "birds".
/// </summary>
public sealed class Layer
{
    public string Kind { get; set; } = "";

    public double Start { get; set; }

    public double Level { get; set; } = 1;

    public double From { get; set; }

    public double To { get; set; }

    public double Q { get; set; } = 1;

    /// <summary>"band", "low" or "high", for noise.</summary>
    public string Filter { get; set; } = "band";

    public double Attack { get; set; } = 0.002;

    public double Decay { get; set; } = 0.1;

    public string Preset { get; set; } = "";

    /// <summary>How many times the layer sounds, <see cref="Every"/> seconds apart, each <see cref="Fade"/> times the last.</summary>
    public int Count { get; set; } = 1;

    public double Every { get; set; }

    public double Fade { get; set; } = 1;

    /// <summary>For ambience: events per second, or for a bed the rate of its slow swell (Hz).</summary>
    public double Rate { get; set; }

    /// <summary>For a bed: how deep the swell goes, 0..1.</summary>
    public double Depth { get; set; }

    /// <summary>Tones for chimes, in Hz.</summary>
    public double[] Tones { get; set; } = [];
}

/// <summary>A sound made of layers: an effect or an ambience loop.</summary>
public sealed class Recipe
{
    public string Id { get; set; } = "";

    public string Title { get; set; } = "";

    public double Seconds { get; set; }

    /// <summary>The peak a one-shot is scaled to; loops are brought to an RMS level instead.</summary>
    public double Peak { get; set; } = 0.9;

    public List<Layer> Layers { get; set; } = [];
}

/// <summary>The recipe files: effects.json and ambience.json.</summary>
public sealed class RecipeBook
{
    public List<Recipe> Sounds { get; set; } = [];
}
