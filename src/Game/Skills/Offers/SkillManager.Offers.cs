namespace Tarnwick.Skills;

/// <summary>
/// The level-up roll: scripted offers for the first levels, then candidates under the caps of six
/// active and six passive groups, combined and evolution offers first, then per-slot chances between
/// actives and passives and between held and new groups.
/// </summary>
public partial class SkillManager
{
    private readonly List<SkillGroup> _rollable = [];
    private readonly List<SkillGroup> _resultGroups = [];
    private bool _isFirstRoll;

    /// <summary>
    /// The groups to offer: normally <paramref name="amount"/> of them, fewer when candidates run out.
    /// <paramref name="restricted"/> is left out while another candidate remains.
    /// </summary>
    public SkillGroup[] GetRandomSkill(int amount, bool isFair, SkillGroup? restricted)
    {
        var onboarding = CurrentOnboarding();
        if (onboarding != null && onboarding.forces.Length > 0)
        {
            return ScriptedOffer(onboarding);
        }

        CollectCandidates();
        if (restricted != null && _rollable.Count >= 2)
        {
            _rollable.Remove(restricted);
        }

        if (onboarding != null)
        {
            _rollable.RemoveAll(g => onboarding.restricted.Contains(g));
        }

        if (_rollable.Count >= 2 && LastSelected != null)
        {
            _rollable.Remove(LastSelected);
        }

        _resultGroups.Clear();
        if (isFair)
        {
            _resultGroups.AddRange(GetRandomFairSkill(amount, _rollable));
            return ShuffleList(_resultGroups);
        }

        if (!_isFirstRoll)
        {
            // The first roll of a run offers no passive group.
            _isFirstRoll = true;
            _rollable.RemoveAll(g => g.type == SkillType.Passive);
            return [.. ShuffleList(_rollable).Take(Math.Max(amount, 0))];
        }

        FillResult(amount);
        return ShuffleList(_resultGroups);
    }

    /// <summary>The scripted entry of this roll: it exists outside the first play, from player level 2, while entries last.</summary>
    private GameplayOnboardingData? CurrentOnboarding()
    {
        if (IsFirstPlay || playerLevel == null)
        {
            return null;
        }

        var index = playerLevel.Value - 2;
        return index >= 0 && index < onboardings.Length ? onboardings[index] : null;
    }

    private SkillGroup[] ScriptedOffer(GameplayOnboardingData onboarding)
    {
        var result = new List<SkillGroup>(3);
        var first = onboarding.haveLastSelected ? LastSelected : null;
        // Without a pick yet, the missing selection is skipped rather than offered as an empty card.
        if (first != null)
        {
            result.Add(first);
        }

        var wanted = onboarding.haveLastSelected ? 2 : 3;
        foreach (var group in onboarding.forces)
        {
            if (wanted == 0)
            {
                break;
            }

            if (group != null && group != first)
            {
                result.Add(group);
                wanted--;
            }
        }

        return [.. result];
    }

    private void CollectCandidates()
    {
        _rollable.Clear();
        var activeHeld = CountActivated(_activeGroups);
        var passiveHeld = CountActivated(_passiveGroups);
        foreach (var group in _activeGroups)
        {
            if (group.Activated && !group.Maxed && group.GetNextLevel() is { CanActivate: true })
            {
                _rollable.Add(group);
            }
        }

        if (activeHeld < MAX_SKILL_SLOTS)
        {
            _rollable.AddRange(_activeGroups.Where(g => !g.Activated));
        }

        _rollable.AddRange(_passiveGroups.Where(g => g.Activated && !g.Maxed));
        if (passiveHeld < MAX_SKILL_SLOTS)
        {
            _rollable.AddRange(_passiveGroups.Where(g => !g.Activated));
        }

        _rollable.AddRange(_combinedGroups.Where(g => CombinedObtainable(g) && !g.combineDefault));
        if (AllMaxed(DefaultGroups))
        {
            _rollable.AddRange(_combinedGroups.Where(g => CombinedObtainable(g) && g.combineDefault));
        }
    }

