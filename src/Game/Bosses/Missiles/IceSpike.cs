using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Missiles;

/// <summary>
/// Ground spikes of ice: instead of vanishing they fade out over a second, still hurting whoever
/// walks in meanwhile; a hit during the fade does not start it again.
/// </summary>
public class IceSpike : MissileFromGround
{
    public const float FadeTime = 1f;

    public SpriteRenderer? iceSpikeRenderer;

    private bool _fading;
    private Action? _faded;

    public bool IsFading => _fading;

    public override void Setup(ISkillCaster caster, float damage, float magicDamageMult, System.Numerics.Vector3 targetPos, float flySpeed)
    {
        _fading = false;
        iceSpikeRenderer?.Color = Color.White;
        base.Setup(caster, damage, magicDamageMult, targetPos, flySpeed);
    }

    public override void DoDie()
    {
        if (!GameObject.ActiveInHierarchy || _fading)
        {
            return;
        }

        Transform.KillTweens();
        ReturnMarkers();
        if (iceSpikeRenderer == null)
        {
            pools.DespawnOrHide(GameObject);
            return;
        }

        _fading = true;
        Tweens.To(iceSpikeRenderer, static r => r.Color.A, static (r, a) => r.Color = r.Color with { A = a }, 0f, FadeTime)
            .SetTarget(Transform).OnComplete(_faded ??= Faded);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        _fading = false;
    }

    private void Faded()
    {
        _fading = false;
        pools.DespawnOrHide(GameObject);
    }
}
