using Stalwen.Engine.Rendering.Cameras;

namespace Tarnwick.Run.SceneHelpers;

/// <summary>
/// Renders the scene's normals for the shaders that want them: a second camera, a copy of its own
/// object's camera drawn just before it, draws every renderer it sees with <see cref="normalsShader"/>
/// into a texture of the camera's size, published to every shader as "_CameraNormalsTexture".
/// </summary>
public class NormalsReplacementShader : BaseMono
{
    public const string NormalsTextureName = "_CameraNormalsTexture";
    public const string NormalsCameraName = "Normals camera";

    public ShaderEffect normalsShader = ShaderEffect.Normals;
    public RenderTexture? renderTexture;
    public Camera? camera;

    public override void Initialize()
    {
        base.Initialize();
        var first = GameObject.GetComponent<Camera>() ?? throw new InvalidOperationException($"{GameObject.Name} has no camera to copy for its normals.");
        renderTexture = new RenderTexture(first.PixelWidth, first.PixelHeight, 24);
        ShaderGlobals.Of(World).SetTexture(NormalsTextureName, renderTexture);

        var normals = new GameObject(NormalsCameraName);
        normals.Transform.SetParent(Transform, true);
        normals.Transform.Position = Transform.Position;
        normals.Transform.Rotation = Transform.Rotation;
        camera = normals.AddComponent<Camera>();
        camera.CopyFrom(first);
        camera.TargetTexture = renderTexture;
        camera.ReplacementEffect = normalsShader;
        camera.Depth = first.Depth - 1f;
    }
}
