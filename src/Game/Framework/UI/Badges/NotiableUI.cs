namespace Tarnwick.Framework.UI.Badges;

/// <summary>A red dot that asks its data once, each time it is enabled: a change while it shows waits for the next showing.</summary>
public abstract class NotiableUI<T> : BaseMono
    where T : class, INotiable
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
