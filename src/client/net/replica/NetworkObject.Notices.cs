using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Net;

// A server message goes into the replica whole before anybody hears of it: a listener sees every value that the message
// brought, and one that fails cannot keep the rest of the message out of the replica.
public partial class NetworkObject
{
    private static readonly Stack<List<HeldNotice>> spareNotices = [];
    private static List<HeldNotice> heldNotices = [];
    private static int holdDepth;

    /// <summary>Holds back the notices of changes until the returned scope ends, and then gives them in the order of the changes.</summary>
    internal static NoticeHold HoldNotices()
    {
        holdDepth++;
        return default;
    }

    private static void ReleaseNotices()
    {
        if (--holdDepth > 0 || heldNotices.Count == 0)
        {
            return;
        }

        // A listener may change the replica in turn; those notices are its own and come at once.
        var batch = heldNotices;
        heldNotices = spareNotices.TryPop(out var spare) ? spare : [];
        try
        {
            foreach (var notice in batch)
            {
                notice.Give();
            }
        }
        finally
        {
            batch.Clear();
            spareNotices.Push(batch);
        }
    }

    private void ReportFailedListener(string name, Exception failure)
    {
        Log.Error($"A listener of {name} on object {objectID} failed");
        Log.Exception(failure);
    }

    /// <summary>Ends a hold of notices.</summary>
    internal readonly struct NoticeHold : IDisposable
    {
        public void Dispose() => ReleaseNotices();
    }

    /// <summary>A change that has been made and not yet told: a property's when <see cref="Change"/> is null, else a record's.</summary>
    private readonly record struct HeldNotice(
        NetworkObject Target,
        string Name,
        NetworkData Old,
        NetworkData Value,
        QorNetobjectRecordChangeTypes? Change = null,
        int Row = NoIndex,
        int Column = NoIndex,
        object? OldValue = null,
        int RowCount = 1)
    {
        public void Give()
        {
            if (Change is { } change)
            {
                Target.NotifyRecord(Name, change, Row, Column, OldValue, RowCount);
            }
            else
            {
                Target.NotifyProperty(Name, Old, Value);
            }
        }
    }
}
