using System.Globalization;
using HalvicMobile.Services;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>
    /// Writes the slot and its time and shows the save-complete card. The store writes its file whole or not at
    /// all; when that fails the slot and time go back to what they were, so a failed save neither claims success
    /// nor leaves a half-made record for the next flush to write.
    /// </summary>
    public void SaveProgress(int slot)
    {
        if (slot is < 1 or > 3)
            return;
        var key = SlotKey(slot);
        var timeKey = SlotTimeKey(slot);
        var before = (Value(key), Value(timeKey));
        Preferences.SetString(key, Game.Save());
        Preferences.SetString(timeKey, Host.Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        if (!Preferences.Flush())
        {
            Host.Services.LogWarning($"Save slot {slot} not written: {Preferences.LastError}");
            Restore(key, before.Item1);
            Restore(timeKey, before.Item2);
            Dialog($"저장{N(slot)}",
                "저장하지 못했습니다. 저장 공간과 쓰기 권한을 확인한 뒤 다시 시도해 주세요. 이 슬롯의 기존 기록은 그대로 남아 있습니다.",
                "확인", Close, true);
            return;
        }
        SaveCompleteCard(slot);
        HalvicSoundDirector.Cue("sfx-save");
        Game.RequestCoach("load");
    }

    private void SaveCompleteCard(int slot)
    {
        var dialog = OpenShellDialog(Close, "save-complete-tidy");
        var heading = Box(dialog, "save-complete-heading");
        Text(heading, "✓", "save-complete-check");
        Text(heading, "저장했습니다.", "dialog-title");
        var reading = ReadingArea(dialog);
        var card = Box(reading, "save-complete-card");
        var identity = Box(card, "save-complete-identity");
        Text(identity, "저장 " + N(slot), "save-complete-slot");
        Text(identity, N(Game.State.stage) + "장", "save-complete-stage");
        Text(card, CaptionTime(SlotCaption(slot)) ?? NoSaveTime, "save-complete-time");
        Text(reading, "현재 진행을 기록했습니다. 게임을 계속하거나 종료할 수 있습니다.", "save-complete-note");
        var footer = Box(dialog, "row save-complete-footer");
        SetButtonSize(Button(footer, "게임 이어하기", Close, "primary"), 42, 17);
        SetButtonSize(Button(footer, "나가기", ConfirmExit, ""), 42, 17);
    }

    /// <summary>Loads a slot through the rules engine's checks, or explains why it cannot.</summary>
    public void LoadSlot(int slot)
    {
        if (slot is < 1 or > 3)
            return;
        var key = SlotKey(slot);
        if (!Preferences.HasKey(key))
        {
            Dialog($"저장{N(slot)}", Preferences.WasDamaged(key)
                ? "이 슬롯의 기록이 손상되어 읽지 못했습니다. 손상 전 파일은 데이터 폴더에 보관되어 있습니다. 다른 슬롯을 선택해 주세요."
                : "아직 저장된 기록이 없습니다.", "확인", Close, false);
            return;
        }
        try
        {
            Game.Load(Preferences.GetString(key));
            Game.RequestCoach("load");
            Engagement.ThroughStageAd(this, HalvicAdPlacement.SavedStageContinue, () =>
            {
                Show("battle");
                HalvicSoundDirector.Cue("sfx-load");
            });
        }
        catch (Exception e) when (IsLoadFailure(e))
        {
            Dialog($"저장{N(slot)}",
                "저장 기록을 읽을 수 없습니다. 이전 UI 시안의 기록은 새 전투 진행에 사용할 수 없습니다. 다른 슬롯을 선택해 주세요.",
                "확인", Close, false);
        }
    }

    /// <summary>Copies the single save of earlier versions into an empty slot 1.</summary>
    public void MigrateLegacySave()
    {
        if (!Preferences.HasKey(LegacySaveKey) || Preferences.HasKey(SlotKey(1)))
            return;
        Preferences.SetString(SlotKey(1), Preferences.GetString(LegacySaveKey));
        FlushOrLog("legacy save copy");
    }

    /// <summary>Writes the checkpoint when the application pauses on a battle outside a replay.</summary>
    public void SaveInterruptionCheckpoint()
    {
        if (game is null || game.State.replay || current != "battle" || Engagement.adTransitionBusy)
            return;
        Preferences.SetString(CheckpointKey, game.Save());
        FlushOrLog("interruption checkpoint");
    }

    public bool HasCampaignCheckpoint() =>
        game is not null && Preferences.HasKey(CheckpointKey)
        && ReadState(Preferences.GetString(CheckpointKey)) is { } saved && saved.campaignId == game.State.campaignId;

    public void RestoreInterruptionCheckpoint()
    {
        if (!HasCampaignCheckpoint())
        {
            Toast("현재 진영의 중단 기록이 없습니다.");
            return;
        }
        try
        {
            // Checked before the board is touched, so a refused checkpoint leaves the battle as it was.
            var checkpoint = Preferences.GetString(CheckpointKey);
            Game.CheckSave(checkpoint);
            Field.CleanupMovement();
            Game.Load(checkpoint);
            Show("battle");
            Toast("앱 중단 시점의 진행을 복구했습니다.");
        }
        catch (Exception e) when (IsLoadFailure(e))
        {
            Toast("중단 기록을 읽을 수 없습니다. 수동 저장을 사용하세요.");
        }
    }

    /// <summary>
    /// The failures a refused or damaged save raises: the serializer's and the rules engine's checks. Anything
    /// else is a fault of the game and goes on to the crash log rather than being shown as a bad file.
    /// </summary>
    internal static bool IsLoadFailure(Exception e) => e is ArgumentException or System.Text.Json.JsonException;

    private string? Value(string key) => Preferences.HasKey(key) ? Preferences.GetString(key) : null;

    private void Restore(string key, string? value)
    {
        if (value is null)
            Preferences.DeleteKey(key);
        else
            Preferences.SetString(key, value);
    }

    /// <summary>Writes that are not the player's own save log a failure, say so in a toast, and go on.</summary>
    private void FlushOrLog(string what)
    {
        if (Preferences.Flush())
            return;
        Host.Services.LogWarning($"Preferences not saved ({what}): {Preferences.LastError}");
        if (toast is not null)
            Toast("기록을 저장하지 못했습니다. 저장 공간과 쓰기 권한을 확인해 주세요.");
    }
}
