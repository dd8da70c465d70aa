namespace Stalwen.Content.Screens;

/// <summary>
/// The screens of one feature area, each added with one line. Every non-abstract implementation in
/// this assembly is found by the catalog, so a feature brings its screens in a file of its own.
/// </summary>
public interface IScreenSet
{
    void Register(ScreenCatalog catalog);
}
