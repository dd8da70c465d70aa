/*
 * Adds the season, the purchase state and a countdown to the level and progress that
 * ChampionPassView fills. Show runs on a refresh with a pass set, while Tick rewrites the time and
 * starts the season reset when it runs out.
 */
using Tarnwick.LimitedEvents.Passes.Champion;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The champion pass header: season number, countdown to the next UTC month, level and progress, and which tracks are bought.</summary>
public class SeasonPassInfoController : ChampionPassView
{
    public Text? txtSeason;
    public Text? txtTimeRemain;
    public GameObject? freeIcon;
    public GameObject? vipIcon;
    public GameObject? premiumIcon;
    public GameObject? buyPassBtn;

    public SeasonPassInfoController() => tick = true;

    protected override void Show(ChampionSeasonPass pass)
    {
        // Stays on for a pass that is bought in part.
        buyPassBtn?.SetActive(!pass.FullyUnlocked);
        freeIcon?.SetActive(pass.NoneUnlocked);
        vipIcon?.SetActive(pass.PartiallyUnlocked);
        premiumIcon?.SetActive(pass.FullyUnlocked);
        if (txtSeason != null)
        {
            txtSeason.SetTemplate("Season {season}", ("season", pass.Season.ToString(CultureInfo.InvariantCulture)));
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimeRemain == null || seasonPassData is not { } pass)
        {
            return;
        }

        txtTimeRemain.Value = TimeUtils.FormatTimeSpan4(pass.RemainTime);
        // A header hidden in the hierarchy does not start the reset. CheckResetSeason comes before
        // RefreshData, so the refresh works on the state the reset check leaves.
        if (txtTimeRemain.GameObject.ActiveInHierarchy && pass.RemainTime <= 0)
        {
            pass.CheckResetSeason();
            pass.RefreshData();
        }
    }
}
