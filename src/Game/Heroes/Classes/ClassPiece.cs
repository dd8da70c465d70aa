namespace Tarnwick.Heroes.Classes;

/// <summary>A piece that may be handed out: a jigsaw index for <see cref="PieceType.Normal"/>, else 1.</summary>
public sealed record ClassPiece(int Piece, Class Class, PieceType Type)
{
    /// <summary>The hero's base rank, for every piece type.</summary>
    public ClassRank? pieceRank => Type is PieceType.Normal or PieceType.Elite or PieceType.Master
        ? Class.rank
        : throw new ArgumentOutOfRangeException(nameof(Type), Type, "Unknown piece type.");
}
