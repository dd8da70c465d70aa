/*
 * Hands a piece to the class that the piece itself names, or does nothing without one.
 */
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class ClassPieceReward : StoredIconReward
{
    public const string Action = "ClassPieceReward";

    public ClassPiece? Piece { get; set; }

    public override void Take()
    {
        if (Piece == null)
        {
            return;
        }

        if (Piece.Type == PieceType.Normal)
        {
            Piece.Class.SetPiece(Piece.Piece, true, Action);
        }
        else
        {
            // Every type other than Normal lands here, so a newly added PieceType would count as
            // elite.
            Piece.Class.AddElitePiece(Piece.Piece, Action);
        }
    }
}
