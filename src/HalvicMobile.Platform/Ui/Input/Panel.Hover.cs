using System.Numerics;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    // The mouse's hover chain: the element under it and all its ancestors carry :hover, as in CSS.
    private readonly List<Element> hovered = [];
    private readonly List<Element> nextHovered = [];
    private Vector2 mousePosition;
    private bool mouseSeen;
    private bool hoverStale;

    /// <summary>Moves :hover to the chain of <paramref name="leaf"/>, sending leave events then enter events.</summary>
    private void SetHover(Element? leaf, Vector2 position)
    {
        mousePosition = position;
        mouseSeen = true;
        hoverStale = false;
        if (hovered.Count > 0 && hovered[0] == leaf)
            return;

        for (var e = leaf; e is not null; e = e.Parent)
            nextHovered.Add(e);
        foreach (var left in hovered)
        {
            if (!nextHovered.Contains(left))
            {
                left.SetPseudoState(PseudoStates.Hover, false);
                SendHoverEvent<PointerLeaveEvent>(left);
            }
        }
        for (var i = nextHovered.Count - 1; i >= 0; i--)
        {
            var entered = nextHovered[i];
            if (!hovered.Contains(entered))
            {
                entered.SetPseudoState(PseudoStates.Hover, true);
                SendHoverEvent<PointerEnterEvent>(entered);
            }
        }
        hovered.Clear();
        hovered.AddRange(nextHovered);
        nextHovered.Clear();
    }

    private void SendHoverEvent<TEvent>(Element element)
        where TEvent : PointerEventBase, new()
    {
        var evt = EventPool.Rent<TEvent>();
        evt.Init(PointerEventBase.MousePointerId, mousePosition, -1, 0, default);
        Dispatcher.Dispatch(evt, element);
        EventPool.Return(evt);
    }

    private void ForgetHover(Element element)
    {
        if (!hovered.Remove(element))
            return;
        element.SetPseudoState(PseudoStates.Hover, false);
        hoverStale = true;
    }

    /// <summary>After the tree under a resting mouse changed, finds what it now rests on.</summary>
    private void RefreshHoverIfStale()
    {
        if (hoverStale && mouseSeen)
            SetHover(Pick(mousePosition), mousePosition);
    }
}
