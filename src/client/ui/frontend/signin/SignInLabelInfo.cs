namespace Stillhunt.Client.UI.Frontend;

/// <summary>One reward of a day of the sign-in board, and whether a cell shows it yet.</summary>
public sealed class SignInLabelInfo
{
    /// <summary>The day's place on the board, from 0 for Monday.</summary>
    public int Id;

    /// <summary>1 once a cell shows the entry.</summary>
    public int IdDex;
    public string Item = "";
    public string Num = "";

    /// <summary>How many rewards the day has.</summary>
    public int Len;
}
