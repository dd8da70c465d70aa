using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Stats;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.LineUp;

/// <summary>
/// The selected class's hero as the run launcher brings it in: it takes the class and its talent,
/// the stats are rebuilt for it, the battle's line-up is reported, and the class sets up its skills.
/// </summary>
public sealed class HeroLineUp : BaseSO, IHeroLineUp
{
    /// <summary>Report keys of the equipment slots, by slot position.</summary>
    private static readonly (string Key, int Slot)[] EquipmentKeys =
        [("glove_id", 0), ("ring_id", 2), ("charm_id", 4), ("helmet_id", 1), ("suit_id", 3), ("boost_id", 5)];

    public ClassVariable? selectedClass;
    public HeroStats? heroStats;
    public InventoryManager? equipment;
    public Stat? currentPhyAtk;
    public Stat? currentMagicAtk;
    public Stat? currentDef;
    public Stat? currentMaxHp;
    public DictionaryEvent? analyticsBattleInfoEvent;

    /// <summary>The run's mode, and the numbers a spin run's hero fights with in place of its own bonuses.</summary>
    public IntegerVariable? gameMode;
    public SpinStats? spinStats;

    /// <summary>The hero of the class's current stage; the endless spin run fields every class's base hero.</summary>
    public GameObject? HeroTemplate => gameMode.ReadMode() == GameMode.SpinEndless ? selectedClass?.Value?.NormalTemplate : selectedClass?.Value?.Template;

    public void BringIn(Player hero, string battleId)
    {
        ArgumentNullException.ThrowIfNull(hero);
        var heroClass = selectedClass?.Value;
        hero.Class = heroClass;
        if (heroClass == null || heroStats == null)
        {
            hero.ResetStats();
            if (heroClass == null)
            {
                return;
            }

            ReportLineUp(hero, heroClass, battleId);
        }
        else
        {
            // The rebuild points the class's bonuses at the hero's block before it puts them in;
            // a reset of the hero first would put the talent in while it points nowhere. The
            // line-up reports the hero as its class makes it, so it is read before the equipment
            // goes in; the second rebuild is the one the run plays with.
            heroStats.Recompute(heroClass, withEquipment: false);
            ReportLineUp(hero, heroClass, battleId);
            heroStats.Recompute(heroClass);
            hero.Hp = hero.MaxHp;
        }

        var mode = gameMode.ReadMode();
        if (mode is GameMode.Spin or GameMode.SpinEndless)
        {
            // The spin runs count only their own numbers: every bonus goes, the stored ones come in.
            hero.DeactivateStatModifiers();
            spinStats?.Apply(hero.stat, mode == GameMode.Spin);
            hero.Hp = hero.MaxHp;
            heroClass.SetUpSpinBoard(hero);
            return;
        }

        heroClass.SetUpSkills(hero);
    }

    /// <summary>The stats read are the configured ones, else the spawned hero's own.</summary>
    private void ReportLineUp(Player hero, Class heroClass, string battleId)
    {
        if (analyticsBattleInfoEvent == null)
        {
            return;
        }

        var stat = hero.stat;
        var report = new Dictionary<string, object>
        {
            ["battle_id"] = battleId,
            ["character_id"] = heroClass.id,
            ["power"] = (currentPhyAtk ?? stat.physicDamage).CombatValue + (currentMagicAtk ?? stat.magicDamage).CombatValue,
            ["defense"] = (currentDef ?? stat.defence).CombatValue,
            ["health"] = (currentMaxHp ?? stat.maxHp).CombatValue,
            ["hero_level"] = heroClass.Level,
            ["elite"] = (int)(heroClass.rank?.type ?? ClassRankType.D),
        };
        foreach (var (key, slot) in EquipmentKeys)
        {
            report[key] = equipment?.ItemIdAt(slot) ?? "null";
        }

        analyticsBattleInfoEvent.Raise(report);
    }
}
