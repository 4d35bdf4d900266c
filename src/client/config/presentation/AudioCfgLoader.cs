using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Config;

/// <summary>The sounds.</summary>
public sealed class AudioCfgLoader() : KeyedCfgLoader<int, AudioCfg>(row => row.ID)
{
    public AudioCfg? GetConfig(int id) => Find(id);

    /// <summary>One of the match maps' pieces of music, or 0 when there is none.</summary>
    public int GetRandomSceneAudio()
    {
        var pieces = RowsWhere(row => row.SceneBGM == 1);
        return pieces.Count == 0 ? 0 : pieces[Dice.Range(0, pieces.Count)].ID;
    }
}
