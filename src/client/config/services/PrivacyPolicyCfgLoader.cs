namespace Stillhunt.Client.Config;

/// <summary>The privacy policy's paragraphs. Nothing consults them yet.</summary>
public sealed class PrivacyPolicyCfgLoader() : KeyedCfgLoader<int, PrivacyPolicyCfg>(row => row.ID);
