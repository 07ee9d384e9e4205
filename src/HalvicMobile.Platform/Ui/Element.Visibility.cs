using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>
    /// True when the element is attached and neither it nor an ancestor is display none or visibility hidden.
    /// An inline value counts at once, before the next style pass resolves it, so a dialog hidden in code
    /// stops taking keys immediately.
    /// </summary>
    public bool IsShownInHierarchy
    {
        get
        {
            if (Panel is null || IsHiddenSelf)
                return false;
            for (var e = Parent; e is not null; e = e.Parent)
            {
                if (e.IsDisplayNone || e.Style[StyleProperty.Visibility] == HiddenKeyword)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Display none, by the inline value when one is set, else by the resolved style.</summary>
    internal bool IsDisplayNone
    {
        get
        {
            var inline = Style[StyleProperty.Display];
            return inline.Kind == StyleValueKind.Keyword ? (int)inline.Number == (int)Display.None : Computed.Display == Display.None;
        }
    }

    /// <summary>Visibility hidden on this element (visibility is inherited, so the resolved value covers ancestors).</summary>
    internal bool IsVisibilityHidden
    {
        get
        {
            var inline = Style[StyleProperty.Visibility];
            return inline.Kind == StyleValueKind.Keyword ? (int)inline.Number == (int)Visibility.Hidden : Computed.Visibility == Visibility.Hidden;
        }
    }

    private static readonly StyleValue HiddenKeyword = StyleValue.Keyword(Visibility.Hidden);

    private bool IsHiddenSelf => IsDisplayNone || IsVisibilityHidden;
}
