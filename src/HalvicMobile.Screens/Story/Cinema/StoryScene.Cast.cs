using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    /// <summary>Who stands on stage for the line: at most two known people, newcomers pushing one figure out.</summary>
    private void Recast(StoryPresentation view, GameLine line, bool continues)
    {
        var candidates = CandidateUnits().ToList();
        bool Known(string name) =>
            candidates.Any(u => u.team == 0 && u.name == name) || SpeakerPortrait(name).Length > 0;
        var wanted = (line.cast ?? (line.speaker is { } s ? [s] : []))
            .Where(n => !string.IsNullOrEmpty(n)).Distinct(StringComparer.Ordinal).Where(Known).Take(2).ToList();
        if (continues && line.cast is null)
        {
            var joined = view.actors.Names.Concat(wanted).Distinct(StringComparer.Ordinal).ToList();
            wanted = joined.Skip(Math.Max(0, joined.Count - 2)).ToList();
        }
        foreach (var gone in view.actors.InOrder.Where(a => !wanted.Contains(a.name)).ToList())
        {
            gone.element.RemoveFromHierarchy();
            view.actors.Remove(gone);
        }
        foreach (var name in wanted.Where(n => !view.actors.Contains(n)))
            view.actors.Add(Enter(view, line, name, candidates.FirstOrDefault(u => u.team == 0 && u.name == name), wanted.Count));
    }

    /// <summary>The units of the stage, then of every stage so far, latest first: people who may appear.</summary>
    private IEnumerable<GameUnit> CandidateUnits()
    {
        var game = ui.Game;
        var stages = game.Catalog.stages ?? [];
        var earlier = stages.Where(s => s is not null && s.number <= game.State.stage)
            .OrderByDescending(s => s.number).SelectMany(s => s.units ?? []);
        return game.State.units.Concat(earlier).Where(u => u is not null);
    }

    private StoryActor Enter(StoryPresentation view, GameLine line, string name, GameUnit? unit, int castSize)
    {
        var slot = view.actors.InOrder.Any(a => a.slot == 0) ? 1 : 0;
        var box = ui.Box(view.scene, "cinema-actor");
        box.Name = "cinema-actor-" + name;
        box.PickingMode = PickingMode.Ignore;
        box.Style.Left = Length.Percent(castSize == 1 ? 38 : slot == 1 ? 63 : 13);
        box.Style.Opacity = 0;
        box.Style.Scale = new System.Numerics.Vector2(slot == 1 ? -1 : 1, 1);
        var shift = Math.Max(1, view.scene.Layout.Width is > 0 and var w ? w : 1) * 0.12f;
        box.Style.Translate = (slot == 1 ? shift : -shift, 0);
        var figure = Figure(box, name, unit);
        if (figure is not null)
        {
            figure.Style.Width = Length.Percent(100);
            figure.Style.Height = Length.Percent(100);
            figure.PickingMode = PickingMode.Ignore;
        }
        return new StoryActor
        {
            name = name,
            element = box,
            figure = figure,
            unit = unit,
            slot = slot,
            entered = view.clock,
            recovering = slot == 1 && line.staging == StoryWords.Recover,
            entranceDistance = line.staging == StoryWords.Report && name == line.speaker && slot == 1 ? 0.22f : 0.12f,
        };
    }

    /// <summary>
    /// A person's picture: an allied unit stands as its board figure, anyone else with a catalog portrait
    /// shows that portrait. A unit whose figure cannot be cut falls back to its portrait, so it never vanishes.
    /// </summary>
    private Image? Figure(Element box, string name, GameUnit? unit)
    {
        if (unit is not null && ui.Figures.BattleSprite(unit) is { } sprite)
        {
            var image = new Image { Sprite = sprite, ScaleMode = ScaleMode.Fit };
            box.Add(image);
            return image;
        }
        var art = SpeakerPortrait(name);
        return art.Length > 0 ? ui.Records.AddArtImage(box, art, 180) : null;
    }
}
