/*
 * Opens the connection of a GameSocket to a host that may have several addresses. Connect marks
 * the socket as connecting and hands the lookup to Run on a worker, which resolves the name, tries
 * the addresses in turn and, once Establish has published a socket, stays in the receive loop
 * until the connection ends. The lookup and the attempts share one time limit. The state under
 * stateLock decides the outcome: Establish and GiveUp act only while it is still Connecting, so
 * after a Disconnect in between neither raises its event.
 */
using System.Net;
using System.Net.Sockets;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Net;

public sealed partial class GameSocket
{
    private const int ConnectPasses = 3;

    // Real time, not the frame clock: it bounds a wait on the operating system, however fast or slowly frames run.
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(10);

    private string host = "";
    private int port;
    private IPAddress[] ipAddrs = [];
    private int connectIPIndex;

    public void Connect(string host, int port)
    {
        lock (stateLock)
        {
            // A call while connecting or connected is ignored, without any event.
            if (state != GameSocketStates.Disconnected)
            {
                return;
            }

            state = GameSocketStates.Connecting;
        }

        (this.host, this.port, connectIPIndex) = (host, port, 0);
        try
        {
            var lookup = Dns.GetHostAddressesAsync(host);

            // Even when every step completes at once, the receive loop must not run on the main thread that it waits for.
            _ = Task.Run(() => Run(lookup));
        }
        catch (Exception failure) when (failure is ArgumentException or SocketException)
        {
            LogLookupFailure(failure);
            // Run has not started, so the state must go back to Disconnected here, or later calls
            // to Connect would be ignored.
            End(reportLoss: false);
            EventSystemManager.RaiseEvent(EventSystemEnums.ConnectServerFailed);
        }
    }

    private async Task Run(Task<IPAddress[]> lookup)
    {
        using var limit = new CancellationTokenSource(ConnectLimit);
        if (!await Resolve(lookup, limit.Token))
        {
            GiveUp();
            return;
        }

        while (connectIPIndex < ConnectPasses * ipAddrs.Length && !limit.IsCancellationRequested
            && State == GameSocketStates.Connecting)
        {
            if (await TryNextAddress(limit.Token) is { } connection)
            {
                await Receive(connection);
                return;
            }
        }

        if (GiveUp())
        {
            Log.Error("Failed to connect to server");
        }
    }

    private async Task<bool> Resolve(Task<IPAddress[]> lookup, CancellationToken limit)
    {
        try
        {
            ipAddrs = await lookup.WaitAsync(limit);
            // An empty answer is thrown into the catch below, so that it is logged and refused
            // like a failed lookup.
            return ipAddrs.Length > 0 ? true : throw new SocketException((int)SocketError.NoData);
        }
        catch (Exception failure)
        {
            LogLookupFailure(failure);
            return false;
        }
    }

    private async Task<Socket?> TryNextAddress(CancellationToken limit)
    {
        // With 2 addresses, a counter of 3 gives pass 1 and index 1, the second address again.
        // Resolve refuses an empty list, so the divisor is not zero.
        var (pass, index) = Math.DivRem(connectIPIndex++, ipAddrs.Length);
        var address = ipAddrs[index];
        Log.Info($"{connectIPIndex,-3}connect to {address}:{port} count:{pass}");

        // An address that never answers gets only its share of the time, so that the others are still tried.
        using var share = CancellationTokenSource.CreateLinkedTokenSource(limit);
        // With 4 addresses each attempt gets at most 2.5 seconds; a single address may use all
        // that is left of the 10.
        share.CancelAfter(ConnectLimit / ipAddrs.Length);
        Socket? attempt = null;
        try
        {
            attempt = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            await attempt.ConnectAsync(address, port, share.Token);
            if (Establish(attempt, address))
            {
                return attempt;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"connect to {address}:{port} failed: {failure.Message}");
        }

        // Reached after a failed attempt, and also when the connect succeeded but Establish
        // refused it.
        attempt?.Dispose();
        return null;
    }

    private bool Establish(Socket connection, IPAddress address)
    {
        // The pool of lists belongs to the main thread.
        var args = new NetworkParam();
        args.AddString(host);
        args.AddInt32(port);
        // The check, the publication of the socket and the event are one step as seen by End:
        // either End comes first and the socket is refused, or End finds the socket in its field
        // and closes it.
        lock (stateLock)
        {
            if (state != GameSocketStates.Connecting)
            {
                return false;
            }

            (socket, connectedIPAddr, state) = (connection, address, GameSocketStates.Connected);
            EventSystemManager.RaiseEventSocket(EventSystemEnums.ConnectedToServer, args);
            return true;
        }
    }

    /// <summary>Reports the failure, unless the connection was called off meanwhile.</summary>
    private bool GiveUp()
    {
        lock (stateLock)
        {
            if (state != GameSocketStates.Connecting)
            {
                return false;
            }

            state = GameSocketStates.Disconnected;
            EventSystemManager.RaiseEventSocket(EventSystemEnums.ConnectServerFailed);
            return true;
        }
    }

    private void LogLookupFailure(Exception failure) => Log.Info($"Failed to resolve DNS : {host} ({failure.Message})");
}
