/*
 * Tests which trigger events listeners hear as colliders move, change, switch off or are
 * destroyed. Each test sets up a PhysicsScene, places colliders, attaches recorders with Listen,
 * runs steps and compares the recorded text. TakeAll returns the events since it was last called,
 * so a call whose result is ignored clears the setup's events before the part under test. Expected
 * strings name the other collider's object and fix the order of events too.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Platform;
using Phys = Stalwen.Engine.Physics.Physics;

namespace Stalwen.Engine.Tests.Physics;

public sealed class TriggerEventTests
{
    public static TheoryData<string> Movers => ["sphere", "box", "capsule"];

    /// <summary>
    /// Runs the same path for each mover shape, so all three must begin and end contact on the same
    /// steps.
    /// </summary>
    [Theory]
    [MemberData(nameof(Movers))]
    public void A_mover_passing_through_reports_enter_then_a_stay_each_step_then_one_exit(string shape)
    {
        var scene = new PhysicsScene();
        var target = PhysicsScene.Sphere("T", Vector3.Zero, radius: 0.5f);
        Collider mover = shape switch
        {
            "sphere" => PhysicsScene.Sphere("M", new Vector3(-2f, 0f, 0f), radius: 0.5f),
            "box" => PhysicsScene.Add<BoxCollider>("M", new Vector3(-2f, 0f, 0f)),
            _ => PhysicsScene.Add<CapsuleCollider>("M", new Vector3(-2f, 0f, 0f)),
        };
        var targetLog = PhysicsScene.Listen(target);
        var moverLog = PhysicsScene.Listen(mover);
        var perStep = new List<string>();
        for (var step = 0; step < 16; step++)
        {
            // 0.25 units a step: the mover's left edge reaches 0.5 at step 3 and leaves 0.5 after step 11.
            mover.Transform.Position = new Vector3(-2f + (0.25f * step), 0f, 0f);
            scene.Run();
            perStep.Add(targetLog.TakeAll());
        }

        // The sphere's centre is at -1 on step 4, where the radii of 0.5 and 0.5 just touch, and
        // touching counts as contact. At step 12 it is at 1, still touching, and at step 13 it is
        // at 1.25, which gives the exit.
        Assert.Equal(["", "", "", "", "enter:M", "stay:M", "stay:M", "stay:M", "stay:M", "stay:M", "stay:M", "stay:M", "stay:M", "exit:M", "", ""], perStep);
        Assert.Equal(1, moverLog.Events.Count(e => e == "enter:T"));
        Assert.Equal(1, moverLog.Events.Count(e => e == "exit:T"));
    }

    [Fact]
    public void A_turned_box_enters_only_when_its_corner_reaches_the_ball()
    {
        var scene = new PhysicsScene();
        var ball = PhysicsScene.Sphere("Ball", new Vector3(1.2f, 0f, 0f), radius: 0.4f);
        var box = PhysicsScene.Add<BoxCollider>("Box", Vector3.Zero);
        var log = PhysicsScene.Listen(ball);
        // An eighth of a turn about Y points a corner of the box along X, straight at the ball.
        box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        scene.Run();
        // The corner sits at 0.707: 0.493 from the ball's centre, outside a 0.4 radius, though the
        // box's bounding box already reaches it.
        Assert.Equal("", log.TakeAll());
        // The corner moves to 0.907, which is 0.293 from the ball's centre and so inside its 0.4
        // radius.
        box.Transform.Position = new Vector3(0.2f, 0f, 0f);
        scene.Run();
        Assert.Equal("enter:Box", log.TakeAll());
    }

    /// <summary>
    /// Each row holds the action, what the untouched target hears and what the changed side hears.
    /// </summary>
    public static TheoryData<string, string, string> EndingActions => new()
    {
        // The changed side hears its exit only while its listener still runs. Destruction waits for
        // the end of the frame, so that frame's step still sees the contact.
        { "disable collider", "exit:C", "exit:T" },
        { "deactivate object", "exit:C", "" },
        { "destroy object", "stay:C,exit:C", "stay:T" },
        { "move to an ignored layer", "exit:C", "exit:T" },
        { "ignore the layers in the matrix", "exit:C", "exit:T" },
    };

    [Theory]
    [MemberData(nameof(EndingActions))]
    public void Ending_a_contact_reports_one_exit_at_the_next_step(string action, string targetHears, string changedSideHears)
    {
        var scene = new PhysicsScene();
        var target = PhysicsScene.Sphere("T", Vector3.Zero, layer: 8);
        var changed = PhysicsScene.Sphere("C", new Vector3(0.3f, 0f, 0f), layer: 9);
        var targetLog = PhysicsScene.Listen(target);
        var changedLog = PhysicsScene.Listen(changed);
        // Lets the contact begin and settle, so that after the logs are emptied only the results
        // of the action remain.
        scene.Run(3);
        targetLog.TakeAll();
        changedLog.TakeAll();

        switch (action)
        {
            case "disable collider":
                changed.Enabled = false;
                break;
            case "deactivate object":
                changed.GameObject.SetActive(false);
                break;
            case "destroy object":
                scene.World.Destroy(changed.GameObject);
                break;
            case "move to an ignored layer":
                // The target stays on layer 8, so ignoring 8 with 10 ends the contact only once
                // the other object has moved to layer 10.
                Phys.IgnoreLayerCollision(8, 10);
                changed.GameObject.Layer = 10;
                break;
            default:
                Phys.IgnoreLayerCollision(8, 9);
                break;
        }

        // Four steps rather than one, so a repeated exit or a stay after it would show up in the
        // logs.
        scene.Run(4);
        Assert.Equal(targetHears, targetLog.TakeAll());
        Assert.Equal(changedSideHears, changedLog.TakeAll());
    }

    [Fact]
    public void A_collider_disabled_and_enabled_again_before_the_step_exits_and_enters_anew()
    {
        var scene = new PhysicsScene();
        var target = PhysicsScene.Sphere("T", Vector3.Zero);
        var other = PhysicsScene.Sphere("O", new Vector3(0.3f, 0f, 0f));
        var log = PhysicsScene.Listen(target);
        scene.Run(2);
        log.TakeAll();

        // A pooled object despawned and respawned in one frame is a new arrival, not the same contact.
        other.GameObject.SetActive(false);
        other.GameObject.SetActive(true);
        scene.Run();

        // Both events come from a single step, the exit first, so a listener can drop its old
        // state before the new contact starts.
        Assert.Equal("exit:O,enter:O", log.TakeAll());
    }

    [Fact]
    public void Two_solid_colliders_report_nothing_while_a_trigger_meets_both()
    {
        var scene = new PhysicsScene();
        var solidA = PhysicsScene.Sphere("A", Vector3.Zero);
        var solidB = PhysicsScene.Sphere("B", new Vector3(0.2f, 0f, 0f));
        // With both flags off, A and B overlap as a pair without a trigger, which must stay
        // silent.
        solidA.IsTrigger = solidB.IsTrigger = false;
        var trigger = PhysicsScene.Sphere("T", new Vector3(-0.2f, 0f, 0f));
        var logA = PhysicsScene.Listen(solidA);
        var logT = PhysicsScene.Listen(trigger);

        scene.Run();

        // A solid still hears the trigger it meets, but B, which overlaps A as well, must not
        // appear here.
        Assert.Equal("enter:T", logA.TakeAll());
        Assert.Equal("enter:A,enter:B", logT.TakeAll());
    }

    [Fact]
    public void Volumes_of_one_object_do_not_trigger_each_other_but_parent_and_child_do()
    {
        var scene = new PhysicsScene();
        var body = PhysicsScene.Sphere("Body", Vector3.Zero);
        body.GameObject.AddComponent<BoxCollider>();
        var child = body.GameObject.CreateChild("Weapon");
        child.AddComponent<SphereCollider>();
        var log = PhysicsScene.Listen(body);

        scene.Run();

        // The body's sphere and box each meet the weapon's sphere, giving two enters. An
        // enter:Body would mean that volumes of one object had triggered each other.
        Assert.Equal("enter:Weapon,enter:Weapon", log.TakeAll());
    }

    [Fact]
    public void Only_running_listeners_hear_and_a_throwing_one_does_not_silence_the_rest()
    {
        var scene = new PhysicsScene();
        var target = PhysicsScene.Sphere("T", Vector3.Zero);
        PhysicsScene.Sphere("O", new Vector3(0.3f, 0f, 0f));
        // The throwing listener is added ahead of the recorder that must still hear the event.
        target.GameObject.AddComponent<ThrowingListener>();
        var muted = PhysicsScene.Listen(target);
        muted.Enabled = false;
        var heard = PhysicsScene.Listen(target);
        // Must exist before the step runs, since the handler's exception is expected as a logged
        // error and not as a failure of Run.
        using var logs = new LogRecorder();

        scene.Run();

        Assert.Empty(muted.Events);
        Assert.Equal("enter:O", heard.TakeAll());
        Assert.Contains(logs.Errors, line => line.Contains("ThrowingListener.OnTriggerEnter", StringComparison.Ordinal));
    }

    [Fact]
    public void A_radius_grown_at_run_time_and_the_world_scale_both_count()
    {
        var scene = new PhysicsScene();
        var target = PhysicsScene.Sphere("T", Vector3.Zero, radius: 0.5f);
        var magnet = PhysicsScene.Sphere("M", new Vector3(3f, 0f, 0f), radius: 1f);
        var log = PhysicsScene.Listen(target);
        scene.Run();
        Assert.Equal("", log.TakeAll());

        // The centres are 3 apart. Radii 0.5 and 1 leave a gap, while 0.5 and 2.6 add up to 3.1
        // and overlap.
        magnet.Radius = 2.6f;
        scene.Run();
        Assert.Equal("enter:M", log.TakeAll());

        magnet.Radius = 1f;
        // Only Y is scaled, yet the contact along X must last: the largest axis scales the whole
        // sphere, so the radius is again 2.6.
        magnet.Transform.LocalScale = new Vector3(1f, 2.6f, 1f);
        scene.Run();
        Assert.Equal("stay:M", log.TakeAll());
    }

    [Fact]
    public void A_move_made_in_fixed_update_counts_in_the_same_step()
    {
        var scene = new PhysicsScene();
        var target = PhysicsScene.Sphere("T", Vector3.Zero);
        var mover = PhysicsScene.Sphere("M", new Vector3(5f, 0f, 0f));
        // The mover starts 5 units away and jumps during FixedUpdate, so an enter after one step
        // shows that the engine reads positions after that callback.
        mover.GameObject.AddComponent<JumpToOriginOnFixedUpdate>();
        var log = PhysicsScene.Listen(target);

        scene.Run();

        Assert.Equal("enter:M", log.TakeAll());
    }

    public static TheoryData<string> StillVolumeChanges => ["sphere radius", "box size", "capsule height", "capsule axis", "centre", "parent moved"];

    // The engine keeps the shape of a root that did not move: every other change must still be seen.
    [Theory]
    [MemberData(nameof(StillVolumeChanges))]
    public void A_volume_that_did_not_move_but_changed_reaches_what_it_now_covers(string change)
    {
        var scene = new PhysicsScene();
        // The target's near edge is at x = 2, and each change below must carry the volume just
        // past it.
        var target = PhysicsScene.Sphere("T", new Vector3(2.5f, 0f, 0f), radius: 0.5f);
        var log = PhysicsScene.Listen(target);
        var parent = new GameObject("P");
        Collider volume = change switch
        {
            "sphere radius" or "centre" => PhysicsScene.Sphere("V", Vector3.Zero, radius: 0.5f),
            "box size" => PhysicsScene.Add<BoxCollider>("V", Vector3.Zero),
            "parent moved" => PhysicsScene.Sphere("V", Vector3.Zero, radius: 0.5f),
            _ => PhysicsScene.Add<CapsuleCollider>("V", Vector3.Zero),
        };
        if (volume is CapsuleCollider lying)
        {
            // In the axis case the capsule is long enough from the start but stands upright; in
            // the height case it already lies along X but is too short.
            lying.Direction = change == "capsule axis" ? CapsuleAxis.Y : CapsuleAxis.X;
            lying.Height = change == "capsule axis" ? 4.5f : 2f;
        }

        if (change == "parent moved")
        {
            volume.Transform.SetParent(parent.Transform, false);
        }

        // Steps run before the change, so the engine has already taken in the old shape and would
        // miss the target if it went on using it.
        scene.Run(2);
        Assert.Equal("", log.TakeAll());

        // Radius 2.2, half of the box's 4.4 and half of the capsule's 4.5 all pass x = 2. The
        // centre and parent cases move a 0.5 sphere by 1.6, so it reaches 2.1.
        switch (volume)
        {
            case SphereCollider sphere when change == "sphere radius":
                sphere.Radius = 2.2f;
                break;
            case BoxCollider box:
                box.Size = new Vector3(4.4f, 1f, 1f);
                break;
            case CapsuleCollider capsule when change == "capsule height":
                capsule.Height = 4.5f;
                break;
            case CapsuleCollider capsule:
                capsule.Direction = CapsuleAxis.X;
                break;
            default:
                if (change == "centre")
                {
                    volume.Center = new Vector3(1.6f, 0f, 0f);
                }
                else
                {
                    parent.Transform.Position = new Vector3(1.6f, 0f, 0f);
                }

                break;
        }

        scene.Run();
        Assert.Equal("enter:V", log.TakeAll());
    }

    [Fact]
    public void A_pair_neither_side_hears_is_not_kept_and_a_listener_added_later_hears_it_enter()
    {
        var scene = new PhysicsScene();
        var a = PhysicsScene.Sphere("A", Vector3.Zero);
        PhysicsScene.Sphere("B", new Vector3(0.5f, 0f, 0f));
        scene.Run();
        // A and B overlap, but with no listener on either side the pair is not stored.
        Assert.Equal(0, Stalwen.Engine.Physics.PhysicsEngine.Of(scene.World).TouchingPairCount);

        var log = PhysicsScene.Listen(a);
        scene.Run(2);
        // The overlap is older than the listener, yet its first event is an enter, so a listener
        // can count on an enter before any stay.
        Assert.Equal("enter:B,stay:B", log.TakeAll());
        Assert.Equal(1, Stalwen.Engine.Physics.PhysicsEngine.Of(scene.World).TouchingPairCount);
    }

    private sealed class JumpToOriginOnFixedUpdate : Component
    {
        protected internal override void FixedUpdate() => Transform.Position = Vector3.Zero;
    }

    /// <summary>
    /// Fails on each enter, to test that one listener's exception is contained; the test looks for
    /// this class and method name in the log.
    /// </summary>
    private sealed class ThrowingListener : Component, Stalwen.Engine.Physics.ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException("handler fault");
    }

    [Fact]
    public void A_listener_added_after_the_pair_began_hears_it_from_the_next_step()
    {
        // Nobody listened at first, so the pair was dropped; what the engine knows of the object must follow.
        var scene = new PhysicsScene();
        var target = PhysicsScene.Sphere("T", Vector3.Zero);
        PhysicsScene.Sphere("O", new Vector3(0.3f, 0f, 0f));
        scene.Run(2);

        var log = PhysicsScene.Listen(target);
        scene.Run();

        // After two unheard steps the first event is still an enter, not a stay.
        Assert.Equal("enter:O", log.TakeAll());
    }
}
