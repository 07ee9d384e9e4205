namespace HalvicMobile.Platform.Text;

/// <summary>
/// One laid-out line: the UTF-16 range of the source text it shows, its width, where it starts horizontally
/// (after alignment) and its baseline, both relative to the text box's top-left.
/// </summary>
public readonly record struct TextLine(int Start, int Length, float Width, float X, float Baseline, bool Ellipsized);
