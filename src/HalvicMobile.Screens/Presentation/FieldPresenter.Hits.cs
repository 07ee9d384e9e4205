using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>A hit shown on a board figure: its gauge, a cry, the "−N" label that pops and rises, and the status line.</summary>
public sealed partial class FieldPresenter
{
    private static readonly Color HitLabelBack = new(0.35f, 0.1f, 0.07f, 0.92f);
    private static readonly Color HitLabelText = new(1, 0.95f, 0.76f);

    public void FieldDamage(Element? figure, GameUnit snapshot, int damage)
    {
        if (figure is null)
            return;
        BoardFigures.UpdateTroopGauge(figure, snapshot, Page);
        if (snapshot.Alive)
            Sounds.CueForUnit("voice-hurt", snapshot);
        figure.BringToFront();
        if (strikeEffects?.Parent == figure.Parent)
            strikeEffects?.BringToFront();
        figure.Q(className: "field-damage")?.RemoveFromHierarchy();
        var label = HalvicMobileUI.Text(figure, "−" + Number(damage), "field-damage");
        label.PickingMode = PickingMode.Ignore;
        label.Style.WhiteSpace = WhiteSpace.NoWrap;
        label.Style.BackgroundColor = HitLabelBack;
        label.Style.Color = HitLabelText;
        SetStatus(snapshot.name + " 피격 · 병력 −" + Number(damage) + " · 남은 병력 " + Number(snapshot.hp) + " / " + Number(snapshot.maxHp));
    }

    /// <summary>The hit label pops for 0.14 s and rises 16 px over 0.6 s; a negative age means the hit has not come yet.</summary>
    public static void FloatFieldDamage(Element? figure, float age)
    {
        if (figure is null || age < 0 || figure.Q(className: "field-damage") is not { } label)
            return;
        label.Style.Translate = (0, -16 * Math.Min(age / 0.6f, 1));
        var pop = 1 + (0.35f * Math.Max(0, 1 - (age / 0.14f)));
        label.Style.Scale = new Vector2(pop, pop);
    }

    /// <summary>Stands the struck figure of the current event back up; its hit label stays until the rebuild.</summary>
    private void ResetFieldTarget()
    {
        if (fieldCurrent is not { kind: FieldEventKind.Attack or FieldEventKind.Support, target: { } target } || SpriteOf(FigureOf(target)) is not { } image)
            return;
        OfficerMotion.ClearOfficerMotion(image);
        image.Style.Translate = (0, 0);
        image.Style.Rotate = 0;
        image.Tint = Color.White;
        image.Sprite = ui.Figures.FieldSprite(ui.Figures.BattleSprite(target));
    }
}
