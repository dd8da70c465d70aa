namespace Tarnwick.Framework.UI.Buttons;

/// <summary>
/// Greys out a whole button while enabled: its pictures are drawn in grey scale and its texts take
/// the grey of their own brightness. Disabling gives back what each element had.
/// </summary>
public class GrayScaleButton : BaseMono
{
    private readonly Dictionary<Image, bool> _images = [];
    private readonly Dictionary<Text, Color> _texts = [];
    private readonly List<Image> _imageBuffer = [];
    private readonly List<Text> _textBuffer = [];

    public override void DoEnable()
    {
        base.DoEnable();
        _images.Clear();
        _texts.Clear();
        GameObject.GetComponentsInChildren(_imageBuffer, includeInactive: true);
        GameObject.GetComponentsInChildren(_textBuffer, includeInactive: true);
        foreach (var image in _imageBuffer)
        {
            _images[image] = image.Greyscale;
            image.Greyscale = true;
        }

        foreach (var text in _textBuffer)
        {
            var own = text.Color;
            _texts[text] = own;
            var grey = (0.3f * own.R) + (0.59f * own.G) + (0.11f * own.B);
            text.Color = new Color(grey, grey, grey, 1f);
        }

        _imageBuffer.Clear();
        _textBuffer.Clear();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        foreach (var (image, greyscale) in _images)
        {
            if (!image.IsDestroyed)
            {
                image.Greyscale = greyscale;
            }
        }

        foreach (var (text, color) in _texts)
        {
            if (!text.IsDestroyed)
            {
                text.Color = color;
            }
        }
    }
}
