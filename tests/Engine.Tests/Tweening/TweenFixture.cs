using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;

namespace Stalwen.Engine.Tests.Tweening;

/// <summary>A fresh world with its tween manager, stepped by hand the way the tick hub steps it.</summary>
internal sealed class TweenFixture
{
    public TweenFixture(ulong seed = 7)
    {
        World = new World(seed);
        Manager = TweenManager.For(World);
    }

    public World World { get; }

    public TweenManager Manager { get; }

    public Transform NewTransform(string name = "Thing") => new GameObject(name).Transform;

    /// <summary>Advances the tweens by <paramref name="seconds"/> of real time, in frames of at most <paramref name="frame"/>.</summary>
    public void Run(float seconds, float frame = 0.05f, float timeScale = 1f)
    {
        var left = seconds;
        while (left > 1e-6f)
        {
            var step = MathF.Min(frame, left);
            Manager.ManualUpdate(step * timeScale, step);
            left -= step;
        }
    }
}
