using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Ultimate.Summons;

/// <summary>For the length of the use, waves of beasts dash out from the hero in every direction, hurting what they run through.</summary>
public class UltimateSuperBeastSummon : RoutineUltimate
{
    /// <summary>Units per second a beast dashes.</summary>
    public const float DashSpeed = 12f;

    public MeleeWeapon[] weaponPrefabs = [];
    public float physicDamageMult;
    public float magicDamageMult;
    public float knockBack;
    public float waveInterval;
    public int waveCount;

    // A stop ends the waves; beasts of a wave already running finish their dash.
    protected override IEnumerator UseRoutine()
    {
        var wait = new WaitSeconds(waveInterval);
        var random = CasterWorld.Random;
        while (Caster is { } caster && weaponPrefabs.Length > 0 && pools != null)
        {
            var a = random.Range(0f, 360f);
            var bonus = 1f + caster.DruidBonus;
            for (var i = 0; i < waveCount; i++)
            {
                var template = weaponPrefabs[random.Range(0, weaponPrefabs.Length)];
                var beast = pools.Spawn(template, null, true);
                beast.Setup(caster, physicDamageMult * bonus, magicDamageMult * bonus, knockBack, 0f, 0f, this, DamageType.SkillGroup);
                var p = caster.Position;
                var turn = i * 360f / waveCount;
                beast.Transform.Position = p + Vector3.Transform(Vector3.UnitZ, Rotation.AngleAxis(a + turn, Vector3.UnitY));
                var end = p + (caster.LookingDistance * Vector3.Transform(Vector3.UnitZ, Rotation.AngleAxis(turn, Vector3.UnitY)));
                var scale = beast.Transform.LocalScale;
                beast.Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * (end.X > p.X ? 1f : -1f) };
                var go = beast.GameObject;
                beast.Transform.TweenMove(end, caster.LookingDistance / DashSpeed).SetEase(Ease.Linear).SetTarget(beast).OnComplete(() => pools.DespawnOrHide(go));
            }

            yield return wait;
        }
    }
}
