namespace HalvicMobile.Tools.Shots;

/// <summary>The pictures one script takes into its folder, with the layout problems each of them shows.</summary>
internal sealed class ShotRoll
{
    private readonly ShellDriver driver;
    private readonly string folder;

    public ShotRoll(ShellDriver driver, string folder)
    {
        this.driver = driver;
        this.folder = folder;
        Directory.CreateDirectory(folder);
    }

    public List<(string Name, string Problem)> Problems { get; } = [];

    /// <summary>Photographs the screen as it stands and checks its layout.</summary>
    public void Take(string name)
    {
        driver.Headless.Screenshot(Path.Combine(folder, name + ".png"));
        foreach (var problem in LayoutCheck.Problems(driver.Panel, driver.Headless.Host.Text))
            Problems.Add((name, problem));
    }

    /// <summary>Lets the screen run for <paramref name="settle"/> seconds, then takes its picture.</summary>
    public void Take(string name, double settle)
    {
        driver.Settle(settle);
        Take(name);
    }
}
