namespace Stillhunt.Tour;

/// <summary>The updater asks whether to download a patch of three megabytes.</summary>
internal sealed class UpdaterQuestionStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var visit = new UpdaterVisit(photographer);
        visit.WaitForQuestion();
        photographer.Take("UpdaterQuestion");
    }
}
