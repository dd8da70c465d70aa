namespace Tarnwick.Bosses.Rock;

/// <summary>Which skeleton slot shows which attachment: one detachable part of a boss's body.</summary>
public sealed class SlotAttachment
{
    public string slot = string.Empty;
    public string attachment = string.Empty;
}
