using System.Text.Json;

namespace HalvicMobile.Platform.Storage;

/// <summary>
/// Reading and durable writing of the preferences file. The main file is only ever replaced by a rename of a
/// fully written and synced temporary file, so a crash at any moment leaves either the old or the new file.
/// </summary>
internal static class PreferenceFile
{
    public const string BackupSuffix = ".bak";
    public const string TemporarySuffix = ".tmp";
    public const string BrokenSuffix = ".broken-";

    /// <summary>
    /// Fills <paramref name="values"/> from the main file, or from the backup when the main file is missing or
    /// unreadable. An unreadable main file is renamed aside, never overwritten. Returns a warning, or null.
    /// </summary>
    public static string? Load(string path, Dictionary<string, PreferenceValue> values)
    {
        string? warning = null;
        if (File.Exists(path))
        {
            var error = TryRead(path, values);
            if (error is null)
                return null;
            values.Clear();
            var aside = SetAside(path);
            warning = aside is null
                ? $"{Path.GetFileName(path)} was unreadable ({error}) and could not be set aside."
                : $"{Path.GetFileName(path)} was unreadable ({error}); kept as {Path.GetFileName(aside)}.";
        }
        var backup = path + BackupSuffix;
        if (!File.Exists(backup))
            return warning;
        var backupError = TryRead(backup, values);
        if (backupError is null)
            return warning is null ? null : warning + " Loaded the backup.";
        values.Clear();
        return (warning ?? "") + $" The backup was unreadable too ({backupError}); starting empty.";
    }

    /// <summary>Writes <paramref name="values"/> durably; returns the reason of a failure, or null.</summary>
    public static string? Write(string folder, string path, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = Serialize(values);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // The backup is a copy, so the main file exists at every instant; a torn backup is harmless while
            // the main file is whole, and the main file is never torn.
            if (File.Exists(path))
                File.Copy(path, path + BackupSuffix, overwrite: true);
            File.Move(temporary, path, overwrite: true);
            FolderSync.Flush(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(temporary);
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

    private static string? TryRead(string path, Dictionary<string, PreferenceValue> values)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return "not a JSON object";
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ReadValue(property.Value) is not { } value)
                    return $"\"{property.Name}\" is neither a string nor a number";
                values[property.Name] = value;
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return e.Message;
        }
    }

    private static PreferenceValue? ReadValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return PreferenceValue.Of(element.GetString()!);
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                if (raw.AsSpan().IndexOfAny(".eE") < 0 && element.TryGetInt32(out var integer))
                    return PreferenceValue.Of(integer);
                return element.TryGetSingle(out var real) && float.IsFinite(real) ? PreferenceValue.Of(real) : null;
            default:
                return null;
        }
    }

    /// <summary>Renames a damaged file to the first free "preferences.json.broken-N"; null when it cannot be moved.</summary>
    private static string? SetAside(string path)
    {
        for (var n = 1; n < 10_000; n++)
        {
            var aside = path + BrokenSuffix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (File.Exists(aside))
                continue;
            try
            {
                File.Move(path, aside);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken meanwhile by another process: try the next number.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next flush truncates it.
        }
    }
}
