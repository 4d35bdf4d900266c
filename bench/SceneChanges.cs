using System.Diagnostics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>Times each scene change from the delivery of the server's enter-scene message to the client's ready message.</summary>
internal sealed class SceneChanges
{
    private long enteredAt;

    public SceneChanges(GameWithServer game)
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineEnterScene, (_, _) => enteredAt = Stopwatch.GetTimestamp());
        game.FrameEnded += Look;
    }

    /// <summary>The milliseconds of each change from the lobby into a match map.</summary>
    public List<double> IntoMaps { get; } = [];

    /// <summary>The ready message goes in the frame that brings the load to its end.</summary>
    private void Look()
    {
        if (enteredAt != 0 && SceneManager.progress >= 1)
        {
            if (NetworkObjectManager.IsCombatScene)
            {
                IntoMaps.Add(Stopwatch.GetElapsedTime(enteredAt).TotalMilliseconds);
            }

            enteredAt = 0;
        }
    }
}
