/*
 * Reacts to the caster's deaths. The first adds the revive and immortal modifiers and subscribes
 * to the hero's immortal event; a later one only sets the mode to 1. When the immortal event
 * fires, OnImmortal adds the timed bonus and its effect, and a routine on the hero takes both back
 * once the invincibility is over.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Passive;

/// <summary>
/// One revive bonus and one immortality per run: the first death arms both, the next lethal hit then
/// leaves the hero immortal with an extra bonus for as long as its invincibility lasts.
/// </summary>
public class SkillDivineReprisal : Skill
{
    public PlayerVariable? playerVariable;
    public IntegerVariable? reviveDivineMode;
    public StatModifier? immortalModifier;
    public StatModifier[] reviveModifiers = [];
    public List<StatModifier> bonusStatModifierList = [];
    public string description = string.Empty;
    public GameObject? immortalFxPrefab;
    public Event? spawnEliteSword;

    private GameObject? _immortalFx;
    private bool _isRevived;
    /// <summary>
    /// The hero actually subscribed to, kept because playerVariable may hold another one by the
    /// time the handler is removed.
    /// </summary>
    private Player? _subscribed;
    private Action? _onImmortal;

    public bool IsRevived => _isRevived;

    /// <summary>Whether the immortality bonus is on (from the immortal hit until the invincibility ends).</summary>
    public bool ImmortalBonusOn { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        // Reset only here, so deactivating and activating again does not grant a second revive.
        _isRevived = false;
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        SetMode(0);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // The timed bonus is not removed here; EndImmortalBonus takes it off.
        ModifierLayer.Remove(immortalModifier, StatLayer.Equipment);
        ModifierLayer.RemoveAll(reviveModifiers, StatLayer.Combat);
        Unsubscribe();
    }

    public override void OnCasterDead()
    {
        base.OnCasterDead();
        if (_isRevived)
        {
            SetMode(1);
            return;
        }

        _isRevived = true;
        SetMode(0);
        ModifierLayer.AddAll(reviveModifiers, StatLayer.Combat);
        spawnEliteSword?.Raise();
        ModifierLayer.Add(immortalModifier, StatLayer.Equipment);
        // Drops any earlier subscription first, so one immortal event cannot run the handler twice
        // and stack the bonus.
        Unsubscribe();
        if (playerVariable?.Value is { } hero)
        {
            hero.OnImmortalEvent += _onImmortal ??= OnImmortal;
            _subscribed = hero;
        }
    }

    private void OnImmortal()
    {
        var hero = playerVariable?.Value;
        if (hero == null)
        {
            return;
        }

        ModifierLayer.AddAll(bonusStatModifierList, StatLayer.Combat);
        ImmortalBonusOn = true;
        if (immortalFxPrefab != null && pools != null)
        {
            _immortalFx = pools.Spawn(immortalFxPrefab, hero.Transform, true);
            _immortalFx.Transform.LocalPosition = Vector3.Zero;
        }

        hero.StartRoutine(EndImmortalBonus(hero));
    }

    private IEnumerator EndImmortalBonus(Player hero)
    {
        // Polls the hero passed in rather than playerVariable, so the wait stays with the one that
        // became immortal.
        yield return new WaitUntil(() => !hero.IsInvincible);
        ModifierLayer.RemoveAll(bonusStatModifierList, StatLayer.Combat);
        ImmortalBonusOn = false;
        // An effect already back in its pool is left alone, so it is not returned twice.
        if (_immortalFx != null && pools != null && !pools.Contains(_immortalFx))
        {
            pools.Despawn(_immortalFx);
        }
    }

    private void Unsubscribe()
    {
        if (_subscribed != null && _onImmortal != null)
        {
            _subscribed.OnImmortalEvent -= _onImmortal;
        }

        _subscribed = null;
    }

    private void SetMode(int mode)
    {
        if (reviveDivineMode != null)
        {
            reviveDivineMode.Value = mode;
        }
    }
}
