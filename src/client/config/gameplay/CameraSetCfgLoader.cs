namespace Stillhunt.Client.Config;

/// <summary>The camera presets: 1 the hider's, 2 the seeker's, 3 the free and the spectator's.</summary>
public sealed class CameraSetCfgLoader() : KeyedCfgLoader<int, CameraSetCfg>(row => row.ID)
{
    public CameraSetCfg? GetValue(int id) => Find(id);
}
