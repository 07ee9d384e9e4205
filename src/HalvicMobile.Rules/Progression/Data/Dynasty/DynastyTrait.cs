namespace HalvicMobile.Progression.Data.Dynasty;

/// <summary>One row of the static trait table.</summary>
public sealed class DynastyTrait(string id, string field, int required, string name, string effect, string enhanced)
{
    public string id = id;
    public string field = field;
    public string name = name;
    public string effect = effect;
    public string enhanced = enhanced;

    /// <summary>Field rank at which the trait is learned and ready.</summary>
    public int required = required;
}
