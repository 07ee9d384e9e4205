/*
 * Paints each recipe that has a river and reads, from the ledger filled while painting, which
 * boxes have their foot in the water, then reports them together in one failure.
 */
using HalvicMobile.Tools.Art.Backdrops;

namespace HalvicMobile.Tools.Tests.Art;

public sealed class BackdropLandTests
{
    /// <summary>No house, hall, tent, stack, cart or wall of any backdrop has its foot in the river, unless on an island in it.</summary>
    [Fact]
    public void Nothing_in_any_backdrop_stands_in_its_river()
    {
        // Recipes are painted in parallel, so the bag must accept concurrent adds; sorting it
        // later keeps the message stable.
        var wet = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(BackdropRecipes.All.Where(r => r.River), recipe =>
        {
            var ledger = new BackdropLedger();
            using var picture = BackdropPainter.Paint(recipe, ledger);
            var (top, bottom) = ledger.River ?? throw new InvalidOperationException($"{recipe.Path} has a river but drew none");
            // A foot exactly on a bank counts as dry. A shore excuses a box only if it spans the
            // box's full width and contains its foot.
            var afloat = ledger.Standing.Where(b => b.Bottom > top && b.Bottom < bottom
                && !ledger.Shores.Any(s => s.Left <= b.Left && s.Right >= b.Right && s.Top <= b.Bottom && s.Bottom >= b.Bottom));
            foreach (var box in afloat)
                wet.Add($"{recipe.Path} ({recipe.Scene}): foot at {box.Bottom / picture.Height:0.00} in the river {top / picture.Height:0.00}…{bottom / picture.Height:0.00}");
        });
        Assert.True(wet.IsEmpty, string.Join("\n", wet.Order(StringComparer.Ordinal)));
    }
}
