namespace Stillhunt.Tour;

/// <summary>A newer application is out, and the updater asks the player to install it.</summary>
internal sealed class UpdaterNewApplicationStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new UpdaterVisit(photographer);
        visit.Site.Offer("app_version", "9.0.0");
        visit.WaitFor(_ => visit.Site.Server.Requests.Contains("/download.html"));
        photographer.Take("UpdaterNewApplication");
    }
}
