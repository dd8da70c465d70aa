using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss charges in place while its ground marker grows to the blast size, then explodes around
/// itself (2.45 times the marker's radius). Needs a boss with a ground indicator.
/// </summary>
public class BossExplodeAction : BossRoutineAction
{
    public const float BlastFactor = 2.45f;
    public const float EffectFactor = 2f;

    public GameObject? fxPrefab;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? explodeAudio;
    public float physicDamageMult;
    public float magicDamageMult;
    public string explodeAnim = string.Empty;
    public float radius;
    public float animTimeScale = 1f;

    public DamageData damageData;
    public Vector3 initialScale = Vector3.One;
    public float timeToExplode;

    // A copy of the asset is made without running its constructor, so the buffers are made on first use.
    private AreaHit? _blast;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        if (Boss is not { } boss)
        {
            return;
        }

        if (boss.groundIndicator != null)
        {
            initialScale = boss.groundIndicator.Transform.LocalScale;
        }

        timeToExplode = animTimeScale > 0f ? boss.GetAnimationDuration(explodeAnim) / animTimeScale : 0f;
    }

    protected override void PutBack(Boss boss)
    {
        boss.SetTakeHitAnimEnable(true);
        boss.PlayAnim(boss.IdleAnim, true);
        RestMarker(boss);
    }

    /// <summary>The blast; its record is kept in <see cref="damageData"/>.</summary>
    public void Explode(Boss boss)
    {
        damageData = BossBlast.Hit(boss, physicDamageMult, magicDamageMult, 0f);
        BossBlast.Blast(boss, boss.Position, radius * BlastFactor, damageData, _blast ??= new AreaHit());
        BossEffects.Burst(pools, fxPrefab, boss.Position, radius * EffectFactor, playAudioEvent, explodeAudio);
    }

    protected override IEnumerator UseRoutine(Boss boss)
    {
        boss.SetTakeHitAnimEnable(false);
        if (boss.groundIndicator is { } marker)
        {
            marker.SetActive(true);
            marker.Transform.TweenScale(radius, timeToExplode);
        }

        boss.PlayAnim(explodeAnim, false, animTimeScale);
        yield return BossWaits.Seconds(timeToExplode);
        Explode(boss);
        RestMarker(boss);
        boss.SetTakeHitAnimEnable(true);
        DoStopUse();
    }

    private void RestMarker(Boss boss)
    {
        if (boss.groundIndicator is not { } marker)
        {
            return;
        }

        marker.Transform.KillTweens();
        marker.Transform.LocalScale = initialScale;
        marker.SetActive(false);
    }
}
