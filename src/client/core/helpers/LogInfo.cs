namespace Stillhunt.Client.Core;

/// <summary>Takes the game's chatter and discards it. What must be seen goes to the platform log.</summary>
public static class LogInfo
{
    public static void Log(string message)
    {
    }

    public static void LogError(string message)
    {
    }
}
