namespace Tarnwick.Home.Widgets;

/// <summary>Data that can ask for a red dot on its button.</summary>
public interface IBadgeSource
{
    bool ShouldShowNoti { get; }
}
