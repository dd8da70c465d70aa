namespace Stalwen.Engine.Loop;

/// <summary>
/// An engine facility that the loop drives at fixed points of a frame (input, physics, animation,
/// drawing preparation). Every hook is optional.
/// </summary>
public interface IEngineSystem
{
    /// <summary>Before anything else in a frame: sample input.</summary>
    void OnFrameStart(World world)
    {
    }

    /// <summary>In each fixed step, after the components' fixed updates: physics and triggers.</summary>
    void OnFixedStep(World world)
    {
    }

    /// <summary>After the frame's updates and routines, before the late phase: animation, particles.</summary>
    void OnAfterUpdate(World world)
    {
    }

    /// <summary>After the late phase: camera-dependent preparation of the frame's picture.</summary>
    void OnAfterLateUpdate(World world)
    {
    }
}
