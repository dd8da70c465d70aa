/*
 * Builds a fixed set of identically styled particle systems up front, then replays them in turn,
 * so showing a burst creates no new objects. The constructor leaves each one stopped, and Play
 * moves the next one into place and restarts it.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;

namespace Stalwen.Content.Demo;

/// <summary>A pool of particle bursts restarted where something is hit or dies.</summary>
public sealed class HitSparks
{
    private readonly ParticleSystem[] _bursts;
    private int _next;

    public HitSparks(int count, Color start, Color end, int burst, float speed, Picture? picture)
    {
        _bursts = new ParticleSystem[count];
        for (var i = 0; i < count; i++)
        {
            var holder = new GameObject("Burst");
            var system = holder.AddComponent<ParticleSystem>();
            system.MaxParticles = 64;
            system.PlayOnEnable = false;
            system.Burst = burst;
            // With no steady emission, the particles come from the burst alone.
            system.EmissionRate = 0f;
            system.Duration = 0.05f;
            system.MinLifetime = 0.35f;
            system.MaxLifetime = 0.7f;
            // Speeds spread from half to full: a speed of 6 gives 3 to 6.
            system.MinSpeed = speed * 0.5f;
            system.MaxSpeed = speed;
            system.MinSize = 0.12f;
            system.MaxSize = 0.26f;
            system.EndSizeFactor = 0.2f;
            system.UpwardBias = 0.8f;
            system.Gravity = new Vector3(0f, -12f, 0f);
            system.Radius = 0.15f;
            system.Color = start;
            system.EndColor = end;
            system.Picture = picture;
            system.SortingOrder = 50;

            // It played when it was added; a pooled burst waits to be placed first.
            system.Stop(clear: true);
            _bursts[i] = system;
        }
    }

    public void Play(Vector3 position)
    {
        var system = _bursts[_next];
        // Wraps round: with three bursts the slots run 0, 1, 2, 0, so a fourth call takes the
        // first again without checking whether it has faded.
        _next = (_next + 1) % _bursts.Length;
        system.Transform.Position = position;
        system.Restart();
    }
}
