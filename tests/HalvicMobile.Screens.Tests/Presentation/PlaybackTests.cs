/*
 * Sends battle commands through the field presenter in a full shell session and checks what is
 * shown, heard and left over. The constructor starts a stage, opens the battle page and lets it
 * run before putting in the recording sound that the tests read. A test then places units,
 * presents a command with or without a completion, and steps the clock while `movementBusy` holds.
 * The command changes the rules' state at once and its field events are played afterwards, so
 * state and playback are checked separately. The later tests leave, restart or restore in the
 * middle of playback and require that nothing keeps running.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Presentation;

/// <summary>Commands played on the battle page frame by frame on the manual clock, and playback torn down at any frame.</summary>
public sealed class PlaybackTests : IDisposable
{
    private readonly ShellSession session = new ShellSession().Start();
    private readonly RecordingSound sound = new();

    public PlaybackTests()
    {
        // `Rules` reads the session's game, so the game has to exist before the stage is started
        // and the phase set.
        session.Game.EnsureGame();
        Rules.StartStage(3, false);
        Rules.State.phase = "playing";
        session.Game.Show("battle");
        session.Headless.Run(2.5);
        // Put in after the page has run for 2.5 s, so sounds from opening it do not appear in
        // `Heard`.
        Field.Sounds = sound;
    }

    private HalvicGame Rules => session.Game.Game;

    private FieldPresenter Field => session.Game.Field;

    public void Dispose() => session.Dispose();

    /// <summary>Plays until the queue is done or the time runs out; true when it finished.</summary>
    private bool PlayOut(double seconds)
    {
        // Stops at whichever comes first, an idle presenter or the time budget in simulated
        // seconds; if nothing is playing it takes no step and returns true.
        for (var t = 0.0; t < seconds && Field.movementBusy; t += 1 / 60.0)
            session.Headless.Step(1 / 60.0);
        return !Field.movementBusy;
    }

    /// <summary>
    /// Moves the first living enemy to the cell just right of the first living swordsman, in the
    /// live state, then refreshes the page so that the figures match. Both returned units are the
    /// rules' own, not copies.
    /// </summary>
    private (GameUnit Ally, GameUnit Enemy) Adjacent()
    {
        var ally = Rules.State.units.First(u => u.team == 0 && u.Alive && u.kind == "sword");
        var enemy = Rules.State.units.First(u => u.team == 1 && u.Alive);
        (enemy.x, enemy.y) = (ally.x + 1, ally.y);
        session.Game.RefreshBattle();
        session.Headless.Run(0.1);
        return (ally, enemy);
    }

    [Fact]
    public void ACommandThatRaisesNothingEndsAtOnceWithTheTailHeardAndTheCompletionRun()
    {
        var completed = 0;
        // The command raises cues but no field event, so there is nothing to queue and the
        // completion runs before the call returns. Of the two cues only the interface one is
        // heard.
        Field.PresentFieldCommand(() =>
        {
            Rules.Cue("sfx-ui-confirm");
            Rules.Cue("voice-retreat");
            return true;
        }, () => completed++);

        Assert.False(Field.movementBusy);
        Assert.Equal(1, completed);
        Assert.Equal(["sfx-ui-confirm"], sound.Heard);
    }

    [Fact]
    public void ARefusedCommandIsSilentAndShowsTheReasonWhileTheDirectRoadHearsIt()
    {
        var completed = 0;
        Field.PresentFieldCommand(() => Rules.Reject("안 됩니다."), () => completed++);
        Assert.Equal(0, completed);
        Assert.False(Field.movementBusy);
        Assert.True(session.Shows("안 됩니다."));

        var heard = new List<string>();
        // Hooked only now, so the list catches the second refusal alone. The last assertion covers
        // both refusals: neither reaches the presenter's own sound.
        Rules.Sound = heard.Add;
        Field.Commit(() => Rules.Reject("지금은 안 됩니다."), false);
        Assert.Contains("sfx-ui-invalid", heard);
        Assert.Empty(sound.Heard);
    }

    [Fact]
    public void AMarchWalksCellByCellAtTheChosenSpeedAndHandsOverToItsCompletion()
    {
        var ally = Rules.State.units.First(u => u.team == 0 && u.Alive && u.kind == "sword");
        // Reachable cells are keyed by x + y * Width, so % gives the column and / the row: on a
        // board 18 wide, cell 40 is column 4, row 2. A distance of 2 makes the march longer than a
        // single step.
        var cell = Rules.Reachable(ally).Keys.First(i => HalvicGame.Distance(ally, new GameUnit { x = i % Rules.Width, y = i / Rules.Width }) == 2);
        Rules.State.selected = ally.id ?? "";
        var after = 0;
        // Set before the move is committed, because the presenter runs it when the march ends.
        Field.PostMoveActions = () => after++;
        Field.CommitMove(cell % Rules.Width, cell / Rules.Width);

        Assert.True(Field.movementBusy);
        Assert.Equal(FieldEventKind.Move, Field.fieldCurrent?.kind);
        session.Headless.Step(0.1);
        Assert.StartsWith("move-infantry-", sound.Loop, StringComparison.Ordinal);
        Assert.True(PlayOut(2));
        Assert.Equal(1, after);
        Assert.Null(sound.Loop);
    }

    /// <summary>
    /// Forest ('f') takes half as long again: 0.1 becomes 0.15 and 0.6 becomes 0.9. A cart takes
    /// 1.2 times the sword's time, so setting 7 giving 0.12 shows that it is clamped to 3, and −1
    /// giving 0.72 that it is clamped to 0.
    /// </summary>
    [Theory]
    [InlineData(3, "sword", 'x', 0.1f)]
    [InlineData(3, "sword", 'f', 0.15f)]
    [InlineData(0, "sword", 'x', 0.6f)]
    [InlineData(0, "sword", 'f', 0.9f)]
    [InlineData(1, "cavalry", 'x', 0.21f)]
    [InlineData(7, "cart", 'x', 0.12f)]
    [InlineData(-1, "cart", 'x', 0.72f)]
    public void StepTimeFollowsKindForestAndTheClampedSpeedSetting(int setting, string kind, char terrain, float seconds)
    {
        session.Headless.Host.Preferences.SetInt(HalvicMobile.Shell.HalvicMobileUI.MovementSpeedKey, setting);
        Assert.Equal(seconds, Field.StepSeconds(kind, terrain), 3);
    }

    [Fact]
    public void AnOnBoardStrikeWithACounterLandsItsNumbersAndLeavesNothingBehind()
    {
        var (ally, enemy) = Adjacent();
        var field = new GameFieldEvent
        {
            kind = FieldEventKind.Attack,
            actor = Rules.Unit(ally.id)!.Clone(),
            target = Rules.Unit(enemy.id)!.Clone(),
            damage = 7,
            counter = 3,
            cues = ["voice-attack", "sfx-sword-swing", "sfx-sword-hit", "sfx-sword-clash"],
        };
        // The event carries the units as they stand after the exchange. Only the clones lose hp;
        // the rules' units keep theirs.
        field.target.hp -= 7;
        field.actor.hp -= 3;
        Field.PresentFieldCommand(() =>
        {
            // Raised while the command runs, which is when the presenter gathers the events it
            // will play.
            Rules.FieldEvent?.Invoke(field);
            return true;
        }, null);

        var hits = new List<string>();
        // At most 150 frames, or 2.5 simulated seconds, so a playback that hangs fails the
        // assertion below and does not loop for ever.
        for (var i = 0; i < 150 && Field.movementBusy; i++)
        {
            session.Headless.Step(1 / 60.0);
            foreach (var label in session.Root.Query<Label>(className: "field-damage").Where(l => l.IsShownInHierarchy))
            {
                // Each text is kept once, at its first appearance, so the list also proves the
                // order: the blow's −7 before the counter's −3.
                if (!hits.Contains(label.Text))
                    hits.Add(label.Text);
            }
        }
        Assert.False(Field.movementBusy);
        Assert.Equal(["−7", "−3"], hits);
        // The event lists four cues but eight sounds are heard: playback adds a hurt voice after
        // each hit, the counter's voice and a second swing.
        Assert.Equal(["voice-attack", "sfx-sword-swing", "sfx-sword-hit", "voice-hurt", "voice-counter", "sfx-sword-swing", "sfx-sword-clash", "voice-hurt"], sound.Heard);
        Assert.Empty(session.Root.Query<Label>(className: "field-damage"));
        Assert.Empty(session.Root.Query<HalvicMobile.Presentation.Ink.FieldStrikeEffects>());
    }

    [Fact]
    public void AWholeEnemyPhasePlaysThroughAndHandsControlBack()
    {
        var (ally, _) = Adjacent();
        ally.hp = ally.maxHp;
        var turn = Rules.State.turn;
        Field.PresentEnemyTurn();
        Assert.True(Field.QueuedEvents > 0 || Field.fieldCurrent is not null);

        var closeups = 0;
        // The limit is 5400 frames, or 90 simulated seconds.
        for (var t = 0; t < 60 * 90 && Field.movementBusy; t++)
        {
            // Counts frames in which an incoming close-up is on screen, not close-ups, so only
            // zero or more than zero means anything.
            if (Field.incomingCombatPlaying && session.Game.Overlay.Q("combat-animation") is not null)
                closeups++;
            session.Headless.Step(1 / 60.0);
        }
        Assert.False(Field.movementBusy);
        Assert.True(closeups > 0, "no incoming close-up was shown");
        Assert.False(session.Game.OverlayOpen);
        Assert.Equal(turn + 1, Rules.State.turn);
        Assert.Null(sound.Loop);
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.4)]
    [InlineData(0.9)]
    public void LeavingThePageAtAnyFrameLosesNoStateAndLeavesNothingRunning(double after)
    {
        Adjacent();
        var completed = 0;
        Field.PresentFieldCommand(Rules.EndTurn, () => completed++);
        // Written after the command but before playback. The later comparison thus shows that
        // leaving the page neither undoes nor adds to what the command did.
        var state = Model.Json.GameJson.Write(Rules.State);
        session.Headless.Run(after);
        // Must be read before the page changes, since leaving clears it. It decides the expected
        // count: a playback cut short never runs its completion, one already finished has run it
        // once.
        var busy = Field.movementBusy;
        session.Game.Show("campaign");

        Assert.False(Field.movementBusy);
        Assert.Null(Field.fieldCurrent);
        Assert.Equal(0, Field.QueuedEvents);
        Assert.False(Field.incomingCombatPlaying);
        Assert.Null(Field.combatCleanup);
        Assert.Null(sound.Loop);
        Assert.Equal(state, Model.Json.GameJson.Write(Rules.State));
        session.Headless.Run(3);
        Assert.Equal(busy ? 0 : 1, completed);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0.9)]
    public void RestartingOrRestoringMidPlaybackLeavesNothingRunning(double after)
    {
        // Both rounds use the same session, so the restore round begins from the stage the first
        // round restarted.
        foreach (var restore in new[] { false, true })
        {
            Adjacent();
            var completed = 0;
            Field.PresentFieldCommand(Rules.EndTurn, () => completed++);
            session.Headless.Run(after);
            session.Game.ApplicationPause(true);
            session.Game.ApplicationPause(false);
            if (restore)
                session.Game.RestoreInterruptionCheckpoint();
            else
                session.Game.RestartStage();
            session.Headless.Run(0.1);

            Assert.False(Field.movementBusy);
            Assert.False(Field.incomingCombatPlaying);
            Assert.Null(Field.combatCleanup);
            // Another overlay may be open after the restart or restore; only the combat close-up
            // is ruled out.
            Assert.False(session.Game.OverlayOpen && session.Game.Overlay.Q("combat-animation") is not null);
            Assert.Null(sound.Loop);
            // Only a restart promises turn 1; a restored checkpoint keeps the turn it was taken
            // in.
            if (!restore)
                Assert.Equal(1, Rules.State.turn);
            session.Headless.Run(3);
            Assert.Equal(0, completed);
        }
    }

    [Fact]
    public void TheTurnLineShowsTheOldTurnAndNoLimitWithoutOne()
    {
        Rules.Stage.turnLimit = 0;
        var (ally, enemy) = Adjacent();
        var line = session.Root.Q<Label>("turn-status")!;
        Field.PresentFieldCommand(() =>
        {
            // The path holds just the unit's own cell, so the event names whose turn is shown
            // without moving anyone. The line is read before any clock step, while this enemy
            // event is current and the ally's still waits.
            Rules.FieldEvent?.Invoke(new GameFieldEvent { kind = FieldEventKind.Move, actor = enemy.Clone(), path = [enemy.x + (enemy.y * Rules.Width)] });
            Rules.FieldEvent?.Invoke(new GameFieldEvent { kind = FieldEventKind.Move, actor = ally.Clone(), path = [ally.x + (ally.y * Rules.Width)] });
            return true;
        }, null);
        Assert.Equal(Rules.State.turn + "턴 · 제한 없음 · 적 차례", line.Text);
    }
}
