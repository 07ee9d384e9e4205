namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>
    /// Sends every later event of the pointer to this element until it is released, whatever lies under it.
    /// Taking a pointer that another element pressed means that element gets no click from this press.
    /// </summary>
    public void CapturePointer(int pointerId) => Panel?.Capture(pointerId, this);

    /// <summary>Gives up the capture of a pointer, if this element holds it.</summary>
    public void ReleasePointer(int pointerId) => Panel?.Release(pointerId, this);

    public bool HasPointerCapture(int pointerId) => Panel is { } panel && panel.CaptureOf(pointerId) == this;
}
