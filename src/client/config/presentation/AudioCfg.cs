using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A sound or a piece of music.</summary>
[Table("audio_cfg")]
public sealed class AudioCfg
{
    public int ID;
    public string AssetName = "";
    public bool Loop;
    public float Volume;
    public int Priority;
    public int Fadein;
    public int Fadeout;
    public int SceneBGM;
    public int AudioDistance;

    /// <summary>1 for a sound that has a position and carries as far as <see cref="AudioDistance"/>.</summary>
    public int IsThreeAudio;
}
