/*
 * Paints a figure's shadow as stacked translucent ellipses, sized as fractions of the element so
 * that it scales with the figure. The constructor fixes the tint from the stage's weather and
 * night state, and Draw uses them each time the visual content is generated.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Battlefield.Board;

/// <summary>A soft ground shadow under a figure: translucent rings offset a little right, piled into a core.</summary>
public sealed class UnitGroundShadow : Element
{
    private readonly float ground;
    private readonly Color shade;
    private readonly bool night;

    /// <param name="ground">The shadow's vertical centre as a fraction of the element's height.</param>
    public UnitGroundShadow(float ground, GameStage? stage)
    {
        this.ground = ground;
        night = StageLights.IsNight(stage);
        // Snow, rain and night share a cold grey-blue; other stages, including a null one that
        // does not count as night, get a brown.
        shade = stage?.weather is "snow" or "rain" || night ? new Color(0.13f, 0.17f, 0.21f) : new Color(0.20f, 0.19f, 0.10f);
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        GenerateVisualContent += Draw;
    }

    private void Draw(MeshGenerationContext context)
    {
        float w = context.ContentRect.Width, h = context.ContentRect.Height;
        if (!(w > 0 && h > 0))
            return;
        var painter = context.Painter2D;
        // Runs from the largest ellipse (0.265 of the width) to the smallest (0.165) around one
        // centre, so the layers add up inwards: five at 0.036 cover about 17%, which gives the
        // soft edge.
        for (var n = 5; n >= 1; n--)
        {
            Ink.Ellipse(painter, new Vector2(0.575f * w, (ground + 0.014f) * h), new Vector2((0.14f + (0.025f * n)) * w, (0.025f + (0.006f * n)) * h));
            painter.FillColor = shade.WithAlpha(night ? 0.025f : 0.036f);
            painter.Fill(FillRule.NonZero);
        }
        // The darker core sits on the unshifted centre, under the figure itself.
        Ink.Ellipse(painter, new Vector2(0.5f * w, ground * h), new Vector2(0.15f * w, 0.024f * h));
        painter.FillColor = shade.WithAlpha(night ? 0.14f : 0.22f);
        painter.Fill(FillRule.NonZero);
    }
}
