/*
 * Checks a particle system's life from burst to stop action by stepping a headless world by hand.
 * The run times depend on the short settings in Create: with particles living 0.3 seconds at most,
 * a one-second run leaves none of the burst.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;

namespace Stalwen.Engine.Tests.Rendering;

public sealed class ParticleSystemTests
{
    private static ParticleSystem Create()
    {
        var system = new GameObject("Sparks").AddComponent<ParticleSystem>();
        system.Burst = 12;
        system.EmissionRate = 0f;
        system.Duration = 0.1f;
        system.MinLifetime = 0.2f;
        system.MaxLifetime = 0.3f;
        return system;
    }

    [Fact]
    public void A_burst_plays_dies_out_and_calls_back_once()
    {
        var (_, host) = SceneWorld.Create();
        var system = Create();
        system.StopAction = ParticleStopAction.Callback;
        var stopped = 0;
        system.Stopped += _ => stopped++;
        host.Step();

        Assert.Equal(12, system.ParticleCount);
        host.RunSeconds(1f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void Restart_clears_the_live_particles_and_bursts_again()
    {
        var (_, host) = SceneWorld.Create();
        var system = Create();
        host.Run(3);
        // Restart empties the system at once, but the new burst waits for the next step, hence 0
        // and then 12.
        system.Restart();
        Assert.Equal(0, system.ParticleCount);
        host.Step();
        Assert.Equal(12, system.ParticleCount);
    }

    [Theory]
    [InlineData(ParticleStopAction.Disable)]
    [InlineData(ParticleStopAction.Destroy)]
    public void The_stop_action_retires_the_object_after_the_last_particle(ParticleStopAction action)
    {
        var (_, host) = SceneWorld.Create();
        var system = Create();
        system.StopAction = action;
        host.Step();
        system.Stop();
        // Stop alone does not retire the object: the burst is still alive, and the action waits
        // for its last particle.
        Assert.True(system.GameObject.ActiveSelf);
        host.RunSeconds(1f);

        Assert.True(action == ParticleStopAction.Disable ? !system.GameObject.ActiveSelf : !system.GameObject.IsAlive());
    }

    [Fact]
    public void A_looping_system_keeps_emitting_until_stopped()
    {
        var (_, host) = SceneWorld.Create();
        var system = Create();
        system.Looping = true;
        system.Burst = 0;
        system.EmissionRate = 50f;
        host.RunSeconds(2f);
        Assert.True(system.IsEmitting);
        // At 50 particles a second, each living 0.2 to 0.3 seconds, about 10 to 15 are alive at a
        // time; the range leaves some room around that.
        Assert.InRange(system.ParticleCount, 8, 20);

        system.Stop();
        host.RunSeconds(0.5f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Scaling_to_a_radius_scales_the_object()
    {
        SceneWorld.Create();
        var system = Create();
        system.Radius = 0.5f;
        // The scale is the wanted radius over the system's own: 3 / 0.5 = 6.
        system.ScaleToRadius(3f);
        Assert.Equal(6f, system.Transform.LocalScale.X, 4);
    }
}
