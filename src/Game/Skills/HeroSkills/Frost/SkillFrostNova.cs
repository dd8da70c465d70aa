using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Frost;

/// <summary>
/// Drops a series of frost novas from high above onto points around the hero, 0.05 s apart, at the
/// headings of its angle table; each burns where it lands. The use ends when the last is cleared.
/// </summary>
public class SkillFrostNova : SkyDropSkill
{
    public FrostNova? frostNovaPrefab;
    public int amount;
    public float damageMul;

    /// <summary>Seconds a landed nova burns.</summary>
    public float aliveTime;

    /// <summary>Seconds the fall takes.</summary>
    public float speed;
    public float range;
    public float radiusExplode;

    /// <summary>The evolved form: novas explode on the beats of their fire.</summary>
    public bool canExplode;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? strikeAudio;
    public float slowDuration;
    public FrostNovaSkillAngle? frostNovaSkillAngle;

    private Action? _done;
    private Action? _landed;

    protected override IEnumerator Drops()
    {
        var caster = Caster!;
        var angles = frostNovaSkillAngle?.Angles ?? [];

        // A table shorter than the series drops only what it has headings for.
        var count = Math.Min(amount, angles.Count);
        if (count <= 0 || frostNovaPrefab == null || pools == null)
        {
            DoStopUse();
            yield break;
        }

        var start = Above(caster.Position);
        for (var i = 0; i < count; i++)
        {
            var nova = pools.Spawn(frostNovaPrefab, null, true);
            nova.Transform.Rotation = Quaternion.Identity;
            nova.Transform.Position = start;
            var direction = Vector3.Transform(Vector3.UnitZ, Rotation.AngleAxis(angles[i], Vector3.UnitY));
            var last = i == count - 1;
            nova.Setup(caster, damageMul, 0f, 0f, slowDuration, speed, aliveTime, canExplode, radiusExplode, caster.Position + (direction * range), last ? _done ??= LastCleared : null, _landed ??= Landed, Group, DamageType.SkillGroup);
            yield return DropWait;
        }
    }

    private void LastCleared() => DoStopUse();

    private void Landed()
    {
        if (strikeAudio != null)
        {
            playAudioEvent?.Raise(strikeAudio);
        }
    }
}
