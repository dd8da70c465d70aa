using Tarnwick.Combat.Stats;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Modes.Rankings;

namespace Tarnwick.Home.Profile;

/// <summary>
/// The personal ranking button: publishes the power score from the hero's combat stats and the level
/// score from the chapters to the personal boards, unlocks from chapter <see cref="chapterUnlock"/> on,
/// shows a hand until first pressed and a badge while a board's checkpoint can be claimed.
/// </summary>
public class PersonalRankButton : BaseMono
{
    public Stat? physic;
    public Stat? magic;
    public Stat? defence;
    public Stat? maxHp;
    public DoubleVariable? powerScore;
    public DoubleVariable? levelScore;
    public InventoryManager? inventoryManager;
    public PersonalLeaderboard[] leaderBoards = [];
    public Tarnwick.Run.Chapters.Chapters? mainChapters;
    public int chapterUnlock = 10;
    public Image? icon;
    public RippleButton? button;
    public GameObject? notiGo;
    public GameObject? handGo;
    public Tarnwick.Framework.Events.Event? showPersonalRankingEvent;
    public Tarnwick.Framework.Events.Event? showViewingLeaderboardEvent;

    public bool Unlocked { get; private set; }

    public bool Clicked
    {
        get => GameData.Get(id + "_clicked", false);
        set => GameData.Set(id + "_clicked", value);
    }

    /// <summary>(physic + magic) / 2 + defence + max HP / 3, in single precision as the boards store it.</summary>
    public static double PowerScore(float physic, float magic, float defence, float maxHp) => ((physic + magic) * 0.5f) + defence + (maxHp / 3f);

    public override void ListenEvents()
    {
        base.ListenEvents();
        button?.m_OnClick.Add(OpenRanking);
        if (inventoryManager != null)
        {
            inventoryManager.OnChangedEvent += Refresh;
            inventoryManager.OnEquipChanged += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        button?.m_OnClick.callbacks.Remove(OpenRanking);
        if (inventoryManager != null)
        {
            inventoryManager.OnChangedEvent -= Refresh;
            inventoryManager.OnEquipChanged -= Refresh;
        }
    }

    public override void DoEnable() => Refresh();

    public void OnClicked()
    {
        Clicked = true;
        Refresh();
    }

    /// <summary>The button's press (refused by the button while locked) and the profile's ranking door: opens the personal rankings on the power board.</summary>
    public void OpenRanking()
    {
        OnClicked();
        showPersonalRankingEvent?.Raise();
    }

    /// <summary>The board browser, every bracket of every board.</summary>
    public void OpenBoards() => showViewingLeaderboardEvent?.Raise();

    public void Refresh()
    {
        if (powerScore != null)
        {
            powerScore.Value = PowerScore(physic?.CombatValue ?? 0f, magic?.CombatValue ?? 0f, defence?.CombatValue ?? 0f, maxHp?.CombatValue ?? 0f);
        }

        var last = mainChapters?.LastUnlockedChapter ?? 0;
        if (levelScore != null)
        {
            levelScore.Value = last + 1;
        }

        Unlocked = last + 1 >= chapterUnlock;
        handGo?.SetActive(Unlocked && !Clicked);
        if (icon != null)
        {
            icon.Greyscale = !Unlocked;
        }

        if (button != null)
        {
            button.isInteractable = Unlocked;
        }

        notiGo?.SetActive(Unlocked && leaderBoards.Any(b => b.AnyClaimable));
    }
}
