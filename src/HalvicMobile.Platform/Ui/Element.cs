using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Ui;

/// <summary>
/// A node of the element tree: name, style classes, inline style, children, and the results of styling and
/// layout. Every screen is built from these. The tree, classes and dirty marks live here; events, scheduling,
/// styling, layout and drawing add their members in their own files.
/// </summary>
public partial class Element
{
    private readonly List<Element> children = [];
    private readonly List<string> classes = [];
    private string name = "";
    private bool enabledSelf = true;
    private PseudoStates pseudoStates;

    public Element() => Style = new InlineStyle(OnInlineStyleChanged);

    /// <summary>The element this one was added to (for a scroll view's children, its content box).</summary>
    public Element? Parent { get; private set; }

    /// <summary>The panel the element is attached to, or null while it is outside any shown tree.</summary>
    public Panel? Panel { get; private set; }

    /// <summary>Where <see cref="Add"/> puts children; a scroll view overrides it with its content box.</summary>
    public virtual Element ContentContainer => this;

    /// <summary>The element's own children, in drawing order.</summary>
    public IReadOnlyList<Element> Children => children;

    public int ChildCount => children.Count;

    public Element this[int index] => children[index];

    public string Name
    {
        get => name;
        set
        {
            if (name == value)
                return;
            name = value ?? "";
            InvalidateStyle();
        }
    }

    /// <summary>Style values written in code; they beat the style sheets.</summary>
    public InlineStyle Style { get; }

    /// <summary>The resolved style, rewritten by the style pass.</summary>
    public ComputedStyle Computed { get; } = new();

    /// <summary>Free data a screen attaches to the element.</summary>
    public object? UserData { get; set; }

    /// <summary>Text shown beside the pointer while it rests on the element.</summary>
    public string? Tooltip { get; set; }

    public PickingMode PickingMode { get; set; }

    // ----- hierarchy -----

    /// <summary>Appends a child to <see cref="ContentContainer"/>; a child that has a parent is moved.</summary>
    public void Add(Element child) => ContentContainer.InsertOwn(ContentContainer.children.Count, child);

    /// <summary>Inserts a child into <see cref="ContentContainer"/> at an index; a child that has a parent is moved.</summary>
    public void Insert(int index, Element child) => ContentContainer.InsertOwn(index, child);

    /// <summary>Appends a child to this element itself, past <see cref="ContentContainer"/>; controls build their parts with it.</summary>
    internal void AddOwnChild(Element child) => InsertOwn(children.Count, child);

    public void Remove(Element child)
    {
        var container = child.Parent;
        if (container is null || (container != this && container != ContentContainer))
            throw new ArgumentException("The element is not a child of this element.", nameof(child));
        container.RemoveOwnAt(container.children.IndexOf(child));
    }

    public void RemoveAt(int index) => ContentContainer.RemoveOwnAt(index);

    /// <summary>Removes every child of <see cref="ContentContainer"/>.</summary>
    public void Clear()
    {
        var container = ContentContainer;
        while (container.children.Count > 0)
            container.RemoveOwnAt(container.children.Count - 1);
    }

    public void RemoveFromHierarchy() => Parent?.RemoveOwnAt(Parent.children.IndexOf(this));

    public int IndexOf(Element child) => ContentContainer.children.IndexOf(child);

    /// <summary>Moves the element to the end of its parent's children, so it draws on top; no detach happens.</summary>
    public void BringToFront() => Parent?.MoveOwn(this, Parent.children.Count - 1);

    /// <summary>Moves the element to the start of its parent's children, so it draws below its siblings.</summary>
    public void SendToBack() => Parent?.MoveOwn(this, 0);

    /// <summary>True when <paramref name="other"/> is this element or lies below it.</summary>
    public bool Contains(Element? other)
    {
        for (var e = other; e is not null; e = e.Parent)
        {
            if (e == this)
                return true;
        }
        return false;
    }

    /// <summary>Ancestors from the parent up to the root.</summary>
    public IEnumerable<Element> Ancestors()
    {
        for (var e = Parent; e is not null; e = e.Parent)
            yield return e;
    }

    private void InsertOwn(int index, Element child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (child.Contains(this))
            throw new InvalidOperationException("An element cannot be added below itself.");
        if (child.Parent == this)
        {
            MoveOwn(child, Math.Min(index, children.Count - 1));
            return;
        }
        child.RemoveFromHierarchy();
        index = Math.Clamp(index, 0, children.Count);
        children.Insert(index, child);
        child.Parent = this;
        child.InvalidateStyle();
        InvalidateLayout();
        if (Panel is not null)
            child.SetPanel(Panel);
    }

