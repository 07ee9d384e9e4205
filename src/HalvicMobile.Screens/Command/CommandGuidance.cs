namespace HalvicMobile.Command;

/// <summary>The per-frame turn-end offer of the battle command screens.</summary>
internal sealed class CommandGuidance
{
    public void MaybePromptTurnEnd()
    {
    }
}
