namespace Stalwen.Engine.Objects;

/// <summary>
/// A transform's place on a <see cref="TransformBoard"/>: the board and its slot. As a field of this
/// type it is laid out among the transform's value fields, right behind the local position, so it
/// leaves the parent, the pose version and the local position in the first bytes, where the passes
/// that read them ask for them, and lies on the line a move writes.
/// </summary>
internal struct TransformBoardLink
{
    public TransformBoard? Board;
    public int Slot;
}
