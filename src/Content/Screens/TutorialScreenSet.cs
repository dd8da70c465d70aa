/*
 * Registers home-scene screens for the tutorials, the challenge highlight and the new-skills
 * announcements, each with a function that drives the game there and tells whether the screen is
 * up. The helpers share one shape: they return false while the stage has no home controller, then
 * hand the stage a chain of steps, each pairing a test with an action. The first step waits for
 * the tab popup to be current. The last writes the saved flags or tutorial state the screen
 * depends on and then opens it, in that order, since the opening call comes after the state it is
 * meant to show.
 */
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Tutorials;

namespace Stalwen.Content.Screens;

/// <summary>The home tutorials: the first phase's two steps, the second phase's first, the challenge highlight and the new-skills announcements.</summary>
internal sealed class TutorialScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        // The State pattern makes the test stricter than the popup's type: an onboarding popup
        // whose State is still null does not count as shown.
        catalog.Add("tutorial", "the first tutorial's step over PLAY", SceneNames.Home, s => Phase(s, 0, phase2: false, () => s.Home?.Current is OnBoardingPopup { State: not null }));
        // Step 1 sits over another popup, so two things must hold: the onboarding popup is current
        // with a state, and a hero choice with at least one button can be found. An empty hero
        // choice keeps the test false.
        catalog.Add("tutorial-hero", "the first tutorial's step over the hero choice", SceneNames.Home, s => Phase(s, 1, phase2: false, () => s.Home?.Current is OnBoardingPopup { State: not null } && s.Find<SelectClassPopup>() is { Buttons.Count: > 0 }));
        catalog.Add("tutorial-phase2", "the second tutorial's step over the idle rewards", SceneNames.Home, s => Phase(s, 0, phase2: true, () => s.Home?.Current is OnBoardingPhase2Popup { State: not null }));
        catalog.Add("challenge-tutorial", "the challenge chapters' highlight once they open", SceneNames.Home, Challenge);
        catalog.Add("new-skills", "the new-skills announcement the hero choice opens for the second chapter's skills", SceneNames.Home, NewSkills);
        catalog.Add("new-skills-duo", "the new-skills announcement of the third chapter: its great axe and the two duos of the second chapter's skills", SceneNames.Home, s => Announcement(s, 3));
        catalog.Add("new-skills-one", "the new-skills announcement of the fifth chapter: one skill, its levels and how it evolves", SceneNames.Home, s => Announcement(s, 5));
        catalog.Add("new-skills-empty", "the new-skills announcement opened without skills, an empty frame", SceneNames.Home, s => Open(s, h => h.ShowSkillUnlockedPopup(), c => c is SkillUnlockedPopup));
    }

    /// <summary>Puts the phase back to <paramref name="step"/> and lets the fight tab start it, as a player at that point would see it.</summary>
    private static bool Phase(ScreenStage s, int step, bool phase2, Func<bool> shown)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        // The opening step has an empty action because nothing needs pressing; its test alone
        // holds the chain until the home tabs are current.
        return s.Chain(
            (() => home.Current is TabPopup, () => { }
        ),
            (shown, () =>
            {
                var assets = HomeSceneAssets.For(s.World);
                var fight = s.Find<FightTab>();
                if (phase2)
                {
                    // The second phase has its own done flag and step value, separate from the
                    // first phase's. Both are written before the popup is asked for, and the
                    // return keeps the first phase's values untouched.
                    assets.IsDoneTutorialPhase2Routine.Value = false;
                    assets.CurrentStateTutorialPhase2.Value = step;
                    fight?.ShowOnBoardingPhase2Popup();
                    return;
                }

                assets.IsDoneTutorialRoutine.Value = false;
                assets.CurrentStateTutorial.Value = step;
                // With step 1, play is pressed first and the onboarding popup is requested from
                // the home controller afterwards, because the test wants that popup current while
                // the hero choice is also present. Step 0 needs no hero choice and goes through
                // the fight tab alone.
                if (step > 0)
                {
                    fight?.OnClickPlay();
                    home.ShowOnBoardingPopup();
                    return;
                }

                fight?.ShowOnBoardingPopup();
            }
        ));
    }

    /// <summary>The second chapter's announcement not yet seen, then the hero choice, which opens it over itself.</summary>
    private static bool NewSkills(ScreenStage s)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        return s.Chain(
            (() => home.Current is TabPopup, () => { }
        ),
            (() => home.Current is SkillUnlockedPopup, () =>
            {
                // Clearing the shown flag comes before opening the hero choice, which is what
                // brings up the announcement the test looks for.
                Tarnwick.Framework.DataStorage.GameData.Set("chapter_2" + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, false);
                s.Find<TabPopup>()?.ShowSelectClassPopup();
            }
        ));
    }

    /// <summary>The chapters before <paramref name="chapter"/> won and announced, its own announcement not yet seen, then the hero choice.</summary>
    private static bool Announcement(ScreenStage s, int chapter)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        return s.Chain(
            (() => home.Current is TabPopup, () => { }
        ),
            (() => home.Current is SkillUnlockedPopup, () =>
            {
                // The loop stops short of the requested chapter. For chapter 3 it marks chapters 1
                // and 2 as won and shown, and then only chapter 3's shown flag is cleared, leaving
                // chapter 3 as the one unseen among them.
                for (var i = 1; i < chapter; i++)
                {
                    Tarnwick.Framework.DataStorage.GameData.Set($"chapter_{i}_chapter_won", true);
                    Tarnwick.Framework.DataStorage.GameData.Set($"chapter_{i}" + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, true);
                }

                Tarnwick.Framework.DataStorage.GameData.Set($"chapter_{chapter}" + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, false);
                s.Find<TabPopup>()?.ShowSelectClassPopup();
            }
        ));
    }

    private static bool Challenge(ScreenStage s)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        return s.Chain(
            (() => home.Current is TabPopup, () => { }
        ),
            (() => home.Current is ChallengeTutorialPopup, () =>
            {
                // Both values are reset before the popup is shown by name, so a highlight seen
                // earlier in the same save starts again from state 0.
                HomeSceneTutorials.ChallengeTutorialShown.Value = false;
                HomeSceneTutorials.ChallengeTutorialState.Value = 0;
                home.ShowNamed(HomePopupNames.ChallengeTutorialPopup);
            }
        ));
    }

    /// <summary>
    /// Opens a popup straight from the home controller without touching saved data. The test
    /// receives the current popup, which may be null, so a caller's pattern has to give false for
    /// null, as a type pattern does.
    /// </summary>
    private static bool Open(ScreenStage s, Action<HomePopupController> show, Func<Tarnwick.Framework.UI.Popups.BasePopup?, bool> shown)
    {
        if (s.Home is not { } home)
        {
            return false;
        }

        return s.Chain((() => home.Current is TabPopup, () => { }), (() => shown(home.Current), () => show(home)));
    }
}
