/*
 * Checks what the server does when a save fails, and that it recovers once saving works. Each test
 * puts a folder in the way of a temporary file, makes a change, reads the error code sent to the
 * client, then deletes the folder and goes on. Code 52009 answers a request that was refused, and
 * 52011 one that was carried out in memory but not saved.
 */
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>
/// Saves that fail, as on a full or read-only disk. A folder standing where the save's temporary file must go makes the
/// write fail as the disk would, also for a test run by the superuser, whom permissions do not stop.
/// </summary>
public sealed class StorageTests
{
    [Fact]
    public void ASignUpThatCannotBeSavedIsRefusedAndTheServerServesOn()
    {
        using var run = new ServerRun();
        var blocked = Directory.CreateDirectory(DamagedFileTests.AccountPath(run, "ann") + ".tmp");
        using var ann = run.Connect();
        ann.LogIn("ann", "pw");
        Assert.Equal(52009, ann.Next(Opcode.StocErrorCode).Int32());
        Assert.Contains("cannot be saved", run.Log.ToString());

        // Bob's account has a file of its own, so he can sign up while Ann's is blocked.
        using var bob = run.Connect();
        bob.EnterLobby("bob");
        blocked.Delete();
        ann.LogIn("ann", "pw");
        Assert.Empty(ann.Roles());
    }

    [Fact]
    public void AChangeThatCannotBeSavedIsKeptToldOfAndTheNextOneIsRefusedUntilSavingWorks()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        var player = ann.EnterLobby("ann");
        ann.Console("gold 500");
        // Lets the first change be saved while the disk still works, so that the failure starts
        // with the next one.
        ann.Wait(1);
        var blocked = Directory.CreateDirectory(DamagedFileTests.AccountPath(run, "ann") + ".tmp");

        ann.Console("gold 900");
        Assert.Equal(52011, ann.Next(Opcode.StocErrorCode).Int32());
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, "Annie");
        Assert.Equal(52009, ann.Next(Opcode.StocErrorCode).Int32());
        Assert.Equal(("ann", 900), (player.GetText(PlayerProps.Name), player.GetInt(PlayerProps.GoldCoin)));
        using var bob = run.Connect();
        bob.EnterLobby("bob");

        blocked.Delete();
        // With the folder gone, the server needs a little time to save what it held back; until
        // then a rename would be refused again.
        ann.Wait(1);
        ann.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, "Annie");
        ann.Until(() => player.GetText(PlayerProps.Name) == "Annie");
        run.Restart();
        using var again = run.Connect();
        again.LogIn("ann", "pw");
        Assert.Equal(["Annie"], again.Roles());
        again.ChooseRole("Annie");
        again.Next(Opcode.StocEnterScene);
        Assert.Equal(900, run.Server.Sessions.Single().Player!.GetInt(PlayerProps.GoldCoin));
    }

    [Fact]
    public void FriendsAndLettersThatCannotBeSavedWaitInMemoryAndAreSavedLater()
    {
        using var run = new ServerRun();
        using var ann = run.Connect();
        var player = ann.EnterLobby("ann");
        var blocked = Directory.CreateDirectory(Path.Combine(run.DataFolder, "social.json.tmp"));
        ann.Console("mail");
        Assert.Equal(52011, ann.Next(Opcode.StocErrorCode).Int32());
        // Counted after the error, so the unsaved letter is included and must still be there after
        // the restart.
        var letters = player.Rows(RecordNames.RecvLetterRec).Count;

        blocked.Delete();
        ann.Wait(1);
        run.Restart();
        using var again = run.Connect();
        Assert.Equal(letters, again.EnterLobby("ann").Rows(RecordNames.RecvLetterRec).Count);
    }
}
