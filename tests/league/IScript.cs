using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>A scripted player's part in one match, from the start of the hiding to the end of the hunt.</summary>
internal interface IScript
{
    PlayerCamp Camp { get; }

    /// <summary>What went wrong in the match that the script did not mean, for the remarks; empty when nothing did.</summary>
    string Trouble { get; }

    /// <summary>Plays the match until its outcome for the script is known; true when the script had its way.</summary>
    bool Play();
}
