using Tarnwick.Combat.Stats;
using Tarnwick.Core;
using Tarnwick.DataStorage;
using Tarnwick.Variables;

namespace Tarnwick.Home.Profile;

/// <summary>
/// The personal ranking button: publishes the power score from the hero's combat stats and the level
/// score from the chapters, and unlocks from chapter <see cref="chapterUnlock"/> on.
/// </summary>
public class PersonalRankButton : BaseMono
{
    public Stat? physic;
    public Stat? magic;
    public Stat? defence;
    public Stat? maxHp;
    public DoubleVariable? powerScore;
    public DoubleVariable? levelScore;
    public Tarnwick.Run.Chapters.Chapters? mainChapters;
    public int chapterUnlock = 10;
    public Stalwen.Engine.Objects.GameObject? handGo;
    public Tarnwick.Events.Event? showPersonalRankingEvent;

    /// <summary>The boards whose claimable checkpoints light <see cref="notiGo"/>.</summary>
    public Tarnwick.Modes.Rankings.PersonalLeaderboard[] boards = [];
    public Stalwen.Engine.Objects.GameObject? notiGo;
    public Tarnwick.Events.Event? showViewingLeaderboardEvent;

    public bool Unlocked { get; private set; }

    public bool Clicked
    {
        get => GameData.Get(id + "_clicked", false);
        set => GameData.Set(id + "_clicked", value);
    }

    /// <summary>(physic + magic) / 2 + defence + max HP / 3, in single precision as the boards store it.</summary>
    public static double PowerScore(float physic, float magic, float defence, float maxHp) => ((physic + magic) * 0.5f) + defence + (maxHp / 3f);

    public override void DoEnable() => Refresh();

    public void OnClicked()
    {
        Clicked = true;
        Refresh();
    }

    /// <summary>The ranking button: opens the personal rankings on the power board.</summary>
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
        notiGo?.SetActive(boards.Any(b => b.AnyClaimable));
    }
}
