namespace Stillhunt.Client.Config;

/// <summary>The camera placements by scene. Nothing consults them yet.</summary>
public sealed class SceneCameraCfgLoader() : KeyedCfgLoader<int, SceneCameraCfg>(row => row.SceneID);
