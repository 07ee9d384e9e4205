using System.Globalization;
using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Platform.Storage;

/// <summary>
/// Key-value preferences kept in memory and written to "preferences.json" (one flat JSON object of strings,
/// ints and floats) in the data folder. Reads never touch the disk, so a screen may read several per frame.
/// Writes stay in memory until <see cref="Flush"/>, which replaces the file atomically and keeps the previous
/// one as "preferences.json.bak".
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> damaged = new(StringComparer.Ordinal);
    private readonly Action<string> warn;
    private bool dirty;
    private bool mainIsWhole;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, creating nothing until the first flush but a damaged copy
    /// of a file it could not read whole. <paramref name="clock"/> dates that copy; <paramref name="warn"/> hears
    /// every refused or failed read and write.
    /// </summary>
    public PreferenceStore(string folder, IClock? clock = null, Action<string>? warn = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        this.warn = warn ?? (_ => { });
        LoadReport = PreferenceFile.Load(FilePath, values, (clock ?? new SystemClock()).UtcNow, out mainIsWhole);
        if (LoadReport is { } report)
        {
            damaged.UnionWith(report.DroppedKeys);
            foreach (var problem in report.Problems)
                this.warn(problem);
            // The next flush writes a whole file again, so the loss is told once; the copy keeps what was there.
            dirty = true;
        }
    }

    public string Folder { get; }

    public string FilePath { get; }

    /// <summary>What the store could not take whole from its main file, or null when it read every value.</summary>
    public PreferenceLoadReport? LoadReport { get; }

    /// <summary>The start's problems in one line, or null.</summary>
    public string? LoadWarning => LoadReport is { } report ? string.Join(" ", report.Problems) : null;

    /// <summary>True when the key's stored value could not be read at the start (it reads as the default).</summary>
    public bool WasDamaged(string key) => damaged.Contains(key) && !values.ContainsKey(key);

    /// <summary>Why the last <see cref="Flush"/> failed, or null after a successful one.</summary>
    public string? LastError { get; private set; }

    public int Count => values.Count;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The string stored under <paramref name="key"/>; the default when absent or of another kind.</summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.String ? value.Text! : defaultValue;

    /// <summary>The int stored under <paramref name="key"/>; the default when absent or of another kind.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Kind == PreferenceKind.Int ? value.Integer : defaultValue;

    /// <summary>
    /// The float stored under <paramref name="key"/>; an int reads as its float value (a hand-edited file may
    /// drop the decimal point). The default when absent or a string.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        return value.Kind switch
        {
            PreferenceKind.Float => value.Real,
            PreferenceKind.Int => value.Integer,
            _ => float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && !float.IsFinite(f)
                ? f
                : defaultValue,
        };
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            dirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0)
            return;
        values.Clear();
        dirty = true;
    }

    /// <summary>
    /// Writes the store to disk when it changed since the last successful flush. Returns false when the write
    /// failed; <see cref="LastError"/> then says why, and the values stay in memory for the next try.
    /// </summary>
    public bool Flush()
    {
        if (!dirty && DataFiles.Entry(FilePath) == DataEntry.File)
        {
            LastError = null;
            return true;
        }
        LastError = PreferenceFile.Write(Folder, FilePath, values, mainIsWhole, warn);
        if (LastError is not null)
            return false;
        dirty = false;
        mainIsWhole = true;
        return true;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        dirty = true;
    }
}
