namespace HalvicMobile.Model.Saves;

/// <summary>The board of a stage: its first map row's length by its row count, else the catalog's size.</summary>
public readonly record struct BoardSize(int Width, int Height)
{
    public static BoardSize Of(GameCatalog catalog, GameStage stage) =>
        stage.map is { Length: > 0 } rows
            ? new BoardSize(rows[0]?.Length ?? 0, rows.Length)
            : new BoardSize(catalog.width, catalog.height);

    public bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public int Index(int x, int y) => x + (y * Width);
}
