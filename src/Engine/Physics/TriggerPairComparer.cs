namespace Stalwen.Engine.Physics;

/// <summary>Orders pairs by key; a struct so sorting needs no allocation.</summary>
internal readonly struct TriggerPairComparer : IComparer<TriggerPair>
{
    public int Compare(TriggerPair x, TriggerPair y) => x.Key.CompareTo(y.Key);
}
