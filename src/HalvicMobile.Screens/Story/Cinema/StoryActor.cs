using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Story.Cinema;

/// <summary>One figure on the stage of a story scene.</summary>
internal sealed class StoryActor
{
    public required string name;
    public required Element element;
    public Image? figure;
    public GameUnit? unit;

    /// <summary>0 the left slot, 1 the right slot.</summary>
    public int slot;

    /// <summary>Scene clock when the figure entered.</summary>
    public float entered;
    public float opacity;

    /// <summary>Pixels walked to the right on travel and departing lines.</summary>
    public float travel;

    /// <summary>How far outside its place the figure starts, as a fraction of the scene width.</summary>
    public float entranceDistance = 0.12f;
    public bool recovering;
}
