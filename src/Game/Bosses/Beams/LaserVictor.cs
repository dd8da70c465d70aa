using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Beams;

/// <summary>
/// A laser that grows from its launch point along its forward axis: its tip moves on at its speed,
/// the line is drawn from the launch point to the tip, and its capsule covers the whole beam behind
/// the tip. Its damage comes from the boss hit box on the same object.
/// </summary>
public class LaserVictor : BaseMono
{
    public Transform? hookAnchor;
    public LineRenderer? lineRenderer;
    public CapsuleCollider? capsuleCollider;

    public float speed;
    public Vector3 launchPos;

    public void Setup(ISkillCaster caster, Vector3 pos, float speed)
    {
        this.speed = speed;
        GameObject.Layer = caster.DamageLayer;
        launchPos = pos;
        Transform.Position = pos;
        BossBeams.Draw(lineRenderer, launchPos, TipPosition);
        UpdateCapsuleCollider();
    }

    /// <summary>The beam's length now, from the launch point to the tip.</summary>
    public float Length => Vector3.Distance(launchPos, Transform.Position);

    private Vector3 TipPosition => hookAnchor?.Position ?? Transform.Position;

    public override void Tick()
    {
        base.Tick();
        Transform.Position += Transform.Forward * (speed * Time.DeltaTime);
        BossBeams.Draw(lineRenderer, launchPos, TipPosition);
        UpdateCapsuleCollider();
    }

    public void UpdateCapsuleCollider()
    {
        if (capsuleCollider == null)
        {
            return;
        }

        var height = Length;
        capsuleCollider.Direction = CapsuleAxis.Z;
        capsuleCollider.Height = height;
        capsuleCollider.Center = new Vector3(0f, 0f, -height / 2f);
    }
}
