namespace Stillhunt.Client.Startup;

/// <summary>The listener of the second interstitial, which logs under a name of its own.</summary>
internal sealed class IAdCallback(Action reload) : InterstitalCallback(reload, "IAd");
