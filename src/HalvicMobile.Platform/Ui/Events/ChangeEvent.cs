namespace HalvicMobile.Platform.Ui.Events;

/// <summary>A control's value changed, by the user or by code.</summary>
public sealed class ChangeEvent<T> : EventBase
{
    public T PreviousValue { get; internal set; } = default!;

    public T NewValue { get; internal set; } = default!;

    internal void Init(T previous, T next)
    {
        ResetRouting();
        PreviousValue = previous;
        NewValue = next;
    }
}
