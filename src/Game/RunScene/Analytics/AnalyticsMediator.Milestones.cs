/*
 * Reports one-off player milestones, such as a first hero upgrade, a tutorial step or a boss kill,
 * as analytics events. Each handler passes its own event to Milestone, which adds the same four
 * fields and raises it. The chapter and hero class come from the fields the run reports also use,
 * so both must be assigned for a full payload.
 */
namespace Tarnwick.RunScene.Analytics;

public partial class AnalyticsMediator
{
    /// <summary>
    /// Each milestone has its own event, so one left unassigned silences that milestone alone.
    /// </summary>
    public DictionaryEvent? BuyBattlePass;
    public DictionaryEvent? ClickBattlePass;
    public DictionaryEvent? UpgradeHeroFirstTime;
    public DictionaryEvent? OpenRareChestFirstTime;
    public DictionaryEvent? OpenGoldChestFirstTime;
    public DictionaryEvent? ClickDailyReward;
    public DictionaryEvent? ClaimDailyReward;
    public DictionaryEvent? TutorialUpLevel1;
    public DictionaryEvent? TutorialUpLevel2;
    public DictionaryEvent? TutorialUpLevel3;
    public DictionaryEvent? TutorialUseUltimate;
    public DictionaryEvent? KillMiniBoss1;
    public DictionaryEvent? KillMiniBoss2;
    public DictionaryEvent? KillBoss1;
    public DictionaryEvent? KillBoss2;

    public void OnBuyBattlePass() => Milestone(BuyBattlePass);

    public void OnClickOpenBattlePass() => Milestone(ClickBattlePass);

    /// <summary>
    /// Nothing here remembers an earlier call, so being first is for the caller to ensure: a second
    /// call raises the event again.
    /// </summary>
    public void OnFirstTimeUpgradeHero() => Milestone(UpgradeHeroFirstTime);

    public void OnFirstTimeOpenRareChest() => Milestone(OpenRareChestFirstTime);

    public void OnFirstTimeOpenGoldChest() => Milestone(OpenGoldChestFirstTime);

    public void OnShowDailyRewardPopup() => Milestone(ClickDailyReward);

    public void OnClaimDailyRewardPopup() => Milestone(ClaimDailyReward);

    public void OnShowTutorialUpLevel1() => Milestone(TutorialUpLevel1);

    public void OnShowTutorialUpLevel2() => Milestone(TutorialUpLevel2);

    public void OnShowTutorialUpLevel3() => Milestone(TutorialUpLevel3);

    public void OnShowTutorialUseUltimate() => Milestone(TutorialUseUltimate);

    public void OnKillMiniBoss1() => Milestone(KillMiniBoss1);

    public void OnKillMiniBoss2() => Milestone(KillMiniBoss2);

    public void OnKillBoss1() => Milestone(KillBoss1);

    public void OnKillBoss2() => Milestone(KillBoss2);

    /// <summary>Milestones always name the main road's current chapter, whatever mode is played.</summary>
    private void Milestone(DictionaryEvent? report)
    {
        // Without a current chapter there is nothing to fill the payload from, so the milestone is
        // dropped, not queued.
        if (report == null || chapters?.CurrentChapter is not { } chapter)
        {
            return;
        }

        // The class is the bare hero id, without the suffix that CurrentClass adds, and is empty
        // when no class is set.
        report.Raise(new Dictionary<string, object>
        {
            ["index"] = chapter.Index + 1,
            ["name"] = chapter.Index,
            ["id"] = chapter.id,
            ["class"] = currentClass?.Value?.id ?? string.Empty,
        });
    }
}
