namespace Stalwen.Engine.Physics;

/// <summary>Which layers meet in triggers; every pair does until told otherwise. Kept symmetric.</summary>
public sealed class LayerCollisionMatrix
{
    private readonly int[] _rows = new int[Layers.Count];

    public LayerCollisionMatrix() => Array.Fill(_rows, -1);

    public bool Interacts(int layerA, int layerB) => (_rows[layerA] & (1 << layerB)) != 0;

    /// <summary>The layers a collider on <paramref name="layer"/> meets.</summary>
    public LayerMask MaskFor(int layer) => new(_rows[Check(layer)]);

    public void Set(int layerA, int layerB, bool interact)
    {
        Check(layerA);
        Check(layerB);
        if (interact)
        {
            _rows[layerA] |= 1 << layerB;
            _rows[layerB] |= 1 << layerA;
        }
        else
        {
            _rows[layerA] &= ~(1 << layerB);
            _rows[layerB] &= ~(1 << layerA);
        }
    }

    private static int Check(int layer) =>
        layer is >= 0 and < Layers.Count ? layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are numbered 0 to 31.");
}
