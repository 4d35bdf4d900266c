namespace Stillhunt.Client.Startup;

/// <summary>What the next rewarded video earns.</summary>
public enum AdvertType
{
    nullType = 0,

    /// <summary>Free gold.</summary>
    FreeAdmission = 1,

    /// <summary>A missed day of the sign-in board.</summary>
    Supplementary = 2,
}
