using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Model.Hosting;

/// <summary>Turns a voice situation cue into the cue of a unit's own voice.</summary>
public delegate string UnitVoiceId(string situation, GameUnit? unit);
