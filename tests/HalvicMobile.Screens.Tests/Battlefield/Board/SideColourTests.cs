/*
 * Checks that the marks of a side agree with SideColours on a real battle page. Each test settles
 * the table first, since computed colours depend on the style sheets having been applied, and
 * settles again after adding a class or an element. Colours are compared as whole bytes through
 * Rgb.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Command;

namespace HalvicMobile.Tests.Battlefield.Board;

/// <summary>Every mark of a side on the battle page is that side's one colour, so the legend and the board never disagree.</summary>
public sealed class SideColourTests : IDisposable
{
    private readonly BattleTable table = new(3);

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData("yi", "minimap-ally", 0)]
    [InlineData("e1", "minimap-enemy", 1)]
    public void The_ring_the_bar_the_minimap_dot_and_the_legend_share_the_side_colour(string id, string legend, int team)
    {
        table.Settle();
        var figure = table.Root.Q("character-" + id)!;
        var side = SideColours.Of(team);

        Assert.Equal(team, table.Unit(id).team);
        Assert.Equal(Rgb(side), Rgb(figure.Q(className: "character-base")!.Computed.BackgroundColor));
        // The health bar may sit in the figure itself or in the unit's separate nameplate, so the
        // second place is searched when the first has none.
        var bar = figure.Q(className: "character-hp-fill") ?? table.Root.Q("nameplate-" + id)!.Q(className: "character-hp-fill")!;
        Assert.Equal(Rgb(side), Rgb(bar.Style.BackgroundColor!.Value));
        // A selected or moved plate is passed over, as its border need not carry the side colour
        // then.
        if (table.Root.Q("nameplate-" + id) is { } plate && !plate.HasClass("nameplate-selected") && !plate.HasClass("nameplate-moved"))
            Assert.Equal(Rgb(side), Rgb(plate.Style.BorderTopColor!.Value));
        // The legend as the overview panel writes it.
        var key = new Label { Text = "●" };
        key.AddClass("minimap-legend");
        key.AddClass(legend);
        table.Root.Add(key);
        table.Settle();
        Assert.Equal(Rgb(side), Rgb(key.Computed.Color));
    }

    [Fact]
    public void The_turn_line_reads_in_the_side_colour_of_whoever_moves()
    {
        table.Settle();
        var line = table.Root.Q<Label>("turn-status")!;

        Assert.Equal(Rgb(SideColours.Ally), Rgb(line.Computed.Color));
        // Adding the class by hand stands for the enemy's turn without playing one, so this covers
        // the style rule and not the code that sets the class.
        line.AddClass("turn-enemy");
        table.Settle();
        Assert.Equal(Rgb(SideColours.Enemy), Rgb(line.Computed.Color));
    }

    /// <summary>
    /// Rounding to bytes hides float noise between a parsed style colour and a constant. Alpha is
    /// left out, so a translucent mark still counts as the side colour.
    /// </summary>
    private static (int, int, int) Rgb(Color c) => ((int)MathF.Round(c.R * 255), (int)MathF.Round(c.G * 255), (int)MathF.Round(c.B * 255));
}
