/*
 * Plays one scripted session, from the lobby through a match and back, and saves what passes
 * through the Tap as three streams. The order of the takes draws the borders: the first take from
 * the server ends the lobby stream, and the second holds what came after it. The client's bytes
 * are taken once, at the end, and so cover the whole session.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.World;
using Stillhunt.Protocol;

namespace Stillhunt.Fuzz;

/// <summary>Records the traffic that the hostile server replays: the real client and the practice server through a <see cref="Tap"/>.</summary>
internal static class Recorder
{
    public static void Record(string folder)
    {
        Directory.CreateDirectory(folder);
        using var game = new FuzzGame();
        using var tap = new Tap(game.Server.Port);
        game.EnterLobby("fern", "Fern", tap.Port);
        foreach (var line in new[] { "gold 900", "mail", "level 4" })
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);
        }

        // Gives the answers to the console lines time to arrive, as late ones would fall into the
        // match stream.
        game.Run(3);
        Save(folder, Traffic.Lobby, tap.TakeFromServer());

        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "camp hider");
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_ROOM_START, 1);
        game.WaitForThreads(() => NetworkObjectManager.IsCombatScene && EntityManager.NetobjMainPlayer is { IsComplete: true });
        // These are the phases that each "next" leads to, not the ones it ends; the run before it
        // records some traffic of the phase being left.
        foreach (var phase in new[] { CloneState.clone_state_camp, CloneState.clone_state_hiding, CloneState.clone_state_gaming, CloneState.clone_state_prize })
        {
            game.Run(2);
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "next");
            game.WaitForThreads(() => NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) == (int)phase);
        }

        game.WaitUntilShown("Leave");
        game.Click("Leave");
        game.WaitForThreads(() => FuzzGame.IsInTheLobby);
        game.Run(1);
        Save(folder, Traffic.Match, tap.TakeFromServer());
        Save(folder, Traffic.Client, tap.TakeFromClient());
        // Checked after saving, so the files are already on disk when this throws.
        if (game.Faults.Count > 0)
        {
            throw new InvalidOperationException($"The recording logged a fault: {game.Faults[0]}");
        }
    }

    private static void Save(string folder, string name, byte[] stream)
    {
        File.WriteAllBytes(Traffic.PathOf(name, folder), stream);
        Console.WriteLine($"{name}: {Wire.Split(stream).Count} messages, {stream.Length} bytes");
    }
}
