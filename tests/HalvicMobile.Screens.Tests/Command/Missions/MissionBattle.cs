using HalvicMobile.Model.Training;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Command.Missions;

/// <summary>A battle page of a shipped stage in play.</summary>
internal sealed class MissionBattle : IDisposable
{
    public MissionBattle(int stage, bool phone = false)
    {
        Shell = (phone ? new ShellSession(width: 2400, height: 1080, phone: Platform.Hosting.PhoneProfile.Default) : new ShellSession()).Start();
        Shell.Game.EnsureGame();
        // A player past the training who has learned every coach topic: no note stands over the dialogs.
        Rules.State.campaignFlags.Remove(HalvicGame.TrainingCampaignFlag);
        foreach (var topic in CoachTopics)
            Rules.FinishCoach(topic);
        Rules.StartStage(stage, false);
        Rules.State.phase = "playing";
        Shell.Game.Show("battle");
        Shell.Headless.Run(2.5);
    }

    private static readonly string[] CoachTopics = [
        CoachTopic.Flow, CoachTopic.Mission, CoachTopic.Tools, CoachTopic.Protect, CoachTopic.Fire,
        CoachTopic.Confusion, CoachTopic.Promotion, CoachTopic.Inheritance, CoachTopic.Save, CoachTopic.Load,
    ];

    public ShellSession Shell { get; }

    public HalvicGame Rules => Shell.Game.Game;

    public Model.Catalog.GameNode Node(string id) => Rules.Stage.nodes!.Single(n => n.id == id);

    /// <summary>Stands a unit on a cell and selects it, as a finished move would leave it.</summary>
    public void Stand(string id, int x, int y)
    {
        var unit = Rules.Unit(id)!;
        (unit.x, unit.y) = (x, y);
        Rules.State.selected = id;
    }

    public string Body => string.Join("\n", Shell.Game.Overlay.Query<Platform.Ui.Controls.Label>().Where(l => l.IsShownInHierarchy).Select(l => l.Text));

    public void Dispose() => Shell.Dispose();
}
