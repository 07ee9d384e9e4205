/*
 * Reads stage catalogs through StageCatalogResource.Read and checks both the stages returned and
 * the paths added to the caller's problems list. The damage test works on a small temporary copy
 * of the stage files, and the last test reads the shipped assets as they are. The test in between
 * reports a damaged file to a running session and expects the player to see its path.
 */
using HalvicMobile.Platform.Resources;
using HalvicMobile.Shell;

namespace HalvicMobile.Tests.Shell;

/// <summary>A stage file missing before later ones, or damaged, ends the campaign before it and is named.</summary>
public sealed class StageFilesTests
{
    [Theory]
    [InlineData("missing")]
    [InlineData("torn")]
    [InlineData("another stage's")]
    public void The_campaign_stops_before_a_missing_or_damaged_stage_and_names_it(string damage)
    {
        var root = Directory.CreateTempSubdirectory("halvic-stages-").FullName;
        try
        {
            var stages = Path.Combine(root, "Playable", "stages");
            Directory.CreateDirectory(stages);
            // Stage 004 stays intact behind the spoiled 003. The expected count of two, not three,
            // therefore proves that reading stops at the gap and does not skip over it.
            foreach (var name in new[] { "catalog", "001", "002", "003", "004" })
                File.Copy(Path.Combine(ShellSession.Assets, "Playable", "stages", name + ".json"), Path.Combine(stages, name + ".json"));
            var third = Path.Combine(stages, "003.json");
            switch (damage)
            {
                case "missing":
                    File.Delete(third);
                    break;
                case "torn":
                    // Cutting after 200 characters leaves JSON without its end, so it cannot be
                    // parsed.
                    File.WriteAllText(third, File.ReadAllText(third)[..200]);
                    break;
                default:
                    // This file is well-formed JSON, so it can be refused only for holding the
                    // content of stage 2 under the name of stage 3.
                    File.Copy(Path.Combine(stages, "002.json"), third, overwrite: true);
                    break;
            }
            var problems = new List<string>();

            var catalog = StageCatalogResource.Read(new ResourceStore(root), problems);

            Assert.Equal(2, catalog.stages!.Length);
            Assert.Equal(["Playable/stages/003.json"], problems);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void A_shipped_file_found_damaged_during_play_is_named_in_the_window()
    {
        using var session = new ShellSession().Start();

        // Nothing on disk is damaged; the report alone must bring up the message. The name is
        // given without an extension, and the message shows the full asset path.
        session.Headless.Host.Resources.ReportUnreadable("EarlyArt/map-01", "its contents could not be decoded");
        session.Headless.Run(0.1);

        Assert.True(session.Shows("게임 파일이 손상되어 읽지 못했습니다: assets/EarlyArt/map-01.webp"));
    }

    [Fact]
    public void The_last_stage_ends_the_campaign_without_a_problem()
    {
        var problems = new List<string>();
        var catalog = StageCatalogResource.Read(new ResourceStore(ShellSession.Assets), problems);
        // The count must follow the shipped campaign when stages are added. Running out of files
        // after the last stage is not a problem.
        Assert.Equal(125, catalog.stages!.Length);
        Assert.Empty(problems);
    }
}
