using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>Set once the start's report on the saves file was shown, so that it is told once a run.</summary>
    private bool savesNoticeShown;

    /// <summary>
    /// Tells the player, once, what the start could not read of the saves file: which records and settings
    /// fell back, whether the backup was taken, and where the file as it was is kept. True when it opened.
    /// </summary>
    private bool ShowSavesNotice()
    {
        if (savesNoticeShown)
            return false;
        savesNoticeShown = true;
        if (Preferences.LoadReport is not { } report)
            return ShowGameFilesNotice();
        var body = SavesNoticeText(report, PreferenceStore.FileName);
        Dialog("저장 파일 확인", body, "확인", () => ShowGameFilesNotice(), true);
        return true;
    }

    /// <summary>
    /// Names the stage files the campaign stopped at and the shipped files found damaged so far, when there are
    /// any; true when it opened. Damaged files found later are named in a toast.
    /// </summary>
    private bool ShowGameFilesNotice()
    {
        var unreadable = Host.UnreadableAssets;
        unreadableAssetsTold = unreadable.Count;
        if (missingStageFiles.Count == 0 && unreadable.Count == 0)
            return false;
        var lines = new List<string>();
        if (missingStageFiles.Count > 0)
        {
            var playable = HasGame ? Game.Catalog.stages?.Length ?? 0 : 0;
            lines.Add($"스테이지 파일이 없거나 손상되었습니다: {string.Join(", ", missingStageFiles.Select(f => "assets/" + f))}. "
                + $"그 앞의 {N(playable)}장까지만 진행할 수 있습니다.");
        }
        if (unreadable.Count > 0)
            lines.Add($"손상되어 읽지 못한 게임 파일: {string.Join(", ", unreadable.Distinct().Select(f => "assets/" + f))}.");
        lines.Add("게임을 다시 설치해 주세요.");
        Dialog("게임 파일 확인", string.Join("\n", lines), "확인", Close, true);
        return true;
    }

    /// <summary>The number of damaged shipped files already told in a toast.</summary>
    private int unreadableAssetsTold;

    /// <summary>Names, in a toast, the newest shipped file found damaged since the last frame.</summary>
    private void TellUnreadableAssets()
    {
        var unreadable = Host.UnreadableAssets;
        if (unreadable.Count <= unreadableAssetsTold || toast is null)
            return;
        unreadableAssetsTold = unreadable.Count;
        Toast($"게임 파일이 손상되어 읽지 못했습니다: assets/{unreadable[^1]}");
    }

    /// <summary>The notice in Korean: what was lost, what was taken instead, and the copy's name.</summary>
    internal static string SavesNoticeText(PreferenceLoadReport report, string fileName)
    {
        var lines = new List<string>();
        foreach (var refused in report.RefusedFiles)
            lines.Add($"{refused}은(는) 일반 파일이 아니어서(링크 또는 특수 파일) 열지 않았습니다.");
        if (report.StartedEmpty)
            lines.Add($"{fileName}과 백업을 모두 읽을 수 없어 기록 없이 시작합니다.");
        else if (report.FromBackup)
            lines.Add($"{fileName}을 읽을 수 없어 백업({fileName}.bak)에서 기록과 설정을 불러왔습니다. 마지막 저장 하나가 빠졌을 수 있습니다.");
        if (report.DroppedKeys.Count > 0)
        {
            var names = report.DroppedKeys.Select(KeyName).Distinct().ToList();
            lines.Add($"손상되어 읽지 못한 값: {string.Join(", ", names)}. 이 값은 기본값으로 돌아갔고, 나머지 기록과 설정은 그대로입니다.");
        }
        if (report.DamagedCopy is { } copy)
            lines.Add($"손상된 파일은 그대로 {Path.GetFileName(copy)}(으)로 데이터 폴더에 보관했습니다.");
        return string.Join("\n", lines);
    }

    /// <summary>What the player calls the record or setting kept under a key.</summary>
    private static string KeyName(string key)
    {
        for (var slot = 1; slot <= 3; slot++)
        {
            if (key == SlotKey(slot))
                return $"저장{N(slot)}";
            if (key == SlotTimeKey(slot))
                return $"저장{N(slot)}의 저장 시간";
        }
        return key switch
        {
            CheckpointKey => "앱 중단 기록",
            LegacySaveKey => "이전 버전의 저장 기록",
            MasterKey => "메인 볼륨",
            MusicKey => "배경음악 볼륨",
            EffectsKey => "효과음 볼륨",
            VoiceKey => "음성안내 볼륨",
            MovementSpeedKey => "캐릭터 이동 속도",
            _ => $"설정 하나({key})",
        };
    }
}
