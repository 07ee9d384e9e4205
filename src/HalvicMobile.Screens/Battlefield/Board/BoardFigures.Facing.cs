using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Board;

public sealed partial class BoardFigures
{
    private static readonly Color LowTroops = new(0.88f, 0.28f, 0.23f);
    private static readonly Color HalfTroops = new(0.96f, 0.69f, 0.22f);

    /// <summary>Enemy-sheet art looks left; everything else looks right.</summary>
    public static int NativeSpriteFacing(Sprite? sprite) => sprite?.Texture.Name == "enemies-v2" ? -1 : 1;

    /// <summary>The unit's remembered facing, else its side's (enemies face left, towards the army, whatever sheet draws them); the memory is cleared on a new stage or campaign.</summary>
    public int FigureFacing(GameUnit unit)
    {
        var state = game().State;
        if (state.stage != facingStage || state.campaignId != facingCampaign)
        {
            figureFacing.Clear();
            (facingStage, facingCampaign) = (state.stage, state.campaignId ?? "");
        }
        return figureFacing.TryGetValue(unit.id ?? "", out var facing) ? facing : unit.team == 1 ? -1 : 1;
    }

    /// <summary>Turns a figure image towards a horizontal hint (or its remembered facing without one) and remembers it.</summary>
    public void FaceFieldImage(Image? image, GameUnit unit, float horizontal, float verticalScale)
    {
        if (image is null)
            return;
        var facing = FigureFacing(unit);
        if (Math.Abs(horizontal) > 0.001f)
            facing = horizontal < 0 ? -1 : 1;
        figureFacing[unit.id ?? ""] = facing;
        image.Style.Scale = new System.Numerics.Vector2(facing * NativeSpriteFacing(image.Sprite), verticalScale);
    }

    /// <summary>Sizes the image inside its figure by the sprite's body fraction, now and on every geometry change.</summary>
    public void FitFieldFigure(Image image, Element figure)
    {
        void Fit()
        {
            if (image.Sprite is not { } sprite || !(figure.Layout.Height > 1 && figure.Layout.Width > 1))
                return;
            var body = sprites.FigureBodyFractions.TryGetValue(sprite.Name, out var fraction) ? fraction : 1;
            var aspect = sprite.Rect.Width / sprite.Rect.Height;
            var h = figure.Layout.Height * 0.84f / Math.Max(body, 0.65f);
            var limit = figure.Layout.Width * 1.45f;
            var (width, height) = h * aspect > limit ? (limit, limit / aspect) : (h * aspect, h);
            image.Style.Top = Length.Auto;
            image.Style.Right = Length.Auto;
            image.Style.Width = width;
            image.Style.Height = height;
            image.Style.Left = (figure.Layout.Width - width) / 2;
        }
        figure.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        image.RegisterCallback<GeometryChangedEvent>(_ => Fit());
        Fit();
    }

    /// <summary>Sets the troop gauge's width and band colour: red at a quarter, amber at half, else by side.</summary>
    public static void UpdateTroopGauge(Element? figure, GameUnit unit, Element? page = null)
    {
        var fill = figure?.Q(className: "character-hp-fill") ?? page?.Q("nameplate-" + unit.id)?.Q(className: "character-hp-fill");
        if (fill is null)
            return;
        var ratio = Math.Clamp(unit.hp / (float)Math.Max(1, unit.maxHp), 0, 1);
        fill.Style.Width = Length.Percent(ratio * 100);
        fill.Style.BackgroundColor = ratio <= 0.25f ? LowTroops : ratio <= 0.5f ? HalfTroops : SideColours.Of(unit.team);
    }
}
