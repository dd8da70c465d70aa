namespace Tarnwick.Home.Wiring;

/// <summary>The selection of a chapter list: the chosen cell's index, and what a clicked cell calls.</summary>
public sealed class Context
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }
}
