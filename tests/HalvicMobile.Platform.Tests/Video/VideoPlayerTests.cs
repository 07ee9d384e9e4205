/*
 * Plays temporary movie files on a clock that moves only when a test advances it, so the picture,
 * end or error due at a given time can be worked out exactly. Each test gets a player whose events
 * go to a log in the order they are raised. It then advances the clock, calls Update, and checks
 * the log and the player's state. The files are deleted after the test.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Video;
using SkiaSharp;

namespace HalvicMobile.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly List<string> files = [];
    private readonly ManualClock clock = new();

    /// <summary>
    /// Writes the bytes to a file, notes its path for Dispose, and connects the events before the
    /// caller can prepare or play, so the log misses none of them.
    /// </summary>
    private VideoPlayer Player(byte[] bytes, List<string> log)
    {
        var path = TestMovie.ToFile(bytes);
        files.Add(path);
        var player = new VideoPlayer(clock) { Url = path };
        player.Prepared += _ => log.Add("prepared");
        player.LoopPointReached += _ => log.Add("end");
        player.ErrorReceived += (_, message) => log.Add("error: " + message);
        return player;
    }

    [Fact]
    public void Shows_the_picture_due_on_its_clock_and_reports_the_end()
    {
        var log = new List<string>();
        var mixer = new AudioMixer();
        using var player = Player(TestMovie.Write(frames: 5), log);
        player.AudioOutput = mixer.CreateSource();

        player.Prepare();
        Assert.Equal(["prepared"], log);
        Assert.True(player.IsPrepared);
        Assert.Equal(0.5, player.Length, 3);
        Assert.Equal((5, TestMovie.Width, TestMovie.Height), (player.FrameCount, player.Width, player.Height));
        Assert.Equal((4 * 800) + 500, player.SoundClip!.Frames);
        Assert.Equal((1, TestMovie.SampleRate), (player.SoundClip.Channels, player.SoundClip.SampleRate));
        var texture = player.Texture!;

        player.Play();
        Assert.True(player.IsPlaying);
        Assert.True(player.AudioOutput.IsPlaying);
        Assert.Same(player.SoundClip, player.AudioOutput.Clip);
        Assert.Equal(0, player.FrameIndex);

        // At ten pictures a second, 0.25 s falls within picture 2, which is due from 0.2 to 0.3.
        // The texture fetched before playing must be the same object with new pixels.
        clock.Advance(0.25);
        player.Update();
        Assert.Equal(2, player.FrameIndex);
        Assert.Equal(0.25, player.Time, 6);
        Assert.Same(texture, player.Texture);
        AssertNear(TestMovie.ColourOf(2), texture.GetPixel(TestMovie.Width / 2, TestMovie.Height / 2));

        // The clock now stands at 0.55, past the 0.5 s length. The second Update shows that the
        // end is reported once, and the last picture, 4, stays up.
        clock.Advance(0.3);
        player.Update();
        player.Update();
        Assert.Equal(["prepared", "end"], log);
        Assert.False(player.IsPlaying);
        Assert.False(player.AudioOutput.IsPlaying);
        Assert.Equal(4, player.FrameIndex);
    }

    [Fact]
    public void A_looping_video_starts_again_at_its_end()
    {
        var log = new List<string>();
        using var player = Player(TestMovie.Write(frames: 5), log);
        player.IsLooping = true;
        player.Play();

        // The 0.12 s beyond the end carries over into the next round, which puts picture 1 on
        // show. Play was called without Prepare, so the log also shows that it prepares the file
        // itself.
        clock.Advance(0.62);
        player.Update();

        Assert.Equal(["prepared", "end"], log);
        Assert.True(player.IsPlaying);
        Assert.Equal(1, player.FrameIndex);
    }

    [Fact]
    public void Without_skipping_a_late_loop_shows_every_picture_and_runs_late()
    {
        var log = new List<string>();
        using var player = Player(TestMovie.Write(frames: 5), log);
        player.SkipOnDrop = false;
        player.Play();

        // By the clock picture 3 is due, but with skipping off one Update goes only from picture 0
        // to 1, and Time reads that picture's 0.1.
        clock.Advance(0.35);
        player.Update();
        Assert.Equal(1, player.FrameIndex);
        Assert.Equal(0.1, player.Time, 6);

        // The next picture comes a frame's time after the late one, not at its place on the clock.
        clock.Advance(0.09);
        player.Update();
        Assert.Equal(1, player.FrameIndex);
        // Picture 1 was shown at 0.35, so picture 2 is due at 0.45: the clock read 0.44 at the
        // last check and reaches 0.45 here.
        clock.Advance(0.01);
        player.Update();
        Assert.Equal(2, player.FrameIndex);
    }

    public static TheoryData<string> BrokenFiles() =>
        ["cut in the index", "cut in the pictures", "cut in a header", "empty", "not a movie", "missing", "a sample count beyond the file"];

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_raises_the_error_event_and_never_throws(string kind)
    {
        var good = TestMovie.Write(frames: 5);
        // The "missing" kind falls to the default and writes a good file; only its Url is changed
        // below, so Dispose still deletes the file that was written.
        var bytes = kind switch
        {
            "cut in the index" => good[..^40],
            "cut in the pictures" => good[..600],
            "cut in a header" => good[..30],
            "empty" => [],
            "not a movie" => "This is a text file and not a movie at all."u8.ToArray(),
            "a sample count beyond the file" => WithSoundSampleCount(good, int.MaxValue),
            _ => good,
        };
        var log = new List<string>();
        using var player = Player(bytes, log);
        if (kind == "missing")
            player.Url = player.Url + ".gone";

        player.Prepare();
        // Playing after a failed Prepare must not throw either. It may log a further error, so the
        // checks below accept one or more entries but no "prepared" or "end".
        player.Play();

        Assert.NotEmpty(log);
        Assert.All(log, entry => Assert.StartsWith("error: ", entry, StringComparison.Ordinal));
        Assert.False(player.IsPrepared);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_picture_that_does_not_decode_stops_playback_with_an_error()
    {
        var bytes = TestMovie.Write(frames: 5);
        using (var stream = new MemoryStream(bytes))
        {
            var table = Mp4Reader.Read(stream).Video!.Samples;
            // Overwrites picture 3 within its own bytes, so the index stays valid and the file
            // still prepares. The failure comes only when that picture is due, at 0.35 s.
            bytes.AsSpan((int)table.Offset(3), table.Size(3)).Fill(0x55);
        }
        var log = new List<string>();
        using var player = Player(bytes, log);
        player.Play();

        clock.Advance(0.35);
        player.Update();

        Assert.Equal(2, log.Count);
        Assert.StartsWith("error: ", log[1], StringComparison.Ordinal);
        Assert.False(player.IsPlaying);
    }

    /// <summary>Rewrites the sample count of the sound's size table: after the box type, flags and the constant size.</summary>
    private static byte[] WithSoundSampleCount(byte[] bytes, int count)
    {
        var copy = (byte[])bytes.Clone();
        // Both tracks have a size table; the last one in the file is the sound's. The count starts
        // 4 + 4 + 4 = 12 bytes after the start of the box type and is stored big-endian.
        var stsz = copy.AsSpan().LastIndexOf("stsz"u8);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(stsz + 12), count);
        return copy;
    }

    /// <summary>
    /// Compares each channel within 6 steps and ignores alpha: an expected red of 80 accepts 74 to
    /// 86.
    /// </summary>
    private static void AssertNear(SKColor expected, Color actual)
    {
        // JPEG keeps a solid colour to within a few steps.
        var (r, g, b, _) = actual.ToBytes();
        Assert.InRange(r, expected.Red - 6, expected.Red + 6);
        Assert.InRange(g, expected.Green - 6, expected.Green + 6);
        Assert.InRange(b, expected.Blue - 6, expected.Blue + 6);
    }

    /// <summary>
    /// xUnit calls this after each test, when the test's own using has already disposed of the
    /// player.
    /// </summary>
    public void Dispose()
    {
        foreach (var file in files)
            File.Delete(file);
    }
}
