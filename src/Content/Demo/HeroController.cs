using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Audio;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Core;

namespace Stalwen.Content.Demo;

/// <summary>
/// The demo hero: walks under WASD or the arrows, faces where it walks, swings its sword on a beat
/// and hits every enemy in reach on the swing's "hit" event. The camera follows it.
/// </summary>
public sealed class HeroController : BaseMono
{
    public float speed = 5f;
    public float attackInterval = 0.6f;
    public float reach = 2.4f;
    public Transform? body;
    public SkeletonAnimation? skeleton;
    public Camera? followCamera;
    public DemoHorde? horde;
    public float attackTimer;
    public Vector3 cameraOffset;
    public bool listening;

    public override void Tick()
    {
        if (skeleton?.State is not { } state || body == null)
        {
            return;
        }

        if (!listening)
        {
            listening = true;
            state.Event += OnSkeletonEvent;
        }

        var direction = World.Current is { } world && InputState.Of(world) is { } input ? input.KeyboardDirection : Vector2.Zero;
        var delta = Time.DeltaTime;
        if (direction != Vector2.Zero)
        {
            body.Position += new Vector3(direction.X, 0f, direction.Y) * speed * delta;
            if (direction.X != 0f)
            {
                skeleton.FlipX = direction.X < 0f;
            }
        }

        skeleton.AnimationName = direction == Vector2.Zero ? "idle" : "walk";

        attackTimer += delta;
        if (attackTimer >= attackInterval)
        {
            attackTimer -= attackInterval;
            state.SetAnimation(1, "attack", false);
            state.AddEmptyAnimation(1, 0f);
            if (World.Current is { } w)
            {
                AudioSystem.Of(w).PlayOneShot(DemoSounds.Swing, volume: 0.5f);
            }
        }

        if (followCamera != null)
        {
            // Eases towards the hero so steps do not jolt the view.
            var target = body.Position + cameraOffset;
            var camera = followCamera.Transform;
            camera.Position = Vector3.Lerp(camera.Position, target, 1f - MathF.Exp(-6f * delta));
        }
    }

    private void OnSkeletonEvent(TrackEntry entry, EventData data)
    {
        if (data.Name == "hit" && horde != null && body != null)
        {
            horde.HitAround(body.Position, reach);
        }
    }
}
