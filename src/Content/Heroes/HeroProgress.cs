/*
 * Builds the hero, rune and artifact bonuses as stat modifiers that know which stat they raise but
 * not whose. Build makes the ranks, runes and artifacts at once, and Class adds a hero's talents
 * and level buffs afterwards. Hero and artifact modifiers pass through Bound, which records each
 * with a selector, and Bind later runs the selectors against one PlayerStat; rune modifiers are
 * matched by their level instead. Call Class before Bind, because a modifier registered afterwards
 * keeps an unset stat until a different block is bound.
 */
using Stalwen.Content.Art.Ui;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Evolution;
using static Stalwen.Content.Heroes.ArtifactTable;

namespace Stalwen.Content.Heroes;

/// <summary>
/// Hero progress as both scenes build it from the tables: each hero's class (level costs, ranks,
/// stage talents, pieces, level buffs), the artifacts and the evolve chain. Every bonus is a stat
/// modifier, and the stat block it lands on is chosen later with <see cref="Bind"/>: home previews
/// one block, a run gives each hero its own.
/// </summary>
public sealed class HeroProgress
{
    /// <summary>
    /// Each modifier is paired with a function that picks its stat from a block, so the same
    /// modifiers can be moved to another block without being rebuilt.
    /// </summary>
    private readonly List<(StatModifier Modifier, Func<PlayerStat, Stat> Stat)> _bound = [];
    /// <summary>
    /// Runs parallel to BaseRunes: entry i picks the stat of base rune i, and Bind relies on that
    /// order.
    /// </summary>
    private readonly Func<PlayerStat, Stat>[] _runeStats;
    private readonly Dictionary<ClassRankType, ClassRank> _ranks = [];
    /// <summary>
    /// The block the modifiers point at now, null until the first Bind.
    /// </summary>
    private PlayerStat? _boundTo;

    private HeroProgress(ShortDoubleVariable gold, IntegerVariable adventureLevel, IntegerVariable gameMode)
    {
        // An entry for each enum value means the lookups in Class cannot miss a rank, and heroes
        // of equal rank share one ClassRank object.
        foreach (var type in Enum.GetValues<ClassRankType>())
        {
            // The piece price grows by 20 per enum step: a rank whose value is 0 costs 20, one
            // whose value is 3 costs 80.
            _ranks[type] = new ClassRank { id = "rank_" + type.ToString().ToLowerInvariant(), Name = type.ToString(), type = type, index = (int)type, label = Label(type), piecePrice = 20 * ((int)type + 1) };
        }

        Runes = BuildRunes(gold, adventureLevel, gameMode);
        _runeStats = [.. BaseRunes.Select(r => Selector(r.Stat))];
        Artifacts = BuildArtifacts(gold, gameMode);
    }

    public EvolveManager Runes { get; }

    public Artifacts Artifacts { get; }

    public IReadOnlyCollection<ClassRank> Ranks => _ranks.Values;

    /// <summary>
    /// Each call gives a separate set with its own modifiers, so binding one set leaves another's
    /// bonuses where they were.
    /// </summary>
    public static HeroProgress Build(ShortDoubleVariable gold, IntegerVariable adventureLevel, IntegerVariable gameMode) => new(gold, adventureLevel, gameMode);

    /// <summary>The badge text of a rank.</summary>
    public static string Label(ClassRankType type) => type switch
    {
        ClassRankType.APlus => "A+",
        ClassRankType.SPlus => "S+",
        _ => type.ToString(),
    };

