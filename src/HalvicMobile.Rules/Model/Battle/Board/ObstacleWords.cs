namespace HalvicMobile.Model.Battle.Board;

/// <summary>The words that name a stage's obstacles in the cell descriptions.</summary>
public static class ObstacleWords
{
    public const string Boundary = "전장 경계 · 이동할 수 없습니다.";
    public const string Blocks = " · 통행과 사격을 막는 장애물";
    public const string StopsMoveAndShotFull = " · 이동과 직선 공격을 막습니다.";
    public const string StopsMoveAndShot = " · 이동과 직선 공격을 막습니다";

    /// <summary>Stages 86 to 115: the named stages, then the word of each five-stage band.</summary>
    private static readonly Dictionary<int, string> LateNamed = new()
    {
        [89] = "암벽·빽빽한 수목",
        [90] = "창고·담장·강변 바위",
        [92] = "봉수 시설·암릉·빽빽한 수목",
        [93] = "창고·담장·군량 더미",
        [94] = "역참·암벽·빽빽한 소나무",
        [97] = "가옥·밭 울타리·수목",
        [98] = "암릉·빽빽한 소나무",
        [100] = "군수 시설·담장·강변·수목",
        [101] = "암릉·빽빽한 소나무·강변",
        [103] = "군영 건물·담장·훈련 구조물",
        [107] = "역참 건물·빽빽한 수목·연못",
        [108] = "보관소 건물·빽빽한 대숲",
        [110] = "군량창고·암릉·빽빽한 수목",
        [112] = "가옥·우물·돌담·과수원 암릉",
        [114] = "고개 암릉·빽빽한 소나무·군수 천막",
        [115] = "강안 암벽·빽빽한 소나무·초소",
    };

    private static readonly (int First, string Words)[] LateBands =
    [
        (86, "건물·담장·수목"),
        (91, "가옥·담장·수목"),
        (96, "건물·울타리·수목"),
        (101, "건물·울타리·수목"),
        (106, "건물·담장·수목"),
        (111, "건물·담장·수목"),
    ];

    /// <summary>Stages 66 to 70 describe their border-free obstacles with a full stop.</summary>
    public static readonly Dictionary<int, string> Middle = new()
    {
        [66] = "서가·건물",
        [67] = "창고·담장",
        [68] = "암릉·연무 시설",
        [69] = "암릉·밭 경계",
        [70] = "암릉·연락 시설",
    };

    /// <summary>Stages 61 to 65 name their obstacles without a full stop.</summary>
    public static readonly Dictionary<int, string> Early = new()
    {
        [61] = "가옥·강변 바위",
        [63] = "암릉",
        [64] = "가판·건물",
        [65] = "성벽·건물",
    };

    public static string Late(int stage)
    {
        if (LateNamed.TryGetValue(stage, out var named))
            return named;
        var words = LateBands[0].Words;
        foreach (var band in LateBands)
        {
            if (stage >= band.First)
                words = band.Words;
        }
        return words;
    }
}
