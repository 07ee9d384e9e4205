using HalvicMobile.Command.Cues;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Command.Missions;

internal sealed partial class MissionGuidance
{
    /// <summary>
    /// The recon stage's own marker layer: each place by name, "▶ " on the one to scout next (the return
    /// point once both are done) and "✓ " on those done. The labels carry their node, so a tap finds them.
    /// </summary>
    public void DrawReconMarkers(Element board)
    {
        if (!IsRecon)
            return;
        var game = Game;
        var layer = new Element { PickingMode = PickingMode.Ignore };
        layer.AddClass("recon-marker-layer");
        (layer.Style.Position, layer.Style.Left, layer.Style.Top, layer.Style.Right, layer.Style.Bottom) = (Position.Absolute, 0, 0, 0, 0);
        board.Add(layer);
        var nodes = game.Stage.nodes ?? [];
        var next = nodes.FirstOrDefault(n => Texts.IsRequired(n) && !Texts.Done(n.id));
        foreach (var node in nodes)
        {
            var done = node.id != MissionTexts.ReturnNode && Texts.Done(node.id);
            var active = next is not null ? node == next : node.id == MissionTexts.ReturnNode;
            var label = new Label((done ? "✓ " : active ? "▶ " : "") + MissionTexts.ReconNodeName(node))
            {
                Name = "mission-marker-" + node.id,
                PickingMode = PickingMode.Ignore,
                UserData = node,
            };
            label.AddClass("recon-marker");
            layer.Add(label);
            MarkerFit.FitTerrainMarker(label);
            label.EnableClass("recon-marker-active", active);
            label.EnableClass("recon-marker-done", done);
            label.Style.Position = Position.Absolute;
            label.Style.Left = Length.Percent(node.x * 100f / game.Width);
            label.Style.Top = Length.Percent(node.y * 100f / game.Height);
        }
    }
}
