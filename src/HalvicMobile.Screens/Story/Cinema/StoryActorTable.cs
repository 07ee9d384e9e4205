namespace HalvicMobile.Story.Cinema;

/// <summary>
/// The figures on stage, kept in positions: a removed figure frees its position, and the next figure takes the
/// most recently freed one. Which figure a third speaker pushes out follows from this order.
/// </summary>
internal sealed class StoryActorTable
{
    private readonly List<StoryActor?> positions = [];
    private readonly Stack<int> freed = new();

    public int Count => positions.Count(a => a is not null);

    public IEnumerable<StoryActor> InOrder => positions.OfType<StoryActor>();

    public IEnumerable<string> Names => InOrder.Select(a => a.name);

    public StoryActor? Find(string? name) => InOrder.FirstOrDefault(a => a.name == name);

    public bool Contains(string? name) => Find(name) is not null;

    public void Add(StoryActor actor)
    {
        if (freed.Count > 0)
            positions[freed.Pop()] = actor;
        else
            positions.Add(actor);
    }

    public void Remove(StoryActor actor)
    {
        var at = positions.IndexOf(actor);
        if (at < 0)
            return;
        positions[at] = null;
        freed.Push(at);
    }
}
