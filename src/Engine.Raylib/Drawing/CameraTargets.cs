using Raylib_cs;
using Stalwen.Engine.Rendering.Cameras;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// The GPU pictures of the cameras that draw into a texture of their own, made on first use at the
/// texture's size. Drawing into one is a detour from whatever the frame is being drawn into (the
/// window, or the letterbox's picture): that target, its viewport and its projection come back after.
/// </summary>
internal sealed class CameraTargets : IDisposable
{
    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private uint _previous;
    private int _previousWidth;
    private int _previousHeight;
    private Matrix4x4 _previousProjection;
    private Matrix4x4 _previousModelview;

    public void Begin(RenderTexture texture)
    {
        if (!_targets.TryGetValue(texture, out var target))
        {
            target = RL.LoadRenderTexture(texture.Width, texture.Height);
            _targets[texture] = target;
        }

        Rlgl.DrawRenderBatchActive();
        _previous = Rlgl.GetActiveFramebuffer();
        _previousWidth = Rlgl.GetFramebufferWidth();
        _previousHeight = Rlgl.GetFramebufferHeight();
        _previousProjection = Rlgl.GetMatrixProjection();
        _previousModelview = Rlgl.GetMatrixModelview();
        Use(target.Id, texture.Width, texture.Height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, texture.Width, texture.Height, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    public void End(RenderTexture texture)
    {
        Rlgl.DrawRenderBatchActive();
        Use(_previous, _previousWidth, _previousHeight);
        Rlgl.SetMatrixProjection(_previousProjection);
        Rlgl.SetMatrixModelView(_previousModelview);
        texture.FramesDrawn++;
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values)
        {
            RL.UnloadRenderTexture(target);
        }

        _targets.Clear();
    }

    private static void Use(uint framebuffer, int width, int height)
    {
        if (framebuffer == 0)
        {
            Rlgl.DisableFramebuffer();
        }
        else
        {
            Rlgl.EnableFramebuffer(framebuffer);
        }

        Rlgl.Viewport(0, 0, width, height);
    }
}
