namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The egg that drops while a held draw cracks: one of the normal looks, or a lucky one on a full bar.</summary>
public class GachaEgg : BaseMono
{
    public Image? visual;
    public IAsset[] normalSkins = [];
    public IAsset[] luckySkins = [];

    public bool IsLucky { get; private set; }

    public void Setup(bool isLucky, RandomSource random)
    {
        IsLucky = isLucky;
        var skins = isLucky ? luckySkins : normalSkins;
        if (visual != null && skins.Length > 0)
        {
            visual.Sprite = skins[random.Range(0, skins.Length)];
        }
    }
}
