using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Figures;

public sealed partial class FigureSprites
{
    public const string AllySheet = "Characters/allies-v2";
    public const string EnemySheet = "Characters/enemies-v2";

    /// <summary>Ids drawn on the ally sheet; an id's position is its cell (4 columns by 2 rows).</summary>
    public static readonly string[] AllyCharacters = ["yi", "cho", "supply", "cart", "relief", "scout", "support", "archer"];

    /// <summary>Ids drawn on the enemy sheet; an id's position is its cell (3 columns by 3 rows).</summary>
    public static readonly string[] EnemyCharacters = ["e1", "e2", "watch1", "watch2", "guard1", "guard2", "bow1", "captain", "east1"];

    /// <summary>The rocket cart and the training target: one fixed rectangle each, in fractions from the bottom-left.</summary>
    private static readonly (string Path, Rect Fraction, string Name)[] HwachaPictures =
    [
        ("Characters/hwacha-v1", new Rect(0.025f, 0.12f, 0.95f, 0.73f), "hwacha-v1"),
        ("Characters/hwacha-target-v1", new Rect(0.2f, 0.08f, 0.6f, 0.86f), "hwacha-target-v1"),
    ];

    /// <summary>
    /// The unit's standing figure, uncropped: carts and targets by their pictures, generic soldiers by their
    /// motion sheet, officers by their portrait, sheet-drawn soldiers by their sheet cell, else the troop picture.
    /// </summary>
    public Sprite? RawCharacterSprite(GameUnit unit)
    {
        if (HalvicGame.IsHwacha(unit) || unit.kind == UnitKind.Target)
            return HwachaFigureSprite(unit.kind == UnitKind.Target);
        if (unit.portrait?.StartsWith(PortraitPrefix.Role, StringComparison.Ordinal) == true)
            return MotionSprite(unit, MotionSequence.Idle, 0) ?? Troop(unit.kind);
        if (ChapterSprite(string.IsNullOrEmpty(unit.portrait) ? unit.id : unit.portrait) is { } portrait)
            return portrait;
        var ally = unit.team == 0;
        var table = ally ? AllyCharacters : EnemyCharacters;
        var position = Array.IndexOf(table, unit.id);
        if (position < 0)
            position = Array.IndexOf(table, unit.portrait);
        if (ally && position >= 0 && IsolatedFrame(AllySheet, position, IsolationMode.Base) is { } isolated)
            return isolated;
        var frames = ally ? AllyFrames() : GridSheet("character-enemies-v2", EnemySheet, 3, 3, EnemyCharacters.Length);
        return frames is not null && position >= 0 ? frames[position] : Troop(unit.kind);
    }

    /// <summary>The ally sheet; its first figure reaches past its cell, so that frame is 1.12 cells wide with the pivot kept on the cell's centre.</summary>
    private Sprite[]? AllyFrames() => Sheet("character-allies-v2", AllySheet, texture =>
    {
        var frames = new Sprite[AllyCharacters.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var cell = GridCell(texture, 4, 2, i);
            frames[i] = i == 0
                ? Cut(texture, cell with { Width = cell.Width * 1.12f }, "character-allies-v2:0", 0.5f / 1.12f)
                : Cut(texture, cell, "character-allies-v2:" + i);
        }
        return frames;
    });

    /// <summary>The rocket cart's picture, or the training target's.</summary>
    public Sprite? HwachaFigureSprite(bool target)
    {
        var (path, fraction, name) = HwachaPictures[target ? 1 : 0];
        return Sheet(path, path, texture => [Cut(texture,
            new Rect(fraction.X * texture.Width, fraction.Y * texture.Height, fraction.Width * texture.Width, fraction.Height * texture.Height), name)])?[0];
    }

    /// <summary>The troop-kind fallback: quarters of one picture (top-left, top-right, bottom-left, bottom-right), centred pivots.</summary>
    public Sprite? Troop(string? kind)
    {
        var frames = Sheet("play-troops", "EarlyArt/troops", texture =>
        [
            .. Enumerable.Range(0, 4).Select(i => Cut(texture,
                new Rect(i % 2 == 1 ? texture.Width / 2 : 0, i < 2 ? texture.Height / 2 : 0, texture.Width / 2, texture.Height / 2),
                "play-troops:" + i, 0.5f, 0.5f)),
        ]);
        var index = kind switch
        {
            UnitKind.Bow => 1,
            UnitKind.Cavalry => 2,
            UnitKind.Support or UnitKind.Cart => 3,
            _ => 0,
        };
        return frames?[index];
    }
}
