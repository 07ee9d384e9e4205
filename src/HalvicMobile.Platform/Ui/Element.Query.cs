namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>
    /// The first element of type <typeparamref name="T"/> in tree order, this element included, that has the
    /// given name and class (either may be null to match any). Types match by <c>is</c>, so a text element query
    /// finds buttons and labels.
    /// </summary>
    public T? Q<T>(string? name = null, string? className = null)
        where T : Element => Query<T>(name, className).First();

    /// <summary>The first element of any type with the given name and class.</summary>
    public Element? Q(string? name = null, string? className = null) => Q<Element>(name, className);

    /// <summary>Every matching element below and including this one, in tree order.</summary>
    public ElementQuery<T> Query<T>(string? name = null, string? className = null)
        where T : Element => new(this, name, className);

    public ElementQuery<Element> Query(string? name = null, string? className = null) => new(this, name, className);
}
