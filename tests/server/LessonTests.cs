/*
 * Checks that a new role is sent into the lesson, that ending the lesson moves it to the lobby
 * once, and that after a server restart the same role starts in the lobby. A second test sends the
 * same ending from the lobby and expects nothing to change. Both follow it with a clock query and
 * wait for the answer, so that the log is read after the server has dealt with the earlier
 * messages.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The practice server's side of the lesson: who is sent into it, and where its end leads.</summary>
public sealed class LessonTests
{
    [Fact]
    public void ANewRoleIsTaughtOnceAndThenAlwaysStartsInTheLobby()
    {
        using var run = new ServerRun(teachNewRoles: true);
        using (var client = run.Connect())
        {
            client.LogIn("ann", "pw");
            client.Roles();
            client.CreateRole("ann", 2);
            client.Roles();
            client.ChooseRole("ann");
            Assert.Equal(Lesson, SceneOf(client.Next(Opcode.StocEnterScene)));

            // Asking for the lobby from there twice moves the player once.
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GUIDE_COMPLETE);
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GUIDE_COMPLETE);
            Assert.Equal(LobbyScene, SceneOf(client.Next(Opcode.StocEnterScene)));
            // Without this round trip the log could be counted before the second request was
            // handled, and a double move would go unseen.
            client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_QUERY_SERVER_TIME, 1L);
            client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEND_SERVER_TIME);
            Assert.Equal(1, run.Log.ToString().Split('\n').Count(line => line.Contains("finished the lesson", StringComparison.Ordinal)));
        }

        run.Restart();
        using var again = run.Connect();
        again.LogIn("ann", "pw");
        again.Roles();
        again.ChooseRole("ann");
        Assert.Equal(LobbyScene, SceneOf(again.Next(Opcode.StocEnterScene)));
    }

    [Fact]
    public void TheEndOfTheLessonMeansNothingOutsideIt()
    {
        using var run = new ServerRun(teachNewRoles: false);
        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_GUIDE_COMPLETE);
        client.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_QUERY_SERVER_TIME, 1L);
        client.NextCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEND_SERVER_TIME);
        Assert.DoesNotContain("lesson", run.Log.ToString(), StringComparison.Ordinal);
        Assert.Equal(LobbyScene, run.Server.Sessions.Single().Scene!.ConfigId);
        Assert.NotNull(player);
    }

    private const int LobbyScene = 1;
    private const int Lesson = 2;

    /// <summary>
    /// The message starts with a 64-bit id, which is read only to reach the scene number behind it.
    /// The reader moves on, so call this once for each message.
    /// </summary>
    private static int SceneOf(MessageReader enter)
    {
        enter.Int64();
        return enter.Int32();
    }
}
