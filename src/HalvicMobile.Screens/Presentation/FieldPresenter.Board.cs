using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>What playback looks up on the page as it stood before the command: figures, labels, the board, the clock.</summary>
public sealed partial class FieldPresenter
{
    private double Now => ui.Host.Clock.UnscaledTime;

    private float FrameDelta => ui.Host.Clock.UnscaledDeltaTime;

    private Element? Page => ui.BuiltContent;

    private Element? Board => Page?.Q(className: "play-board");

    private BattleMapViewport? Viewport => ui.Battle.Viewport;

    private Label? StatusLine => Page?.Q<Label>(className: "play-status");

    /// <summary>The speed factor of marches, read from the setting on every call.</summary>
    public float MovementAnimationSpeed =>
        HalvicMobileUI.MovementSpeeds[Math.Clamp(ui.Host.Preferences.GetInt(HalvicMobileUI.MovementSpeedKey, 1), 0, 3)];

    private Element? FigureOf(GameUnit? unit) => unit is null ? null : Page?.Q("character-" + unit.id);

    private static Image? SpriteOf(Element? figure) => figure?.Q<Image>(className: "character-sprite");

    private void SetStatus(string text)
    {
        if (StatusLine is { } line)
            line.Text = text;
    }

    /// <summary>A cell's centre in the camera's 0-1 board coordinates.</summary>
    private Vector2 Normalised(float x, float y) => new((x + 0.5f) / Game.Width, (y + 0.5f) / Game.Height);

    private (int X, int Y) CellOf(int index) => (index % Game.Width, index / Game.Width);

    /// <summary>A strike from further than melee reach, or by a bow, counts as ranged.</summary>
    public bool FieldRanged(GameUnit a, GameUnit b) => a.kind == "bow" || HalvicGame.Distance(a, b) > Game.Scale;
}
