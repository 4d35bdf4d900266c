using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>A hider who takes the first prop within reach of its start and locks there at once; it has its way when it is caught in the hunt's first twenty seconds.</summary>
internal sealed class StartCamper(LeagueGame game, Random dice) : IScript
{
    private const float Watched = 20;

    private readonly NewcomerHider newcomer = new(game, dice, mostWalk: 0, watchHunt: Watched);

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    public string Trouble => newcomer.Trouble;

    public bool Play()
    {
        newcomer.Play();
        return newcomer.WasCaughtEarly;
    }
}
