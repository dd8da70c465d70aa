using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.Spin.Skills;

/// <summary>
/// The spin skills of a spin run's level-ups: a rarity is drawn by percent chances (1 common, 2 elite,
/// 3 diamond), then up to <see cref="maxSkillSelected"/> groups of that rarity not yet maxed are
/// offered. A drawn rarity with nothing left to offer gives way to the others, so a roll offers
/// cards while any pool has a group to learn.
/// </summary>
public class SpinSkillManager : BaseSO
{
    public const int Common = 1;
    public const int Elite = 2;
    public const int Diamond = 3;

    /// <summary>Icons of each of the two lower pools in a card's roll strip.</summary>
    public const int IconsPerPool = 4;

    public IntegerVariable? reviveDivineMode;
    public BooleanVariable? isAllLegendarySkill;
    public IntegerVariable? activatedLegendarySkill;
    public SkillGroup[] commonSkillGroups = [];
    public SkillGroup[] eliteSkillGroups = [];
    public SkillGroup[] diamondSkillGroups = [];
    public List<float> groupChances = [];
    public int maxSkillSelected = 3;

    /// <summary>Groups that tune only the endless spin run's spawner; a spin chapter's roll leaves them out.</summary>
    public SkillGroup[] endlessOnlyGroups = [];

    [Stalwen.Engine.Objects.DoNotCopy]
    private readonly List<SkillGroup> _resultGroups = [];

    /// <summary>The run is a spin chapter's: its spawner has none of the endless run's tuning to change.</summary>
    public bool ChapterRun { get; set; }

    /// <summary>The rarity of the last roll's cards; 0 when it offered none.</summary>
    public int ChosenGroup { get; private set; }

    public List<SkillGroup> ActiveCommonSkillGroups => Active(commonSkillGroups);

    public List<SkillGroup> ActiveEliteSkillGroups => Active(eliteSkillGroups);

    public List<SkillGroup> ActiveDiamondSkillGroups => Active(diamondSkillGroups);

    public int SelectedSkillsCount => ActiveCommonSkillGroups.Count + ActiveEliteSkillGroups.Count + ActiveDiamondSkillGroups.Count;

    /// <summary>A fresh run: no revive state, no diamond picks, every pool's levels unlearnt.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (reviveDivineMode != null)
        {
            reviveDivineMode.Value = -1;
        }

        if (isAllLegendarySkill != null)
        {
            isAllLegendarySkill.Value = false;
        }

        if (activatedLegendarySkill != null)
        {
            activatedLegendarySkill.RemoveAll();
            activatedLegendarySkill.Value = 0;
        }

        foreach (var group in commonSkillGroups.Concat(eliteSkillGroups).Concat(diamondSkillGroups))
        {
            group.Initialize();
        }
    }

    /// <summary>
    /// The rarity a draw <paramref name="r"/> (0 to 1) falls in: k + 1 for the first entry k whose running
    /// sum exceeds r × 100; the list's length when the chances run out first (0 for no chances).
    /// </summary>
    public static int RollGroup(IReadOnlyList<float> chances, float r)
    {
        var sum = 0f;
        for (var k = 0; k < chances.Count; k++)
        {
            sum += chances[k];
            if (r * 100f < sum)
            {
                return k + 1;
            }
        }

        return chances.Count;
    }

    /// <summary>
    /// The game's own shuffle: each element but the last swaps with one drawn from 1 to n − 1, so the
    /// first element never stays first. It is not a fair shuffle, and the roll keeps it as it is.
    /// </summary>
    public static SkillGroup[] ShuffleList(List<SkillGroup> list, RandomSource random)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = random.Range(1, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return [.. list];
    }

    /// <summary>One roll from <paramref name="random"/>; sets <see cref="ChosenGroup"/>. Empty only when every pool is maxed or empty.</summary>
    public SkillGroup[] GetRandomSkill(RandomSource random) => GetRandomSkill(random.Value, random);

    /// <summary>The roll of the rarity <paramref name="draw"/> picks; the offered cards are shuffled by <paramref name="random"/>.</summary>
    public SkillGroup[] GetRandomSkill(float draw, RandomSource random)
    {
        var drawn = isAllLegendarySkill is { Value: true } ? Diamond : RollGroup(groupChances, draw);
        foreach (var rarity in FallbackOrder(drawn))
        {
            _resultGroups.Clear();
            foreach (var group in Pool(rarity))
            {
                if (!group.Maxed && Offered(group))
                {
                    _resultGroups.Add(group);
                }
            }

            if (_resultGroups.Count == 0)
            {
                continue;
            }

            ChosenGroup = rarity;
            var shuffled = ShuffleList(_resultGroups, random);
            return shuffled.Length <= maxSkillSelected ? shuffled : shuffled[..Math.Max(0, maxSkillSelected)];
        }

        _resultGroups.Clear();
        ChosenGroup = 0;
        return [];
    }

    /// <summary>Up to four common first-level icons, shuffled, then up to four elite ones, shuffled.</summary>
    public List<IAsset?> GetSkillIcons(RandomSource random)
    {
        var icons = new List<IAsset?>();
        foreach (var pool in new[] { commonSkillGroups, eliteSkillGroups })
        {
            var shuffled = ShuffleList([.. pool], random);
            for (var i = 0; i < shuffled.Length && i < IconsPerPool; i++)
            {
                icons.Add(shuffled[i].LowestSkill?.Icon);
            }
        }

        return icons;
    }

    public SkillGroup[] Pool(int rarity) => rarity switch
    {
        Diamond => diamondSkillGroups,
        Elite => eliteSkillGroups,
        Common => commonSkillGroups,
        _ => [],
    };

    /// <summary>The drawn rarity first, then the others from the commonest; a draw outside 1 to 3 tries them all.</summary>
    private static IEnumerable<int> FallbackOrder(int drawn)
    {
        if (drawn is >= Common and <= Diamond)
        {
            yield return drawn;
        }

        for (var rarity = Common; rarity <= Diamond; rarity++)
        {
            if (rarity != drawn)
            {
                yield return rarity;
            }
        }
    }

    private bool Offered(SkillGroup group) => !ChapterRun || Array.IndexOf(endlessOnlyGroups, group) < 0;

    private static List<SkillGroup> Active(SkillGroup[] pool)
    {
        var active = new List<SkillGroup>();
        foreach (var group in pool)
        {
            if (group.Activated)
            {
                active.Add(group);
            }
        }

        return active;
    }
}
