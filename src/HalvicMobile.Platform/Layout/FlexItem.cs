namespace HalvicMobile.Platform.Layout;

/// <summary>
/// What a flex container works out about one child during a layout, in its own axes: main is the direction
/// the items run, cross the other; "start" is the side the first item or line is packed against, so reversed
/// directions only mirror the result at the end. Sizes are border boxes in panel units.
/// </summary>
internal struct FlexItem
{
    public float MarginMainStart, MarginMainEnd, MarginCrossStart, MarginCrossEnd;
    public bool AutoMainStart, AutoMainEnd, AutoCrossStart, AutoCrossEnd;

    /// <summary>Padding plus border along each axis: the least the box can be.</summary>
    public float PaddingBorderMain, PaddingBorderCross;

    /// <summary>Used min and max sizes; max is infinity when there is none.</summary>
    public float MinMain, MaxMain, MinCross, MaxCross;

    public float Basis, Hypothetical, Target, Cross;

    /// <summary>Position of the margin-less border box inside the container's content box.</summary>
    public float MainPos, CrossPos;

    /// <summary>Flex factors; shrink is 0 along an axis the item grows unbounded in.</summary>
    public float Grow, Shrink;

    public bool Frozen;

    /// <summary>How far the last min or max clamp moved the target while flexing.</summary>
    public float Violation;

    /// <summary>True when the cross size is auto and the item stretches to its line.</summary>
    public bool Stretches;

    /// <summary>True when the item's own width or height style gives its main or cross size outright.</summary>
    public bool FixedMain, FixedCross;

    /// <summary>The least main size, margins included, the item can take when its container is sized to fit.</summary>
    public float MinContent;

    public readonly float MarginsMain => MarginMainStart + MarginMainEnd;

    public readonly float MarginsCross => MarginCrossStart + MarginCrossEnd;

    public readonly float OuterHypothetical => Hypothetical + MarginsMain;

    public readonly float OuterTarget => Target + MarginsMain;

    public readonly float OuterCross => Cross + MarginsCross;
}
