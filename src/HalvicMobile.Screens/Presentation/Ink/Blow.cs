namespace HalvicMobile.Presentation.Ink;

/// <summary>One side of an exchange: how far its stroke has run, how far its hit has spread, and its weapon.</summary>
public readonly record struct Blow(float Progress, float Impact, bool Ranged, bool Spear, bool Cavalry);
