/*
 * Runs the game headless against saves that are broken on disk, broken in memory or impossible to
 * write, and checks what the player is told and what survives. The startup tests edit the
 * preferences file before a session starts on the same temporary folder, so whatever wrote the
 * file must be finished with it first. The other tests stay within one session: they block a
 * write, read back a time stamp, or feed damaged records to the load paths while a battle runs.
 * DamagedSaves supplies those records, with Member making the JSON edits.
 */
using System.Text;
using HalvicMobile.Platform.Storage;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

/// <summary>The game starts on a damaged saves file, keeps what it can read and tells the player once what it could not.</summary>
public sealed class DamagedSavesFileTests
{
    [Fact]
    public void A_damaged_setting_beside_a_saved_slot_is_told_once_and_the_slot_stays()
    {
        var data = Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        try
        {
            // The block ends before the file is edited, so this session cannot write over the
            // damage afterwards.
            using (var first = new ShellSession(data).Start())
            {
                SaveSlotTests.PlayToBattle(first);
                first.Escape();
                first.Click("저장하기");
                first.ClickAt(first.Game.Overlay.Q("save-slot-card-1")!.Q<Platform.Ui.Controls.Button>()!);
                Assert.Equal("저장했습니다.", first.DialogTitle);
            }
            var file = Path.Combine(data, PreferenceStore.FileName);
            var text = File.ReadAllText(file);
            // A boolean goes in as the first member, under the key whose setting the notice later
            // calls the music volume. The replacement relies on a line feed straight after the
            // opening brace; without that match the file would stay sound and no dialog would
            // come.
            File.WriteAllText(file, text.Replace("{\n", "{\n  \"HalvicUI.Music\": true,\n", StringComparison.Ordinal));
            var damaged = File.ReadAllBytes(file);

            using (var second = new ShellSession(data).Start())
            {
                Assert.Equal("저장 파일 확인", second.DialogTitle);
                var copy = Assert.Single(Directory.GetFiles(data, "preferences.json.damaged-*"));
                Assert.Equal(damaged, File.ReadAllBytes(copy));
                var body = second.Game.Overlay.Q(className: "dialog-body")!;
                var notice = ((Platform.Ui.Controls.Label)body).Text;
                Assert.Contains("배경음악 볼륨", notice, StringComparison.Ordinal);
                Assert.Contains(Path.GetFileName(copy), notice, StringComparison.Ordinal);
                second.Click("확인");
                Assert.Contains(second.Texts, t => t.StartsWith("저장1 · 1장\n", StringComparison.Ordinal));
            }
            // A third start on the same folder proves that the second left a readable file behind:
            // no dialog, the slot still listed, and no further copy beside the first.
            using var third = new ShellSession(data).Start();
            Assert.NotEqual("저장 파일 확인", third.DialogTitle);
            Assert.Contains(third.Texts, t => t.StartsWith("저장1 · 1장\n", StringComparison.Ordinal));
            Assert.Single(Directory.GetFiles(data, "preferences.json.damaged-*"));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void A_slot_whose_text_cannot_be_read_reads_as_damaged_and_the_others_are_kept()
    {
        var data = Directory.CreateTempSubdirectory("halvic-shell-").FullName;
        try
        {
            var store = new PreferenceStore(data);
            store.SetString(HalvicMobileUI.SlotKey(2), "kept");
            Assert.True(store.Flush());
            var file = Path.Combine(data, PreferenceStore.FileName);
            // The doubled backslash writes a JSON escape, not a character. It names the second
            // half of a surrogate pair without the first, so the file is well formed but this one
            // value cannot become text.
            var text = File.ReadAllText(file).Replace("{\n", "{\n  \"HalvicUI.Slot.1\": \"\\uDDF4\",\n", StringComparison.Ordinal);
            File.WriteAllBytes(file, Encoding.UTF8.GetBytes(text));

            using var session = new ShellSession(data).Start();

            Assert.Equal("저장 파일 확인", session.DialogTitle);
            session.Click("확인");
            Assert.True(session.Shows("저장1 · 기록 확인 필요"));
            // Slot 2 is listed as needing a check as well, because "kept" is no battle record.
            // What matters is that its stored text comes through unchanged, which the next
            // assertion shows.
            Assert.True(session.Shows("저장2 · 기록 확인 필요"));
            Assert.Equal("kept", session.Headless.Host.Preferences.GetString(HalvicMobileUI.SlotKey(2)));
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    [Fact]
    public void A_checkpoint_that_cannot_be_written_is_logged_with_the_file_and_said_in_the_window()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);
        var host = session.Headless.Host;
        // A folder where the store writes its new file first makes every write fail, as a full disk would.
        Directory.CreateDirectory(host.Preferences.FilePath + ".tmp");
        // Counted before the pause, so that the comparison below shows a new entry and not one
        // left from starting up.
        var logged = host.Services.Log.Count;

        host.Pause(true);
        host.Pause(false);
        session.Headless.Run(0.1);

        Assert.True(session.Shows("기록을 저장하지 못했습니다. 저장 공간과 쓰기 권한을 확인해 주세요."));
        Assert.Contains("preferences.json.tmp", File.ReadAllText(host.Services.Log.Path), StringComparison.Ordinal);
        Assert.True(host.Services.Log.Count > logged);
        Directory.Delete(host.Preferences.FilePath + ".tmp");
    }

    [Fact]
    public void A_save_is_stamped_with_the_game_clock()
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);
        session.Headless.Clock.StartUtc = new DateTime(2031, 7, 4, 12, 0, 0, DateTimeKind.Utc);

        session.Game.SaveProgress(3);

        // RoundtripKind keeps a UTC stamp in UTC. Without it the parse would turn the stamp into
        // local time, and the comparison, which goes by ticks, would fail wherever local time
        // differs from UTC.
        var stamp = DateTime.Parse(session.Headless.Host.Preferences.GetString(HalvicMobileUI.SlotTimeKey(3)),
            System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind);
        Assert.Equal(session.Headless.Clock.UtcNow, stamp);
    }

