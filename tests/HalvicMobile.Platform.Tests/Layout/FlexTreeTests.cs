using HalvicMobile.Platform;

namespace HalvicMobile.Tests.Layout;

/// <summary>Trees worked out by hand for what the reference trees leave out: text, percent margins, offsets, nesting.</summary>
public sealed class FlexTreeTests
{
    private static LayoutTree Box(string style, Rect rect, params LayoutTree[] children) => new(style, rect, children);

    private static LayoutTree Text(string style, string text, Rect rect) => new(style, rect, [], text);

    private static readonly Dictionary<string, LayoutTree> Trees = new()
    {
        // 32% + 2 x 0.65% three times is 99.9%: one line, however the floats round; the fourth wraps.
        // A vertical percent margin is of the width too.
        ["percent margins in a wrapping row"] = Box("width: 317px; height: 100px; flex-direction: row; flex-wrap: wrap", new(0, 0, 317, 100),
            Box("width: 32%; height: 20px; margin-left: 0.65%; margin-right: 0.65%", new(2.0605f, 0, 101.44f, 20)),
            Box("width: 32%; height: 20px; margin-left: 0.65%; margin-right: 0.65%", new(107.6215f, 0, 101.44f, 20)),
            Box("width: 32%; height: 20px; margin-left: 0.65%; margin-right: 0.65%", new(213.1825f, 0, 101.44f, 20)),
            Box("width: 32%; height: 20px; margin-left: 0.65%; margin-right: 0.65%; margin-top: 10%", new(2.0605f, 51.7f, 101.44f, 20))),

        // The text asks for 140 but has 60 beside a rigid box, so it wraps to three lines there.
        ["text wraps at its final width in a fixed row"] = Box("width: 100px; flex-direction: row", new(0, 0, 100, 60),
            Text("", "aaaa bbbb cccc", new(0, 0, 60, 60)),
            Box("width: 40px; flex-shrink: 0", new(60, 0, 40, 60))),

        // Not stretched, text takes its widest wrapped line; padding comes off the width it wraps to.
        ["text fits a column"] = Box("width: 100px; align-items: flex-start", new(0, 0, 100, 60),
            Text("", "aaaa bbbb cccc", new(0, 0, 90, 40)),
            Text("align-self: stretch; padding-left: 5px; padding-right: 5px", "aaaa bbbb", new(0, 40, 100, 20))),

        // Offsets are from the padding box; percentages of its size; no offsets keep the content-box start.
        ["absolute offsets"] = Box("width: 200px; height: 100px; padding-left: 10px; padding-top: 10px; border-left-width: 2px; border-top-width: 2px; border-right-width: 2px; border-bottom-width: 2px", new(0, 0, 200, 100),
            Box("position: absolute; left: 0px; top: 10%; bottom: 5px; width: 50px", new(2, 11.6f, 50, 81.4f)),
            Box("position: absolute; top: 25%; bottom: 25%; right: 10%; left: 10%", new(21.6f, 26, 156.8f, 48)),
            Box("position: absolute; bottom: 0px; right: 0px; width: 20px; height: 20px", new(178, 78, 20, 20)),
            Box("position: absolute; width: 30px; height: 30px", new(12, 12, 30, 30))),

        // A grown box is definite for its children: the stretched column resolves 50% against its 200.
        ["nested grow"] = Box("width: 300px; height: 300px", new(0, 0, 300, 300),
            Box("flex-grow: 1; flex-direction: row", new(0, 0, 300, 200),
                Box("flex-grow: 2", new(0, 0, 200, 200),
                    Box("height: 50%", new(0, 0, 200, 100)),
                    Box("flex-grow: 1", new(0, 100, 200, 100))),
                Box("flex-grow: 1", new(200, 0, 100, 200))),
            Box("height: 100px", new(0, 200, 300, 100))),

        // Auto margins take the free space: across they centre, along they push to the end.
        ["auto margins"] = Box("width: 200px; height: 200px", new(0, 0, 200, 200),
            Box("width: 50px; height: 20px; margin-left: auto; margin-right: auto", new(75, 0, 50, 20)),
            Box("height: 50px; margin-top: auto", new(0, 150, 200, 50))),

        ["space-evenly in a reversed row"] = Box("width: 100px; height: 50px; flex-direction: row-reverse; justify-content: space-evenly", new(0, 0, 100, 50),
            Box("width: 20px", new(60, 0, 20, 50)),
            Box("width: 20px", new(20, 0, 20, 50))),

        // Hidden boxes take no room and get an empty rectangle, their children too.
        ["display none"] = Box("width: 100px; height: 100px", new(0, 0, 100, 100),
            Box("height: 30px; display: none", Rect.Zero,
                Box("height: 10px", Rect.Zero)),
            Box("height: 30px", new(0, 0, 100, 30))),
    };

    public static TheoryData<string> Names() => [.. Trees.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Lays_out_as_worked_out(string name)
    {
        var mismatches = Trees[name].Mismatches();
        Assert.True(mismatches.Count == 0, string.Join('\n', mismatches));
    }
}
