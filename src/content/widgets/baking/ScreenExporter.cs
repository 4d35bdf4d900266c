/*
 * Finds every concrete screen layout in this assembly by reflection and bakes them in parallel,
 * each with its own Workshop because that records handlers in an unsynchronised set.
 */
using Stillhunt.Content.Baking;

namespace Stillhunt.Content.Widgets;

/// <summary>Bakes every screen's layout.</summary>
internal sealed class ScreenExporter : IContentExporter
{
    public void Export(Bakery bakery)
    {
        var sprites = Workshop.SpritesOf(bakery);
        Parallel.ForEach(
            typeof(ScreenExporter).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IScreenLayout))),
            type => bakery.Attempt(type.Name, () => ((IScreenLayout)Activator.CreateInstance(type)!).Bake(new Workshop(bakery, sprites))));
    }
}
