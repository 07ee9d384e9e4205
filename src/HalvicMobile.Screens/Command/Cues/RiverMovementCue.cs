/*
 * Paints a translucent overlay on the water cells of the board, stretched over its parent and
 * ignoring taps. Each repaint reads the terrain from the game, derives the cell size from the
 * content rectangle and hands each water cell to DrawCell, which looks at the four neighbours to
 * decide which sides are drawn in as banks.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Cues;

/// <summary>
/// While a move is chosen, tints the river cells with soft wavy banks and two current strokes each, so the
/// water that slows a march reads at a glance. Banks fall only where the neighbour is not water.
/// </summary>
internal sealed class RiverMovementCue : Element
{
    private const char Water = '~';
    private const int BankPoints = 8;

    private static readonly Color Fill = new(0.24f, 0.48f, 0.55f, 0.16f);
    private static readonly Color Current = new(0.63f, 0.78f, 0.78f, 0.3f);

    public RiverMovementCue(HalvicGame game)
    {
        this.game = game;
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Right, Style.Bottom) = (0, 0, 0, 0);
        GenerateVisualContent += Draw;
    }

    private readonly HalvicGame game;

    private void Draw(MeshGenerationContext context)
    {
        var cw = context.ContentRect.Width / game.Width;
        var ch = context.ContentRect.Height / game.Height;
        // Written as a negation so that a NaN size, as from 0 / 0, is rejected along with zero.
        if (!(cw > 0 && ch > 0))
            return;
        var painter = context.Painter2D;
        for (var y = 0; y < game.Height; y++)
        {
            for (var x = 0; x < game.Width; x++)
            {
                if (game.Terrain(x, y) == Water)
                    DrawCell(painter, x, y, cw, ch);
            }
        }
    }

    private void DrawCell(Painter2D painter, int x, int y, float cw, float ch)
    {
        // On the board's edge this asks for cells such as x = -1, so Terrain has to accept
        // coordinates one step outside.
        bool left = game.Terrain(x - 1, y) == Water, right = game.Terrain(x + 1, y) == Water;
        bool above = game.Terrain(x, y - 1) == Water, below = game.Terrain(x, y + 1) == Water;
        var e = 0.08f * ch;
        // Against land the shape stops 8% of a cell short; against water it runs to the cell edge,
        // so neighbouring fills meet without a gap.
        var top = (y * ch) + (above ? 0 : e);
        var bottom = ((y + 1) * ch) - (below ? 0 : e);
        painter.BeginPath();
        for (var k = 0; k <= BankPoints; k++)
        {
            var py = top + ((bottom - top) * k / BankPoints);
            // The wave depends on the height on the whole board, not within the cell, so the bank
            // runs on unbroken into the water cell below. The inset stays between 4.5% and 11.5%
            // of the cell width.
            var offset = left ? 0 : cw * (0.08f + (0.035f * MathF.Sin(2.1f * py / ch)));
            if (k == 0)
                painter.MoveTo(new(x * cw + offset, py));
            else
                painter.LineTo(new(x * cw + offset, py));
        }
        // The right bank is walked upwards so the outline doesn't cross itself, and its phase is
        // shifted by 1 so the banks don't mirror each other.
        for (var k = BankPoints; k >= 0; k--)
        {
            var py = top + ((bottom - top) * k / BankPoints);
            var offset = right ? 0 : cw * (0.08f + (0.035f * MathF.Sin((2.1f * py / ch) + 1)));
            painter.LineTo(new(((x + 1) * cw) - offset, py));
        }
        painter.ClosePath();
        painter.FillColor = Fill;
        painter.Fill();
        var cx = (x + 0.5f) * cw;
        foreach (var level in (ReadOnlySpan<float>)[0.32f, 0.70f])
        {
            var cy = (y + level) * ch;
            Ink.Line(painter, new Vector2(cx - (0.16f * cw), cy - (0.025f * ch)), new Vector2(cx + (0.16f * cw), cy + (0.025f * ch)), Current, 1);
        }
    }
}
