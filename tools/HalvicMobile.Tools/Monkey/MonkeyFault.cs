namespace HalvicMobile.Tools.Monkey;

/// <summary>What a run found: the kind, what happened, at which input of which episode, on which screen, and the inputs before it.</summary>
public sealed record MonkeyFault(string Kind, string Message, int Episode, int Index, string Screen, IReadOnlyList<string> LastInputs);
