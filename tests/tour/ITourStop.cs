namespace Stillhunt.Tour;

/// <summary>
/// One part of the tour: it starts a game, plays to the places that it wants to show, and photographs them. Stops are found
/// by reflection and go by their class name without "Stop"; each runs in a process of its own.
/// </summary>
public interface ITourStop
{
    void Visit(Photographer photographer);
}
