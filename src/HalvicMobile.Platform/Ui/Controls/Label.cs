namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>A line or paragraph of text.</summary>
public class Label : TextElement
{
    public Label(string? text = null)
        : base(text)
    {
    }
}
