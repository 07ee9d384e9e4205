/*
 * Walks the public fields of ComputedStyle by reflection and checks that change detection, copying
 * and classification cover each of them. For every field, Different supplies a changed value,
 * TakeChanges must report it and take it over, and CopyProperty must undo it. PropertyOf links the
 * field to its StyleProperty. A field with no matching property or of an unknown type ends the
 * test with an exception, so it cannot be skipped silently.
 */
using System.Numerics;
using System.Reflection;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Styles;

public sealed class ComputedStyleTests
{
    /// <summary>
    /// Changes each field in turn: the change must be seen with the right kind, taken over, and undone by
    /// copying the property's initial value; a field left out of any of these lists fails here.
    /// </summary>
    [Fact]
    public void Every_field_is_compared_copied_and_classified_by_its_property()
    {
        foreach (var field in typeof(ComputedStyle).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var property = PropertyOf(field.Name);
            var style = new ComputedStyle();
            var next = new ComputedStyle();
            field.SetValue(next, Different(field.GetValue(next)!));

            // Returns the kinds of change and also copies next into style; the equality check
            // below depends on that second effect.
            var change = style.TakeChanges(next);

            Assert.True(change.HasFlag(StyleChange.Repaint), field.Name);
            Assert.True(change.HasFlag(StyleChange.Layout) == ComputedStyle.AffectsLayout(property), $"{field.Name}: {change}");
            Assert.True(change.HasFlag(StyleChange.Inherited) == ComputedStyle.IsInherited(property), $"{field.Name}: {change}");
            Assert.Equal(field.GetValue(next), field.GetValue(style));
            style.CopyProperty(property, ComputedStyle.InitialValues);
            Assert.True(new ComputedStyle().TakeChanges(style) == StyleChange.None, field.Name);
        }
    }

    /// <summary>
    /// Names agree except where one property covers two fields, as Translate does for X and Y.
    /// Enum.Parse throws on a name without a property.
    /// </summary>
    private static StyleProperty PropertyOf(string field) => field switch
    {
        "TranslateX" or "TranslateY" => StyleProperty.Translate,
        "OriginX" or "OriginY" => StyleProperty.TransformOrigin,
        _ => Enum.Parse<StyleProperty>(field),
    };

    /// <summary>
    /// The result has to differ from the input, or TakeChanges would have nothing to report. Type
    /// patterns do not match null, so an unset string field reaches the null arm and gets a path.
    /// </summary>
    private static object Different(object value) => value switch
    {
        float f => f + 1.5f,
        Length l => Length.Px(l.Value + 7),
        Color => new Color(0.3f, 0.4f, 0.5f, 0.6f),
        Vector2 v => v + Vector2.One,
        Enum e => Enum.GetValues(e.GetType()).Cast<object>().First(other => !other.Equals(e)),
        null => "Fonts/HalvicSans",
        _ => throw new ArgumentException(value.GetType().Name),
    };
}
