namespace Stalwen.Engine.UI.Layout;

/// <summary>Something that knows how big it would like to be, for layout groups and size fitters.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
