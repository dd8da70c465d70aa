/*
 * Paints a world as flat shapes around the window's middle. Draw clears the frame, so it must come
 * before other drawing, then walks the shape list in order, so later shapes cover earlier ones,
 * and lays the debug lines on top. A position's y is ignored.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>Draws a world's renderers seen from above, centred on the origin.</summary>
public sealed class SceneRenderer
{
    private const float PixelsPerUnit = 24f;

    public void Draw(World world)
    {
        RL.ClearBackground(new Raylib_cs.Color(28, 34, 44, 255));
        var width = RL.GetScreenWidth();
        var height = RL.GetScreenHeight();
        var centre = new Vector2(width / 2f, height / 2f);
        var shapes = RenderScene.Of(world).Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            var position = shape.Transform.Position;
            var scale = shape.Transform.LossyScale * shape.Size;
            // Screen y grows downwards, so z is negated: in an 800 by 600 window, x 2 and z 5 land
            // at (448, 180).
            var screen = centre + new Vector2(position.X, -position.Z) * PixelsPerUnit;
            var color = ToRaylib(shape.Color);
            switch (shape.Shape)
            {
                case ShapeKind.Box:
                case ShapeKind.Quad:
                    var size = new Vector2(scale.X, scale.Z) * PixelsPerUnit;
                    // The call takes the top left corner, hence the step back by half the size.
                    RL.DrawRectangleV(screen - (size / 2f), size, color);
                    break;
                default:
                    // Only the x scale counts, as the diameter: 1 gives a radius of 12 pixels.
                    RL.DrawCircleV(screen, scale.X * PixelsPerUnit / 2f, color);
                    break;
            }
        }

        DebugDraw.Drain(world.Time.UnscaledDeltaTime, (from, to, color) =>
            RL.DrawLineV(centre + new Vector2(from.X, -from.Z) * PixelsPerUnit, centre + new Vector2(to.X, -to.Z) * PixelsPerUnit, ToRaylib(color)));
    }

    /// <summary>
    /// Clamping keeps the byte casts in range; they truncate, so 0.5 becomes 127.
    /// </summary>
    public static Raylib_cs.Color ToRaylib(Color color) =>
        new((byte)(Math.Clamp(color.R, 0f, 1f) * 255f), (byte)(Math.Clamp(color.G, 0f, 1f) * 255f), (byte)(Math.Clamp(color.B, 0f, 1f) * 255f), (byte)(Math.Clamp(color.A, 0f, 1f) * 255f));
}
