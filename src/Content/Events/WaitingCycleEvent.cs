using Tarnwick.LiveEvents.Cycle;

namespace Stalwen.Content.Events;

/// <summary>A main event of the cycle that has no play of its own yet: the cycle still counts its week and keeps its flags.</summary>
internal sealed class WaitingCycleEvent : CycleEventData
{
}
