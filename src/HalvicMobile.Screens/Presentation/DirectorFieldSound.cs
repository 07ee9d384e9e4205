using HalvicMobile.Services;

namespace HalvicMobile.Presentation;

/// <summary>Playback's sounds through the sound director; nothing is heard before the director exists.</summary>
internal sealed class DirectorFieldSound : IFieldSound
{
    public void Cue(string id) => HalvicSoundDirector.Cue(id);

    public void CueForUnit(string situation, GameUnit? unit) => HalvicSoundDirector.CueForUnit(situation, unit);

    // The director keeps no march loop of its own yet; these two join it when it does.
    public void StartMovement(string id)
    {
    }

    public void StopMovement()
    {
    }
}
