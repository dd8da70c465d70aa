using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.RunScreens.Revive;
using Tarnwick.RunScreens.Views;

namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>The spin runs' own screens and their parts of the result screens.</summary>
public sealed class SpinScreensBuilder(RunBuildContext context, SpinBuilder spin, IReadOnlyDictionary<string, Tarnwick.Heroes.Classes.Class> classes) : ContentBuilder(context)
{
    /// <summary>Raised by the hero's level-up in the endless spin run; the spin skill pick answers it.</summary>
    public Event OpenSpinSkillChoice { get; } = new() { id = "open_spin_skill_select_popup" };

    /// <summary>
    /// The spin runs' own screens on the run stack, before its controller registers them: their HUD
    /// (the learnt spin skills, bars, pause) and the spin skill pick, which the hero's level-up opens.
    /// </summary>
    public void BuildScreens(Transform stack, Tarnwick.RunScreens.Controller.GamePopupController controller, FlowAssets flow, BooleanEvent pause, Event closed, Tarnwick.RunScreens.Pause.BackHomePopup backHome)
    {
        var hud = HudView.BuildSpin(stack);
        hud.pauseGameEvent = pause;
        hud.gameMode = Run.Mode;
        hud.currentChapterId = Run.CurrentChapterId;
        // The learnt spin skills go below the top strip of bars, where the chapter HUD has its skill rows.
        if (hud.adventureGo!.GetComponent<Stalwen.Engine.UI.Core.RectTransform>() is { } rows)
        {
            rows.AnchoredPosition = new System.Numerics.Vector2(270f, -HudView.AdventureDepth);
        }

        RunHudBuilder.Build(hud.adventureGo.Transform.Parent!, flow.Ticker, Run, "SPIN");
        // The run's controller tells only the chapter HUD of boss fights; the spin HUD hears them itself.
        Listeners.On(stack.GameObject, Run.BossBegin, hud.OnBossFightBegin);
        Listeners.On(stack.GameObject, Run.BossEnd, hud.OnBossFightEnd);
        WireSpinGauge(hud, flow.Ticker);

        // The learnt spin skills, refreshed after every pick; a slot opens its description.
        var panel = SpinSkillPanelView.BuildPanel(hud.adventureGo.Transform, 62f);
        panel.spinSkillManager = spin.SpinSkills;
        var description = SpinSkillPanelView.BuildDescription(stack);
        var chosenGroup = new Tarnwick.Skills.Core.SkillGroupsVariable { id = "selected_spin_skill_group" };
        var chosenNumber = new Tarnwick.Framework.Variables.IntegerVariable { id = "selected_spin_skill_group_number" };
        var showDescription = new Event { id = "show_spin_skill_desc" };
        description.selectedSkillGroup = chosenGroup;
        description.selectedSkillGroupNumber = chosenNumber;
        // The pause lists the owned spin skills too, in slots made as skills are learnt.
        var spinPause = Tarnwick.RunScreens.Pause.PauseArt.BuildSpinPause(stack);
        spinPause.pauseGameEvent = pause;
        spinPause.gameMode = Run.Mode;
        spinPause.backHomePopup = backHome;
        spinPause.skillContainer!.spinSkillManager = spin.SpinSkills;
        hud.pausePopup = spinPause;
        foreach (var slot in panel.slots.Append(spinPause.skillContainer.spinSkillSlotPrefab!))
        {
            slot.selectedSkillGroup = chosenGroup;
            slot.selectedSkillGroupNumber = chosenNumber;
            slot.showSpinSkillDescEvent = showDescription;
        }

        Listeners.On(stack.GameObject, showDescription, description.Open);
        Listeners.On(stack.GameObject, closed, panel.Setup);

        var pick = SpinSkillChoiceView.Build(stack);
        pick.ticker = flow.Ticker;
        pick.spinSkillManager = spin.SpinSkills;
        pick.pauseGameEvent = pause;
        pick.skillSelectPopupClosedEvent = closed;
        pick.gold = Run.Gold;
        pick.fullSkillsGold = Stalwen.Content.Modes.SpinTable.FullSkillsGold;
        pick.isAutoPlay = Run.IsAutoPlay;
        pick.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        foreach (var card in pick.items)
        {
            card.varPlayer = Run.Hero;
            card.isAllLegendarySkill = spin.SpinSkills.isAllLegendarySkill;
            card.activatedLegendarySkill = spin.SpinSkills.activatedLegendarySkill;
        }

        foreach (var heroClass in classes.Values)
        {
            if (heroClass.template?.GetComponent<Tarnwick.Run.Players.Player>() is { } hero)
            {
                hero.openSpinSkillSelectPopupEvent = OpenSpinSkillChoice;
            }
        }

        Listeners.On(stack.GameObject, OpenSpinSkillChoice, controller.ShowSelectSpinSkillPopup);
    }

    /// <summary>The spin form's gauge follows the run's hero and the sword ring both spin spawners arm it with.</summary>
    private void WireSpinGauge(Tarnwick.RunScreens.Hud.SpinGameplayPopup hud, Tarnwick.Framework.Core.Ticker ticker)
    {
        if (hud.GameObject.GetComponentInChildren<Tarnwick.RunScreens.Hud.SpinTransformCooldownUI>(includeInactive: true) is not { } gauge)
        {
            return;
        }

        gauge.ticker = ticker;
        gauge.tick = true;
        gauge.player = Run.Hero;
        gauge.spinSkill = spin.SpinChapters.chapters
            .Select(c => c.spawner?.GetComponent<Tarnwick.Modes.Spin.Spawners.SpinSpawner>()?.SpinSkill)
            .FirstOrDefault(ring => ring != null);
        gauge.Initialize();
    }

    /// <summary>The result screens' spin parts: the endless spin event's times and pay-out, and the spin chapter's defeat reward.</summary>
    public void WireScreens(Tarnwick.RunScreens.Controller.RunScreens? screens)
    {
        if (screens?.win != null)
        {
            screens.win.spinEndlessEventData = spin.SpinEvent;
        }

        if (screens?.lose != null)
        {
            screens.lose.spinEndlessEventData = spin.SpinEvent;
            screens.lose.currentSpinChapter = new SpinChapterDefeat(spin.SpinChapters);
        }
    }

    /// <summary>The current spin chapter as the defeat pay-out sees it.</summary>
    private sealed class SpinChapterDefeat(SpinChapters chapters) : IDefeatChapter
    {
        public IReadOnlyList<RewardWeight> DefeatRewardEntries => chapters.CurrentChapter?.defeatReward?.rewards ?? [];

        public IReadOnlyList<RewardWeight> WinRewardEntries => chapters.CurrentChapter?.winReward?.rewards ?? [];

        public float LastMilestoneSecond => 0f;

        public RewardData[] GrantDefeatReward(IReadOnlyList<RewardWeight> entries)
        {
            if (chapters.CurrentChapter?.defeatReward is not { } table)
            {
                return [];
            }

            var rewards = table.Convert([.. entries]);
            table.Take(rewards, TypeUsing.None, "defeat_reward", "reward");
            return rewards;
        }
    }
}
