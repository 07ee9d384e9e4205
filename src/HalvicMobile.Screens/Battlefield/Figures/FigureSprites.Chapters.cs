using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

public sealed partial class FigureSprites
{
    public const string ChapterTwoCrops = "Characters/chapter2-crops";
    public const string ChapterThreeCrops = "Characters/chapter3-crops";
    private const string ChapterTwoKey = "chapter2-individuals";
    private const string ChapterThreeKey = "chapter3-individuals";

    private ChapterSpriteSheet? chapterSheet;
    private ChapterSpriteSheet? thirdChapterSheet;

    /// <summary>
    /// The portrait of an id: "chapter4:" names a whole picture, "chapter3:" a crop of the third-chapter sheet,
    /// and "chapter2:" or a bare id a crop of the second-chapter sheet (isolated where it can be).
    /// </summary>
    public Sprite? ChapterSprite(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        if (id.StartsWith(PortraitPrefix.ChapterFour, StringComparison.Ordinal))
        {
            var path = "Characters/campaign4-" + id[PortraitPrefix.ChapterFour.Length..];
            return Sheet("individual:" + path, path, texture => [Cut(texture, new Rect(0, 0, texture.Width, texture.Height), texture.Name)])?[0];
        }
        if (id.StartsWith(PortraitPrefix.ChapterThree, StringComparison.Ordinal))
            return ThirdChapterSprite(id[PortraitPrefix.ChapterThree.Length..]);
        var name = id.StartsWith(PortraitPrefix.ChapterTwo, StringComparison.Ordinal) ? id[PortraitPrefix.ChapterTwo.Length..] : id;
        if (CropSheet(ref chapterSheet, ChapterTwoCrops) is not { } sheet || CropIndex(sheet, name) is not { } index)
            return null;
        return IsolatedFrame(sheet.resource ?? "", index, IsolationMode.Base) ?? CropSprites(sheet, ChapterTwoKey)?[index];
    }

    /// <summary>A crop of the third-chapter sheet, by id; that sheet has no isolated frames.</summary>
    public Sprite? ThirdChapterSprite(string? name)
    {
        if (CropSheet(ref thirdChapterSheet, ChapterThreeCrops) is not { } sheet || CropIndex(sheet, name) is not { } index)
            return null;
        return CropSprites(sheet, ChapterThreeKey)?[index];
    }

    /// <summary>The third-chapter crop table (read on first need), for callers that cut its frames themselves.</summary>
    public ChapterSpriteSheet? ThirdChapterSheet() => CropSheet(ref thirdChapterSheet, ChapterThreeCrops);

    /// <summary>The crop table, read while absent or empty; a missing table is read again next time.</summary>
    private ChapterSpriteSheet? CropSheet(ref ChapterSpriteSheet? sheet, string path)
    {
        if (sheet?.crops is not { Length: > 0 })
            sheet = FigureTables.ReadSheet(resources.LoadText(path));
        return sheet;
    }

    private static int? CropIndex(ChapterSpriteSheet sheet, string? name)
    {
        var index = Array.FindIndex(sheet.crops ?? [], crop => crop.id == name);
        return index < 0 ? null : index;
    }

    /// <summary>Every crop of the sheet, cut once; the crops' y is from the top, sprites' from the bottom.</summary>
    private Sprite[]? CropSprites(ChapterSpriteSheet sheet, string key) =>
        Sheet(key, sheet.resource ?? "", texture =>
        [
            .. (sheet.crops ?? []).Select((crop, i) => Cut(texture,
                new Rect(crop.x * texture.Width, (1 - crop.y - crop.height) * texture.Height, crop.width * texture.Width, crop.height * texture.Height),
                key + ":" + (crop.id ?? i.ToString(System.Globalization.CultureInfo.InvariantCulture)))),
        ]);
}

/// <summary>The prefixes of a unit's portrait id.</summary>
public static class PortraitPrefix
{
    public const string ChapterTwo = "chapter2:";
    public const string ChapterThree = "chapter3:";
    public const string ChapterFour = "chapter4:";
    public const string Role = "role:";
}
