namespace HalvicMobile.Platform.Styles;

/// <summary>A parsed style sheet: its rules in source order, and the name it was loaded under for messages.</summary>
public sealed class StyleSheet
{
    public StyleSheet(string name) => Name = name;

    public string Name { get; }
}
