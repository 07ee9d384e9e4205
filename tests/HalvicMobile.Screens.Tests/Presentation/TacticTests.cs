/*
 * Plays tactic events on a battle stage and checks captions, confusion marks, flames and
 * nameplates as the clock advances. Support builds the event, the stage injects it into the field
 * presenter, and the tests look at the board before and after the moment of impact. The events
 * carry copies of the units, so an outcome set on a copy is played without the rules' own unit
 * having changed. Two tests need no playback: one checks the geometry of the tactic's frame, the
 * other the layout of the plates.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Ink;

namespace HalvicMobile.Tests.Presentation;

/// <summary>Tactics on the board: their captions and marks, the flames of burning cells, and the plates over the figures.</summary>
public sealed class TacticTests : IDisposable
{
    private readonly BattleStage battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// Clones both units as they are now, so the outcome (hp, confusion turns) must be set on the
    /// target before this is called.
    /// </summary>
    private GameFieldEvent Support(string tactic, GameUnit actor, GameUnit target, string label) =>
        new() { kind = FieldEventKind.Support, tactic = tactic, label = label, actor = actor.Clone(), target = target.Clone(), cues = ["sfx-skill"] };

    /// <summary>The texts shown on the target's figure, frame by frame, without repeats.</summary>
    private List<string> CaptionsOn(GameUnit target)
    {
        var seen = new List<string>();
        // Runs until playback ends, with no time limit of its own. The figure is looked up again
        // in each frame, so a rebuilt board does not leave the loop holding an old element.
        while (battle.Field.movementBusy)
        {
            battle.Session.Headless.Step(1 / 60.0);
            var label = battle.Session.Root.Q("character-" + target.id)?.Q<Label>(className: "field-damage");
            // Compares with the last text only, so one that returned after another would be listed
            // twice and the order of captions is kept.
            if (label is { Text.Length: > 0 } && (seen.Count == 0 || seen[^1] != label.Text))
                seen.Add(label.Text);
        }
        return seen;
    }

    [Theory]
    [InlineData(2, new[] { "어, 어디지?!", "혼란에 빠졌다!", "혼란 2턴" })]
    [InlineData(0, new[] { "간파당했다!", "어림없다!", "간파됨" })]
    public void AConfusionSpeaksItsOutcomeThenItsLabel(int turns, string[] captions)
    {
        var (ally, enemy) = battle.Facing(2);
        // The outcome is set on a copy. Playback reads it from the event: 2 turns plays the
        // success lines, 0 the lines of a tactic seen through.
        var target = enemy.Clone();
        target.confusionTurns = turns;
        battle.Inject(null, Support("confuse", ally, target, captions[^1]));
        Assert.Equal(captions, CaptionsOn(target));
    }

    /// <summary>On a small board with big cells and a large one with small cells, the frame covers the struck cell whole.</summary>
    [Theory]
    [InlineData(1536, 1024, 18, 12, 4.5f, 7.25f)]
    [InlineData(1536, 1024, 36, 24, 35.5f, 0.25f)]
    [InlineData(390, 260, 18, 12, 0.5f, 11.25f)]
    public void ATacticsFrameCoversTheWholeCellItStrikes(float w, float h, int columns, int rows, float x, float y)
    {
        var (centre, size) = TacticInkVisual.CellFrame(w, h, columns, rows, new(x, y));
        // For the first row a cell is 1536 / 18 = 85.33 wide, and x 4.5 falls in column 4, so the
        // frame must span 341.33 to 426.67 and stay narrower than 128.
        var (cw, ch) = (w / columns, h / rows);
        var (left, top) = (MathF.Floor(x) * cw, MathF.Floor(y) * ch);
        Assert.True(centre.X - (size.X / 2) <= left && centre.X + (size.X / 2) >= left + cw, $"across: {centre.X - (size.X / 2)}…{centre.X + (size.X / 2)} for {left}…{left + cw}");
        Assert.True(centre.Y - (size.Y / 2) <= top && centre.Y + (size.Y / 2) >= top + ch, $"down: {centre.Y - (size.Y / 2)}…{centre.Y + (size.Y / 2)} for {top}…{top + ch}");
        Assert.True(size.X < cw * 1.5f && size.Y < ch * 1.5f, "the frame spills well into the neighbouring cells");
    }

    [Fact]
    public void FlamesAppearOnNewlyBurningCellsAtTheImpactAndOnlyOnce()
    {
        var (ally, enemy) = battle.Facing(2);
        // The fire goes straight into the state without a refresh, so the board shows no flame
        // until the event's impact draws it, between 0.3 and 0.7 s.
        battle.Rules.State.fires.Add(new BattlefieldFire { x = enemy.x, y = enemy.y, remaining = 2 });
        var cell = battle.Session.Root.Q("cell-" + enemy.x + "-" + enemy.y)!;
        battle.Inject(null, Support("fire", ally, enemy, "화공 −9"));
        battle.Session.Headless.Run(0.3);
        Assert.Empty(cell.Query<HalvicFireVisual>());
        battle.Session.Headless.Run(0.4);
        Assert.Single(cell.Query<HalvicFireVisual>());
        // Syncing again must find the flame already there and not add a second one to the cell.
        battle.Field.SyncBurningTacticTiles();
        Assert.Single(cell.Query<HalvicFireVisual>());
        Assert.Equal(["sfx-skill", "voice-hurt"], battle.Sound.Heard);
    }

    [Fact]
    public void MoraleLiftsAConfusionMarkThatSurvivesPlaybackOtherwise()
    {
        var ally = battle.Rules.Unit("cho")!;
        var friend = battle.Rules.Unit("yi")!;
        friend.confusionTurns = 1;
        battle.Refresh();
        var figure = battle.Session.Root.Q("character-" + friend.id)!;
        Assert.NotNull(figure.Q("persistent-confusion"));
        // The mark is still there 0.3 s into the event and gone by 0.6 s, so it is lifted partway
        // through and not when the event starts.
        battle.Inject(null, Support("morale", ally, friend, "사기 +20"));
        battle.Session.Headless.Run(0.3);
        Assert.NotNull(figure.Q("persistent-confusion"));
        battle.Session.Headless.Run(0.3);
        Assert.Null(figure.Q("persistent-confusion"));
    }

    [Fact]
    public void AFallenTargetRetreatsBeforeTheNextEventAndItsPlateGoes()
    {
        var (ally, enemy) = battle.Facing(2);
        var fallen = enemy.Clone();
        fallen.hp = 0;
        // A cell's index is x + y * Width, so taking away one width gives the cell directly above.
        var at = ally.x + (ally.y * battle.Rules.Width);
        var next = new GameFieldEvent { kind = FieldEventKind.Move, actor = ally.Clone(), path = [at, at - battle.Rules.Width] };
        // At the slowest setting the march after the retreat takes 0.6 s, long enough to look at the board before the rebuild.
        battle.Session.Headless.Host.Preferences.SetInt(HalvicMobile.Shell.HalvicMobileUI.MovementSpeedKey, 0);
        battle.Inject(null, Support("fire", ally, fallen, "화공 −16"), next);
        battle.Session.Headless.Run(1.5);
        // At 1.5 s the tactic is still the current event, because the retreat belongs to it; the
        // march may start only once the figure has gone.
        Assert.Equal("fire", battle.Field.fieldCurrent?.tactic);
        Assert.Contains("퇴각!", battle.Session.Texts);
        battle.Session.Headless.Run(2.2);
        Assert.Equal(FieldEventKind.Move, battle.Field.fieldCurrent?.kind);
        // The elements still exist but are hidden. Only the event's copy has 0 hp, so the hiding
        // comes from playback and not from the rules' state.
        Assert.Equal(Display.None, battle.Session.Root.Q("character-" + enemy.id)!.Computed.Display);
        Assert.Equal(Display.None, battle.Session.Root.Q("nameplate-" + enemy.id)!.Computed.Display);
        Assert.True(battle.PlayOut(1));
    }

    [Fact]
    public void PlatesSitAtTheFootOfTheirCellAndTheSelectedOneOnTop()
    {
        var rules = battle.Rules;
        rules.State.selected = "cho";
        battle.Refresh();
        var board = battle.Session.Root.Q(className: "play-board")!;
        var layer = board.Q("officer-nameplates")!;
        var living = rules.State.units.Count(u => u.Alive);
        // One fewer than the living units, because the selected unit's plate is a child of the
        // board and not of this layer.
        Assert.Equal(living - 1, layer.ChildCount);
        // Later children are drawn over earlier ones, so the selected plate has to come after the
        // shared layer among the board's children.
        Assert.Equal("nameplate-cho", board.Children.Last(c => c.Name?.StartsWith("nameplate-", StringComparison.Ordinal) == true || c == layer).Name);
        var plate = board.Q("nameplate-e1")!;
        var cell = board.Q("cell-" + rules.Unit("e1")!.x + "-" + rules.Unit("e1")!.y)!;
        Assert.InRange(plate.Layout.Bottom, cell.Layout.Bottom - 2, cell.Layout.Bottom);
        Assert.Equal("습격 검병", plate.Tooltip);
    }
}
