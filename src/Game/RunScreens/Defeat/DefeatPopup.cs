using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.RunScreens.Victory;

namespace Tarnwick.RunScreens.Defeat;

/// <summary>
/// The result screen of a lost run (not endless, endless spin or world boss). The defeat rewards are in
/// the balances from the lose popup's grant; the counters show them arriving when the coins fly.
/// </summary>
public class DefeatPopup : ResultScreen
{
    public const float HomeLoad = 1f;
    public const string DefeatBonusAction = "defeat_chapter_bonus";

    public BooleanEvent? toggleHeaderEvent;
    public IEndlessRunState? endlessModeData;

    /// <summary>Current gauntlet level, from 0 (the boss gauntlet's state).</summary>
    public Framework.Variables.IntegerVariable? tournamentLevelIndex;

    /// <summary>Current challenge chapter, from 0.</summary>
    public Framework.Variables.IntegerVariable? challengeChapterIndex;
    public PlayAudioEvent? playAudioEvent;
    public Stalwen.Engine.Assets.IAsset? loseAudioClip;
    public GameObject? saleValkyriePopup;
    public Class? valkyrieClass;

    protected override float HomeLoadTime => HomeLoad;

    protected override string BonusAction => DefeatBonusAction;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        var index = chapters?.CurrentChapterIndex ?? 0;
        saleValkyriePopup?.SetActive(DefeatTitle.ShowsSale(index, chapters?.CurrentChapterAttempts ?? 0, valkyrieClass is { Unlocked: false }));
        BuildList(ShownRewards.ForDefeat(collection ?? []));
        if (chapterIndex != null)
        {
            var (title, shownIndex) = DefeatTitle.For(Mode, index, tournamentLevelIndex?.Value ?? 0, endlessModeData?.TraveledDistance ?? 0f, challengeChapterIndex?.Value ?? 0);
            chapterIndex.SetTemplate(title, ("index", shownIndex));
        }

        chapters?.MarkCurrentLostLastPlay();
        ShowSummary("SURVIVED");
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (loseAudioClip != null)
        {
            playAudioEvent?.Raise(loseAudioClip);
        }

        // The run's time scale comes back while this screen is open.
        pauseGameEvent?.Raise(false);
        icon?.SetActive(true);
        Experience.Play();
        var sequence = Tweens.Sequence().AppendInterval(1f).SetUnscaled();
        for (var i = 0; i < Shown.Count; i++)
        {
            var index = i;
            sequence.AppendCallback(() => Pop(index)).AppendInterval(0.3f);
        }

        sequence.AppendCallback(ShowContinue);
        turnOnHeaderEvent?.Raise(true);
    }

    private void ShowContinue()
    {
        toggleHeaderEvent?.Raise(true);
        continueButton?.SetActive(true);
        if (continueButton != null)
        {
            Punch(continueButton.Transform);
        }
    }

    public void OnContinueClicked()
    {
        if (Leaving)
        {
            return;
        }

        var all = collection ?? [];
        FlyAndLeave(all.Any(static r => r.Type == RewardType.Gold && r.Value.Value != 0), all.Any(static r => r.Type == RewardType.Diamond && r.Value.Value != 0));
    }
}
