namespace Stalwen.Content.Screens;

/// <summary>The window's shader effects, each on a small stage beside the hero of a chapter run.</summary>
internal sealed class ShaderScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("shader-baked-crowd", "a crowd of baked looks played by their animators around the hero, drawn by the baked vertex shader", SceneNames.Game, s => Staged(s, ShaderStages.BakedCrowd));
        catalog.Add("shader-wobble", "vessels swaying beside the hero, their liquid sloshing through the wobble shader", SceneNames.Game, s => Staged(s, ShaderStages.Vessels));
        catalog.Add("shader-normals", "the run seen through a camera that draws every picture as its normals, beside the plain view", SceneNames.Game, s => Staged(s, ShaderStages.NormalsView));
    }

    /// <summary>The stage is built once the run is up, then shown from the next frame.</summary>
    private static bool Staged(ScreenStage stage, Action<ScreenStage> build) =>
        stage.Run != null && stage.Chain((() => ShaderStages.Built(stage), () => build(stage)));
}
