namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>Keeps its object on a bone of a skeleton (a hand holding a weapon, a mouth firing a beam).</summary>
public sealed class BoneFollower : Component
{
    private int _bone = -1;
    private string? _resolvedName;
    private SkeletonAnimation? _resolvedSkeleton;

    public SkeletonAnimation? Skeleton { get; set; }

    public string BoneName { get; set; } = "root";

    /// <summary>True while the bone exists on the skeleton.</summary>
    public bool IsValid => Skeleton?.Data != null && Resolve() >= 0;

    protected internal override void LateUpdate()
    {
        if (Skeleton == null || !Skeleton.GameObject.IsAlive() || Resolve() < 0)
        {
            return;
        }

        Transform.Position = Skeleton.GetBoneWorldPosition(_bone);
    }

    private int Resolve()
    {
        if (!string.Equals(_resolvedName, BoneName, StringComparison.Ordinal) || !ReferenceEquals(_resolvedSkeleton, Skeleton))
        {
            _resolvedName = BoneName;
            _resolvedSkeleton = Skeleton;
            _bone = Skeleton?.Data?.FindBone(BoneName) ?? -1;
        }

        return _bone;
    }
}
