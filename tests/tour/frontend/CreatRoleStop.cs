using static Stillhunt.Harness.ServerFrames;

namespace Stillhunt.Tour;

/// <summary>The making of a first role, for an account that has none.</summary>
internal sealed class CreatRoleStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var game = new FrontDoor(photographer.Options);
        game.SignIn();
        game.Server.Send(Frame(101, 0));
        game.WaitFor("CreatRolePanel");
        photographer.Take("CreatRolePanel");
    }
}
