/*
 * Writes small movies in memory, reads them back through Mp4Reader and PcmReader, and compares
 * formats, timings and samples with what TestMovie defines. The reader supplies the track tables
 * first; PcmReader then takes the sound from the same stream, which must still be open.
 */
using System.Text;
using HalvicMobile.Platform.Video;

namespace HalvicMobile.Tests.Video;

public sealed class Mp4FileTests
{
    [Fact]
    public void Reads_back_what_the_writer_wrote()
    {
        var bytes = TestMovie.Write(frames: 5, channels: 2);
        using var stream = new MemoryStream(bytes);
        var movie = Mp4Reader.Read(stream);

        var video = movie.Video!;
        Assert.Equal(("jpeg", 5, TestMovie.Width, TestMovie.Height), (video.Format, video.SampleCount, video.Width, video.Height));
        Assert.Equal(0.5, video.Duration, 6);
        Assert.Equal([0, 0.1, 0.2, 0.3, 0.4], Enumerable.Range(0, 5).Select(i => Math.Round(video.SampleTime(i), 6)));

        var sound = movie.Audio!;
        Assert.Equal(("sowt", 2, TestMovie.SampleRate, 16), (sound.Format, sound.Channels, sound.SampleRate, sound.BitsPerSample));
        // Four pictures bring 800 sound frames and the last 500, so 3700 / 8000 gives 0.4625 s.
        // The pictures last longer, so they set the movie's 0.5 s. The count is of frames, hence
        // twice as many values for two channels.
        Assert.Equal((4 * 800) + 500, sound.SampleCount);
        Assert.Equal(0.4625, sound.Duration, 6);
        Assert.Equal(0.5, movie.Duration, 3);

        var samples = PcmReader.ReadSamples(stream, sound);
        Assert.Equal(sound.SampleCount * 2, samples.Length);
        for (var i = 0; i < samples.Length; i++)
            Assert.Equal(TestMovie.SoundAt(i) / 32768f, samples[i]);
    }

    [Fact]
    public void Reads_big_endian_sound()
    {
        // The same file with its sound declared 'twos' and every sample byte-swapped to match.
        var bytes = TestMovie.Write(frames: 3);
        using (var original = new MemoryStream(bytes))
        {
            var table = Mp4Reader.Read(original).Audio!.Samples;
            for (var chunk = 0; chunk < table.ChunkCount; chunk++)
            {
                var (first, count) = table.Chunk(chunk);
                // The movie is mono with 16-bit sound, so a sample takes two bytes; a second
                // channel would need count * 4.
                var pcm = bytes.AsSpan((int)table.Offset(first), count * 2);
                for (var i = 0; i < pcm.Length; i += 2)
                    (pcm[i], pcm[i + 1]) = (pcm[i + 1], pcm[i]);
            }
        }
        // Both format codes are four bytes long, so overwriting one in place shifts no box size or
        // chunk offset.
        var format = bytes.AsSpan().IndexOf("sowt"u8);
        Encoding.ASCII.GetBytes("twos").CopyTo(bytes, format);

        using var stream = new MemoryStream(bytes);
        var twos = Mp4Reader.Read(stream).Audio!;
        Assert.True(twos.BigEndian);
        var samples = PcmReader.ReadSamples(stream, twos);
        Assert.Equal(Enumerable.Range(0, samples.Length).Select(i => TestMovie.SoundAt(i) / 32768f), samples);
    }
}
