using HalvicMobile.Services;

namespace HalvicMobile.Presentation;

/// <summary>Playback's sounds through the sound director; nothing is heard before the director exists.</summary>
internal sealed class DirectorFieldSound : IFieldSound
{
    public void Cue(string id) => HalvicSoundDirector.Cue(id);

    public void CueForUnit(string situation, GameUnit? unit) => HalvicSoundDirector.CueForUnit(situation, unit);

    public void StartMovement(string id) => HalvicSoundDirector.StartMovement(id);

    public void StopMovement() => HalvicSoundDirector.StopMovement();
}
