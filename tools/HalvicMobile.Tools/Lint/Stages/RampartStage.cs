using HalvicMobile.Battlefield.Props;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// The rampart stage: the battle lays its stone rampart only over a scenario map, one section on the first
/// wall and the other on the rest, so its picture must be one and its board needs two walls to show both.
/// </summary>
public sealed class RampartStage(Findings findings, StageContext context)
{
    public void Check(GameStage[] stages)
    {
        const int number = StageMapScenery.RampartStage;
        if (stages.Length < number)
            return;
        var where = Findings.Stage(number);
        if (!(stages[number - 1].mapArt ?? "").Contains(StageMapScenery.ScenarioMarker, StringComparison.Ordinal))
            findings.Add(where, "mapArt", $"must contain \"{StageMapScenery.ScenarioMarker}\", or the battle lays no rampart over the picture");
        // A stage that cannot start is reported with its start fault.
        if (context.Game(number) is { } game && GridStoneRampart.WallRegions(game).Count is < 2 and var walls)
            findings.Add(where, "map", $"{walls} inner '#' wall(s), but the rampart's two sections need two or more");
    }
}
