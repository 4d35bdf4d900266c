namespace Stillhunt.Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>Set by the role screen before it asks for a new role.</summary>
    public static NetworkUserType userType { get; set; }
}
