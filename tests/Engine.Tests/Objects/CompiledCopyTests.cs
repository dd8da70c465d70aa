/*
 * Copies one template and one asset more times than the compile threshold and applies the same
 * checks to each copy, so a difference between the two ways of copying fails on the iteration
 * where it appears. Everything gathers fields of many kinds for the copier to handle: Fill gives
 * the template known values, and Differences, called on a copy, names what came out wrong. A
 * separate theory pins down which field types may be copied by plain assignment.
 */
using System.Numerics;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

/// <summary>
/// A type copied often switches from reflection to a compiled copy of its fields; every copy, before
/// the switch and after it, must be the same copy: data copied, assets shared, the tree remapped.
/// </summary>
public class CompiledCopyTests
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so each starts with a fresh world for new
    /// GameObject to join, which is why none is passed to it.
    /// </summary>
    private readonly World _world = new(1);

    public enum Mood
    {
        Calm,
        Angry,
    }

    public interface IPart
    {
        int Size { get; }
    }

    [Fact]
    public void Every_copy_is_the_same_before_and_after_the_type_is_compiled()
    {
        var asset = new InstantiationTests.SampleAsset { Name = "shared" };
        var outside = new GameObject("outside");
        var template = GameObject.CreateTemplate("crowd");
        var child = template.CreateChild("child");
        var marker = child.AddComponent<Marker>();
        var source = template.AddComponent<Everything>();
        source.Fill(asset, marker, outside);

        for (var i = 0; i < CopyPlan.CompileAfter + 4; i++)
        {
            var copy = Instantiation.Instantiate(template);
            var copied = copy.GetComponent<Everything>()!;
            // Looked up inside the copy, because sibling must point at this marker and not at the
            // template's.
            var copiedMarker = copy.Transform.Find("child")!.GameObject.GetComponent<Marker>();
            Assert.Empty(copied.Differences(source, asset, copiedMarker, outside));
        }
    }

    [Fact]
    public void A_cloned_asset_keeps_its_data_apart_after_compilation_as_before()
    {
        var template = new DataAsset { Name = "moves", weights = [1f, 2f], parts = [new Part { size = 3 }], mood = Mood.Angry };
        for (var i = 0; i < CopyPlan.CompileAfter + 4; i++)
        {
            var clone = (DataAsset)TemplateCopier.CloneAsset(template);
            Assert.Equal("moves", clone.Name);
            Assert.Equal([1f, 2f], clone.weights);
            Assert.NotSame(template.weights, clone.weights);
            Assert.Equal(3, clone.parts[0].size);
            // A new array alone is not enough; the Part objects in it must be new too, or an edit
            // to a clone would reach the template.
            Assert.NotSame(template.parts[0], clone.parts[0]);
            Assert.Equal(Mood.Angry, clone.mood);
        }
    }

    /// <summary>
    /// The answer goes by what a field of the type could hold, not by what it holds now. An object
    /// or IPart field may hold a mutable Part, a Holding carries a list, and a delegate may be
    /// bound to the object being copied, so these need work per copy; int? wraps only a plain
    /// value.
    /// </summary>
    [Theory]
    [InlineData(typeof(int), true)]
    [InlineData(typeof(Mood), true)]
    [InlineData(typeof(string), true)]
    [InlineData(typeof(Vector3), true)]
    [InlineData(typeof(int?), true)]
    [InlineData(typeof(Holding), false)]
    [InlineData(typeof(Holding?), false)]
    [InlineData(typeof(int[]), false)]
    [InlineData(typeof(object), false)]
    [InlineData(typeof(IPart), false)]
    [InlineData(typeof(Part), false)]
    [InlineData(typeof(Action), false)]
    public void Only_fields_that_can_hold_nothing_but_shared_values_are_copied_as_they_are(Type type, bool shared) =>
        Assert.Equal(shared, CopyPlan.IsAlwaysShared(type));

    /// <summary>An own struct with a reference inside: copied, its list with it.</summary>
    public struct Holding
    {
        public int count;
        public List<int> items;
    }

    public sealed class Part : IPart
    {
        public int size;

        public int Size => size;
    }

    public sealed class DataAsset : Asset
    {
        public float[] weights = [];
        public Part[] parts = [];
        public Mood mood;
    }

    public class Marker : Component
    {
    }

    public abstract class Base : Component
    {
        /// <summary>
        /// Private to the base, so reflecting over the fields of Everything alone does not list it;
        /// Kept lets the derived class read it for the check.
        /// </summary>
        private readonly string _kept = "base";

        protected string Kept => _kept;
    }

    public sealed class Everything : Base
    {
        public int number;
        public float? maybe;
        public double? none;
        public Mood mood;
        public string? label;
        public Vector3 place;
        public int[] numbers = [];
        public string[] names = [];
        public Vector2[] points = [];
        public Part[] parts = [];
        public List<float> weights = [];
        public Holding holding;
        public Holding? maybeHolding;
        public object? boxed;
        public IPart? part;
        public InstantiationTests.SampleAsset? asset;
        public Marker? sibling;
        public GameObject? outside;
        public Action? response;
        /// <summary>
        /// Counts calls of Fire on this instance, which tells whose method a copied delegate calls.
        /// </summary>
        public int fired;

        public void Fire() => fired++;

        public void Fill(InstantiationTests.SampleAsset shared, Marker marker, GameObject outsider)
        {
            (number, maybe, none, mood, label, place) = (7, 2.5f, null, Mood.Angry, "seven", new Vector3(1f, 2f, 3f));
            (numbers, names, points) = ([1, 2, 3], ["a", "b"], [new Vector2(4f, 5f)]);
            parts = [new Part { size = 9 }];
            weights = [0.5f, 1.5f];
            holding = new Holding { count = 2, items = [10, 20] };
            maybeHolding = new Holding { count = 1, items = [30] };
            boxed = new Holding { count = 3, items = [40] };
            part = new Part { size = 11 };
            (asset, sibling, outside) = (shared, marker, outsider);
            // Binds the delegate to the template's own component; a copy that kept this target
            // would raise the template's counter.
            response = Fire;
        }

        /// <summary>What of this copy is not as a copy of <paramref name="source"/> must be; empty when all is.</summary>
        public List<string> Differences(Everything source, InstantiationTests.SampleAsset shared, Marker? copiedMarker, GameObject outsider)
        {
            var wrong = new List<string>();
            void Check(bool right, string what)
            {
                if (!right)
                {
                    wrong.Add(what);
                }
            }

            var boxedCopy = (Holding)boxed!;
            var boxedSource = (Holding)source.boxed!;
            Check(Kept == "base", "a base class's readonly field");
            Check((number, maybe, none, mood, label, place) == (7, 2.5f, null, Mood.Angry, "seven", new Vector3(1f, 2f, 3f)), "plain values");
            Check(numbers.SequenceEqual([1, 2, 3]) && !ReferenceEquals(numbers, source.numbers), "numbers");
            Check(names.SequenceEqual(["a", "b"]) && !ReferenceEquals(names, source.names), "names");
            Check(points.SequenceEqual([new Vector2(4f, 5f)]) && !ReferenceEquals(points, source.points), "points");
            Check(parts[0].size == 9 && !ReferenceEquals(parts[0], source.parts[0]), "parts");
            Check(weights.SequenceEqual([0.5f, 1.5f]) && !ReferenceEquals(weights, source.weights), "weights");
            Check(holding.count == 2 && holding.items.SequenceEqual([10, 20]) && !ReferenceEquals(holding.items, source.holding.items), "struct with a list");
            // A null maybeHolding fails the pattern, so the list is read only when there is a
            // value.
            Check(maybeHolding is { count: 1 } h && h.items.SequenceEqual([30]) && !ReferenceEquals(h.items, source.maybeHolding!.Value.items), "nullable struct with a list");
            // Unboxing copies the struct but not its list, so comparing the two list references
            // still tells whether the copier made a new one.
            Check(boxedCopy.count == 3 && boxedCopy.items.SequenceEqual([40]) && !ReferenceEquals(boxedCopy.items, boxedSource.items), "boxed struct");
            Check(part is Part { size: 11 } && !ReferenceEquals(part, source.part), "data class behind an interface");
            Check(ReferenceEquals(asset, shared), "shared asset");
            // Without the null check a missing marker and a null sibling would count as the same
            // reference.
            Check(copiedMarker != null && ReferenceEquals(sibling, copiedMarker), "component inside the tree");
            Check(ReferenceEquals(outside, outsider), "object outside the tree");
            // Differences can be run only once per copy: a second call would bring fired to 2 and
            // report the response as wrong.
            response!();
            Check(fired == 1 && source.fired == 0, "response bound to the copy");
            return wrong;
        }
    }
}
