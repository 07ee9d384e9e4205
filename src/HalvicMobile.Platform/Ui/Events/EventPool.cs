namespace HalvicMobile.Platform.Ui.Events;

/// <summary>
/// Reuses event instances so that input and layout do not allocate in a steady frame. One pool per panel;
/// a rented event goes back once its dispatch is over.
/// </summary>
internal sealed class EventPool
{
    private readonly Dictionary<Type, Stack<EventBase>> free = [];

    public T Rent<T>()
        where T : EventBase, new()
    {
        if (free.TryGetValue(typeof(T), out var stack) && stack.Count > 0)
            return (T)stack.Pop();
        return new T();
    }

    public void Return(EventBase evt)
    {
        evt.ResetRouting();
        if (!free.TryGetValue(evt.GetType(), out var stack))
            free[evt.GetType()] = stack = new Stack<EventBase>(2);
        stack.Push(evt);
    }
}
