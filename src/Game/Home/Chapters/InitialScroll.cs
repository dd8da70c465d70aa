namespace Tarnwick.Home.Chapters;

/// <summary>Where a difficulty list opens: at the card of the current entry's normal chapter.</summary>
public static class InitialScroll
{
    /// <summary>
    /// The content offset that brings the current entry's card to the top. For the last normal
    /// chapter the list stops two cards short, so that card is not left alone at the top.
    /// </summary>
    public static float Offset(int currentEntryIndex, int normalChapterCount, float itemHeight)
    {
        var card = Math.Max(0, currentEntryIndex) / DifficultyChapterData.Difficulties;
        var row = card + 1 == normalChapterCount ? card - 2 : card;
        return MathF.Max(itemHeight * row, 0f);
    }
}
