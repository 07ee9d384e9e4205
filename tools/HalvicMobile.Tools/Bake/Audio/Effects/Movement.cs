namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>How a troop kind moves: its steps within one loop period (seconds into it, and loudness), and any rattle it carries.</summary>
public sealed class Gait
{
    public string Name { get; set; } = "";

    public string Title { get; set; } = "";

    public double Seconds { get; set; }

    public double[][] Steps { get; set; } = [];

    /// <summary>Lower than 1 makes the steps deeper (hooves, oxen); above 1 lighter (archers, porters).</summary>
    public double Weight { get; set; } = 1;

    public List<Layer> Extras { get; set; } = [];
}

/// <summary>What a step sounds like on a ground: a thud and a grit of noise, and a bed of rustle between steps.</summary>
public sealed class Ground
{
    public string Name { get; set; } = "";

    public string Title { get; set; } = "";

    public Layer Thud { get; set; } = new();

    public Layer Grit { get; set; } = new();

    public Layer Bed { get; set; } = new();
}

/// <summary>movement.json: the troop gaits and the grounds, whose every pairing is one movement loop.</summary>
public sealed class MovementBook
{
    public List<Gait> Gaits { get; set; } = [];

    public List<Ground> Grounds { get; set; } = [];
}
