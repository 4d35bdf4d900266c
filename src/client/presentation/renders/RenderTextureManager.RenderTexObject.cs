using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.Presentation;

public sealed partial class RenderTextureManager
{
    /// <summary>One model before a preview camera. It is hidden rather than destroyed, and expires after half a minute unseen.</summary>
    public abstract class RenderTexObject : IDisposable
    {
        public const float LIFETIME = 30;

        private float m_lifeTime = LIFETIME;
        private bool m_isShow;

        private protected RenderTexObject(string key, RenderRootObject root) =>
            (this.key, renderCamera, uiModelCam, m_parentRoot) = (key, root.m_camera, root.m_uimodelCamera, root.m_trans);

        public string key { get; }

        /// <summary>The camera whose target texture is the picture.</summary>
        public Camera renderCamera { get; }

        public UIModelCamera uiModelCam { get; }

        /// <summary>Where the model fills the picture.</summary>
        public Vector3 basePos { get; private set; }

        public Vector3 rotation { get; internal init; }

        /// <summary>The camera renders only while this is set; the widget that shows the picture clears it when it is hidden.</summary>
        public bool active { get; set; } = true;

        public NetworkObject? entity_netobj { get; internal set; }

        /// <summary>Whether loading has ended, with or without a model.</summary>
        public bool IsDone { get; private set; }

        public bool IsExpired => m_lifeTime <= 0;

        internal Vector3 m_offsetPos { get; set; }

        internal bool m_isOffset { get; set; } = true;

        private protected Transform m_parentRoot { get; }

        /// <summary>Towards the camera, leaning as <see cref="rotation"/> says.</summary>
        private protected Vector3 Facing => rotation.Normalized - Vector3.UnitZ;

        private protected Vector3 Place => (m_isOffset ? basePos : m_parentRoot.Position) + m_offsetPos;

        public void Update()
        {
            if (!IsDone)
            {
                IsDone = TryFinishLoading();
            }
            else if (!m_isShow)
            {
                m_lifeTime -= Clock.DeltaTime;
            }
        }

        public virtual void Show(Vector3 offset, bool isOffset)
        {
            (m_offsetPos, m_isOffset) = (offset, isOffset);
            MarkShown();
        }

        public virtual void Hide() => m_isShow = false;

        /// <summary>Turns the model by the pointer's sideways movement.</summary>
        public abstract void SetDirection(PointerEvent drag, float speed);

        public abstract void Dispose();

        private protected abstract bool TryFinishLoading();

        /// <summary>How far from the camera a model of that size stands.</summary>
        private protected abstract float DistanceFor(Vector3 size);

        private protected void MarkShown() => (m_isShow, m_lifeTime) = (true, LIFETIME);

        /// <summary>Stands the model, whose origin is at its feet, in the middle of the picture.</summary>
        private protected void SetModel(Transform model)
        {
            model.SetParent(m_parentRoot, keepWorldPlacement: false);
            model.Position = Vector3.Zero;
            var parts = model.GetComponentsInChildren<Renderer>().Select(renderer => renderer.Bounds);
            var size = parts.DefaultIfEmpty().Aggregate((whole, part) => whole.Union(part)).Size;
            basePos = new Vector3(0, -size.Y / 2, DistanceFor(size)) + m_parentRoot.Position;
            model.Position = Place;
        }
    }
}
