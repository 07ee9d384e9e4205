namespace HalvicMobile.Story.Chronicle;

/// <summary>The chronicle archive "Chronicle/archive": eras, event records, later-era outlines, sources, the ending.</summary>
public sealed class ChronicleCatalog
{
    public string? title;
    public string? status;
    public string? summary;
    public ChronicleChapter[]? chapters;
    public ChronicleArc[]? arcs;
    public ChronicleStage[]? stages;
    public ChronicleSource[]? sources;
    public ChronicleEnding? ending;
}

/// <summary>An era of the planned story.</summary>
public sealed class ChronicleChapter
{
    public int id;
    public int from;
    public int to;
    public int stageStart;
    public int stageEnd;
    public string? king;
    public string? title;
    public string? desire;
    public string? conflict;
    public string? change;
    public string? legacy;
}

/// <summary>An event record with its history and sources.</summary>
public sealed class ChronicleArc
{
    public string? id;
    public string? title;
    public string? period;
    public string? fact;
    public string? opening;
    public string? turn;
    public string? ending;
    public string? verification;
    public bool isAlternate;
    public string[]? sourceIds;
}

/// <summary>An outline of a later-era stage.</summary>
public sealed class ChronicleStage
{
    public int id;
    public int chapter;
    public int year;
    public string? name;
    public string? mode;
    public string? objective;
    public string? arc;
}

public sealed class ChronicleSource
{
    public string? id;
    public string? title;
    public string? url;
    public string? scope;
}

/// <summary>The open ending: where the story branches off history.</summary>
public sealed class ChronicleEnding
{
    public int branchYear;
    public string? premise;
    public string[]? epilogue;
}
