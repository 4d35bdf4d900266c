/*
 * Starts a host on a prepared preferences file and checks what is read, whether the file is set
 * aside, and that a later change is saved after one step.
 */
using Stillhunt.Engine.Device;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public sealed class PreferencesTests
{
    [ScenarioTheory]
    [InlineData("""{"volume":{"float":0.25}}""", 0.25f, false)]
    [InlineData("""{"volume":{"int":1}}""", 0.8f, false)]
    [InlineData("""{"volume":{"float":0.25},"na""", 0.8f, true)]
    [InlineData("""{"volume":{"float":0.25},"name":[]}""", 0.8f, true)]
    public void AStoredValueIsReadOnlyAsItsTypeAndADamagedFileIsSetAside(string stored, float volume, bool isSetAside)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["preferences.json"], stored);
        using var host = new HeadlessHost(new HostOptions { DataFolder = folder.Path });
        Assert.Equal(volume, Preferences.GetFloat("volume", 0.8f));
        Assert.Equal(isSetAside, File.Exists(folder["preferences.json.damaged"]));

        Preferences.SetString("name", "Pip");
        host.Step();
        Assert.Contains("Pip", File.ReadAllText(folder["preferences.json"]));
    }
}
