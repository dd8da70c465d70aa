/*
 * Plays a named animation on a small menu figure and steps the world by hand to see its body part
 * move, stop and return. The figure has one image bound to the body role, and its recorded rest
 * position equals the place where the image was created.
 */
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Heroes.Info;

namespace Stalwen.Game.Tests.Heroes.Info;

/// <summary>A menu figure plays the hero's animations by name: its parts move while it plays and stand where they were once it ends.</summary>
public sealed class HeroFigureMotionTests
{
    [Fact]
    public void The_dance_moves_the_parts_for_its_length_then_reports_its_end_and_puts_them_back()
    {
        var world = new Stalwen.Engine.Loop.World(3);
        var canvas = UiFactory.CreateCanvas("Screen", 1);
        var figure = canvas.GameObject.CreateChild("Figure");
        figure.AddComponent<Stalwen.Engine.UI.Core.RectTransform>();
        var body = UiFactory.CreateImage(figure.Transform, "body", Stalwen.Engine.Rendering.Color.White, new System.Numerics.Vector2(40f, 60f), new System.Numerics.Vector2(0f, 10f));
        var motion = figure.AddComponent<HeroFigureMotion>();
        motion.parts.Add(new HeroFigureMotion.Part { rect = body.Rect, role = BoneRole.Body, position = new System.Numerics.Vector2(0f, 10f) });
        motion.animations.Add(new AnimationData("dance", 0.8f, PoseMotion.Walk));
        var ended = 0;

        // An unknown name plays for 0 seconds but still calls the end callback at once, so a
        // caller waiting for it does not hang.
        Assert.Equal(0f, motion.Play("no_such_dance", loop: false, () => ended++));
        Assert.Equal(1, ended);

        Assert.Equal(0.8f, motion.Play("dance", loop: false, () => ended++));
        var moved = false;
        // Thirty steps are 0.5 seconds, inside the 0.8 second dance; the next thirty reach 1
        // second and pass its end.
        for (var i = 0; i < 30; i++)
        {
            world.Step(1f / 60f);
            // Collected over all frames, because the part may cross its rest position in any
            // single one.
            moved |= body.Rect.AnchoredPosition != new System.Numerics.Vector2(0f, 10f);
        }

        Assert.True(moved, "the body bobbed while dancing");
        Assert.Equal(("dance", 1), (motion.Playing, ended));
        for (var i = 0; i < 30; i++)
        {
            world.Step(1f / 60f);
        }

        Assert.Equal((null, 2), (motion.Playing, ended));
        Assert.Equal(new System.Numerics.Vector2(0f, 10f), body.Rect.AnchoredPosition);
    }
}
