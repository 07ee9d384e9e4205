/*
 * Keeps name-and-troop plates in a layer stretched over the board and places them by cell
 * coordinates instead of leaving them inside their figures. The caller sets the state classes on a
 * plate and passes it to AddOfficer, which restyles it and records an Entry. Arrange then turns
 * the layer's size and grid into shared cell measures and writes position, size and font to the
 * plates. It runs on geometry changes and on a repeating timer, so Entry remembers the last cell,
 * size and visibility to skip plates that have not changed.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Presentation.Nameplates;

/// <summary>
/// The officers' name and troop plates over the board, each sized to one cell and pinned to the bottom of its
/// figure's cell; a plate is laid out again only when its figure moves or the board is resized.
/// </summary>
public sealed class OfficerNameplateLayer : Element
{
    /// <summary>
    /// Arrange works from this list, not from the child elements, so a plate that the presenter
    /// moves from this layer to the board is still laid out.
    /// </summary>
    private readonly List<Entry> entries = [];
    private readonly int columns;
    private readonly int rows;

    public OfficerNameplateLayer(int columns, int rows)
    {
        // At least one column and row, because Arrange divides by both.
        this.columns = Math.Max(1, columns);
        this.rows = Math.Max(1, rows);
        Name = "officer-nameplates";
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Right, Style.Top, Style.Bottom) = (0, 0, 0, 0);
        RegisterCallback<GeometryChangedEvent>(_ => Arrange());
        // A figure's cell is read from its UserData, and changing that raises no geometry event
        // here, so the layout has to be polled as well.
        Schedule.Execute(Arrange).Every(16);
    }

    public int Count => entries.Count;

    /// <summary>
    /// The nameplate-moved and nameplate-enemy classes must be set before this call, as the colours
    /// are read from them once. Selection wins over moved for the border, but moved wins over
    /// selection for the caption.
    /// </summary>
    public void AddOfficer(Element figure, Element label, bool selected, string compactCaption)
    {
        label.Style.Position = Position.Absolute;
        // Arrange pins the plate through Top, so a Bottom left over from the figure's styling must
        // not compete with it.
        label.Style.Bottom = Length.Auto;
        label.Style.Translate = (0, 0);
        label.Style.Overflow = Overflow.Hidden;
        label.Style.MinWidth = 0;
        label.Style.FlexShrink = 0;
        label.Style.SetBorderWidth(1);
        label.Style.SetBorderColor(selected ? new Color(1, 0.77f, 0.25f)
            : label.HasClass("nameplate-moved") ? new Color(0.54f, 0.54f, 0.52f)
            : SideColours.Of(label.HasClass("nameplate-enemy") ? 1 : 0));
        Add(label);
        // A plate without a caption gets a detached label, which lets later code style and write
        // to it without null checks.
        var caption = label.Q<Label>(className: "character-name") ?? new Label();
        caption.Style.Color = label.HasClass("nameplate-moved") ? new Color(0.48f, 0.49f, 0.47f) : selected ? new Color(1, 0.92f, 0.5f) : new Color(1, 0.99f, 0.93f);
        // Read before Arrange swaps in the compact caption, so the tooltip keeps the full name.
        label.Tooltip = caption.Text;
        entries.Add(new Entry(figure, label, label.Q(className: "character-hp"), caption, caption.Text, compactCaption));
    }

    /// <summary>How wide a caption reads: blanks narrow, Latin letters and digits medium, Hangul and symbols wide.</summary>
    public static float TextWeight(string text) => text.Sum(ch => char.IsWhiteSpace(ch) ? 0.35f : ch < 128 ? 0.65f : 1.15f);

    public void Arrange()
    {
        // Before the first layout the size may be unset or tiny; returning here leaves the entries
        // unmarked, so a later pass still places them.
        float w = ContentRect.Width, h = ContentRect.Height;
        if (!(float.IsFinite(w) && float.IsFinite(h) && w > 1 && h > 1))
            return;
        var (cw, ch) = (w / columns, h / rows);
        var m = Math.Min(cw, ch);
        var inset = Math.Min(0.06f * m, 1.5f);
        var gap = Math.Min(inset, 0.5f);
        var plateWidth = Math.Max(1, cw - (2 * inset));
        var textWidth = Math.Max(1, plateWidth - 6);
        var baseFont = Math.Clamp(9.5f + (0.065f * (m - 28)), 9.5f, 13);
        var band = Math.Clamp(0.07f * m, 2, 3);
        // The plate takes the gauge band, one caption line and 6 units of margin, but at most half
        // the cell. On an 8 by 8 board of 400 by 400, a cell is 50, baseFont 10.93 and band 3, so
        // the wanted 25.4 is cut to 25 and captionHeight becomes 16.
        var plateHeight = Math.Min(band + (1.5f * baseFont) + 6, Math.Min(Math.Max(1, ch - (2 * inset)), Math.Max(1, 0.5f * ch)));
        var captionHeight = Math.Max(1, plateHeight - band - 6);
        var gaugeHeight = Math.Min(band, 0.25f * plateHeight);
        var size = new Vector2(w, h);
        foreach (var entry in entries)
        {
            var hidden = entry.figure.Computed.Display == Display.None;
            if (entry.visible == hidden)
            {
                entry.visible = !hidden;
                entry.label.Style.Display = hidden ? Display.None : Display.Flex;
            }
            if (hidden)
                continue;
            var point = entry.figure.UserData is Vector2 p ? p : Vector2.Zero;
            // Skipped while hidden, the stored cell stays old, so a figure that moved unseen is
            // laid out when it reappears.
            if (Vector2.DistanceSquared(point, entry.previousCell) < 1e-10f && Vector2.DistanceSquared(size, entry.previousSize) < 1e-10f)
                continue;
            (entry.previousCell, entry.previousSize) = (point, size);
            // The tightest limit wins. With textWidth 41 and captionHeight 16, five Hangul letters
            // weigh 5.75 and give 7.13, while three weigh 3.45 and are held to 10.67 by the
            // height.
            var font = Math.Max(1, Math.Min(baseFont, Math.Min(textWidth / Math.Max(1, TextWeight(entry.compactCaption)), captionHeight / 1.5f)));
            var plate = entry.label.Style;
            (plate.Width, plate.MaxWidth, plate.Height, plate.MinHeight, plate.MaxHeight) = (plateWidth, plateWidth, plateHeight, plateHeight, plateHeight);
            plate.Left = inset + (cw * point.X);
            // Measured up from the cell's lower edge: row 2 with cells of 50 and a plate of 25
            // gives 150 - 25 - 0.5 = 124.5.
            plate.Top = (ch * (point.Y + 1)) - plateHeight - gap;
            var caption = entry.caption;
            if (caption.Text != entry.compactCaption)
                caption.Text = entry.compactCaption;
            var text = caption.Style;
            text.FontSize = font;
            text.WhiteSpace = WhiteSpace.NoWrap;
            text.FontStyle = FontStyle.Bold;
            text.Position = Position.Absolute;
            // The plate's own width already leaves the margins; the board figure's padding would cut the caption.
            (text.PaddingLeft, text.PaddingRight) = (0, 0);
            (text.Left, text.Right, text.Top, text.Bottom, text.Width, text.MinWidth) = (2, 2, 1, Length.Auto, Length.Auto, 0);
            text.TextAlign = TextAlign.Center;
            text.VerticalAlign = VerticalAlign.Middle;
            (text.Height, text.MinHeight, text.FlexShrink) = (captionHeight, 0, 0);
            if (entry.gauge is { } gauge)
            {
                var bar = gauge.Style;
                bar.Position = Position.Absolute;
                (bar.Left, bar.Right, bar.Bottom, bar.Top, bar.Width) = (2, 2, 1, Length.Auto, Length.Auto);
                (bar.Height, bar.MinHeight, bar.MarginTop) = (gaugeHeight, 0, 0);
            }
        }
    }

    private sealed class Entry(Element figure, Element label, Element? gauge, Label caption, string fullCaption, string compactCaption)
    {
        public readonly Element figure = figure;
        public readonly Element label = label;
        public readonly Element? gauge = gauge;
        public readonly Label caption = caption;
        public readonly string fullCaption = fullCaption;
        public readonly string compactCaption = compactCaption;
        /// <summary>
        /// NaN makes the first distance test false, which forces one layout even for a figure at
        /// cell (0, 0).
        /// </summary>
        public Vector2 previousCell = new(float.NaN, float.NaN);
        public Vector2 previousSize;
        public bool visible;
    }
}
