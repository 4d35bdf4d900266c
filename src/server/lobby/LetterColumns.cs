namespace Stillhunt.Server.Lobby;

/// <summary>The columns of the mail record that the server reads or changes.</summary>
public static class LetterColumns
{
    public const int Id = 0;
    public const int Taken = 7;
    public const int Attachment = 8;
    public const int ReadFlag = 10;
}
