namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>What the analysis view says about a finished battle; built on demand, never saved.</summary>
public sealed class BattleDiagnosis
{
    public string finding = "";
    public string suggestion = "";
    public string scope = "";
    public List<string> details = [];
}
