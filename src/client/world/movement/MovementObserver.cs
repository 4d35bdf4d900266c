/*
 * Counts m_lastSyncTime down each frame and, once it falls below zero, asks the entity to write
 * its movement into one reused message. The message is sent if there was something new, and
 * emptied either way. Without an entity on the same object, the component disables itself.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Reports the main player's movement to the server at every sync interval, and at once when the mode changes.</summary>
public sealed class MovementObserver : Component
{
    private float syncInterval = 0.2f;
    private BasicEntity? m_entity;
    private MovementMode m_lastMode;
    private NetworkParam? m_netData;
    private float m_lastSyncTime;

    protected override void OnFirstFrame()
    {
        syncInterval = NetworkManager.SyncInterval;
        m_entity = GetComponent<BasicEntity>();
        m_netData = NetworkParam.GetCustomParam();
        Enabled = m_entity is not null;
    }

    protected override void OnFrame()
    {
        if (m_entity is null || m_netData is null)
        {
            return;
        }

        // With an interval of 0.2 and frames of 0.06 seconds, the fourth frame reaches -0.04 and
        // reports. A mode change counts from 0, so that frame is already due.
        m_lastSyncTime = (m_entity.CurMovementMode == m_lastMode ? m_lastSyncTime : 0) - Clock.DeltaTime;
        m_lastMode = m_entity.CurMovementMode;
        if (m_lastSyncTime >= 0)
        {
            return;
        }

        m_lastSyncTime = syncInterval;
        if (m_entity.SerializeMovement(m_netData))
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_REQUEST_MOVE, m_netData);
        }

        m_netData.Clear();
    }

    protected override void OnDestroyed() => m_netData?.Dispose();
}
