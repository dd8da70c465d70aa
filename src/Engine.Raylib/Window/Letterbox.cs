using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib.Window;

/// <summary>
/// Draws a frame into the game's viewport and shows it centred between black bars. When the
/// viewport is the whole window the frame is drawn straight to the window (keeping its
/// anti-aliasing); otherwise it goes through a picture of the viewport's size, made again when
/// the window changes size.
/// </summary>
internal sealed class Letterbox : IDisposable
{
    private static readonly Raylib_cs.Color Bars = new(0, 0, 0, 255);
    private Raylib_cs.RenderTexture2D _target;
    private bool _loaded;
    private bool _drawing;
    private GameViewport _viewport;

    /// <summary>Starts the frame's drawing (inside the window's frame): into the picture when there are bars.</summary>
    public void Begin(GameViewport viewport, int windowWidth, int windowHeight)
    {
        _viewport = viewport;
        _drawing = !viewport.FillsWindow(windowWidth, windowHeight);
        if (!_drawing)
        {
            return;
        }

        if (!_loaded || _target.Texture.Width != viewport.Width || _target.Texture.Height != viewport.Height)
        {
            Unload();
            _target = RL.LoadRenderTexture(viewport.Width, viewport.Height);
            RL.SetTextureFilter(_target.Texture, Raylib_cs.TextureFilter.Bilinear);
            _loaded = true;
        }

        RL.BeginTextureMode(_target);
        Screenshot.DrawingInto = _target.Texture;
    }

    /// <summary>Ends the frame's drawing: the picture goes into the window between the bars.</summary>
    public void End()
    {
        if (!_drawing)
        {
            return;
        }

        RL.EndTextureMode();
        Screenshot.DrawingInto = null;
        _drawing = false;
        Drawing.ColorClear.Clear(Bars);

        // A render picture lies upside down in memory; the negative height turns it the right way up.
        var source = new Raylib_cs.Rectangle(0f, 0f, _viewport.Width, -_viewport.Height);
        var place = new Raylib_cs.Rectangle(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        RL.DrawTexturePro(_target.Texture, source, place, System.Numerics.Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 255));
    }

    public void Dispose() => Unload();

    private void Unload()
    {
        if (_loaded)
        {
            RL.UnloadRenderTexture(_target);
            _loaded = false;
        }
    }
}
