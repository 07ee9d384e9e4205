/*
 * Gives each stage goal one constant string, so the timeout diagnosis and the list of unmet
 * objectives compare a stage's goal against the same text.
 */
namespace HalvicMobile.Progression.Analysis.Texts;

/// <summary>The stage goals the result texts tell apart.</summary>
internal static class BattleGoals
{
    public const string Battle = "battle";
    public const string Visit = "visit";
    public const string Defeat = "defeat";
    public const string Escort = "escort";
    public const string Rally = "rally";
    public const string Hold = "hold";
    public const string Recon = "recon";
    public const string Gate = "gate";
    public const string HwachaTraining = "hwacha-training";
}
