using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// A battle board as the battle page builds it: one button per cell and labelled figures on top, styled by a
/// small sheet of the kind the game ships. Every command of the game rebuilds such a board.
/// </summary>
internal static class BoardScene
{
    public const int Columns = 36;
    public const int Rows = 24;
    public const int Figures = 30;
    public const float Cell = 26;

    public const string Sheet = """
        :root { --ink: #2b221a; --paper: #f1e6cc; }
        .board { position: absolute; left: 0; top: 0; }
        .play-tile { position: absolute; width: 26px; height: 26px; background-color: rgba(255, 255, 255, 0.02); border-width: 0; }
        .play-tile:hover { background-color: rgba(255, 240, 200, 0.2); }
        .map-character { position: absolute; width: 26px; height: 34px; align-items: center; }
        .map-character .figure { width: 22px; height: 26px; background-color: #7b3b2a; border-radius: 6px; }
        .map-character > .nameplate { font-size: 9px; color: var(--paper); background-color: rgba(43, 34, 26, 0.8); white-space: nowrap; }
        """;

    private static readonly string[] Names = ["한결", "도윤", "서하", "무진", "가람", "태오", "이든", "해랑", "보름", "누리"];

    /// <summary>Builds a board with <paramref name="copies"/> times the cells and figures, not yet attached.</summary>
    public static Element Build(int copies = 1)
    {
        var board = new Element { Name = "board" };
        board.AddClass("board");
        var rows = Rows * copies;
        board.Style.Width = Columns * Cell;
        board.Style.Height = rows * Cell;
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < Columns; x++)
            {
                var tile = new Button { Name = $"tile-{x}-{y}" };
                tile.AddClass("play-tile");
                tile.Style.Left = x * Cell;
                tile.Style.Top = y * Cell;
                board.Add(tile);
            }
        }
        for (var i = 0; i < Figures * copies; i++)
        {
            var figure = new Element { Name = $"figure-{i}" };
            figure.AddClass("map-character");
            figure.Style.Left = (i * 7 % Columns) * Cell;
            figure.Style.Top = (i * 5 % rows) * Cell;
            var body = new Element();
            body.AddClass("figure");
            figure.Add(body);
            var plate = new Label(Names[i % Names.Length]);
            plate.AddClass("nameplate");
            figure.Add(plate);
            board.Add(figure);
        }
        return board;
    }

    /// <summary>Moves the board as a drag of the map does, which re-lays the whole board.</summary>
    public static void Pan(Element board, int step)
    {
        board.Style.Left = -(step % 40) * 3f;
        board.Style.Top = -(step % 25) * 2f;
    }

    public static StyleSheet ParseSheet() => StyleSheet.Parse(Sheet, "bench-board");
}
