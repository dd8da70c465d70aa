using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Navigation;

/// <summary>
/// A crowd's frame keeps its agents' slots and reads and steers them through the navigation by slot,
/// never through the agents' objects: what it reads must be what the agent's own properties give, and
/// what it sets must leave the agent as its own setters would, whatever happened to the slots (an agent
/// leaving hands its slot to the last one) and whatever the agent does (a path, a child's pose, off the
/// area). A twin world does each case through the agents' properties; the two must agree to the bit.
/// </summary>
public sealed class AgentSlotTests
{
    private const int Count = 6;

    public static TheoryData<string> Cases =>
    [
        "registered", "another left", "left and back", "on a path", "path ended", "off the area", "a child", "stopped",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reading_and_steering_by_slot_agrees_with_the_agents_own_properties(string name)
    {
        var bySlot = new Field(name);
        var byAgent = new Field(name);
        for (var frame = 0; frame < 20; frame++)
        {
            bySlot.SteerBySlot(frame);
            byAgent.SteerByAgent(frame);
            Assert.Equal(byAgent.Read, bySlot.Read);
            Assert.Equal(byAgent.State(), bySlot.State());
            bySlot.World.Step(TestFrame.Delta);
            byAgent.World.Step(TestFrame.Delta);
            Assert.Equal(byAgent.State(), bySlot.State());
        }

        Assert.Equal(byAgent.Copies(), bySlot.Copies());
    }

    [Fact]
    public void A_slot_the_agent_no_longer_holds_is_refused_and_a_hint_for_a_slot_held_by_none_is_passed_over()
    {
        var field = new Field("registered");
        var first = field.Agents[0];
        var last = field.Agents[^1];
        var lastSlot = last.NavigationSlot;
        first.Enabled = false;

        // The last agent now holds the first one's slot; its old slot is held by none.
        Assert.False(field.Navigation.Holds(last, lastSlot));
        Assert.True(field.Navigation.Holds(last, 0));
        Assert.False(field.Navigation.Holds(first, 0));
        Assert.Equal((null, -1), (first.Navigation, first.NavigationSlot));
        Assert.Throws<ArgumentException>(() => field.Navigation.PositionOf(last, lastSlot));
        Assert.Throws<ArgumentException>(() => field.Navigation.IsOnArea(first, 0));
        Assert.Throws<ArgumentException>(() => field.Navigation.SetMotion(first, 0, 1f, Vector3.UnitX));
        Assert.Equal(Vector3.Zero, last.Velocity);
        field.Navigation.PrefetchSlot(lastSlot);
        field.Navigation.PrefetchSlot(-1);
    }

    /// <summary>A world of a few agents walking across an area with a hole, and what one case does to them.</summary>
    private sealed class Field
    {
        private readonly string _case;
        private readonly int[] _slots = new int[Count];

        public Field(string name)
        {
            _case = name;
            World = new World(3);
            Navigation = NavigationSystem.Of(World);
            Navigation.Area = new WalkableArea([new GroundRect(new Vector2(-20f), new Vector2(20f))], [GroundObstacle.Circle(new Vector2(6f, 0f), 1.5f)]);
            for (var i = 0; i < Count; i++)
            {
                var agent = new GameObject(World, "agent" + i).AddComponent<NavAgent>();
                agent.Transform.Position = new Vector3(i * 1.5f, 0f, i * 0.4f);
                Agents.Add(agent);
            }

            if (name == "a child")
            {
                var parent = new GameObject(World, "parent");
                parent.Transform.Position = new Vector3(0f, 0f, 3f);
                Agents[2].Transform.SetParent(parent.Transform, worldPositionStays: true);
            }

            for (var i = 0; i < Count; i++)
            {
                _slots[i] = Agents[i].NavigationSlot;
            }
        }

        public World World { get; }

        public NavigationSystem Navigation { get; }

        public List<NavAgent> Agents { get; } = [];

        /// <summary>What was read this frame: every agent's position and area test, by slot or by property.</summary>
        public string Read { get; private set; } = string.Empty;

        public void SteerBySlot(int frame)
        {
            Happen(frame);
            var read = new List<string>();
            for (var i = 0; i < Count; i++)
            {
                var agent = Agents[i];
                if (!Navigation.Holds(agent, _slots[i]))
                {
                    // The slot moved or the agent left: found again through the agent, as a crowd does.
                    if (agent.Navigation == null)
                    {
                        read.Add("off");
                        continue;
                    }

                    _slots[i] = agent.NavigationSlot;
                }

                var position = Navigation.PositionOf(agent, _slots[i]);
                var onArea = Navigation.IsOnArea(agent, _slots[i]);
                read.Add($"{Bits(position)} {onArea}");
                var (speed, velocity) = Motion(i, frame, position);
                Navigation.SetMotion(agent, _slots[i], speed, velocity);
            }

            Read = string.Join(" | ", read);
        }

        public void SteerByAgent(int frame)
        {
            Happen(frame);
            var read = new List<string>();
            for (var i = 0; i < Count; i++)
            {
                var agent = Agents[i];
                if (agent.Navigation == null)
                {
                    read.Add("off");
                    continue;
                }

                var position = agent.Position;
                read.Add($"{Bits(position)} {agent.IsOnArea}");
                (agent.Speed, agent.Velocity) = Motion(i, frame, position);
            }

            Read = string.Join(" | ", read);
        }

        /// <summary>Everything of the agents the two worlds must agree on.</summary>
        public string State() => string.Join(
            " | ",
            Agents.Select(a => $"{Bits(a.Transform.Position)} {Bits(a.Velocity)} {Bits(a.Speed)} {a.HasPath}"));

        /// <summary>The velocity a copy of each agent starts from: the one last set, kept in the agent while it walks a path.</summary>
        public string Copies() => string.Join(" | ", Agents.Select(a => Bits(Instantiation.Instantiate(a.GameObject).GetComponent<NavAgent>()!.Velocity)));

        private static (float Speed, Vector3 Velocity) Motion(int i, int frame, Vector3 position)
        {
            var speed = 1f + (0.25f * i) + (0.01f * frame);
            var heading = Vector3.Normalize(new Vector3(10f, 0f, 2f) - position + new Vector3(0.1f, 0f, 0.05f * i));
            return (speed, heading * speed);
        }

        private void Happen(int frame)
        {
            switch (_case, frame)
            {
                case ("another left", 3):
                    Agents[1].Enabled = false;
                    break;
                case ("left and back", 3):
                    Agents[0].GameObject.SetActive(false);
                    break;
                case ("left and back", 8):
                    Agents[0].GameObject.SetActive(true);
                    break;
                case ("on a path", 2):
                    Agents[3].SetDestination(new Vector3(-10f, 0f, -10f));
                    break;
                case ("path ended", 2):
                    Agents[4].SetDestination(new Vector3(-10f, 0f, 8f));
                    break;
                case ("path ended", 6):
                    Agents[4].ResetPath();
                    break;
                case ("off the area", 4):
                    Agents[5].Transform.Position = new Vector3(40f, 0f, 0f);
                    break;
                case ("stopped", 2):
                    Agents[2].IsStopped = true;
                    break;
            }
        }

        private static string Bits(Vector3 v) => $"{Bits(v.X)}:{Bits(v.Y)}:{Bits(v.Z)}";

        private static string Bits(float f) => BitConverter.SingleToInt32Bits(f).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
