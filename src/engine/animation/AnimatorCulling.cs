namespace Stillhunt.Engine.Animation;

/// <summary>When an animator may save itself the work of moving its parts.</summary>
public enum AnimatorCulling
{
    None,

    /// <summary>
    /// The parts rest while no camera draws them. States and events go on, so the game never depends on the view.
    /// </summary>
    WhenUnseen,
}
