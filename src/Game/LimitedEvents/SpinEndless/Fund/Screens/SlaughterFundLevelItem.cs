/*
 * Draws one row of the fund's ladder from the level it is bound to. Setup stores the level and
 * passes it to both reward cells, and ShowNormal then reads the level's current state on each
 * call, so a change in the fund needs a redraw and no new Setup.
 */
namespace Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;

/// <summary>One day of the fund: its number, the free and the premium reward, today's highlight and the lock of days to come.</summary>
public class SlaughterFundLevelItem : BaseMono
{
    public SlaughterFundRewardItem? rewardFree;
    public SlaughterFundRewardItem? rewardPremium;
    public GameObject? highlight;
    public GameObject? lockMask;
    public GameObject? downBar;
    public Text? txtLevel;
    public GameObject? boardLevelDone;

    private SlaughterFundLevelData? _slaughterFundLevel;

    public SlaughterFundLevelData? Level => _slaughterFundLevel;

    public void Setup(SlaughterFundLevelData level)
    {
        _slaughterFundLevel = level;
        rewardFree?.Setup(level, SlaughterFundLevelData.FreeTrack);
        rewardPremium?.Setup(level, SlaughterFundLevelData.PremiumTrack);
        ShowNormal();
    }

    public void Refresh() => ShowNormal();

    public void ShowNormal()
    {
        // Before Setup there is no level, and the row keeps the look it was built with.
        if (_slaughterFundLevel is not { } level)
        {
            return;
        }

        rewardFree?.Refresh();
        rewardPremium?.Refresh();
        if (txtLevel != null)
        {
            txtLevel.Value = level.Level.ToString(CultureInfo.InvariantCulture);
        }

        // The done board and the lock mask follow the same flag in opposite senses, so exactly one
        // of them is switched on.
        boardLevelDone?.SetActive(level.UnlockedLevel);
        downBar?.SetActive(level.AlmostAchieve);
        highlight?.SetActive(level.CurrentAchieve);
        lockMask?.SetActive(!level.UnlockedLevel);
    }
}
