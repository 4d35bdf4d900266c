namespace Stillhunt.Client.Startup;

/// <summary>The store refused or the player called it off.</summary>
public sealed class StoreLoginException(int code, string message) : Exception(message)
{
    public const int Cancelled = 80002;

    public int Code => code;
}
