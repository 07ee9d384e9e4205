using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Cues;

internal sealed partial class BoardCues
{
    /// <summary>Warnings on the board start where the stages grow large enough to need them.</summary>
    private const int WarningsAfter = 20;

    /// <summary>The bridge stage's phone panel has room for a two-line summary only.</summary>
    private const int SummaryStage = 37;

    private bool Spawned(GameReinforcement wave) => Game.Has("spawn:" + wave.id);

    private bool Revealed(GameReinforcement wave) => Game.Has("revealed:" + wave.id);

    /// <summary>A wave still to come that the player may know of: not arrived, and not a hidden one undiscovered.</summary>
    private bool Pending(GameReinforcement wave) => !Spawned(wave) && (!wave.hidden || Revealed(wave));

    /// <summary>A label at the centre of each pending wave's arrival cell.</summary>
    public void DrawReinforcementWarnings(Element board)
    {
        var game = Game;
        if (game.State.stage <= WarningsAfter)
            return;
        foreach (var wave in (game.Stage.reinforcements ?? []).Where(Pending))
        {
            if (wave.unit is not { } unit)
                continue;
            var text = wave.hidden ? "발견한 복병" : !string.IsNullOrEmpty(wave.afterNode) ? "거점 반격" : Number(wave.turn) + "턴 증원";
            var label = new Label(text) { PickingMode = PickingMode.Ignore };
            label.AddClass("reinforcement-warning");
            label.Style.Position = Position.Absolute;
            label.Style.Left = Length.Percent((unit.x + 0.5f) * 100f / game.Width);
            label.Style.Top = Length.Percent((unit.y + 0.5f) * 100f / game.Height);
            board.Add(label);
        }
    }

    /// <summary>One line per pending wave, for the commander panel and the victory-condition view.</summary>
    public string UpcomingReinforcements()
    {
        var game = Game;
        var pending = (game.Stage.reinforcements ?? []).Where(w => Pending(w) && w.unit is not null).ToList();
        if (game.State.stage == SummaryStage && phone() && pending.Count > 0)
            return Summary(pending);
        return string.Join("\n", pending.Select(w => w.unit!.name + (w.hidden ? " · 발견한 복병 / 접근 주의"
            : !string.IsNullOrEmpty(w.afterNode) ? " · 거점 확보 후 출현"
            : " · " + Number(Math.Max(0, w.turn - game.State.turn)) + "턴 뒤")));
    }

    /// <summary>The earliest wave with its kind, then the turns of the others.</summary>
    private string Summary(List<GameReinforcement> pending)
    {
        var ordered = pending.OrderBy(w => w.turn).ToList();
        var first = ordered[0];
        var text = (Game.State.turn < first.turn ? "다음 증원 · " : "증원 대기 · ") + Number(first.turn) + "턴 " + HalvicGame.RoleLabel(first.unit!.kind);
        if (ordered.Count > 1)
            text += "\n이후 " + string.Join("·", ordered.Skip(1).Select(w => w.turn).Distinct().Select(Number)) + "턴";
        return text;
    }
}
