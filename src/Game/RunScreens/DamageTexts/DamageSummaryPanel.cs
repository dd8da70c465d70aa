/*
 * Builds the damage summary from the skill boards and the hero's ultimate. Initialize gathers the
 * rows into one list, and each enable runs Setup, which totals the damage, fills the rows, ranks
 * them and then fills the passive icons. The total comes first because each share is divided by
 * it, and ranking follows filling because it reads the TotalDamage that the rows stored.
 * Initialize has to run before Setup, otherwise Rank has no rows to sort.
 */
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.RunScreens.DamageTexts;

/// <summary>
/// Every skill on the hero's boards and the ultimate with its share of the run's damage, its damage per
/// second and its total, ranked by damage, and a row of the passive skills taken.
/// </summary>
public class DamageSummaryPanel : BaseMono
{
    public SkillGroupCollection? activeSkills;
    public SkillGroupCollection? combinedSkills;
    public SkillGroupCollection? passiveSkills;
    public DamageSummaryItem[] activeItems = [];
    public DamageSummaryItem[] duoItems = [];
    public DamageSummaryItem? ultimateItem;
    /// <summary>The hero; the run's player variable.</summary>
    public ISkillHeroVariable? player;
    public IAsset? evolBg;
    public IAsset? normalBg;
    public IAsset? evolIconBg;
    public IAsset? normalIconBg;
    public UISkillPassiveIcon[] passiveIcons = [];
    public IAsset? activatedPassiveBg;
    public IAsset? defautPassiveBg;
    public IntegerVariable? gameMode;
    public GameObject? header;

    /// <summary>
    /// Holds the same row objects as the arrays. Rank reorders only this list, so activeItems[i]
    /// and duoItems[i] keep matching slot i of their boards.
    /// </summary>
    private readonly List<DamageSummaryItem> _items = [];

    /// <summary>The rows, best first after the last <see cref="Setup"/>.</summary>
    public IReadOnlyList<DamageSummaryItem> Items => _items;

    public override void Initialize()
    {
        base.Initialize();
        // Clearing first keeps a repeated Initialize from listing the rows twice.
        _items.Clear();
        _items.AddRange(activeItems);
        _items.AddRange(duoItems);
        if (ultimateItem != null)
        {
            _items.Add(ultimateItem);
        }

        // A missing gameMode compares as null, which is not Normal, so the header is hidden then
        // too.
        header?.SetActive(gameMode?.ReadMode() == GameMode.Normal);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Setup();
    }

    public void Setup()
    {
        // Null when there is no hero or the ultimate is of another type; it then adds 0 to the
        // total and its row is hidden.
        var ultimate = player?.Value?.Ultimate as UltimateSkill;
        var total = Sum(activeSkills) + Sum(combinedSkills) + (ultimate?.DamageSended ?? 0d);
        FillBoard(activeItems, activeSkills, total);
        FillBoard(duoItems, combinedSkills, total);
        if (ultimateItem != null)
        {
            ultimateItem.GameObject.SetActive(ultimate != null);
            var damage = ultimate?.DamageSended ?? 0d;
            // Set up even while hidden, which resets its TotalDamage to 0 for the ranking. Passing
            // true for evolved keeps the numbered stars off.
            ultimateItem.Setup(new DamageSummaryViewModel(
                true, null, ultimate?.Icon, null, 0, Share(damage, total), ultimate?.titleKey ?? string.Empty, ultimate?.Dps ?? 0d, damage));
        }

        Rank();
        FillPassives();
    }

    private static double Sum(SkillGroupCollection? board)
    {
        var sum = 0d;
        if (board != null)
        {
            foreach (var group in board)
            {
                sum += group.DamageSended;
            }
        }

        return sum;
    }

    /// <summary>
    /// Damage 30 of 120 gives 0.25. The test avoids 0 / 0, which would put NaN in the percentage
    /// and the fill before any damage is dealt.
    /// </summary>
    private static double Share(double damage, double total) => total > 0d ? damage / total : 0d;

    private void FillBoard(DamageSummaryItem[] rows, SkillGroupCollection? board, double total)
    {
        var count = board?.Count ?? 0;
        for (var i = 0; i < rows.Length; i++)
        {
            // The count is tested first, so a null or shorter board is never indexed; a slot with
            // no activated level hides its row as well.
            var shown = i < count && board![i].GetActivated() != null;
            rows[i].GameObject.SetActive(shown);
            if (shown)
            {
                rows[i].Setup(ModelOf(board![i], total));
            }
        }
    }

    private DamageSummaryViewModel ModelOf(SkillGroup group, double total)
    {
        // FillBoard calls this only for groups with an activated level, which is what the
        // null-forgiving operator relies on.
        var level = group.GetActivated()!;
        var evolution = level.conditionalEvo != null;
        var combined = group.type == SkillType.Combined;
        // A last level counts as evolved for the stars even without conditionalEvo, but the
        // evolved backgrounds need conditionalEvo. Combined skills pass no backgrounds.
        return new DamageSummaryViewModel(
            level.Next == null || evolution,
            combined ? null : evolution ? evolIconBg : normalIconBg,
            Art.SkillEmblem.Of(level),
            combined ? null : evolution ? evolBg : normalBg,
            level.Index,
            Share(group.DamageSended, total),
            string.IsNullOrEmpty(level.titleKey) ? level.title : level.titleKey,
            group.Dps,
            group.DamageSended);
    }

    /// <summary>Highest damage first; rows of equal damage keep their order (insertion sort is stable).</summary>
    private void Rank()
    {
        for (var i = 1; i < _items.Count; i++)
        {
            var row = _items[i];
            var j = i - 1;
            // Shifts lower rows down until the place for this one opens: 10, 30, 20 becomes 30,
            // 10, 20 and then 30, 20, 10. The strict comparison is what leaves ties in order.
            while (j >= 0 && _items[j].TotalDamage < row.TotalDamage)
            {
                _items[j + 1] = _items[j];
                j--;
            }

            _items[j + 1] = row;
        }

        for (var i = 0; i < _items.Count; i++)
        {
            // Going up from 0 means a later move does not displace a row already placed.
            _items[i].Transform.SetSiblingIndex(i);
        }
    }

    private void FillPassives()
    {
        var count = passiveSkills?.Count ?? 0;
        for (var i = 0; i < passiveIcons.Length; i++)
        {
            var level = i < count ? passiveSkills![i].GetActivated() : null;
            if (level != null)
            {
                passiveIcons[i].Setup(Art.SkillEmblem.Of(level), activatedPassiveBg, level.Index);
            }
            else
            {
                passiveIcons[i].Setup(null, defautPassiveBg, -1);
            }
        }
    }
}
