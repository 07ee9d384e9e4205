using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Battlefield;

/// <summary>The pan, zoom and pinch viewport of the battle board.</summary>
public class BattleMapViewport : Element
{
    /// <summary>Lets go of every finger, so none stays captured across a pause.</summary>
    public void ResetInputGestures()
    {
        foreach (var pointer in Enumerable.Range(0, 11))
        {
            if (HasPointerCapture(pointer))
                ReleasePointer(pointer);
        }
    }
}
