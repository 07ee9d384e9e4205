namespace HalvicMobile.Model.Catalog;

/// <summary>One line of an opening, a closing or a battle story beat.</summary>
public sealed class GameLine
{
    public string? speaker;
    public string? text;
    public string? shot;
    public string? sceneTitle;

    /// <summary>Campaign flag under which <see cref="alternateText"/> replaces the text.</summary>
    public string? flag;
    public string? alternateText;
    public string? background;
    public string? voiceId;

    /// <summary>Seen flag under which <see cref="alternateText"/> replaces the text.</summary>
    public string? nodeFlag;
    public string[]? cast;
    public string? staging;
    public int[]? props;

    /// <summary>Seconds the line stays when played automatically.</summary>
    public float duration = 5;
}
