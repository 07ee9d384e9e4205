/*
 * Builds the council's text dialogs: one field's details, the growth guide and the question before
 * a refund. Each takes its numbers from the game rules and sets OverlayBack to DynastyCouncil, so
 * going back lands on the council. Only the refund changes state: ConfirmDynastyReset asks, Reset
 * carries it out, and AfterChange redraws the page below before the council reopens.
 */
using System.Text;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Dynasty;

internal sealed partial class DynastyScreens
{
    /// <summary>The growth rules, one paragraph each.</summary>
    private static readonly string[] GuideParagraphs =
    [
        "전투·이야기 첫 완료마다 경험치 40을 얻습니다. 경험치 80마다 성장점 1점을 얻으며, 같은 장의 반복 완료는 중복 지급하지 않습니다.",
        "500장 첫 완료 기준 총 250점입니다. 현재 제작된 스테이지 수와 별개의 장기 설계입니다.",
        "여섯 분야는 각각 40단계입니다. 1~10단계는 단계당 1점, 11~20은 2점, 21~30은 3점, 31~40은 4점이 필요합니다. 한 분야 완성에는 100점이 필요합니다.",
        "처음에는 10단계까지, 50장 완료 후 15단계, 100장 완료 후 20단계, 200장 후 30단계, 300장 후 35단계, 400장 후 40단계까지 성장합니다.",
        "군제·보급·학술은 10단계까지 단계마다 기본 효과가 오르고, 이후에는 기본 효과와 훈련 보너스가 번갈아 오릅니다. 민생은 방어와 최대 병력, 기동은 이동과 행군 체력, 정보는 반격과 경계 체력을 강화합니다.",
        "5·15·25·35단계에서 왕조 특기를 배우고 10·20·30·40단계에서 강화합니다. 처음 배운 특기는 빈 자리에 자동 추가하며 최대 3개를 사용합니다. 특기는 전투 준비·막간·완료 화면에서 무료로 바꿀 수 있습니다.",
        "재배분해도 배운 기록은 남습니다. 해당 분야의 필요 단계를 다시 충족해야 그 특기를 사용할 수 있습니다. 왕이 바뀌어도 왕조 성장은 이어집니다. 새 과제나 별도 성장 재화는 없습니다.",
        "기존 저장은 실제 투자점에 맞춰 단계를 옮기고 남은 점수를 돌려줍니다. 기존 기본 효과는 재배분 전까지 보호하며, 같은 호위·협공 효과를 중복 적용하지 않습니다.",
    ];

    /// <summary>What a field gives now, at its next rank, and the traits it teaches.</summary>
    public void DynastyFieldDetails(string field)
    {
        ui.Dialog(Game.DynastyPlainName(field), FieldDetailText(field), "돌아가기", DynastyCouncil, true);
        ui.OverlayBack = DynastyCouncil;
        var reading = ui.Overlay.Q<ScrollView>(className: "dialog-reading")!;
        // A trait is enhanced five ranks after it is learned, so one required at rank 15 is listed
        // as learned at 15 and enhanced at 25. These rows go into the dialog's own scroll view, so
        // the dialog has to exist first.
        foreach (var trait in HalvicGame.DynastyTraits.Where(row => row.field == field))
        {
            HalvicMobileUI.Text(reading, N(trait.required) + "단계 · " + trait.name + " / " + N(trait.required + 5) + "단계 강화", "inventory-section-title");
            HalvicMobileUI.Text(reading, trait.effect + "\n강화 후: " + trait.enhanced, "inventory-note");
        }
    }

    /// <summary>
    /// Composes one of three texts by rank. At rank 12 with limit 15 it shows the next cost and the
    /// effect at 13; at rank 15 with limit 15 it explains the limit; at rank 40 it adds neither.
    /// The next trait and the closing note follow in all three cases.
    /// </summary>
    internal string FieldDetailText(string field)
    {
        var rank = Game.DynastyRank(field);
        var limit = Game.DynastyRankLimit;
        var text = new StringBuilder()
            .Append(Game.DynastyFieldName(field)).Append(" · ").Append(N(rank)).Append(" / 40단계\n\n현재 기본 효과\n")
            .Append(Game.DynastyEffectLabel(field, rank));
        if (rank < limit)
        {
            text.Append("\n\n").Append(N(Game.DynastyNextCost(field))).Append("점 배분 후\n")
                .Append(Game.DynastyEffectLabel(field, rank + 1)).Append('\n').Append(Game.DynastyStatPreview(field));
        }
        else if (rank < 40)
        {
            text.Append("\n\n현재 성장 한도 ").Append(N(limit)).Append("단계입니다. 50·100·200·300·400장 완료에 따라 한도가 늘어납니다.");
        }
        return text.Append("\n\n").Append(Game.DynastyNextTraitText(field))
            .Append("\n각 단계에서 기본 효과나 훈련 보너스가 오릅니다. 기존 저장에서 보호 중인 효과는 재배분 전까지 유지됩니다.")
            .ToString();
    }

    public void DynastyLongGuide()
    {
        ui.Dialog("왕조 성장 안내", string.Join("\n\n", GuideParagraphs), "돌아가기", DynastyCouncil, true);
        ui.OverlayBack = DynastyCouncil;
    }

    /// <summary>Asks before every spent point is returned; learned traits stay on record.</summary>
    public void ConfirmDynastyReset()
    {
        // Formatted once, so the dialog body and the summary line name the same refund.
        var spent = N(Game.SpentDynastyPoints);
        var body = "배분한 성장점 " + spent + "점을 모두 돌려받습니다.\n여섯 분야는 0단계로 돌아가고 사용 중인 특기는 해제됩니다.\n"
            + "배운 특기의 기록은 남습니다. 필요 단계를 다시 키운 뒤 특기 선택 화면에서 사용할 수 있습니다.\n왕조 경험치, 장수 성장, 군자금은 유지됩니다.";
        // The loss of the protected effects is mentioned only to players who still hold them.
        if (Game.HasLegacyDynastyBenefits)
            body += "\n기존 저장의 기본 효과 보호는 재배분하면 종료됩니다. 새 단계의 효과와 비용으로 다시 성장합니다.";
        ui.Dialog("왕조 성장 재배분", body, "재배분", Reset, false);
        ui.PolishReviewDialog("돌려받는 성장점 " + spent + "점", "배운 특기는 유지되며, 필요 단계를 다시 충족한 뒤 선택할 수 있습니다.", false);
        ui.OverlayBack = DynastyCouncil;
    }

    /// <summary>
    /// On success AfterChange redraws the page below and shows the rules' message. On a refusal
    /// that page is left as it is: the council reopens and a toast gives the reason.
    /// </summary>
    private void Reset()
    {
        if (Game.ResetDynasty())
        {
            AfterChange(DynastyCouncil);
            return;
        }
        DynastyCouncil();
        ui.Toast(Game.State.message);
    }
}
