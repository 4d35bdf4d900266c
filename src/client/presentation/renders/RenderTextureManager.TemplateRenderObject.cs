/*
 * Previews a single template. The constructor starts the load, and the base class polls
 * TryFinishLoading until the operation is done; that step instantiates the model, poses it and has
 * SetModel fit it before the camera. Show may come earlier: the base class then keeps the offset,
 * which is used once the model is placed. Dispose gives back both the loaded asset and the model.
 */
using System.Numerics;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.Presentation;

public sealed partial class RenderTextureManager
{
    /// <summary>The preview of a template that is loaded from a package.</summary>
    public sealed class TemplateRenderObject : RenderTexObject
    {
        private AssetPackageLoadAssetOperation? m_operation;
        private Texture? m_texture;

        internal TemplateRenderObject(string bundleName, string assetName, RenderRootObject root)
            : base(assetName, root) => m_operation = AssetLoadManager.LoadAssetAsync(bundleName, assetName, typeof(Template));

        /// <summary>The model; null until it has loaded, and when it failed to.</summary>
        public SceneObject? RenderSceneObject { get; private set; }

        internal bool m_cfgRotation { get; init; }

        internal float m_angle { get; init; }

        private Quaternion Pose => m_cfgRotation ? Rotations.Euler(rotation) : Rotations.Look(Facing);

        /// <summary>Puts the model's own texture back, for a caller that swapped it.</summary>
        public void SetTexture()
        {
            if (m_texture is not null)
            {
                RenderSceneObject?.GetComponent<MeshRenderer>()?.Material?.MainTexture = m_texture;
            }
        }

        public override void Show(Vector3 offset, bool isOffset)
        {
            base.Show(offset, isOffset);
            RenderSceneObject?.Transform.Rotation = Pose;
            RenderSceneObject?.Transform.Position = Place;
            RenderSceneObject?.SetActive(true);
        }

        public override void Hide()
        {
            base.Hide();
            RenderSceneObject?.SetActive(false);
        }

        public override void SetDirection(PointerEvent drag, float speed)
        {
            if (RenderSceneObject?.Transform is { } model)
            {
                // The turn is multiplied from the left to go round the world's vertical axis,
                // however the model leans; normalizing stops rounding errors from building up over
                // many drags.
                model.Rotation = Quaternion.Normalize(Rotations.AngleAxis(drag.Delta.X * speed, Vector3.UnitY) * model.Rotation);
            }
        }

        public override void Dispose()
        {
            m_operation?.Unload();
            RenderSceneObject?.Destroy();
            (m_operation, RenderSceneObject) = (null, null);
        }

        private protected override bool TryFinishLoading()
        {
            if (m_operation is not { IsDone: true })
            {
                return false;
            }

            if (m_operation.GetAsset<Template>()?.Instantiate() is { } model)
            {
                RenderSceneObject = model;
                model.GetComponentInChildren<RigidBody>()?.IsKinematic = true;
                // SetParent keeps this as the local rotation, so the inverse cancels the root's
                // own turn and the model ends up in Pose. It has to precede SetModel, which
                // measures the bounds of the turned model.
                model.Transform.Rotation = Quaternion.Conjugate(m_parentRoot.Rotation) * Pose;
                SetModel(model.Transform);
                MarkShown();
                m_texture = model.GetComponent<MeshRenderer>()?.SharedMaterial?.MainTexture;
            }

            // Also true after a failed load, so that the empty preview can expire once hidden.
            return true;
        }

        /// <summary>
        /// The longest side counts: sides of 1, 2 and 1 give a distance of 2 at 45 degrees and
        /// about 7.46 at 15. The angle has to lie between 0 and 90.
        /// </summary>
        private protected override float DistanceFor(Vector3 size) =>
            Math.Max(size.X, Math.Max(size.Y, size.Z)) / MathF.Tan(m_angle * Maths.DegreesToRadians);
    }
}
