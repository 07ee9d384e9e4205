namespace HalvicMobile.Progression.Officers;

/// <summary>One promotion tier: its rank word and what reaching it from the tier below costs.</summary>
internal sealed record PromotionTier(int Tier, string Rank, int LevelNeeded, int GoldCost)
{
    public static readonly PromotionTier[] Table =
    [
        new(0, "기본", 0, 0),
        new(1, "숙련", 3, 180),
        new(2, "정예", 6, 360),
    ];

    /// <summary>The highest tier; its rank word also names any tier outside the table.</summary>
    public const int Highest = 2;

    public static string RankWord(int tier) => Table[tier is >= 0 and < Highest ? tier : Highest].Rank;
}
