using HalvicMobile.Tools.Bake.Audio.Dsp;
using HalvicMobile.Tools.Bake.Audio.Output;

namespace HalvicMobile.Tools.Bake.Audio;

/// <summary>
/// <c>bake audio [--only ID,ID] [--report DIR] [--check]</c>: renders every sound from its source, encodes it
/// and rewrites the file only when its bytes changed; then writes the catalogue and the voice assignments.
/// --report also writes a spectrogram per sound and a table of levels and loop seams; --check writes nothing
/// and fails when a committed file is stale.
/// </summary>
public static class AudioBake
{
    public static int Run(string[] args)
    {
        var root = FindRoot(Directory.GetCurrentDirectory());
        if (root is null)
        {
            Console.Error.WriteLine("bake audio: run inside the checkout");
            return 2;
        }
        var only = Option(args, "--only")?.Split(',').ToHashSet(StringComparer.Ordinal);
        var report = Option(args, "--report");
        var check = args.Contains("--check");
        var assets = Path.Combine(root, "assets");
        SoundSources sources;
        try
        {
            sources = SoundSources.Read(SoundSources.FolderIn(root));
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"bake audio: {error.Message}");
            return 1;
        }
        var jobs = sources.Jobs.Where(j => only is null || only.Contains(j.Id)).ToList();
        if (report is not null)
            Directory.CreateDirectory(report);
        var results = new Measurement[jobs.Count];
        Parallel.For(0, jobs.Count, i => results[i] = Bake(jobs[i], assets, report, check));
        var stale = results.Count(r => r.Changed);
        stale += WriteText(Path.Combine(assets, "HalvicAudio", "catalog.json"), AudioCatalog.Json(AudioCatalog.Build(sources, assets)), check);
        stale += WriteText(Path.Combine(assets, "HalvicAudio", "unit-voices.json"), AudioCatalog.UnitVoicesJson(sources, assets), check);
        foreach (var r in results)
            Console.WriteLine(r);
        var bytes = results.Sum(r => r.Bytes);
        Console.WriteLine($"{results.Length} sounds, {bytes / 1024.0 / 1024.0:0.00} MB, {stale} {(check ? "stale" : "rewritten")}");
        if (report is not null)
            File.WriteAllLines(Path.Combine(report, "levels.txt"), results.Select(r => r.ToString()));
        return check && stale > 0 ? 1 : 0;
    }

    /// <summary>Renders, encodes and writes one sound, and measures what the game's decoder reads back.</summary>
    public static Measurement Bake(SoundJob job, string assets, string? report, bool check)
    {
        var channels = job.Render();
        var (ogg, decoded) = EncodeReadable(job, channels);
        var path = Path.Combine(assets, job.File);
        var changed = !File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(ogg);
        if (changed && !check)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, ogg);
        }
        if (report is not null)
            Spectrogram.Write(Path.Combine(report, job.Id + ".png"), decoded[0], job.Rate);
        return new Measurement(job.Id, decoded[0].Length / (double)job.Rate, Level.Db(Level.Rms(decoded)), Level.Peak(decoded),
            job.Loop ? Loop.SeamJump(decoded) : 0, job.Loop ? Loop.TypicalJump(decoded) : 0, ogg.Length, changed);
    }

    private static readonly float[] QualitySteps = [0, 0.05f, -0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f];

    /// <summary>
    /// Encodes and decodes again with the game's decoder. The encoder writes, at some settings and for some
    /// signals, streams that the decoder rejects, and the decoder can spin on a stream whose last packet must be
    /// trimmed; so only a stream that ends on a page boundary is taken, and it must decode to the right length
    /// with its attacks kept. Otherwise the sound is encoded again a notch higher. Nothing here depends on time,
    /// so the choice is the same on every run.
    /// </summary>
    public static (byte[] Ogg, float[][] Decoded) EncodeReadable(SoundJob job, float[][] channels)
    {
        foreach (var step in QualitySteps)
        {
            var ogg = OggWriter.Encode(channels, job.Rate, job.Quality + step, job.Loop);
            if (!OggPages.EndsOnPage(ogg, job.Frames))
                continue;
            if (OggReader.TryDecode(ogg) is { } decoded && decoded.Length == job.Frames
                && Level.Peak(decoded.Channels) >= 0.5 * Level.Peak(channels))
                return (ogg, decoded.Channels);
        }
        throw new InvalidOperationException($"{job.Id}: no encoding of it decodes to its {job.Frames} frames");
    }

    private static int WriteText(string path, string text, bool check)
    {
        if (File.Exists(path) && File.ReadAllText(path) == text)
            return 0;
        if (!check)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        return 1;
    }

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    /// <summary>The checkout's root: the nearest folder upward holding the solution file.</summary>
    public static string? FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "HalvicMobile.slnx")))
                return dir.FullName;
        }
        return null;
    }
}

/// <summary>What a baked sound measures as decoded: length, RMS (dBFS), peak, loop seam jump against a typical step, and size.</summary>
public readonly record struct Measurement(string Id, double Seconds, double RmsDb, double Peak, float Seam, float TypicalStep, long Bytes, bool Changed)
{
    public override string ToString() =>
        $"{Id,-32} {Seconds,7:0.00}s  rms {RmsDb,6:0.0} dB  peak {Peak:0.000}  seam {Seam:0.0000} (step {TypicalStep:0.0000})  {Bytes / 1024.0,7:0.0} kB{(Changed ? "  (new bytes)" : "")}";
}
