using System.Numerics;
using HalvicMobile.Command.Coach;
using HalvicMobile.Platform;

namespace HalvicMobile.Tests.Command.Coach;

public sealed class CoachGeometryTests
{
    // A 1000 × 600 usable area at the origin; the card is 300 × 100.
    [Theory]
    [InlineData(100, 200, 50, 40, 164, 170)]   // room on the right: beside it, centred on the target
    [InlineData(900, 200, 80, 40, 586, 170)]   // at the right edge: on its left
    [InlineData(0, 300, 1000, 60, 350, 186)]   // filling the width: above
    [InlineData(0, 60, 1000, 60, 350, 134)]    // filling the width with no room above: below
    [InlineData(100, 0, 50, 20, 164, 52)]      // near the top: kept under the skip band
    public void The_card_goes_beside_the_target_else_above_or_below(float x, float y, float w, float h, float cx, float cy)
    {
        var at = CoachGeometry.CardPosition(new Rect(x, y, w, h), 300, 100, 0, 0, 1000, 600);
        Assert.Equal(new Vector2(cx, cy), at);
    }

    [Fact]
    public void A_card_beside_the_save_button_moves_off_the_resume_button_beside_it()
    {
        // The menu's save and resume buttons side by side; beside the save button the card would hide resume.
        var save = new Rect(300, 250, 150, 48);
        var resume = new Rect(460, 250, 150, 48);
        Assert.Equal(new Vector2(464, 224), CoachGeometry.CardPositionClear(save, null, 300, 100, 0, 0, 1000, 600));
        var at = CoachGeometry.CardPositionClear(save, resume, 300, 100, 0, 0, 1000, 600);
        Assert.Equal(new Vector2(225, 136), at);
        Assert.False(new Rect(at.X, at.Y, 300, 100).Overlaps(resume));
    }

    [Fact]
    public void Without_a_target_the_card_is_centred() => Assert.Equal(new Vector2(350, 250), CoachGeometry.CardPosition(null, 300, 100, 0, 0, 1000, 600));

    [Fact]
    public void A_target_under_the_skip_corner_moves_the_skip_button_to_a_free_corner()
    {
        var card = new Rect(400, 200, 300, 100);
        Assert.Equal(new Vector2(844, 0), CoachGeometry.SkipPosition(new Rect(100, 100, 50, 50), card, 156, 0, 0, 1000, 600));
        Assert.Equal(new Vector2(0, 0), CoachGeometry.SkipPosition(new Rect(900, 0, 100, 40), card, 156, 0, 0, 1000, 600));
        // The top left is taken too: the bottom right is next.
        Assert.Equal(new Vector2(844, 556), CoachGeometry.SkipPosition(new Rect(0, 0, 1000, 40), card, 156, 0, 0, 1000, 600));
    }

    [Fact]
    public void The_arrow_runs_from_the_card_edge_to_the_target_edge()
    {
        var (from, to) = CoachGeometry.ArrowEnds(new Rect(500, 100, 100, 50), new Rect(100, 80, 200, 100));
        Assert.Equal(new Vector2(300, 125), from);
        Assert.Equal(new Vector2(500, 125), to);
    }
}
