/*
 * Shows the home screen and the popups that open over it. Over does the work for most views: it
 * leaves a popup that is already on top alone, and otherwise opens it through the home tab's own
 * method or directly on the stack. OverLaterChapters changes the save before going through Over,
 * and Rewards fills the shared reward list before showing its popup. Each check answers by looking
 * at what is on top of the home stack.
 */
using Tarnwick.Home.Chapters;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Rewards;

namespace Stalwen.Content.Screens;

/// <summary>The home screen and the popups of its stack.</summary>
internal sealed class HomeScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("home", "the home screen on its fight tab", SceneNames.Home, s => s.Home?.Current is TabPopup);
        catalog.Add("chapter-choice", "the chapter list", SceneNames.Home, s => Over<SelectChapterPopup>(s, t => t.ShowSelectChapterPopup()));
        catalog.Add("chapter-choice-later", "the chapter list of a player come as far as chapter " + LaterChapter, SceneNames.Home, s => OverLaterChapters(s));
        catalog.Add("hero-choice", "the hero choice before a run", SceneNames.Home, s => Over<SelectClassPopup>(s, t => t.ShowSelectClassPopup()));
        catalog.Add("challenge-list", "the challenge chapters", SceneNames.Home, s => Over<SelectChallengeChapterPopup>(s, t => t.ShowSelectChallengeChapterPopup()));
        // No opener is given, so Over shows this popup directly on the home stack.
        catalog.Add("challenge-info", "a challenge chapter's rules and entry", SceneNames.Home, s => Over<ChallengeChapterInfoPopup>(s, null));
        catalog.Add("spin-list", "the spin chapters", SceneNames.Home, s => Over<SelectSpinChapterPopup>(s, t => t.ShowSelectSpinChapterPopup()));
        catalog.Add("spin-info", "a spin chapter's rules and entry", SceneNames.Home, s => Over<SpinChapterInfoPopup>(s, null));
        catalog.Add("rewards", "the reward popup with gold and gems", SceneNames.Home, Rewards);
    }

    /// <summary>The chapter the later chapter list stands on: one of the lands past the meadow.</summary>
    private const int LaterChapter = 8;

    /// <summary>The chapter list over the demo save brought on to a later chapter, every one before it won.</summary>
    private static bool OverLaterChapters(ScreenStage stage)
    {
        // The save is moved on while the list is still closed, so the list opens on chapter 8.
        // Once it is on top the save is left alone.
        if (stage.Home?.Current is not SelectChapterPopup)
        {
            Stalwen.Content.Chapters.ChapterReachedSave.Reach(LaterChapter);
        }

        return Over<SelectChapterPopup>(stage, t => t.ShowSelectChapterPopup());
    }

    /// <summary>Opens a popup over the home screen, by the home screen's own button when it has one.</summary>
    private static bool Over<T>(ScreenStage stage, Action<TabPopup>? button)
        where T : BasePopup
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        // Returning here keeps a repeated call from stacking a second popup of the same type.
        if (home.Current is T)
        {
            return true;
        }

        // The direct way below also serves when an opener was given but no home tab is found.
        if (button != null && stage.Find<TabPopup>() is { } tab)
        {
            button(tab);
        }
        else
        {
            home.Show<T>(false, BasePopupController.ShowAction.PauseCurrent);
        }

        // The stack is read again after opening, so the answer reflects what really came up and
        // not that something was pressed.
        return home.Current is T;
    }

    private static bool Rewards(ScreenStage stage)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        if (home.Current is RewardPopup)
        {
            return true;
        }

        var rewards = stage.HomeAssets.Rewards;
        // The list is shared through the home assets, so it is emptied first. The popup then shows
        // exactly 500 gold and 30 gems, without leftovers from another reward.
        rewards.Clear();
        rewards.Add(new RewardData { Type = RewardType.Gold, Value = new ShortDouble(500) });
        rewards.Add(new RewardData { Type = RewardType.Diamond, Value = new ShortDouble(30) });
        home.Show<RewardPopup>(false, BasePopupController.ShowAction.PauseCurrent);
        return home.Current is RewardPopup;
    }
}
