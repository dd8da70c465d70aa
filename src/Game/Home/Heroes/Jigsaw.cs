using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.Heroes;

/// <summary>A hero's nine jigsaw pieces over its grayed portrait: an owned piece shows, a missing one stays dark.</summary>
public class Jigsaw : BaseMono
{
    public Image[] jigsawPieces = [];

    public static Jigsaw Create(Transform parent, float size, Vector2 position, Color color)
    {
        var rect = UiFactory.CreateRect(parent, "Jigsaw", new Vector2(size, size), position);
        var jigsaw = rect.GameObject.AddComponent<Jigsaw>();
        var cell = size / 3f;
        jigsaw.jigsawPieces = new Image[Class.JigsawSize];
        for (var i = 0; i < Class.JigsawSize; i++)
        {
            var x = ((i % 3) - 1) * cell;
            var y = (1 - (i / 3)) * cell;
            var piece = UiFactory.CreateImage(rect.Transform, "Piece" + (i + 1), color, new Vector2(cell - 3f, cell - 3f), new Vector2(x, y));
            piece.CornerRadius = 4f;
            piece.RaycastTarget = false;
            jigsaw.jigsawPieces[i] = piece;
        }

        return jigsaw;
    }

    /// <summary>Piece i is shown exactly when <paramref name="unlocked"/>[i].</summary>
    public void Setup(bool[] unlocked)
    {
        for (var i = 0; i < jigsawPieces.Length; i++)
        {
            jigsawPieces[i].GameObject.SetActive(i < unlocked.Length && unlocked[i]);
        }
    }
}
