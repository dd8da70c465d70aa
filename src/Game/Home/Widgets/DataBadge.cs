namespace Tarnwick.Home.Widgets;

/// <summary>A red dot that asks its data once, each time it is enabled.</summary>
public abstract class DataBadge<T> : BaseMono
    where T : IBadgeSource
{
    public T? data;
    public GameObject? notiGo;

    public override void DoEnable()
    {
        base.DoEnable();
        notiGo?.SetActive(data is { ShouldShowNoti: true });
    }

    public override void DoDisable()
    {
        base.DoDisable();
        notiGo?.SetActive(false);
    }
}
