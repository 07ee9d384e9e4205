namespace HalvicMobile.Progression.Data.Items;

/// <summary>One inventory line: every copy held of one item, worn or not.</summary>
public sealed class ItemStock
{
    public string? id;
    public int count;
}
