namespace Sudoku.Game;

/// <summary>Makes the button on its object connect a social network, and greys it out for good once that has worked.</summary>
public sealed class SNSButton : Component
{
    /// <summary>The encrypted preference that records a connection.</summary>
    public const string SnsState = "SNS_STATE";

    public string snsName = "Facebook";

    private Button snsButton => Owner.Require<Button>();

    protected override void OnWake()
    {
        snsButton.Clicked += () => Client.Current?.Native.ConnectSNS(snsName, OnAnswer);
        if (PlayerPrefsAES.GetBool(SnsState, false)) GreyOut();
    }

    protected override void OnDestroy() => snsButton.RemoveAllListeners();

    private void OnAnswer(JObject answer)
    {
        if (!answer["Status"].OptBool(false))
        {
            CommonTip.Show("Connect Failed");
            return;
        }

        GreyOut();
        PlayerPrefsAES.SetBool(SnsState, true);
    }

    private void GreyOut() => UGUIGrey.SetBtnDisableGrey(snsButton, enable: false);
}
