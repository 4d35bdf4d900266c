/*
 * Checks how a guest's identity is made and kept in a data folder, working on real files in
 * temporary folders. Asking twice for one folder must give equal guests, and two folders must give
 * different ones.
 */
using Stillhunt.Desktop.Services;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Window.Tests;

/// <summary>The guest of a device: random, kept in the data folder for its user alone, and never written over when damaged.</summary>
public sealed class GuestSecretTests
{
    [Fact]
    public void TheGuestIsMadeOnceAtRandomAndKeptForItsUserAlone()
    {
        using var first = new TemporaryFolder();
        using var second = new TemporaryFolder();
        var made = GuestSecret.KeptIn(first.Path);

        Assert.Equal(made, GuestSecret.KeptIn(first.Path));
        Assert.NotEqual(made.Id, GuestSecret.KeptIn(second.Path).Id);
        Assert.NotEqual(made.Secret, GuestSecret.KeptIn(second.Path).Secret);
        Assert.True(made.Secret.Length >= 32);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(first[GuestSecret.FileName]));
        }
    }

    [Fact]
    public void ADamagedGuestFileIsKeptAsideAndANewGuestMade()
    {
        using var folder = new TemporaryFolder();
        // JSON cut off after its first key, so it cannot be parsed.
        File.WriteAllText(folder[GuestSecret.FileName], "{\"Id\":");
        var made = GuestSecret.KeptIn(folder.Path);

        Assert.Equal("{\"Id\":", File.ReadAllText(folder[GuestSecret.FileName + ".damaged"]));
        // A second reading gives the same guest, so the replacement was kept and not made anew on
        // each call.
        Assert.Equal(made, GuestSecret.KeptIn(folder.Path));
    }
}
