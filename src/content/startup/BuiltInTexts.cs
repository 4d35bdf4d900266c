/*
 * Bakes the start-up data that ships inside the game: a configuration and a server list, both
 * stored as JSON text under the names GameUpdater defines. The configuration is built as an
 * ordered dictionary and serialised, while the list is written out literally. The server's display
 * name is added separately as a phrase in four languages.
 */
using System.Text.Json;
using Stillhunt.Client.Startup;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Texts;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Content.Startup;

/// <summary>The built-in client configuration and server list: the update is off, and the practice server is the only one.</summary>
public sealed class BuiltInTexts : IContentSet
{
    /// <summary>
    /// Serves as both the list's sname and the phrase's key, so the two stay matched. It goes into
    /// the JSON unescaped and must hold no quotes or backslashes.
    /// </summary>
    private const string PracticeServerName = "server_practice";

    public void Bake(Bakery bakery)
    {
        // Serialising keeps the insertion order, on which references between values depend.
        // Placeholders such as {0:update_url} are plain strings here and reach the JSON unfilled.
        bakery.AddResource(new TextAsset(GameUpdater.BuiltInConfig, JsonSerializer.Serialize(Configuration())));
        // With two dollar signs only doubled braces interpolate, so the single braces of the JSON
        // stay literal. Numbers and flags are written as quoted strings.
        bakery.AddResource(new TextAsset(GameUpdater.BuiltInServerList, $$"""
            [
              {
                "sid": "1",
                "sname": "{{PracticeServerName}}",
                "s_ip": "127.0.0.1",
                "s_port": "7460",
                "idx": "1",
                "open_status": "1",
                "is_hot": "0",
                "is_new": "1",
                "is_weihu": "0"
              }
            ]
            """));
        // The phrase's texts run in the order Simplified Chinese, English, Japanese, Traditional
        // Chinese.
        bakery.AddText(PracticeServerName, new Phrase("练习服务器", "Practice server", "練習サーバー", "練習伺服器"));
    }

    /// <summary>A value can refer only to the keys above it.</summary>
    private static OrderedDictionary<string, string> Configuration() => new()
    {
        [ConfigKeys.UseUpdate] = "0",
        [ConfigKeys.AppVersion] = Application.Version,
        [ConfigKeys.ReviewStatus] = "0",
        ["update_url"] = "http://127.0.0.1:8000",
        [ConfigKeys.AppUrl] = "{0:update_url}/download.html",
        [ConfigKeys.ConfigUrl] = "{0:update_url}/clientConfig.json?t={0:ticks}",
        [ConfigKeys.ConfigFile] = "{0:persistent_path}/clientConfig.json",
        [ConfigKeys.ServerListUrl] = "{0:update_url}/server_list.json?t={0:ticks}",
        [ConfigKeys.ServerListFile] = "{0:persistent_path}/server_list.json",
        [ConfigKeys.ServerListVersion] = "0",
        [ConfigKeys.PatchUrl] = "{0:update_url}/patches",
        [ConfigKeys.PatchCache] = "{0:persistent_path}/cache",
        [ConfigKeys.PatchFolder] = "{0:persistent_path}",
        [ConfigKeys.PatchVersion] = "0",
        [ConfigKeys.PackVersion] = "0",
        [ConfigKeys.StoreClientId] = "qwzkrnvxleyups3hca",
        [ConfigKeys.AdvertAppId] = "a91c4e0d3f8a26",
        [ConfigKeys.AdvertAppKey] = "7ee03b560763442896a96fa1ac3c247c",
    };
}
