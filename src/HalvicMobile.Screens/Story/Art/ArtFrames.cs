using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Story.Art;

/// <summary>The eight frames of a gallery sword sheet and the cue each frame raises.</summary>
internal static class ArtFrames
{
    public const string AttackSheet = "attack-sword-v2";
    public const string DuelSheet = "duel";

    /// <summary>Frame i is cell (i mod 4, i div 4) of a 4 × 2 grid; the sword sheet's lower row has two wider cells.</summary>
    public static Sprite[] Cut(Texture sheet, string id)
    {
        float w = sheet.Width / 4f, h = sheet.Height / 2f;
        var frames = new Sprite[8];
        for (var i = 0; i < 8; i++)
        {
            var (left, width) = (id, i) switch
            {
                (AttackSheet, 4) => (0f, 416f),
                (AttackSheet, 5) => (416f, 352f),
                _ => (i % 4 * w, w),
            };
            var rect = new Rect(left, sheet.Height - ((i / 4) * h) - h, width, h);
            frames[i] = new Sprite(sheet, rect, new Vector2(0.5f, 0), id + "-" + i);
        }
        return frames;
    }

    /// <summary>The cue of a frame once shown, or none.</summary>
    public static string? Sound(string id, int frame) => (frame, id == DuelSheet) switch
    {
        (2, _) => "sfx-sword-swing",
        (4, true) => "sfx-sword-clash",
        (4, false) => "sfx-sword-hit",
        (6, true) => "sfx-guard",
        _ => null,
    };
}