    /// <summary>
    /// One hero's class with its progress; the scene adds its run hero or menu model. The trial chapter
    /// opens the hero's trial run while it is not owned.
    /// </summary>
    public Class Class(HeroDefinition hero, GameObject? template, GameObject? uiTemplate, ITrialChapter? trialChapter)
    {
        // For "knight" this gives C, B and A; an id the table does not list gets A, S and SS.
        var (baseRank, eliteRank, masterRank) = HeroProgressTable.Ranks(hero.Id);
        // A hero not owned at the start, such as "charmer", gets the recruit hint and the trial
        // chapter; an owned one gets an empty hint and no trial, even when the caller passes one.
        var owned = !HeroProgressTable.NotOwnedAtStart.Contains(hero.Id);
        return new Class
        {
            Name = hero.Title,
            id = hero.Id,
            title = hero.Title,
            unlockAlready = owned,
            hint = owned ? string.Empty : "Collect 9 pieces from chapter rewards to recruit.",
            hintKey = owned ? string.Empty : "Collect 9 pieces from chapter rewards to recruit.",
            template = template,
            eliteTemplate = template,
            masterTemplate = template,
            uiTemplate = uiTemplate,
            eliteUiTemplate = uiTemplate,
            masterUiTemplate = uiTemplate,
            idleAnim = "idle",
            danceAnim = Stalwen.Content.Art.HeroFigure.DanceAnimation,
            costBase = HeroProgressTable.GoldCostBase,
            costFactor = HeroProgressTable.GoldCostFactor,
            rank = _ranks[baseRank],
            eliteRank = _ranks[eliteRank],
            masterRank = _ranks[masterRank],
            talent = Talent(hero, "base", 1f),
            eliteTalent = Talent(hero, "elite", HeroProgressTable.EliteMultiplier),
            masterTalent = Talent(hero, "master", HeroProgressTable.MasterMultiplier),
            maxElitePieces = HeroProgressTable.ElitePieces,
            maxMasterPieces = HeroProgressTable.MasterPieces,
            // A piece bought in the daily shop costs what a piece given back as gems is worth.
            piecePrice = _ranks[baseRank].piecePrice,
            pieceIcon = HeroFragmentArt.Base(hero),
            elitePieceIcon = HeroFragmentArt.Elite(hero),
            masterPieceIcon = HeroFragmentArt.Master(hero),
            statBuffAlls = [.. HeroProgressTable.LevelBuffs.Select((b, i) => LevelBuff(hero, i, b.Level, b.Stat, b.Percent))],
            chapterUnlockTrial = owned ? null : trialChapter,
        };
    }

    /// <summary>Points every hero, artifact and rune bonus at this stat block.</summary>
    public void Bind(PlayerStat? block)
    {
        // A null block leaves the current binding alone, and repeating the same block does no
        // work.
        if (block == null || ReferenceEquals(block, _boundTo))
        {
            return;
        }

        _boundTo = block;
        foreach (var (modifier, stat) in _bound)
        {
            modifier.stat = stat(block);
        }

        // Rune modifiers are reached through the manager because BuildRunes does not register them
        // in _bound.
        foreach (var rune in Runes.Evolves)
        {
            if (rune?.statModifier is { } m)
            {
                // Levels count from 1 and the base runes' stats repeat in order, so the remainder
                // finds the stat: with N base runes, levels 1 and N + 1 both give index 0, and
                // level N gives N - 1.
                m.stat = _runeStats[(rune.Level - 1) % _runeStats.Length](block);
            }
        }
    }

    /// <summary>
    /// Class calls this once per stage, and the stage name keeps the ids apart, as in
    /// "knight_elite_talent_0" for attack and "knight_elite_talent_1" for HP.
    /// </summary>
    private Talent Talent(HeroDefinition hero, string stage, float multiplier)
    {
        // Select is lazy and its body registers modifiers through Bound, so rows must be
        // enumerated exactly once, as the spread below does; a second pass would register
        // modifiers the talent does not hold.
        var rows = new[] { Selector(RuneStat.Attack), Selector(RuneStat.Hp) }.Select((stat, i) => new BonusStatModifier
        {
            bonus = HeroProgressTable.TalentGrowthPerLevel,
            statModifier = Bound(new StatModifier { id = $"{hero.Id}_{stage}_talent_{i}", modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = multiplier }, stat),
        });
        // The stage note appears only for a multiplier above 1: elite adds "x1.35 at this stage",
        // while the base stage's 1 adds nothing.
        return new Talent
        {
            id = $"{hero.Id}_{stage}_talent",
            bonusStatModifiers = [.. rows],
            passiveKey = "Attack and HP grow with every level" + (multiplier > 1f ? $", x{multiplier:0.##} at this stage" : string.Empty),
        };
    }

    /// <summary>
    /// Turns the table's share into a factor, so 0.02 becomes 1.02. A stat other than Hp is treated
    /// as attack in both the text and the selector, so a new LevelBuffStat value needs a branch in
    /// each.
    /// </summary>
    private StatBuffAll LevelBuff(HeroDefinition hero, int index, int level, HeroProgressTable.LevelBuffStat stat, float percent) => new()
    {
        level = level,
        modifiers =
        [
            Bound(
                new StatModifier
                {
                    id = $"{hero.Id}_level_buff_{index}",
                    modifyOperator = StatModifyOperator.MultAdaptive,
                    modifyValue = 1f + percent,
                    format = new StringFormat { format = stat == HeroProgressTable.LevelBuffStat.Hp ? "All heroes HP +{0:0%}" : "All heroes attack +{0:0%}" },
                },
                Selector(stat == HeroProgressTable.LevelBuffStat.Hp ? RuneStat.Hp : RuneStat.Attack)),
        ],
    };

