/*
 * Turns stored annals into display text: the current stage's entry, a digest of recent ones, and
 * the entry of a chosen stage. All of it only reads the chronicle. The single-stage texts are
 * empty when there is no annal and otherwise start with a blank line, so they can be appended
 * directly to other text.
 */
using System.Text;
using HalvicMobile.Progression.Data.Annals;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The chronicle texts of the completion card, the records room and the chapter view.
public sealed partial class HalvicGame
{
    private const int RecentAnnals = 5;

    public string ReputationLabel =>
        "백성의 신뢰 " + Num(State.annals.people) + " · 군의 신뢰 " + Num(State.annals.army)
        + " · 조정의 평가 " + Num(State.annals.court);

    /// <summary>"+" and the number above 0, else the number as is.</summary>
    public static string Delta(int value) => value > 0 ? "+" + Num(value) : Num(value);

    private CampaignAnnal? AnnalOf(int stage) => State.annals?.records?.Find(r => r?.stage == stage);

    /// <summary>
    /// Shows one stage's own verdicts, whereas ReputationLabel shows the campaign totals.
    /// </summary>
    private static string Verdicts(CampaignAnnal annal) =>
        "백성 " + Delta(annal.people) + " · 군 " + Delta(annal.army) + " · 조정 " + Delta(annal.court);

    public string CurrentAnnalSummary()
    {
        // A replay writes no annal, so an entry found during one would belong to the earlier win.
        if (State.replay || AnnalOf(State.stage) is not { } annal)
            return "";
        return "\n\n게임 속 실록 · " + annal.text + "\n" + ReputationLabel + "\n이번 기록: " + Verdicts(annal);
    }

    public string PlayerAnnalsText()
    {
        var text = new StringBuilder("왕조의 기록실 · 게임 속 가상 실록\n")
            .Append(ReputationLabel)
            .Append("\n실제 역사 기록과 구별되는 이 진영의 전투 기록입니다.");
        var records = State.annals?.records ?? [];
        if (records.Count == 0)
            return text.Append("\n새로 완수한 장부터 기록합니다. 이전 저장의 선택은 추정하지 않습니다.").ToString();
        // Sorted by stage number, not by the order of winning: with records for stages 1 to 7, it
        // lists 7, 6, 5, 4 and 3. The header still counts all seven.
        var recent = records.OrderByDescending(r => r.stage).Take(RecentAnnals)
            .Select(r => Num(r.stage) + "장 · " + r.title + " · " + r.year + "\n" + r.text);
        return text.Append("\n최근 기록 · 전체 ").Append(Num(records.Count)).Append("장\n\n")
            .Append(string.Join("\n\n", recent))
            .Append("\n\n이전 기록은 해당 시대의 ‘사건과 고증 기록’에서 확인할 수 있습니다.")
            .ToString();
    }

    public string AnnalForStage(int stage)
    {
        if (AnnalOf(stage) is not { } annal)
            return "";
        return "\n\n이 진영의 가상 실록\n" + annal.text + "\n당시 평판 변화: " + Verdicts(annal);
    }
}
