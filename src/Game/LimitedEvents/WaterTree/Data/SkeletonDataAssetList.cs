using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Tarnwick.LimitedEvents.WaterTree.Data;

/// <summary>The growth stages of one tree look, as skeletons in growth order.</summary>
public sealed class SkeletonDataAssetList
{
    public SkeletonData[] skeletonDataAssets = [];
}
