using Tarnwick.Bosses.Actions;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Wukong;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// Calls up the staff hero's band: one companion per template, evenly around the hero, and with them
/// the hero's staff strike, which runs on its own host and cooldown. They stay until the level ends.
/// </summary>
public class SkillWukongSummonAlly : Skill
{
    /// <summary>How far from the hero a band of three stands; other bands stand closer.</summary>
    public const float TrioDistance = 3.125f;
    public const float BandDistance = 2.5f;

    public WukongAlly[] allienPrefabs = [];
    public GameObject? spawnFx;
    public SkillWukongDivineStaff? skill;

    private readonly List<WukongAlly> _alliens = [];

    public IReadOnlyList<WukongAlly> Alliens => _alliens;

    public override void Initialize()
    {
        base.Initialize();
        skill?.Initialize();
        _alliens.Clear();
    }

    public override void Activate(ISkillCaster caster)
    {
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        skill?.Activate(caster);
        BossEffects.Spawn(pools, spawnFx, caster.Position, 1f);
        var n = allienPrefabs.Length;
        var distance = n == 3 ? TrioDistance : BandDistance;
        foreach (var template in allienPrefabs)
        {
            var c = _alliens.Count + 1;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, c * 2f * MathF.PI / n);
            var place = caster.Position + (Vector3.Transform(-Vector3.UnitX, turn) * distance);
            if (AllySpawn.Spawn(pools, template, place) is { } companion)
            {
                _alliens.Add(companion);
                companion.Setup(caster, Group);
            }
        }
    }

    public override void Deactivate()
    {
        base.Deactivate();
        skill?.Deactivate();
        foreach (var companion in _alliens)
        {
            AllySpawn.Return(pools, companion);
        }

        _alliens.Clear();
    }
}
