using Stalwen.Engine.Objects;
using Tarnwick.Core;

namespace Tarnwick.HeroPacks.Pieces;

/// <summary>The hero pieces offer's home button: its dot shows while the free reward by ad waits.</summary>
public class HeroPiecesButton : BaseMono
{
    public HeroPiecesData? heroPiecesData;
    public GameObject? noti;

    public HeroPiecesButton() => tick = true;

    public override void Tick()
    {
        base.Tick();
        noti?.SetActive(heroPiecesData?.ShouldShowNoti ?? false);
    }
}
