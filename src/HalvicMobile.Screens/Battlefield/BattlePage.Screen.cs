/*
 * Builds the battle screen around a new viewport on each call: map art first, then tiles, cues,
 * figures, markers and nameplates, with the commander panel, command bar and status line after
 * them. The order matters, because later steps sort or arrange elements that earlier ones added.
 * Since the viewport does not survive a rebuild, zoom and centre live in the page's fields, which
 * RestoreCamera hands to the new viewport and keeps up to date through its camera callback. Board
 * taps enter through MapTap or MapPoint and end in Tile.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Battlefield;

internal sealed partial class BattlePage
{
    /// <summary>The tile dispatcher a routed board tap ends in; the battle commands bind it.</summary>
    public Action<int, int>? Tile { get; set; }

    /// <summary>The briefing, the board in its viewport with tiles, figures and overlays, the command bar and the status line.</summary>
    private void DrawBattleScreen(Element page)
    {
        var game = ui.Game;
        var briefing = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        briefing.AddClass("battle-briefing");
        page.Add(briefing);
        HalvicMobileUI.Text(briefing, ui.Missions.CurrentMissionGuide(), "play-guide");
        ui.Missions.DrawMissionSafety(briefing);
        var middle = ui.Box(page, "play-middle");
        var viewport = new BattleMapViewport(game.Width, game.Height, MapTap) { PointSelected = MapPoint };
        // A delegate, not a number, so the touch count is read from the input at the moment the
        // viewport asks.
        if (ui.PhoneTouchUI)
            viewport.ScreenTouches = () => ui.Host.Input.TouchCount;
        middle.Add(viewport);
        AddProgressLabels(viewport);
        RestoreCamera(viewport);
        var board = viewport.Board;
        board.AddClass("play-board");
        var map = ui.Host.Resources.LoadTexture(game.CurrentMapArt);
        // Without a texture the board gets no picture, scenery or gate; the tiles are told so
        // through their last constructor argument.
        if (map is not null)
            AddMapArt(board, map);
        var selected = game.Selected;
        // Stays null unless a move is being aimed by a unit that can act and has not moved. CanAct
        // must be false for a null unit, as selected is dereferenced right after it. The river cue
        // below is switched by the same value.
        var reachable = ui.Action == PendingAction.Move && game.CanAct(selected) && !selected!.moved ? game.Reachable(selected) : null;
        var tiles = new BoardTiles(ui, Artwork, selected, reachable, map is not null) { SelectedTactic = SelectedTactic };
        for (var y = 0; y < game.Height; y++)
        {
            for (var x = 0; x < game.Width; x++)
                tiles.Add(board, x, y);
        }
        ui.Field.SyncBurningTacticTiles();
        ui.Cues.DrawRiverMovementCue(board, reachable is not null);
        ui.Cues.DrawDestinationGlow(board);
        ui.Cues.DrawReinforcementWarnings(board);
        // Adds figures row by row from the top, so (3,1) comes before (0,2): figures rise above
        // their own cell, and the nearer one has to come later. Dead units get no figure.
        foreach (var unit in game.State.units.Where(u => u.Alive).OrderBy(u => u.y).ThenBy(u => u.x))
            ui.Field.AttachPersistentTactic(Figures.DrawCharacter(board, unit, ui.Action), unit);
        ui.Missions.DrawReconMarkers(board);
        ui.Field.AttachNameplates(board);
        // Sorted after the marker and plate layers exist, so the selected figure stands in front of both.
        BoardFigures.SortFieldFigures(board, game.State.selected);
        ui.Cues.ArrangeMissionMarkers(board, viewport);
        ui.Panels.DrawCommanderPanel(middle, viewport, selected);
        DrawCommandBar(page, selected);
        DrawStatusLine(page, selected);
    }

    /// <summary>The map picture, tinted for the weather and patched, then the painted terrain and the gate.</summary>
    private void AddMapArt(Element board, Platform.Painting.Texture map)
    {
        var game = ui.Game;
        board.AddClass("painted-board");
        var picture = new Image { Texture = map, ScaleMode = ScaleMode.Stretch, PickingMode = PickingMode.Ignore, Tint = StageMapScenery.ArtTint(game.Stage) };
        picture.AddClass("map-paint");
        // Absolute position with all four insets at 0 stretches the picture over the whole board,
        // so the art keeps step with the cells at any board size.
        picture.Style.Position = Position.Absolute;
        (picture.Style.Left, picture.Style.Top, picture.Style.Right, picture.Style.Bottom) = (0, 0, 0, 0);
        HalvicMapArtifactRepair.Attach(picture, Artwork.Resources);
        board.Add(picture);
        // Added after the picture so that the painted terrain lies over it, not under.
        board.Add(new StageMapScenery(game, Artwork));
        Gates.DrawGateOpening(board, map);
    }

    /// <summary>
    /// Keeps the zoom and centre across rebuilds of one stage and state; a new stage or state object resets them
    /// and plays the opening tour once the viewport first has a size.
    /// </summary>
    private void RestoreCamera(BattleMapViewport viewport)
    {
        var game = ui.Game;
        // Both tests are needed: one state object can move on to another stage, and a different
        // state object can carry the same stage number.
        if (mapStage != game.State.stage || !ReferenceEquals(cameraState, game.State))
        {
            (cameraState, mapStage, mapZoom, mapCenter) = (game.State, game.State.stage, 1, new Vector2(0.5f, 0.5f));
            var started = false;
            viewport.RegisterCallback<GeometryChangedEvent>(evt =>
            {
                // Layout can report a size more than once, and the first may still be empty. The
                // tour waits for a width and height above 1, and the flag keeps later resizes from
                // starting it again.
                if (started || !(evt.NewRect.Width > 1 && evt.NewRect.Height > 1))
                    return;
                started = true;
                ui.Camera.BeginBattleCamera(viewport);
            });
        }
        // Runs before CameraChanged is attached, so restoring the camera does not write back into
        // the fields it is read from.
        viewport.SetCamera(mapZoom, mapCenter);
        viewport.CameraChanged = (zoom, centre) => (mapZoom, mapCenter) = (zoom, centre);
    }

    /// <summary>The hold and zone-defence progress over the board.</summary>
    private void AddProgressLabels(BattleMapViewport viewport)
    {
        var game = ui.Game;
        var stage = game.Stage;
        var turn = game.State.turn;
        if (stage.goal == BattleGoal.Hold)
        {
            // A null list counts as empty and reads 0 / 0.
            var required = stage.required ?? [];
            var met = required.Count(game.Has);
            // The current turn is not yet held: with 8 turns to survive, turn 4 shows 3, and turn
            // 12 is capped at 8.
            var held = Math.Min(turn - 1, stage.surviveTurns);
            Progress(viewport, "연락 " + Number(met) + " / " + Number(required.Length) + " · 버틴 차례 " + Number(held) + " / " + Number(stage.surviveTurns));
        }
        // Stages 88 and 93 show no defence label, even with zone defence on.
        if (game.IsZoneDefense && game.State.stage is not (88 or 93))
        {
            // Stages below 76 share one fixed zone name; from 76 on the stage's own zone label is
            // used, or nothing if it has none.
            var zone = game.State.stage < 76 ? "창고" : stage.defenseZone?.label ?? "";
            var held = Math.Min(Math.Max(0, turn - 1), stage.surviveTurns);
            var finish = stage.secureFinish ? "적 전부 제압 시 조기 완료" : "금색 구역 진입 저지";
            Progress(viewport, zone + " 방어 · " + Number(held) + " / " + Number(stage.surviveTurns) + "턴 · " + finish);
        }
    }

    private static void Progress(Element viewport, string text)
    {
        // Ignores picking so that taps on the text still reach the board beneath.
        var label = HalvicMobileUI.Text(viewport, text, "hold-progress");
        label.PickingMode = PickingMode.Ignore;
    }
}
