/*
 * Names the banner places that SdkMediation.ToViewPosition maps to SDK positions.
 */
namespace Tarnwick.Telemetry.Advertising;

public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
