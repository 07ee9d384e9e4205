namespace HalvicMobile.Shell;

/// <summary>The guarded click of one built button, which the touch margins fire as if the button were pressed.</summary>
internal sealed record MobileTouchAction(Action Invoke);
