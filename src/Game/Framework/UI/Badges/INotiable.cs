namespace Tarnwick.Framework.UI.Badges;

/// <summary>Data that can ask for a red dot on the button that leads to it.</summary>
public interface INotiable
{
    bool ShouldShowNoti { get; }
}
