/*
 * Takes a dialog through the whole path from style sheet to pixels: the sheet is parsed, classes
 * pick its rules, the panel is laid out, and a renderer draws it. Most checks read the text
 * layouts that the renderer reports through TextDrawn, and one probes a pixel. The same text
 * engine measures during layout and draws afterwards, so box sizes and drawn lines rest on the
 * same measurements.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using static HalvicMobile.Tests.Painting.PaintFixture;

namespace HalvicMobile.Tests.Painting;

/// <summary>A dialog styled by a sheet, laid out and drawn, as a screen would show it.</summary>
public sealed class SceneRenderTests
{
    /// <summary>
    /// The colours in :root are variables that the later rules read through var(). The tests rely
    /// on .body wrapping, on .cut staying on one line with an ellipsis, and on the border and
    /// padding of .main.
    /// </summary>
    private const string Sheet = """
        :root { --paper: #FFFBEB; --ink: #312824; --gold: #F1CD6B; }
        .shell { background-color: #8FA3AB; align-items: center; justify-content: center; }
        .dialog { width: 300px; padding: 16px; background-color: var(--paper); border-width: 3px; border-color: var(--ink);
                  border-radius: 12px; }
        .title { font-size: 22px; color: var(--ink); font-style: bold; margin-bottom: 8px; }
        .body { font-size: 16px; color: var(--ink); white-space: normal; margin-bottom: 12px; }
        .cut { font-size: 16px; color: var(--ink); white-space: nowrap; overflow: hidden; text-overflow: ellipsis; margin-bottom: 12px; }
        .main { background-color: var(--gold); border-width: 3px; border-color: var(--ink); border-radius: 8px; padding: 8px;
                font-size: 18px; color: var(--ink); text-align: center; vertical-align: middle; }
        """;

    [Fact]
    public void A_styled_dialog_draws_its_texts_inside_their_boxes()
    {
        var text = TextEngine();
        var panel = new Panel { TextMeasurer = text };
        // 480 by 270 units at 1.5 pixels a unit makes a bitmap of 720 by 405 pixels.
        panel.SetSize(480, 270, 1.5f);
        panel.Styles.Add(StyleSheet.Parse(Sheet, "Styles/Test"));
        panel.Root.AddClass("shell");
        var dialog = new Element();
        dialog.AddClass("dialog");
        panel.Root.Add(dialog);
        var title = new Label("이 위치로 이동할까요? ✓");
        title.AddClass("title");
        var body = new Label("관우가 나루를 건너 → 적진 앞에 섭니다. 다음 차례에는 ‘격려’를 쓸 수 있습니다.");
        body.AddClass("body");
        var cut = new Label("아주 긴 이름이 붙은 부대의 설명은 한 줄에 다 들어가지 않아 말줄임표로 끝납니다");
        cut.AddClass("cut");
        var button = new Button { Text = "전투 계속 →" };
        button.AddClass("main");
        dialog.Add(title);
        dialog.Add(body);
        dialog.Add(cut);
        dialog.Add(button);
        panel.UpdateLayout();

        var drawn = new List<(Element Element, TextLayout Layout)>();
        using var bitmap = RenderWith(panel, text, drawn);

        // One layout each for the title, the body, the cut line and the button; the shell and the
        // dialog have no text of their own.
        Assert.Equal(4, drawn.Count);
        Assert.All(drawn, d => Assert.Equal(0, d.Layout.MissingGlyphs));
        // This covers the ellipsized label too, so a line shortened with an ellipsis must not
        // count as truncated.
        Assert.All(drawn, d => Assert.False(d.Layout.Truncated, $"{d.Element} was cut"));
        Assert.True(drawn.Single(d => d.Element == body).Layout.Lines.Count > 1, "the body wraps");
        Assert.True(drawn.Single(d => d.Element == cut).Layout.Ellipsized, "the long line ends in an ellipsis");
        var face = button.WorldBound;
        // Six units in is past the 3-unit border but still within the 8-unit padding, so neither
        // ink nor text can cover the pixel. Multiplying by 1.5 turns panel units into bitmap
        // pixels.
        Assert.True(bitmap.GetPixel((int)((face.X + 6) * 1.5f), (int)((face.Y + 6) * 1.5f)).Near(Gold), "the main action is gold");
    }

    /// <summary>
    /// Draws the panel once and fills the given list with each text drawn. The caller owns the
    /// returned bitmap and must dispose it.
    /// </summary>
    private static SkiaSharp.SKBitmap RenderWith(Panel panel, TextEngine text, List<(Element, TextLayout)> drawn)
    {
        var bitmap = new SkiaSharp.SKBitmap((int)(panel.Width * panel.PixelsPerUnit), (int)(panel.Height * panel.PixelsPerUnit));
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        using (var renderer = new HalvicMobile.Platform.Painting.Renderer(text))
        {
            // Subscribed before Draw, since the texts are reported while drawing.
            renderer.TextDrawn += (element, layout) => drawn.Add((element, layout));
            renderer.Draw(canvas, panel);
        }
        Save(bitmap, "scene-dialog");
        return bitmap;
    }
}
