/*
 * Checks which contact and trigger events a listener hears as two spheres meet and part. Each test
 * puts a ContactRecorder on sphere A, runs the physics scene and compares the recorded lines in
 * order. Events come from comparing one run with the next, so the number of runs and the moves
 * between them decide the expected text.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;

namespace Stalwen.Engine.Tests.Physics;

public sealed class CollisionEventTests
{
    private sealed class ContactRecorder : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public void OnCollisionEnter(Collision collision) => Events.Add("hit:" + collision.GameObject.Name);

        public void OnCollisionStay(Collision collision) => Events.Add("touch:" + collision.GameObject.Name);

        public void OnCollisionExit(Collision collision) => Events.Add("part:" + collision.GameObject.Name);

        public void OnTriggerEnter(Collider other) => Events.Add("enter:" + other.Name);
    }

    [Theory]
    [InlineData(true, false, "hit:B,touch:B,part:B")]
    [InlineData(false, true, "hit:B,touch:B,part:B")]
    [InlineData(false, false, "")]
    public void Two_solid_colliders_report_contacts_only_when_one_side_asks(bool aAsks, bool bAsks, string heard)
    {
        var scene = new PhysicsScene();
        var a = PhysicsScene.Sphere("A", Vector3.Zero, radius: 0.5f);
        var b = PhysicsScene.Sphere("B", new Vector3(3f, 0f, 0f), radius: 0.5f);
        // Both are made solid explicitly, since one trigger would turn the pair into a trigger
        // pair.
        a.IsTrigger = b.IsTrigger = false;
        a.ReportsContacts = aAsks;
        b.ReportsContacts = bAsks;
        var log = a.GameObject.AddComponent<ContactRecorder>();

        // The radii add up to 1. The four runs see distances of 3, 0.8, 0.8 and 3, which give
        // nothing, hit, touch and part. A hears them even when B alone asks.
        scene.Run();
        b.Transform.Position = new Vector3(0.8f, 0f, 0f);
        scene.Run();
        scene.Run();
        b.Transform.Position = new Vector3(3f, 0f, 0f);
        scene.Run();

        Assert.Equal(heard, string.Join(",", log.Events));
    }

    [Fact]
    public void A_trigger_pair_is_still_told_as_a_trigger()
    {
        var scene = new PhysicsScene();
        var a = PhysicsScene.Sphere("A", Vector3.Zero, radius: 0.5f);
        PhysicsScene.Sphere("B", new Vector3(0.8f, 0f, 0f), radius: 0.5f);
        // B is left as a trigger, so A being solid and asking for contacts must not add a hit
        // line.
        a.IsTrigger = false;
        a.ReportsContacts = true;
        var log = a.GameObject.AddComponent<ContactRecorder>();

        scene.Run();

        Assert.Equal(["enter:B"], log.Events);
    }
}
