namespace Tarnwick.Framework.Utils;

public static class LayerMaskExtension
{
    /// <summary>
    /// The layer of a one-layer mask; for a mask of several layers, the highest. An empty mask has no
    /// layer and gives -1; the 32nd layer (the sign bit) counts as layer 31.
    /// </summary>
    public static int ToGameObjectLayer(this LayerMask layerMask) =>
        layerMask.Value == 0 ? -1 : 31 - BitOperations.LeadingZeroCount((uint)layerMask.Value);
}
