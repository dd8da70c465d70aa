/*
 * Registers the screens that appear during and after a chapter run, driving them through the run's
 * own events, HUD and popups. Each entry first requires stage.Run, then chains steps made by small
 * helpers such as Choice, Pause, Win and Lose. A helper returns a condition, mostly about the
 * run's top popup, and the act that brings it about, so deeper screens reuse the helper of the
 * screen they start from. DuoOffer and Coins also change the run: one the hero's skills, the other
 * by handing the hero drops.
 */
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.RunScreens.Defeat;
using Tarnwick.RunScreens.Pause;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.RunScreens.Victory;
using RunScreensHub = Tarnwick.RunScreens.Controller.RunScreens;

namespace Stalwen.Content.Screens;

/// <summary>The run's screens over a chapter run of the demo save's hero, opened the way the run opens them.</summary>
internal sealed class RunScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        // The HUD comes with the run, so a run being there is enough and no chain is needed.
        catalog.Add("run-hud", "a chapter run with its HUD", SceneNames.Game, s => s.Run != null);
        catalog.Add("run-coins", "a run with picked-up gold and gems in flight to their counters", SceneNames.Game, s => s.Run != null && s.Chain(Coins(s)));
        catalog.Add("skill-choice", "the level-up skill choice", SceneNames.Game, s => s.Run != null && s.Chain(Choice(s)));
        catalog.Add("skill-choice-duos", "the level-up skill choice with its duo panel open: each duo's recipe, a duo not yet offered under its lock", SceneNames.Game, s => s.Run != null && s.Chain(Choice(s), Duos(s)));
        catalog.Add("skill-choice-duo", "the level-up skill choice offering a duo, its two halves at their last level", SceneNames.Game, s => s.Run != null && s.Chain(DuoOffer(s)));
        catalog.Add("pause", "the pause screen", SceneNames.Game, s => s.Run != null && s.Chain(Pause(s)));
        // The pause screen has to be up first, because its home handler asks the question. With
        // another popup on top the cast gives null and nothing happens.
        catalog.Add("leave-run", "the leave-the-run question", SceneNames.Game, s => s.Run != null && s.Chain(Pause(s), (() => Top(s) is BackHomePopup, () => (Top(s) as PauseGamePopup)?.OnHome())));
        catalog.Add("victory", "the victory screen", SceneNames.Game, s => s.Run != null && s.Chain(Win(s)));
        // Win is met before this step, and the wheel counts as shown when its object is active,
        // whatever it has landed on.
        catalog.Add("victory-wheel", "the victory screen's multiplier wheel turning, as its ad's reward turns it", SceneNames.Game, s => s.Run != null && s.Chain(Win(s), (() => s.Run?.win is { spinUIGO.ActiveSelf: true }, () => s.Run?.win?.Spin())));
        catalog.Add("damage-summary", "the run's damage by skill, over the victory screen", SceneNames.Game, s => s.Run != null && s.Chain(Win(s), (() => Top(s) is Tarnwick.RunScreens.DamageTexts.SkillStatPopup, () => (Top(s) as WinPopup)?.OnClickStats())));
        catalog.Add("restart-notice", "the notice that the game must be started again, with its countdown", SceneNames.Game, s => s.Run != null && s.Chain((() => Top(s) is RestartGameNotificationPopup, () => s.Run?.controller?.ShowRestartGameNotificationPopup())));
        catalog.Add("revive-offer", "the revive offer after a death", SceneNames.Game, s => s.Run != null && s.Chain(Lose(s)));
        // Declining the revive offer leads to the defeat screen, so the offer must be up first.
        catalog.Add("defeat", "the defeat screen", SceneNames.Game, s => s.Run != null && s.Chain(Lose(s), (() => Top(s) is DefeatPopup, () => (Top(s) as LosePopup)?.OnNoThanks())));
    }

    private static BasePopup? Top(ScreenStage stage) => stage.Run?.Top;

    /// <summary>
    /// A popup without any skill groups does not count as shown, which holds the chain until the
    /// choices are filled in.
    /// </summary>
    private static (Func<bool>, Action) Choice(ScreenStage s) =>
        (() => Top(s) is SelectSkillPopup { DisplayedSkillGroups.Count: > 0 }, () => s.Run?.openSkillSelectPopupEvent?.Raise());

    /// <summary>
    /// Waits for the panel to open, not just for its flag: at a scale of 0.5 it is still growing
    /// and fails, at 0.9 it passes.
    /// </summary>
    private static (Func<bool>, Action) Duos(ScreenStage s) =>
        (() => Top(s) is SelectSkillPopup { InfoOn: true, combinedSkillContainer.LocalScale.X: > 0.8f }, () => (Top(s) as SelectSkillPopup)?.EnableCombinedSkillInfo());

    /// <summary>The thunder darts' halves maxed on the hero's board, then a level-up: past the run's first roll a duo ready to take is offered first.</summary>
    private static (Func<bool>, Action) DuoOffer(ScreenStage s) =>
        (() => Top(s) is SelectSkillPopup choice && choice.DisplayedSkillGroups.Any(g => g.type == Tarnwick.Skills.Core.SkillType.Combined), () => OfferDuo(s));

    private static void OfferDuo(ScreenStage s)
    {
        // Without a hero whose skill manager is the board type, nothing is changed and no level-up
        // is raised.
        if (s.Run?.player?.Value is not { skillManager: Tarnwick.Skills.Board.SkillManager board } hero)
        {
            return;
        }

        // The duo has to be in the table: the lookup's result is used without a null check.
        foreach (var half in Skills.DuoTable.Find(Skills.DuoTable.ThunderDarts)!.Halves)
        {
            var group = board.AllGroups.Find(g => g.id == half);
            // A half already at its last level is left as it is, so calling this again does not
            // activate it twice.
            if (group == null || group.Maxed)
            {
                continue;
            }

            // The level in use is switched off before the last one is switched on, so the two are
            // not active together.
            group.GetActivated()?.Deactivate();
            // The last entry is the highest level: in a group of five that is index 4.
            group.skills[^1].Activate(hero);
            // Activating a skill here does not by itself put its group among the active ones, so
            // it is added, once at most.
            if (board.activeSkillGroup is { } active && !active.Contains(group))
            {
                active.Add(group);
            }
        }

        // The result is dropped on purpose: this uses up the run's first roll, so that the choice
        // raised next can offer the duo.
        board.GetRandomSkill(3, false, null);
        s.Run.openSkillSelectPopupEvent?.Raise();
    }

    /// <summary>
    /// Shown as soon as any coin is in flight, so the screen is caught while coins are still on
    /// their way.
    /// </summary>
    private static (Func<bool>, Action) Coins(ScreenStage s) =>
        (() => s.Find<FlyCoinTarget>() is { CoinsOut: > 0 }, () => PickUpCoins(s));

    /// <summary>
    /// Goes through the hero's own pickup with 5 gold and 1 gem, so the counters are reached the
    /// way a real drop reaches them.
    /// </summary>
    private static void PickUpCoins(ScreenStage s)
    {
        if (s.Run?.player?.Value is { } hero)
        {
            hero.Pickup(Drop(Tarnwick.Run.Drops.DropItemType.Gold, 5f));
            hero.Pickup(Drop(Tarnwick.Run.Drops.DropItemType.Diamond, 1f));
        }
    }

    /// <summary>
    /// Makes a bare drop on a new object, with type and value set before the hero receives it.
    /// </summary>
    private static Tarnwick.Run.Drops.DropItem Drop(Tarnwick.Run.Drops.DropItemType type, float value)
    {
        var item = new Engine.Objects.GameObject("harness_drop").AddComponent<Tarnwick.Run.Drops.DropItem>();
        item.type = type;
        item.value = value;
        return item;
    }

    private static (Func<bool>, Action) Pause(ScreenStage s) =>
        (() => Top(s) is PauseGamePopup, () => s.Run?.hud?.OnPauseClicked());

    /// <summary>
    /// The popup alone is not enough: its continue button must be active, so the wheel and damage
    /// steps start from a finished victory screen.
    /// </summary>
    private static (Func<bool>, Action) Win(ScreenStage s) =>
        (() => Top(s) is WinPopup { continueButton.ActiveSelf: true }, () => Raise(s.Run, r => r.winEvent));

    private static (Func<bool>, Action) Lose(ScreenStage s) =>
        (() => Top(s) is LosePopup, () => Raise(s.Run, r => r.loseEvent));

    /// <summary>
    /// Does nothing when the run or the picked event is missing; the popup then stays away and the
    /// step is not met.
    /// </summary>
    private static void Raise(RunScreensHub? run, Func<RunScreensHub, Tarnwick.Framework.Events.Event?> pick)
    {
        if (run != null)
        {
            pick(run)?.Raise();
        }
    }
}
