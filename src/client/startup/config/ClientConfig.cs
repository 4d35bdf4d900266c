namespace Stillhunt.Client.Startup;

/// <summary>The versions that the update server offers. Each field is filled from the key of its name.</summary>
public sealed class ClientConfig
{
    public int small_client;
    public long server_list_version;
    public long patch_version;
    public int pack_version;
}
