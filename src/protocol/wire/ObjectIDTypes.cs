namespace Stillhunt.Protocol;

/// <summary>How a replication message addresses its target.</summary>
public enum ObjectIDTypes
{
    SceneObject = 0,
    ViewObject = 1,
    NetobjScene = 2,
    View = 3,
}
