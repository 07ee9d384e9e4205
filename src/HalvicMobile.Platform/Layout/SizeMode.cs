namespace HalvicMobile.Platform.Layout;

/// <summary>How a box may size itself along one axis when it is measured or laid out.</summary>
internal enum SizeMode : byte
{
    /// <summary>No limit: the box takes its content's size (max-content).</summary>
    Undefined,

    /// <summary>The box takes exactly the given size.</summary>
    Exact,

    /// <summary>The box fits its content but stays within the given size where it can.</summary>
    AtMost,
}
