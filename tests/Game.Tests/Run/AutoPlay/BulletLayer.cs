using Stalwen.Engine.Objects;
using Tarnwick.Run.AutoPlay;

namespace Stalwen.Game.Tests.Run.AutoPlay;

/// <summary>
/// Names one layer as the boss bullets' layer. Layer names are process-wide and a scene test may
/// have left the game's own layer under that name; the lookup takes the first, so any other is
/// cleared first.
/// </summary>
internal static class BulletLayer
{
    public static void Name(int layer)
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            if (i != layer && Layers.LayerToName(i) == AutoPlayManager.BossBulletLayer)
            {
                Layers.SetName(i, string.Empty);
            }
        }

        Layers.SetName(layer, AutoPlayManager.BossBulletLayer);
    }
}
