namespace Stillhunt.Client.Startup;

/// <summary>Hears what happens to the adverts of one placement. Failures come with a code and a message.</summary>
public interface IAdvertListener
{
    void Hear(AdvertEvent happening, string placementId, string code = "", string message = "");
}
