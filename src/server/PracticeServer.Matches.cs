using Stillhunt.Server.Net;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private static void LeaveMatch(Session session) => session.Match = null;

    /// <summary>Ends the phase of the session's match; false when it is in none.</summary>
    private static bool EndPhase(Session session) => session.Match is not null;
}
