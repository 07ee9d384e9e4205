using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

// Small catalog readings shared by the progression rules.
public sealed partial class HalvicGame
{
    private const string StoryStageKind = "story";

    private static bool IsStoryKind(GameStage? stage) => stage?.kind == StoryStageKind;

    /// <summary>Stage number n of the catalog, or null outside it.</summary>
    private GameStage? StageAt(int number)
    {
        var stages = Catalog.stages;
        return stages != null && number >= 1 && number <= stages.Length ? stages[number - 1] : null;
    }
}
