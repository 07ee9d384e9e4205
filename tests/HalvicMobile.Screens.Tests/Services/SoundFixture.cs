/*
 * Builds a temporary asset folder with one wave per clip, a voice assignment list and, on request,
 * a catalog, then starts a headless host on it with itself as the application. The host's
 * callbacks go on to the static sound director, and tests reach that through Director and Source.
 * Tests move time with Run and pull samples with Render or Level, which read the mixer's output
 * directly. Set-up must finish writing files before the host starts, and Dispose ends the host
 * before it removes them.
 */
using System.Text;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Services;

namespace HalvicMobile.Tests.Services;

/// <summary>
/// A sound director in a headless host over a small catalogue of constant-level clips, so that a level read
/// from the mixer's output tells which sources play and how loud.
/// </summary>
internal sealed class SoundFixture : IDisposable, IGameApplication
{
    /// <summary>Clip levels; each id's level is distinct so that the output names what plays.</summary>
    public static readonly (string Id, string Type, float Level, float Seconds)[] Clips =
    [
        ("bgm-main", "music", 0.5f, 2),
        ("bgm-a", "music", 0.5f, 2),
        ("bgm-b", "music", 0.25f, 2),
        ("amb-1", "ambience", 0.5f, 2),
        ("amb-2", "ambience", 0.25f, 2),
        ("amb-3", "ambience", 0.125f, 2),
        ("sfx-hit", "sfx", 0.5f, 0.05f),
        ("sfx-a", "sfx", 0.1f, 0.05f),
        ("sfx-b", "sfx", 0.2f, 0.05f),
        ("sfx-c", "sfx", 0.3f, 0.05f),
        ("sfx-mission-gong", "sfx", 0.25f, 0.05f),
        ("voice-line", "voice", 0.5f, 1),
        ("voice-other", "voice", 0.25f, 1),
        ("combat-1", "combatVoice", 0.5f, 0.5f),
        ("combat-2", "combatVoice", 0.25f, 0.5f),
        ("story-1", "voice", 0.5f, 1),
        ("story-2", "voice", 0.25f, 1),
        ("move-infantry-road", "sfx", 0.5f, 1),
    ];

    /// <summary>
    /// Holds both the assets and the host's data, so deleting this one directory clears up the
    /// whole fixture.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("halvic-sound-").FullName;

    /// <summary>
    /// Passing false leaves out catalog.json but still writes the waves and voice assignments,
    /// which gives a test the director's behaviour without a catalog.
    /// </summary>
    public SoundFixture(bool withCatalog = true)
    {
        // The folder name must match the "HalvicAudio/" prefix that Entry puts in each resource
        // path, or no clip would be found.
        var assets = Directory.CreateDirectory(Path.Combine(root, "assets", "HalvicAudio")).FullName;
        // The host needs the bundled fonts to start.
        Directory.CreateSymbolicLink(Path.Combine(root, "assets", "Fonts"), Path.Combine(Shell.ShellSession.Assets, "Fonts"));
        var music = Clips.Where(c => c.Type == "music").Select(Entry);
        var effects = Clips.Where(c => c.Type != "music").Select(Entry);
        foreach (var clip in Clips)
            File.WriteAllBytes(Path.Combine(assets, clip.Id + ".wav"), Wave(clip.Level, clip.Seconds));
        if (withCatalog)
        {
            // "amb-missing" names a resource for which no wave is written, and stage 1 lists it
            // before its three real ambiences, so a failed load comes first in line. Stage 3 has
            // neither a music id nor effects.
            File.WriteAllText(Path.Combine(assets, "catalog.json"), $$"""
                { "music": [{{string.Join(",", music)}}],
                  "effects": [{{string.Join(",", effects)}}, { "id": "amb-missing", "resource": "HalvicAudio/none", "type": "ambience" }],
                  "stages": [
                    { "stage": 1, "musicId": "bgm-a", "effectIds": ["sfx-hit", "amb-missing", "amb-1", "amb-2", "amb-3"] },
                    { "stage": 2, "musicId": "bgm-b", "effectIds": ["amb-3"] },
                    { "stage": 3, "effectIds": [] } ],
                  "cueGroups": [{ "id": "sfx-group", "ids": ["sfx-a", "sfx-b", "sfx-c"] }] }
                """);
        }
        // "hero" is assigned twice, first to "commander" and then to "late"; the voice tests
        // expect "commander", so the first assignment must win.
        File.WriteAllText(Path.Combine(assets, "unit-voices.json"),
            """{ "assignments": [{ "key": "hero", "profile": "commander" }, { "key": "portrait-young", "profile": "young" }, { "key": "hero", "profile": "late" }] }""");
        Headless = new HeadlessHost(Path.Combine(root, "data"), Path.Combine(root, "assets"));
        Headless.Start(this);
    }

    public HeadlessHost Headless { get; }

    public HalvicSoundDirector Director => HalvicSoundDirector.Instance ?? throw new InvalidOperationException("no director");

    public Platform.Audio.AudioSource Source(int index) => Director.Sources[index];

    /// <summary>Runs frames of 1/60 s for the given time.</summary>
    public void Run(double seconds) => Headless.Run(seconds);

    /// <summary>The left channel of the next <paramref name="frames"/> frames of the mix, which it consumes.</summary>
    public float[] Render(int frames)
    {
        // The mix is interleaved stereo, two floats a frame: 3 frames fill 6 floats, and the even
        // indexes 0, 2 and 4 are the left channel.
        var output = new float[frames * 2];
        Headless.Host.Audio.RenderInto(output);
        return [.. output.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>The level of the mix now, read from one frame of output.</summary>
    public float Level() => Render(1)[0];

    public void Enable(GameHost host) => HalvicSoundDirector.Attach(host);

    public void Update() => HalvicSoundDirector.Update();

    public void ApplicationPause(bool paused) => HalvicSoundDirector.ApplicationPause(paused);

    /// <summary>
    /// Focus changes stop here; only a pause is passed on to the director.
    /// </summary>
    public void ApplicationFocus(bool focused)
    {
    }

    public void Disable() => HalvicSoundDirector.StopAll();

    public void Destroy() => HalvicSoundDirector.Destroy(Headless.Host);

    public void Dispose()
    {
        // The host works on folders under root, so it goes first. The recursive delete then
        // removes the font link itself and not the fonts it points to.
        Headless.Dispose();
        Directory.Delete(root, true);
    }

    private static string Entry((string Id, string Type, float Level, float Seconds) clip) =>
        $$"""{ "id": "{{clip.Id}}", "resource": "HalvicAudio/{{clip.Id}}", "type": "{{clip.Type}}", "title": "{{clip.Id}}", "loop": true }""";

    /// <summary>A mono 16-bit wave at 48 kHz holding one level throughout.</summary>
    private static byte[] Wave(float level, float seconds)
    {
        // A 0.05 s clip is 2400 frames, and at two bytes a frame its data block is 4800 bytes.
        var frames = (int)(seconds * 48_000);
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        w.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 bytes of remaining header plus the
        // samples.
        w.Write(36 + (frames * 2));
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(48_000);
        w.Write(48_000 * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(frames * 2);
        // A level of 0.5 becomes 16384. A level of 1 would give 32768, one past the range of a
        // short; the clips go no higher than 0.5.
        var sample = (short)Math.Round(level * 32768);
        for (var i = 0; i < frames; i++)
            w.Write(sample);
        w.Flush();
        return stream.ToArray();
    }
}
