using System.Globalization;
using System.Text.Json;

namespace HalvicMobile.Platform.Storage;

/// <summary>
/// Reading and durable writing of the preferences file. The new file is written whole and synced under a
/// temporary name; the old one becomes the backup under a second name (a hard link, or a rename where links
/// are not had) and the temporary file is renamed over the main one, so a kill at any moment leaves whole
/// files behind. A file is read value by value: a value that cannot be read is dropped alone.
/// </summary>
internal static class PreferenceFile
{
    public const string BackupSuffix = ".bak";
    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".damaged-";

    /// <summary>
    /// Fills <paramref name="values"/> from the main file, or from the backup when the main file is missing,
    /// refused or unreadable as a whole. Whatever was dropped is kept as it was in a damaged copy beside it.
    /// </summary>
    public static PreferenceLoadReport? Load(string path, Dictionary<string, PreferenceValue> values, DateTime utcNow, out bool mainIsWhole)
    {
        var name = Path.GetFileName(path);
        var problems = new List<string>();
        var refused = new List<string>();
        var main = TryRead(path, values);
        mainIsWhole = main.Error is null && !main.Missing;
        if (main.Error is null && !main.Missing)
        {
            if (main.Dropped.Count == 0)
                return null;
            var copy = KeepCopy(path, main.Bytes!, utcNow);
            problems.Add($"{name}: {main.Dropped.Count} value(s) could not be read and fell back to their defaults "
                + $"({string.Join("; ", main.Dropped.Select(d => $"\"{d.Key}\" {d.Reason}"))}); "
                + (copy is null ? "the file as it was could not be copied." : $"the file as it was is kept as {Path.GetFileName(copy)}."));
            return new PreferenceLoadReport([.. main.Dropped.Select(d => d.Key)], copy, false, false, refused, problems);
        }
        string? damagedCopy = null;
        if (main.Refused)
        {
            refused.Add(name);
            problems.Add($"{name}: {main.Error}");
        }
        else if (main.Error is not null)
        {
            damagedCopy = main.Bytes is null ? null : KeepCopy(path, main.Bytes, utcNow);
            problems.Add($"{name} could not be read ({main.Error}); "
                + (damagedCopy is null ? "it could not be copied aside." : $"kept as {Path.GetFileName(damagedCopy)}."));
        }
        values.Clear();
        var backupPath = path + BackupSuffix;
        var backup = TryRead(backupPath, values);
        if (backup.Missing)
        {
            if (main.Missing)
                return null;
            problems.Add("There is no backup; starting from defaults.");
            return new PreferenceLoadReport([], damagedCopy, false, true, refused, problems);
        }
        if (backup.Error is not null)
        {
            values.Clear();
            if (backup.Refused)
                refused.Add(Path.GetFileName(backupPath));
            problems.Add($"{Path.GetFileName(backupPath)} could not be read either ({backup.Error}); starting from defaults.");
            return new PreferenceLoadReport([], damagedCopy, false, true, refused, problems);
        }
        problems.Add(main.Missing ? $"{name} is missing; loaded {Path.GetFileName(backupPath)}." : $"Loaded {Path.GetFileName(backupPath)}.");
        if (backup.Dropped.Count > 0)
            problems.Add($"{Path.GetFileName(backupPath)}: {backup.Dropped.Count} value(s) could not be read ({string.Join("; ", backup.Dropped.Select(d => $"\"{d.Key}\" {d.Reason}"))}).");
        return new PreferenceLoadReport([.. backup.Dropped.Select(d => d.Key)], damagedCopy, true, false, refused, problems);
    }

    /// <summary>
    /// Writes <paramref name="values"/> durably; returns the reason of a failure, or null. The old main file
    /// becomes the backup only when <paramref name="keepBackup"/> says it is a whole file of ours.
    /// </summary>
    public static string? Write(string folder, string path, IReadOnlyDictionary<string, PreferenceValue> values, bool keepBackup, Action<string> warn)
    {
        var temporary = path + TemporarySuffix;
        var backup = path + BackupSuffix;
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = Serialize(values);
            // A leftover of a killed write, or anything planted under this name, is removed, never followed.
            if (DataFiles.Entry(temporary) is DataEntry.Link or DataEntry.Folder)
                warn($"{Path.GetFileName(temporary)} was a {DataFiles.Entry(temporary).ToString().ToLowerInvariant()}, not a file; removed it without following it.");
            DataFiles.Delete(temporary);
            using (var stream = DataFiles.Open(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (DataFiles.Entry(backup) == DataEntry.Link)
                warn($"{Path.GetFileName(backup)} was a link; replaced it without following it.");
            if (keepBackup && DataFiles.Entry(path) == DataEntry.File && !DataFiles.TryAlias(path, backup))
                DataFiles.Rename(path, backup);
            DataFiles.Rename(temporary, path);
            FolderSync.Flush(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            DataFiles.TryDelete(temporary);
            return e.Message;
        }
    }

    private static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var value = values[key];
                writer.WritePropertyName(key);
                switch (value.Kind)
                {
                    case PreferenceKind.String:
                        writer.WriteStringValue(value.Text);
                        break;
                    case PreferenceKind.Int:
                        writer.WriteNumberValue(value.Integer);
                        break;
                    default:
                        writer.WriteRawValue(value.FloatJson(), skipInputValidation: true);
                        break;
                }
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private sealed record ReadOutcome(bool Missing, bool Refused, string? Error, byte[]? Bytes, List<(string Key, string Reason)> Dropped);

    /// <summary>Reads one file value by value into <paramref name="values"/>.</summary>
    private static ReadOutcome TryRead(string path, Dictionary<string, PreferenceValue> values)
    {
        var dropped = new List<(string Key, string Reason)>();
        byte[]? bytes;
        try
        {
            bytes = DataFiles.ReadAllBytes(path);
        }
        catch (RefusedFileException e)
        {
            return new ReadOutcome(false, true, e.Message, null, dropped);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ReadOutcome(false, false, e.Message, null, dropped);
        }
        if (bytes is null)
            return new ReadOutcome(true, false, null, null, dropped);
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return new ReadOutcome(false, false, "not a JSON object", bytes, dropped);
            var index = 0;
            foreach (var property in document.RootElement.EnumerateObject())
            {
                index++;
                string key;
                try
                {
                    key = property.Name;
                }
                catch (InvalidOperationException)
                {
                    dropped.Add(($"(name {index.ToString(CultureInfo.InvariantCulture)})", "has a name that is not valid text"));
                    continue;
                }
                var (value, reason) = ReadValue(property.Value);
                if (value is { } read)
                    values[key] = read;
                else
                    dropped.Add((key, reason!));
            }
            return new ReadOutcome(false, false, null, bytes, dropped);
        }
        catch (JsonException e)
        {
            return new ReadOutcome(false, false, e.Message, bytes, dropped);
        }
    }

    private static (PreferenceValue? Value, string? Reason) ReadValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                try
                {
                    return (PreferenceValue.Of(element.GetString()!), null);
                }
                catch (InvalidOperationException)
                {
                    return (null, "is not valid text");
                }
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                if (raw.AsSpan().IndexOfAny(".eE") < 0 && element.TryGetInt32(out var integer))
                    return (PreferenceValue.Of(integer), null);
                return element.TryGetSingle(out var real) && float.IsFinite(real)
                    ? (PreferenceValue.Of(real), null)
                    : (null, "is a number out of range");
            default:
                return (null, $"is {element.ValueKind.ToString().ToLowerInvariant()}, neither a string nor a number");
        }
    }

    /// <summary>Keeps <paramref name="bytes"/> as "preferences.json.damaged-&lt;UTC time&gt;", never over an existing file.</summary>
    private static string? KeepCopy(string path, byte[] bytes, DateTime utcNow)
    {
        var stem = path + DamagedSuffix + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        for (var n = 1; n < 1000; n++)
        {
            var copy = n == 1 ? stem : stem + "-" + n.ToString(CultureInfo.InvariantCulture);
            try
            {
                if (DataFiles.TryWriteNew(copy, bytes))
                    return copy;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }
}

/// <summary>What the start of a store did not take from its main file whole.</summary>
/// <param name="DroppedKeys">Values that could not be read and now read as their defaults.</param>
/// <param name="DamagedCopy">The file as it was, kept beside it, or null.</param>
/// <param name="FromBackup">The values came from the backup, the main file being missing or unreadable.</param>
/// <param name="StartedEmpty">Neither file could be read: every value is at its default.</param>
/// <param name="RefusedFiles">Files not opened, being links or not regular files.</param>
/// <param name="Problems">One line each, for the warning log.</param>
public sealed record PreferenceLoadReport(
    IReadOnlyList<string> DroppedKeys,
    string? DamagedCopy,
    bool FromBackup,
    bool StartedEmpty,
    IReadOnlyList<string> RefusedFiles,
    IReadOnlyList<string> Problems);
