/*
 * Names the entries that GameInfoManager keeps in its configuration table; the strings also serve
 * as member names in the JSON it loads and saves, so changing one cuts it off from files already
 * written.
 */
namespace Stillhunt.Client.Startup;

/// <summary>The keys of the client configuration.</summary>
public static class ConfigKeys
{
    public const string UseUpdate = "use_update";
    public const string AppVersion = "app_version";
    public const string AppUrl = "apk_url";
    public const string ConfigUrl = "client_config_url";
    public const string ConfigFile = "client_config_local";
    public const string ServerListUrl = "server_list_url";
    public const string ServerListFile = "server_list_local";
    /// <summary>
    /// This must equal a field name of ClientConfig, as must PatchVersion and PackVersion, or the
    /// remote value is stored at once instead of offered.
    /// </summary>
    public const string ServerListVersion = "server_list_version";
    public const string PatchUrl = "patch_url";
    public const string PatchCache = "patch_cache";
    public const string PatchFolder = "patch_local";
    public const string PatchVersion = "patch_version";
    public const string PackVersion = "pack_version";
    public const string ReviewStatus = "review_status";
    public const string BuiltInFolder = "app_asset_path";
    public const string DataFolder = "persistent_path";
    public const string OS = "os";
    public const string StoreClientId = "store_client_id";
    public const string AdvertAppId = "advert_app_id";
    public const string AdvertAppKey = "advert_app_key";
}
