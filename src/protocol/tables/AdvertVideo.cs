namespace Stillhunt.Protocol.Tables;

/// <summary>The terms of the adverts.</summary>
[Table("advert_video")]
public sealed class AdvertVideo
{
    public int diamonds_base;
    public int diamonds_inc;
    public int interval_number;
    public int interval_time;

    /// <summary>The length of a bought ad-free period in seconds.</summary>
    public int RemoveAd_interval_time;
}
