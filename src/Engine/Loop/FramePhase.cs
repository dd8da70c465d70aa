namespace Stalwen.Engine.Loop;

/// <summary>The parts of a frame that a <see cref="IFrameProbe"/> is told about, in the order a frame runs them.</summary>
public enum FramePhase
{
    /// <summary>Outside a frame.</summary>
    Idle,

    /// <summary>Input sampling, scene loads and pending starts.</summary>
    Begin,

    /// <summary>The fixed steps: fixed updates, then physics and triggers.</summary>
    Fixed,

    /// <summary>Component updates (the game's tick hub runs here), less the manual tweens.</summary>
    Update,

    /// <summary>Manually advanced tweens.</summary>
    Tweens,

    /// <summary>Routines resumed once per frame.</summary>
    Routines,

    /// <summary>Engine systems after the updates: agents' moves, animation.</summary>
    AfterUpdate,

    /// <summary>Late updates and the systems after them.</summary>
    Late,

    /// <summary>End-of-frame routines and deferred destructions.</summary>
    End,
}
