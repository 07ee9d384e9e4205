/*
 * Checks the rule that gives enemy soldiers their portraits, on the shipped stage files and on
 * small made-up input. The campaign tests share one sorted list of file names and only read the
 * files: they count the designs in use, compare each file with its dressed form, and ask that a
 * stage with enemy soldiers has a force. The others feed a single unit, a stage written inline, or
 * the force table itself to the dressing code.
 */
using System.Text;
using System.Text.Json;
using HalvicMobile.Tools.Art.Figures;
using HalvicMobile.Tools.Dress;

namespace HalvicMobile.Tools.Tests.Dress;

public sealed class DressTests
{
    /// <summary>
    /// Takes in every JSON file of the folder, stage or not, so a test that needs stage fields must
    /// look for them first.
    /// </summary>
    private static readonly string[] StageFiles =
        Directory.GetFiles(Path.Combine(ContentFixture.ShippedAssets, "Playable", "stages"), "*.json").Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void The_enemies_of_the_campaign_are_drawn_from_many_designs_none_drawing_more_than_one_in_eight()
    {
        var counts = DressCommand.DesignCounts(StageFiles.Select(File.ReadAllBytes));
        var total = counts.Values.Sum();
        var (most, drawn) = counts.MaxBy(c => c.Value);

        Assert.True(counts.Count >= 24, $"{counts.Count} designs in use");
        // Multiplying instead of dividing keeps the limit exact: 5 of 40 passes, while 5 of 39
        // gives 40 against 39 and fails.
        Assert.True(drawn * 8 <= total, $"{most} draws {drawn} of {total} enemies");
    }

    [Fact]
    public void Every_stage_is_dressed_as_the_rule_gives_so_running_it_again_changes_nothing()
    {
        foreach (var file in StageFiles)
        {
            var stage = File.ReadAllBytes(file);
            Assert.True(DressCommand.Dressed(stage).AsSpan().SequenceEqual(stage), $"{Path.GetFileName(file)} is not dressed: run the tool's dress command");
        }
    }

    [Fact]
    public void Every_battle_with_soldiers_against_it_names_the_force_it_fights()
    {
        foreach (var file in StageFiles)
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var root = json.RootElement;
            if (!root.TryGetProperty("number", out var number) || !root.TryGetProperty("units", out var units))
                continue;
            // The kinds form one pattern, so the team test applies to all four. Targets are no
            // soldiers, and waves under reinforcements are not looked at.
            var soldiers = units.EnumerateArray().Where(u => u.GetProperty("team").GetInt32() == 1 && u.GetProperty("kind").GetString() is "sword" or "bow" or "cavalry" or "support");
            if (soldiers.Any())
                Assert.True(EnemyDress.StageForce(number.GetInt32()) is not null, $"stage {number.GetInt32()} fights no force");
        }
    }

    /// <summary>Names and classes to the design they get, whatever the stage's own force.</summary>
    [Theory]
    [InlineData(3, "습격 창병", "sword", "spear", "levy-spear")]
    [InlineData(3, "습격대장", "sword", null, "levy-chief")]
    [InlineData(30, "여진 도끼병", "sword", null, "north-axe")]
    [InlineData(30, "여진 후속 기병", "cavalry", null, "north-rider")]
    [InlineData(41, "서쪽 횃불잡이", "support", null, "north-torch")]
    [InlineData(124, "궐문 앞 금군 검병", "sword", null, "guard-sword")]
    [InlineData(124, "동쪽 골목 가병 검병", "sword", null, "house-sword")]
    [InlineData(28, "해적 궁수", "bow", null, "coast-bow")]
    public void A_unit_wears_its_force_kit_in_its_troop_kind(int stage, string name, string kind, string? specialty, string design)
    {
        // A null specialty is written as a JSON null, not left out. The two rows of stage 124
        // differ only in name, so the name must decide between guard-sword and house-sword.
        var unit = JsonDocument.Parse(JsonSerializer.Serialize(new { id = "u", name, kind, specialty, team = 1 })).RootElement;

        Assert.Equal(EnemyDress.Prefix + design, EnemyDress.PortraitFor(stage, unit));
    }

    [Fact]
    public void Dressing_changes_only_the_portraits_of_enemy_soldiers_and_keeps_the_file_as_written()
    {
        // Covers an ally, a soldier with no portrait laid out over several lines, one whose
        // portrait is replaced, one whose portrait stays, a target, and a soldier inside a wave.
        // The opening text looks like a unit's JSON and must come through untouched.
        const string stage = """
            {
              "number": 3,
              "units": [
                { "id": "yi", "name": "이성계", "kind": "cavalry", "portrait": "yi", "team": 0 },
                {
                  "id": "e2",
                  "name": "습격 창병",
                  "kind": "sword",
                  "specialty": "spear",
                  "team": 1
                },
                { "id": "bow1", "name": "적 궁병", "kind": "bow", "portrait": "bow1", "team": 1 },
                { "id": "boss", "name": "수염 난 사내", "kind": "sword", "portrait": "chapter3:jongseo", "team": 1 },
                { "id": "t", "name": "짚 표적", "kind": "target", "team": 1 }
              ],
              "reinforcements": [ { "id": "w", "unit": { "id": "r1", "name": "습격 기병", "kind": "cavalry", "team": 1 } } ],
              "opening": [ { "speaker": "", "text": "{\"kind\": \"sword\"}" } ]
            }
            """;
        var dressed = Encoding.UTF8.GetString(DressCommand.Dressed(Encoding.UTF8.GetBytes(stage)));

        // Each replacement hits a single place; the last finds only the wave's rider, since 이성계
        // has a portrait between kind and team.
        var expected = stage
            .Replace("\"specialty\": \"spear\",\n", "\"specialty\": \"spear\",\n      \"portrait\": \"chapter4:levy-spear\",\n", StringComparison.Ordinal)
            .Replace("\"portrait\": \"bow1\"", "\"portrait\": \"chapter4:levy-bow\"", StringComparison.Ordinal)
            .Replace("\"kind\": \"cavalry\", \"team\": 1", "\"kind\": \"cavalry\", \"portrait\": \"chapter4:levy-rider\", \"team\": 1", StringComparison.Ordinal);
        Assert.Equal(expected.Replace("\r\n", "\n", StringComparison.Ordinal), dressed.Replace("\r\n", "\n", StringComparison.Ordinal));
        Assert.Equal(dressed, Encoding.UTF8.GetString(DressCommand.Dressed(Encoding.UTF8.GetBytes(dressed))));
    }

    [Fact]
    public void Every_force_fields_every_troop_kind_in_a_design_of_its_own()
    {
        var ids = Forces.Designs.Select(d => d.Id).ToArray();

        // Distinct ids are counted, so an id shared by two forces lowers the count and fails just
        // as a missing design does.
        Assert.Equal(Forces.All.Length * Enum.GetValues<Troop>().Length, ids.Distinct(StringComparer.Ordinal).Count());
        Assert.All(Forces.Designs, d => Assert.Equal(ForceKit.Side, d.Sash));
    }
}
