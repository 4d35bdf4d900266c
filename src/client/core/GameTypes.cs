[assembly: Layer(8, "Player")]
[assembly: Layer(9, "MainPlayer")]
[assembly: Layer(10, "NPC")]
[assembly: Layer(11, "ClientEntity")]
[assembly: Layer(12, "HideLayer")]
[assembly: Layer(13, "NoHit")]
[assembly: Layer(14, "Roof")]
[assembly: Layer(15, "AirWall")]
[assembly: Layer(16, "Floor")]
[assembly: Layer(17, "Effect")]
[assembly: Layer(18, "Render")]

namespace Stillhunt.Client.Core;

/// <summary>Makes the client's component types and layers known to the engine, which must happen before any package is read.</summary>
public static class GameTypes
{
    public static void Register() => TypeRegistry.Register(typeof(GameTypes).Assembly);
}
