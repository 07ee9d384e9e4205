namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>One selector of one rule, with the key that orders it in the cascade.</summary>
internal sealed class RuleEntry(Selector selector, StyleRule rule, int sheetIndex)
{
    public Selector Selector { get; } = selector;

    public StyleRule Rule { get; } = rule;

    /// <summary>Specificity, then sheet order, then source order: a larger key is applied later and wins.</summary>
    public long CascadeKey { get; } = ((long)selector.Specificity << 32) | ((long)sheetIndex << 20) | (uint)rule.Order;
}
