/*
 * Checks the frames FigureSprites cuts from a sheet with the help of an ownership file, which
 * lists for each frame the runs of pixels that belong to it. Each test builds such a file in
 * memory for an 8 by 4 sheet, asks for frames by sheet, index and mode, and compares drawn pixels,
 * names, pivots or read counts. The tests also fix the lifetime of the cache: a frame survives a
 * stage change while somebody holds it and is dropped otherwise. Files count rows from the top,
 * textures from the bottom.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;

namespace HalvicMobile.Tests.Battlefield.Figures;

public sealed class IsolatedFrameTests
{
    private const string Sheet = "Characters/allies-v2";
    private readonly MemoryArt art = new();
    private readonly FigureSprites figures;
    /// <summary>
    /// Starts as null, so the tests that never set it run without a stage. The others assign it to
    /// move from one stage to the next.
    /// </summary>
    private HalvicGame? game;

    public IsolatedFrameTests()
    {
        figures = new FigureSprites(art, () => game);
        art.Picture(Sheet, 8, 4);
    }

    /// <summary>
    /// The file key is the sheet path with its slash turned into an underscore; a mismatch would
    /// look like a sheet without a file. Calling this again replaces the file.
    /// </summary>
    private void Ownership(OwnershipFileBuilder file, int truncateBy = 0) =>
        art.Files["CharacterRendering/Isolation/Characters_allies-v2"] = file.Build(truncateBy);

    [Fact]
    public void AFrameHoldsOnlyItsOwnRunsAndLeavesTheRestTransparent()
    {
        // Frame (2, 1, 4, 2): its top row owns columns 1..3 of the sheet, which start left of the frame;
        // a run on row 0 lies above the frame and a run on row 3 below it.
        Ownership(new OwnershipFileBuilder(8, 4).Frame(2, 1, 4, 2, [1, 1, 3, 2, 5, 1, 0, 0, 8, 3, 0, 8]));

        var sprite = figures.IsolatedFrame(Sheet, 0, IsolationMode.Base)!;

        Assert.Equal(new Rect(0, 0, 4, 2), sprite.Rect);
        Assert.Equal("isolated-base:Characters/allies-v2:0", sprite.Name);
        Assert.Equal(new Vector2(0.5f, 0), sprite.Pivot);
        Assert.Equal("allies-v2", sprite.Texture.Name);
        // Rows from the bottom: frame row 1 is sheet row 1 from the top (2 from the bottom), frame row 0 sheet row 2.
        var sheet = art.Textures[Sheet];
        var pixels = DrawnPixels(sprite.Texture);
        // A run is row, first column, length. Row 1 owns columns 1 to 3 and the frame starts at
        // column 2, so sheet columns 2 and 3 land in frame columns 0 and 1. Row 1 from the top is
        // 4 - 1 - 1 = 2 from the bottom.
        Assert.Equal(sheet.GetPixel(2, 2), pixels[1, 0]);
        Assert.Equal(sheet.GetPixel(3, 2), pixels[1, 1]);
        // Alpha is not negative, so a sum of zero proves that both pixels are transparent.
        Assert.Equal(0, pixels[1, 2].A + pixels[1, 3].A);
        Assert.Equal(sheet.GetPixel(5, 1), pixels[0, 3]);
        Assert.Equal(0, pixels[0, 0].A + pixels[0, 1].A + pixels[0, 2].A);
    }

    [Fact]
    public void RunsPastTheSheetAreCutAtItsEdges()
    {
        // The frame starts above the sheet's top and runs reach past both sides: only what the sheet has is copied.
        Ownership(new OwnershipFileBuilder(8, 4).Frame(0, -1, 8, 3, [-1, 0, 8, 0, -5, 100, 1, 6, int.MaxValue]));

        var pixels = DrawnPixels(figures.IsolatedFrame(Sheet, 0, IsolationMode.Base)!.Texture);

        Assert.All(Enumerable.Range(0, 8), x => Assert.Equal(0, pixels[2, x].A));
        Assert.All(Enumerable.Range(0, 8), x => Assert.Equal(1, pixels[1, x].A, 2));
        Assert.Equal(0, pixels[0, 5].A);
        Assert.Equal(1, pixels[0, 6].A, 2);
    }

    /// <summary>
    /// Each row breaks one limit and names the check that must refuse it. The span counts are
    /// numbers, three to a run: 2 is no multiple of three, while -3 and 99 are, so those two must
    /// fail on range instead. A sheet of 100000 by 100000 has an area beyond int.
    /// </summary>
    public static TheoryData<string, Func<OwnershipFileBuilder>, string> MalformedFiles => new()
    {
        { "magic", () => new OwnershipFileBuilder(8, 4) { Magic = 0x11223344 }.Frame(0, 0, 1, 1, []), "Figure ownership header: " },
        { "no frames", () => new OwnershipFileBuilder(8, 4) { FrameCount = 0 }, "Figure ownership dimensions: " },
        { "33 frames", () => new OwnershipFileBuilder(8, 4) { FrameCount = 33 }, "Figure ownership dimensions: " },
        { "no width", () => new OwnershipFileBuilder(0, 4).Frame(0, 0, 1, 1, []), "Figure ownership dimensions: " },
        { "giant sheet", () => new OwnershipFileBuilder(100000, 100000).Frame(0, 0, 1, 1, []), "Figure ownership dimensions: " },
        { "ragged spans", () => new OwnershipFileBuilder(8, 4).Frame(0, 0, 2, 2, [0, 0], spanCount: 2), "Figure spans: " },
        { "negative spans", () => new OwnershipFileBuilder(8, 4).Frame(0, 0, 2, 2, [], spanCount: -3), "Figure spans: " },
        { "too many spans", () => new OwnershipFileBuilder(8, 4).Frame(0, 0, 2, 2, [], spanCount: 99), "Figure spans: " },
        { "empty frame", () => new OwnershipFileBuilder(8, 4).Frame(0, 0, 0, 2, []), "Figure spans: " },
        { "frame wider than the sheet", () => new OwnershipFileBuilder(8, 4).Frame(0, 0, 9000, 2, []), "Figure spans: " },
    };

    [Theory]
    [MemberData(nameof(MalformedFiles))]
    public void AMalformedFileIsRefusedWithItsSheetNamedAndCachesNothing(string why, Func<OwnershipFileBuilder> file, string message)
    {
        Ownership(file());

        var first = Assert.Throws<InvalidDataException>(() => figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));
        // The second call must throw again rather than return a half-built or empty entry, and the
        // read count of two confirms that the file was really opened anew.
        Assert.Throws<InvalidDataException>(() => figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));

        Assert.True(first.Message == message + Sheet, why);
        Assert.Equal(2, art.Reads["CharacterRendering/Isolation/Characters_allies-v2"]);
    }

    [Fact]
    public void AFileThatEndsEarlyRaisesTheReadersEndOfData()
    {
        // The header and counts are valid and the data stops short, so the error is the reader's
        // own and not the InvalidDataException used for malformed values.
        Ownership(new OwnershipFileBuilder(8, 4).Frame(0, 0, 2, 2, [0, 0, 2, 1, 0, 2]), truncateBy: 4);

        Assert.Throws<EndOfStreamException>(() => figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));
    }

    [Fact]
    public void ThirtyTwoFramesAreAcceptedAndOnlyTheirIndicesAnswer()
    {
        var file = new OwnershipFileBuilder(8, 4);
        // One frame for each pixel of the 8 by 4 sheet makes 32, the largest accepted count, as 33
        // is refused above. Index 32 and -1 then give null instead of throwing.
        for (var k = 0; k < 32; k++)
            file.Frame(k % 8, k / 8, 1, 1, [k / 8, k % 8, 1]);
        Ownership(file);

        Assert.NotNull(figures.IsolatedFrame(Sheet, 31, IsolationMode.Base));
        Assert.Null(figures.IsolatedFrame(Sheet, 32, IsolationMode.Base));
        Assert.Null(figures.IsolatedFrame(Sheet, -1, IsolationMode.Base));
    }

    /// <summary>
    /// The foot column is divided by the frame width of 4 and held to 0..1: 1 gives 0.25, 8 gives 1
    /// and -5 gives 0. Other modes ignore it and use the middle, and an unknown mode is named like
    /// a base frame.
    /// </summary>
    [Theory]
    [InlineData(IsolationMode.Pose, -5f, "tactic-pose:", 0f)]
    [InlineData(IsolationMode.Pose, 8f, "tactic-pose:", 1f)]
    [InlineData(IsolationMode.Pose, 1f, "tactic-pose:", 0.25f)]
    [InlineData(IsolationMode.Motion, 1f, "motion-pose:", 0.5f)]
    [InlineData("other", 1f, "isolated-base:", 0.5f)]
    public void EachModeNamesItsFramesAndOnlyPosesTakeTheirFootColumn(string mode, float pivot, string prefix, float pivotFraction)
    {
        Ownership(new OwnershipFileBuilder(8, 4).Frame(0, 0, 4, 2, [], pivot));

        var sprite = figures.IsolatedFrame(Sheet, 0, mode)!;

        Assert.Equal(prefix + Sheet + ":0", sprite.Name);
        Assert.Equal(pivotFraction, sprite.Pivot.X, 4);
        // Motion frames alone carry a layout. For the rest Try returns false and leaves the
        // default value, which the next line relies on.
        Assert.Equal(mode == IsolationMode.Motion, IsolatedPoseLayout.Try(sprite, out var layout));
        Assert.Equal(mode == IsolationMode.Motion ? new PoseLayout(400, 500, 10, 20) : default, layout);
    }

    [Fact]
    public void ASheetCutForTwoModesIsReadTwiceAndReleasedWhole()
    {
        Ownership(new OwnershipFileBuilder(8, 4).Frame(0, 0, 2, 2, [], reference: new Vector3(0.4f, 0.9f, 0.8f)));

        var baseFrame = figures.IsolatedFrame(Sheet, 0, IsolationMode.Base);
        var motion = figures.IsolatedFrame(Sheet, 0, IsolationMode.Motion);
        Assert.NotSame(baseFrame!.Texture, motion!.Texture);
        Assert.Same(baseFrame, figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));
        Assert.Equal(new Vector3(0.4f, 0.9f, 0.8f), figures.IsolatedReference(Sheet, 0));
        // One read for each mode. The repeated base request and the reference are served from what
        // those two had loaded.
        Assert.Equal(2, art.Reads["CharacterRendering/Isolation/Characters_allies-v2"]);

        figures.DisposeIsolatedFrames();

        Assert.NotSame(baseFrame, figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));
        // The layout belongs to the sprite and not to the cache, so a motion frame that is still
        // held keeps its layout after the release.
        Assert.True(IsolatedPoseLayout.Try(motion, out _));
    }

    [Fact]
    public void AFrameStillShownAfterTheStageChangesStaysDrawableAndIsHandedBackUncut()
    {
        Ownership(new OwnershipFileBuilder(8, 4).Frame(0, 0, 2, 2, [0, 0, 2, 1, 0, 2]));
        game = StageGames.At(12);
        var shown = figures.IsolatedFrame(Sheet, 0, IsolationMode.Base)!;
        var before = DrawnPixels(shown.Texture);

        game = StageGames.At(13);
        // The request on the new stage makes the cache let go of the old one's frames. Its sheet
        // has no file, so nothing else is loaded.
        Assert.Null(figures.IsolatedFrame("Characters/unfiled", 0, IsolationMode.Base));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The local variable still holds the sprite, so its texture must survive the collection.
        // The next request has to find that same sprite without reading the file again, or two
        // copies would be alive at once.
        Assert.Equal(before, DrawnPixels(shown.Texture));
        Assert.Same(shown, figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));
        Assert.Equal(1, art.Reads["CharacterRendering/Isolation/Characters_allies-v2"]);
    }

    [Fact]
    public void FramesOfASheetTheNewStageDoesNotAskForAreLetGo()
    {
        Ownership(new OwnershipFileBuilder(8, 4).Frame(0, 0, 2, 2, [0, 0, 2, 1, 0, 2]));
        game = StageGames.At(12);
        // Only weak references come back, so nothing in this method keeps the frame alive.
        var (sprite, texture) = CutAndSize();

        game = StageGames.At(13);
        Assert.Null(figures.IsolatedFrame("Characters/unfiled", 0, IsolationMode.Base));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was waiting for a finalizer during the first.
        GC.Collect();

        Assert.False(sprite.TryGetTarget(out _));
        Assert.False(texture.TryGetTarget(out _));
        Assert.NotNull(figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));
        // The frame was really gone, so asking again reads the file a second time.
        Assert.Equal(2, art.Reads["CharacterRendering/Isolation/Characters_allies-v2"]);
    }

    /// <summary>A frame cut and sized on this stage, then dropped by the caller, as a page that has closed drops it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference<HalvicMobile.Platform.Painting.Sprite>, WeakReference<HalvicMobile.Platform.Painting.Texture>) CutAndSize()
    {
        var frame = figures.IsolatedFrame(Sheet, 0, IsolationMode.Base)!;
        // Sizing is part of the setup because it may remember the sprite too; a strong hold left
        // there would keep the frame alive and fail the caller.
        Assert.Same(frame, figures.SizedFigure(frame));
        return (new(frame), new(frame.Texture));
    }

    [Fact]
    public void ASheetWithoutAFileHasNoFramesAndNoReference()
    {
        // A missing file is an ordinary case that gives null, unlike a malformed one, which
        // throws.
        Assert.Null(figures.IsolatedFrame(Sheet, 0, IsolationMode.Base));
        Assert.Null(figures.IsolatedReference(Sheet, 0));
    }

    /// <summary>The frame texture as drawn, [row from the bottom, column].</summary>
    private static Color[,] DrawnPixels(HalvicMobile.Platform.Painting.Texture texture)
    {
        // Drawing into a target instead of reading the texture directly also proves that the
        // texture can still be drawn, which the stage change test depends on.
        using var target = new HalvicMobile.Platform.Painting.RenderTarget(texture.Width, texture.Height);
        target.DrawTexture(texture);
        var read = target.ReadPixels("read");
        var result = new Color[texture.Height, texture.Width];
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                result[y, x] = read.GetPixel(x, y);
        }
        return result;
    }
}
