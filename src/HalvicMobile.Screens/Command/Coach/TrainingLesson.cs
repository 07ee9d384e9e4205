using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Coach;

/// <summary>
/// One coach lesson, rebuilt every frame: the instruction, its reason, the control it points at, and for a note
/// the text and action of its acknowledge button. Keys beginning "extra:" are topic lessons; all others belong
/// to the guided training.
/// </summary>
internal sealed record TrainingLesson(string key, string title, string reason, string? accept, Element? target, Action? acknowledged)
{
    public const string TopicPrefix = "extra:";

    public bool IsTopic => key.StartsWith(TopicPrefix, StringComparison.Ordinal);

    /// <summary>The topic of a topic lesson: the key's second ":"-separated field; null for a guided lesson.</summary>
    public string? Topic => IsTopic ? key.Split(':')[1] : null;
}
