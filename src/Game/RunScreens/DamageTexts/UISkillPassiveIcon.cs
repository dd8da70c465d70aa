/*
 * Draws one passive slot from the sprites and level index DamageSummaryPanel passes in, hiding the
 * icon object when there is no sprite.
 */
using Tarnwick.RunScreens.Art;
using Tarnwick.RunScreens.Slots;

namespace Tarnwick.RunScreens.DamageTexts;

/// <summary>A passive skill slot of the damage summary; index -1 is an empty slot without stars.</summary>
public class UISkillPassiveIcon : BaseMono
{
    public Image? iconBg;
    public Image? icon;
    public GameObject? starRow;
    public Star[] stars = [];

    public void Setup(IAsset? iconSprite, IAsset? bgSprite, int index)
    {
        if (icon != null)
        {
            icon.GameObject.SetActive(iconSprite != null);
            PanelStyle.Show(icon, iconSprite);
        }

        if (iconBg != null)
        {
            PanelStyle.Show(iconBg, bgSprite);
        }

        starRow?.SetActive(index != -1);
        for (var i = 0; i < stars.Length; i++)
        {
            // The index is zero-based: 0 passes true to the first star only, 2 to the first three
            // and -1 to none.
            stars[i].Setup(index >= i);
        }
    }
}
