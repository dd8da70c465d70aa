#if DEBUG
using System.Numerics;
using Stalwen.Content.Scenes;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Support;
using Tarnwick.Cheats;
using Tarnwick.Framework.SceneFlow;

namespace Stalwen.Game.Tests.Cheats;

/// <summary>At home in a developer build, ten quick taps on the top-right corner open the cheat panel.</summary>
public sealed class HomeCheatPanelTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void Ten_taps_on_homes_corner_open_the_panel_and_nine_do_not()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var input = new ScriptedInputSource();
        var world = new World(5);
        world.AddSystem(new InputState(input));
        var host = new HeadlessHost(world);
        GameScenes.Start(world);
        Assert.True(host.RunUntil(() => world.Scenes.ActiveScene.Name == SceneNames.Home, 60 * 5));
        var loading = GameSceneTestSetup.Find<LoadingScreen>(world);
        Assert.True(host.RunUntil(() => !loading.Loading, 120));
        host.Run(30);
        var caller = GameSceneTestSetup.Find<DebugConsoleCaller>(world);
        var panel = caller.panel!;
        Assert.False(panel.ActiveSelf);

        var corner = caller.GameObject.GetComponent<RectTransform>()!.WorldRect.Center;
        input.PointerPosition = new Vector2(corner.X, Screen.Height - corner.Y);
        void Tap()
        {
            input.PointerHeld = true;
            host.Step();
            input.PointerHeld = false;
            host.Step();
        }

        for (var i = 0; i < 9; i++)
        {
            Tap();
        }

        Assert.False(panel.ActiveSelf);
        host.Run(60);
        Tap();
        Assert.False(panel.ActiveSelf);

        for (var i = 0; i < 9; i++)
        {
            Tap();
        }

        Assert.True(panel.ActiveSelf);

        // The buttons reach the home's own state.
        var cheats = panel.GetComponent<CheatTool>()!;
        var buttons = panel.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => b.GetComponentInChildren<Text>(includeInactive: true) is { Value.Length: > 0 })
            .ToDictionary(b => b.GetComponentInChildren<Text>(includeInactive: true)!.Value);
        var gold = cheats.gold!.Value.Value;
        buttons["+100M gold"].OnClick.Invoke();
        buttons["gacha missions"].OnClick.Invoke();
        buttons["all artifacts"].OnClick.Invoke();
        buttons["item list"].OnClick.Invoke();
        host.Step();

        Assert.Equal(gold + 100_000_000d, cheats.gold.Value.Value);
        var missions = cheats.gachaEggEventData!.missions.SelectMany(g => g.missions).ToList();
        Assert.NotEmpty(missions);
        Assert.All(missions, m => Assert.True(m.ReachTarget, m.id));
        Assert.NotEmpty(cheats.artifacts!.artifacts);
        Assert.All(cheats.artifacts.artifacts, a => Assert.True(a.Unlocked && a.IsMaxed, a.id));
        var items = panel.GetComponentInChildren<CheatToolInventory>()!;
        Assert.True(items.GameObject.ActiveInHierarchy);
        Assert.Equal(items.Groups.Sum(g => g.Equipments.Length), items.buttonContainer!.Transform.ChildCount);
        world.Quit();
    }
}
#endif
