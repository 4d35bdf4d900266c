using Stillhunt.Engine.Packages;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Core;

/// <summary>Makes the client's component types and the game's layers known to the engine, which must happen before any package is read.</summary>
public static class GameTypes
{
    public static void Register()
    {
        TypeRegistry.Register(typeof(LayerNames).Assembly);
        TypeRegistry.Register(typeof(GameTypes).Assembly);
    }
}
