namespace Tarnwick.Run.Fences;

/// <summary>A visible piece of an arena fence.</summary>
public interface IFenceItem
{
    void Show();

    /// <summary>Hides the piece; <paramref name="onCompleted"/> (may be none) runs once it is hidden.</summary>
    void Hide(Action? onCompleted);
}
