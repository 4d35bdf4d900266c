namespace Stillhunt.Client.UI.Frontend;

/// <summary>What the chat window shows. The window itself uses only the world channel and a whisper with one friend.</summary>
public enum ChatType
{
    None,
    World,
    Friend,
    Team,
    Room,
    Clone,
}
