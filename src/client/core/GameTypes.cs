using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.Core;

/// <summary>Makes the client's component types and layers known to the engine, which must happen before any package is read.</summary>
public static class GameTypes
{
    public static void Register() => TypeRegistry.Register(typeof(GameTypes).Assembly);
}
