using HalvicMobile.Progression.Dynasty;

namespace HalvicMobile;

// The dynasty's field names, its name, the reign and the campaign year.
public sealed partial class HalvicGame
{
    private const int FirstCampaignYear = 1388;
    private const int FoundingYear = 1392;

    public string DynastyFieldName(string? field) => DynastyFieldNames.Name(field);

    public string DynastyPlainName(string? field) => DynastyFieldNames.Plain(field);

    private GameStage? yearStage;
    private int yearOfStage;

    /// <summary>The leading digits of the stage's year text; 1388 when there are none.</summary>
    public int CurrentYear
    {
        get
        {
            // Item availability asks this for every item of every gear trial; the catalog never changes.
            var stage = Stage;
            if (!ReferenceEquals(stage, yearStage))
                (yearStage, yearOfStage) = (stage, ParseYear(stage.year));
            return yearOfStage;
        }
    }

    private static int ParseYear(string? text)
    {
        text ??= "";
        var digits = 0;
        while (digits < text.Length && char.IsAsciiDigit(text[digits]))
            digits++;
        return int.TryParse(text.AsSpan(0, digits), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out var year) ? year : FirstCampaignYear;
    }

    public string Reign
    {
        get
        {
            if (!string.IsNullOrEmpty(Stage.monarch))
                return Stage.monarch;
            return CurrentYear < FoundingYear ? "건국 준비 · 이성계" : "태조 · 건국기";
        }
    }

    /// <summary>Before the founding the dynasty is only a framework; afterwards it is named for the reign.</summary>
    public string DynastyName
    {
        get
        {
            if (CurrentYear < FoundingYear)
                return "새 나라의 기틀";
            var reign = Reign;
            var dot = reign.IndexOf('·', StringComparison.Ordinal);
            var name = (dot < 0 ? reign : reign[..dot]).Trim();
            return name.EndsWith("왕조", StringComparison.Ordinal) ? name : name + " 왕조";
        }
    }
}
