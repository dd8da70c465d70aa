/*
 * Draws one carnival mission and handles its claim and guide presses. Setup binds the mission and
 * Refresh derives the whole look from it, so no display state is kept here. The row does not
 * subscribe to the mission: progress made later appears only when Refresh is called again.
 */
using Stalwen.Engine.Localization;

namespace Tarnwick.Home.Missions;

/// <summary>A carnival mission row: progress, the medals and the gems it pays, and the claim, guide or claimed look by its state.</summary>
public class CarnivalMissionItem : BaseMono
{
    public const string ProgressFormat = "({0:0.#}/{1:0.#})";

    /// <summary>
    /// Parsed once and shared by all rows, so a refresh does not parse the format again.
    /// </summary>
    private static readonly System.Text.CompositeFormat ProgressText = System.Text.CompositeFormat.Parse(ProgressFormat);

    public Text? titleText;
    public Text? progressText;
    public Text? medalRewardText;
    public Text? diamondRewardText;
    public Event? flyMedalEvent;
    public Event? flyDiamondEvent;
    public GameObject? check;
    public GameObject? claimButton;
    public GameObject? guideButton;
    public GameObject? claimed;
    public GameObject? claimableBG;

    public Mission? mission;

    public void Setup(Mission bound)
    {
        mission = bound;
        Refresh();
    }

    public void Refresh()
    {
        if (mission is not { } m)
        {
            return;
        }

        if (titleText != null)
        {
            if (titleText.GameObject.GetComponent<LocalizedText>() is { } localized)
            {
                localized.SetTerm(m.Description);
            }
            else
            {
                // Without a LocalizedText the label is filled by MissionText from the mission
                // itself, not from its finished description.
                MissionText.Show(titleText, m);
            }
        }

        var target = m.targetValue.Value;
        if (progressText != null)
        {
            // Progress is capped at the target: 12 of 10 reads (10/10), while 2.5 of 10 reads
            // (2.5/10).
            progressText.Value = string.Format(CultureInfo.InvariantCulture, ProgressText, Math.Min(m.Value.Value, target), target);
        }

        if (medalRewardText != null)
        {
            medalRewardText.Value = m.reward.ToString(CultureInfo.InvariantCulture);
        }

        if (diamondRewardText != null)
        {
            // A mission without an extra reward shows the default count.
            diamondRewardText.Value = (m.extraReward?.count ?? default).ToString();
        }

        var isClaimed = m.Claimed;
        var claimable = m.Claimable;
        check?.SetActive(isClaimed);
        claimed?.SetActive(isClaimed);
        claimButton?.SetActive(claimable);
        claimableBG?.SetActive(claimable);
        // Claimable is also false while the season pass is locked, so a mission that has reached
        // its target can still show the guide button.
        guideButton?.SetActive(!claimable && !isClaimed && m.guideEvent != null);
    }

    public virtual void Guide() => mission?.guideEvent?.Raise();

    /// <summary>Claims a claimable mission: medals and gems fly from their labels.</summary>
    public virtual void Claim()
    {
        // Checked before anything is raised, so a press on an unfinished or already claimed
        // mission sends no medals or gems flying.
        if (mission is not { Claimable: true } m)
        {
            return;
        }

        m.Claim();
        flyMedalEvent?.Raise();
        flyDiamondEvent?.Raise();
        claimButton?.SetActive(false);
        // The mission now counts as claimed, so this swaps the claim look for the claimed one.
        Refresh();
    }
}
