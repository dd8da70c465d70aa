namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>The procedural movement an animation plays on the bones over one cycle.</summary>
public enum PoseMotion
{
    /// <summary>The setup pose, unmoving.</summary>
    Still,

    /// <summary>A slow bob and breath.</summary>
    Idle,

    /// <summary>A quick bob with swinging limbs and a forward lean.</summary>
    Walk,

    /// <summary>A wind-up, then a lunge with a stretch.</summary>
    Attack,

    /// <summary>A squash and recoil.</summary>
    Hit,

    /// <summary>Tips over and sinks into the ground.</summary>
    Fall,

    /// <summary>A full turn of the root.</summary>
    Spin,

    /// <summary>Grows from nothing (spawns, openings).</summary>
    Appear,
}
