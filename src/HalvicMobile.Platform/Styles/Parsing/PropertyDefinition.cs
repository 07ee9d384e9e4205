namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>Turns a value's components into the longhand values it sets, or throws a <see cref="ValueException"/>.</summary>
internal delegate void ValueParser(List<Component> parts, List<(StyleProperty Property, StyleValue Value)> output);

/// <summary>
/// One property name a sheet may write: a longhand, or a shorthand that sets several longhands at once.
/// <see cref="Longhands"/> are what "initial", "inherit" and "unset" apply to.
/// </summary>
internal sealed record PropertyDefinition(string Name, StyleProperty[] Longhands, ValueParser Parse);
