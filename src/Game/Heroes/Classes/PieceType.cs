namespace Tarnwick.Heroes.Classes;

public enum PieceType
{
    /// <summary>A jigsaw piece of a hero not owned yet.</summary>
    Normal = 0,
    Elite = 1,
    Master = 2,
}
