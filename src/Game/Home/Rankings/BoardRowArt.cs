using Tarnwick.Modes.Common.Boards;

namespace Tarnwick.Home.Rankings;

/// <summary>The modes' boards drawn with the ranking widgets: rows that open the tapped player's profile, podium places with the hero's figure.</summary>
public sealed class BoardRowArt(RankingArt.Links links) : IBoardRowArt
{
    public float RowHeight => RankingArt.RowHeight;

    public GameObject RowTemplate(float width) => RankingArt.GauntletRow(width, links);

    public IBoardRow Row(Transform parent, float width, Vector2 position)
    {
        var row = RankingArt.GauntletRow(width, links, parent);
        row.GetComponent<RectTransform>()!.AnchoredPosition = position;
        return row.GetComponent<LeaderBoardItem>()!;
    }

    public IBoardRow PodiumPlace(Transform parent, int place, Vector2 position) => RankingArt.GauntletPodiumPlace(parent, place, position, links);
}
