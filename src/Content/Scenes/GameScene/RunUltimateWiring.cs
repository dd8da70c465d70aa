/*
 * Connects a run's ultimate skill to its HUD button and to the first chapter's boss fights.
 * WireButton fills a component that the HUD already carries, while PlaceChapterOneHeadStart
 * creates its own object. Neither needs the other, but both take run.Hero, the variable holding
 * the hero, so they can run before the hero spawns.
 */
using Tarnwick.RunScreens.Hud;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>The run's ultimate wiring: the HUD button reads the run's hero and auto-play, and the first chapter's boss fights make the ultimate ready.</summary>
internal static class RunUltimateWiring
{
    public static UltimateButton? WireButton(GameplayPopup hud, Ticker ticker, RunAssets run, Tarnwick.Framework.Events.Typed.BooleanEvent? pause = null)
    {
        // Covers both a HUD without the button and a button object without the component.
        if (hud.ultimateButton?.GameObject.GetComponent<UltimateButton>() is not { } button)
        {
            return null;
        }

        button.player = run.Hero;
        button.isAutoPlay = run.IsAutoPlay;
        button.ticker = ticker;
        button.tick = true;
        button.pauseGameEvent = pause;
        button.isShownControlTutorial = run.ControlTutorialShown;
        // Comes last, once the fields above are set.
        button.Initialize();
        return button;
    }

    public static Chapter1ReduceUltimate PlaceChapterOneHeadStart(RunAssets run)
    {
        var holder = new GameObject("Chapter1ReduceUltimate");
        // Kept inactive until the event, hero and chapter are assigned, so the component never
        // becomes active half wired.
        holder.SetActive(false);
        var reduce = holder.AddComponent<Chapter1ReduceUltimate>();
        reduce.bossBeginEvent = run.BossBegin;
        reduce.player = run.Hero;
        reduce.currentChapter = run.CurrentChapterId;
        holder.SetActive(true);
        return reduce;
    }
}
