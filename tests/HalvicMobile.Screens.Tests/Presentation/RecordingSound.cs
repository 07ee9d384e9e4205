using HalvicMobile.Model.Catalog;
using HalvicMobile.Presentation;

namespace HalvicMobile.Tests.Presentation;

/// <summary>Hears what playback plays, in order, and whether the march loop is left running.</summary>
internal sealed class RecordingSound : IFieldSound
{
    public List<string> Heard { get; } = [];

    public string? Loop { get; private set; }

    public void Cue(string id) => Heard.Add(id);

    public void CueForUnit(string situation, GameUnit? unit) => Heard.Add(situation);

    public void StartMovement(string id) => Loop = id;

    public void StopMovement() => Loop = null;
}
