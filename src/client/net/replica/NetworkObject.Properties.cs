/*
 * Stores an object's named values and tells listeners when one changes. Server data comes in
 * through ReadProperties, which turns each declared index into a name and a type, while the
 * setters wrap a local value; both end in SetNetobjProperty, which stores first and notifies
 * second. While a hold is open, NotifyProperty only queues the notice in a list shared by all
 * objects, and the end of the outermost hold sends it through NotifyProperty again. The typed
 * getters also write, because a miss stores the caller's default.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

public partial class NetworkObject
{
    private Dictionary<string, NetworkData> netobjpropTable = [];
    /// <summary>
    /// Null until the first registration. A callback registered twice is called twice, and one
    /// removal takes out only its first entry.
    /// </summary>
    private List<TulnObjectPropChangeCallback?>? propChangeCallbacks;

    public int GetPropInt(string name, int defaultValue = 0) => GetOrStore(name, NetworkData.MakeForInt(defaultValue)).GetInt();

    public long GetPropLong(string name, long defaultValue = 0) => GetOrStore(name, NetworkData.MakeForLong(defaultValue)).GetLong();

    public byte GetPropByte(string name, byte defaultValue = 0) => GetOrStore(name, NetworkData.MakeForByte(defaultValue)).GetByte();

    public float GetPropFloat(string name, float defaultValue = 0) =>
        GetOrStore(name, NetworkData.MakeForFloat(defaultValue)).GetFloat();

    public bool GetNetobjPropBool(string name, bool defaultValue = false) =>
        GetOrStore(name, NetworkData.MakeForBool(defaultValue)).GetBool();

    public string? GetNetobjPropToString(string name) => netobjpropTable.TryGetValue(name, out var value) ? value.ToString() : null;

    public bool HasProperty(string name)
    {
        if (netobjpropTable.ContainsKey(name))
        {
            return true;
        }

        // A configured default is copied into the table without a notice, and from then on reads
        // like any other value. The typed getters do not consult the configuration.
        return EntityDefaultPropManager.GetDefaultProperty(configID, name) is { } value
            && netobjpropTable.TryAdd(name, NetworkData.MakeForObject(value));
    }

    public void SetNetobjPropInt(string name, int value) => SetNetobjProperty(name, NetworkData.MakeForInt(value));

    public void SetPropLong(string name, long value) => SetNetobjProperty(name, NetworkData.MakeForLong(value));

    public void SetNetobjPropByte(string name, byte value) => SetNetobjProperty(name, NetworkData.MakeForByte(value));

    public void SetPropFloat(string name, float value) => SetNetobjProperty(name, NetworkData.MakeForFloat(value));

    public void SetNetobjPropBool(string name, bool value) => SetNetobjProperty(name, NetworkData.MakeForBool(value));

    public void SetNetobjPropString(string name, string? value) => SetNetobjProperty(name, NetworkData.MakeForString(value));

    public void SetNetobjProperty(string name, NetworkData value)
    {
        // An absent property has None as its old value, so its first real value counts as a
        // change. A value of type NONE is not stored, and an equal one causes no notice.
        var old = netobjpropTable.GetValueOrDefault(name, NetworkData.None);
        if (value.type == ParamType.NONE || old == value)
        {
            return;
        }

        netobjpropTable[name] = value;
        NotifyProperty(name, old, value);
    }

    public void SetNetobjProps(NetReceiver reader, int count) => ReadProperties(reader, count, this);

    public void RegisterNetobjPropChanged(TulnObjectPropChangeCallback callback) => (propChangeCallbacks ??= new(5)).Add(callback);

    public void UnregisterNetobjPropChanged(TulnObjectPropChangeCallback callback) => propChangeCallbacks?.Remove(callback);

    /// <summary>Starts or stops listening, so that a screen names what it hears once for both.</summary>
    public void ListenToProps(bool on, TulnObjectPropChangeCallback callback)
    {
        if (on)
        {
            RegisterNetobjPropChanged(callback);
        }
        else
        {
            UnregisterNetobjPropChanged(callback);
        }
    }

    /// <summary>
    /// Reads a property list into an object, or past it when there is none. False when it met a value of unknown
    /// width, after which nothing more of the message can be read.
    /// </summary>
    internal static bool ReadProperties(NetReceiver reader, int count, NetworkObject? target)
    {
        // One hold covers the whole list, so listeners run as this method returns, or later if a
        // caller holds too. After a failure the values read so far stay in place and are still
        // told.
        using var hold = HoldNotices();
        for (var i = 0; i < count && !reader.IsEnd; i++)
        {
            int index = reader.ReadUInt16();
            // The declared type decides how many bytes a value takes, so without a declaration the
            // start of the next entry cannot be found.
            if (GetNetobjProperty(index) is not { } entry)
            {
                Log.Error($"Property index:{index} not found");
                return false;
            }

            var type = (SC_DATA_TYPE_ENUM)entry.PropType;
            var value = VaskNetDefine.ReadData(type, reader);
            if (value.type == ParamType.NONE)
            {
                Log.Error($"_RefreshProperty prop:{entry.PropName} type not define:{type}");
                return false;
            }

            target?.SetNetobjProperty(entry.PropName, value);
        }

        return true;
    }

    /// <summary>An absent property takes the default, so that a later equal value from the server is no change.</summary>
    private NetworkData GetOrStore(string name, NetworkData defaultValue) =>
        netobjpropTable.TryGetValue(name, out var value) ? value : netobjpropTable[name] = defaultValue;

    private void NotifyProperty(string name, NetworkData old, NetworkData value)
    {
        if (holdDepth > 0)
        {
            heldNotices.Add(new HeldNotice(this, name, old, value));
            return;
        }

        // The count is taken before the walk, so a listener that a callback merely adds lies
        // beyond it and is not called for this change.
        if (propChangeCallbacks is not { Count: var count } callbacks)
        {
            return;
        }

        for (var i = 0; i < count && i < callbacks.Count; i++)
        {
            if (callbacks[i] is { } callback)
            {
                var before = callbacks.Count;
                try
                {
                    callback(this, name, old, value);
                }
                catch (Exception failure)
                {
                    ReportFailedListener(name, failure);
                }

                // Removals shrink the count and pull the index back. With A, B and C, if A at 0
                // removes itself, the count goes from 3 to 2 and the index to -1, and the loop's
                // increment then reaches B at 0.
                count -= Math.Max(0, before - callbacks.Count);
                i = GoOnAfter(callbacks, i, callback, before);
            }
            else
            {
                Log.Error($"prop call null, for {name}");
            }
        }
    }
}
