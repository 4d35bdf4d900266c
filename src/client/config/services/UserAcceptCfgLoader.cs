namespace Stillhunt.Client.Config;

/// <summary>The user agreement's paragraphs. Nothing consults them yet.</summary>
public sealed class UserAcceptCfgLoader() : KeyedCfgLoader<int, UserAcceptCfg>(row => row.ID);
