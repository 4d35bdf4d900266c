namespace Stillhunt.Client.Config;

/// <summary>The size of a model in a scene, or in all of them for the group "Role".</summary>
public sealed class SceneInfo
{
    public string Scene = "";
    public string name = "";
    public float height;
    public string bounds = "";
}
