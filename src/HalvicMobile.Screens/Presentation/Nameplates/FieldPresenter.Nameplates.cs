using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Nameplates;

namespace HalvicMobile.Presentation;

/// <summary>Lifts each figure's name and troop block into one plate layer over the board, coloured by side and state.</summary>
public sealed partial class FieldPresenter
{
    public void AttachNameplates(Element board)
    {
        var game = Game;
        var selected = game.State.selected;
        var layer = new OfficerNameplateLayer(game.Width, game.Height);
        foreach (var figure in board.Children.Where(c => c.HasClass(BoardFigures.FigureClass)).ToList())
        {
            if (figure.Q(className: "character-status") is not { } block || figure.Name is not { Length: > 10 } name)
                continue;
            var id = name[10..];
            if (game.Unit(id) is not { } unit)
                continue;
            block.RemoveFromHierarchy();
            block.Name = "nameplate-" + id;
            block.EnableClass("nameplate-enemy", unit.team == 1);
            block.EnableClass("nameplate-selected", id == selected);
            block.EnableClass("nameplate-moved", unit.acted);
            block.Style.BackgroundColor = unit.acted ? new Color(0.08f, 0.09f, 0.09f, 0.85f)
                : unit.team == 1 ? new Color(0.3f, 0.14f, 0.12f, 0.75f) : new Color(0.22f, 0.15f, 0.1f, 0.75f);
            if (block.Q<Label>(className: "character-name") is { } caption)
                caption.Text = unit.name ?? "";
            layer.AddOfficer(figure, block, id == selected, CompactCaption(unit, game.SpecialtyName(unit)));
        }
        board.Add(layer);
        if (layer.Q("nameplate-" + selected) is { } chosen)
        {
            chosen.RemoveFromHierarchy();
            board.Add(chosen);
        }
    }

    /// <summary>
    /// The name without blanks; an enemy whose last word is a number ("습격 검병 2", or just "2") reads as its
    /// specialty and that number.
    /// </summary>
    public static string CompactCaption(GameUnit unit, string specialty)
    {
        var name = unit.name ?? "";
        var last = name.Split(' ')[^1];
        if (unit.team == 1 && last.Length > 0 && last.All(char.IsAsciiDigit))
            return specialty + " " + last;
        return string.Concat(name.Where(ch => !char.IsWhiteSpace(ch)));
    }
}
