/*
 * Gives the strings that tell a reader of a field event what happened in it.
 */
namespace HalvicMobile.Model.State;

/// <summary>The values of <see cref="GameFieldEvent.kind"/>.</summary>
public static class FieldEventKind
{
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Support = "support";
    public const string Hwacha = "hwacha";
}
