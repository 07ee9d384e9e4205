/*
 * Names topics that HalvicGame joins to its coach flags and device preference keys, so changing a
 * value makes a topic already learned under the old one count as unlearned.
 */
namespace HalvicMobile.Model.Training;

/// <summary>The one-time explanations of the coach.</summary>
public static class CoachTopic
{
    public const string Flow = "flow";
    public const string Mission = "mission";
    public const string Tools = "tools";
    public const string Protect = "protect";
    public const string Fire = "fire";
    public const string Confusion = "confusion";
    public const string Promotion = "promotion";
    public const string Inheritance = "inheritance";
    public const string Save = "save";
    public const string Load = "load";
}
