namespace Tarnwick.HeroPacks.Pieces;

/// <summary>The hero pieces offer's home button: its dot shows while the free reward by ad waits.</summary>
public class HeroFragmentsButton : BaseMono
{
    public HeroPiecesData? heroPiecesData;
    public GameObject? noti;

    public HeroFragmentsButton() => tick = true;

    public override void Tick()
    {
        base.Tick();
        noti?.SetActive(heroPiecesData?.ShouldShowNoti ?? false);
    }
}
