/*
 * Runs the content checks over one content folder and returns the findings with the number of
 * stages. Run loads the catalog first and stops there if that fails, since the later steps work on
 * the loaded stages. After that the checks write into one shared Findings, and several of them
 * also share one StageContext. The item catalog and the annals come through Read, and a null from
 * it means the checks that need that file are left out or get less to work with.
 */
using System.Text.Json;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Json;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Tools.Content;
using HalvicMobile.Tools.Lint.Resources;
using HalvicMobile.Tools.Lint.Stages;

namespace HalvicMobile.Tools.Lint;

/// <summary>Loads the content through the game's own loader and runs every check on it.</summary>
public static class Lint
{
    public static (Findings Findings, int Stages) Run(ContentFolder content)
    {
        var findings = new Findings();
        GameCatalog catalog;
        // These three exception types are treated as unreadable content and become a finding with
        // a stage count of 0. Other exceptions go on to the caller.
        try
        {
            catalog = content.Catalog();
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException or KeyNotFoundException)
        {
            findings.Add(ContentFolder.StagesPath, "text", "the game cannot read it: " + fault.Message);
            return (findings, 0);
        }
        var stages = catalog.stages ?? [];
        UnknownFields.Check(findings, ContentFolder.StagesPath + "/catalog", content.Texts[ContentFolder.StagesPath + "/catalog"], typeof(GameCatalog));
        // The stage number is the last three characters of the path, so a path ending in "007" is
        // reported as stage 7. An ending that is not a number makes int.Parse throw.
        foreach (var (path, json) in content.StageTexts)
            UnknownFields.Check(findings, Findings.Stage(int.Parse(path[^3..], System.Globalization.CultureInfo.InvariantCulture)), json, typeof(GameStage));
        if (catalog.gridScale != 2)
            findings.Add(ContentFolder.StagesPath + "/catalog", "gridScale", "must be 2: the fixed texts count cells at that scale");

        var items = Read<ItemCatalog>(findings, content, "Items/catalog");
        if (items != null)
            ItemRules.Check(findings, items);
        var annals = Read<AnnalRules>(findings, content, "Chronicle/player-annals");
        var context = new StageContext(catalog, content.Host());
        var rules = new StageRules(findings, catalog, context);
        var references = new References(findings, items, References.ArtNames(content.Texts.GetValueOrDefault("EarlyArt/catalog")));
        var reach = new Reachability(findings, context);
        var trial = new TrialRange(findings, context);
        var pictures = new PictureChecks(findings, content);
        // Stages are numbered by their position in the catalog, starting at 1, so reordering the
        // array changes the number each finding carries.
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)))
        {
            // A null game means the stage could not be started, and StartFaults holds the reason
            // under the same number. The checks below still run for that stage.
            if (context.Game(number) == null)
                findings.Add(Findings.Stage(number), "number", "the stage cannot start: " + context.StartFaults[number]);
            rules.Check(stage, number);
            references.Check(stage, number);
            reach.Check(stage, number);
            trial.Check(stage, number);
            pictures.Check(stage, number);
        }
        if (items != null)
            pictures.Check(items);
        pictures.CheckGallery(content.Texts.GetValueOrDefault("EarlyArt/catalog"));
        FixedPictures.Check(findings, content.AssetsRoot);
        // A source with a stage number above 0 is reported under that stage, any other under its
        // path.
        foreach (var (source, problem) in Bake.MapStamp.Stale(content.AssetsRoot))
            findings.Add(source.Stage > 0 ? Findings.Stage(source.Stage) : source.Path, "mapArt", problem);
        rules.CheckCampaign();
        new TutorialRules(findings).Check(stages);
        new PolicyStages(findings, items, context).Check(stages);
        new NamedStages(findings).Check(stages);
        new RampartStage(findings, context).Check(stages);
        new GearFits(findings, items).Check(stages);
        Repeats.Check(findings, stages);
        // Without readable annals these two checks still run, on the stages and an empty list of
        // follow-ups.
        Writing.Check(findings, stages, annals?.followups ?? []);
        Echoes.Check(findings, stages, annals?.followups ?? []);
        // The plan is looked for beside the assets folder: assets at /game/Assets give
        // /game/docs/campaign-plan.md. The trailing separator is trimmed first because
        // GetDirectoryName of "/game/Assets/" would return the assets folder itself instead of its
        // parent.
        var plan = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(content.AssetsRoot).TrimEnd(Path.DirectorySeparatorChar)) ?? "", "docs", "campaign-plan.md");
        if (File.Exists(plan))
            CampaignPlan.Check(findings, File.ReadAllText(plan), stages);
        else
            findings.Skipped.Add(CampaignPlan.Where + " not checked: it does not exist yet");
        if (annals != null)
            AnnalChecks.Check(findings, annals, stages, items, references.KnownBy);
        if (content.Texts.TryGetValue("Chronicle/archive", out var archive))
        {
            ChronicleChecks.Check(findings, archive);
            EraListing.Check(findings, archive, stages);
        }
        else
            findings.Skipped.Add("Chronicle/archive not checked: it does not exist yet");
        SoundChecks.Check(findings, content, stages);
        FontCoverage.Check(findings, Path.Combine(content.AssetsRoot, "Fonts"), content.Texts);
        return (findings, stages.Length);
    }

    /// <summary>
    /// An absent file goes to Skipped and so does not count as a problem, while malformed JSON
    /// does. Both give null, and the caller need not report again. UnknownFields.Check sits inside
    /// the try so that a JsonException from it is handled like one from the read.
    /// </summary>
    private static T? Read<T>(Findings findings, ContentFolder content, string path) where T : class
    {
        if (!content.Texts.TryGetValue(path, out var json))
        {
            findings.Skipped.Add($"{path} not checked: it does not exist yet");
            return null;
        }
        try
        {
            UnknownFields.Check(findings, path, json, typeof(T));
            return GameJson.Read<T>(json);
        }
        catch (JsonException fault)
        {
            findings.Add(path, "text", "the game cannot read it: " + fault.Message);
            return null;
        }
    }
}
