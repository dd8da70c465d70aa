using Stalwen.Engine.Loop;

namespace Stalwen.TestKit;

/// <summary>
/// Steps a world the way a test drives it: whole frames of one delta, a stretch of game time, or
/// frames until a condition holds. With <see cref="Work"/> set, each frame waits by signal for the
/// services' work in flight, so results that arrive from a worker thread are seen on the next frame.
/// </summary>
public sealed class Stepper(World world, float delta = TestFrame.Delta)
{
    public World World { get; } = world;

    public float Delta { get; } = delta;

    /// <summary>The background work to wait for before each frame; none by default.</summary>
    public ServiceWork? Work { get; init; }

    /// <summary>A stepper whose every frame runs exactly one physics step of <paramref name="step"/> seconds.</summary>
    public static Stepper OnePhysicsStepPerFrame(World world, float step)
    {
        world.Time.FixedDeltaTime = step;

        // A hair over the step, so that rounding never leaves a frame without its physics step.
        return new Stepper(world, step + 1e-6f);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Work?.WaitUntilIdle();
            World.Step(Delta);
        }
    }

    /// <summary>
    /// Steps whole frames until at least <paramref name="seconds"/> of game time have passed. Game time
    /// that stands still (a time scale of 0) is the test's mistake, not a reason to loop for ever; nor is
    /// a clock crawling so slowly that the frame budget of <see cref="FrameBudget"/> runs out first.
    /// </summary>
    public void Seconds(float seconds)
    {
        var start = World.Time.TimeAsDouble;
        var end = start + seconds - 1e-6;
        var budget = FrameBudget(seconds);
        for (var frames = 0; World.Time.TimeAsDouble < end; frames++)
        {
            if (frames >= budget)
            {
                throw Stalled(seconds, start, frames);
            }

            var before = World.Time.TimeAsDouble;
            Step();
            if (World.Time.TimeAsDouble <= before)
            {
                throw new InvalidOperationException($"Game time stands still (time scale {World.Time.TimeScale}); step frames or unscaled seconds instead.");
            }
        }
    }

    /// <summary>Steps the frames that make <paramref name="seconds"/> of unscaled time, whatever the time scale.</summary>
    public void UnscaledSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Delta));

    /// <summary>Steps frames until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/>; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds, at most <paramref name="seconds"/> of game
    /// time; true when it held, false when the time ran out. A run whose clock stops (a pause, a popup at
    /// time scale 0) would never reach the end, so the wait also ends after <see cref="FrameBudget"/>
    /// frames, and that fails the test with what the clock was doing.
    /// </summary>
    public bool StepUntilSeconds(Func<bool> condition, float seconds)
    {
        var start = World.Time.TimeAsDouble;
        var end = start + seconds;
        var budget = FrameBudget(seconds);
        for (var frames = 0; !condition(); frames++)
        {
            if (World.Time.TimeAsDouble >= end)
            {
                return false;
            }

            if (frames >= budget)
            {
                throw Stalled(seconds, start, frames);
            }

            Step();
        }

        return true;
    }

    /// <summary>
    /// The frames a wait for <paramref name="seconds"/> of game time may take: four times what they take
    /// at a time scale of 1, room for the slow motion a run plays in, plus a second's worth for waits of
    /// nearly nothing.
    /// </summary>
    public int FrameBudget(float seconds) => (int)MathF.Ceiling(seconds / Delta * 4f) + (int)MathF.Ceiling(1f / Delta);

    private TimeoutException Stalled(float seconds, double start, int frames) =>
        new($"Waited {frames} frames for {seconds} s of game time, but only {World.Time.TimeAsDouble - start:0.###} s passed (time scale now {World.Time.TimeScale}); the game's clock stopped or crawled.");
}
