using System.Globalization;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    public const string CheckpointKey = "HalvicUI.InterruptionCheckpoint.v2";

    /// <summary>The single save of earlier versions; read once, never deleted.</summary>
    internal const string LegacySaveKey = "HalvicUI.Progress";

    private const string NoSaveTime = "저장 시간 기록 없음";

    public static string SlotKey(int slot) => "HalvicUI.Slot." + slot.ToString(CultureInfo.InvariantCulture);

    public static string SlotTimeKey(int slot) => SlotKey(slot) + ".SavedAtUtc";

    /// <summary>The slot as the title page and the save dialogs name it: empty, unreadable, or stage and time.</summary>
    public string SlotCaption(int slot)
    {
        var prefix = $"저장{N(slot)} · ";
        if (!Preferences.HasKey(SlotKey(slot)))
            return prefix + (Preferences.WasDamaged(SlotKey(slot)) ? "기록 확인 필요" : "비어 있음");
        var state = ReadState(Preferences.GetString(SlotKey(slot)));
        if (state is null || state.stage <= 0)
            return prefix + "기록 확인 필요";
        return $"{prefix}{N(state.stage)}장\n{SlotTimeText(slot)}";
    }

    /// <summary>The caption's first line without its "저장n · " prefix.</summary>
    internal static string CaptionStage(string caption, int slot)
    {
        var line = caption.Split('\n')[0];
        var prefix = $"저장{N(slot)} · ";
        return line.StartsWith(prefix, StringComparison.Ordinal) ? line[prefix.Length..] : line;
    }

    /// <summary>"저장 시간" and what follows the caption's first line break; null when there is none.</summary>
    internal static string? CaptionTime(string caption)
    {
        var at = caption.IndexOf('\n', StringComparison.Ordinal);
        return at < 0 ? null : "저장 시간\n" + caption[(at + 1)..];
    }

    private string SlotTimeText(int slot)
    {
        var text = Preferences.GetString(SlotTimeKey(slot), "");
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var saved))
            return NoSaveTime;
        return saved.ToLocalTime().ToString("yyyy.MM.dd HH:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>The state in a stored text, or null when it does not parse.</summary>
    private static GameState? ReadState(string json)
    {
        try
        {
            return GameJson.Read<GameState>(json);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or ArgumentException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
