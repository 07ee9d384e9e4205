/*
 * Builds the button for a board cell and stacks style classes on it that tell the terrain, the
 * occupant and what the pending command could do there. Add reads the game state once as it runs,
 * testing terrain first, then threat, reach, attack, heal and tactic, then the marker and the
 * occupant. The selected unit and its reachable cells come in through the constructor and hold for
 * all tiles of one instance. A press goes through Tile to the handler on ui.Battle. The order of
 * steps matters for the tooltip, which several of them overwrite.
 */
using System.Globalization;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Command.Cues;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Battlefield.Board;

/// <summary>
/// One tile button per cell of the board, placed in percent: the cell's terrain look, its state for the
/// pending command, the occupying side, a tooltip, and its children (deck, base prop, marker label).
/// </summary>
internal sealed class BoardTiles(HalvicMobileUI ui, TerrainArtwork artwork, GameUnit? selected, IReadOnlyDictionary<int, int>? reachable, bool painted)
{
    public const string SupplyBaseTip = "보급 거점 · 아군 차례에 전력·계략력·사기 회복";
    public const string DefenceBaseTip = "방어 거점 · 피해 30% 감소";
    public const int ReconStage = 5;
    public const int GateStage = 6;

    private static readonly Color FriendlyTarget = new(0.2f, 0.8f, 0.55f, 0.45f);
    private static readonly Color HostileTarget = new(0.7f, 0.4f, 1.0f, 0.5f);

    private HalvicGame Game => ui.Game;

    /// <summary>
    /// Matters only while the pending action is a tactic: it decides both which cells CanTactic
    /// accepts and which of the two target colours they get.
    /// </summary>
    public string SelectedTactic { get; init; } = "rally";

    public Button Add(Element board, int x, int y)
    {
        var game = Game;
        var stage = game.Stage;
        var unit = game.At(x, y);
        var letter = game.Terrain(x, y);
        // The heal test below uses selected! on the strength of this, so CanAct has to be false
        // when nothing is selected.
        var can = game.CanAct(selected);
        // Row-by-row cell number, the key used by the reachable map: on a board 10 wide, cell (3,
        // 2) is 23.
        var index = x + (y * game.Width);
        var tile = ui.Button(board, "", () => Tile(x, y), "play-tile");
        // DrawCharacter in BoardFigures looks the tile up by this exact name, so both have to
        // change together.
        tile.Name = string.Create(CultureInfo.InvariantCulture, $"cell-{x}-{y}");
        Place(tile, x, y, game.Width, game.Height);
        // A starting text: a base cell replaces it below, and MarkerLabel replaces it again for a
        // node with roles. The fire warning is appended at the end so that it survives both.
        tile.Tooltip = (unit is null ? "" : unit.name + " · 전력 " + Number(unit.hp) + " / " + Number(unit.maxHp) + "\n") + game.TerrainDescription(x, y, selected);
        if (letter == TerrainLetter.Forest)
            tile.AddClass("play-forest");
        if (letter == TerrainLetter.Water && !painted)
            tile.AddClass("play-water");
        // A gate looks like a wall until its flag is set. After that it gets the open-gate class,
        // except on the gate stage, where it gets neither.
        if (letter == TerrainLetter.Obstacle || (letter == TerrainLetter.Gate && !game.Has(GateOpening.GateFlag)))
            tile.AddClass("play-wall");
        else if (letter == TerrainLetter.Gate && game.State.stage != GateStage)
            tile.AddClass("map-open-gate");
        var nodes = stage.nodes ?? [];
        // A deck is drawn where a completed node has opened this cell and names no map art of its
        // own for the opened state.
        if (nodes.Any(n => game.Has(n.id ?? "") && string.IsNullOrEmpty(n.openedMapArt) && (n.opens ?? []).Any(c => c.x == x && c.y == y)))
            tile.Add(new BridgeDeckProp(artwork));
        if (letter is TerrainLetter.SupplyBase or TerrainLetter.DefenceBase)
        {
            // A base covering several cells gets its prop at the top-left one: for a 2 by 2 base
            // at (4, 4), cell (5, 4) has the same letter to its left and (4, 5) has it above. At
            // column or row 0 this asks Terrain for coordinate -1. A node's own cell gets a prop
            // as well.
            var topLeft = game.Terrain(x - 1, y) != letter && game.Terrain(x, y - 1) != letter;
            if (topLeft || nodes.Any(n => n.x == x && n.y == y))
                tile.Add(new TacticalTerrainProp(letter, artwork));
            tile.Tooltip = letter == TerrainLetter.SupplyBase ? SupplyBaseTip : DefenceBaseTip;
        }
        // Marks empty cells within a living enemy's aggro, counted in steps along rows and
        // columns: with aggro 3 at (5, 5), cell (6, 7) is marked and (7, 7) is not.
        if (game.State.stage == ReconStage && unit is null && game.State.units.Any(u => u.team == 1 && u.Alive && u.aggro >= Math.Abs(u.x - x) + Math.Abs(u.y - y)))
            tile.AddClass("play-threat");
        var reach = reachable is not null && unit is null && reachable.ContainsKey(index);
        if (reach)
            tile.AddClass("play-reach");
        // The range class covers empty cells too; the target class also needs a unit that InRange
        // accepts.
        if (ui.Action == PendingAction.Attack && can && game.CanAttackCell(selected, x, y))
        {
            tile.AddClass("play-attack-range");
            if (unit is not null && game.InRange(selected, unit))
                tile.AddClass("play-attack-target");
        }
        if (ui.Action == PendingAction.Heal && can && unit is { team: 0 } && unit.hp < unit.maxHp && HalvicGame.Distance(selected!, unit) <= game.Scale)
            tile.AddClass("play-item-target");
        if (ui.Action == PendingAction.Tactic && game.CanTactic(selected, unit, SelectedTactic))
            tile.Style.BackgroundColor = PendingAction.FriendlyTactic(SelectedTactic) ? FriendlyTarget : HostileTarget;
        var node = nodes.FirstOrDefault(n => n.x == x && n.y == y);
        var marker = MarkerLabel(tile, x, y, node);
        if (unit is not null)
        {
            tile.AddClass(unit.team != 0 ? "play-enemy" : "play-ally");
            tile.EnableClass("play-selected", unit.id == game.State.selected);
        }
        // The marker is built and then hidden rather than skipped, because MarkerLabel also sets
        // the tile's role tooltip. The tile's class shows the node's state instead.
        if (game.State.stage == ReconStage && stage.goal == BattleGoal.Recon && node is not null)
        {
            if (marker is not null)
                marker.Style.Display = Display.None;
            tile.AddClass(game.Has(node.id ?? "") ? "recon-done-tile" : "recon-goal-tile");
        }
        // Without a reachable map no tile is lit or dimmed. With one, the selected unit's own cell
        // is lit along with the reachable ones, although an occupied cell does not count as reach.
        if (reachable is not null)
            tile.AddClass(unit is not null && unit == selected || reach ? "movement-lit" : "movement-dim");
        if (game.ForestFireWarning(x, y) is { Length: > 0 } warning)
            tile.Tooltip += "\n" + warning;
        return tile;
    }

