namespace HalvicMobile.Model.Catalog;

/// <summary>A story scene that opens during a battle once its trigger holds.</summary>
public sealed class BattleStoryBeat
{
    public string? id;
    public string? afterNode;
    public string? trigger;
    public string? afterReinforcement;
    public string? unlessNode;
    public string? unlessReinforcement;
    public int turn;
    public int x;
    public int y;
    public int width;
    public int height;
    public GameLine? line;
    public GameLine[]? lines;
}
