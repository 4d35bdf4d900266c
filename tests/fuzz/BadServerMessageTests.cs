using System.Buffers.Binary;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Fuzz;

/// <summary>
/// Faults that the hostile server found, each kept as the recorded lobby with the one message that showed it. The game
/// must take each as bad input, and the hang-up after it must still lead back to the login screen.
/// </summary>
public sealed class BadServerMessageTests
{
    private const byte EnterScene = 104, AddRows = 116, RemoveRow = 117, SetCell = 118, ClearRecord = 119;

    public enum Spoiled
    {
        UndeclaredRecordCell,
        UndeclaredRecordRemoval,
        UndeclaredRecordClear,
        UndeclaredRecordRows,
        UndeclaredColumn,
    }

    [ScenarioTheory]
    [InlineData(Spoiled.UndeclaredRecordCell)]
    [InlineData(Spoiled.UndeclaredRecordRemoval)]
    [InlineData(Spoiled.UndeclaredRecordClear)]
    [InlineData(Spoiled.UndeclaredRecordRows)]
    [InlineData(Spoiled.UndeclaredColumn)]
    public void ARecordEditOutsideTheDeclarationsIsBadInput(Spoiled spoiled)
    {
        using var game = new FuzzGame();
        using var server = new HostileServer(game);
        var rows = server.Lobby.First(message => message[0] == AddRows);
        var (target, declared) = (rows[1..10], rows[10..12]);
        byte[] undeclared = [0x0F, 0x27];
        byte[] edit = spoiled switch
        {
            Spoiled.UndeclaredRecordCell => [SetCell, .. target, .. undeclared, 1, 0, 0, 0, 0],
            Spoiled.UndeclaredRecordRemoval => [RemoveRow, .. target, .. undeclared, 0, 0],
            Spoiled.UndeclaredRecordClear => [ClearRecord, .. target, .. undeclared],
            Spoiled.UndeclaredRecordRows => [AddRows, .. target, .. undeclared, 0, 0, 1, 0],
            _ => [SetCell, .. target, .. declared, 1, 0, 0, 0, 200],
        };

        server.Say([.. server.Lobby, edit]);
        Assert.Empty(game.Faults);
        Assert.True(game.InputErrors > 0);
    }

    /// <summary>The game leaves a connection that names a scene it does not have; what that connection had queued must not take it back in.</summary>
    [Scenario]
    public void AnUnknownSceneEndsAtTheLoginScreenThoughMoreScenesWereQueued()
    {
        using var game = new FuzzGame();
        using var server = new HostileServer(game);
        var lobby = server.Lobby.ToList();
        var enter = lobby.FindIndex(message => message[0] == EnterScene);
        var unknown = (byte[])lobby[enter].Clone();
        BinaryPrimitives.WriteInt32LittleEndian(unknown.AsSpan(9), 67_110_780);
        lobby.Insert(enter, unknown);

        server.Say(lobby);
        Assert.True(FuzzGame.IsAtLogin);
        Assert.Empty(game.Faults);
        LongRun.FinalLogin(game, 0);
    }
}
