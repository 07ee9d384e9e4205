namespace HalvicMobile.Model.Hosting;

/// <summary>A monotonic millisecond stopwatch; only time budgets read it, never a rule of play.</summary>
public interface IMonotonicClock
{
    /// <summary>Milliseconds since a fixed but arbitrary origin.</summary>
    long ElapsedMilliseconds { get; }
}
