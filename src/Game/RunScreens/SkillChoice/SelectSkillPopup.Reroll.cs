using Tarnwick.Run.Launcher;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>The ad redraw and the auto-pick countdown.</summary>
public partial class SelectSkillPopup
{
    public const string RerollAnalyticsName = "reroll_skill";

    /// <summary>Bound to the redraw button: free and repeatable in a trial run, else one redraw per opening for a rewarded ad.</summary>
    public void OnReRollAds()
    {
        if (Mode == GameMode.TrialHero)
        {
            Redraw();
            return;
        }

        if (adsShowRewardedEvent == null)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, "No rewarded-ad request is configured; the redraw is not offered");
            return;
        }

        adsShowRewardedEvent.Raise(new AdsShowRewardedData
        {
            placementType = RerollPlacement,
            OnCompleted = OnRerollAdCompleted,
        });
    }

    private void OnRerollAdCompleted()
    {
        // The ad may finish after the choice was made and closed; a redraw then would change nothing the player sees.
        if (!GameObject.ActiveInHierarchy || _picked)
        {
            return;
        }

        rerollAdsButton?.SetActive(showDebug is { Value: true });
        Redraw();
        rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = RerollAnalyticsName });
    }

    private void Redraw()
    {
        rollSkillEvent?.Raise();
        Roll(false, null);
        // The recommended card may have changed; a countdown in progress follows the new offer.
        if (AutoPickPending)
        {
            OnAutoSelect(displayedSkillGroups);
        }
    }

    /// <summary>Starts the countdown to pick the card the skill board recommends, when auto-play is on.</summary>
    public void OnAutoSelect(IReadOnlyList<SkillGroup> groups)
    {
        StopAutoPick();
        if (isAutoPlay is not { Value: true } || skillManager == null || groups.Count == 0 || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        var offered = new SkillGroup[groups.Count];
        for (var i = 0; i < offered.Length; i++)
        {
            offered[i] = groups[i];
        }

        var recommended = skillManager.GetAutoSkillGroup(offered)?.GetNextLevel();
        if (recommended == null)
        {
            return;
        }

        for (var i = 0; i < items.Length && i < groups.Count; i++)
        {
            if (items[i].SkillId == recommended.id)
            {
                countDownCoroutine = StartRoutine(AutoPick(items[i]));
                return;
            }
        }
    }

    /// <summary>The auto-play toggle's change: on starts the countdown, off cancels it.</summary>
    public void OnAutoPlayChanged(bool on)
    {
        if (on)
        {
            OnAutoSelect(displayedSkillGroups);
        }
        else
        {
            StopAutoPick();
        }
    }

    private void StopAutoPick()
    {
        StopRoutine(countDownCoroutine);
        countDownCoroutine = null;
    }

    private IEnumerator AutoPick(SelectSkillItem card)
    {
        yield return new WaitRealSeconds(AutoCountdownDuration);
        countDownCoroutine = null;
        if (isAutoPlay is { Value: true })
        {
            card.AutoSelect();
        }
    }
}
