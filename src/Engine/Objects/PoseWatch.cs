namespace Stalwen.Engine.Objects;

/// <summary>Whom a watched transform tells of its changes: the owner's marks and the slot it keeps it in.</summary>
internal readonly record struct PoseWatch(PoseMarks Marks, int Slot);
