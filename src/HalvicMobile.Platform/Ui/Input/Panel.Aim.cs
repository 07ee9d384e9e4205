using System.Numerics;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    // What the mouse was last moved onto. A page or dialog can change under a mouse at rest: the button that
    // then lies under it is not what the player aimed at, and a press there without moving clicks nothing.
    // A touch always lands where the finger means it, so only the mouse is followed.
    private Aim? aim;

    /// <summary>Remembers the control under the mouse where it came to rest.</summary>
    private void AimAt(Vector2 position, Element? picked)
    {
        var button = picked is null ? null : NearestButton(picked);
        aim = new Aim(position, button, button?.Text, button?.Name);
    }

    /// <summary>
    /// True when a mouse press at <paramref name="position"/> lands on what the player aimed at: the mouse came
    /// here with this press, or the control under it is the one it was moved onto, or that control rebuilt in
    /// place (the same name, or unnamed with the same text, as a toggle that now reads 이동 취소). A control that
    /// has appeared there since takes no click until the mouse moves.
    /// </summary>
    private bool Aimed(Vector2 position, Element picked)
    {
        if (aim is not { } last || last.Position != position)
        {
            AimAt(position, picked);
            return true;
        }
        var button = NearestButton(picked);
        if (button is null || button == last.Button)
            return true;
        if (last.Button is null)
            return false;
        return string.IsNullOrEmpty(button.Name) ? string.IsNullOrEmpty(last.Name) && button.Text == last.Text : button.Name == last.Name;
    }

    private readonly record struct Aim(Vector2 Position, Button? Button, string? Text, string? Name);
}
