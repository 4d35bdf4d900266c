using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

public sealed partial class RenderTextureManager
{
    /// <summary>A camera with its texture, the one model that it shows, and the hidden ones that it showed lately.</summary>
    internal sealed class RenderRootObject : IDisposable
    {
        private readonly Dictionary<string, RenderTexObject> m_renderDic = [];
        private RenderTexObject? m_renderObj;

        public RenderRootObject(SceneObject root, int resolution)
        {
            m_root = root;
            m_camera = root.GetComponent<Camera>()!;
            m_camera.TargetTexture = new RenderTexture(resolution, resolution);
            m_uimodelCamera = root.GetComponent<UIModelCamera>()!;
        }

        public SceneObject m_root { get; }

        public Transform m_trans => m_root.Transform;

        public Camera m_camera { get; }

        public UIModelCamera m_uimodelCamera { get; }

        /// <summary>The name of the panel that asked for this root, if it gave one.</summary>
        public string? Group { get; init; }

        public bool Holds(string key) => m_renderDic.ContainsKey(key);

        /// <returns>Null when nothing is kept under the key.</returns>
        public RenderTexObject? ShowCached(string key, Vector3 offset, bool isOffset)
        {
            if (m_renderDic.TryGetValue(key, out var cached))
            {
                MakeCurrent(cached);
                cached.Show(offset, isOffset);
            }

            return cached;
        }

        public RenderTexObject ShowNew(RenderTexObject made)
        {
            MakeCurrent(made);
            m_renderDic.GetValueOrDefault(made.key)?.Dispose();
            return m_renderDic[made.key] = made;
        }

        public void HideCurrent() => m_renderObj?.Hide();

        public void Update()
        {
            foreach (var (key, shown) in m_renderDic)
            {
                shown.Update();
                if (shown.IsExpired)
                {
                    shown.Dispose();
                    m_renderDic.Remove(key);
                    m_renderObj = m_renderObj == shown ? null : m_renderObj;
                }
            }

            if (m_renderObj is { active: true })
            {
                m_uimodelCamera.OnUpdate();
            }
        }

        public void Clear()
        {
            foreach (var shown in m_renderDic.Values)
            {
                shown.Dispose();
            }

            m_renderDic.Clear();
            m_renderObj = null;
        }

        public void Dispose()
        {
            Clear();

            // The texture is this root's alone; released, its copy on the GPU goes at once rather than when long unused.
            m_camera.TargetTexture?.Release();
            m_camera.TargetTexture = null;
            m_root.Destroy();
        }

        private void MakeCurrent(RenderTexObject next)
        {
            if (m_renderObj != next)
            {
                HideCurrent();
                m_renderObj = next;
            }
        }
    }
}
