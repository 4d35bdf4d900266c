/*
 * Previews a networked object through a client-side copy with an entity of its own, so that posing
 * and turning the picture leave the real object alone. The constructor copies the data, subscribes
 * to the real object's property changes and creates the entity. The base class then polls
 * TryFinishLoading, which fits the model into the picture once and reports the end when the whole
 * entity is complete. Dispose ends the subscription and removes the entity.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.World;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Presentation;

public sealed partial class RenderTextureManager
{
    /// <summary>The preview of a replicated object: an entity of its own, built from a copy that follows the real object.</summary>
    public sealed class NetObjectRenderObject : RenderTexObject
    {
        private const float DistancePerHeight = 1.5458015f;

        private readonly NetworkObject m_realnetobject;
        private readonly NetworkObject m_netobject;
        private BasicEntity? m_entity;
        private bool m_avatorReady;

        internal NetObjectRenderObject(string key, RenderRootObject root, NetworkObject real)
            : base(key, root)
        {
            m_realnetobject = real;
            m_netobject = CloneRealNetObject(real);
            real.RegisterNetobjPropChanged(MirrorProperty);
            m_entity = EntityManager.CreateClientEntityFromNetObject(m_netobject);
            m_entity?.isRender = true;
        }

        public override void Show(Vector3 offset, bool isOffset)
        {
            // The base call comes first, because it stores the offset that Place reads below.
            base.Show(offset, isOffset);
            m_entity?.Show_Entity();
            m_entity?.SetDirection(Facing, true);
            m_entity?.TransCache.Position = Place;
        }

        public override void Hide()
        {
            base.Hide();
            m_entity?.Hide_Entity();
        }

        public override void SetDirection(PointerEvent drag, float speed) =>
            m_entity?.SetDirection(m_entity.EntityDir + (drag.Delta.X * speed), false);

        public override void Dispose()
        {
            // The subscription refers to this preview, so without this the real object would go on
            // calling it and keep it in memory.
            m_realnetobject.UnregisterNetobjPropChanged(MirrorProperty);
            m_entity?.Remove();
            m_entity = null;
        }

        private protected override bool TryFinishLoading()
        {
            if (m_entity is null)
            {
                // Without an entity there is nothing to wait for, and the base class counts a
                // hidden preview towards expiry only after loading has ended.
                return true;
            }

            if (m_entity.ModelLoadComplete && !m_avatorReady)
            {
                m_avatorReady = true;
                SetModel(m_entity.TransCache);
            }

            if (m_entity.IsComplete)
            {
                m_entity.EnablePerObjectLighting(lightForward, renderColor);
                m_entity.SetDirection(Facing, true);
                MarkShown();
            }

            return m_entity.IsComplete;
        }

        /// <summary>
        /// Height alone decides: a model 2 high stands about 3.09 away, however wide it is.
        /// </summary>
        private protected override float DistanceFor(Vector3 size) => size.Y * DistancePerHeight;

        /// <summary>The picture shows the character alive, on foot, alone and without buffs.</summary>
        private static NetworkObject CloneRealNetObject(NetworkObject real)
        {
            var copy = NetworkObjectManager.CreateClientObject(real.EntityConfigID);
            NetworkObject.CopyProperties(copy, real);
            NetworkObject.CopyRecords(copy, real);
            copy.ClearRecord("buffer_rec");
            // These values are set after the copying, which would otherwise overwrite them with
            // the real object's.
            copy.SetNetobjPropInt(PlayerProps.MountFacadeState, 0);
            copy.SetNetobjPropInt(PlayerProps.CutePet, 0);
            copy.SetNetobjPropBool(PlayerProps.PetMovement, false);
            copy.SetNetobjPropByte(PlayerProps.Dead, 0);
            copy.SetNetobjPropBool(PlayerProps.Render, true);
            return copy;
        }

        private void MirrorProperty(NetworkObject real, string name, NetworkData oldValue, NetworkData newValue)
        {
            // These three keep what the copy was given, so the real object's death or mounting
            // does not show in the picture.
            var isHeldBack = name is PlayerProps.Dead or PlayerProps.MountFacadeState or PlayerProps.PetMovement;
            if (!isHeldBack && m_entity is { SceneObject.ActiveInHierarchy: true })
            {
                m_netobject.SetNetobjProperty(name, newValue);
            }
        }
    }
}