    /// <summary>
    /// Hands back the modifier it was given, so it can wrap a new one inside an initializer. Each
    /// call adds an entry, so building the same hero twice registers two sets.
    /// </summary>
    private StatModifier Bound(StatModifier modifier, Func<PlayerStat, Stat> stat)
    {
        _bound.Add((modifier, stat));
        return modifier;
    }

    /// <summary>
    /// The last arm takes crit damage and any value not listed, so a new RuneStat has to be added
    /// both here and in Describe.
    /// </summary>
    private static Func<PlayerStat, Stat> Selector(RuneStat stat) => stat switch
    {
        RuneStat.Attack => static b => b.physicDamage,
        RuneStat.Hp => static b => b.maxHp,
        RuneStat.Speed => static b => b.moveSpeed,
        RuneStat.CritRate => static b => b.criticalRate,
        _ => static b => b.criticalDamage,
    };

    private static string Describe(RuneStat stat) => stat switch
    {
        RuneStat.Attack => "Attack",
        RuneStat.Hp => "HP",
        RuneStat.Speed => "Speed",
        RuneStat.CritRate => "Crit rate",
        _ => "Crit damage",
    };

    private static EvolveManager BuildRunes(ShortDoubleVariable gold, IntegerVariable adventureLevel, IntegerVariable gameMode)
    {
        // The base runes share this one saved variable, so they read a single evolve level rather
        // than one each.
        var level = new IntegerVariable { id = EvolveLevelKey, Name = EvolveLevelKey, isSavable = true };
        var manager = new EvolveManager
        {
            id = "evolve_manager",
            Name = "evolve_manager",
            count = RuneCount,
            gold = gold,
            gameMode = gameMode,
            costBase = RuneCostBase,
            costFactor = RuneCostFactor,
            evolvesBase = [.. BaseRunes.Select(r => new Evolve
            {
                id = r.Id,
                Name = r.Id,
                evolveLevel = level,
                adventureLevel = adventureLevel,
                evolveType = new EvolveType { id = r.Id + "_type", title = r.Title, stat = Describe(r.Stat), icon = UiPictures.Of(RuneIcons.Id(r.Id)), iconLock = UiPictures.Of(RuneIcons.LockedId(r.Id)) },
                statModifier = new StatModifier
                {
                    id = r.Id + "_bonus",
                    modifyOperator = StatModifyOperator.Add,
                    modifyValue = r.Bonus,
                    formatValue = new StringFormat { format = r.Stat == RuneStat.CritDamage ? Describe(r.Stat) + " +{0:0%}" : Describe(r.Stat) + " +{0:0}" },
                },
            })],
        };
        manager.Initialize();
        return manager;
    }

    /// <summary>
    /// Not static, unlike BuildRunes, because its modifiers go through Bound. Each bonus in a row
    /// becomes one effect: ids count from 1 while CardCosts is read from 0, so CardCosts needs at
    /// least as many entries as the longest Bonus list. A Share bonus of 0.1 becomes the factor
    /// 1.1; without Share, 0.1 is added as it stands.
    /// </summary>
    private Artifacts BuildArtifacts(ShortDoubleVariable gold, IntegerVariable gameMode)
    {
        var registry = new Artifacts
        {
            id = "artifacts",
            Name = "artifacts",
            gold = gold,
            gameMode = gameMode,
            slotCount = new IntegerVariable { id = SlotCountKey, Name = SlotCountKey, isSavable = true, initializeValue = FreeSlots },
            equippedCollectionArtifacts = new CollectionArtifact { id = "equipped_artifacts" },
            artifacts = [.. All.Select(row => new Artifact
            {
                id = row.Id,
                Name = row.Title,
                title = row.Title,
                description = row.Description,
                icon = UiPictures.Of(ArtifactIcons.Id(row.Id)),
                type = row.Type,
                guideText = row.Guide,
                costBase = row.CostBase,
                costFactor = 1.5,
                effects = [.. row.Bonus.Select((bonus, level) => new ArtifactEffect
                {
                    cardCost = CardCosts[level],
                    modifiers =
                    [
                        Bound(
                            new StatModifier
                            {
                                id = $"{row.Id}_{level + 1}",
                                modifyOperator = row.Share ? StatModifyOperator.MultAdaptive : StatModifyOperator.Add,
                                modifyValue = row.Share ? 1f + bonus : bonus,
                                format = new StringFormat { format = Describe(row.Stat) + " +{0:0.#%}" },
                            },
                            Selector(row.Stat)),
                    ],
                })],
            })],
        };
        registry.Initialize();
        return registry;
    }
}
