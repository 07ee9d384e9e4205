namespace HalvicMobile.Presentation;

/// <summary>The rocket cart's aim at a cell and the volley it fires there.</summary>
internal sealed partial class FieldPresenter
{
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
        if (game.HwachaPreview(actor, x, y).Count == 0)
        {
            ui.Toast("피해 범위 안에 적이 없습니다. 적 또는 적 옆의 지점을 선택해 주세요.");
            return;
        }
        ExecuteHwachaVolley(x, y);
    }

    /// <summary>Fires the selected cart's volley at the cell.</summary>
    public void ExecuteHwachaVolley(int x, int y)
    {
        var game = Game;
        var sounds = new List<string>();
        var done = Capture(sounds, () => game.HwachaAttack(x, y));
        ui.Action = "";
        ui.RefreshBattle();
        if (!done)
        {
            ui.Toast(game.State.message ?? "");
            return;
        }
        foreach (var id in sounds)
            Sounds.Cue(id);
    }
}
