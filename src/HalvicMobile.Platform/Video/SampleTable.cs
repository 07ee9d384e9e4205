namespace HalvicMobile.Platform.Video;

/// <summary>
/// Where each sample of a track lies in the file and when it starts, unpacked from the sample-to-chunk,
/// size, chunk-offset and time-to-sample tables.
/// </summary>
internal sealed class SampleTable
{
    private readonly long[] offsets;
    private readonly int[] sizes;
    private readonly long[] times;
    private readonly int[] chunkFirst;

    private SampleTable(long[] offsets, int[] sizes, long[] times, int[] chunkFirst)
    {
        this.offsets = offsets;
        this.sizes = sizes;
        this.times = times;
        this.chunkFirst = chunkFirst;
    }

    public int Count => sizes.Length;

    public int ChunkCount => chunkFirst.Length;

    public long Offset(int sample) => offsets[sample];

    public int Size(int sample) => sizes[sample];

    public long Time(int sample) => times[sample];

    /// <summary>The first sample of a chunk and how many it holds.</summary>
    public (int First, int Count) Chunk(int chunk) =>
        (chunkFirst[chunk], (chunk + 1 < chunkFirst.Length ? chunkFirst[chunk + 1] : Count) - chunkFirst[chunk]);

    /// <summary>
    /// Unpacks the tables. <paramref name="minimumSize"/> replaces smaller sizes, for old files that give
    /// uncompressed audio a size of 1 per frame. Every sample takes room in the file, so a count the file
    /// cannot hold is refused before anything is allocated for it.
    /// </summary>
    public static SampleTable Build(
        ReadOnlySpan<(uint Count, uint Delta)> timeToSample,
        ReadOnlySpan<(uint FirstChunk, uint SamplesPerChunk)> sampleToChunk,
        uint constantSize, ReadOnlySpan<uint> sampleSizes, uint sampleCount,
        ReadOnlySpan<long> chunkOffsets, int minimumSize, long fileLength)
    {
        if ((long)sampleCount * Math.Max(1, Math.Max(constantSize, (uint)minimumSize)) > fileLength)
            throw new InvalidDataException("The track claims more samples than the file can hold; it may be cut short.");
        var count = (int)sampleCount;
        if (constantSize == 0 && sampleSizes.Length < count)
            throw new InvalidDataException("The sample size table is shorter than the sample count.");

        var sizes = new int[count];
        for (var i = 0; i < count; i++)
            sizes[i] = (int)Math.Max(constantSize != 0 ? constantSize : sampleSizes[i], (uint)minimumSize);

        var offsets = new long[count];
        var chunkFirst = new int[chunkOffsets.Length];
        var sample = 0;
        var run = 0;
        for (var chunk = 0; chunk < chunkOffsets.Length && sample < count; chunk++)
        {
            chunkFirst[chunk] = sample;
            // Runs are sorted by their 1-based first chunk; step to the last one that has begun.
            while (run + 1 < sampleToChunk.Length && sampleToChunk[run + 1].FirstChunk <= chunk + 1)
                run++;
            var inChunk = sampleToChunk.Length == 0 ? 0 : sampleToChunk[run].SamplesPerChunk;
            var offset = chunkOffsets[chunk];
            for (var i = 0; i < inChunk && sample < count; i++, sample++)
            {
                offsets[sample] = offset;
                offset += sizes[sample];
            }
        }
        if (sample < count)
            throw new InvalidDataException("The chunk tables place fewer samples than the track holds.");

        var times = new long[count];
        long time = 0;
        sample = 0;
        foreach (var (runCount, delta) in timeToSample)
        {
            for (var i = 0u; i < runCount && sample < count; i++, sample++)
            {
                times[sample] = time;
                time += delta;
            }
        }
        for (; sample < count; sample++)
            times[sample] = time;
        return new SampleTable(offsets, sizes, times, chunkFirst);
    }

    /// <summary>The end of the furthest sample in the file.</summary>
    public long End()
    {
        long end = 0;
        for (var i = 0; i < Count; i++)
            end = Math.Max(end, offsets[i] + sizes[i]);
        return end;
    }

    /// <summary>The last sample that starts at or before <paramref name="time"/>, in track units; 0 before the first.</summary>
    public int IndexAt(long time)
    {
        var index = Array.BinarySearch(times, time);
        if (index < 0)
            index = ~index - 1;
        // Samples of equal start time: take the last of them.
        while (index + 1 < times.Length && times[index + 1] == time)
            index++;
        return Math.Clamp(index, 0, Math.Max(0, Count - 1));
    }
}
