namespace Tarnwick.Run.Characters;

/// <summary>
/// What a crowd's frame reads and writes of a character every frame: the position cached at its tick,
/// the way it heads, its statuses and which way it faces. A character keeps it in its own object
/// unless a crowd holds it in a row of <see cref="CharacterFrames"/>, where a pass over the crowd
/// reads it in a row instead of in each character's object.
/// </summary>
public struct CharacterFrame
{
    public Vector3 Position;
    public Vector3 Direction;
    public StatusDurations Status;
    public bool IsRight;
}
