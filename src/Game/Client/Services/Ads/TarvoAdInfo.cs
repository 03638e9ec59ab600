using System.Globalization;

namespace Sudoku.Game;

/// <summary>One house advertisement. Making it from an object that lacks a required member throws.</summary>
public sealed class TarvoAdInfo(JObject json) : IToJson
{
    /// <summary>The longest link that gets a code, in characters, so that the picture of its code stays small.</summary>
    public const int MostLinkCharacters = 512;

    public int ID { get; } = json["id"].AsInt();

    public TarvoAdType ADType { get; } = json["type"].AsEnum<TarvoAdType>();

    /// <summary>The advertised link.</summary>
    public string ADUrl { get; } = json["url"].AsString();

    public string ImageUrl { get; } = json["img"].AsString();

    public bool IsRewarded { get; private set; } = json["rewarded"].OptBool();

    public Picture? ADTexture { get; set; }

    public Picture? QRCodeTexture { get; private set; }

    /// <summary>Where the picture is cached, from one run to the next.</summary>
    public string texturePath => string.Create(CultureInfo.InvariantCulture, $"{Application.PersistentFolder}/ADImages/{ID}");

    private bool LacksPicture => ADTexture is null && ImageUrl.Length > 0;

    public JObject ToJson() =>
        new() { ["id"] = ID, ["type"] = (int)ADType, ["url"] = ADUrl, ["img"] = ImageUrl, ["rewarded"] = IsRewarded };

    /// <summary>Claims the reward from the service. A failure is shown as a toast.</summary>
    public void GetReward(Action<bool> onDone)
    {
        var form = TarvoAds.NewForm();
        form["adv_id"] = ID.ToString(CultureInfo.InvariantCulture);
        TarvoAds.RequestAPI(form, TarvoAds.Address("/api/Adv/get_adv_reward"), (_, data, error) =>
        {
            if (data is null)
            {
                CommonTip.Show(error);
                onDone(false);
                return;
            }

            var isGranted = data["reward"].AsBool();
            IsRewarded = true;
            onDone(isGranted);
        });
    }

    /// <summary>Takes the picture from the cache or else from the web, where only http and https lead.</summary>
    /// <param name="onDone">Called whether or not there is a picture in the end.</param>
    public void LoadADTextureAysnc(Action? onDone)
    {
        if (!LacksPicture)
        {
            onDone?.Invoke();
            return;
        }

        UResources.LoadAssetAsync(texturePath, ImageUrl, download =>
        {
            SetPic(download);
            onDone?.Invoke();
        });
    }

    /// <summary>As <see cref="LoadADTextureAysnc"/>, but holds up the frame.</summary>
    public void LoadADTexture()
    {
        if (LacksPicture) SetPic(UResources.LoadAsset(texturePath, ImageUrl));
    }

    public void SetPic(WebCall download)
    {
        if (download.Error is not null || Picture.Decode(download.Bytes) is not { } picture)
        {
            Log.Error("Download Texture Fail! Error:" + download.Error);
            return;
        }

        ADTexture = picture;
        MergeQRCode();
        UResources.SaveAsset(texturePath, ImageUrl, download);
    }

    /// <summary>
    /// Makes the link's code, once there is a picture to go with it and if the link is short enough: the code of the
    /// longest one that a code can hold would be a picture of some 55 MB, made on the frame.
    /// </summary>
    public void MergeQRCode()
    {
        if (ADTexture is null || ADUrl is "" || ADUrl.Length > MostLinkCharacters || !QRGenerator.Fits(ADUrl)) return;
        QRCodeTexture = QRGenerator.EncodeString(ADUrl);
    }
}
