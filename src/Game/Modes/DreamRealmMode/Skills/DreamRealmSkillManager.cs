using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.DreamRealmMode.Skills;

/// <summary>
/// The squad's level-up roll over the skill sets of its classes: the hero skill of every class not
/// yet in play first, then a chance at an evolution and at an ultimate, then a fill from the classes
/// in play. The roll may hold one group more than its slots and the same group twice, and its
/// shuffle never moves an entry back to the front: the squad has always rolled this way.
/// </summary>
public class DreamRealmSkillManager : BaseSO
{
    /// <summary>Chance, 0 to 1, that a roll offers an evolution.</summary>
    public float evolveSkilProb;

    /// <summary>Chance, 0 to 1, that a roll offers an ultimate.</summary>
    public float ultimateSkillProb;

    /// <summary>Choices per roll.</summary>
    public int maxSkillSlot;
    public ClassCollection? chosenClasses;
    public ClassCollection? activeClasses;

    private readonly List<SkillGroup> _rollable = [];
    private readonly List<SkillGroup> _resultGroups = [];
    private readonly List<SkillGroup> _picks = [];

    /// <summary>The chosen classes whose heroes are not in play, in chosen order.</summary>
    public IEnumerable<Class> LockClasses => Chosen.Where(c => !Active.Contains(c));

    private IEnumerable<Class> Chosen => chosenClasses?.list ?? [];

    private List<Class> Active => activeClasses?.list ?? [];

    public override void Initialize()
    {
        foreach (var chosen in Chosen)
        {
            chosen.dreamRealmSkillGroup?.Initialize();
        }
    }

    /// <summary>Choosing a group changes nothing here: what a pick does is wired where the roll is shown.</summary>
    public void ActivateSkill(SkillGroup skillGroup)
    {
    }

    /// <summary>One roll, built anew, drawing from <paramref name="random"/>.</summary>
    public SkillGroup[] GetRandomSkill(RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        _resultGroups.Clear();
        _rollable.Clear();
        foreach (var active in Active)
        {
            if (active.dreamRealmSkillGroup is { } set)
            {
                _rollable.AddRange(set.GetRandomSkill());
            }
        }

        foreach (var locked in LockClasses)
        {
            if (locked.dreamRealmSkillGroup?.HeroSkill is { } heroSkill)
            {
                _resultGroups.Add(heroSkill);
            }

            if (_resultGroups.Count >= maxSkillSlot)
            {
                return Shuffled(random);
            }
        }

        if (random.NextDouble() < evolveSkilProb)
        {
            PickOne(random, static set => set.HeroSkill is { EvolutionReady: true } skill ? skill : null);
        }

        if (random.NextDouble() < ultimateSkillProb)
        {
            PickOne(random, static set => set.HeroUltimateSkill is { Activated: false } skill ? skill : null);
        }

        for (var left = maxSkillSlot - _resultGroups.Count; left > 0 && _rollable.Count > 0; left--)
        {
            var at = random.Range(0, _rollable.Count);
            _resultGroups.Add(_rollable[at]);
            _rollable.RemoveAt(at);
        }

        return Shuffled(random);
    }

    private void PickOne(RandomSource random, Func<ISquadSkillSet, SkillGroup?> qualifies)
    {
        _picks.Clear();
        foreach (var active in Active)
        {
            if (active.dreamRealmSkillGroup is { } set && qualifies(set) is { } group)
            {
                _picks.Add(group);
            }
        }

        if (_picks.Count == 0)
        {
            return;
        }

        var pick = _picks[random.Range(0, _picks.Count)];
        _rollable.Remove(pick);
        _resultGroups.Add(pick);
    }

    /// <summary>Each position but the last swaps with a random one from the second on.</summary>
    private SkillGroup[] Shuffled(RandomSource random)
    {
        for (var p = 0; p < _resultGroups.Count - 1; p++)
        {
            var q = random.Range(1, _resultGroups.Count);
            (_resultGroups[p], _resultGroups[q]) = (_resultGroups[q], _resultGroups[p]);
        }

        return [.. _resultGroups];
    }
}
