/*
 * Runs the two-board ranking screen. AfterShown publishes the player's level and power scores,
 * then clicks the power tab; Click starts an asynchronous read, and only its successful end
 * replaces _list and _index and calls OnFetched to redraw the podium, own row, list and badge. The
 * list pulls its cells back through GetItemCount and SetCell, which need those two fields to
 * match. _showing numbers the reads, so that a late one can be told from the current one.
 */
using Stalwen.Engine.UI.Scrolling;
using Stalwen.Services.GameServices;
using Tarnwick.Combat.Stats;
using Tarnwick.Home.Profile;
using Tarnwick.Modes.Rankings;
using Tarnwick.Online;

namespace Tarnwick.Home.Rankings;

/// <summary>
/// The personal rankings: the power board and the chapter board of the player's bracket, each with a
/// podium, a list, the player's own row and the checkpoint rewards. It opens on the power board. A read
/// that fails hides the overlay and keeps what was shown; one that ends after the screen closed is dropped.
/// </summary>
public partial class PersonalRankingPopup : BasePopup, IRecyclingListSource
{
    public RecyclingList? scrollRect;
    public GameObject? blockTransform;
    public PersonalLeaderboard? powerLeaderboard;
    public GameObject? deactivePowerGo;
    public DoubleVariable? powerScore;
    public Stat? physic;
    public Stat? magic;
    public Stat? defence;
    public Stat? maxHp;
    public PersonalLeaderboard? chapterLeaderboard;
    public GameObject? deactiveChapterGo;
    public Tarnwick.Run.Chapters.Chapters? mainChapters;
    public DoubleVariable? levelScore;
    public PersonalLeaderboardElement? playerElement;
    public LeaderboardTop3Element[] top3Items = [];
    public BooleanEvent? toggleHeaderBarEvent;
    public GameObject? notiGo;

    private IReadOnlyList<LeaderboardEntry> _list = [];
    /// <summary>
    /// 0 is the power board, 1 the chapter board. It starts at 1 because Click ignores the board
    /// already selected, and the power click on opening has to get through.
    /// </summary>
    private int _index = 1;
    /// <summary>
    /// Raised by each accepted click and each dismissal; a read holding an older number is stale.
    /// </summary>
    private int _showing;

    public int Selected => _index;

    public IReadOnlyList<LeaderboardEntry> Entries => _list;

    public Task? Reading { get; private set; }

    private PersonalLeaderboard? SelectedBoard => _index == 1 ? chapterLeaderboard : powerLeaderboard;

    public override void Setup()
    {
        if (scrollRect == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }

        if (scrollRect != null)
        {
            scrollRect.DataSource = this;
        }
    }

    public override void AfterShown()
    {
        base.AfterShown();
        toggleHeaderBarEvent?.Raise(false);
        if (levelScore != null)
        {
            // With chapter 4 the last unlocked the score is 5; with no chapters assigned it is 1.
            levelScore.Value = (mainChapters?.LastUnlockedChapter ?? 0) + 1;
        }

        if (powerScore != null)
        {
            powerScore.Value = PersonalRankButton.PowerScore(physic?.CombatValue ?? 0f, magic?.CombatValue ?? 0f, defence?.CombatValue ?? 0f, maxHp?.CombatValue ?? 0f);
        }

        ClickPower();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        _showing++;
        blockTransform?.SetActive(false);
        toggleHeaderBarEvent?.Raise(true);
        // Back to 1, so that the next opening's power click is not taken for a repeat and reads
        // afresh.
        _index = 1;
    }

    public void ClickPower() => Click(0);

    public void ClickChapter() => Click(1);

    public void ClickRewards()
    {
        Controller?.Show<PersonalRankingRewardPopup>(true, BasePopupController.ShowAction.DoNothing, _index);
        notiGo?.SetActive(false);
    }

    public int GetItemCount() => _list.Count;

    public void SetCell(GameObject cell, int index)
    {
        if (index < 0 || index >= _list.Count || cell.GetComponent<PersonalLeaderboardElement>() is not { } row)
        {
            return;
        }

        if (_index == 0)
        {
            row.SetupPower(_list[index]);
        }
        else
        {
            row.SetupChapter(_list[index]);
        }

        // Ranks count from 0 as cell indexes do, so an own rank of 4 colours cell 4; without an
        // own entry, -1 matches no cell.
        row.SetBackgroundColor(index, SelectedBoard?.PlayerEntry?.Rank ?? -1);
    }

    private void Click(int board)
    {
        var target = board == 1 ? chapterLeaderboard : powerLeaderboard;
        if (_index == board || target == null)
        {
            return;
        }

        var showing = ++_showing;
        blockTransform?.SetActive(true);
        var read = MainThread.Start(() => target.GetLeaderBoard(true, null));
        Reading = read;
        MainThread.When(World, read, task =>
        {
            // Tested before the overlay is touched, since the overlay may by now belong to a newer
            // read, as when the chapter tab is pressed twice and the first read ends late.
            if (showing != _showing)
            {
                return;
            }

            blockTransform?.SetActive(false);
            if (!task.IsCompletedSuccessfully || task.Result is not { } entries)
            {
                return;
            }

            _list = entries;
            _index = board;
            deactivePowerGo?.SetActive(board != 0);
            deactiveChapterGo?.SetActive(board != 1);
            OnFetched();
        });
    }

    private void OnFetched()
    {
        var board = SelectedBoard;
        var own = board?.PlayerEntry;
        if (playerElement != null)
        {
            if (_index == 0)
            {
                playerElement.SetupPower(own);
            }
            else
            {
                playerElement.SetupChapter(own);
            }

            // Passing the same number twice gives this row the player's colour, with or without an
            // entry.
            playerElement.SetBackgroundColor(own?.Rank ?? 0, own?.Rank ?? 0);
        }

        for (var k = 0; k < top3Items.Length; k++)
        {
            // With two entries, k = 2 lies past the end of the list, and null empties the third
            // place.
            top3Items[k].Setup(k < _list.Count ? _list[k] : null);
        }

        scrollRect?.ReloadData();
        notiGo?.SetActive(board?.AnyClaimable ?? false);
    }
}
