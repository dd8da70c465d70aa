namespace Tarnwick.Home.Widgets;

/// <summary>A red dot shown while the last count it heard is above zero.</summary>
public class CountBadge : BaseMono
{
    public RectTransform? notiGo;

    public void OnChangedInteger(int value) => notiGo?.GameObject.SetActive(value > 0);
}
