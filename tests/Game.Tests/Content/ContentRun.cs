using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Content;

/// <summary>The content of a run built as a run builds it, on an open field, with the knight spawned at the origin.</summary>
internal sealed class ContentRun
{
    public ContentRun(ulong seed)
    {
        World = new World(seed);
        RunLayers.Configure();
        Navigation.Area = WalkableArea.OpenField(1000f);
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);
        var run = new RunAssets();
        Content = RunContent.Build(Pools, ticker, run, World);
        var knight = Content.Classes["knight"];
        run.SelectedClass.Value = knight;
        Hero = Pools.Spawn(knight.template!, null, true).GetComponent<Player>()!;
        Hero.Class = knight;
        Hero.ResetStats();
    }

    public World World { get; }

    public Pools Pools { get; } = new();

    public RunContent Content { get; }

    public Player Hero { get; }
}
