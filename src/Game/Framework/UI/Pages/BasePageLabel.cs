namespace Tarnwick.Framework.UI.Pages;

/// <summary>The label of a page in a swiped view, told when its page is shown and hidden.</summary>
public class BasePageLabel : BaseMono
{
    public virtual void OnBeginShow()
    {
    }

    public virtual void OnBeginDismiss()
    {
    }
}
