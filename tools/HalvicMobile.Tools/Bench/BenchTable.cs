using System.Globalization;

namespace HalvicMobile.Tools.Bench;

/// <summary>The bench's one table: measure, value, target and whether it was met.</summary>
internal static class BenchTable
{
    /// <summary>One line; an empty target marks a figure shown for explanation, with no verdict.</summary>
    public sealed record Row(string Measure, string Value, string Target, bool Ok);

    public static string Ms(double ms) => ms.ToString("0.00", CultureInfo.InvariantCulture) + " ms";

    public static void Print(IReadOnlyList<Row> rows, TextWriter output)
    {
        var nameWidth = rows.Max(r => r.Measure.Length);
        var valueWidth = Math.Max(5, rows.Max(r => r.Value.Length));
        var targetWidth = Math.Max(6, rows.Max(r => r.Target.Length));
        output.WriteLine($"{"measure".PadRight(nameWidth)}  {"value".PadLeft(valueWidth)}  {"target".PadRight(targetWidth)}  result");
        output.WriteLine(new string('-', nameWidth + valueWidth + targetWidth + 12));
        foreach (var row in rows)
        {
            var result = row.Target.Length == 0 ? "" : row.Ok ? "pass" : "MISS";
            output.WriteLine($"{row.Measure.PadRight(nameWidth)}  {row.Value.PadLeft(valueWidth)}  {row.Target.PadRight(targetWidth)}  {result}");
        }
    }
}
