namespace Stillhunt.League;

/// <summary>How many times of how many something happened, over all the matches of a league.</summary>
internal sealed class Tally
{
    public int Times { get; private set; }

    public int Of { get; private set; }

    public void Add(bool happened) => (Times, Of) = (Times + (happened ? 1 : 0), Of + 1);

    public double Share => Figures.Share(Times, Of);
}
