/*
 * Builds the parts shared by the daily and gift cards and leaves their state to the subclasses. A
 * subclass calls BuildLook once from its Setup, then sets buttons and marks in Refresh. A press on
 * the claim button runs the subclass's ClaimReward, which ends in Changed so that the list can
 * reorder its cards.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.TopUp;

/// <summary>The look of a top-up card: title, progress, the first rewards, a top-up or claim button and the done mark.</summary>
public abstract class TopUpCard : BaseMono
{
    /// <summary>
    /// Also the row step of TopUpCardList; the panel is drawn 8 units shorter, which leaves a gap
    /// between cards.
    /// </summary>
    public const float Height = 120f;

    public Text? title;
    public Text? progressPercent;
    public Image? progress;
    public Button? topUpButton;
    public Button? claimButton;
    public GameObject? lockIcon;
    public GameObject? done;
    public RewardItem? rewardItemPrefab;

    /// <summary>
    /// Local money per dollar; subclasses multiply their dollar values by it before display.
    /// </summary>
    protected float basePrice;

    /// <summary>Invoked after a claim, so the tab can move the card below the open ones.</summary>
    public event Action? OnChanged;

    public abstract bool IsClaimed();

    public abstract void Refresh();

    public abstract void ClaimReward();

    /// <summary>
    /// Subclasses can't invoke an event declared here, so they raise it through this method.
    /// </summary>
    protected void Changed() => OnChanged?.Invoke();

    protected void BuildLook(IReadOnlyList<Heroes.Rewards.RewardWeight> entries)
    {
        var t = Transform;
        HomeArt.Panelled(t, "Back", new Vector2(470f, Height - 8f), Vector2.Zero, RoyalArt.Card, 18f);
        title = RoyalArt.Label(t, "Title", string.Empty, 18f, new Vector2(300f, 26f), new Vector2(-70f, 40f), HomeArt.Gold, TextAnchor.MiddleLeft);
        progress = RoyalArt.ProgressBar(t, "Progress", new Vector2(170f, 20f), new Vector2(-125f, 8f), HomeArt.Green);
        progressPercent = RoyalArt.Label(progress.Transform.Parent!, "Percent", string.Empty, 14f, new Vector2(170f, 20f), Vector2.Zero);
        RoyalArt.Cells(t, rewardItemPrefab, [.. entries.Take(3)], new Vector2(-110f, -32f), scale: 0.52f, step: 56f);
        // Both buttons and the done mark share one position, so Refresh must keep the two buttons
        // from showing together.
        topUpButton = ArmouryArt.Action(t, "TopUp", "TOP UP", new Vector2(120f, 46f), new Vector2(165f, -10f), HomeArt.Play, () => { });
        claimButton = ArmouryArt.Action(t, "Claim", "CLAIM", new Vector2(120f, 46f), new Vector2(165f, -10f), HomeArt.Green, ClaimReward);
        lockIcon = RoyalArt.Mark(t, "Lock", "LOCKED", new Vector2(165f, 35f), HomeArt.Muted);
        done = RoyalArt.Mark(t, "Done", "DONE", new Vector2(165f, -10f), HomeArt.Gold);
    }

    protected void ShowProgress(float shown, float target)
    {
        if (progress != null)
        {
            // Spending 30 of 120 fills 0.25 and more than 120 stays at 1; a target of zero counts
            // as full, which also avoids dividing by it.
            progress.FillAmount = target <= 0 ? 1f : Math.Clamp(shown / target, 0f, 1f);
        }

        ArmouryArt.Set(progressPercent, string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}/{1}", shown, target));
    }
}
