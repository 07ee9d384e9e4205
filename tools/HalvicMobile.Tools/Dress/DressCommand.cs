using System.Text.Json;
using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Tools.Dress;

/// <summary>
/// Gives every enemy in the stage files the design of its force and troop kind, touching only "portrait", and
/// prints how many enemies each design draws. Run it again after stages change; a dressed file is left as it is.
/// </summary>
internal static class DressCommand
{
    public static int Run(string[] args)
    {
        var assets = ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory()) ?? ResourceStore.FindAssetsRoot(AppContext.BaseDirectory);
        if (assets is null)
        {
            Console.Error.WriteLine("dress: no assets folder found above the current folder or the tool.");
            return 1;
        }
        var folder = Path.Combine(assets, "Playable", "stages");
        var changed = 0;
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var before = File.ReadAllBytes(file);
            var after = Dressed(before);
            if (after.AsSpan().SequenceEqual(before))
                continue;
            File.WriteAllBytes(file, after);
            changed++;
        }
        var counts = DesignCounts(Directory.GetFiles(folder, "*.json").Select(File.ReadAllBytes));
        var total = counts.Values.Sum();
        Console.WriteLine($"dress: {changed} stage files changed; {counts.Count} designs draw {total} enemies");
        foreach (var (design, count) in counts.OrderByDescending(c => c.Value).ThenBy(c => c.Key, StringComparer.Ordinal))
            Console.WriteLine($"  {design,-28} {count,4}  {100.0 * count / total,5:0.0} %");
        return 0;
    }

    /// <summary>One stage file with its enemies dressed; a file that is not a numbered stage comes back unchanged.</summary>
    public static byte[] Dressed(byte[] stage)
    {
        using var json = JsonDocument.Parse(stage);
        if (!json.RootElement.TryGetProperty("number", out var number) || number.ValueKind != JsonValueKind.Number)
            return stage;
        var n = number.GetInt32();
        return PortraitField.Apply(stage, unit => EnemyDress.PortraitFor(n, unit));
    }

    /// <summary>How many enemies (reinforcements included) each design draws: the portrait, or the unit's id where it has none.</summary>
    public static Dictionary<string, int> DesignCounts(IEnumerable<byte[]> stages)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var stage in stages)
        {
            using var json = JsonDocument.Parse(stage);
            var root = json.RootElement;
            if (!root.TryGetProperty("number", out _))
                continue;
            foreach (var unit in Units(root).Where(u => u.TryGetProperty("team", out var t) && t.ValueKind == JsonValueKind.Number && t.GetInt32() == 1))
            {
                var design = unit.TryGetProperty("portrait", out var p) && p.GetString() is { Length: > 0 } portrait ? portrait : unit.GetProperty("id").GetString() ?? "";
                counts[design] = counts.GetValueOrDefault(design) + 1;
            }
        }
        return counts;
    }

    private static IEnumerable<JsonElement> Units(JsonElement root)
    {
        if (root.TryGetProperty("units", out var units) && units.ValueKind == JsonValueKind.Array)
            foreach (var unit in units.EnumerateArray())
                yield return unit;
        if (root.TryGetProperty("reinforcements", out var waves) && waves.ValueKind == JsonValueKind.Array)
            foreach (var wave in waves.EnumerateArray())
                if (wave.TryGetProperty("unit", out var unit) && unit.ValueKind == JsonValueKind.Object)
                    yield return unit;
    }
}
