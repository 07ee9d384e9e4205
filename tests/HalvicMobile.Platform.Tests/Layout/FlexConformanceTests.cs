using System.Text.Json;

namespace HalvicMobile.Tests.Layout;

/// <summary>
/// Trees whose rectangles were found apart from our engine, by two independent flexbox engines that agree or
/// by hand through the algorithm's steps; ours must give every box the same rectangle.
/// </summary>
public sealed class FlexConformanceTests
{
    private static readonly Lazy<LayoutTree[]> Cases = new(() =>
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Layout", "flex-cases.json")));
        return json.RootElement.EnumerateArray().Select(LayoutTree.FromJson).ToArray();
    });

    public static TheoryData<int> CaseNumbers()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < Cases.Value.Length; i++)
            data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(CaseNumbers))]
    public void Lays_out_like_the_reference_engines(int number)
    {
        var mismatches = Cases.Value[number].Mismatches();
        Assert.True(mismatches.Count == 0, string.Join('\n', mismatches));
    }
}