    /// <summary>Saves damaged in the ways a disk or an editor damages them.</summary>
    public static TheoryData<string, Func<string, string>> DamagedSaves => new()
    {
        { "truncated", save => save[..(save.Length / 2)] },
        { "empty", _ => "" },
        { "not an object", _ => "[1, 2]" },
        { "stage as text", save => Member(save, "stage", "\"five\"") },
        { "turn as a list", save => Member(save, "turn", "[1]") },
        { "units missing", save => Member(save, "units", "null") },
        { "stage out of range", save => Member(save, "stage", "9999") },
        { "a lone surrogate", save => System.Text.RegularExpressions.Regex.Replace(save, "\"phase\"\\s*:\\s*\"[^\"]*\"", "\"phase\":\"\\uDDF4\"") },
    };

    /// <summary>
    /// Feeds the same damaged record to both ways back into a battle, the slot and the interruption
    /// checkpoint. The kind only labels the case; the damage function does the work on a good save
    /// taken from the running battle.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_refused_save_leaves_the_running_battle_exactly_as_it_was(string kind, Func<string, string> damage)
    {
        using var session = new ShellSession().Start();
        SaveSlotTests.PlayToBattle(session);
        var rules = session.Game.Game;
        var live = rules.State;
        var before = rules.Save();
        var preferences = session.Headless.Host.Preferences;
        preferences.SetString(HalvicMobileUI.SlotKey(2), damage(before));
        preferences.SetString(HalvicMobileUI.CheckpointKey, damage(before));

        session.Game.LoadSlot(2);
        Assert.Equal("저장2", session.DialogTitle);
        session.Game.Close();
        session.Game.RestoreInterruptionCheckpoint();
        session.Headless.Run(0.2);

        // Two separate proofs: the same object means that no new state was swapped in, and the
        // equal save text means that the old one was not partly overwritten before the record was
        // refused.
        Assert.Same(live, rules.State);
        Assert.Equal(before, rules.Save());
        Assert.Equal("battle", session.Game.Current);
        Assert.NotEqual("", kind);
    }

    /// <summary>
    /// Sets one top-level member of a save to a raw JSON value. The value is parsed inside a small
    /// wrapper object and cloned, since a node that already has a parent cannot be put under
    /// another. For "null" the wrapper yields no node, and the member is written as null, not
    /// removed.
    /// </summary>
    private static string Member(string save, string name, string value)
    {
        var node = System.Text.Json.Nodes.JsonNode.Parse(save)!.AsObject();
        node[name] = System.Text.Json.Nodes.JsonNode.Parse("{\"v\":" + value + "}")!["v"]?.DeepClone();
        return node.ToJsonString();
    }
}
