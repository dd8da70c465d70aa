using Stalwen.Engine.Loop;
using Stalwen.Engine.Rendering;

namespace Stalwen.Engine.Animation;

/// <summary>Advances the world's enabled skeletons and animators once per frame, after the updates and routines.</summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly List<Animator> _animators = [];

    public int AnimatorCount => _animators.Count;

    public static AnimationSystem Of(World world)
    {
        var system = world.GetSystem<AnimationSystem>();
        if (system == null)
        {
            system = new AnimationSystem();
            world.AddSystem(system);
        }

        return system;
    }

    void IEngineSystem.OnAfterUpdate(World world)
    {
        var skeletons = RenderScene.Of(world).Skeletons;

        // Completion listeners may disable skeletons, which reorders the list: walk it from the end.
        for (var i = skeletons.Count - 1; i >= 0; i--)
        {
            if (i < skeletons.Count)
            {
                skeletons[i].Advance(world.Time);
            }
        }

        for (var i = _animators.Count - 1; i >= 0; i--)
        {
            if (i < _animators.Count)
            {
                _animators[i].Advance(world.Time);
            }
        }
    }

    internal void Add(Animator animator)
    {
        if (!_animators.Contains(animator))
        {
            _animators.Add(animator);
        }
    }

    internal void Remove(Animator animator) => _animators.Remove(animator);
}
