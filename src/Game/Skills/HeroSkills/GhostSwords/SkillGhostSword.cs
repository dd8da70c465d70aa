using Tarnwick.Combat.Damage;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Launcher;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.GhostSwords;

/// <summary>
/// A quick series of spectral slashes, 0.1 s apart, towards the nearest enemy; a foe a slash kills may
/// drop gold or a diamond (never in the trial-hero mode, whose rewards are fixed).
/// </summary>
public class SkillGhostSword : CooldownSkill
{
    /// <summary>Seconds between two slashes of a use.</summary>
    public const float SlashInterval = 0.1f;

    private static readonly WaitSeconds SlashWait = new(SlashInterval);

    public GhostSword? swordPrefab;
    public int count;
    public float physicDamageMult;
    public float range;

    /// <summary>Speed of a slash; 0 makes it stand where it was cut.</summary>
    public float moveSpeed;
    public float aliveTime;
    public float goldChance = -1f;
    public BarrelDrop? gold;
    public float diamondChance = -1f;
    public BarrelDrop? diamond;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] slashAudios = [];
    public IntegerVariable? gameMode;

    private Action<IDamageTaker>? _onHit;

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IESlash());
    }

    /// <summary>The kill-drop roll for a taker a slash has just hit.</summary>
    public void OnSlashHit(IDamageTaker taker)
    {
        if (taker.Alive)
        {
            return;
        }

        var random = CasterWorld.Random;
        var trial = gameMode != null && gameMode.Value == (int)GameMode.TrialHero;
        if (random.Value <= goldChance && !trial)
        {
            gold?.Spawn(taker.Position, random);
        }

        if (random.Value <= diamondChance && !trial)
        {
            diamond?.Spawn(taker.Position, random);
        }
    }

    private IEnumerator IESlash()
    {
        var caster = Caster!;
        var random = CasterWorld.Random;
        for (var i = 0; i < count; i++)
        {
            var point = random.InsideUnitCircle();
            var direction = new Vector3(point.X, 0f, point.Y).Normalized();
            if ((i == 0 || moveSpeed > 0f) && caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance) is { } enemy)
            {
                direction = (enemy.HitPosition - caster.CastPosition).Flat().Normalized();
            }

            if (swordPrefab != null && pools != null)
            {
                var slash = pools.Spawn(swordPrefab, null, true);
                slash.Transform.Position = caster.Position;
                slash.Transform.Rotation = Rotation.LookRotation(direction.LengthSquared() > 0f ? direction : Vector3.UnitZ);
                slash.Transform.LocalScale = new Vector3(random.Value < 0.5f ? -1f : 1f, 1f, 1f);
                var mult = physicDamageMult * (Group is { IsDefault: true } ? 1f + caster.DefaultSkillBonus : 1f);
                slash.Slash(caster, range, mult, 0f, moveSpeed, aliveTime, Group, DamageType.SkillGroup, _onHit ??= OnSlashHit);
            }

            if (slashAudios.Length > 0)
            {
                playAudioEvent?.Raise(slashAudios[random.Range(0, slashAudios.Length)]);
            }

            yield return SlashWait;
        }

        DoStopUse();
    }
}
