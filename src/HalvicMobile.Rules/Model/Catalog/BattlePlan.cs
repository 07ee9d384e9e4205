namespace HalvicMobile.Model.Catalog;

/// <summary>An entry formation: start cells for named units.</summary>
public sealed class BattlePlan
{
    public string? id;
    public string? label;
    public string? brief;
    public BattlePosition[]? positions;
}
