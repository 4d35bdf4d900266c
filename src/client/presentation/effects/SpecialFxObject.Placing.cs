using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

public sealed partial class SpecialFxObject
{
    /// <summary>Catches up with the target once everything has moved, and is hidden while the target is.</summary>
    internal void Follow()
    {
        if (config.FollowPosition)
        {
            UpdatePosition();
        }

        if (config.FollowRotation)
        {
            UpdateRotation();
        }

        if (config.FollowScale)
        {
            UpdateScale();
        }

        if (state is not (EffectStates.Playing or EffectStates.FadeOut))
        {
            return;
        }

        if (target.bpTrans is { SceneObject.ActiveInHierarchy: false })
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    private void UpdatePosition()
    {
        if (!sceneObject.IsAlive)
        {
            Log.Error($"SpecialFxObject::UpdatePosition() error config id: {EffectID}");
        }
        else if (target.IsValid())
        {
            // An effect that has lost its target fades where it is, and does not jump to the world's origin.
            transform.Position = target.hasTransform ? target.TransformPoint(config.LocalPositionVec3) : target.position;
        }
    }

    private void UpdateRotation() => transform.Rotation = target.TransformRotation(Rotations.Euler(config.LocalRotationVec3));

    private void UpdateScale() => transform.LocalScale = target.TransformScale(config.LocalScaleVec3);

    private void Show()
    {
        var wasHidden = !sceneObject.ActiveSelf;
        SetShown(true);
        if (wasHidden && state == EffectStates.FadeOut)
        {
            // Reappearing restarts the particle systems, which would replay an effect that is nearly over.
            fadeout?.BeginFadeOut();
        }

        if (IsOrdinary)
        {
            EffectManager.RegisterParticles(particleSystems);
        }
    }

    private void Hide()
    {
        SetShown(false);
        if (IsOrdinary)
        {
            EffectManager.UnregisterParticles(particleSystems);
        }
    }

    private void SetShown(bool shown)
    {
        if (sceneObject.IsAlive)
        {
            sceneObject.SetActive(shown);
        }
    }
}
