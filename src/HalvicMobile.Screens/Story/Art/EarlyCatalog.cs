namespace HalvicMobile.Story.Art;

/// <summary>The art catalog "EarlyArt/catalog": stage cards and the cast of historical characters.</summary>
public sealed class EarlyCatalog
{
    public EarlyStage[]? stages;
    public EarlyCharacter[]? characters;
    public string[]? props;
    public string[]? items;
}

/// <summary>One stage card of the gallery's background tab.</summary>
public sealed class EarlyStage
{
    public int number;
    public string? title;
    public string? year;
    public string? kind;
    public string? history;
    public string? mission;
    public string? note;
    public string? background;
    public string[]? characters;
}

/// <summary>One historical person; the id names the portrait's picture.</summary>
public sealed class EarlyCharacter
{
    public string? id;
    public string? name;
    public string? role;
    public string? period;
    public string? note;
}
