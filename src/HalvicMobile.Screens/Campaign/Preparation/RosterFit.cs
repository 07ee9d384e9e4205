namespace HalvicMobile.Campaign.Preparation;

/// <summary>
/// The sizes of the preparation roster for a roster width, a viewport height and a card count: as many
/// columns as the width allows, and cards tall enough that about eight of them fill the viewport.
/// </summary>
internal readonly record struct RosterFit(
    int Columns, int Rows, int VisibleRows, float CardWidth, float CardHeight, float RosterHeight,
    float StateHeight, float Line, float DetailFont, float NameFont, float RoleHeight, bool Phone)
{
    /// <summary>The fit, or null when there is nothing to fit or the measures are not known yet.</summary>
    public static RosterFit? For(float width, float height, int cards, bool phone)
    {
        if (cards == 0 || float.IsNaN(width) || float.IsNaN(height) || width <= 1 || height <= 1)
            return null;
        var columns = width < 560 ? 3 : 4;
        var rows = (cards + columns - 1) / columns;
        var visibleRows = (8 + columns - 1) / columns;
        var cardWidth = MathF.Max(1, MathF.Floor((width / columns) - 8));
        var cardHeight = MathF.Max(phone ? 112 : 132, MathF.Floor((height / visibleRows) - 16));
        var stateHeight = phone ? 24f : 26f;
        var line = MathF.Max(1, MathF.Floor((cardHeight - stateHeight - 21) / 4));
        var detailFont = Math.Clamp(line * 0.78f, 12f, 13f);
        var nameFont = MathF.Max(phone ? 16 : 18, MathF.Min(phone ? 18 : 24, line * 0.82f));
        return new RosterFit(columns, rows, visibleRows, cardWidth, cardHeight, ((cardHeight + 6) * rows) + 8,
            stateHeight, line, detailFont, nameFont, MathF.Max(line, detailFont * 2.4f), phone);
    }

    /// <summary>
    /// The name's font: a long name shrinks so that it fits the card, counting a Latin letter as a little
    /// over half a Korean syllable.
    /// </summary>
    public float NameFontFor(string name)
    {
        var weight = name.Sum(c => c < 128 ? 0.55f : 1f);
        var fit = MathF.Max(12, MathF.Floor((CardWidth - 12) * 0.62f / MathF.Max(1, weight)));
        return MathF.Min(NameFont, fit);
    }
}
