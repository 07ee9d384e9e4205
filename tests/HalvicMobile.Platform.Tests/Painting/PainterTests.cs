/*
 * Paints through GenerateVisualContent callbacks on small panels, then probes single pixels of the
 * rendered bitmap, counts how often the callback ran, compares whole frames byte for byte, or
 * expects an exception. Callback coordinates are local to the element while probes are bitmap
 * pixels, so the element's position must be added when matching one to the other. Render serves
 * the single-picture tests; Frame serves the test where one Renderer has to live across several
 * draws.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;
using static HalvicMobile.Tests.Painting.PaintFixture;

namespace HalvicMobile.Tests.Painting;

public sealed class PainterTests
{
    [Fact]
    public void Fills_then_strokes_one_open_path_and_may_paint_outside_the_box()
    {
        var panel = Panel(120, 100);
        panel.Root.Computed.BackgroundColor = Paper;
        var painted = new Element().Place(panel.Root, 20, 20, 40, 40);
        painted.GenerateVisualContent += context =>
        {
            var p = context.Painter2D;
            // An open "V" from (0, 0) down to (40, 60) and up to (80, 0): the fill closes it, the stroke does not.
            p.BeginPath();
            p.MoveTo(new Vector2(0, 0));
            p.LineTo(new Vector2(40, 60));
            p.LineTo(new Vector2(80, 0));
            p.FillColor = Gold;
            p.Fill();
            p.StrokeColor = Ink;
            p.LineWidth = 4.5f;
            p.Stroke();
        };

        using var bitmap = Render(panel, "painter-open-path");

        // Local (40, 15): at that depth the V spans x 10 to 70, so the probe is well clear of both
        // strokes.
        Assert.True(bitmap.GetPixel(60, 35).Near(Gold), "inside the filled V");
        // Local (20, 30) is the exact midpoint of the line from (0, 0) to (40, 60).
        Assert.True(bitmap.GetPixel(40, 50).Near(Ink), "on the left stroke");
        // Local (40, 1) is one unit under the closing edge. A stroke 4.5 wide along that edge
        // would reach 2.25 units down and turn this pixel to ink.
        Assert.True(bitmap.GetPixel(60, 21).Near(Gold, 12), "the closing edge is filled, not stroked");
        // Local x is 60 in a box only 40 wide, so this fails if painted content is clipped to the
        // element.
        Assert.True(bitmap.GetPixel(80, 24).Near(Gold), "outside the element's own box");
    }

    [Fact]
    public void Arcs_curves_and_translucent_colours()
    {
        var panel = Panel(100, 100);
        panel.Root.Computed.BackgroundColor = Color.White;
        var painted = new Element().Place(panel.Root, 0, 0, 100, 100);
        painted.GenerateVisualContent += context =>
        {
            var p = context.Painter2D;
            p.BeginPath();
            p.Arc(new Vector2(30, 30), 20, 0, 360);
            p.FillColor = Color.Black.WithAlpha(0.5f);
            p.Fill();
            p.BeginPath();
            p.MoveTo(new Vector2(60, 90));
            // The curve peaks at (75, 67.5) and the quadratic below it bottoms out at (75, 95), so
            // the probe at (75, 82) lies between them.
            p.BezierCurveTo(new Vector2(60, 60), new Vector2(90, 60), new Vector2(90, 90));
            p.QuadraticCurveTo(new Vector2(75, 100), new Vector2(60, 90));
            p.FillColor = Vermilion;
            p.Fill();
        };

        using var bitmap = Render(panel, "painter-arcs");

        // Black at half alpha over white gives 127.5 a channel, hence 128 with a small tolerance.
        Assert.True(bitmap.GetPixel(30, 30).Near(Color.FromBytes(128, 128, 128), 3), "a full circle, half black");
        Assert.True(bitmap.GetPixel(30, 48).Near(Color.FromBytes(128, 128, 128), 3), "down to its rim");
        // This point is 25 from the centre of a circle of radius 20; the one before it is 18 away.
        Assert.True(bitmap.GetPixel(55, 30).Near(Color.White), "not past it");
        Assert.True(bitmap.GetPixel(75, 82).Near(Vermilion), "inside the curved shape");
    }

    [Fact]
    public void Painted_content_is_kept_until_the_element_asks_for_a_repaint_or_resizes()
    {
        var panel = Panel(40, 40);
        var painted = new Element().Place(panel.Root, 0, 0, 20, 20);
        var runs = 0;
        painted.GenerateVisualContent += _ => runs++;
        using var renderer = new Renderer(TextEngine());
        using var canvas = new SkiaSharp.SKCanvas(new SkiaSharp.SKBitmap(40, 40));

        renderer.Draw(canvas, panel);
        renderer.Draw(canvas, panel);
        // The second draw found nothing changed, so it reused what the first had recorded.
        Assert.Equal(1, runs);

        painted.MarkDirtyRepaint();
        renderer.Draw(canvas, panel);
        Assert.Equal(2, runs);

        // Only the width changes, from 20 to 30. The two draws that follow must add one run
        // between them, not two.
        painted.Layout = new Rect(0, 0, 30, 20);
        renderer.Draw(canvas, panel);
        renderer.Draw(canvas, panel);
        Assert.Equal(3, runs);

        // Once removed, the element's recording is freed; shown again, it paints anew.
        painted.RemoveFromHierarchy();
        renderer.Draw(canvas, panel);
        Assert.Null(painted.RecordedContent);
        // The recording was found null after the previous draw, so showing the same element again
        // has to run the callback a fourth time.
        panel.Root.Add(painted);
        renderer.Draw(canvas, panel);
        Assert.Equal(4, runs);
    }

    [Fact]
    public void Meshes_blend_vertex_colours_and_multiply_a_texture_upside_up()
    {
        var panel = Panel(100, 50);
        panel.Root.Computed.BackgroundColor = Color.White;
        // A texture whose bottom row is black and top row is white, so v up shows black at the quad's bottom.
        var texture = new Texture("ramp", 1, 2);
        texture.SetPixel(0, 0, Color.Black);
        texture.SetPixel(0, 1, Color.White);
        texture.Apply();
        // With point filtering each half of the quad shows one flat texel: y 5 has v 0.875 and
        // reads the white row, y 35 has v 0.125 and reads the black one.
        texture.FilterMode = FilterMode.Point;

        var painted = new Element().Place(panel.Root, 0, 0, 100, 50);
        painted.GenerateVisualContent += context =>
        {
            var colours = context.Allocate(4, 6);
            colours.SetNextVertex(new Vertex(new Vector2(0, 0), Color.Black));
            colours.SetNextVertex(new Vertex(new Vector2(40, 0), Color.Black));
            colours.SetNextVertex(new Vertex(new Vector2(0, 40), new Color(1, 0, 0)));
            colours.SetNextVertex(new Vertex(new Vector2(40, 40), new Color(1, 0, 0)));
            // Two triangles sharing the diagonal between vertices 1 and 2 make up the quad.
            colours.SetAllIndices([0, 1, 2, 1, 3, 2]);

            var textured = context.Allocate(4, 6, texture);
            var tint = new Color(0, 0, 1, 0.5f);
            textured.SetAllVertices([
                new Vertex(new Vector2(50, 0), tint, new Vector2(0, 1)),
                new Vertex(new Vector2(90, 0), tint, new Vector2(1, 1)),
                new Vertex(new Vector2(50, 40), tint, new Vector2(0, 0)),
                new Vertex(new Vector2(90, 40), tint, new Vector2(1, 0)),
            ]);
            textured.SetAllIndices([0, 1, 2, 1, 3, 2]);
        };

        using var bitmap = Render(panel, "mesh-colours");

        Assert.True(bitmap.GetPixel(20, 1).Near(Color.Black, 16), "black at the top");
        Assert.True(bitmap.GetPixel(20, 38).Near(new Color(1, 0, 0), 16), "red at the bottom");
        // Halfway down the 40-unit quad the colour is halfway from black to red.
        Assert.True(bitmap.GetPixel(20, 20).Near(new Color(0.5f, 0, 0), 12), "blended between");
        // White times the tint is blue at half alpha; over the white background that leaves red
        // and green at 0.5 and blue at 1.
        Assert.True(bitmap.GetPixel(70, 5).Near(new Color(0.5f, 0.5f, 1), 8), "white texel tinted half-blue");
        Assert.True(bitmap.GetPixel(70, 35).Near(new Color(0.5f, 0.5f, 0.5f), 8), "black texel at half alpha");
    }

    [Fact]
    public void A_mesh_index_past_its_vertices_is_refused()
    {
        var panel = Panel(10, 10);
        var painted = new Element().Place(panel.Root, 0, 0, 10, 10);
        // Three vertices allow indices 0 to 2, so 3 is the first one out of range. The callback
        // runs inside Render, which must let the exception through; Assert.Throws accepts exactly
        // ArgumentException, not a type derived from it.
        painted.GenerateVisualContent += context => context.DrawMesh(new Mesh(new Vertex[3], [0, 1, 3]));

        Assert.Throws<ArgumentException>(() => Render(panel, "mesh-bad-index"));
    }

    [Fact]
    public void Still_content_drawn_from_its_raster_matches_a_replay()
    {
        var panel = Panel(80, 60, 1.5f);
        // The position is fractional in device pixels too: 10.3 units at 1.5 pixels a unit is
        // 15.45.
        var painted = new Element().Place(panel.Root, 10.3f, 7.7f, 40, 30);
        painted.GenerateVisualContent += context =>
        {
            var p = context.Painter2D;
            for (var i = 0; i < 12; i++)
            {
                p.BeginPath();
                // Centres are about 3.7 units apart with a radius of 4.5, so the translucent
                // circles overlap and blend. The last one reaches x 45.8, past the 40-unit box, so
                // the raster has to hold content outside it as well.
                p.Arc(new Vector2(5 + (i * 3.3f), 5 + (i * 1.7f)), 4.5f, 0, 360);
                p.FillColor = Ink.WithAlpha(0.3f);
                p.Fill();
            }
        };
        using var renderer = new Renderer(TextEngine());

        var replayed = Frame(renderer, panel);
        var fromRaster = Frame(renderer, panel);
        Assert.Equal(replayed, fromRaster);

        // A whole device pixel to the right (2/3 of a unit at 1.5 pixels a unit) reuses the raster at the new place.
        painted.Layout = painted.Layout.Offset(2 / 1.5f, 0);
        // An offset of 2 / 1.5 units is two device pixels. Being whole, it keeps the fractional
        // part of the position, 15.45 becoming 17.45, so the same raster pixels still fit.
        var moved = Frame(renderer, panel);
        using var fresh = new Renderer(TextEngine());
        // A renderer with no earlier frame gives the reference picture, and the moved frame must
        // equal it in every byte.
        Assert.Equal(Frame(fresh, panel), moved);
    }

    /// <summary>
    /// Draws one frame into a new bitmap and returns its bytes. The size 120 by 90 is the 80 by 60
    /// panel at 1.5 pixels a unit, so both must change together. The canvas is disposed before the
    /// pixels are read.
    /// </summary>
    private static byte[] Frame(Renderer renderer, Panel panel)
    {
        using var bitmap = new SkiaSharp.SKBitmap(120, 90);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
            renderer.Draw(canvas, panel);
        return bitmap.Bytes;
    }
}
