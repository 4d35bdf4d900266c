using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Shows a note for as long as the list beside it has no rows.</summary>
public sealed class EmptyListNote : Component
{
    public SceneObject? Note;

    protected override void OnLateFrame() => Note?.SetActive(GetComponent<LoopScrollView>()?.totalCount == 0);
}
