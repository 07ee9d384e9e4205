namespace HalvicMobile;

/// <summary>What the stage's obstacle cells stand for: a wall, a palisade or rock.</summary>
public sealed partial class HalvicGame
{
    public const string WallBarrier = "wall";
    public const string PalisadeBarrier = "palisade";
    public const string RockBarrier = "rock";

    private static readonly int[] WalledStages = [62, 65, 66, 67, 103];
    private static readonly int[] RockStages = [5, 46];
    private static readonly string[] WallTitleWords = ["성문", "궁", "개경", "북문", "두 문", "통행"];

    public string BarrierKind
    {
        get
        {
            var number = Stage.number;
            if (WalledStages.Contains(number))
                return WallBarrier;
            if (RockStages.Contains(number))
                return RockBarrier;
            var title = Stage.title ?? "";
            // The palisade word wins over the gate words, so "성책" and "성문" together is a palisade.
            if (title.Contains("성책", StringComparison.Ordinal))
                return PalisadeBarrier;
            return WallTitleWords.Any(word => title.Contains(word, StringComparison.Ordinal)) ? WallBarrier : RockBarrier;
        }
    }

    /// <summary>The barrier word of the stage as the texts say it.</summary>
    private string BarrierWord => BarrierKind switch
    {
        WallBarrier => "성벽",
        PalisadeBarrier => "목책",
        _ => "암벽",
    };
}
