namespace Stillhunt.Tour;

/// <summary>The patch is downloading, and the server has sent a little over a third of it.</summary>
internal sealed class UpdaterProgressStop : ITourStop
{
    private const long Held = 1200 << 10;

    public void Visit(Photographer photographer)
    {
        using var visit = new UpdaterVisit(photographer);
        visit.Site.Server.HoldAfter = Held;
        visit.WaitForQuestion();
        visit.Confirm();
        visit.WaitFor(_ => visit.Site.Server.BytesSent >= Held && visit.Host.IsShown("1200 KB"));
        photographer.Take("UpdaterProgress");
    }
}
