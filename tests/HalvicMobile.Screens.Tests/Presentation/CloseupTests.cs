/*
 * Starts combat close-ups and volleys on a battle stage and checks their timeline numbers,
 * captions, sounds and endings. xUnit builds a new instance for each test case, so the stage in
 * the field is not shared, and Dispose tears it down. Apart from the first test, which only plans
 * a timeline, a test starts a fight through the field presenter, usually runs the headless clock
 * for a chosen time, and then reads the overlay, the presenter's state and the recorded sounds.
 * The length of each run decides which moment of the playback is examined.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Closeup;
using HalvicMobile.Presentation.Strikes;

namespace HalvicMobile.Tests.Presentation;

/// <summary>The combat close-up and the volley: their timelines, the numbers they show, and how they end.</summary>
public sealed class CloseupTests : IDisposable
{
    private readonly BattleStage battle = new();

    public void Dispose() => battle.Dispose();

    private Label? Shown(string className) => battle.Session.Game.Overlay.Q<Label>(className: className);

    /// <summary>
    /// With no counter (retaliation 0) the ranged strike ends at 1.61 s; a melee strike answered
    /// for 4 runs on to 2.58 s. Both playback rates are above 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 1.61f, 1.4221f)]
    [InlineData(false, false, 4, 2.58f, 1.2183f)]
    public void AnIncomingCloseupEndsHalfASecondSooner(bool ranged, bool counterRanged, int retaliation, float end, float rate)
    {
        var closeup = new CombatCloseup
        {
            attacker = new GameUnit { hp = 10, deployed = true },
            defender = new GameUnit { hp = 10, deployed = true },
            sounds = [],
            resultLog = "",
            incoming = true,
            retaliation = retaliation,
            strike = StrikeTiming.For(ranged, false, false, false),
            reply = StrikeTiming.For(counterRanged, false, false, false),
        };
        closeup.PlanTimeline();
        Assert.Equal(end, closeup.endTime, 3);
        Assert.Equal(rate, closeup.playback, 3);
    }

    [Fact]
    public void ThePlayersAttackShowsTheBlowEvenWhenTheLogIsFull()
    {
        var (ally, enemy) = battle.Facing();
        battle.Rules.State.selected = ally.id ?? "";
        // Fills the log first, so a new line pushes out an old one and the number of lines alone
        // can't tell which was added.
        for (var i = 0; i < 24; i++)
            battle.Rules.Log("지난 일 " + i);
        // The damage is not fixed here, so it is worked out as hp before minus hp after; `enemy`
        // must therefore be the live unit and not a clone.
        var before = enemy.hp;
        battle.Field.Combat(enemy.id!, false);
        battle.Session.Headless.Run(4);

        var log = Shown("combat-log")!.Text;
        Assert.StartsWith(ally.name + " → " + enemy.name + " · 피해 " + (before - enemy.hp), log, StringComparison.Ordinal);
        Assert.Contains("피격 −" + (before - enemy.hp), battle.Session.Texts);
        Assert.True(battle.Sound.Heard.Count(id => id == "sfx-sword-hit") <= 1);
        battle.Session.Click("계속");
        Assert.False(battle.Session.Game.OverlayOpen);
        Assert.Null(battle.Field.combatCleanup);
    }

    [Fact]
    public void TheCounterShownIsTheOneDealtNotTheTroopsLost()
    {
        var (ally, enemy) = battle.Facing();
        var before = ally.Clone();
        // A level-up during the exchange gave back 2 of the 5 troops the counter took.
        ally.hp -= 3;
        // The two snapshots of the ally differ by only 3, so a caption of −5 can come only from
        // the counter passed as the last argument.
        battle.Field.ShowResolvedCombat(ally, enemy, before, enemy.Clone(), [], "", false, false, null, 5);
        battle.Session.Headless.Run(4);
        Assert.Contains("반격 −5", battle.Session.Texts);
    }

    [Fact]
    public void ContinuingBeforeTheFirstTickStillLeavesTheFinalStateAndRebuilds()
    {
        var (ally, enemy) = battle.Facing();
        var after = enemy.Clone();
        after.hp = 0;
        after.deployed = true;
        battle.Field.ShowResolvedCombat(ally, after, ally.Clone(), enemy.Clone(), ["sfx-ui-confirm", "voice-retreat"], "끝", false, false, null, 0);
        // The label is fetched while the overlay is up, because the cleanup on the next line ends
        // the close-up and the text is read after that.
        var caption = Shown("combat-caption")!;
        battle.Field.combatCleanup!();
        Assert.Equal("적 부대 퇴각", caption.Text);
        // Ending early still plays the interface cue but drops the voice cue.
        Assert.Equal(["sfx-ui-confirm"], battle.Sound.Heard);
    }

    [Fact]
    public void ASoldiersLungeLeavesAfterimagesOfItsPose()
    {
        var (ally, enemy) = battle.Facing();
        // A generic soldier draws its motion frames through the pose overlay, which empties the image's own sprite.
        (ally.portrait, ally.motionSet) = ("role:infantry", "infantry");
        battle.Field.ShowResolvedCombat(ally, enemy, ally.Clone(), enemy.Clone(), [], "", false, false, null, 0);
        battle.Session.Headless.Run(0.45);

        // Echoes share the attacker's class, so the attacker's own image has to be left out by
        // name.
        var echoes = battle.Session.Game.Overlay.Query<Image>(className: "combat-left").Where(i => i.Name != "combat-attacker").ToList();
        Assert.Equal(3, echoes.Count);
        Assert.All(echoes, echo => Assert.NotNull(echo.Sprite));
        Assert.Contains(echoes, echo => echo.Style.Opacity > 0);
    }

    [Fact]
    public void AnEnemyVolleyPlaysFasterClosesItselfAndHandsBack()
    {
        var (volley, completed) = (battle.EnemyVolley(), 0);
        battle.Inject(() => completed++, volley);
        Assert.True(battle.Field.incomingCombatPlaying);
        // With no continue button, the volley must close its overlay by itself.
        Assert.DoesNotContain("계속", battle.Session.Game.Overlay.Query<Button>().Select(b => b.Text));
        Assert.True(battle.PlayOut(2.1));
        Assert.Equal(1, completed);
        Assert.False(battle.Session.Game.OverlayOpen);
        Assert.Equal(["sfx-skill", "sfx-bow-release", "sfx-bow-release", "sfx-bow-release", "sfx-bow-release", "sfx-bow-release", "sfx-heavy-hit"], battle.Sound.Heard);
    }

    [Fact]
    public void LeavingDuringAnEnemyVolleyNeitherAdvancesNorRunsTheCompletion()
    {
        var completed = 0;
        // Two volleys are queued, so at 0.5 s one is playing and another still waits; the cleanup
        // must drop both.
        battle.Inject(() => completed++, battle.EnemyVolley(), battle.EnemyVolley());
        battle.Session.Headless.Run(0.5);
        battle.Field.CleanupMovement();
        // Counted after the cleanup, so a sound left scheduled would raise the count during the
        // next 3 seconds.
        var heard = battle.Sound.Heard.Count;
        battle.Session.Headless.Run(3);

        Assert.Equal(0, completed);
        Assert.False(battle.Field.movementBusy);
        Assert.Null(battle.Field.fieldCurrent);
        Assert.False(battle.Session.Game.OverlayOpen);
        Assert.Equal(heard, battle.Sound.Heard.Count);
    }
}
