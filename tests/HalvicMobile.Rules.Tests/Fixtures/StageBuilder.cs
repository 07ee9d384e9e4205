/*
 * Gathers the parts of one stage in private lists while the helpers chain, then joins them onto
 * the Stage record in Build. With, Story and Goal write to Stage at once, whereas Map, Unit, Node
 * and the other list helpers reach it only when Build runs. Ally and Enemy both go through Unit.
 * Build joins once and afterwards hands back the same Stage object, so the list helpers must be
 * called before it.
 */
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>Fluent builder of one stage; every list starts empty and grows with each call.</summary>
public sealed class StageBuilder
{
    private readonly List<string> map = [];
    private readonly List<GameUnit> units = [];
    private readonly List<GameNode> nodes = [];
    private readonly List<GameChoice> choices = [];
    private readonly List<GameLine> opening = [];
    private readonly List<GameLine> closing = [];
    private readonly List<BattleStoryBeat> beats = [];
    private readonly List<GameReinforcement> waves = [];
    private readonly List<GameDuel> duels = [];
    private readonly List<BattlePlan> plans = [];
    private readonly List<string> required = [];
    /// <summary>
    /// Set by the first Build; without it a second Build would append the lists to Stage again and
    /// double its units, nodes and lines.
    /// </summary>
    private bool built;

    /// <summary>The stage record itself, for any field the helpers do not cover.</summary>
    public GameStage Stage { get; } = new() { title = "시험 전장", objective = "적을 물리치세요.", kind = "battle", goal = "battle" };

    /// <summary>
    /// Runs the change at once on the live record, so between With, Story and Goal the last call to
    /// touch a field wins.
    /// </summary>
    public StageBuilder With(Action<GameStage> change)
    {
        change(Stage);
        return this;
    }

    /// <summary>Terrain rows, top first. Without rows the stage gets open ground of the catalog's size.</summary>
    public StageBuilder Map(params string[] rows)
    {
        map.AddRange(rows);
        return this;
    }

    /// <summary>
    /// Sets kind as well as goal. Goal on its own leaves kind at "battle", and a Goal call after
    /// Story replaces the goal but keeps kind "story".
    /// </summary>
    public StageBuilder Story()
    {
        Stage.kind = "story";
        Stage.goal = "story";
        return this;
    }

    public StageBuilder Goal(string goal)
    {
        Stage.goal = goal;
        return this;
    }

    /// <summary>
    /// The list holds the caller's own object, not a copy, and change edits that object before it
    /// is stored.
    /// </summary>
    public StageBuilder Unit(GameUnit unit, Action<GameUnit>? change = null)
    {
        change?.Invoke(unit);
        units.Add(unit);
        return this;
    }

    /// <summary>A player unit of the kind, with the kind's attack and range; change adjusts anything else.</summary>
    public StageBuilder Ally(string id, int x, int y, Action<GameUnit>? change = null, string kind = "sword") =>
        Unit(FixtureUnits.Ally(id, x, y, kind), change);

    public StageBuilder Enemy(string id, int x, int y, Action<GameUnit>? change = null, string kind = "sword") =>
        Unit(FixtureUnits.Enemy(id, x, y, kind), change);

    /// <summary>
    /// The id doubles as the label. The required list takes the id argument, so change has to leave
    /// node.id alone for the two to match.
    /// </summary>
    public StageBuilder Node(string id, int x, int y, Action<GameNode>? change = null, bool isRequired = false)
    {
        var node = new GameNode { id = id, label = id, x = x, y = y };
        change?.Invoke(node);
        nodes.Add(node);
        if (isRequired)
            required.Add(id);
        return this;
    }

    /// <summary>
    /// Ids are added unchecked and duplicates stay, including one that Node already added through
    /// isRequired.
    /// </summary>
    public StageBuilder Required(params string[] ids)
    {
        required.AddRange(ids);
        return this;
    }

    public StageBuilder Opening(params string[] texts)
    {
        opening.AddRange(texts.Select(text => new GameLine { speaker = "해설", text = text }));
        return this;
    }

    public StageBuilder Closing(params string[] texts)
    {
        closing.AddRange(texts.Select(text => new GameLine { speaker = "해설", text = text }));
        return this;
    }

    public StageBuilder Choice(string id, string? group = null, string? rewardItemId = null)
    {
        choices.Add(new GameChoice { id = id, label = id, text = $"{id} 방침을 정했습니다.", group = group, rewardItemId = rewardItemId });
        return this;
    }

    /// <summary>
    /// The lines follow the optional change, so a caller passing lines by position must also pass a
    /// change or null. Unlike Opening and Closing, no speaker is set.
    /// </summary>
    public StageBuilder Beat(string id, Action<BattleStoryBeat>? change = null, params string[] lines)
    {
        var beat = new BattleStoryBeat { id = id, lines = lines.Select(text => new GameLine { text = text }).ToArray() };
        change?.Invoke(beat);
        beats.Add(beat);
        return this;
    }

    /// <summary>
    /// The unit lives only inside the wave and is not added to the stage's starting units.
    /// </summary>
    public StageBuilder Wave(string id, GameUnit unit, Action<GameReinforcement>? change = null)
    {
        var wave = new GameReinforcement { id = id, unit = unit };
        change?.Invoke(wave);
        waves.Add(wave);
        return this;
    }

    public StageBuilder Duel(string id, string actor, string target, string text = "일기토!")
    {
        duels.Add(new GameDuel { id = id, actor = actor, target = target, text = text });
        return this;
    }

    public StageBuilder Plan(string id, params (string Unit, int X, int Y)[] positions)
    {
        plans.Add(new BattlePlan
        {
            id = id,
            label = id,
            brief = $"{id} 진형",
            positions = positions.Select(p => new BattlePosition { unit = p.Unit, x = p.X, y = p.Y }).ToArray(),
        });
        return this;
    }

    /// <summary>The finished stage; lists set directly on <see cref="Stage"/> come before the added ones.</summary>
    internal GameStage Build(int number, int width, int height)
    {
        // A later call ignores its number, width and height and returns the record as first built.
        if (built)
            return Stage;
        built = true;
        Stage.number = number;
        Stage.map = [.. Stage.map ?? [], .. map];
        // Tested on the joined rows, so a single row from Map or from Stage itself turns the fill
        // off and leaves width and height unused. With no rows, width 3 and height 2 give "..."
        // twice.
        if (Stage.map.Length == 0)
            Stage.map = [.. Enumerable.Repeat(new string('.', width), height)];
        // Here and below, a null array on Stage counts as empty, so each joined field ends up
        // non-null even when nothing was added.
        Stage.units = [.. Stage.units ?? [], .. units];
        Stage.nodes = [.. Stage.nodes ?? [], .. nodes];
        Stage.choices = [.. Stage.choices ?? [], .. choices];
        Stage.opening = [.. Stage.opening ?? [], .. opening];
        Stage.closing = [.. Stage.closing ?? [], .. closing];
        Stage.storyBeats = [.. Stage.storyBeats ?? [], .. beats];
        Stage.reinforcements = [.. Stage.reinforcements ?? [], .. waves];
        Stage.duels = [.. Stage.duels ?? [], .. duels];
        Stage.plans = [.. Stage.plans ?? [], .. plans];
        Stage.required = [.. Stage.required ?? [], .. required];
        return Stage;
    }
}
