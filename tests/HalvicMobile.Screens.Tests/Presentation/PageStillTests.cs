using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation;

namespace HalvicMobile.Tests.Presentation;

/// <summary>The page shown as one still picture behind the volley close-up, and the live page once it ends.</summary>
public sealed class PageStillTests : IDisposable
{
    private readonly BattleStage battle = new();

    public void Dispose() => battle.Dispose();

    private Element Root => battle.Session.Root;

    private Element Page => Root.Q(className: "shade")!;

    private Image? Still => Root.Q<Image>("page-still");

    [Fact]
    public void TheStillLooksLikeTheLivePageAroundTheDialog()
    {
        var backdrop = Root.Style.BackgroundImage;
        OpenPlayerVolley();
        var headless = battle.Session.Headless;
        headless.Run(0.3);
        Assert.NotNull(Still);
        Assert.Equal(0, Page.Style.Opacity);
        var dialog = battle.Session.Game.Overlay.Q("combat-animation")!.WorldBound;
        var scale = headless.Panel.PixelsPerUnit;
        var points = new List<(int X, int Y)>();
        for (var x = 4; x < headless.PixelWidth; x += 37)
        {
            for (var y = 4; y < headless.PixelHeight; y += 41)
            {
                var (ux, uy) = (x / scale, y / scale);
                if (ux < dialog.X - 4 || ux > dialog.X + dialog.Width + 4 || uy < dialog.Y - 4 || uy > dialog.Y + dialog.Height + 4)
                    points.Add((x, y));
            }
        }
        var still = points.Select(p => headless.PixelAt(p.X, p.Y)).ToList();
        // The same frame with the live page drawn in the still's place.
        Still!.Style.Display = Platform.Styles.Display.None;
        Page.Style.Opacity = null;
        (Root.Style.BackgroundImage, Root.Style.BackgroundColor) = (backdrop, null);
        headless.Host.Redraw();
        headless.Step();
        var live = points.Select(p => headless.PixelAt(p.X, p.Y)).ToList();

        Assert.True(points.Count > 40);
        var differences = still.Zip(live, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))).ToList();
        // Within the rounding of the still's own colour format; a still out of place or scale differs by far more.
        Assert.All(differences, d => Assert.InRange(d, 0, 4));
    }

    public static TheoryData<string> Endings => ["played out", "left", "closed", "resized"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheLivePageReturnsHoweverTheVolleyEnds(string ending)
    {
        var headless = battle.Session.Headless;
        var backdrop = Root.Style.BackgroundImage;
        var completed = 0;
        if (ending == "played out" || ending == "left")
            battle.Inject(() => completed++, battle.EnemyVolley());
        else
            OpenPlayerVolley();
        headless.Run(0.5);
        Assert.NotNull(Still);
        switch (ending)
        {
            case "played out":
                Assert.True(battle.PlayOut(2));
                Assert.Equal(1, completed);
                break;
            case "left":
                battle.Field.CleanupMovement();
                break;
            case "closed":
                headless.Run(2);
                battle.Session.Click("계속");
                break;
            case "resized":
                headless.Resize(1024, 700);
                headless.Run(0.2);
                // The close-up plays on over the live page.
                Assert.True(battle.Session.Game.OverlayOpen);
                break;
        }
        headless.Run(0.2);

        Assert.Null(Still);
        Assert.Null(Page.Style.Opacity);
        Assert.Equal(backdrop, Root.Style.BackgroundImage);
        Assert.Null(Root.Style.BackgroundColor);
    }

    /// <summary>The cart fires on two enemies four and five cells ahead, as its aim dialog's button would have it.</summary>
    private void OpenPlayerVolley()
    {
        var (x, y) = VolleyStaging.AimCartAtTwoEnemies(battle.Rules);
        battle.Refresh();
        battle.Field.ExecuteHwachaVolley(x, y);
        Assert.NotNull(battle.Session.Game.Overlay.Q("combat-animation"));
    }
}
