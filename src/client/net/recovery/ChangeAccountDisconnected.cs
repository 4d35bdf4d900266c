namespace Stillhunt.Client.Net;

/// <summary>The player asked to switch accounts, so the loss leads to the login screen with no question.</summary>
public sealed class ChangeAccountDisconnected : LoginDisconnected
{
    public override void Init() => Priority = HighPriority;

    public override bool Check() => Manager.DisconnectType == DisconnectedType.DisconnectedTypeChangeAccount;

    public override void Entry()
    {
        base.Entry();
        Manager.DisconnectType = DisconnectedType.DisconnectedTypeNone;
    }
}
