using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Progression.Data.Annals;

/// <summary>A later consequence of a deed: an item granted once and a line added to an opening.</summary>
public sealed class AnnalFollowup
{
    public string? id;
    public string? deed;
    public string? text;
    public string? itemId;
    public string? perspective;
    public int sourceStage;
    public int stage;
    public int minimum;

    /// <summary>Line added to the stage's opening; stays null when absent.</summary>
    public GameLine? line;
}
