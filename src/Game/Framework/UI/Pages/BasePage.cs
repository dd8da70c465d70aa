namespace Tarnwick.Framework.UI.Pages;

/// <summary>One page of a horizontally swiped view; the view shows and hides its pages through these hooks.</summary>
public class BasePage : BaseMono
{
    public Vector2 Position { get; set; }

    public virtual void OnBeginShow()
    {
    }

    public virtual void OnBeginDismiss()
    {
    }
}