    private void RemoveOwnAt(int index)
    {
        if (index < 0 || index >= children.Count)
            return;
        var child = children[index];
        children.RemoveAt(index);
        child.Parent = null;
        InvalidateLayout();
        if (child.Panel is not null)
            child.SetPanel(null);
    }

    private void MoveOwn(Element child, int index)
    {
        var from = children.IndexOf(child);
        if (from < 0 || from == index)
            return;
        children.RemoveAt(from);
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        // No selector depends on sibling order, so a reorder restyles nothing; it moves flow and drawing order.
        InvalidateLayout();
    }

    /// <summary>Attaches or detaches this subtree; parents change before their children hear of it.</summary>
    internal void SetPanel(Panel? panel)
    {
        var previous = Panel;
        if (previous == panel)
            return;
        Panel = panel;
        if (panel is not null)
            InvalidateStyle();
        OnPanelChanged(previous, panel);
        // A handler may have removed or replaced children: walk a copy.
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.SetPanel(panel);
        }
        OnSubtreePanelChanged(previous, panel);
    }

    /// <summary>Raised on the element itself once its panel changed (attach or detach events).</summary>
    partial void OnPanelChanged(Panel? previous, Panel? current);

    /// <summary>Raised after the whole subtree changed panel.</summary>
    partial void OnSubtreePanelChanged(Panel? previous, Panel? current);

    // ----- style classes -----

    public IReadOnlyList<string> ClassList => classes;

    public bool HasClass(string className) => classes.Contains(className, StringComparer.Ordinal);

    public void AddClass(string className)
    {
        if (string.IsNullOrEmpty(className) || HasClass(className))
            return;
        classes.Add(className);
        InvalidateStyle(subtree: true);
    }

    public void RemoveClass(string className)
    {
        if (classes.Remove(className))
            InvalidateStyle(subtree: true);
    }

    public void EnableClass(string className, bool enable)
    {
        if (enable)
            AddClass(className);
        else
            RemoveClass(className);
    }

    public void ToggleClass(string className) => EnableClass(className, !HasClass(className));

    public void ClearClasses()
    {
        if (classes.Count == 0)
            return;
        classes.Clear();
        InvalidateStyle(subtree: true);
    }

    // ----- enabled state and pseudo-classes -----

    /// <summary>The element's own enabled flag.</summary>
    public bool EnabledSelf => enabledSelf;

    /// <summary>Enabled itself and under enabled ancestors.</summary>
    public bool EnabledInHierarchy => enabledSelf && (Parent?.EnabledInHierarchy ?? true);

    public void SetEnabled(bool enabled)
    {
        if (enabledSelf == enabled)
            return;
        enabledSelf = enabled;
        InvalidateStyle(subtree: true);
        MarkDirtyRepaint();
    }

    /// <summary>The element's own interaction states; disabled is derived from the enabled flags.</summary>
    public PseudoStates PseudoStates => EnabledInHierarchy ? pseudoStates : pseudoStates | PseudoStates.Disabled;

    internal void SetPseudoState(PseudoStates state, bool on)
    {
        var next = on ? pseudoStates | state : pseudoStates & ~state;
        if (next == pseudoStates)
            return;
        pseudoStates = next;
        InvalidateStyle(subtree: true);
    }

    // ----- invalidation -----

    /// <summary>Set when this element must be styled again; <see cref="SubtreeStyleDirty"/> when its descendants must too.</summary>
    internal bool StyleDirty { get; set; } = true;

    internal bool SubtreeStyleDirty { get; set; } = true;

    /// <summary>Asks the next style pass to resolve this element (and its subtree, for selector or inherited changes).</summary>
    public void InvalidateStyle(bool subtree = true)
    {
        StyleDirty = true;
        if (subtree)
            SubtreeStyleDirty = true;
        Panel?.RequestStyle();
    }

    /// <summary>Asks the next layout pass to place the boxes again.</summary>
    public void InvalidateLayout() => Panel?.RequestLayout();

    /// <summary>Asks for the panel to be drawn again, and for this element's own content to be painted anew.</summary>
    public void MarkDirtyRepaint()
    {
        OnRepaintRequested();
        Panel?.RequestRepaint();
    }

    /// <summary>Lets painting drop what it kept of this element's content.</summary>
    partial void OnRepaintRequested();

    private void OnInlineStyleChanged(StyleProperty property) =>
        InvalidateStyle(subtree: ComputedStyle.IsInherited(property));

    public override string ToString() =>
        $"{GetType().Name}{(name.Length > 0 ? "#" + name : "")}{string.Concat(classes.Select(c => "." + c))}";
}
