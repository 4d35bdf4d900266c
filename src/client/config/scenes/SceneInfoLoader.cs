using System.Numerics;
using Stillhunt.Client.Core;

namespace Stillhunt.Client.Config;

/// <summary>The sizes of the models, by scene.</summary>
public sealed class SceneInfoLoader : ConfigLoadingBasic
{
    public const string FileKey = "sceneInfo";

    /// <summary>The group of the models that appear in every scene.</summary>
    public const string RoleGroup = "Role";

    private readonly Dictionary<string, List<SceneInfo>> m_data = [];

    /// <summary>A model that is not listed measures 1 each way.</summary>
    public Vector3 GetModelBounds(string modelname, string scenename) =>
        (Find(RoleGroup, modelname) ?? Find(scenename, modelname)) is { } row ? GameConvert.Vector3Convert(row.bounds) : Vector3.One;

    public override void OnLoad() => ReadSceneInfoConfig<SceneInfo>(FileKey, OnReadRow);

    public override void OnUnload() => m_data.Clear();

    private SceneInfo? Find(string group, string model) => m_data.GetValueOrDefault(group)?.Find(row => row.name == model);

    private void OnReadRow(SceneInfo row)
    {
        m_data.TryAdd(row.Scene, []);
        m_data[row.Scene].Add(row);
    }
}
