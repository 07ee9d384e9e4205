namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>A slider over a range of whole numbers; a drag snaps to the nearest one.</summary>
public class SliderInt : BaseSlider<int>
{
    public SliderInt(int lowValue = 0, int highValue = 10)
        : base(lowValue, highValue)
    {
    }

    protected override int ValueAt(float fraction) =>
        LowValue + (int)MathF.Round(fraction * (HighValue - LowValue), MidpointRounding.AwayFromZero);

    protected override float FractionOf(int at) => HighValue == LowValue ? 0 : (at - LowValue) / (float)(HighValue - LowValue);

    protected override int Step(int from, bool up) => from + (up ? 1 : -1);
}
