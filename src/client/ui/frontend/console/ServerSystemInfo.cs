namespace Stillhunt.Client.UI.Frontend;

/// <summary>The kinds of the server's notices.</summary>
public enum ServerSystemInfo
{
    TIPSTYPE_TIPS = 1,
    TIPSTYPE_ERROR = 2,
    TIPSTYPE_TASKCUSTOM = 3,
    TIPSTYPE_SYSTEM = 4,

    /// <summary>A reply to a console command.</summary>
    TIPSTYPE_GMINFO = 99,
}
