namespace HalvicMobile.Platform.Layout;

/// <summary>One line of a flex container: the children it holds and where it sits across the container.</summary>
internal sealed class FlexLine
{
    /// <summary>Index of the first child in the line and one past the last; children out of flow are skipped.</summary>
    public int First, End;

    public int ItemCount;

    /// <summary>The sum of the items' outer hypothetical main sizes: what the line asks for.</summary>
    public float MainContent;

    public float Cross;

    public float CrossPos;

    public void Reset(int first)
    {
        First = End = first;
        ItemCount = 0;
        MainContent = Cross = CrossPos = 0;
    }
}

/// <summary>
/// Lines of the containers being laid out, nested as the layout recurses. The line objects are kept from one
/// layout to the next, so a steady layout allocates nothing, and a line stays put while deeper containers push
/// their own.
/// </summary>
internal sealed class FlexLineStack
{
    private readonly List<FlexLine> lines = [];

    public int Count { get; private set; }

    public FlexLine this[int index] => lines[index];

    public FlexLine Push(int first)
    {
        if (Count == lines.Count)
            lines.Add(new FlexLine());
        var line = lines[Count++];
        line.Reset(first);
        return line;
    }

    public void PopTo(int count) => Count = count;
}
