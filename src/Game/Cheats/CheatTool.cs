#if DEBUG
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.HeroPacks.Blessing;
using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Bundle;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.WaterTree;
using Tarnwick.LimitedEvents.WaterTree.Data;
using Tarnwick.Modes.WorldBossMode;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Players;
using Tarnwick.Shop;
using Tarnwick.Shop.Growth;

namespace Tarnwick.Cheats;

/// <summary>
/// The developer's panel: each public operation jumps the game's state somewhere a tester wants to
/// look, through the owning feature's own variables and operations, which save where they always do.
/// Only in developer builds.
/// </summary>
public partial class CheatTool : BaseMono
{
    public const string MailboxStateKey = "MESSAGES_INBOX_STATE";
    public const float UnlockedPlayTime = 1_000_000f;

    public GameObject? container;
    public ShortDoubleVariable? gold;
    public ShortDoubleVariable? diamond;
    public ShortDoubleVariable? energy;
    public ShortDoubleVariable? switchStone;
    public AdventureData? adventureData;
    public Chapters? chapters;
    public Chapters? challengeChapters;
    public Chapters? spinChapters;
    public InputField? inputChapter;
    public ClassManager? classManager;
    public Artifacts? artifacts;
    public EquipmentManager? equipments;
    public PlayerVariable? playerVariable;
    public FloatVariable? playerHp;
    public FloatVariable? playerExp;
    public Stat? playerMaxHp;
    public StatModifier? buffDamage;
    public StatModifier? buffBlock;
    public Text? txtImmortalStatus;
    public Text? txtBuffAtkStatus;
    public Text? txtX5SpeedStatus;
    public FloatVariable? timeScale;
    public BooleanEvent? pauseEvent;
    public List<BooleanVariable> tutorials = [];
    public IntegerVariable? gingerPie;
    public IntegerVariable? santaHat;
    public LoadingScreenEvent? loadingScreenEvent;
    public Event? showViewingLeaderBoardPopupEvent;
    public ValkyriePackData? blessingPack;
    public LimitedBundleData? limitedBundle;
    public GrowthPathData? growthPath;
    public NoblePathData? noblePath;
    public NoelEventData? noelEventData;
    public GachaEggEventData? gachaEggEventData;
    public WaterTreeEventData? waterTreeEventData;
    public WorldBossEvent? worldBossEventData;

    private bool _immortal;
    private bool _cheatDame;
    private bool _cheatx5Speed;
    private bool _cheatx10Speed;

    public override void Initialize()
    {
        base.Initialize();
        container?.SetActive(false);
    }

    public override void Tick()
    {
        base.Tick();
        if (_immortal && playerHp != null && playerMaxHp != null)
        {
            playerHp.Value = playerMaxHp.CombatValue;
        }
    }

    public void Immortal() => _immortal = Toggle(_immortal, buffBlock, txtImmortalStatus);

    public void BuffDamage() => _cheatDame = Toggle(_cheatDame, buffDamage, txtBuffAtkStatus);

    public void x5Speed()
    {
        _cheatx5Speed = !_cheatx5Speed;
        SetSpeed(_cheatx5Speed ? 5f : 1f);
        ShowStatus(txtX5SpeedStatus, _cheatx5Speed);
    }

    public void x10Speed()
    {
        _cheatx10Speed = !_cheatx10Speed;
        SetSpeed(_cheatx10Speed ? 10f : 1f);
    }

    public void BuffExp() => playerVariable?.Value?.LevelUpImmediate(1);

    public void NoLevelUp()
    {
        if (playerExp != null)
        {
            playerExp.Value = -1_000_000_000f;
        }
    }

    public void GoHome() => loadingScreenEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Splash, scene = SceneNames.Home, minLoadTime = 4f });

    public void SkipTutorial()
    {
        foreach (var tutorial in tutorials)
        {
            tutorial.Value = true;
        }
    }

    public void AddGold() => Add(gold, 100_000_000);

    public void AddDiamond() => Add(diamond, 1000);

    public void AddSwitchStone() => Add(switchStone, 100);

    public void AddEnergy() => Add(energy, 100);

    public void AddExp100() => adventureData?.Add100Exp();

    public void AddExp1000() => adventureData?.Add1000Exp();

    public void AddExp10000() => adventureData?.Add10000Exp();

    public void AddGingerPieAndSatanHat()
    {
        if (gingerPie != null)
        {
            gingerPie.Value += 1000;
        }

        if (santaHat != null)
        {
            santaHat.Value += 1000;
        }
    }

    public void ResetMailBox() => GameData.Remove(MailboxStateKey);

    /// <summary>The blessing pack's event one day on, as if a day had passed since it started.</summary>
    public void NextDayBlessingEvent() => blessingPack?.NextDay();

    /// <summary>The limited bundle on its other pack, from the first level.</summary>
    public void ResetLimitedBundle() => limitedBundle?.ResetData();

    /// <summary>Every level of the growth path claimable again, free and VIP alike.</summary>
    public void ResetGrowthPath() => growthPath?.Reset();

    /// <summary>Every level of the noble path claimable again, free and VIP alike.</summary>
    public void ResetNoblePath() => noblePath?.Reset();

    /// <summary>Every mission of the gacha egg event complete.</summary>
    public void DebugGacha() => gachaEggEventData?.UnlockAllMissins();

    /// <summary>Every mission of the board-game event complete.</summary>
    public void DebugDice() => noelEventData?.UnlockAllMissins();

    /// <summary>Every mission of the tree-growing event complete.</summary>
    public void DebugTree() => waterTreeEventData?.UnlockAllMissins();

    /// <summary>The world boss's skills of the day drawn again.</summary>
    public void RollWorldBoss() => worldBossEventData?.DebugReroll();

    public void ShowViewingLeaderBoardPopup() => showViewingLeaderBoardPopupEvent?.Raise();

    private static bool Toggle(bool on, StatModifier? modifier, Text? status)
    {
        on = !on;
        if (on)
        {
            modifier?.ActivateEquipment();
        }
        else
        {
            modifier?.DeactivateEquipment();
        }

        ShowStatus(status, on);
        return on;
    }

    private static void ShowStatus(Text? status, bool on)
    {
        if (status == null)
        {
            return;
        }

        status.Value = on ? "on" : "off";
        status.Color = on ? new Stalwen.Engine.Rendering.Color(0f, 1f, 0f, 1f) : Stalwen.Engine.Rendering.Color.White;
    }

    private static void Add(ShortDoubleVariable? variable, double amount)
    {
        if (variable != null)
        {
            variable.Value += new ShortDouble(amount);
        }
    }

    private void SetSpeed(float scale)
    {
        if (timeScale != null)
        {
            timeScale.Value = scale;
        }

        pauseEvent?.Raise(false);
    }
}
#endif
