using System.Globalization;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Battlefield.Props;

/// <summary>
/// Remembers whether the gate stage's board was drawn with its gate shut, so that the opening plays once:
/// at the first drawing with the gate open after a shut one, for the same campaign.
/// </summary>
public sealed class GateOpening(Func<HalvicGame> game, Func<double> now)
{
    public const int GateStage = 6;
    public const string GateFlag = "gate";

    private string gatePresentationChapter = "";
    private bool gateClosedPresented;

    /// <summary>Adds the open gate to the gate stage's board once its gate node is done; animates it after a shut drawing.</summary>
    public StageSixOpenGate? DrawGateOpening(Element board, Texture? map)
    {
        var campaign = game();
        if (campaign.State.stage != GateStage || map is null)
            return null;
        var key = campaign.State.campaignId + ":" + campaign.State.stage.ToString(CultureInfo.InvariantCulture);
        if (key != gatePresentationChapter)
        {
            gatePresentationChapter = key;
            gateClosedPresented = false;
        }
        if (!campaign.Has(GateFlag))
        {
            gateClosedPresented = true;
            return null;
        }
        var gate = new StageSixOpenGate(map, gateClosedPresented, now);
        board.Add(gate);
        gateClosedPresented = false;
        return gate;
    }
}
