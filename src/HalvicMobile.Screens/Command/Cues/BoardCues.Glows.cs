using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Cues;

internal sealed partial class BoardCues
{
    private const char SupplyBase = 'v';
    private const string GateNode = "gate";
    private const string TileClass = "play-tile";

    /// <summary>Stages whose zone is named by the panel already, so the label over the zone would only repeat it.</summary>
    private static readonly int[] UnlabelledZoneStages = [88, 93];

    /// <summary>Where the player has to go: the zone to hold, then a glow on each destination cell, primary ones stronger.</summary>
    public void DrawDestinationGlow(Element board)
    {
        var game = Game;
        // Under the tiles, so the mission label that each marked cell carries reads over its own glow.
        var under = board.Children.ToList().FindIndex(c => c.HasClass(TileClass));
        var at = under < 0 ? board.ChildCount : under;
        if (game.IsZoneDefense)
            board.Insert(at++, DefenseZone());
        var (w, h) = (game.Width, game.Height);
        foreach (var (index, primary) in GlowTargets())
        {
            int x = index % w, y = index / w;
            if (index < 0 || y >= h)
                continue;
            var glow = new DestinationGlow(now) { Primary = primary, Name = "destination-glow-" + Number(x) + "-" + Number(y) };
            (glow.Style.Left, glow.Style.Top) = (Length.Percent(x * 100f / w), Length.Percent(y * 100f / h));
            (glow.Style.Width, glow.Style.Height) = (Length.Percent(100f / w), Length.Percent(100f / h));
            board.Insert(at++, glow);
        }
    }

    /// <summary>The destination cells in the order first marked; marking a cell again changes its strength, not its place.</summary>
    public List<(int Index, bool Primary)> GlowTargets()
    {
        var game = Game;
        var stage = game.Stage;
        var w = game.Width;
        var required = stage.required ?? [];
        var marks = new List<(int Index, bool Primary)>();
        void Mark(int index, bool primary)
        {
            var at = marks.FindIndex(m => m.Index == index);
            if (at >= 0)
                marks[at] = (index, primary);
            else
                marks.Add((index, primary));
        }
        foreach (var node in (stage.nodes ?? []).Where(n => n.id is null || !game.Has(n.id)))
            Mark(node.x + (node.y * w), required.Contains(node.id, StringComparer.Ordinal) || node.id == GateNode);
        for (var y = 0; y < game.Height; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (game.Terrain(x, y) == SupplyBase && !marks.Exists(m => m.Index == x + (y * w)))
                    marks.Add((x + (y * w), false));
            }
        }
        if (stage.goal is BattleGoal.Battle or BattleGoal.Defeat && game.Unit(stage.targetId) is { Alive: true } target)
            Mark(target.x + (target.y * w), true);
        if (stage.goal is BattleGoal.Rally or BattleGoal.Escort or BattleGoal.Recon or BattleGoal.GateGoal && stage.goalX >= 0 && stage.goalX < w)
            Mark(stage.goalX + (stage.goalY * w), true);
        return marks;
    }

    /// <summary>The framed, tinted zone to hold with its name above it.</summary>
    private Element DefenseZone()
    {
        var game = Game;
        var zone = game.Stage.defenseZone!;
        var (w, h) = (game.Width, game.Height);
        var box = new Element { Name = "defense-zone", PickingMode = PickingMode.Ignore, Tooltip = zone.label + " · 적 진입을 저지해 주세요." };
        var style = box.Style;
        style.Position = Position.Absolute;
        (style.Left, style.Top) = (Length.Percent(zone.x * 100f / w), Length.Percent(zone.y * 100f / h));
        (style.Width, style.Height) = (Length.Percent(zone.width * 100f / w), Length.Percent(zone.height * 100f / h));
        style.BackgroundColor = new Color(1, 0.8f, 0.15f, 0.14f);
        style.SetBorderWidth(2);
        style.SetBorderColor(new Color(1, 0.82f, 0.2f, 0.95f));
        var label = HalvicMobileUI.Text(box, zone.label ?? "", "");
        label.PickingMode = PickingMode.Ignore;
        (label.Style.Position, label.Style.Top, label.Style.FontSize) = (Position.Absolute, -23, 14);
        label.Style.BackgroundColor = new Color(1, 0.94f, 0.7f, 0.95f);
        label.Style.Color = new Color(0.25f, 0.18f, 0.1f, 1);
        if (UnlabelledZoneStages.Contains(game.State.stage))
            label.Style.Display = Display.None;
        return box;
    }
}
