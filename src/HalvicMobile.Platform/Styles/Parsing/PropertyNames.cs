using System.Text;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>The CSS name of every <see cref="StyleProperty"/>: the kebab-case of its member name.</summary>
internal static class PropertyNames
{
    private static readonly string[] Names = Enum.GetValues<StyleProperty>().Select(p => Kebab(p.ToString())).ToArray();

    public static string Of(StyleProperty property) => Names[(int)property];

    /// <summary>"FlexGrow" becomes "flex-grow".</summary>
    public static string Kebab(string member)
    {
        var result = new StringBuilder(member.Length + 4);
        for (var i = 0; i < member.Length; i++)
        {
            if (char.IsAsciiLetterUpper(member[i]) && i > 0)
                result.Append('-');
            result.Append(char.ToLowerInvariant(member[i]));
        }
        return result.ToString();
    }
}
