using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Command.Cues;

/// <summary>Keeps a board label exactly as wide as its one line of text.</summary>
internal static class MarkerFit
{
    /// <summary>Changes of half a unit or less are left alone, which ends the resize-and-relayout loop after one pass.</summary>
    private const float Tolerance = 0.5f;

    public static void FitTerrainMarker(Label label)
    {
        var style = label.Style;
        (style.Left, style.Right, style.Width, style.MaxWidth, style.MinWidth, style.MarginLeft) = (0, Length.Auto, Length.Auto, Length.None, 0, 0);
        style.WhiteSpace = WhiteSpace.NoWrap;
        style.Translate = (0, 0);
        label.RegisterCallback<GeometryChangedEvent>(_ => Refit(label));
    }

    private static void Refit(Label label)
    {
        var c = label.Computed;
        var text = label.MeasureText();
        var w = MathF.Ceiling(text.X + Px(c.PaddingLeft) + Px(c.PaddingRight) + c.BorderLeftWidth + c.BorderRightWidth);
        if (w > 0 && float.IsFinite(w) && MathF.Abs(w - label.Layout.Width) > Tolerance)
            label.Style.Width = w;
    }

    private static float Px(Length length) => length.Unit == LengthUnit.Pixel ? length.Value : 0;
}
