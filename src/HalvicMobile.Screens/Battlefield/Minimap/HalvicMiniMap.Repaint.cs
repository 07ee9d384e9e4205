using System.Numerics;

namespace HalvicMobile.Battlefield.Minimap;

public sealed partial class HalvicMiniMap
{
    /// <summary>How long the action pulse plays after the minimap is built, before it holds at full light.</summary>
    public const double PulseSeconds = 6;

    private int paintedKey;

    /// <summary>
    /// The pulse at <paramref name="time"/>: the 1 Hz wave for the first seconds after the minimap is built (it is
    /// built again after every command), then held at its brightest, so a board left alone stops drawing.
    /// </summary>
    public float PulseAt(double time) => time < pulseRestsAt ? ActionPulse(time) : 1;

    /// <summary>True while some ally still to act is drawn pulsing.</summary>
    public bool Pulsing(double time) =>
        time < pulseRestsAt + (RepaintMs / 1000.0) && viewport.InputEnabled && game.State.units.Any(NeedsAction);

    /// <summary>The 50 ms check: the ink is drawn again only while it pulses or when what it shows has changed.</summary>
    private void RepaintIfChanged()
    {
        var key = PictureKey();
        if (!Pulsing(now()) && key == paintedKey)
            return;
        paintedKey = key;
        ink.MarkDirtyRepaint();
    }

    /// <summary>A digest of everything the ink draws: units, their walking positions, missions, selection and camera.</summary>
    private int PictureKey()
    {
        var hash = new HashCode();
        hash.Add(Layout.Width);
        hash.Add(Layout.Height);
        hash.Add(viewport.VisibleRegion);
        hash.Add(viewport.InputEnabled);
        hash.Add(game.State.phase);
        hash.Add(game.State.selected);
        foreach (var unit in game.State.units)
        {
            hash.Add(unit.id);
            hash.Add(unit.hp > 0 && unit.deployed);
            hash.Add(unit.team);
            hash.Add(unit.acted);
            hash.Add(viewport.Board.Q("character-" + unit.id)?.UserData is Vector2 walking ? walking : new Vector2(unit.x, unit.y));
        }
        foreach (var node in game.Stage.nodes ?? [])
            hash.Add(game.Has(node.id ?? ""));
        return hash.ToHashCode();
    }
}
