using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Campaign.Items;

/// <summary>One built item dialog: header, tabs, the card grid in its scroll view, and the footer.</summary>
internal sealed record ItemOverview(Element dialog, Element header, Element tabs, Element grid, Element footer, ScrollView scroll)
{
    public int maximumColumns { get; set; } = 4;

    public int desiredRows { get; set; } = 2;

    public float minimumCardHeight { get; set; } = 94;

    /// <summary>True when cards may grow with their text; false gives them a fixed height.</summary>
    public bool fitCardCopy { get; set; }
}
