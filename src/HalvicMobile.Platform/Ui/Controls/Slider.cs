namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>A slider over a range of floats.</summary>
public class Slider : BaseSlider<float>
{
    public Slider(float lowValue = 0, float highValue = 10)
        : base(lowValue, highValue)
    {
    }

    protected override float ValueAt(float fraction) => LowValue + (fraction * (HighValue - LowValue));

    protected override float FractionOf(float at) => HighValue == LowValue ? 0 : (at - LowValue) / (HighValue - LowValue);

    protected override float Step(float from, bool up) => from + ((up ? 1 : -1) * (HighValue - LowValue) / 100f);
}
