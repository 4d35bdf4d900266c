using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>The role ids of the players who are still in the game on one side, and whose turn it is to be looked at.</summary>
public sealed class Teammates(string recordName, ObjState playing)
{
    private const int RoleIdColumn = 0;
    private const int StateColumn = 11;

    private readonly List<long> rguidList = [];
    private NetworkObject? m_scene;
    private int m_selectIndex;
    private long last_rguid;

    /// <summary>Whether a player whose row is removed leaves the list as well.</summary>
    public bool FollowsRemovedRows { get; init; }

    public void Read(NetworkObject scene)
    {
        (m_scene, m_selectIndex, last_rguid) = (scene, 0, 0);
        rguidList.Clear();
        for (var row = 0; row < scene.GetNetobjRecRowNum(recordName); row++)
        {
            if (IsPlaying(row))
            {
                rguidList.Add(RoleIdAt(row));
            }
        }
    }

    public void Register() => m_scene?.RegisterNetobjRecChanged(recordName, OnRecordChange);

    public void UnRegister() => m_scene?.UnregisterNetobjRecChanged(recordName, OnRecordChange);

    /// <summary>The next in turn. It passes over the one looked at last, and over one who has no entity, once each.</summary>
    public BasicEntity? Next()
    {
        if (rguidList.Count == 0)
        {
            return null;
        }

        m_selectIndex = m_selectIndex < rguidList.Count ? m_selectIndex : 0;
        if (rguidList[m_selectIndex] == last_rguid)
        {
            Advance();
        }

        if (Selected() is null)
        {
            Advance();
        }

        var entity = Selected();
        last_rguid = rguidList[m_selectIndex++];
        return entity;
    }

    private void Advance() => m_selectIndex = (m_selectIndex + 1) % rguidList.Count;

    private BasicEntity? Selected() => EntityManager.FindEntityByRguid<BasicEntity>(rguidList[m_selectIndex]);

    private long RoleIdAt(int row) => m_scene!.GetNetobj_RecValue(recordName, row, RoleIdColumn).GetLong();

    private bool IsPlaying(int row) => (ObjState)m_scene!.GetNetobj_RecValue(recordName, row, StateColumn).GetInt() == playing;

    private void OnRecordChange(NetworkObject scene, string name, QorNetobjectRecordChangeTypes change, int row, int column, object? old)
    {
        switch (change)
        {
            case QorNetobjectRecordChangeTypes.AddRow when IsPlaying(row):
                rguidList.Add(RoleIdAt(row));
                break;
            case QorNetobjectRecordChangeTypes.RemoveRow when FollowsRemovedRows && old is List<NetworkData> { Count: > 0 } removed:
                rguidList.Remove(removed[RoleIdColumn].GetLong());
                break;
            case QorNetobjectRecordChangeTypes.SetValue when column == StateColumn && !IsPlaying(row):
                rguidList.Remove(RoleIdAt(row));
                break;
        }
    }
}
