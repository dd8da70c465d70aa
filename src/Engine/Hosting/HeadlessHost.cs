namespace Stalwen.Engine.Hosting;

/// <summary>
/// Runs a world without a window: a fixed delta per frame, so the same seed plays the same frames.
/// While the world's input source has lost the focus the frames pass without stepping the world, as
/// in the window (<see cref="ApplicationFocus"/>).
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(World world, float frameDelta = 1f / 60f)
    {
        World = world;
        FrameDelta = frameDelta;
    }

    public World World { get; }

    public float FrameDelta { get; }

    public int FramesRun { get; private set; }

    public ApplicationFocus Focus { get; } = new();

    public void Step() => Run(1);

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Focus.Follow(World))
            {
                World.Step(FrameDelta);
            }

            FramesRun++;
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds or <paramref name="maxFrames"/> have run; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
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

    public void RunSeconds(float seconds) => Run((int)MathF.Ceiling(seconds / FrameDelta));
}
