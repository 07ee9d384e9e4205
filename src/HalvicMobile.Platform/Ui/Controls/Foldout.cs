using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>
/// A titled section that opens and closes: a toggle row with a mark and the title, then the content, shown
/// only while open. Children added to it go into the content. Each change of <see cref="Value"/> sends a
/// <see cref="ChangeEvent{T}"/> of bool.
/// </summary>
public class Foldout : Element
{
    private readonly Element content;
    private bool open;

    public Foldout(string? text = null, bool value = true)
    {
        Toggle = new FoldoutToggle(this);
        Toggle.AddClass("foldout__toggle");
        Checkmark = new Element { PickingMode = PickingMode.Ignore };
        Checkmark.AddClass("foldout__checkmark");
        Title = new Label(text) { PickingMode = PickingMode.Ignore };
        Title.AddClass("foldout__text");
        Toggle.Style.FlexDirection = FlexDirection.Row;
        Toggle.AddOwnChild(Checkmark);
        Toggle.AddOwnChild(Title);
        content = new Element();
        content.AddClass("foldout__content");
        AddOwnChild(Toggle);
        AddOwnChild(content);
        open = !value;
        SetValueWithoutNotify(value);
    }

    /// <summary>The row that opens and closes the foldout when pressed.</summary>
    public Element Toggle { get; }

    /// <summary>The open/closed mark; its look comes from the style sheets through :checked.</summary>
    public Element Checkmark { get; }

    public Label Title { get; }

    public override Element ContentContainer => content;

    public string Text
    {
        get => Title.Text;
        set => Title.Text = value;
    }

    /// <summary>True while open.</summary>
    public bool Value
    {
        get => open;
        set
        {
            if (open == value)
                return;
            SetValueWithoutNotify(value);
            SendChangeEvent(!value, value);
        }
    }

    public void SetValueWithoutNotify(bool value)
    {
        if (open == value)
            return;
        open = value;
        content.Style.Display = value ? Display.Flex : Display.None;
        Toggle.SetPseudoState(PseudoStates.Checked, value);
        SetPseudoState(PseudoStates.Checked, value);
    }

    /// <summary>The foldout's title row: focusable, and a click or Enter flips the foldout.</summary>
    private sealed class FoldoutToggle : Element
    {
        private readonly Foldout owner;

        public FoldoutToggle(Foldout owner)
        {
            this.owner = owner;
            Focusable = true;
            RegisterCallback<ClickEvent>(OnClick);
        }

        private void OnClick(ClickEvent evt)
        {
            evt.StopPropagation();
            owner.Value = !owner.Value;
        }

        internal override bool ActivateFromKey()
        {
            owner.Value = !owner.Value;
            return true;
        }
    }
}
