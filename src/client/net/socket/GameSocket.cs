using System.Net;
using System.Net.Sockets;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Net;

/// <summary>
/// One TCP connection to the game server. The main thread connects, sends and disconnects; everything else happens
/// on I/O threads and reaches the game through the event bus. A socket serves one connection only.
/// </summary>
public sealed partial class GameSocket
{
    private const int RECV_BUF_SIZE = 40960;

    private readonly Lock stateLock = new();
    private readonly VaskProtocolAdapter vaskprotocolAdapter = new();
    private GameSocketStates state;
    private IPAddress? connectedIPAddr;
    private volatile Socket? socket;

    public GameSocketStates State
    {
        get
        {
            lock (stateLock)
            {
                return state;
            }
        }
    }

    public IPAddress? ConnectedIPAddr
    {
        get
        {
            lock (stateLock)
            {
                return connectedIPAddr;
            }
        }
    }

    /// <summary>Closes the connection and, if it was established, reports it as lost.</summary>
    public void Disconnect()
    {
        Log.Info($"Socket =====   disconnect  time:{Clock.UtcNow.LocalDateTime}");
        End(reportLoss: true);
    }

    /// <summary>Closes a connection that the client has no more use for, without starting the recovery from a loss.</summary>
    public void Abandon() => End(reportLoss: false);

    public void ClearVaskProtocol() => VaskProtocolAdapter.Clear();

    private async Task Receive(Socket connection)
    {
        var receiveBuf = new byte[RECV_BUF_SIZE];
        try
        {
            int count;
            while ((count = await StartReceive(connection, receiveBuf)) > 0 && State == GameSocketStates.Connected)
            {
                vaskprotocolAdapter.FeedData(receiveBuf, count);
            }

            // Otherwise this side has ended the connection: a shut-down socket also ends a pending receive with 0 bytes.
            if (count == 0 && State == GameSocketStates.Connected)
            {
                Log.Info($"Socket =====   server disconnected  time:{Clock.UtcNow.LocalDateTime}");
            }
        }
        catch (Exception) when (State == GameSocketStates.Disconnected)
        {
            // Closed from this side, which aborts the outstanding receive.
        }
        catch (SocketException failure)
        {
            Log.Info(failure.Message);
            if (failure.SocketErrorCode is not (SocketError.ConnectionAborted or SocketError.OperationAborted))
            {
                Log.Info(failure.ToString());
            }
        }
        catch (Exception failure)
        {
            Log.Info($"Socket =====   exception3 ({failure.Message})   time:{Clock.UtcNow.LocalDateTime}");
        }

        End(reportLoss: true);
    }

    private static ValueTask<int> StartReceive(Socket connection, byte[] buffer)
    {
        try
        {
            return connection.ReceiveAsync(buffer.AsMemory());
        }
        catch (Exception failure) when (failure is not ObjectDisposedException)
        {
            Log.Info($"Socket =====   Receive failed ({failure.Message}) time:{Clock.UtcNow.LocalDateTime}");
            throw;
        }
    }

    /// <summary>Whichever path ends an established connection first reports it, and only that one.</summary>
    private void End(bool reportLoss)
    {
        Socket? closing;
        lock (stateLock)
        {
            var wasConnected = state == GameSocketStates.Connected;
            vaskprotocolAdapter.Close(() =>
            {
                if (wasConnected && reportLoss)
                {
                    EventSystemManager.RaiseEventSocket(EventSystemEnums.DisconnectedFromServer);
                }
            });

            state = GameSocketStates.Disconnected;
            (closing, socket) = (socket, null);
        }

        Close(closing);
    }

    private static void Close(Socket? closing)
    {
        using (closing)
        {
            try
            {
                if (closing is { Connected: true })
                {
                    closing.Shutdown(SocketShutdown.Both);
                }
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
            {
                Log.Info("Disconnect出错");
            }
        }
    }
}
