namespace Stalwen.Engine.Navigation;

/// <summary>
/// What the frame's moves read and write of one agent: its settings, its path and its last area test.
/// While the agent is registered the navigation holds it in an array by slot, so the moves walk that
/// array in order instead of reaching into every agent's object; the agent's properties read and write
/// it there, and it goes back into the agent's own fields when the agent leaves.
/// </summary>
internal struct AgentState
{
    public Vector3 Velocity;
    public Vector3 Destination;
    public float Speed;
    public float StoppingDistance;
    public float Radius;
    public float AngularSpeed;
    public AvoidanceQuality Avoidance;
    public bool UpdateRotation;
    public bool IsStopped;
    public bool HasPath;

    // Whether the velocity last set is kept in the agent's own field, as the moves of a path, set since
    // it was, write this one; a copy of a live agent starts from the one set.
    public bool SetVelocityInAgent;

    // The last area test of a root agent, kept while neither its pose nor the area changed.
    public bool WasOnArea;
    public uint TestedPose;
    public WalkableArea? TestedArea;
}