    /// <summary>Places an element on a board cell in percent, so the viewport only has to resize the board.</summary>
    public static void Place(Element element, float x, float y, int width, int height)
    {
        element.Style.Position = Position.Absolute;
        element.Style.Left = Length.Percent(x * 100 / width);
        element.Style.Top = Length.Percent(y * 100 / height);
        element.Style.Width = Length.Percent(100f / width);
        element.Style.Height = Length.Percent(100f / height);
    }

    /// <summary>
    /// The handler is looked up at press time, so one set after the tiles were built still works,
    /// and without one a press does nothing.
    /// </summary>
    private void Tile(int x, int y) => ui.Battle.Tile?.Invoke(x, y);

    /// <summary>The goal's or node's label on its cell, carrying the node for the tap router; null on a plain cell.</summary>
    private Label? MarkerLabel(Button tile, int x, int y, GameNode? node)
    {
        var game = Game;
        var stage = game.Stage;
        // With other goals the goal coordinates are ignored, and a label appears only where a node
        // stands.
        var goalCell = x == stage.goalX && y == stage.goalY && stage.goal is BattleGoal.Rally or BattleGoal.Escort or BattleGoal.Recon or BattleGoal.GateGoal;
        if (!goalCell && node is null)
            return null;
        var text = node?.label ?? (string.IsNullOrEmpty(stage.goalLabel) ? "목표" : stage.goalLabel);
        // Swaps the word for the symbol: "선택 · 다리" loses "선택", then the leftover spaces and dot,
        // and becomes "◇ 다리".
        if (node is { optional: true })
            text = "◇ " + (text ?? "").Replace("선택", "", StringComparison.Ordinal).Trim(' ', '·', ':');
        // Completion replaces the whole text, including the optional and goal prefixes.
        if (node is not null && game.Has(node.id ?? ""))
            text = "✓ 완료";
        else if (goalCell && node is not null)
            text = "목표 · " + text;
        var label = HalvicMobileUI.Text(tile, text ?? "", "play-marker");
        MarkerFit.FitTerrainMarker(label);
        label.PickingMode = PickingMode.Ignore;
        label.UserData = node;
        label.Style.Height = 24;
        // Moves a staggered label above its cell, or below it in the top row, where there is no
        // board above.
        if (node is { optional: true } && StaggerOdd(node, stage.nodes ?? []))
            label.Style.Top = node.y < 1 ? 28 : -26;
        label.Tooltip = node?.label ?? "임무 목표";
        if (node?.roles is { } roles)
            tile.Tooltip = (node.optional ? "선택 거점 · " : "") + node.label + " · " + string.Join("/", roles.Select(HalvicGame.RoleLabel));
        return label;
    }

    /// <summary>Optional nodes close together on one row alternate their labels above and below.</summary>
    private static bool StaggerOdd(GameNode node, GameNode[] nodes)
    {
        // The row holds the optional nodes less than 7 columns from this one, itself included,
        // from left to right. With nodes at 2, 5 and 8, the one at 5 has index 1 and is shifted,
        // while the others keep their place.
        var row = nodes.Where(n => n.optional && n.y == node.y && Math.Abs(n.x - node.x) < 7).OrderBy(n => n.x).ToList();
        return row.Count >= 2 && row.IndexOf(node) % 2 == 1;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
