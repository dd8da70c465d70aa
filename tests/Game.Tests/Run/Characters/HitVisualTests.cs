/*
 * Checks the tweens that move a character's visual child: the squash on a hit and the bob on a
 * stun. Build attaches the visual, and Frames steps the world and then advances the manual tweens
 * by the same delta, so the poses are read at exact times.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Run.Characters;
using static Stalwen.Game.Tests.Run.Characters.CombatFixture;

namespace Stalwen.Game.Tests.Run.Characters;

public class HitVisualTests
{
    private static (World World, Character Character, Transform View) Build()
    {
        var world = new World(1);
        var c = NewCharacter();
        c.visual = c.GameObject.CreateChild("visual");
        return (world, c, c.visual.Transform);
    }

    private static void Frames(World world, int count, float dt = 0.025f)
    {
        for (var i = 0; i < count; i++)
        {
            world.Step(dt);
            world.AdvanceManualTweens(dt, dt);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_hit_squashes_the_visual_keeping_its_facing_and_returns_it_to_rest(float facing)
    {
        var (world, c, view) = Build();
        view.LocalScale = new Vector3(facing, 1f, 1f);

        c.TakeDamageAnim();
        // The facing is written again after the call, so the frames start from it whatever the
        // call did to the scale.
        view.LocalScale = new Vector3(facing, 1f, 1f);
        // Two frames of 0.025 reach the peak of the squash at 0.05 s; four more bring it back to
        // rest.
        Frames(world, 2);
        Assert.Equal(facing * 1.2f, view.LocalScale.X, 3);
        Assert.Equal(0.8f, view.LocalScale.Y, 3);

        Frames(world, 4);
        Assert.Equal(1f, view.LocalScale.Y, 3);
    }

    [Fact]
    public void A_stun_bobs_the_visual_up_and_back_and_a_new_hit_cuts_the_bob()
    {
        var (world, c, view) = Build();
        c.stunHeight = 2f;

        c.DoStun(0f, 1f);
        Frames(world, 8);
        Assert.Equal(2f, view.LocalPosition.Y, 3);
        Frames(world, 8);
        Assert.Equal(0f, view.LocalPosition.Y, 3);

        c.DoStun(0f, 1f);
        Frames(world, 4);
        // Four frames stop the bob halfway up. Four more must leave the visual at zero, so
        // ResetVisual has to end the tween and not just move the visual back.
        c.ResetVisual();
        Frames(world, 4);
        Assert.Equal(Vector3.Zero, view.LocalPosition);
    }
}
