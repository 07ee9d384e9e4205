namespace HalvicMobile.Platform.Video;

/// <summary>The tracks of a movie file and how long it runs.</summary>
public sealed class Mp4Movie
{
    internal Mp4Movie(IReadOnlyList<Mp4Track> tracks, double duration)
    {
        Tracks = tracks;
        Duration = duration;
    }

    public IReadOnlyList<Mp4Track> Tracks { get; }

    /// <summary>Length in seconds: the movie header's, or the longest track's when the header gives none.</summary>
    public double Duration { get; }

    public Mp4Track? Video => Tracks.FirstOrDefault(t => t.Kind == Mp4TrackKind.Video);

    public Mp4Track? Audio => Tracks.FirstOrDefault(t => t.Kind == Mp4TrackKind.Audio);
}
