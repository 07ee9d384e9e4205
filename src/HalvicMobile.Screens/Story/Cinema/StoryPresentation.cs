using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Scheduling;

namespace HalvicMobile.Story.Cinema;

/// <summary>One running story scene: its elements, the line it shows, its clocks and the figures on stage.</summary>
internal sealed class StoryPresentation
{
    public required HalvicGame game;
    public required GameState state;
    public required string key;
    public string progress = "";
    public bool captionLayoutConfigured;
    public bool compactCaption;
    public string measureSample = "가";
    public int index;
    public required Element parent;
    public required Element scene;
    public required Element paper;
    public required Image backdrop;
    public required Label title;
    public required Label speaker;
    public required Label prose;
    public GameLine? line;
    public StoryPlayback? playback;
    public ScheduledItem? timer;

    /// <summary>Seconds of scene time; advanced only by the tick, so a frozen scene stands still.</summary>
    public float clock;

    /// <summary>Real seconds since start-up at the last tick.</summary>
    public double lastTick;
    public float lineStarted;
    public float shotStarted;
    public float propsStarted;
    public Texture? backdropTexture;
    public readonly StoryActorTable actors = new();
    public int[] propIds = [];
    public List<Element> props = [];
}
