/*
 * Checks that stage units are drawn with the equipment their class calls for. StageUnits reads
 * units and reinforcements from the shipped stage files, FigureSprites picks a sprite for each as
 * the game does, and Drawing traces that sprite back to the baked frame it was cut from. The
 * frame's costume or machine is then tested against the entry in Kits. BakedSheets feeds the
 * lookup with sheet sizes and shipped tables, so no image is loaded. Faults are gathered and
 * reported together at the end.
 */
using System.Text.Json;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Tools.Art.Figures;
using HalvicMobile.Tools.Bake.Figures;

namespace HalvicMobile.Tools.Tests.Art;

/// <summary>Every unit of every stage is drawn holding its class's weapon, found through the game's own figure lookup.</summary>
public sealed class UnitWeaponTests
{
    /// <summary>What a figure of each class must carry: (kind, specialty) to the test of its drawing.</summary>
    private static readonly Dictionary<(string Kind, string Specialty), (string Says, Func<FigureDrawing, bool> Holds)> Kits = new()
    {
        [("sword", "")] = ("a sword or an axe", d => d.Costume.Weapon is Weapon.Sword or Weapon.Axe),
        [("sword", "scout")] = ("a sword", d => d.Costume.Weapon == Weapon.Sword),
        [("sword", "spear")] = ("a spear or a glaive", d => d.Costume.Weapon is Weapon.Spear or Weapon.Glaive),
        [("bow", "")] = ("a bow", d => d.Costume.Weapon == Weapon.Bow),
        [("bow", "marksman")] = ("a bow", d => d.Costume.Weapon == Weapon.Bow),
        [("cavalry", "")] = ("a horse", d => d.Costume.Mounted),
        [("cavalry", "spear")] = ("a horse and a spear", d => d.Costume.Mounted && d.Costume.Weapon == Weapon.Spear),
        [("support", "")] = ("a banner, staff, tablet, ledger, baton, torch or pack", Supports),
        [("support", "engineer")] = ("a staff or a ledger", d => d.Costume.Weapon is Weapon.Staff or Weapon.Ledger),
        [("cart", "")] = ("the cart", d => d.Cart),
        [("hwacha", "")] = ("the rocket cart", d => d.Machine == Machine.RocketCart),
        [("target", "")] = ("the target", d => d.Machine == Machine.Target),
    };

    /// <summary>
    /// An empty-handed figure passes only if it wears a pack; a figure with some other weapon, such
    /// as a sword, fails even with one.
    /// </summary>
    private static bool Supports(FigureDrawing d) =>
        d.Costume.Weapon is Weapon.Flag or Weapon.Staff or Weapon.Tablet or Weapon.Ledger or Weapon.Baton or Weapon.Torch
        || (d.Costume.Weapon == Weapon.None && d.Costume.Pack);

