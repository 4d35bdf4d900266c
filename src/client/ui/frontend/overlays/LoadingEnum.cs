namespace Stillhunt.Client.UI.Frontend;

/// <summary>Whose progress the loading screen shows.</summary>
public enum LoadingEnum
{
    None,
    NetobjScene,
    Config,
}
