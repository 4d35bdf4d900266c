namespace Stillhunt.Client.Startup;

/// <summary>The stages of the application.</summary>
public enum StateEnum
{
    VERSION = 0,
    LOGIN = 1,
    WORLD = 2,
}
