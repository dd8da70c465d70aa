using Stalwen.Engine.Loop;

namespace Stalwen.Engine.UI.Drawing;

/// <summary>
/// The pictures a world's screens ask for by id ("currency.gold", "sprite.arrow-up"). The game's content
/// fills it with its catalogue when it registers its scenes, so a screen built by the game's code asks
/// here and never draws a picture of its own; without a catalogue (a bare engine) it has none.
/// </summary>
public sealed class UiPictureBook : IEngineSystem
{
    /// <summary>The catalogue that answers an id with its picture, or its stand-in when it has none.</summary>
    public Func<string, IAsset>? Catalogue { get; set; }

    /// <summary>The book of a world, created when missing.</summary>
    public static UiPictureBook For(World world)
    {
        var book = world.GetSystem<UiPictureBook>();
        if (book == null)
        {
            book = new UiPictureBook();
            world.AddSystem(book);
        }

        return book;
    }

    /// <summary>The picture of <paramref name="id"/>; null when the world has no catalogue.</summary>
    public IAsset? Of(string id) => Catalogue?.Invoke(id);
}
