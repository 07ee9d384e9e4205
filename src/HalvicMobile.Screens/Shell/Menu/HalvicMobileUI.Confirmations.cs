/*
 * Asks before actions that leave or reset the current play, and carries out the exit and the stage
 * restart. The public and private requests hand their wording and an action to Confirm, which
 * builds on the general Dialog. The primary button there closes the overlay before it runs the
 * action, so the action is free to show a page.
 */
using HalvicMobile.Services;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    private const string SaveFirstWarning = "진행을 보관하려면 먼저 게임 메뉴에서 저장해 주세요.";

    public void ConfirmMainMenu()
    {
        if (current == "home")
            return;
        Confirm("메인 메뉴로 이동할까요?",
            "현재 화면을 벗어나 메인 메뉴로 이동합니다. 진행을 보관하려면 먼저 게임 메뉴에서 저장하세요.",
            "메인 메뉴로 이동", $"현재 진행 · {N(Game.State.stage)}장", SaveFirstWarning, () =>
            {
                // The flag is raised for this one Show call; the finally block lowers it even if
                // Show throws.
                allowHomeNavigation = true;
                try
                {
                    Show("home");
                }
                finally
                {
                    allowHomeNavigation = false;
                }
            });
    }

    public void ConfirmExit() =>
        Confirm("게임 종료", "해솔무훈록을 종료할까요?", "종료하기", "게임 종료 확인", SaveFirstWarning, ExitGame);

    public void ConfirmStageRestart() =>
        Confirm("스테이지를 다시 시작할까요?",
            "이 스테이지의 이동·행동·임무 진행을 초기화하고 도입 이야기부터 다시 시작합니다. 소지품과 군자금은 현재 상태를 이어 갑니다.",
            "다시 시작", $"{N(Game.State.stage)}장 · 스테이지 다시 시작",
            "이동·행동·임무 진행은 초기화되며 소지품과 군자금은 현재 상태를 유지합니다.", RestartStage);

    private void ConfirmCheckpointRestore() =>
        Confirm("중단 기록을 복구할까요?",
            "현재 진행을 같은 진영의 앱 중단 시점으로 되돌립니다. 수동 저장 슬롯 3칸은 바꾸지 않습니다.",
            "복구", $"현재 진행 · {N(Game.State.stage)}장", "수동 저장 슬롯 3칸은 변경하지 않습니다.", RestoreInterruptionCheckpoint);

    /// <summary>Flushes the preferences, then quits.</summary>
    public void ExitGame()
    {
        // A failed flush is only logged, so it cannot keep the player from quitting.
        if (!Preferences.Flush())
            Host.Services.LogWarning($"Preferences not saved at exit: {Preferences.LastError}");
        Host.Services.Quit();
    }

    /// <summary>Starts the current stage again, after the transition-ad gate.</summary>
    public void RestartStage() =>
        Engagement.ThroughStageAd(this, HalvicAdPlacement.StageRestart, () =>
        {
            // Passing the current replay flag back keeps a replayed stage a replay.
            Game.StartStage(Game.State.stage, Game.State.replay);
            Show("battle");
        });

    private void Confirm(string title, string body, string confirm, string context, string warning, Action accept)
    {
        // Dialog clears the overlay and builds a new box, so the polishing has to follow it. The
        // false argument keeps the cancel button.
        Dialog(title, body, confirm, accept, false);
        PolishReviewDialog(context, warning, false);
    }
}
