#if DEBUG
using Tarnwick.Cheats;

namespace Stalwen.Content.Screens;

/// <summary>The developer's cheat panel over home (developer builds only).</summary>
internal sealed class CheatScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("cheats", "the developer's cheat panel, opened by ten taps on home's top-right corner", SceneNames.Home, Open);
        catalog.Add("cheat-items", "the cheat panel's list of every item, a press granting one", SceneNames.Home, OpenItems);
        catalog.Add("run-cheats", "the run's cheat panel behind its \"CH\" button, the hero made immortal", SceneNames.Game, OpenRun);
        catalog.Add("cheat-skills", "the developer's skill browser from the cheat panel, searched for the ghost sword", SceneNames.Home, OpenSkills);
        catalog.Add("cheat-skill-sheet", "the developer's skill sheet over a run, from its SK button", SceneNames.Game, OpenSheet);
    }

    private static bool OpenSheet(ScreenStage stage)
    {
        if (stage.Run == null || stage.Find<CheatSkillSheet>() is not { } sheet)
        {
            return false;
        }

        if (!sheet.GameObject.ActiveInHierarchy)
        {
            sheet.Transform.Parent?.Find("OpenSkillSheet")?.GameObject.GetComponent<Stalwen.Engine.UI.Widgets.Button>()?.OnClick.Invoke();

            // A passive and a second active turned on, so the sheet shows both colours of entry.
            sheet.Items.FirstOrDefault(i => i.Skill?.Group?.type == Tarnwick.Skills.Core.SkillType.Passive)?.OnClick();
            sheet.Items.FirstOrDefault(i => i.Skill is { Activated: false, Index: 0, conditionalEvo: null, Group.type: Tarnwick.Skills.Core.SkillType.ActivePhysic })?.OnClick();
        }

        return sheet.ItemCount > 0;
    }

    private static bool OpenSkills(ScreenStage stage)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain(
            (() => home.Current is not null, Nothing),
            (() => home.Current is CheatSkillPopup, () => Stalwen.Content.Scenes.Home.HomeSceneCheatSkills.ShowEvent(stage.World).Raise()),
            (() => home.Current is CheatSkillPopup { search.Value: Wanted, Current.id: var id } && id.Contains(Wanted, StringComparison.Ordinal), () => Search(home.Current, Wanted)));
    }

    private const string Wanted = "ghost";

    private static void Search(Tarnwick.Framework.UI.Popups.BasePopup? popup, string text)
    {
        if (popup is CheatSkillPopup { search: { } search })
        {
            search.Value = text;
        }
    }

    private static void Nothing()
    {
    }

    private static bool OpenRun(ScreenStage stage)
    {
        if (stage.Run == null || stage.FindAll<CheatTool>().Find(c => c.playerVariable is { Value: not null }) is not { } cheats)
        {
            return false;
        }

        if (cheats.container is { ActiveSelf: false } panel)
        {
            Stalwen.Content.Scenes.GameScene.Screens.RunCheats.Bind(cheats);
            panel.SetActive(true);
            cheats.Immortal();
        }

        return cheats.container is { ActiveInHierarchy: true };
    }

    private static bool OpenItems(ScreenStage stage)
    {
        if (!Open(stage) || stage.Find<CheatToolInventory>() is not { } items)
        {
            return false;
        }

        items.GameObject.SetActive(true);
        return items.GameObject.ActiveInHierarchy;
    }

    private static bool Open(ScreenStage stage)
    {
        if (stage.Home == null || stage.Find<DebugConsoleCaller>() is not { } caller)
        {
            return false;
        }

        if (caller.panel is { ActiveSelf: false })
        {
            for (var i = 0; i < DebugConsoleCaller.TapsToOpen; i++)
            {
                caller.OnClick();
            }
        }

        return caller.panel is { ActiveSelf: true };
    }
}
#endif