    [Fact]
    public void Every_stage_unit_on_the_board_carries_the_weapon_of_its_class()
    {
        // The null-returning delegate and BakedSheets are the lookup's only inputs, so a sprite
        // can come from nothing but the baked sheets and shipped tables.
        var figures = new FigureSprites(new BakedSheets(), () => null);
        var wrong = new List<string>();
        foreach (var (stage, unit) in StageUnits())
        {
            var where = $"stage {stage} {unit.id} ({unit.name}, {unit.kind}{(string.IsNullOrEmpty(unit.specialty) ? "" : "/" + unit.specialty)})";
            // The pair must match exactly, with a missing specialty read as the empty one. A new
            // specialty does not fall back to its kind: it is reported until Kits gains an entry.
            if (!Kits.TryGetValue((unit.kind ?? "", unit.specialty ?? ""), out var kit))
                wrong.Add($"{where}: a class with no kit");
            else if (Drawing(figures.MountedSprite(unit, 0) ?? figures.RawCharacterSprite(unit)) is not { } drawing)
                wrong.Add($"{where}: drawn from no baked figure");
            else if (!kit.Holds(drawing))
                wrong.Add($"{where}: should hold {kit.Says}, is drawn as {drawing.Costume.Id} with {drawing.Costume.Weapon}{(drawing.Costume.Mounted ? " on a horse" : " on foot")}");
        }
        // The test fails on the full count, while the message drops repeated lines and stops at
        // 40.
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Distinct().Take(40)));
    }

    /// <summary>The baked frame a sprite was cut from: the sheet of its texture, and the frame holding its centre.</summary>
    private static FigureDrawing? Drawing(Sprite? sprite)
    {
        if (sprite is null)
            return null;
        // LoadTexture names a texture by the last part of its path, so the sheet is found by that
        // ending. The added slash stops a name from matching the tail of a longer one, and sheet
        // file names must differ between folders for the first match to be the right one.
        var sheet = FigureSheets.All.FirstOrDefault(s => s.Path.EndsWith("/" + sprite.Texture.Name, StringComparison.Ordinal));
        if (sheet is null)
            return null;
        // Sprites measure from the bottom of the texture, frames from the top.
        float x = sprite.Rect.X + (sprite.Rect.Width / 2), y = sheet.Height - (sprite.Rect.Y + (sprite.Rect.Height / 2));
        // With a sheet 100 high, a sprite at 10 from the bottom and 20 high has its centre at 20
        // from the bottom, so y is 80 from the top. The centre is used because it stays clear of
        // edges shared with neighbouring frames. No matching frame gives null, which the test
        // reports.
        return sheet.Frames.FirstOrDefault(f => f.Area.Contains(x, y))?.Drawing;
    }

    private static IEnumerable<(int Stage, GameUnit Unit)> StageUnits()
    {
        // Ordinal order keeps the fault list the same on each machine.
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFixture.ShippedAssets, "Playable", "stages"), "*.json").Order(StringComparer.Ordinal))
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var root = json.RootElement;
            // JSON files without a number are not treated as stages.
            if (!root.TryGetProperty("number", out var number))
                continue;
            var units = root.TryGetProperty("units", out var u) ? u.EnumerateArray().ToList() : [];
            // Only waves that carry a unit object are added; other waves are passed over.
            if (root.TryGetProperty("reinforcements", out var waves))
                units.AddRange(waves.EnumerateArray().Where(w => w.TryGetProperty("unit", out _)).Select(w => w.GetProperty("unit")));
            // The fields are copied into a GameUnit before the yield, since the JSON elements die
            // with their document when the loop moves to the next file. The team is required: a
            // unit without one throws.
            foreach (var unit in units)
                yield return (number.GetInt32(), new GameUnit
                {
                    id = Text(unit, "id"),
                    name = Text(unit, "name"),
                    kind = Text(unit, "kind"),
                    specialty = Text(unit, "specialty"),
                    portrait = Text(unit, "portrait"),
                    motionSet = Text(unit, "motionSet"),
                    team = unit.GetProperty("team").GetInt32(),
                });
        }
    }

    /// <summary>
    /// A missing property and one that is not a string both give null.
    /// </summary>
    private static string? Text(JsonElement unit, string name) => unit.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>The baked sheets at their real sizes (no pixels are needed to find a frame) and the shipped tables.</summary>
    private sealed class BakedSheets : IArtResources
    {
        /// <summary>
        /// The path must match a sheet's exactly. The real width and height matter, because sprite
        /// rectangles are turned back into frame positions with them.
        /// </summary>
        public Texture? LoadTexture(string path) =>
            FigureSheets.All.FirstOrDefault(s => s.Path == path) is { } sheet ? new Texture(path[(path.LastIndexOf('/') + 1)..], sheet.Width, sheet.Height) : null;

        /// <summary>
        /// Table paths come without an extension, so .json is added here; an absent table gives
        /// null instead of throwing.
        /// </summary>
        public string? LoadText(string path) =>
            File.Exists(Path.Combine(ContentFixture.ShippedAssets, path + ".json")) ? File.ReadAllText(Path.Combine(ContentFixture.ShippedAssets, path + ".json")) : null;

        public byte[]? LoadBytes(string path) => null;

        public bool ShaderSupported(string shader) => false;
    }
}
