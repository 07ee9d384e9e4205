/*
 * Names the values that keyword-like style settings can take, each enum stored in a byte. Member
 * order sets the numbers, so the first member is what default gives, such as Column for
 * FlexDirection.
 */
namespace HalvicMobile.Platform.Styles;

public enum Display : byte { Flex, None }

public enum Position : byte { Relative, Absolute }

public enum FlexDirection : byte { Column, ColumnReverse, Row, RowReverse }

public enum FlexWrap : byte { NoWrap, Wrap, WrapReverse }

/// <summary>Cross-axis alignment (align-items, align-self, align-content). Auto is only meaningful for align-self.</summary>
public enum Align : byte { Auto, FlexStart, Center, FlexEnd, Stretch, SpaceBetween, SpaceAround }

public enum Justify : byte { FlexStart, Center, FlexEnd, SpaceBetween, SpaceAround, SpaceEvenly }

public enum Overflow : byte { Visible, Hidden, Scroll }

public enum Visibility : byte { Visible, Hidden }

public enum TextAlign : byte { Left, Center, Right }

public enum VerticalAlign : byte { Top, Middle, Bottom }

public enum WhiteSpace : byte { Normal, NoWrap, Pre }

public enum TextOverflow : byte { Clip, Ellipsis }

/// <summary>
/// Weight and slant share one value. BoldItalic is 3, which equals Bold (1) | Italic (2);
/// reordering the members would break that.
/// </summary>
public enum FontStyle : byte { Normal, Bold, Italic, BoldItalic }

/// <summary>How a background or image picture fills its box.</summary>
public enum ScaleMode : byte { Stretch, Fit, Crop }
