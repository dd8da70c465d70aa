using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;

namespace Stalwen.Game.Tests.Support;

/// <summary>Templates of one ticking component that spawns from the pools, as the run's builders make a hit object's.</summary>
public static class TickingTemplates
{
    /// <summary>A template of one ticking component of type T.</summary>
    public static T Of<T>(string name, Ticker ticker, Pools pools)
        where T : BaseMono, new() => TickingComponent.Add<T>(GameObject.CreateTemplate(name), ticker, pools);

    /// <summary>A template of one ticking component of type T on a trigger collider of type TCollider.</summary>
    public static (GameObject Template, T Component, TCollider Collider) OnCollider<T, TCollider>(string name, Ticker ticker, Pools pools)
        where T : BaseMono, new()
        where TCollider : Collider, new()
    {
        var template = GameObject.CreateTemplate(name);
        var collider = template.AddComponent<TCollider>();
        return (template, TickingComponent.Add<T>(template, ticker, pools), collider);
    }
}
