using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>
/// A collectable that gives its current level's stat bonuses while it sits in an equipped slot.
/// The first card unlocks it; more cards and gold raise its level up to the number of effects.
/// All progress is read from the save store on every access.
/// </summary>
public partial class Artifact : BaseSO, IArtifact
{
    public const string UnlockedSuffix = "_unlocked";
    public const string LevelSuffix = "_level";
    public const string CardSuffix = "_card";
    public const string EquippedSuffix = "_equipped";
    public const string EquipIndexSuffix = "_equip_index";

    /// <summary>The step of the card curve: 5, 10, 15 … cards per level.</summary>
    public const int CardStep = 5;

    public string title = string.Empty;
    public string description = string.Empty;
    public IAsset? icon;
    public ShortDouble costBase;
    public ShortDouble costFactor;
    public ArtifactEffect[] effects = [];
    public ShortDoubleEvent? upgradeEvent;
    public ShortDoubleEvent? unlockEvent;
    public ShortDoubleEvent? reachLevelXEvent;
    public ArtifactType type;
    public bool onlyShop;

    /// <summary>When set, rewards draw the artifact only while this group is on the hero's board.</summary>
    public SkillGroup? supportedSkillGroup;

    public string guideText = string.Empty;
    public Event? guideEvent;
    public DictionaryEvent? trackArtifactEvent;

    /// <summary>The rarity.</summary>
    public enum ArtifactType
    {
        Normal = 0,
        S = 1,
        SS = 2,
    }

    public event Action? OnChangedEvent;

    public event Action? OnUnlockEvent;

    public string Title => title;

    public string Description => description;

    public IAsset? Icon => icon;

    public IReadOnlyList<ArtifactEffect> Effects => effects;

    public ArtifactType Type => type;

    public bool OnlyShop => onlyShop;

    public bool Available => !onlyShop && (supportedSkillGroup == null || supportedSkillGroup.OnBoard);

    public bool Unlocked
    {
        get => GameData.Get(id + UnlockedSuffix, false);
        private set => GameData.Set(id + UnlockedSuffix, value);
    }

    public int Level
    {
        get => GameData.Get(id + LevelSuffix, 1);
        private set => GameData.Set(id + LevelSuffix, value);
    }

    /// <summary>Cards held towards the next level.</summary>
    public int Card
    {
        get => GameData.Get(id + CardSuffix, 0);
        set => GameData.Set(id + CardSuffix, value);
    }

    public bool Equipped
    {
        get => GameData.Get(id + EquippedSuffix, false);
        private set => GameData.Set(id + EquippedSuffix, value);
    }

    /// <summary>The 1-based slot position while equipped, else -1.</summary>
    public int EquipIndex
    {
        get => GameData.Get(id + EquipIndexSuffix, -1);
        internal set => GameData.Set(id + EquipIndexSuffix, value);
    }

    public int MaxLevel => effects.Length;

    public bool IsMaxed => Level >= MaxLevel;

    /// <summary>The cards for the next level; at the top level the last level's value.</summary>
    public int CardCost => effects.Length == 0 ? 0 : effects[Math.Clamp(Level, 0, MaxLevel - 1)].cardCost;

    public bool EnoughCard => Card >= CardCost;

    /// <summary>The gold price of the next upgrade.</summary>
    public ShortDouble Cost => (costBase * costFactor.Pow(Level - 1)).Round;

    /// <summary>
    /// The cards of the whole 5, 10, 15 … curve over all levels, less those held, never below 1:
    /// the weight of a locked or growing artifact in the reward pool.
    /// </summary>
    public int NeedCard
    {
        get
        {
            var n = MaxLevel;
            return Math.Max(1, (CardStep * n * (n - 1) / 2) - Card);
        }
    }

    public bool CanUpgrade(ShortDouble currency) => Unlocked && !IsMaxed && Card >= CardCost && currency >= Cost;

    public int GetNeedCard() => Unlocked && IsMaxed ? 0 : NeedCard;

    public string GetCurrentEffectDescription() => GetEffectDescription(Level);

    public string GetEffectDescription(int level) => ArtifactText.Describe(effects, level);

    public string GetEffectTermLocalize(int level) => ArtifactText.EffectTerm(id, effects.Length, level);

    private void NotifyChanged() => OnChangedEvent?.Invoke();

    private void NotifyUnlocked() => OnUnlockEvent?.Invoke();
}
