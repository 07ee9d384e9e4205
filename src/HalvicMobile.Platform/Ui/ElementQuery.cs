using System.Collections;

namespace HalvicMobile.Platform.Ui;

/// <summary>
/// A search of a subtree by type, name and class, in tree order (parents before children, siblings in order).
/// It walks the tree each time it is asked, so it always sees the tree as it is now.
/// </summary>
public readonly struct ElementQuery<T> : IEnumerable<T>
    where T : Element
{
    private readonly Element root;
    private readonly string? name;
    private readonly string? className;

    internal ElementQuery(Element root, string? name, string? className)
    {
        this.root = root;
        this.name = name;
        this.className = className;
    }

    public T? First() => FindFirst(root);

    public T? Last() => FindLast(root);

    public List<T> ToList()
    {
        var list = new List<T>();
        Collect(root, list);
        return list;
    }

    public void ForEach(Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var match in ToList())
            action(match);
    }

    public int Count()
    {
        var count = 0;
        CountIn(root, ref count);
        return count;
    }

    public IEnumerator<T> GetEnumerator() => ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Matches(Element e, out T match)
    {
        match = (e as T)!;
        return e is T && (name is null || e.Name == name) && (className is null || e.HasClass(className));
    }

    private T? FindFirst(Element e)
    {
        if (Matches(e, out var match))
            return match;
        for (var i = 0; i < e.ChildCount; i++)
        {
            if (FindFirst(e[i]) is { } found)
                return found;
        }
        return null;
    }

    private T? FindLast(Element e)
    {
        for (var i = e.ChildCount - 1; i >= 0; i--)
        {
            if (FindLast(e[i]) is { } found)
                return found;
        }
        return Matches(e, out var match) ? match : null;
    }

    private void Collect(Element e, List<T> list)
    {
        if (Matches(e, out var match))
            list.Add(match);
        for (var i = 0; i < e.ChildCount; i++)
            Collect(e[i], list);
    }

    private void CountIn(Element e, ref int count)
    {
        if (Matches(e, out _))
            count++;
        for (var i = 0; i < e.ChildCount; i++)
            CountIn(e[i], ref count);
    }
}
