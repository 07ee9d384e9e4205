using HalvicMobile.Tools.Art.Backdrops;

namespace HalvicMobile.Tools.Tests.Art;

public sealed class BeaconBackdropTests
{
    /// <summary>
    /// By night a beacon signals with fire, and the fire must stay bright although everything else on the hill is
    /// seen through the night's grey-blue light.
    /// </summary>
    [Fact]
    public void A_beacon_hill_at_night_shows_its_fire()
    {
        var nights = BackdropRecipes.All.Where(r => r is { Scene: Scene.BeaconHill, Hour: Hour.Night }).ToArray();
        Assert.NotEmpty(nights);
        foreach (var recipe in nights)
        {
            using var picture = BackdropPainter.Paint(recipe);
            var fire = 0;
            for (var y = 0; y < picture.Height; y += 2)
                for (var x = 0; x < picture.Width; x += 2)
                {
                    var p = picture.GetPixel(x, y);
                    if (p.Red > 220 && p.Green is > 110 and < 225 && p.Blue < 120)
                        fire++;
                }
            Assert.True(fire > 150, $"{recipe.Path} shows {fire} sampled pixels of fire");
        }
    }
}