    private void FillResult(int amount)
    {
        var n = 0;
        for (var i = 0; i < _rollable.Count && n < amount;)
        {
            if (_rollable[i].type == SkillType.Combined)
            {
                MoveToResult(_rollable[i]);
                n++;
            }
            else
            {
                i++;
            }
        }

        // Only a physical evolution opens the evolution slot, which then draws among every ready one.
        if (n < amount && _rollable.Any(g => g.type == SkillType.ActivePhysic && g.EvolutionReady))
        {
            MoveToResult(PickUniform(_rollable.Where(g => g.EvolutionReady))!);
            n++;
        }

        if (n < amount)
        {
            var partner = PickUniform(_rollable.Where(IsEvolutionPartner));
            if (partner != null)
            {
                MoveToResult(partner);
                n++;
            }
        }

        if (_rollable.Count >= 4 && LastSelected != null)
        {
            _rollable.Remove(LastSelected);
        }

        while (n < amount)
        {
            var actives = _rollable.Where(g => g.type is SkillType.ActivePhysic or SkillType.ActiveMagic).ToArray();
            var passives = _rollable.Where(g => g.type == SkillType.Passive).ToArray();
            var gotChance = SlotChance(selectGotSkillProb, n);
            var activeChance = SlotChance(selectActiveSkillProb, n);
            var pick = Random.Value < activeChance
                ? GetSkillGroupPriority(gotChance, actives, passives)
                : GetSkillGroupPriority(gotChance, passives, actives);
            if (pick == null)
            {
                break;
            }

            MoveToResult(pick);
            n++;
        }
    }

    private void MoveToResult(SkillGroup group)
    {
        _rollable.Remove(group);
        _resultGroups.Add(group);
    }

    /// <summary>The slot's chance; slots past the configured ones take the last entry, and no entry at all is an even chance.</summary>
    private static float SlotChance(float[] chances, int slot) =>
        chances.Length == 0 ? 0.5f : chances[Math.Min(slot, chances.Length - 1)];

    private SkillGroup? GetSkillGroupPriority(float prob, SkillGroup[] priority, SkillGroup[] other) =>
        GetSkillGroupByGotProb(prob, priority.Length > 0 ? priority : other);

    /// <summary>With chance <paramref name="gotProb"/> an upgrade of a held group, otherwise a new group; the other kind when one kind is missing.</summary>
    private SkillGroup? GetSkillGroupByGotProb(float gotProb, SkillGroup[] candidates)
    {
        if (candidates.Length == 0)
        {
            return null;
        }

        var held = candidates.Where(g => g.Activated).ToArray();
        var fresh = candidates.Where(g => !g.Activated).ToArray();
        var preferHeld = gotProb > Random.Value;
        var from = preferHeld ? (held.Length > 0 ? held : fresh) : (fresh.Length > 0 ? fresh : held);
        return from[Random.Range(0, from.Length)];
    }

    private static List<SkillGroup> GetRandomFairSkill(int amount, List<SkillGroup> rollable)
    {
        var result = new List<SkillGroup>();
        for (var i = 0; i < amount && rollable.Count > 0; i++)
        {
            var pick = rollable[Random.Range(0, rollable.Count)];
            rollable.Remove(pick);
            result.Add(pick);
        }

        return result;
    }

    /// <summary>A fair shuffle (every order equally likely), returned as a new array.</summary>
    private static SkillGroup[] ShuffleList(List<SkillGroup> list)
    {
        var result = list.ToArray();
        for (var i = 0; i < result.Length - 1; i++)
        {
            var j = Random.Range(i, result.Length);
            (result[i], result[j]) = (result[j], result[i]);
        }

        return result;
    }

    private static SkillGroup? PickUniform(IEnumerable<SkillGroup> source)
    {
        var matches = source.ToArray();
        return matches.Length == 0 ? null : matches[Random.Range(0, matches.Length)];
    }

    private static int CountActivated(SkillGroup[] source) => source.Count(g => g.Activated);

    private static bool AllMaxed(IEnumerable<SkillGroup> source) => source.All(g => g == null || g.Maxed);

    /// <summary>A combined group whose ingredients are all maxed and which is not held yet.</summary>
    private static bool CombinedObtainable(SkillGroup group) => !group.Activated && AllMaxed(group.combinedSkillGroups);

    /// <summary>A passive group not held yet that enables an evolution which is ready.</summary>
    private static bool IsEvolutionPartner(SkillGroup group) =>
        group.type == SkillType.Passive && !group.Activated && group.supportedSkillGroups.Any(s => s != null && s.EvolutionReady);
}
