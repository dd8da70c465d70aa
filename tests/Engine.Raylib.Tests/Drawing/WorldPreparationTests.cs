/*
 * Tests the two questions SceneRenderer answers before a world may be recorded ahead of its frame:
 * whether its cameras allow it, and whether what a camera sees allows it. Each case starts from
 * the plain world of ViewRig and adds one thing, so a refusal can be traced to that thing. Objects
 * made with new GameObject join that world without being passed to it.
 */
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;

namespace Stalwen.Engine.Raylib.Tests.Drawing;

/// <summary>Which worlds are built ahead of the frame before being shown: only those drawn wholly through the batch.</summary>
public sealed class WorldPreparationTests
{
    public enum CameraCase
    {
        Plain,
        IntoAPicture,
        PartOfTheWindow,
        NormalsInPlaceOfEveryLook,
        PlainBesideOneIntoAPicture,
    }

    /// <summary>
    /// The verdict is for the cameras together: in the last case the first camera is still plain,
    /// yet the second one's picture rules out the world.
    /// </summary>
    [Theory]
    [InlineData(CameraCase.Plain, true)]
    [InlineData(CameraCase.IntoAPicture, false)]
    [InlineData(CameraCase.PartOfTheWindow, false)]
    [InlineData(CameraCase.NormalsInPlaceOfEveryLook, false)]
    [InlineData(CameraCase.PlainBesideOneIntoAPicture, false)]
    public void Only_cameras_drawing_straight_into_the_whole_window_with_the_renderers_own_looks_are_built_ahead(CameraCase setUp, bool recordable)
    {
        var (world, camera) = ViewRig.Create();
        switch (setUp)
        {
            case CameraCase.IntoAPicture:
                camera.TargetTexture = new RenderTexture(64, 64, 24);
                break;
            case CameraCase.PartOfTheWindow:
                camera.Rect = new ViewportRect(0f, 0f, 0.5f, 1f);
                break;
            case CameraCase.NormalsInPlaceOfEveryLook:
                camera.ReplacementEffect = ShaderEffect.Normals;
                break;
            case CameraCase.PlainBesideOneIntoAPicture:
                var second = new GameObject("Second").AddComponent<Camera>();
                // The target is set after the copy, so that copying the first camera's settings
                // cannot replace it.
                second.CopyFrom(camera);
                second.TargetTexture = new RenderTexture(64, 64, 24);
                break;
        }

        Assert.Equal(recordable, SceneRenderer.Recordable(RenderScene.Of(world).Cameras));
    }

    public enum InView
    {
        Sprites,
        SpriteWobblingAsLiquid,
        BakedModelOnTheCpu,
        BakedModelThroughItsProgram,
    }

    [Theory]
    [InlineData(InView.Sprites, true)]
    [InlineData(InView.SpriteWobblingAsLiquid, false)]
    [InlineData(InView.BakedModelOnTheCpu, true)]
    [InlineData(InView.BakedModelThroughItsProgram, false)]
    public void A_view_holding_what_draws_through_a_program_of_its_own_is_drawn_in_its_place(InView what, bool recordable)
    {
        var (world, camera) = ViewRig.Create();
        // This sprite is there in each case, so a refusal comes from the object added beside it
        // and not from sprites as such.
        new GameObject("Plain").AddComponent<SpriteRenderer>();
        switch (what)
        {
            case InView.SpriteWobblingAsLiquid:
                new GameObject("Potion").AddComponent<SpriteRenderer>().Effect = ShaderEffect.LiquidWobble;
                break;
            case InView.BakedModelOnTheCpu:
                // Setting the effect to None takes away the model's default program, which leaves
                // its drawing to the batch.
                new GameObject("Statue").AddComponent<BakedMeshRenderer>().Effect = ShaderEffect.None;
                break;
            case InView.BakedModelThroughItsProgram:
                // A baked model's own program is its default look.
                new GameObject("Statue").AddComponent<BakedMeshRenderer>();
                break;
        }

        using var renderer = new SceneRenderer();
        var scene = RenderScene.Of(world);
        // Gather fills the list that ListRecordable judges, so it has to run first.
        renderer.Gather(scene, camera, camera.View);

        // An empty list would hold nothing to refuse, and the cases expecting true would then
        // prove nothing.
        Assert.NotEqual(0, renderer.List.Count);
        Assert.Equal(recordable, renderer.ListRecordable(scene));
    }
}
