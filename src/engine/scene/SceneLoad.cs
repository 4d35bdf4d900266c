namespace Stillhunt.Engine.Scene;

/// <summary>A scene that opens at the start of the next frame.</summary>
public sealed class SceneLoad(string name, bool additive) : PendingWork
{
    private bool isDone;

    public override bool IsDone => isDone;

    /// <summary>Whether there was such a scene; meaningful once the load is done.</summary>
    public bool Succeeded { get; private set; }

    internal void Finish()
    {
        Succeeded = Scenes.Load(name, additive);
        isDone = true;
    }
}
