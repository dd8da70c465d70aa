namespace Stalwen.Engine.Navigation;

/// <summary>Where the agent grid's cells lie: the corner, the cell side and how many cells across and down.</summary>
internal readonly record struct AgentCellLayout(float OriginX, float OriginZ, float InverseCellSize, int Columns, int Rows)
{
    public int Cells => Columns * Rows;

    // Broken and far-out positions are clamped into the edge cells.
    public int Column(float x) => Math.Clamp((int)MathF.Floor((x - OriginX) * InverseCellSize), 0, Columns - 1);

    public int Row(float z) => Math.Clamp((int)MathF.Floor((z - OriginZ) * InverseCellSize), 0, Rows - 1);

    public int CellOf(Vector2 position) => (Row(position.Y) * Columns) + Column(position.X);
}
