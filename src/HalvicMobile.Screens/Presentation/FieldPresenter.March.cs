/*
 * Moves a marching figure along its event's path, one cell at a time, and returns it to its
 * standing look afterwards. UpdateMarch turns fieldElapsed into a fraction of the current step's
 * StepSeconds and derives position, pose, bob and dust from it. At a fraction of 1 it restarts the
 * clock and raises pathSegment, and after the last step it hands over to AdvanceFieldEvent.
 * ResetMarchImage reads the current event's actor, so it has to run before fieldCurrent is cleared
 * or replaced.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;

namespace HalvicMobile.Presentation;

/// <summary>A march, cell by cell: step time by kind and forest, walk frames, bob and sway, dust, and the camera following.</summary>
public sealed partial class FieldPresenter
{
    /// <summary>The looping march sound by kind and by the ground stepped onto.</summary>
    public static string MovementSound(GameUnit? unit, char terrain)
    {
        var who = unit?.kind switch
        {
            "cavalry" => "cavalry",
            "cart" => "cart",
            "bow" => "archer",
            "sword" => "infantry",
            _ => "support",
        };
        var ground = terrain switch
        {
            ':' or 'G' => "road",
            'f' => "forest",
            _ => "grass",
        };
        return "move-" + who + "-" + ground;
    }

    /// <summary>Seconds for one cell: 0.3, 0.21 for cavalry, 0.36 for carts, half as long again into forest, over the speed setting.</summary>
    public float StepSeconds(string? kind, char terrain) =>
        (terrain == 'f' ? 1.5f : 1) * (kind switch { "cavalry" => 0.21f, "cart" => 0.36f, _ => 0.3f }) / MovementAnimationSpeed;

    private void UpdateMarch(GameFieldEvent field)
    {
        // A path of fewer than two cells has no step to play, so the queue moves on instead of
        // stalling with movementBusy set.
        if (field.path is not { Count: >= 2 } path || movingFigure is null || field.actor is not { } actor)
        {
            AdvanceFieldEvent();
            return;
        }
        var (fx, fy) = CellOf(path[pathSegment]);
        var (tx, ty) = CellOf(path[pathSegment + 1]);
        var terrain = Game.Terrain(tx, ty);
        // The cell being entered sets the pace: cavalry going into forest at speed factor 1 takes
        // 1.5 × 0.21 = 0.315 s.
        var step = StepSeconds(actor.kind, terrain);
        Sounds.StartMovement(MovementSound(actor, terrain));
        var f = Math.Clamp(fieldElapsed / step, 0, 1);
        var at = new Vector2(fx + ((tx - fx) * f), fy + ((ty - fy) * f));
        ui.Battle.Figures.PlaceFigure(movingFigure, at.X, at.Y);
        BoardFigures.SortFieldFigures(movingFigure.Parent, Game.State.selected);
        if (movingImage is { } image)
        {
            // Four frames share the step, so f = 0.6 shows frame 2; the cap at 3 matters when f is
            // exactly 1.
            var pose = ui.Figures.MotionSprite(actor, "walk", Math.Min((int)MathF.Floor(4 * f), 3));
            if (pose is null && actor.kind == "cavalry")
                pose = ui.Figures.MountedSprite(actor, Math.Min((int)MathF.Floor(3 * f), 2) + 1);
            OfficerMotion.SetOfficerMotion(image, pose, true, ui.Figures, () => Now);
            ui.Battle.Figures.FaceFieldImage(image, actor, tx - fx, ty < fy ? 0.95f : 1);
            var bob = actor.kind == "cart" ? -1.3f : actor.kind == "cavalry" ? -4f : -2.4f;
            var sway = actor.kind == "cavalry" ? 1.4f : actor.kind == "cart" ? 0.6f : 2.3f;
            // The bob peaks twice per cell, at f = 0.25 and 0.75, while the sway leans once each
            // way; both are back at zero when the cell ends.
            image.Style.Translate = (0, MathF.Abs(MathF.Sin(2 * MathF.PI * f)) * bob);
            image.Style.Rotate = sway * MathF.Sin(2 * MathF.PI * f);
        }
        if (marchEffects is { } dust)
        {
            dust.Phase = f;
            dust.Direction = new Vector2(tx - fx, ty - fy);
            dust.Forest = terrain == 'f';
            dust.MarkDirtyRepaint();
        }
        if (Viewport is { } viewport && viewport.Zoom > 1.05f)
            viewport.SetCamera(viewport.Zoom, Normalised(at.X, at.Y));
        if (f < 1)
            return;
        // Time past the end of the step is dropped, so the next cell starts from its beginning.
        fieldElapsed = 0;
        pathSegment++;
        // The last index has no cell after it: a path of three cells plays segments 0 and 1 and
        // ends here at 2.
        if (pathSegment >= path.Count - 1)
            AdvanceFieldEvent();
    }

    /// <summary>Gives the marching figure back its standing sprite and facing once its event is over.</summary>
    private void ResetMarchImage()
    {
        if (movingImage is { } image)
        {
            OfficerMotion.ClearOfficerMotion(image);
            if (fieldCurrent?.actor is { } actor)
            {
                image.Sprite = ui.Figures.FieldSprite(ui.Figures.BattleSprite(actor));
                ui.Battle.Figures.FaceFieldImage(image, actor, 0, 1);
            }
            else
            {
                image.Style.Scale = Vector2.One;
            }
            image.Style.Translate = (0, 0);
            image.Style.Rotate = 0;
            image.Tint = Color.White;
        }
        (movingImage, movingFigure) = (null, null);
    }
}
