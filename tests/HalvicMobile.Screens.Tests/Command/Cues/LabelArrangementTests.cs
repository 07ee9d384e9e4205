/*
 * Lays out real battles and measures whether the labels on the map cover one another, the status
 * bar or the nameplates. Each test changes the stage or the camera, lets the shell run half a
 * second so that layout and arrangement settle, then compares world bounds. Most run on the phone
 * and on the wide layout, since the room for moving labels differs.
 */
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Tests.Command.Missions;

namespace HalvicMobile.Tests.Command.Cues;

public sealed class LabelArrangementTests
{
    private static readonly string[] LabelClasses = ["play-marker", "recon-marker", "reinforcement-warning"];

    /// <summary>
    /// Labels that are not displayed take no room on screen, so they are left out.
    /// </summary>
    private static List<Element> Labels(MissionBattle s) =>
        [.. s.Shell.Root.Query().Where(e => LabelClasses.Any(e.HasClass) && e.Computed.Display != Display.None)];

    private static string Describe(Element e) => $"\"{(e as Platform.Ui.Controls.Label)?.Text}\" at {e.WorldBound}";

    private static void AssertApart(List<Element> labels)
    {
        for (var i = 0; i < labels.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a label with itself; five labels
            // make ten pairs.
            for (var j = i + 1; j < labels.Count; j++)
                Assert.False(labels[i].WorldBound.Overlaps(labels[j].WorldBound), $"{Describe(labels[i])} covers {Describe(labels[j])}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CrowdedMarkersAreMovedApartAndKeptAboveTheStatusBar(bool phone)
    {
        using var s = new MissionBattle(4, phone);
        // Two long labels on cells that touch at a corner force a collision. The nodes are copied
        // to a list and written back, and the refresh is needed before the screen shows them.
        var nodes = s.Rules.Stage.nodes!.ToList();
        nodes.Add(new GameNode { id = "crowd", label = "마을 우물 곁 군막 점검", x = 7, y = 9, optional = true });
        nodes.Add(new GameNode { id = "crowd-2", label = "우물 아래 약초 자루", x = 6, y = 10, optional = true });
        s.Rules.Stage.nodes = [.. nodes];
        s.Shell.Game.RefreshBattle();
        s.Shell.Headless.Run(0.5);

        var labels = Labels(s);
        // An empty or short list would pass the overlap check without proving anything.
        Assert.True(labels.Count >= 5);
        AssertApart(labels);
        var status = s.Shell.Root.Q(className: "play-status")!.WorldBound;
        var view = s.Shell.Root.Q<BattleMapViewport>()!.WorldBound;
        // Layout.Position is the spot before the arrangement shifts the label. Labels whose own
        // spot lies outside the viewport are skipped, as they need not keep clear of the bar.
        Assert.All(labels.Where(l => view.Contains(l.Parent!.LocalToWorld(l.Layout.Position))), l => Assert.False(l.WorldBound.Overlaps(status)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkerUnderAFigureLeavesItsNameplateReadable(bool phone)
    {
        using var s = new MissionBattle(4, phone);
        var unit = s.Rules.State.units.First(u => u.Alive && u.team == 1);
        var nodes = s.Rules.Stage.nodes!.ToList();
        // A marker hangs over the top of its cell, where the plate of the figure above it stands.
        nodes.Add(new GameNode { id = "under-plate", label = "진영 아래 군막 점검", x = unit.x, y = unit.y + 1, optional = true });
        s.Rules.Stage.nodes = [.. nodes];
        s.Shell.Game.RefreshBattle();
        s.Shell.Headless.Run(0.5);

        var plates = s.Shell.Root.Query().Where(e => e.Name?.StartsWith("nameplate-", StringComparison.Ordinal) == true && e.IsShownInHierarchy).ToList();
        Assert.NotEmpty(plates);
        foreach (var label in Labels(s))
            Assert.All(plates, plate => Assert.False(label.WorldBound.Overlaps(plate.WorldBound), $"{Describe(label)} covers {plate.Name}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWavesOfTheBridgeBattleAreWarnedWithoutCoveringItsMarkers(bool phone)
    {
        using var s = new MissionBattle(37, phone);
        s.Shell.Headless.Run(0.5);

        var labels = Labels(s);
        // Makes sure a warning is really on screen, or the overlap check would cover markers
        // alone.
        Assert.Contains(labels, l => l.HasClass("reinforcement-warning"));
        AssertApart(labels);
    }

    [Fact]
    public void AMarkerWhoseSpotIsFreeStaysWhereItIsAndAPanMovesTheOthersAgain()
    {
        using var s = new MissionBattle(4);
        s.Shell.Headless.Run(0.5);
        var free = s.Shell.Root.Query<Platform.Ui.Controls.Label>(className: "play-marker").ToList().First(l => l.Text == "◇ 약초 창고");
        // The arrangement moves a label through its translate, so zero on both axes means it was
        // left in place.
        Assert.Equal(((Length)0, (Length)0), free.Style.Translate);

        var viewport = s.Shell.Root.Q<BattleMapViewport>()!;
        // The new camera changes which labels meet on screen, so shifts worked out for the old
        // view could not be relied on.
        viewport.SetCamera(2.5f, new System.Numerics.Vector2(0.4f, 0.8f));
        s.Shell.Headless.Run(0.5);
        AssertApart(Labels(s));
    }
}
