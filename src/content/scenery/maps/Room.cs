using Stillhunt.Content.Shapes;

namespace Stillhunt.Content.Scenery.Maps;

/// <summary>A room with a purpose: its floor plan, what its floor is laid with, and how its walls are lined.</summary>
/// <param name="Floor">Laid from the plot's near corner toward +x and +z.</param>
internal sealed record Room(string Name, Plot Plot, Shape Floor, Lining Lining);
