using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Offers;

/// <summary>
/// The level-up roll over a skill board: scripted offers for the first levels, then candidates under
/// the caps of six active and six passive groups, combined and evolution offers first, then per-slot
/// chances between actives and passives and between held and new groups. The board owns the taken
/// groups and their levels and the offer settings; this class only reads them, and every draw comes
/// from the one random source it is given.
/// </summary>
public sealed class SkillOffers
{
    private readonly SkillManager _board;
    private readonly Func<RandomSource> _random;
    private readonly List<SkillGroup> _rollable = [];
    private readonly List<SkillGroup> _resultGroups = [];
    private SkillGroup[] _activeGroups = [];
    private SkillGroup[] _passiveGroups = [];
    private SkillGroup[] _combinedGroups = [];
    private bool _isFirstRoll;

    /// <param name="board">The board whose groups are offered.</param>
    /// <param name="random">The game's one random source, looked up at each draw.</param>
    public SkillOffers(SkillManager board, Func<RandomSource> random)
    {
        _board = board;
        _random = random;
    }

    private RandomSource Random => _random();

    private SkillGroupCollection? ActiveBoard => _board.activeSkillGroup;

    private SkillGroupCollection? PassiveBoard => _board.passiveSkillGroup;

    /// <summary>Start of a run: the run's available groups, sorted by kind in configuration order; the next roll is the run's first.</summary>
    public void Begin(IReadOnlyList<SkillGroup> available)
    {
        _isFirstRoll = false;
        _activeGroups = [.. available.Where(g => g.type is SkillType.ActivePhysic or SkillType.ActiveMagic)];
        _passiveGroups = [.. available.Where(g => g.type == SkillType.Passive)];
        _combinedGroups = [.. available.Where(g => g.type == SkillType.Combined)];
    }

    /// <summary>
    /// The groups to offer: normally <paramref name="amount"/> of them, fewer when candidates run out.
    /// <paramref name="restricted"/> is left out while another candidate remains.
    /// </summary>
    public SkillGroup[] Roll(int amount, bool isFair, SkillGroup? restricted)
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

        var lastSelected = _board.LastSelected;
        if (_rollable.Count >= 2 && lastSelected != null)
        {
            _rollable.Remove(lastSelected);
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

    /// <summary>Whether a level-up can still offer a choice; the hero queues a lucky spin when it cannot.</summary>
    public bool CanGetNewSkill()
    {
        var maxedPassives = CountMaxed(PassiveBoard);
        var maxedActives = CountMaxed(ActiveBoard);
        if (maxedPassives == SkillManager.MAX_SKILL_SLOTS)
        {
            if (ActiveBoard != null && ActiveBoard.Any(g => !g.Maxed && g.GetNextLevel() is { CanActivate: true }))
            {
                return true;
            }

            if (_combinedGroups.Any(g => OfferRules.CombinedObtainable(g) && !g.combineDefault))
            {
                return true;
            }

            return OfferRules.AllMaxed(_board.DefaultGroups) && _combinedGroups.Any(g => OfferRules.CombinedObtainable(g) && g.combineDefault);
        }

        return !(maxedActives > SkillManager.MAX_SKILL_SLOTS - 1 && maxedPassives > SkillManager.MAX_SKILL_SLOTS);
    }

    /// <summary>Whether the opened skill choice has anything to show; false sends the player to the lucky spin.</summary>
    public bool CanSelectSkill() =>
        CanGetNewSkill() || _board.AvailableGroups.Any(g => g.GetNextLevel() != null);

    /// <summary>The offered group auto-play takes (see <see cref="AutoSkillPick"/>).</summary>
    public SkillGroup? GetAutoSkillGroup(SkillGroup[] skillGroups) =>
        AutoSkillPick.Choose(skillGroups, _board.selectedClass?.Value, _random);

    /// <summary>The scripted entry of this roll: it exists outside the first play, from player level 2, while entries last.</summary>
    private GameplayOnboardingData? CurrentOnboarding()
    {
        var playerLevel = _board.playerLevel;
        if (_board.IsFirstPlay || playerLevel == null)
        {
            return null;
        }

        var onboardings = _board.onboardings;
        var index = playerLevel.Value - 2;
        return index >= 0 && index < onboardings.Length ? onboardings[index] : null;
    }

    private SkillGroup[] ScriptedOffer(GameplayOnboardingData onboarding)
    {
        var result = new List<SkillGroup>(3);
        var first = onboarding.haveLastSelected ? _board.LastSelected : null;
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

        if (activeHeld < SkillManager.MAX_SKILL_SLOTS)
        {
            _rollable.AddRange(_activeGroups.Where(g => !g.Activated));
        }

        _rollable.AddRange(_passiveGroups.Where(g => g.Activated && !g.Maxed));
        if (passiveHeld < SkillManager.MAX_SKILL_SLOTS)
        {
            _rollable.AddRange(_passiveGroups.Where(g => !g.Activated));
        }

        _rollable.AddRange(_combinedGroups.Where(g => OfferRules.CombinedObtainable(g) && !g.combineDefault));
        if (OfferRules.AllMaxed(_board.DefaultGroups))
        {
            _rollable.AddRange(_combinedGroups.Where(g => OfferRules.CombinedObtainable(g) && g.combineDefault));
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
        if (n < amount && _rollable.Any(OfferRules.IsPhysicalEvolution))
        {
            MoveToResult(PickUniform(_rollable.Where(g => g.EvolutionReady))!);
            n++;
        }

        if (n < amount)
        {
            var partner = PickUniform(_rollable.Where(OfferRules.IsEvolutionPartner));
            if (partner != null)
            {
                MoveToResult(partner);
                n++;
            }
        }

        var lastSelected = _board.LastSelected;
        if (_rollable.Count >= 4 && lastSelected != null)
        {
            _rollable.Remove(lastSelected);
        }

        while (n < amount)
        {
            var actives = _rollable.Where(g => g.type is SkillType.ActivePhysic or SkillType.ActiveMagic).ToArray();
            var passives = _rollable.Where(g => g.type == SkillType.Passive).ToArray();
            var gotChance = SlotChance(_board.selectGotSkillProb, n);
            var activeChance = SlotChance(_board.selectActiveSkillProb, n);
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

    private List<SkillGroup> GetRandomFairSkill(int amount, List<SkillGroup> rollable)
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
    private SkillGroup[] ShuffleList(List<SkillGroup> list)
    {
        var result = list.ToArray();
        for (var i = 0; i < result.Length - 1; i++)
        {
            var j = Random.Range(i, result.Length);
            (result[i], result[j]) = (result[j], result[i]);
        }

        return result;
    }

    private SkillGroup? PickUniform(IEnumerable<SkillGroup> source) => OfferRules.PickUniform(source, _random);

    private static int CountActivated(SkillGroup[] source) => source.Count(g => g.Activated);

    private static int CountMaxed(SkillGroupCollection? board) => board?.Count(g => g.Maxed) ?? 0;
}
