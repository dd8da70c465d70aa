namespace Stalwen.Engine.UI.Scrolling;

/// <summary>What a recycling list shows: how many rows, and how to fill a row's cell.</summary>
public interface IRecyclingListSource
{
    int GetItemCount();

    /// <summary>Fills <paramref name="cell"/> to show item <paramref name="index"/>; a cell is reused for many items.</summary>
    void SetCell(GameObject cell, int index);
}
