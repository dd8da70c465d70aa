/*
 * Shows and claims one track's reward for a level. Setup just stores the level and track, so
 * Refresh must follow to draw them; SeasonPassLevelItem does this for both cards of a level row.
 * Refresh takes the picture from PassRewardLook and the three states from the level data, and
 * Claim checks, claims and draws again.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Passes.Champion;
using Tarnwick.LimitedEvents.Passes.Season;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>One reward of a champion pass level (free or premium): its picture and count, frame, glow and claim state.</summary>
public class SeasonPassRewardItem : BaseMono
{
    public static readonly Color NormalFrame = new(0.3f, 0.36f, 0.5f);
    public static readonly Color SpecialFrame = new(0.85f, 0.55f, 0.95f);

    public Image? icon;
    public Text? count;
    public Image? frame;
    public GameObject? effect;
    public GameObject? claimed;
    public GameObject? locked;
    public GameObject? claimBtn;

    private ChampionSeasonLevelPassData? _seasonPassLevelData;
    /// <summary>
    /// 0 for the free track, 1 for premium.
    /// </summary>
    private int _type;

    public bool Special { get; private set; }

    /// <summary>Premium rewards past the first half get the special frame.</summary>
    public static bool SpecialFrameAt(int level, int type) => type == 1 && level > ChampionSeasonPass.FirstHalfLevels;

    /// <summary>Level 1, level 36 and every fifth level but 35 glow.</summary>
    public static bool GlowsAt(int level) => level == 1 || level == ChampionSeasonPass.FirstHalfLevels + 1 || (level % 5 == 0 && level != ChampionSeasonPass.FirstHalfLevels);

    public void Setup(ChampionSeasonLevelPassData level, int type)
    {
        _seasonPassLevelData = level;
        _type = type;
    }

    public void Refresh()
    {
        if (_seasonPassLevelData is not { } level)
        {
            return;
        }

        // One entry stands for the whole track: the first of noelRewards or, if that is empty, the
        // first of rewards. It may be null, which PassRewardLook.For answers with a picture and no
        // count.
        var entry = PassRewardLook.First(level.Reward(_type));
        var (picture, showCount) = PassRewardLook.For(entry, level.ChampionSeasonPass?.SeasonPassData);
        picture.ShowOn(icon);

        if (count != null)
        {
            count.GameObject.SetActive(showCount);
            count.Value = entry == null ? string.Empty : string.Format(CultureInfo.InvariantCulture, "x{0}", entry.count.ToString("0.#"));
        }

        Special = SpecialFrameAt(level.Level, _type);
        if (frame != null)
        {
            frame.OutlineColor = Special ? SpecialFrame : NormalFrame;
        }

        effect?.SetActive(GlowsAt(level.Level));
        var free = _type == 0;
        claimed?.SetActive(free ? level.ClaimedFreeReward : level.ClaimedPremiumReward);
        // Premium needs both the level and the purchase: at a reached level without the purchase,
        // the free card is open and the premium one locked.
        locked?.SetActive(free ? !level.UnlockedLevel : !(level.UnlockedLevel && level.UnlockedPremium));
        claimBtn?.SetActive(free ? level.ClaimableFreeReward : level.ClaimablePremiumReward);
    }

    public void Claim()
    {
        if (_seasonPassLevelData is not { } level)
        {
            return;
        }

        // Checked again at the press, since the button shows the state of the last Refresh.
        var allowed = _type == 0 ? level.ClaimableFreeReward : level.ClaimablePremiumReward;
        if (!allowed)
        {
            return;
        }

        level.Claim(_type);
        Refresh();
    }
}
