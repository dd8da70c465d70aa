using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Tarnwick.Home.Effects;

/// <summary>Restarts a skeletal animation from its beginning every time the object is shown.</summary>
public class SkeletalPlayOnEnable : Component
{
    public SkeletonAnimation? animator;
    public string anim = string.Empty;

    protected override void OnEnable()
    {
        if (animator == null)
        {
            return;
        }

        animator.AnimationName = null;
        animator.AnimationName = anim;
    }
}
