using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>The rocket cart's aim at a cell: a confirmation listing the predicted hits, and a board layer marking the struck cells.</summary>
public sealed partial class FieldPresenter
{
    public const string AimLayerName = "hwacha-aim-preview";

    /// <summary>The aim confirmation for a cell, from the tile dispatcher or from an attack on a unit.</summary>
    public void HwachaTarget(int x, int y)
    {
        var game = Game;
        var actor = game.Selected;
        if (!game.CanAct(actor) || !game.HwachaAimValid(actor, x, y))
        {
            ui.Toast(actor is { reloadTurns: > 0 }
                ? "재장전 중입니다. 이번 차례에는 이동하거나 방어할 수 있습니다."
                : "화차는 시야 안의 3~7칸을 사격합니다. 가까운 적은 호위 부대로 막아 주세요.");
            return;
        }
        var hits = game.HwachaPreview(actor, x, y);
        if (hits.Count == 0)
        {
            ui.Toast("피해 범위 안에 적이 없습니다. 적 또는 적 옆의 지점을 선택해 주세요.");
            return;
        }
        var overlay = ui.Overlay;
        overlay.RemoveClass("battle-choice-overlay");
        ui.OverlayBack = null;
        overlay.Clear();
        overlay.Style.Display = Display.Flex;
        var dialog = ui.Box(overlay, "dialog hwacha-dialog");
        dialog.Name = "hwacha-aim-dialog";
        HalvicMobileUI.Text(dialog, "화차 일제 사격 · " + Number(hits.Count) + "개 부대 / 예상 피해 " + Number(hits.Sum(h => h.damage)), "hwacha-heading");
        var list = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        list.AddClass("hwacha-hit-list");
        dialog.Add(list);
        foreach (var hit in hits)
        {
            var after = hit.after?.hp ?? 0;
            HalvicMobileUI.Text(list, hit.before?.name + " · 피해 " + Number(hit.damage) + " · 병력 " + Number(hit.before?.hp ?? 0) + " → " + Number(after)
                + (after == 0 ? " · 퇴각" : ""), "hwacha-hit-row");
        }
        HalvicMobileUI.Text(dialog, "중심 100% · 주변 60% · 아군 피해 없음\n사격 후 다음 아군 차례는 재장전합니다. 이동·방어는 가능합니다.", "hwacha-rules");
        var actions = ui.Box(dialog, "hwacha-actions");
        ui.Button(actions, "돌아가기", ui.Close, "");
        var fire = ui.Button(actions, "사격", () =>
        {
            ui.Close();
            ExecuteHwachaVolley(x, y);
        }, "primary");
        fire.Focus();
        ui.FitResponsiveDialog(dialog);
        DrawHwachaAim(x, y, hits);
        KeepClearOfAim(dialog, x, y);
    }

    /// <summary>
    /// Docks the aim dialog at the head or the foot of the screen, away from the aimed cell, so the marks it
    /// confirms stay in sight on the board.
    /// </summary>
    private void KeepClearOfAim(Element dialog, int x, int y)
    {
        if (Board?.Q("cell-" + Number(x) + "-" + Number(y)) is not { } cell)
            return;
        if (cell.WorldBound.Center.Y > ui.Overlay.WorldBound.Center.Y)
            dialog.Style.MarginBottom = Length.Auto;
        else
            dialog.Style.MarginTop = Length.Auto;
    }

    /// <summary>Marks the cells the volley would strike; the layer goes once the aim dialog has been closed either way.</summary>
    public void DrawHwachaAim(int x, int y, List<HwachaHit> hits)
    {
        var game = Game;
        if (Board is not { } board || game.Selected is not { } cart)
            return;
        board.Q(AimLayerName)?.RemoveFromHierarchy();
        var layer = new Element { Name = AimLayerName, PickingMode = PickingMode.Ignore };
        layer.Style.Position = Position.Absolute;
        (layer.Style.Left, layer.Style.Top, layer.Style.Width, layer.Style.Height) = (0, 0, Length.Percent(100), Length.Percent(100));
        board.Add(layer);
        int w = game.Width, h = game.Height;
        foreach (var index in game.HwachaArea(x, y))
        {
            var (cx, cy) = (index % w, index / w);
            if (Math.Abs(cx - cart.x) + Math.Abs(cy - cart.y) < 3 || !game.ClearShot(cart, new GameUnit { x = cx, y = cy }) || game.Cost(cx, cy) > 9998)
                continue;
            var mark = new Element { PickingMode = PickingMode.Ignore };
            mark.Style.Position = Position.Absolute;
            (mark.Style.Left, mark.Style.Top) = (Length.Percent(cx * 100f / w), Length.Percent(cy * 100f / h));
            (mark.Style.Width, mark.Style.Height) = (Length.Percent(100f / w), Length.Percent(100f / h));
            mark.Style.BackgroundColor = new Color(1, 0.39f, 0.1f, cx == x && cy == y ? 0.5f : 0.29f);
            mark.Style.SetBorderWidth(2);
            mark.Style.SetBorderColor(new Color(1, 0.78f, 0.24f));
            if (hits.FirstOrDefault(hit => hit.before is { } b && b.x == cx && b.y == cy) is { } struck)
            {
                var label = new Label("−" + Number(struck.damage)) { PickingMode = PickingMode.Ignore };
                label.Style.FontSize = 14;
                label.Style.Color = Color.White;
                label.Style.BackgroundColor = new Color(0.3f, 0.13f, 0.05f, 0.95f);
                mark.Add(label);
            }
            layer.Add(mark);
        }
        // The first look waits a whole period: in the frame that opens the dialog the overlay is not restyled yet.
        layer.Schedule.Execute(() =>
        {
            if (ui.Overlay.Computed.Display == Display.None)
                layer.RemoveFromHierarchy();
        }).StartingIn(80).Every(80);
    }

    /// <summary>Fires the selected cart's volley and opens its close-up; a refusal closes the overlay and says why.</summary>
    public void ExecuteHwachaVolley(int x, int y)
    {
        var game = Game;
        var sounds = new List<string>();
        GameFieldEvent? volley = null;
        var done = Capture(sounds, () => game.HwachaAttack(x, y), field =>
        {
            if (field.kind == FieldEventKind.Hwacha)
                volley = field;
        });
        if (done && volley is not null)
        {
            ShowHwachaVolley(volley, sounds, null);
            return;
        }
        ui.Close();
        ui.Toast(game.State.message ?? "");
    }
}
