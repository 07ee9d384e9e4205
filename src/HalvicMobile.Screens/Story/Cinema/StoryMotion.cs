using static HalvicMobile.Story.Cinema.StoryEasing;

namespace HalvicMobile.Story.Cinema;

/// <summary>
/// The story scene's timeline: where the camera, props and figures should be at a scene time. Pure values, so a
/// test can step it without any element; the tick writes them.
/// </summary>
internal readonly struct StoryMotion
{
    private readonly GameLine line;
    private readonly float clock;
    private readonly float width;

    public StoryMotion(GameLine line, float clock, float lineStarted, float shotStarted, float width)
    {
        this.line = line;
        this.clock = clock;
        this.width = Math.Max(1, width);
        Duration = Math.Max(5, line.duration);
        Shot = Clamp01((clock - shotStarted) / Duration);
        Staged = !string.IsNullOrEmpty(line.staging);
        Travel = line.staging is StoryWords.Journey or StoryWords.Farewell || line.shot == StoryWords.March;
        Departing = line.shot == StoryWords.Depart && (!Staged || line.staging == StoryWords.Handoff);
        Walking = clock - lineStarted > 0.42f * Duration;
    }

    public float Duration { get; }

    /// <summary>Progress of the camera move since the picture was set, 0 to 1.</summary>
    public float Shot { get; }

    public bool Staged { get; }

    public bool Travel { get; }

    public bool Departing { get; }

    public bool Walking { get; }

    /// <summary>The camera's x target; the backdrop leans towards a speaking figure of a staged two-person line.</summary>
    public float CameraX(int? speakerSlot, int actorCount)
    {
        var lean = Staged && actorCount >= 2 && speakerSlot is { } slot ? width * 0.022f * (slot == 0 ? 1 : -1) : 0;
        var amplitude = line.shot == StoryWords.Reflect ? 0.012f : Travel ? 0.05f : 0.02f;
        return lean + (amplitude * width * (Smooth(Shot) - 0.5f));
    }

    public float Zoom()
    {
        if (line.shot == StoryWords.SealClose)
            return 1.95f + (0.06f * Smooth(Shot));
        var k = line.staging == StoryWords.Recover ? 0.07f : !Staged ? 0.025f : 0.045f;
        return 1.03f + (k * Smooth(Shot));
    }

    public (float X, float Y) Prop(int id) =>
        Travel ? (id == 1 ? width * 0.1f * Smooth(Shot) : 0, 0.6f * MathF.Sin(5 * clock)) : (0, 0);

    /// <summary>The walked distance after a tick of <paramref name="dt"/> seconds.</summary>
    public float Walk(float travel, float dt)
    {
        var reach = Travel ? 0.17f : Departing ? 0.08f : 0;
        if (reach == 0)
            return travel;
        if (Walking)
            travel += dt * width * reach / Math.Max(2, 0.58f * Duration);
        return Math.Min(travel, width * reach);
    }

    /// <summary>True once a figure has walked the whole way this line asks of it (at once when it asks none).</summary>
    public bool Arrived(float travel)
    {
        var reach = Travel ? 0.17f : Departing ? 0.08f : 0;
        return reach == 0 || (Walking && travel >= (width * reach) - 0.01f);
    }

    /// <summary>One figure's pose: translation, rotation, facing, target opacity and whether it moves.</summary>
    public ActorPose Pose(StoryActor actor, bool speaker, bool speakerOnStage)
    {
        var h = Smooth((clock - actor.entered) / 1.4f);
        var moving = h < 1 || ((Travel || Departing) && Walking);
        var bob = MathF.Sin((clock * (moving ? 7 : 1.8f)) + actor.slot) * (moving ? 2.2f : 0.6f);
        var lift = actor.recovering ? 15 * (1 - Smooth((clock - actor.entered - 1) / 2.5f)) : 0;
        var side = actor.slot == 0 ? 1 : -1;
        var x = (-side * (1 - h) * width * actor.entranceDistance) + actor.travel;
        var target = (speaker ? 1 : speakerOnStage ? 0.74f : 0.92f) * h;
        var rotation = actor.recovering ? -7 * (1 - Clamp01((clock - actor.entered - 1) / 2.5f))
            : speaker && Staged && !moving ? MathF.Sin(-1.8f * clock) : 0;
        var facing = actor.slot == 1 && actor.travel <= 0 ? -1 : 1;
        return new ActorPose(x, bob + lift, rotation, facing, target, h < 1, moving);
    }
}

/// <summary>Where a figure stands this tick.</summary>
internal readonly record struct ActorPose(float X, float Y, float Rotation, float Facing, float Opacity, bool Entering, bool Moving);
