/*
 * Registers a scene that shows the run screens with made-up skills in place of a real run. When
 * the scene is built, it creates a ticker, English terms, a PreviewField fight and two skill
 * boards, then the HUD and the choice popup under one controller. DemoGroups and Group make the
 * skills, and Take marks levels as taken and puts the group on a board. The controller is
 * initialised only after both popups exist, and the choice is shown last.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.RunScreens.Controller;
using Tarnwick.Skills;
using Tarnwick.UI;

namespace Tarnwick.RunScreens.Views;

/// <summary>
/// A developer scene with the run HUD and, on the "skill-choice" page, the level-up choice over it,
/// filled with stand-in skills, for looking at the screens in a window before a run scene exists.
/// </summary>
public static class RunScreensPreview
{
    public const string SceneName = "RunScreensPreview";
    /// <summary>
    /// Only "skill-choice" is compared against; with any other page the choice popup is built but
    /// not shown.
    /// </summary>
    public static readonly string[] Pages = ["run-hud", "skill-choice"];

    /// <summary>
    /// Nothing is built here; the page is captured and used when the scene is created.
    /// </summary>
    public static void Register(World world, string page) => world.Scenes.Register(SceneName, _ => Build(world, page));

    private static void Build(World world, string page)
    {
        var ticker = new Ticker();
        var tickerHost = new GameObject("Ticker").AddComponent<TickerMono>();
        tickerHost.Ticker = ticker;
        // Ticker and host point at each other, and both links are set before the field receives
        // the ticker.
        ticker.tickerMono = tickerHost;
        Terms(Localizer.For(world));

        PreviewField.Build(ticker);

        var active = new SkillGroupCollection();
        var passive = new SkillGroupCollection();
        var groups = DemoGroups();
        // The levels cover different slot states: blade at 3 of 6, bolt at its full 6, axe at 1,
        // and boots at 2 on the passive board. Orb is left untaken.
        Take(groups[0], 3, active);
        Take(groups[1], 6, active);
        Take(groups[2], 1, active);
        Take(groups[4], 2, passive);

        var canvas = UiFactory.CreateCanvas("RunPopups", 10);
        var controller = canvas.GameObject.AddComponent<GamePopupController>();
        // Set before the popups are added, so that the Initialize call below decides when the
        // controller starts.
        controller.manualInitialize = true;
        HudView.Build(canvas.Transform, active, passive);
        var choice = SkillChoiceView.Build(canvas.Transform);
        choice.maxSkillSelect = new Tarnwick.Combat.Stats.Stat { CombatValue = 3f };
        choice.skillManager = new SkillManager { isFirstPlay = new Tarnwick.Variables.BooleanVariable { runtimeValue = true } };
        controller.Initialize();
        if (page == "skill-choice")
        {
            controller.Show(choice, false, BasePopupController.ShowAction.PauseCurrent);
            // Offers a skill already taken to level 3, one not taken at all and a passive at level
            // 2.
            choice.SetupItems([groups[0], groups[3], groups[4]]);
        }
    }

    /// <summary>
    /// Marks only the highest taken level as active: with levels at 3, indexes 0 and 1 are set
    /// false and index 2 true. The group must hold PreviewSkill entries, at least as many as
    /// levels.
    /// </summary>
    private static void Take(SkillGroup group, int levels, SkillGroupCollection board)
    {
        for (var i = 0; i < levels; i++)
        {
            ((PreviewSkill)group.skills[i]).MarkTaken(i == levels - 1);
        }

        board.Add(group);
    }

    /// <summary>
    /// Build picks from this array by index, so reordering it changes what is on the boards and on
    /// offer.
    /// </summary>
    private static SkillGroup[] DemoGroups() =>
    [
        Group("blade", "Whirling Blade", "Blades circle the hero and cut what they touch.", SkillType.ActivePhysic, new Color(0.35f, 0.55f, 0.95f), 6),
        Group("bolt", "Storm Bolt", "Lightning strikes the nearest foes.", SkillType.ActiveMagic, new Color(0.65f, 0.4f, 0.95f), 6),
        Group("axe", "Hurled Axe", "An axe flies out and comes back.", SkillType.ActivePhysic, new Color(0.85f, 0.45f, 0.25f), 6),
        Group("orb", "Frost Orb", "An orb that slows every enemy it passes.", SkillType.ActiveMagic, new Color(0.3f, 0.8f, 0.9f), 6),
        Group("boots", "Swift Boots", "Move speed +10%.", SkillType.Passive, new Color(0.3f, 0.75f, 0.45f), 5),
    ];

    private static SkillGroup Group(string id, string title, string desc, SkillType type, Color color, int levels)
    {
        var icon = RunScreensArt.Emblem("icon-" + id, color);
        var group = new SkillGroup { Name = id, id = id, type = type };
        group.skills = new Skill[levels];
        for (var i = 0; i < levels; i++)
        {
            group.skills[i] = new PreviewSkill { Name = $"{id}_{i}", id = $"{id}_{i}", titleKey = id + "_title", descKey = id + "_desc", icon = icon };
        }

        // Runs once the skills array is full.
        group.Initialize();
        group.Unlocked = true;
        for (var i = 0; i < levels; i++)
        {
            // The loop bounds guard the index: a group too short to reach EvolutionIndex gets no
            // condition. Otherwise that level names its own group as the condition.
            if (i == SkillGroup.EvolutionIndex)
            {
                group.skills[i].conditionalEvo = group;
            }
        }

        // The keys must match titleKey and descKey above, such as "blade_title". All levels of a
        // group share one title and description.
        Localizer.For(World.Current!).SetTerm(id + "_title", "en", title);
        Localizer.For(World.Current!).SetTerm(id + "_desc", "en", desc);
        return group;
    }

    private static void Terms(Localizer localizer)
    {
        localizer.SetTerm(SkillChoiceView.TitleTerm, "en", "LEVEL UP!");
        localizer.SetTerm(SkillChoiceView.SubtitleTerm, "en", "Choose a skill");
        localizer.SetTerm(SkillChoiceView.RerollTerm, "en", "Reroll");
        localizer.SetTerm(SkillCardView.NewTerm, "en", "NEW");
        localizer.SetTerm(SkillCardView.RecommendTerm, "en", "HERO SKILL");
    }
}
