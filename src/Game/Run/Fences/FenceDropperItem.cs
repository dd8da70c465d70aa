namespace Tarnwick.Run.Fences;

/// <summary>An item a fence dropper lays; told when it has been placed.</summary>
public class FenceDropperItem : BaseMono
{
    public virtual void Drop()
    {
    }
}
