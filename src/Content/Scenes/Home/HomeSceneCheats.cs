#if DEBUG
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Tarnwick.Cheats;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The developer's cheat panel over home, in developer builds only: ten quick taps on the top-right
/// corner open it. The run-only cheats (immortal, damage, speed, level-ups) have no buttons here.
/// </summary>
internal static class HomeSceneCheats
{
    public const int Order = 90;
    private static readonly Vector2 ButtonSize = new(230f, 60f);

    public static void Build(HomeSceneAssets home, FlowAssets assets)
    {
        var canvas = UiFactory.CreateCanvas("CheatCanvas", Order);
        var panel = UiFactory.CreateImage(canvas.Transform, "CheatPanel", new Color(0.05f, 0.06f, 0.09f, 0.94f));
        panel.Rect.Stretch();
        UiFactory.CreateText(panel.Transform, "Title", "CHEATS", 34f, position: new Vector2(0f, 400f)).Bold = true;

        var cheats = panel.GameObject.AddComponent<CheatTool>();
        cheats.container = panel.GameObject;
        cheats.gold = home.Gold;
        cheats.diamond = home.Gem;
        cheats.energy = home.Energy;
        cheats.adventureData = assets.Adventure;
        cheats.chapters = home.Chapters;
        cheats.challengeChapters = home.ChallengeChapters;
        cheats.spinChapters = home.SpinChapters;
        cheats.classManager = home.Classes;
        cheats.tutorials = [home.IsDoneTutorialRoutine, home.IsDoneTutorialPhase2Routine];
        cheats.inputChapter = UiFactory.CreateInputField(panel.Transform, "ChapterNumber", "chapter", new Vector2(230f, 60f), new Vector2(-125f, -260f));

        (string Label, Action Press)[] buttons =
        [
            ("+100M gold", cheats.AddGold),
            ("+1000 gems", cheats.AddDiamond),
            ("+100 energy", cheats.AddEnergy),
            ("+100 exp", cheats.AddExp100),
            ("+1000 exp", cheats.AddExp1000),
            ("+10000 exp", cheats.AddExp10000),
            ("all chapters", cheats.UnlockAllChapters),
            ("all challenges", cheats.UnlockAllChallengeChapters),
            ("all spin", cheats.UnlockAllSpinChapters),
            ("all heroes", cheats.UnlockAllClass),
            ("heroes elite", cheats.UnlockAllElite),
            ("heroes master", cheats.UnlockAllMaster),
            ("skip tutorials", cheats.SkipTutorial),
            ("reset mailbox", cheats.ResetMailBox),
            ("carnival +day", () => RunningCarnival().UnlockNextDay()),
            ("carnival done", () => RunningCarnival().UnlockAllMission()),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -125f : 125f, 320f - (68f * (i / 2)));
            UiFactory.CreateButton(panel.Transform, "Cheat" + i, buttons[i].Label, ButtonSize, position).OnClick.AddListener(buttons[i].Press);
        }

        UiFactory.CreateButton(panel.Transform, "SkillCards", "skill cards", new Vector2(230f, 34f), new Vector2(0f, -210f))
            .OnClick.AddListener(() => HomeSceneCheatSkills.ShowEvent(Stalwen.Engine.Loop.World.Current!).Raise());
        UiFactory.CreateButton(panel.Transform, "UnlockChapter", "open chapter", ButtonSize, new Vector2(125f, -260f)).OnClick.AddListener(cheats.UnlockChapters);
        UiFactory.CreateButton(panel.Transform, "Close", "CLOSE", ButtonSize, new Vector2(0f, -400f), new Color(0.75f, 0.3f, 0.3f))
            .OnClick.AddListener(() => panel.GameObject.SetActive(false));
        var unlock = panel.GameObject.CreateChild("UnlockHero").AddComponent<CheatUnlockClass>();
        unlock.classManager = home.Classes;
        unlock.inputField = UiFactory.CreateInputField(panel.Transform, "HeroId", "hero id", ButtonSize, new Vector2(-125f, -330f));
        unlock.message = UiFactory.CreateText(panel.Transform, "HeroMessage", string.Empty, 20f, position: new Vector2(0f, -462f));
        UiFactory.CreateButton(panel.Transform, "UnlockHeroButton", "unlock hero", ButtonSize, new Vector2(125f, -330f)).OnClick.AddListener(unlock.OnClick);
        cheats.Initialize();

        var spot = UiFactory.CreateImage(canvas.Transform, "CheatSpot", Color.Clear, new Vector2(60f, 60f));
        spot.Rect.AnchorMin = spot.Rect.AnchorMax = spot.Rect.Pivot = Vector2.One;
        var caller = spot.GameObject.AddComponent<DebugConsoleCaller>();
        caller.panel = panel.GameObject;
        spot.GameObject.AddComponent<Button>().OnClick.AddListener(caller.OnClick);
    }

    // The second phase once it has started and until it ends, else the first.
    private static Tarnwick.LimitedEvents.Carnival.CarnivalEvent RunningCarnival()
    {
        var side = Events.SideEventsContent.For(Stalwen.Engine.Loop.World.Current!);
        return side.CarnivalPhase2 is { Started: true, Ended: false } second ? second : side.Carnival;
    }
}
#endif
