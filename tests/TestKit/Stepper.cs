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
    /// that stands still (a time scale of 0) is the test's mistake, not a reason to loop for ever.
    /// </summary>
    public void Seconds(float seconds)
    {
        var end = World.Time.TimeAsDouble + seconds - 1e-6;
        while (World.Time.TimeAsDouble < end)
        {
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

    /// <summary>Steps frames until <paramref name="condition"/> holds, at most <paramref name="seconds"/> of game time; true when it held.</summary>
    public bool StepUntilSeconds(Func<bool> condition, float seconds)
    {
        var end = World.Time.TimeAsDouble + seconds;
        while (!condition())
        {
            if (World.Time.TimeAsDouble >= end)
            {
                return false;
            }

            Step();
        }

        return true;
    }
}
