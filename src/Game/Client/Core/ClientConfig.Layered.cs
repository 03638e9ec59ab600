using System.Globalization;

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

    /// <summary>
    /// The numbers of the layers, by name: whether each is whole, and the least value that makes sense for it. Above,
    /// a whole one ends at the 32-bit range and any other at a float's.
    /// </summary>
    private static readonly Dictionary<string, (bool Whole, double Least)> Numbers = new()
    {
        ["cd_Time"] = (false, 0),
        ["cd_Time2"] = (false, 0),
        ["finADInterval"] = (true, 0),
        ["is_time"] = (true, 0),
        ["is_sleep_time"] = (true, Never),
        ["is_safe_level"] = (true, 0),
        ["rate_show"] = (true, 0),
        ["seek_limit"] = (true, 0),
    };

    /// <summary>
    /// Why a layer's member cannot be used: a number beyond every range anywhere in it, or a number of the game's that is
    /// of another kind, out of its type's range or below what makes sense. Null when it can be used.
    /// </summary>
    public static string? Flaw(string key, JToken value)
    {
        if (HoldsInfinity(value)) return "it holds a number out of every range";
        if (!value.IsValid || !Numbers.TryGetValue(key, out var number)) return null;

        double? read = value.IsNumber ? value.GetDouble()
            : value.GetString() is { } text && double.TryParse(text, CultureInfo.CurrentCulture, out var parsed) ? parsed
            : null;
        if (read is not { } amount) return "it is not a number";
        if (number.Whole && !double.IsInteger(amount)) return "it is not a whole number";
        var most = number.Whole ? int.MaxValue : float.MaxValue;
        return amount < number.Least || amount > most
            ? string.Create(CultureInfo.InvariantCulture, $"it is out of its range, {number.Least} to {most}")
            : null;

        static bool HoldsInfinity(JToken node) => node switch
        {
            JDouble { value: var real } => !double.IsFinite(real),
            JArray array => array.Any(HoldsInfinity),
            JObject members => members.Members.Any(member => HoldsInfinity(member.Value)),
            _ => false,
        };
    }

    /// <summary>The member of the highest layer that has it, when it can be used; otherwise none, and the value stays.</summary>
    private JToken Checked(string key) => this[key] is var value && Flaw(key, value) is null ? value : new JNone();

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
        cd_Time = Checked("cd_Time").OptFloat(cd_Time);
        cd_Time2 = Checked("cd_Time2").OptFloat(cd_Time2);
        finADInterval = Checked("finADInterval").OptInt(finADInterval);
        Quick = this["Quick"].OptBool(Quick);
        is_show_facebook = this["is_show_facebook"].OptBool(is_show_facebook);
        is_time = Checked("is_time").OptInt(is_time);
        is_sleep_time = Checked("is_sleep_time").OptInt(is_sleep_time);
        is_safe_level = Checked("is_safe_level").OptInt(is_safe_level);
        rate_show = Checked("rate_show").OptInt(rate_show);
        seek_limit = Checked("seek_limit").OptInt(seek_limit);
    }
}
