/*
 * Checks the overlay that draws a unit's action pose in place of its standing sprite. Creating a
 * TacticBodyPose takes the sprite off the image and keeps it as the reference for size and
 * footing, and Restore gives it back. The tests drive the fade through SetPose with a hand-set
 * clock, and call Placement directly with a 200 x 200 box, so no panel is needed.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Battlefield.Figures;

public sealed class TacticBodyPoseTests
{
    private readonly Texture texture = new("sheet", 400, 400);
    private readonly Image image = new();
    private double now;

    /// <summary>
    /// Must be set before an overlay is created, since the overlay takes its reference from the
    /// image at that moment.
    /// </summary>
    public TacticBodyPoseTests() => image.Sprite = new Sprite(texture, new Rect(0, 0, 100, 200), new Vector2(0.5f, 0), "standing");

    private Sprite Frame(string name, float width, float height, float pivotX = 0.5f) => new(texture, new Rect(0, 0, width, height), new Vector2(pivotX, 0), name);

    [Fact]
    public void APoseFadesFromTheStandingSpriteAndTheSamePoseDoesNotRestartIt()
    {
        var standing = image.Sprite;
        var overlay = new TacticBodyPose(image, new Vector3(0.5f, 1, 1), () => now);
        Assert.Null(image.Sprite);
        var strike = Frame("strike", 120, 200);

        overlay.SetPose(strike);
        now = 0.03;
        // If the repeated pose counted as a new one, the strike itself would become Previous and
        // the fade from the standing sprite would be lost.
        overlay.SetPose(strike);

        Assert.Same(standing, overlay.Previous);
        Assert.Same(strike, overlay.Pose);
        overlay.SetPose(null);
        Assert.Same(strike, overlay.Previous);
    }

    [Fact]
    public void ASecondOverlayRestoresTheFirstSoItsReferenceIsTheStandingSprite()
    {
        var standing = image.Sprite;
        var first = new TacticBodyPose(image, new Vector3(0.5f, 1, 1), () => now);
        image.Add(first);

        var second = new TacticBodyPose(image, new Vector3(0.5f, 1, 1), () => now);

        Assert.Null(first.Parent);
        // The standing sprite is 100 wide in a 200 wide box, so it sits at 50. This only works if
        // the image had its sprite back before the second overlay read it.
        Assert.Equal(new Rect(50, 0, 100, 200), second.Placement(standing!, 200, 200));
        second.Restore();
        Assert.Same(standing, image.Sprite);
    }

    [Fact]
    public void ATacticPoseStandsOnTheReferencesFeetAtItsFullHeight()
    {
        var overlay = new TacticBodyPose(image, new Vector3(0.5f, 1, 1), () => now);

        // 300 high becomes 200, so 150 wide becomes 100. The pivot at 0.4 of that width stands on
        // the box's middle: 100 - 40 = 60.
        var placed = overlay.Placement(Frame("tactic-pose:x:0", 150, 300, pivotX: 0.4f), 200, 200);

        // The reference shows 100 x 200 at k = 1 in the middle of a 200 x 200 box; the pose is scaled to 200 high.
        Assert.Equal(new Rect(100 - (0.4f * 100), 0, 100, 200), placed);
    }

    [Fact]
    public void AMotionFrameWithAPoseCanvasSitsInThatCanvas()
    {
        var frame = Frame("motion-pose:test-canvas:0", 100, 100);
        // The layout is found by the frame's name, so it has to be registered before Placement is
        // called.
        IsolatedPoseLayout.Register(frame.Name, new PoseLayout(400, 500, 50, 100));
        var overlay = new TacticBodyPose(image, new Vector3(0.5f, 1, 1), () => now);

        var placed = overlay.Placement(frame, 200, 200);

        // q = min(200 / 400, 200 / 500) = 0.4.
        Assert.Equal(new Rect(20 + 20, 40, 40, 40), placed);
    }
}
