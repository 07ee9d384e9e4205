using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Services;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The root's key-down handler: Escape is the back key, and a held key goes back only once.</summary>
    public void HandleBackKey(KeyDownEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        if (evt.Key is not (Key.Escape or Key.Back))
            return;
        if (!evt.IsRepeat)
            HardwareBack();
        evt.StopImmediatePropagation();
    }

    /// <summary>The back key, handled at most once a frame although it arrives both as an event and by polling.</summary>
    public void HardwareBack()
    {
        var frame = Host.Clock.FrameCount;
        if (hardwareBackFrame == frame)
            return;
        hardwareBackFrame = frame;
        if (current == "battle" && !OverlayOpen)
        {
            if (!InputBusy)
                BattleMenu();
            return;
        }
        Back();
    }

    public void Back()
    {
        if (InputBusy)
            return;
        HalvicSoundDirector.Cue("sfx-ui-back");
        if (OverlayOpen)
        {
            if (overlayBack is { } back)
                back();
            else
                Close();
        }
        else if (IsReferencePage(current))
        {
            ReturnToPreviousPage();
        }
        else if (current == "home")
        {
            ConfirmExit();
        }
        else
        {
            ConfirmMainMenu();
        }
    }

    private bool InputBusy => Engagement.adTransitionBusy || Field.movementBusy || Camera.cameraBusy;
}
