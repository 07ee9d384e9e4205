using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>The "support" event that presents tactics, heals, tools, fire damage and arrivals.</summary>
public sealed partial class HalvicGame
{
    public void EmitSupport(GameUnit actor, GameUnit target, string label, string tactic)
    {
        if (FieldEvent == null)
            return;
        FieldEvent(new GameFieldEvent
        {
            kind = FieldEventKind.Support,
            actor = CopyUnit(actor),
            target = CopyUnit(target),
            label = label,
            tactic = tactic,
        });
    }
}
