using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Presentation.Ink;

/// <summary>A painted layer that fills its parent, ignores the pointer and draws only into a finite, non-empty rectangle.</summary>
public abstract class PaintedElement : Element
{
    protected PaintedElement()
    {
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        GenerateVisualContent += context =>
        {
            float w = context.ContentRect.Width, h = context.ContentRect.Height;
            if (w > 0 && h > 0 && float.IsFinite(w) && float.IsFinite(h))
                Draw(context, w, h);
        };
    }

    protected abstract void Draw(MeshGenerationContext context, float w, float h);
}
