/*
 * Shows one fund reward and lets the player claim it, redrawing from the level object rather than
 * keeping state of its own. Setup binds the item to a level and a track and draws it; Refresh can
 * then be called again whenever the level changes. Claim goes through the level to the fund's
 * config, which marks the reward as claimed and grants it, and then redraws this item.
 */
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;

/// <summary>One reward of a fund level on one track: its count, its claimed, locked or claim state, and the sparkle of the landmark levels.</summary>
public class SlaughterFundRewardItem : BaseMono
{
    public Image? icon;
    public Text? count;
    public Image? bg;
    public GameObject? effect;
    public GameObject? claimed;
    public GameObject? locked;
    public GameObject? claimBtn;

    private SlaughterFundLevelData? _slaughterFundLevelData;
    private int _type;

    public void Setup(SlaughterFundLevelData level, int type)
    {
        _slaughterFundLevelData = level;
        _type = type;
        Refresh();
    }

    public void Refresh()
    {
        // Before Setup has bound a level there is nothing to draw, so the scene objects stay as
        // they are.
        if (_slaughterFundLevelData is not { } level)
        {
            return;
        }

        var premium = _type != SlaughterFundLevelData.FreeTrack;
        var converter = (premium ? level.premiumReward : level.freeReward) as EventRewardConverter;
        // Pictures just the first entry of the reward. With no entries, or a reward of another
        // type, the icon and count keep what they showed before.
        if (converter?.noelRewards is { Length: > 0 } entries)
        {
            (entries[0].noelRewardType == EventRewardType.Normal ? RewardIcons.For(entries[0].type) : RewardIcons.For(entries[0].noelRewardType)).ShowOn(icon);

            if (count != null)
            {
                count.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", entries[0].count);
            }
        }

        if (bg != null)
        {
            bg.Color = premium ? EventArt.Dusk : EventArt.Row;
        }

        effect?.SetActive(SlaughterFundLevelData.ShowsEffect(level.Level));
        if (premium)
        {
            claimed?.SetActive(level.ClaimedPremiumReward);
            // The premium reward needs both the purchase and the open day: on an open level
            // without the purchase the lock shows and the claim button stays hidden.
            locked?.SetActive(!level.UnlockedPremium || !level.UnlockedLevel);
            claimBtn?.SetActive(level.ClaimablePremiumReward);
        }
        else
        {
            claimed?.SetActive(level.ClaimedFreeReward);
            locked?.SetActive(!level.UnlockedLevel);
            claimBtn?.SetActive(level.ClaimableFreeReward);
        }
    }

    public void Claim()
    {
        if (_slaughterFundLevelData is not { } level)
        {
            return;
        }

        // Reads the claim state at the tap instead of relying on the button's visibility, so a
        // second tap on a claimed reward ends here.
        var claimable = _type == SlaughterFundLevelData.FreeTrack ? level.ClaimableFreeReward : level.ClaimablePremiumReward;
        if (!claimable)
        {
            return;
        }

        level.Claim(_type);
        Refresh();
    }
}
