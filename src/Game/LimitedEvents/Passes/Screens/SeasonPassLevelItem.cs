/*
 * Drives one row of the pass list, whose kind is given by a type number. Setup stores the level
 * data and type, hands the data to the two reward cards of a level row, and calls Refresh, which
 * switches the parts and can be called again on its own after the pass changes. Presses go out
 * through the unlockLevel callback and the popup event, while ClaimExtraReward pays on the pass
 * directly.
 */
using Tarnwick.LimitedEvents.Passes.Champion;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>A row of the champion pass list: the title row, a level row (free reward, level badge, premium reward) or the closing bonus row of extra levels.</summary>
public class SeasonPassLevelItem : BaseMono
{
    public const int TitleRow = 0;
    public const int LevelRow = 1;
    /// <summary>
    /// Refresh treats a type other than 0 or 1 as this row.
    /// </summary>
    public const int BonusRow = 2;

    public GameObject? normalGO;
    public SeasonPassRewardItem? rewardFree;
    public SeasonPassRewardItem? rewardPremium;
    public BoardProgressSeasonLevelItem? boardProgress;
    public GameObject? downBar;
    public GameObject? unlockLevelButton;
    public GameObject? txtTitle;
    public GameObject? bonusChest;
    public GameObject? claimButton;
    public Event? showBuyPassPopupEvent;
    public FlyCoinEvent? flyCoinEvent;
    public BooleanEvent? toggleHeaderEvent;

    /// <summary>Buys one level with gems; the list's owner sets it on each cell.</summary>
    public Action? unlockLevel;

    private ChampionSeasonLevelPassData? _seasonPassLevel;
    private int _type;

    public int Type => _type;

    public ChampionSeasonLevelPassData? SeasonPassLevel => _seasonPassLevel;

    public void Setup(ChampionSeasonLevelPassData level, int type)
    {
        _seasonPassLevel = level;
        _type = type;
        if (type == LevelRow)
        {
            // 0 is the free track and 1 the premium one; the cards store this and are drawn by
            // Refresh below.
            rewardFree?.Setup(level, 0);
            rewardPremium?.Setup(level, 1);
        }

        Refresh();
    }

    public void Refresh()
    {
        // Hides the switched parts first, so a row set up again with another type keeps nothing of
        // the earlier one.
        normalGO?.SetActive(false);
        bonusChest?.SetActive(false);
        txtTitle?.SetActive(false);
        downBar?.SetActive(false);
        unlockLevelButton?.SetActive(false);
        switch (_type)
        {
            case TitleRow:
                txtTitle?.SetActive(true);
                break;
            case LevelRow:
                normalGO?.SetActive(true);
                rewardFree?.Refresh();
                rewardPremium?.Refresh();
                if (_seasonPassLevel is { } level)
                {
                    boardProgress?.Setup(level.UnlockedLevel, level.Level, level.ProgressInLevel);
                    downBar?.SetActive(level.AlmostAchieve);
                    unlockLevelButton?.SetActive(level.AlmostAchieve);
                    if (level.AlmostAchieve)
                    {
                        // The last sibling is drawn over the others, so the bar and the +1 LEVEL
                        // pill near the row's lower edge are not covered by a neighbour. This
                        // changes the child order under the row's parent.
                        Transform.SetAsLastSibling();
                    }
                }

                break;
            default:
                bonusChest?.SetActive(true);
                claimButton?.SetActive(_seasonPassLevel?.ChampionSeasonPass?.CanClaimExtraLevel ?? false);
                break;
        }
    }

    public void OnUnlockLevelClicked() => unlockLevel?.Invoke();

    public void OnClicked()
    {
        // A missing pass or a fully bought one raises nothing.
        if (_seasonPassLevel?.ChampionSeasonPass is { FullyUnlocked: false })
        {
            showBuyPassPopupEvent?.Raise();
        }
    }

    /// <summary>
    /// Pays the extra levels at once; the coins only show it, flying from the button to the gem bar
    /// with the header shown for them.
    /// </summary>
    public void ClaimExtraReward()
    {
        if (_seasonPassLevel?.ChampionSeasonPass is not { CanClaimExtraLevel: true } pass)
        {
            return;
        }

        // The gain is measured as a difference around the payment: 1200 before and 2000 after
        // gives 800.
        var before = pass.diamond?.Value.Value ?? 0d;
        pass.ClaimExtraLevel();
        var granted = (pass.diamond?.Value.Value ?? 0d) - before;
        // The payment is already done, so a missing event costs just the animation. The header is
        // told to hide again when the event's receiver calls OnCompleted.
        if (flyCoinEvent != null)
        {
            toggleHeaderEvent?.Raise(true);
            var from = claimButton?.GetComponent<RectTransform>()?.WorldRect.Center ?? Vector2.Zero;
            flyCoinEvent.Raise(new FlyCoinData { Position = from, Animated = true, Granted = granted, OnCompleted = () => toggleHeaderEvent?.Raise(false) });
        }

        Refresh();
    }
}
