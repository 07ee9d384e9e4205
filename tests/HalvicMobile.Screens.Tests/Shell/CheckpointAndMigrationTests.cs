/*
 * Checks what the shell keeps across interruptions: the checkpoint written on a pause, settings
 * and saves carried over from older keys at the first start, and the running game when the
 * controller is disabled and enabled again. The tests read the host's preferences next to the
 * visible texts, so both the stored value and what the player sees are covered.
 */
using HalvicMobile.Platform.Storage;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

public sealed class CheckpointAndMigrationTests
{
    [Fact]
    public void A_pause_in_battle_leaves_a_checkpoint_that_the_game_menu_restores_but_a_pause_on_the_title_page_does_not()
    {
        using var session = new ShellSession().Start();
        var preferences = session.Headless.Host.Preferences;
        // On the title page there is no battle to keep, so pausing must not write a checkpoint.
        session.Headless.Host.Pause(true);
        session.Headless.Host.Pause(false);
        Assert.False(preferences.HasKey(HalvicMobileUI.CheckpointKey));

        SaveSlotTests.PlayToBattle(session);
        session.Headless.Host.Pause(true);
        session.Headless.Host.Pause(false);
        Assert.True(preferences.HasKey(HalvicMobileUI.CheckpointKey));
        // Kept to compare with: restoring must build a new state object, yet one that belongs to
        // the same campaign.
        var before = session.Game.Game.State;

        session.Escape();
        session.Click("앱 중단 기록 복구");
        Assert.Equal("중단 기록을 복구할까요?", session.DialogTitle);
        session.Click("복구");

        Assert.True(session.Shows("앱 중단 시점의 진행을 복구했습니다."));
        Assert.NotSame(before, session.Game.Game.State);
        Assert.Equal(before.campaignId, session.Game.Game.State.campaignId);

        session.Escape();
        session.Click("메인 메뉴");
        session.Click("메인 메뉴로 이동");
        // Starts another game after the restored one; its menu must not offer the checkpoint of
        // the battle left behind.
        session.Click("새게임");
        session.Click("건너뛰기");
        session.Escape();
        Assert.False(session.Shows("앱 중단 기록 복구"));
    }

    /// <summary>
    /// No stored volume and a stored 100 both count as not chosen and become 80; 55 is kept. The
    /// marker key is set to 1 in each case.
    /// </summary>
    [Theory]
    [InlineData(null, 80f)]
    [InlineData(100f, 80f)]
    [InlineData(55f, 55f)]
    public void The_first_start_sets_a_master_volume_of_80_unless_the_player_chose_another(float? old, float expected)
    {
        var data = Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        var store = new PreferenceStore(data);
        if (old is { } value)
            store.SetFloat("HalvicUI.Master", value);
        store.SetString("HalvicUI.Progress", "legacy record");
        // The session opens its own store over this folder, so the values must be on disk before
        // it starts.
        Assert.True(store.Flush());

        try
        {
            using var session = new ShellSession(data).Start();
            var preferences = session.Headless.Host.Preferences;

            Assert.Equal(expected, preferences.GetFloat("HalvicUI.Master", -1));
            Assert.Equal(1, preferences.GetInt("HalvicUI.VolumeDefaults80", 0));
            // The old record is copied to the first slot unchanged and its old key stays. As the
            // text is no valid save, the slot is listed as needing a check and is not dropped.
            Assert.Equal("legacy record", preferences.GetString(HalvicMobileUI.SlotKey(1)));
            Assert.True(preferences.HasKey("HalvicUI.Progress"));
            Assert.True(session.Shows("저장1 · 기록 확인 필요"));
        }
        finally
        {
            // The session is declared inside the try block, so it is disposed before its data
            // folder is deleted.
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void Disabling_and_enabling_again_rebuilds_the_shell_on_the_same_game_and_page()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);
        var game = session.Game.Game;

        session.Game.Disable();
        session.Game.Enable(session.Headless.Host);
        session.Headless.Run(0.2);

        Assert.Same(game, session.Game.Game);
        Assert.Equal("battle", session.Game.Current);
        // A second "safe" element would mean that the old tree was left in place beside the new
        // one.
        Assert.Single(session.Root.Query(className: "safe").ToList());
        // Shows that input is connected again after the rebuild and that one press still opens the
        // menu.
        session.Escape();
        Assert.Equal("게임 메뉴", session.DialogTitle);
    }
}
