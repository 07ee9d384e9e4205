namespace HalvicMobile.Presentation;

/// <summary>The sounds playback makes: plain cues, cues in a unit's voice, and the one looping march sound.</summary>
public interface IFieldSound
{
    void Cue(string id);

    void CueForUnit(string situation, GameUnit? unit);

    /// <summary>Starts the march loop of that id; the id already playing is left alone.</summary>
    void StartMovement(string id);

    void StopMovement();
}
