/*
 * Plays the save and load dialogs as a player would, by caption and by slot card, and compares
 * what the screen says with what the preferences hold. Each test first reaches a battle through
 * PlayToBattle, which other shell tests also call, and SlotAction finds the button on a slot's
 * card. Tests that need a restart run two sessions on one temporary folder, the first disposed
 * before the second starts.
 */
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

public sealed class SaveSlotTests
{
    [Fact]
    public void Saving_to_an_empty_slot_then_overwriting_it_asks_first_and_keeps_the_other_slots()
    {
        using var session = new ShellSession().Start();
        PlayToBattle(session);

        session.Escape();
        Assert.Equal("게임 메뉴", session.DialogTitle);
        session.Click("저장하기");
        Assert.Equal("저장 슬롯 선택", session.DialogTitle);
        session.ClickAt(SlotAction(session, 1));
        Assert.Equal("저장했습니다.", session.DialogTitle);
        Assert.True(session.Shows("저장 1"));
        var saved = session.Headless.Host.Preferences.GetString(HalvicMobileUI.SlotKey(1));
        // The campaign id ties the stored text to the battle being played, so a record of some
        // other game would not pass.
        Assert.Contains(session.Game.Game.State.campaignId, saved, StringComparison.Ordinal);
        Assert.True(session.Headless.Host.Preferences.HasKey(HalvicMobileUI.SlotTimeKey(1)));

        session.Click("게임 이어하기");
        session.Escape();
        session.Click("저장하기");
        Assert.Equal("이 슬롯에 저장", SlotAction(session, 1).Text);
        session.ClickAt(SlotAction(session, 1));
        Assert.Equal("저장 1 · 덮어쓰기 확인", session.DialogTitle);
        // Escape on the overwrite question steps back to the slot list and does not close the
        // whole menu, so the card can be pressed again straight away.
        session.Escape();
        Assert.Equal("저장 슬롯 선택", session.DialogTitle);
        session.ClickAt(SlotAction(session, 1));
        session.Click("이 기록으로 덮어쓰기");

        Assert.Equal("저장했습니다.", session.DialogTitle);
        Assert.False(session.Headless.Host.Preferences.HasKey(HalvicMobileUI.SlotKey(2)));
    }

    [Fact]
    public void A_saved_slot_loads_after_a_restart_from_the_title_page()
    {
        var data = Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        try
        {
            string campaign;
            using (var first = new ShellSession(data).Start())
            {
                PlayToBattle(first);
                campaign = first.Game.Game.State.campaignId;
                first.Escape();
                first.Click("저장하기");
                first.ClickAt(SlotAction(first, 2));
                Assert.Equal("저장했습니다.", first.DialogTitle);
            }
            using var second = new ShellSession(data).Start();
            // Single also fails if the slot is listed twice. The whole caption, line break
            // included, is kept because the click below goes by it.
            var caption = second.Texts.Single(t => t.StartsWith("저장2 · 1장\n", StringComparison.Ordinal));
            // The restarted game has a campaign of its own. Without this check, the equal ids at
            // the end would not prove that loading replaced it.
            Assert.NotEqual(campaign, second.Game.Game.State.campaignId);

            second.Click(caption);

            Assert.Equal("battle", second.Game.Current);
            Assert.Equal(campaign, second.Game.Game.State.campaignId);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void A_damaged_slot_explains_itself_and_leaves_the_game_and_other_slots_alone()
    {
        var data = Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        try
        {
            using (var first = new ShellSession(data).Start())
            {
                PlayToBattle(first);
                first.Escape();
                first.Click("저장하기");
                first.ClickAt(SlotAction(first, 1));
                // Two kinds of damage: slot 2 is cut off before its closing brace, and slot 3 is
                // well-formed JSON with a stage of 0. Both sit inside string values, so the
                // preferences file itself stays readable and no dialog about it covers the title
                // page in the next session.
                first.Headless.Host.Preferences.SetString(HalvicMobileUI.SlotKey(2), "{\"stage\": \"twelve\"");
                first.Headless.Host.Preferences.SetString(HalvicMobileUI.SlotKey(3), "{\"stage\": 0}");
            }
            using var second = new ShellSession(data).Start();
            Assert.True(second.Shows("저장2 · 기록 확인 필요"));
            Assert.True(second.Shows("저장3 · 기록 확인 필요"));
            var campaign = second.Game.Game.State.campaignId;

            second.Click("저장2 · 기록 확인 필요");

            Assert.Equal("저장2", second.DialogTitle);
            Assert.True(second.Shows("저장 기록을 읽을 수 없습니다. 이전 UI 시안의 기록은 새 전투 진행에 사용할 수 없습니다. 다른 슬롯을 선택해 주세요."));
            Assert.Equal(campaign, second.Game.Game.State.campaignId);
            second.Click("돌아가기");
            second.Click(second.Texts.Single(t => t.StartsWith("저장1 · 1장", StringComparison.Ordinal)));
            Assert.Equal("battle", second.Game.Current);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void A_failed_write_shows_an_error_keeps_the_old_slot_and_plays_no_success()
    {
        using var session = new ShellSession().Start();
        PlayToBattle(session);
        var preferences = session.Headless.Host.Preferences;
        // Any stored text makes the slot count as filled, so the overwrite question comes up. It
        // is flushed before the folder blocks the store, and no time is stored with it.
        preferences.SetString(HalvicMobileUI.SlotKey(1), "old record");
        Assert.True(preferences.Flush());
        // The store writes beside its file first; a folder in that place makes every write fail, as a full disk would.
        Directory.CreateDirectory(preferences.FilePath + ".tmp");

        session.Escape();
        session.Click("저장하기");
        session.ClickAt(SlotAction(session, 1));
        session.Click("이 기록으로 덮어쓰기");

        Assert.Equal("저장1", session.DialogTitle);
        Assert.False(session.Shows("저장했습니다."));
        Assert.True(session.Shows("저장하지 못했습니다. 저장 공간과 쓰기 권한을 확인한 뒤 다시 시도해 주세요. 이 슬롯의 기존 기록은 그대로 남아 있습니다."));
        Assert.Equal("old record", preferences.GetString(HalvicMobileUI.SlotKey(1)));
        // The setup stored no time for this slot, so finding one here would mean that the failed
        // save had left half of itself behind in memory.
        Assert.False(preferences.HasKey(HalvicMobileUI.SlotTimeKey(1)));
        // The folder goes while the session is still open, so it is no longer in the way when the
        // session is disposed at the end of the method.
        Directory.Delete(preferences.FilePath + ".tmp");
    }

    /// <summary>
    /// Expects a started session showing the title page with no dialog over it, since the clicks go
    /// by caption. The check on the current page makes a failed start show up here and not in a
    /// later step of the calling test.
    /// </summary>
    internal static void PlayToBattle(ShellSession session)
    {
        session.Click("새게임");
        session.Click("건너뛰기");
        Assert.Equal("battle", session.Game.Current);
        session.QuietCoach();
    }

    /// <summary>
    /// Works only while the slot list is open, as the card is looked up in the overlay. Callers ask
    /// again each time the list is shown and do not hold on to a button from an earlier one.
    /// </summary>
    private static Platform.Ui.Controls.Button SlotAction(ShellSession session, int slot) =>
        session.Game.Overlay.Q("save-slot-card-" + slot)!.Q<Platform.Ui.Controls.Button>()!;
}
