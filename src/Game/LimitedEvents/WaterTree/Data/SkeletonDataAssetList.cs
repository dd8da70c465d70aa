using Stalwen.Engine.Animation;

namespace Tarnwick.LimitedEvents.WaterTree;

/// <summary>The growth stages of one tree look, as skeletons in growth order.</summary>
public sealed class SkeletonDataAssetList
{
    public SkeletonData[] skeletonDataAssets = [];
}
