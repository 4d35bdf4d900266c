/*
 * Loads client configurations from text, first local and then remote, and checks how their
 * templates expand, what is written back to the data folder and what is refused. GameInfoManager
 * keeps its values in statics, so each scenario calls Init on a new host before loading anything.
 */
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Device;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Startup;

/// <summary>The client configuration's templates, and what a remote configuration may and may not change.</summary>
public sealed class ClientConfigTests
{
    [Scenario]
    public void TemplatesSeeTheKeysAboveThemAndAreSavedAsWritten()
    {
        using var host = new HeadlessHost();
        GameInfoManager.Init();
        var data = Application.DataFolder;

        Assert.True(GameInfoManager.LoadClientConfigLocal("""
            {
              "client_config_local": "{0:persistent_path}/clientConfig.json",
              "early": "{0:late}|{0:missing}|{{0}}",
              "late": "late",
              "folder": "{0:persistent_path}/cache",
              "stamp": "{0:ticks}"
            }
            """));
        var stamp = GameInfoManager.GetAttibuteLong("stamp");
        // Keys expand from top to bottom: "late" is not known yet when "early" is read, and
        // "missing" never is, so both become empty. Doubled braces come out as the literal {0}.
        Assert.Equal(("||{0}", $"{data}/cache"), (GameInfoManager.GetAttibute("early"), GameInfoManager.GetAttibute("folder")));

        host.Run(1);
        var offered = GameInfoManager.LoadClientConfigRemote("""{ "patch_version": "7", "early": "{0:late}", "stamp": "{0:ticks}" }""");

        Assert.Equal(7, offered!.patch_version);
        // The offered patch_version is returned to the caller but not taken over. "early" now
        // finds the "late" that the local configuration left behind.
        Assert.Equal(("", "late"), (GameInfoManager.GetAttibute("patch_version"), GameInfoManager.GetAttibute("early")));
        Assert.True(GameInfoManager.GetAttibuteLong("stamp") > stamp);
        // The file holds the templates themselves, so ticks and paths are worked out anew at the
        // next load.
        var saved = File.ReadAllText(Path.Combine(data, "clientConfig.json"));
        Assert.Contains("\"folder\": \"{0:persistent_path}/cache\"", saved);
        Assert.DoesNotContain("patch_version", saved);
    }

    [Scenario]
    public void TextsThatAreNoConfigurationAreRefusedWhole()
    {
        using var host = new HeadlessHost();
        // The empty and the cut-off text fail in the JSON parser. The array is valid JSON but no
        // object, which gives the second error.
        host.ExpectError("System.Text.Json.Json");
        host.ExpectError("InvalidOperationException");
        GameInfoManager.Init();

        Assert.False(GameInfoManager.LoadClientConfigLocal(""));
        Assert.False(GameInfoManager.LoadClientConfigLocal("{ \"a\": "));
        Assert.False(GameInfoManager.LoadClientConfigLocal("[\"a\"]"));
        Assert.Null(GameInfoManager.LoadClientConfigRemote("not json"));
        // The key "a" occurs in two of the refused texts, and nothing of them may remain.
        Assert.Equal("", GameInfoManager.GetAttibute("a"));
    }
}
