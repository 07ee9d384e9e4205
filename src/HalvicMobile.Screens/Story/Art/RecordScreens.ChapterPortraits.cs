using System.Numerics;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Story.Art;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    private readonly Dictionary<string, ChapterCrops?> chapterCrops = new(StringComparer.Ordinal);

    /// <summary>
    /// The portrait of a "chapterN:" art id: the whole picture "Characters/campaign4-" + name for chapter 4, else
    /// the named figure of the chapter's portrait sheet; none when the name has no figure or the picture is missing.
    /// </summary>
    public Sprite? ChapterSprite(string artId)
    {
        var colon = artId.IndexOf(':', StringComparison.Ordinal);
        var (chapter, name) = (artId[..colon], artId[(colon + 1)..]);
        if (chapter == "chapter4")
        {
            return ui.Host.Resources.LoadTexture("Characters/campaign4-" + name) is { } whole
                ? new Sprite(whole, new Platform.Rect(0, 0, whole.Width, whole.Height), new Vector2(0.5f, 0), artId)
                : null;
        }
        if (!chapterCrops.TryGetValue(chapter, out var table))
        {
            table = ResourceJson.Read(ui.Host.Resources.LoadText("Characters/" + chapter + "-crops"), StoryJson.Default.ChapterCrops);
            chapterCrops[chapter] = table;
        }
        if (table?.crops?.FirstOrDefault(c => c.id == name) is not { } crop
            || ui.Host.Resources.LoadTexture(table.resource ?? "") is not { } sheet)
            return null;
        var rect = FromTop(sheet, crop.x * sheet.Width, crop.y * sheet.Height, crop.width * sheet.Width, crop.height * sheet.Height);
        return new Sprite(sheet, rect, new Vector2(0.5f, 0), artId);
    }
}
