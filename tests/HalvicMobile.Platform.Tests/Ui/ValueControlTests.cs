/*
 * Drives sliders and a foldout through the panel's pointer and key input, then compares their
 * values, change events and styles with worked-out numbers. xUnit makes a new instance for each
 * test, so no test sees another's panel or focus. Text sizes rest on the fixture's measurer of 8 x
 * 16 a character.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class ValueControlTests
{
    private readonly Panel panel = UiFixture.NewPanel();

    [Fact]
    public void DraggingASliderFollowsThePointerAndReportsEachChange()
    {
        var slider = new Slider(0, 100).Place(0, 0, 200, 20).Added(panel.Root);
        var changes = new List<(float, float)>();
        slider.RegisterCallback<ChangeEvent<float>>(evt => changes.Add((evt.PreviousValue, evt.NewValue)));

        // The press at the middle of the 200-wide slider gives 50. The move to 400 lies outside it
        // but still arrives, and its value stops at 100; the release at the same point adds no
        // third change.
        panel.PointerDown(0, new Vector2(100, 10));
        panel.PointerMove(0, new Vector2(400, 10));
        panel.PointerUp(0, new Vector2(400, 10));

        Assert.Equal([(0f, 50f), (50f, 100f)], changes);
        Assert.Equal(Length.Percent(100), slider.Dragger.Style.Left);
        Assert.False(slider.HasPointerCapture(0));
    }

    [Fact]
    public void ValuesAreKeptInRangeAndWholeSlidersSnap()
    {
        var speed = new SliderInt(0, 3).Place(0, 0, 200, 20).Added(panel.Root);
        var seen = new List<int>();
        speed.RegisterCallback<ChangeEvent<int>>(evt => seen.Add(evt.NewValue));

        speed.Value = 7;
        // The 16-wide dragger leaves 184 of travel: a third of it is a step of one.
        panel.Tap(new Vector2(8 + 62, 10));
        speed.SetValueWithoutNotify(2);

        // The 7 is held to 3 and reported as 3, the tap gives 62 / 184 * 3, about 1.01, which
        // snaps to 1, and the silent set to 2 leaves no entry.
        Assert.Equal([3, 1], seen);
        Assert.Equal(2, speed.Value);
    }

    [Fact]
    public void ArrowKeysStepAFocusedSlider()
    {
        var volume = new Slider(0, 100) { Value = 50 }.Added(panel.Root);
        volume.Focus();

        panel.KeyDown(Key.Right);
        panel.KeyDown(Key.Left);
        panel.KeyDown(Key.Left);

        // One step right and two left come to 50 + 1 - 1 - 1, a step being 1 on this range.
        Assert.Equal(49, volume.Value, 3);
    }

    [Fact]
    public void AFoldoutOpensAndClosesItsContentFromItsToggle()
    {
        var foldout = new Foldout("담당 가능 아군 · 2명", value: false).Place(0, 0, 300, 200).Added(panel.Root);
        var names = new Label("갑 · 을").Added(foldout);
        var seen = new List<bool>();
        foldout.RegisterCallback<ChangeEvent<bool>>(evt => seen.Add(evt.NewValue));

        // Adding to the foldout puts the child in its content container, which is why hiding that
        // container hides the label.
        Assert.Equal(foldout.ContentContainer, names.Parent);
        Assert.Equal(Display.None, foldout.ContentContainer.Style.Display);

        // The toggle row is as tall as its title: 16.
        panel.Tap(new Vector2(20, 8));
        Assert.True(foldout.Value);
        Assert.Equal(Display.Flex, foldout.ContentContainer.Style.Display);
        Assert.True(foldout.Toggle.PseudoStates.HasFlag(PseudoStates.Checked));

        foldout.Toggle.Focus();
        panel.KeyDown(Key.Enter);
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void TextElementsMeasureTheirTextAtTheOfferedWidthAndImagesTheirPicture()
    {
        var label = new Label("해솔무훈록").Added(panel.Root);
        Assert.Equal(new Vector2(40, 16), label.MeasureText());

        var image = new Image { Texture = new Platform.Painting.Texture("map", 64, 32) };
        Assert.Equal(new Vector2(64, 32), image.PictureSize);
        // Half of the 64-wide texture is shown, so the picture size becomes 32 wide and keeps its
        // full height.
        image.UvRect = new Rect(0, 0, 0.5f, 1);
        Assert.Equal(new Vector2(32, 32), image.PictureSize);
    }
}
