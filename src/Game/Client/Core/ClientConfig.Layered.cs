namespace Sudoku.Game;

// The values that the layers can change at any time: read them at the moment of use.
public sealed partial class ClientConfig
{
    public const int Never = -1;

    public string TypeName { get; private set; } = "test";
    public bool CanAutoLogin { get; private set; }
    public bool SupportQuit { get; private set; }
    public bool SupportReview { get; private set; }
    public bool UseTarvo { get; set; }
    public string TarvoAppID { get; private set; } = "";
    public bool IsVelmora { get; private set; }
    public bool IsConnectSNS { get; private set; }
    public bool SupportFeedback { get; private set; } = true;
    public bool SupportUserCenter { get; private set; } = true;
    public bool SupportQRCode { get; private set; }
    public bool SupportShare { get; private set; } = true;
    public bool SupportLeaderboard { get; private set; }
    public bool SupportSNS { get; private set; }
    public bool SupportMoreGame { get; private set; }
    public bool SupportScan { get; private set; }
    public string? CheckUpdateURL { get; private set; }
    public string? FeedbackURL { get; private set; }
    public string ShareURL { get; private set; } = "";

    /// <summary>The weekly pause of the house advertisements: [[first day, last day], [first hour, end hour]].</summary>
    public JArray? AdHideTime { get; private set; }

    public float cd_Time { get; private set; } = 28800;
    public float cd_Time2 { get; private set; } = 300;
    public int finADInterval { get; private set; } = 1;
    public bool Quick { get; private set; }
    public bool is_show_facebook { get; private set; } = true;

    /// <summary>The least number of seconds between two interstitials during play.</summary>
    public int is_time { get; private set; } = 300;

    /// <summary>The seconds away after which the return brings an interstitial, or <see cref="Never"/>.</summary>
    public int is_sleep_time { get; private set; } = Never;

    /// <summary>How many finished games a player counts as new for.</summary>
    public int is_safe_level { get; private set; } = 2;

    /// <summary>The spacing of the rating prompts.</summary>
    public int rate_show { get; private set; } = 10;

    public int seek_limit { get; private set; } = 3;

    private void Refresh()
    {
        TypeName = this["TypeName"].OptString(TypeName);
        CanAutoLogin = this["CanAutoLogin"].OptBool(CanAutoLogin);
        SupportQuit = this["SupportQuit"].OptBool(SupportQuit);
        SupportReview = this["SupportReview"].OptBool(SupportReview);
        UseTarvo = this["UseTarvo"].OptBool(UseTarvo);
        TarvoAppID = this["TarvoAppID"].OptString(TarvoAppID);
        IsVelmora = this["IsVelmora"].OptBool(IsVelmora);
        IsConnectSNS = this["IsConnectSNS"].OptBool(IsConnectSNS);
        SupportFeedback = this["SupportFeedback"].OptBool(SupportFeedback);
        SupportUserCenter = this["SupportUserCenter"].OptBool(SupportUserCenter);
        SupportQRCode = this["SupportQRCode"].OptBool(SupportQRCode);
        SupportShare = this["SupportShare"].OptBool(SupportShare);
        SupportLeaderboard = this["SupportLeaderboard"].OptBool(SupportLeaderboard);
        SupportSNS = this["SupportSNS"].OptBool(SupportSNS);
        SupportMoreGame = this["SupportMoreGame"].OptBool(SupportMoreGame);
        SupportScan = this["SupportScan"].OptBool(SupportScan);
        CheckUpdateURL = RGameCenter.CheckUpdateURL;
        FeedbackURL = RGameCenter.FeedBackURL;
        ShareURL = this["share_url"].OptString(ShareURL);
        AdHideTime = this["AdHideTime"].OptArray(null);
        cd_Time = this["cd_Time"].OptFloat(cd_Time);
        cd_Time2 = this["cd_Time2"].OptFloat(cd_Time2);
        finADInterval = this["finADInterval"].OptInt(finADInterval);
        Quick = this["Quick"].OptBool(Quick);
        is_show_facebook = this["is_show_facebook"].OptBool(is_show_facebook);
        is_time = this["is_time"].OptInt(is_time);
        is_sleep_time = this["is_sleep_time"].OptInt(is_sleep_time);
        is_safe_level = this["is_safe_level"].OptInt(is_safe_level);
        rate_show = this["rate_show"].OptInt(rate_show);
        seek_limit = this["seek_limit"].OptInt(seek_limit);
    }
}
