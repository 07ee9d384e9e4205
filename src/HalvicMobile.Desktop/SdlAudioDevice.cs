using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Hosting;
using SDL;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

/// <summary>
/// The sound card: SDL pulls mixed audio from its own thread through a callback that renders the mixer into
/// a buffer made once. Without a device the game simply stays silent.
/// </summary>
internal sealed unsafe class SdlAudioDevice : IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly AudioMixer mixer;
    private readonly float[] chunk = new float[ChunkFrames * AudioMixer.Channels];
    private GCHandle self;
    private Action<Exception>? failure;
    private volatile bool failed;
    private SDL_AudioStream* stream;

    private SdlAudioDevice(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>Opens the default playback device, or returns null after logging why there is none.</summary>
    public static SdlAudioDevice? TryOpen(AudioMixer mixer, WarningLog log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Write($"No audio: {SDL_GetError()}; playing silently.");
            return null;
        }
        var device = new SdlAudioDevice(mixer) { failure = e => log.Write($"Audio stopped: {e}") };
        device.self = GCHandle.Alloc(device);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioMixer.Channels, freq = mixer.SampleRate };
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(device.self));
        if (device.stream is null)
        {
            log.Write($"No audio device: {SDL_GetError()}; playing silently.");
            device.self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(device.stream);
        return device;
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
            self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is not SdlAudioDevice device || device.failed)
            return;
        try
        {
            device.Fill(stream, additionalBytes);
        }
        catch (Exception e)
        {
            // An exception must not cross into SDL's thread, which would abort the process: keep it, and go silent.
            device.failed = true;
            device.failure?.Invoke(e);
        }
    }

    private void Fill(SDL_AudioStream* target, int bytes)
    {
        var frameBytes = sizeof(float) * AudioMixer.Channels;
        for (var frames = (bytes + frameBytes - 1) / frameBytes; frames > 0; frames -= ChunkFrames)
        {
            var span = chunk.AsSpan(0, Math.Min(frames, ChunkFrames) * AudioMixer.Channels);
            mixer.RenderInto(span);
            fixed (float* data = span)
                SDL_PutAudioStreamData(target, (IntPtr)data, span.Length * sizeof(float));
        }
    }
}
