using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Instruments;

/// <summary>
/// The struck instruments of the scores: the barrel drum's two heads (the low hand head and the stick head),
/// the big barrel drum of marches, and the gong. Strokes are named as drummers say them.
/// </summary>
public sealed class Percussion(string seed)
{
    private static readonly Mode[] LowHead = [new(1, 1, 0.32), new(1.59, 0.45, 0.18), new(2.14, 0.25, 0.12), new(2.65, 0.15, 0.08)];
    private static readonly Mode[] StickHead = [new(1, 0.8, 0.11), new(1.47, 0.6, 0.08), new(1.98, 0.45, 0.06), new(2.61, 0.3, 0.05), new(3.4, 0.2, 0.03)];
    private static readonly Mode[] BigDrum = [new(1, 1, 0.7), new(1.51, 0.35, 0.35), new(2.02, 0.2, 0.2), new(2.7, 0.1, 0.12)];

    /// <summary>Close pairs beat against each other, which gives the gong its slow shimmer.</summary>
    private static readonly Mode[] Gong =
    [
        new(1, 1, 5.5), new(1.006, 0.7, 5.0), new(1.52, 0.5, 3.6), new(2.01, 0.35, 3.0), new(2.44, 0.3, 2.4),
        new(2.97, 0.2, 1.8), new(3.58, 0.14, 1.4), new(4.21, 0.1, 1.1), new(5.1, 0.06, 0.8),
    ];

    private readonly Noise noise = Noise.For(seed, 4);

    /// <summary>Plays one stroke; returns false for a name it does not know.</summary>
    public bool Play(float[] track, int rate, string stroke, double start, double slot, double velocity)
    {
        switch (stroke)
        {
            case "덩":
                Low(track, rate, start, velocity);
                Stick(track, rate, start, velocity);
                return true;
            case "쿵":
                Low(track, rate, start, velocity);
                return true;
            case "덕":
                Stick(track, rate, start, velocity);
                return true;
            case "기":
                Stick(track, rate, start, velocity * 0.45);
                return true;
            case "더러러":
                for (var i = 0; i < 4; i++)
                    Stick(track, rate, start + (i * slot / 4), velocity * (0.35 + (0.12 * i)));
                return true;
            case "북":
                Modal.Strike(track, rate, start, 62, BigDrum, velocity * 0.9, pitchDrop: 0.2, dropTime: 0.06);
                Modal.Contact(track, rate, start, noise, 400, 0.8, 0.01, velocity * 0.5);
                return true;
            case "징":
                GongStroke(track, rate, start, velocity);
                return true;
            default:
                return false;
        }
    }

    public void GongStroke(float[] track, int rate, double start, double velocity)
    {
        // A padded mallet: the metal takes a moment to speak and its pitch rises a little as it settles.
        Modal.Strike(track, rate, start, 148, Gong, velocity * 0.35, pitchDrop: -0.012, dropTime: 0.6, attack: 0.012);
        Modal.Contact(track, rate, start, noise, 300, 0.7, 0.02, velocity * 0.15);
    }

    private void Low(float[] track, int rate, double start, double velocity)
    {
        Modal.Strike(track, rate, start, 96, LowHead, velocity * 0.8, pitchDrop: 0.15, dropTime: 0.04);
        Modal.Contact(track, rate, start, noise, 250, 0.7, 0.008, velocity * 0.6);
    }

    private void Stick(float[] track, int rate, double start, double velocity)
    {
        Modal.Strike(track, rate, start, 352, StickHead, velocity * 0.45, pitchDrop: 0.05, dropTime: 0.02);
        Modal.Contact(track, rate, start, noise, 3200, 1.2, 0.004, velocity * 0.9);
    }
}
