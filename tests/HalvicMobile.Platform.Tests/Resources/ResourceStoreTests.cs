/*
 * Runs ResourceStore against a real directory tree. xUnit creates a new instance of the class for
 * each test case, so the constructor builds a separate temporary tree each time and Dispose
 * removes it, and tests may add files freely. Loads follow one pattern: a path relative to the
 * root, normally without extension, gives the resource, and null if nothing is found there.
 * Damaged pictures also give null but are reported through Unreadable, while a broken style sheet
 * throws.
 */
using System.Runtime.CompilerServices;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Resources;
using SkiaSharp;

namespace HalvicMobile.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    /// <summary>
    /// Holds both the store's root and a file beside it, so that a path climbing out of the root
    /// would find something real.
    /// </summary>
    private readonly string outside = Directory.CreateTempSubdirectory("halvic-").FullName;
    private readonly string root;
    private readonly ResourceStore store;

    public ResourceStoreTests()
    {
        root = Path.Combine(outside, "assets");
        Directory.CreateDirectory(Path.Combine(root, "Playable"));
        Directory.CreateDirectory(Path.Combine(root, "Characters"));
        // These 13 bytes are the length that the decoder test expects in its Clip.
        File.WriteAllText(Path.Combine(root, "Playable", "stages.json"), "{\"stages\":[]}");
        File.WriteAllBytes(Path.Combine(root, "Characters", "owners.bytes"), [1, 2, 3]);
        using var bitmap = new SKBitmap(2, 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(root, "Characters", "allies-v2.png"), png.ToArray());
        // A file beside the root that no resource path may reach.
        File.WriteAllText(Path.Combine(outside, "secret.txt"), "outside");
        store = new ResourceStore(root);
    }

    [Fact]
    public void A_damaged_picture_or_one_whose_header_claims_a_huge_size_is_refused_and_named()
    {
        var good = File.ReadAllBytes(Path.Combine(root, "Characters", "allies-v2.png"));
        // Twenty bytes cover the PNG signature, the header chunk's length and type, and the width,
        // so the file breaks off before the height.
        File.WriteAllBytes(Path.Combine(root, "Characters", "torn.png"), good[..20]);
        File.WriteAllBytes(Path.Combine(root, "Characters", "huge.png"), WithSize(good, 60_000, 60_000));
        var reported = new List<(string File, string Reason)>();
        store.Unreadable += (file, reason) => reported.Add((file, reason));

        Assert.Null(store.LoadTexture("Characters/torn"));
        Assert.Null(store.LoadTexture("Characters/huge"));
        // A file that does not exist gives null as well but is not reported, which is why the list
        // below has two entries after three loads.
        Assert.Null(store.LoadTexture("Characters/missing"));

        Assert.Equal(["Characters/torn.png", "Characters/huge.png"], reported.Select(r => r.File));
        Assert.Contains("60000x60000", reported[1].Reason, StringComparison.Ordinal);
    }

    /// <summary>A PNG whose header claims another size, its checksum made good again.</summary>
    private static byte[] WithSize(byte[] png, int width, int height)
    {
        // In a PNG the 8-byte signature and a 4-byte length come first, then the header chunk's
        // type at 12, the width at 16, the height at 20 and the checksum at 29. Numbers are
        // big-endian.
        var copy = (byte[])png.Clone();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(20), height);
        // The CRC-32 that PNG uses: it starts with all bits set, works from the low bit and is
        // inverted when written. It covers the 4 type bytes and 13 data bytes, 17 in all from
        // offset 12. Without a matching checksum the file could be refused as damaged before its
        // size was looked at.
        var crc = 0xFFFFFFFFu;
        foreach (var b in copy.AsSpan(12, 17))
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(29), ~crc);
        return copy;
    }

    [Fact]
    public void Loads_by_path_without_extension()
    {
        Assert.Equal("{\"stages\":[]}", store.LoadText("Playable/stages"));
        Assert.Equal([1, 2, 3], store.LoadBytes("Characters/owners"));
        var texture = store.LoadTexture("Characters/allies-v2");
        Assert.Equal("allies-v2", texture?.Name);
        // The second load must return the very same object, so pictures are cached by the store.
        Assert.Same(texture, store.LoadTexture("Characters/allies-v2"));
        Assert.Equal("allies-v2", store.LoadTexture("Characters/allies-v2.png")?.Name);
        Assert.True(store.Exists("Characters/allies-v2"));
    }

    /// <summary>
    /// Both paths with dots would lead to secret.txt if resolved, and the backslash and double
    /// slash forms would name stages.json if tidied up. All must give null from every loader
    /// instead of being normalised or throwing.
    /// </summary>
    [Theory]
    [InlineData("Playable/missing")]
    [InlineData("../secret")]
    [InlineData("Playable/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Playable\\stages")]
    [InlineData("C:/Windows/win")]
    [InlineData("")]
    [InlineData("Playable//stages")]
    public void Missing_or_escaping_paths_yield_nothing(string path)
    {
        Assert.Null(store.LoadText(path));
        Assert.Null(store.LoadBytes(path));
        Assert.Null(store.LoadTexture(path));
        Assert.False(store.Exists(path));
    }

    [Fact]
    public void Registered_decoders_load_their_own_types_and_are_cached()
    {
        var decoded = 0;
        // The decoder receives the file's bytes and the resource path as asked for, without the
        // extension.
        store.RegisterLoader<Clip>([".json"], (bytes, path) =>
        {
            decoded++;
            return new Clip(path, bytes.Length);
        });

        var clip = store.Load<Clip>("Playable/stages");

        Assert.Equal(new Clip("Playable/stages", 13), clip);
        // Clip is a record and compares by value, so only the reference check and the count of one
        // show that the first result was kept.
        Assert.Same(clip, store.Load<Clip>("Playable/stages"));
        Assert.Equal(1, decoded);
        // This resource exists only as .png, and the Clip loader was registered for .json alone.
        Assert.Null(store.Load<Clip>("Characters/allies-v2"));
    }

    [Fact]
    public void Style_sheets_parse_and_a_bad_one_names_its_line()
    {
        Directory.CreateDirectory(Path.Combine(root, "Styles"));
        File.WriteAllText(Path.Combine(root, "Styles", "HalvicUI.css"), ".dialog { background-color: #FFFBEB; }");
        // The unknown property stands on the second line, which is the number the message has to
        // contain.
        File.WriteAllText(Path.Combine(root, "Styles", "Broken.css"), ".dialog {\n  colour: red;\n}");

        Assert.Equal(1, store.LoadStyleSheet("Styles/HalvicUI")?.RuleCount);
        Assert.Null(store.LoadStyleSheet("Styles/Missing"));
        var error = Assert.ThrowsAny<Exception>(() => store.LoadStyleSheet("Styles/Broken"));
        Assert.Contains("Styles/Broken", error.Message, StringComparison.Ordinal);
        Assert.Contains("2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_bundled_fonts_are_found_from_the_test_output()
    {
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory);

        Assert.NotNull(assets);
        var fonts = new ResourceStore(assets);
        Assert.NotNull(fonts.LoadFont("Fonts/Jua-Regular"));
        Assert.NotNull(fonts.LoadFont("Fonts/HalvicSans"));
        Assert.NotNull(fonts.LoadFont("Fonts/HalvicSans-Bold"));
    }

    [Fact]
    public void Pictures_past_the_budget_are_let_go_unless_still_drawn()
    {
        // Each 2x2 picture holds 16 bytes: the budget keeps the two newest.
        var pictures = new ResourceStore(root, pictureBudgetBytes: 32);
        foreach (var name in new[] { "a", "b", "c", "d" })
            File.Copy(Path.Combine(root, "Characters", "allies-v2.png"), Path.Combine(root, "Characters", name + ".png"));
        var drawn = pictures.LoadTexture("Characters/a");
        // Loading b, c and d after a brings the total to 64 bytes against a budget of 32, so only
        // c and d fit.
        var loaded = LoadAll(pictures, "Characters/b", "Characters/c", "Characters/d");

        // Collects, lets finalizers finish, then collects again to take what they released. The
        // weak references can be judged only after that.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(loaded[0].TryGetTarget(out _), "a picture past the budget that nothing draws is kept");
        Assert.True(loaded[1].TryGetTarget(out var kept) && ReferenceEquals(kept, pictures.LoadTexture("Characters/c")));
        // Picture a is past the budget too, yet it comes back as the same object because the test
        // still holds it. Using the variable here also keeps it alive through the collections
        // above.
        Assert.Same(drawn, pictures.LoadTexture("Characters/a"));
        // Picture b was let go, so this load has to read the file again.
        Assert.NotNull(pictures.LoadTexture("Characters/b"));
    }

    /// <summary>
    /// Returns weak references only. Kept out of line so that no strong reference made while
    /// loading lingers in the caller's frame, which could keep b alive and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Texture>[] LoadAll(ResourceStore pictures, params string[] paths) =>
        [.. paths.Select(path => new WeakReference<Texture>(pictures.LoadTexture(path)!))];

    public void Dispose() => Directory.Delete(outside, recursive: true);

    private sealed record Clip(string Path, int Length);
}
