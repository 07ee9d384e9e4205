using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Painting;
using SkiaSharp;

namespace HalvicMobile.Platform.Video;

/// <summary>
/// Plays a movie file of JPEG pictures and PCM sound, stepped by the frame loop on an injected clock. Prepare
/// reads the index and the sound and decodes the first picture into <see cref="Texture"/>; after Play, each
/// <see cref="Update"/> shows the picture due at the clock's real time and reports the end, while the sound
/// plays on <see cref="AudioOutput"/>. Nothing it reads from the file throws out of it: a missing, broken or
/// cut-short file raises <see cref="ErrorReceived"/> instead. Used on the main thread.
/// </summary>
public sealed class VideoPlayer : IDisposable
{
    /// <summary>The largest picture decoded; a file claiming more is refused rather than allocated for.</summary>
    private const int MaxPictureSide = 8192;

    private readonly IClock clock;
    private Stream? file;
    private Mp4Movie? movie;
    private Mp4Track? video;
    private byte[] frameBytes = [];
    private double startedAt;
    private int shownFrame = -1;

    /// <param name="clock">The clock whose real time since start-up paces the pictures.</param>
    public VideoPlayer(IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        this.clock = clock;
    }

    /// <summary>The path of the file to play.</summary>
    public string? Url { get; set; }

    /// <summary>When set, the end starts the video again instead of stopping it.</summary>
    public bool IsLooping { get; set; }

    /// <summary>
    /// When set (the default), a slow frame loop skips the pictures it was too late for; when cleared, every
    /// picture is shown in turn and the video runs late instead.
    /// </summary>
    public bool SkipOnDrop { get; set; } = true;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Length in seconds; 0 until prepared.</summary>
    public double Length => movie?.Duration ?? 0;

    /// <summary>Seconds into the video: running while playing, 0 when stopped.</summary>
    public double Time => IsPlaying ? Math.Clamp(Now - startedAt, 0, Length) : 0;

    public int Width => video?.Width ?? 0;

    public int Height => video?.Height ?? 0;

    /// <summary>The number of pictures.</summary>
    public int FrameCount => video?.SampleCount ?? 0;

    /// <summary>The index of the picture in <see cref="Frame"/>; -1 before the first.</summary>
    public int FrameIndex => shownFrame;

    /// <summary>
    /// The picture now showing, at the video's own size and named after its file; the same texture is written
    /// frame after frame, so an image can show it the whole time. Null until prepared, and kept after a stop.
    /// </summary>
    public Texture? Texture { get; private set; }

    /// <summary>The sound track as a clip; null when the file has none.</summary>
    public AudioClip? SoundClip { get; private set; }

    /// <summary>The source the sound plays on: started with the pictures and stopped with them.</summary>
    public AudioSource? AudioOutput { get; set; }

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
        startedAt = Now;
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
        var time = Now - startedAt;
        if (time >= Length)
        {
            if (IsLooping && Length > 0)
            {
                startedAt += Math.Floor(time / Length) * Length;
                StartSound();
                ShowFrameAt(Now - startedAt);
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
        Texture?.Dispose();
        Texture = null;
    }

    private double Now => clock.RealtimeSinceStartup;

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
            SoundClip = new AudioClip(Path.GetFileName(Url), PcmReader.ReadSamples(file, sound), sound.Channels, sound.SampleRate);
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
        SoundClip = null;
    }

    private void ShowFrameAt(double seconds)
    {
        // A hair of tolerance keeps a picture due exactly now from waiting a frame for rounding.
        var due = video!.Samples.IndexAt((long)Math.Floor((seconds * video.Timescale) + 1e-6));
        if (!SkipOnDrop && shownFrame >= 0 && due > shownFrame + 1)
        {
            // Late frames are all shown: the video falls behind the clock instead of jumping ahead.
            due = shownFrame + 1;
            startedAt = Now - video.SampleTime(due);
        }
        ShowFrame(due);
    }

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

    /// <summary>Reads picture <paramref name="index"/> and decodes it straight into the texture's pixels.</summary>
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
        // Textures hold unpremultiplied RGBA with rows from the top, as the decoder writes them.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (Texture is null || Texture.Width != info.Width || Texture.Height != info.Height)
        {
            Texture?.Dispose();
            Texture = new Texture(Path.GetFileName(Url) ?? "video", info.Width, info.Height);
        }
        SKCodecResult result;
        unsafe
        {
            fixed (byte* pixels = Texture.Readable)
                result = codec.GetPixels(info, (nint)pixels);
        }
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return $"Picture {index} of the video could not be decoded ({result}).";
        Texture.Apply();
        shownFrame = index;
        return null;
    }

    /// <summary>Starts the sound from its beginning on the output, when there are both.</summary>
    private void StartSound()
    {
        if (AudioOutput is null || SoundClip is null)
            return;
        AudioOutput.Loop = false;
        AudioOutput.Clip = SoundClip;
        AudioOutput.Play();
    }

    private void StopSound()
    {
        if (AudioOutput is not null && SoundClip is not null && AudioOutput.Clip == SoundClip)
            AudioOutput.Stop();
    }
}
