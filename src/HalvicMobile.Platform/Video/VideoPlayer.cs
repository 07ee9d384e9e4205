using SkiaSharp;

namespace HalvicMobile.Platform.Video;

/// <summary>
/// Plays a movie file of JPEG pictures and PCM sound, stepped by the frame loop on an injected clock. Prepare
/// reads the index and the sound and decodes the first picture; after Play, each <see cref="Update"/> shows the
/// picture due at the clock's time and reports the end. Nothing it reads from the file throws out of it: a
/// missing, broken or cut-short file raises <see cref="ErrorReceived"/> instead. Used on the main thread.
/// </summary>
public sealed partial class VideoPlayer : IDisposable
{
    /// <summary>The largest picture decoded; a file claiming more is refused rather than allocated for.</summary>
    private const int MaxPictureSide = 8192;

    private readonly Func<double> clock;
    private Stream? file;
    private Mp4Movie? movie;
    private Mp4Track? video;
    private byte[] frameBytes = [];
    private double startedAt;
    private int shownFrame = -1;

    /// <param name="clock">Seconds on a monotonic clock, such as real time since start-up.</param>
    public VideoPlayer(Func<double> clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        this.clock = clock;
    }

    /// <summary>The path of the file to play.</summary>
    public string? Url { get; set; }

    /// <summary>When set, the end starts the video again instead of stopping it.</summary>
    public bool IsLooping { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Length in seconds; 0 until prepared.</summary>
    public double Length => movie?.Duration ?? 0;

    /// <summary>Seconds into the video: running while playing, 0 when stopped.</summary>
    public double Time => IsPlaying ? Math.Clamp(clock() - startedAt, 0, Length) : 0;

    public int Width => video?.Width ?? 0;

    public int Height => video?.Height ?? 0;

    /// <summary>The number of pictures.</summary>
    public int FrameCount => video?.SampleCount ?? 0;

    /// <summary>The index of the picture in <see cref="Frame"/>; -1 before the first.</summary>
    public int FrameIndex => shownFrame;

    /// <summary>The picture now showing, as unpremultiplied RGBA; the same bitmap is drawn into frame after frame.</summary>
    public SKBitmap? Frame { get; private set; }

    /// <summary>The sound as interleaved floats in -1..1; empty when the file has none.</summary>
    public float[] SoundSamples { get; private set; } = [];

    public int SoundChannels { get; private set; }

    public int SoundSampleRate { get; private set; }

    /// <summary>Raised once the file is read and the first picture decoded.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised when playback reaches the end, also each time a looping video wraps.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised with a message when the file cannot be read or a picture cannot be decoded.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>Reads the file; raises <see cref="Prepared"/> or <see cref="ErrorReceived"/>.</summary>
    public void Prepare()
    {
        if (IsPrepared)
        {
            Prepared?.Invoke(this);
            return;
        }
        string? error;
        try
        {
            error = Open();
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException
            or ArgumentException or NotSupportedException or OverflowException)
        {
            error = e.Message;
        }
        if (error is not null)
        {
            Close();
            ErrorReceived?.Invoke(this, error);
            return;
        }
        IsPrepared = true;
        Prepared?.Invoke(this);
    }

    /// <summary>Starts from the beginning, preparing first when needed; does nothing if preparing fails.</summary>
    public void Play()
    {
        if (!IsPrepared)
            Prepare();
        if (!IsPrepared || IsPlaying)
            return;
        startedAt = clock();
        IsPlaying = true;
        StartSound();
        Update();
    }

    /// <summary>Stops and rewinds; the file stays prepared.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        StopSound();
    }

    /// <summary>Shows the picture due now and reports the end; call once a frame.</summary>
    public void Update()
    {
        if (!IsPlaying || video is null)
            return;
        var time = clock() - startedAt;
        if (time >= Length)
        {
            if (IsLooping && Length > 0)
            {
                startedAt += Math.Floor(time / Length) * Length;
                StartSound();
                ShowFrameAt(clock() - startedAt);
            }
            else
            {
                ShowFrame(video.SampleCount - 1);
                IsPlaying = false;
                StopSound();
            }
            LoopPointReached?.Invoke(this);
            return;
        }
        ShowFrameAt(time);
    }

    public void Dispose()
    {
        Stop();
        Close();
        Frame?.Dispose();
        Frame = null;
    }

    /// <summary>Opens and indexes the file; returns an error message or null.</summary>
    private string? Open()
    {
        if (string.IsNullOrEmpty(Url))
            return "No video file was given.";
        if (!File.Exists(Url))
            return $"The video file \"{Url}\" was not found.";
        file = new FileStream(Url, FileMode.Open, FileAccess.Read, FileShare.Read);
        movie = Mp4Reader.Read(file);
        video = movie.Video;
        if (video is null || video.SampleCount == 0)
            return "The file holds no JPEG video track.";
        if (movie.Audio is { SampleCount: > 0 } sound)
        {
            SoundSamples = PcmReader.ReadSamples(file, sound);
            SoundChannels = sound.Channels;
            SoundSampleRate = sound.SampleRate;
        }
        return DecodeFrame(0);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
        movie = null;
        video = null;
        IsPrepared = false;
        IsPlaying = false;
        shownFrame = -1;
        SoundSamples = [];
        SoundChannels = SoundSampleRate = 0;
    }

    private void ShowFrameAt(double seconds) =>
        ShowFrame(video!.Samples.IndexAt((long)Math.Floor(seconds * video.Timescale)));

    private void ShowFrame(int index)
    {
        if (index == shownFrame)
            return;
        string? error;
        try
        {
            error = DecodeFrame(index);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ObjectDisposedException)
        {
            error = e.Message;
        }
        if (error is null)
            return;
        IsPlaying = false;
        StopSound();
        ErrorReceived?.Invoke(this, error);
    }

    /// <summary>Reads picture <paramref name="index"/> and decodes it into <see cref="Frame"/>.</summary>
    private string? DecodeFrame(int index)
    {
        var size = video!.Samples.Size(index);
        if (frameBytes.Length < size)
            frameBytes = new byte[size];
        file!.Position = video.Samples.Offset(index);
        file.ReadExactly(frameBytes, 0, size);

        using var data = SKData.CreateCopy(frameBytes.AsSpan(0, size));
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return $"Picture {index} of the video is not a JPEG image.";
        if (codec.Info.Width > MaxPictureSide || codec.Info.Height > MaxPictureSide)
            return $"Picture {index} of the video is too large ({codec.Info.Width}x{codec.Info.Height}).";
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (Frame is null || Frame.Width != info.Width || Frame.Height != info.Height)
        {
            Frame?.Dispose();
            Frame = new SKBitmap(info);
        }
        var result = codec.GetPixels(info, Frame.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return $"Picture {index} of the video could not be decoded ({result}).";
        shownFrame = index;
        FrameDecoded();
        return null;
    }

    /// <summary>Hands a newly decoded picture on to whatever shows it.</summary>
    partial void FrameDecoded();

    /// <summary>Starts the sound from the beginning on its output.</summary>
    partial void StartSound();

    partial void StopSound();
}
