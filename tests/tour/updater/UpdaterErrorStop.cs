namespace Stillhunt.Tour;

/// <summary>The server broke the download off, which the updater reports with all it knows before it quits.</summary>
internal sealed class UpdaterErrorStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new UpdaterVisit(photographer);
        visit.Host.ExpectError("The response ended prematurely");
        visit.Site.Server.CutAfter = 1 << 20;
        visit.WaitForQuestion();
        visit.Confirm();
        visit.WaitFor(_ => visit.Host.IsShown("httpManager ReadCallback Error"));
        photographer.Take("UpdaterError");
    }
}
