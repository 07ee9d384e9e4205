namespace HalvicMobile.Tools;

/// <summary>Developer tools: lint, playtest, bake, shots and bench.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine($"unknown command: {string.Join(' ', args)}");
        return 2;
    }
}
