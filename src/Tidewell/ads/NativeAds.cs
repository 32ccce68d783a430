/*
 * Polls from OnEnable until ShowNative finds something to show, which raises isShowed and ends the
 * loop. Fill copies a native advertisement into the labels and images and marks it used; OnDisable
 * then takes everything down and lets the preloader fetch the next one. isShowed is static and so
 * shared between panels: while one shows something, another's loop ends without filling.
 */
using Tidewell.Ads;

/// <summary>
/// The native-advertisement panel of a screen. While enabled it shows the preloaded native advertisement, or else
/// puts the medium rectangle where it stands; the bottom banner makes way for either.
/// </summary>
public sealed class NativeAds : Component
{
    const float kPollSeconds = 0.45f;
    const float kMostStars = 5;

    static readonly RunLocal<bool> s_isShowed = new();
    static readonly RunLocal<bool> s_isNativeAdsEnabled = new();

    public SceneObject rootTrans = null!;
    public Image img_mainAds = null!;
    public Image img_icon = null!;
    public Label t_title = null!;
    public Label t_des = null!;
    public Label t_install = null!;
    public Label t_price = null!;
    public SceneObject rateImage = null!;
    public StarBarMaterial rateMat = null!;
    public string page = "Native";

    /// <summary>A panel shows a native advertisement or the medium rectangle.</summary>
    public static bool isShowed
    {
        get => s_isShowed.Value;
        private set => s_isShowed.Value = value;
    }

    public static bool isNativeAdsEnabled
    {
        get => s_isNativeAdsEnabled.Value;
        private set => s_isNativeAdsEnabled.Value = value;
    }

    static CBEADManager_ver1 Ads => CBEADManager_ver1.Instance;

    protected override void OnWake()
    {
        rootTrans.SetActive(false);
        // Takes the bar's present width as full. SetFloat later narrows rateImage itself, so
        // measuring again after a Fill would treat the shortened bar as five stars.
        rateMat = new StarBarMaterial(rateImage, rateImage.Size.X);
        isNativeAdsEnabled = true;
    }

    protected override void OnEnable()
    {
        isNativeAdsEnabled = true;
        StartRoutine(StartShowNativeAds());
    }

    protected override void OnDisable()
    {
        isNativeAdsEnabled = false;
        // Lowered so that the next OnEnable polls again; the loop tests it before its first wait.
        isShowed = false;
        rootTrans.SetActive(false);
        // HideMRecAds also calls ShowBottomBanner, so this is where the banner that made way comes
        // back.
        if (CBEADManager_ver1.Exists)
            Ads.HideMRecAds();
        NativeAdPreloader.instance?.HideNativeAd();
        // Ends a poll that has found nothing yet. The replacement load started above runs on the
        // preloader, not on this component.
        StopRoutines();
    }

    public IEnumerator StartShowNativeAds()
    {
        while (!isShowed)
        {
            yield return Yielders.WaitForSeconds(kPollSeconds);
            ShowNative();
        }
    }

    public void ShowNative()
    {
        if (isShowed)
            return;
        // The native advertisement goes first. If the rectangle is not loaded either, isShowed
        // stays false and the loop tries again 0.45 seconds later.
        if (NativeAdPreloader.unifiedNativeAdLoaded && NativeAdPreloader.nativeAd is { } ad)
            Fill(ad);
        else if (CBEADManager_ver1.Exists && Ads.isMRecAdLoaded)
        {
            isShowed = true;
            Ads.HideBottomBanner();
            Ads.ShowMRecAds();
        }
    }

    void Fill(INativeAd ad)
    {
        isShowed = true;
        rootTrans.SetActive(true);
        if (ad.Icon != null)
            img_icon.Sprite = ad.Icon;
        (t_title.Text, t_des.Text, t_install.Text) = (ad.Headline, ad.Body, ad.CallToAction);
        if (ad.Images is [var first, ..])
            img_mainAds.Sprite = first;
        // Turns stars into a share of the bar: a rating of 4 gives 4 / 5 = 0.8, which lights 160
        // of a bar 200 wide. SetFloat clamps the share to between 0 and 1.
        rateMat.SetFloat(StarBarMaterial.kProgressValue, (float)(ad.StarRating / kMostStars));
        t_price.Text = ad.Price;
        Log.Info(
            $"Native ad: advertiser {ad.Advertiser}; body {ad.Body}; action {ad.CallToAction}; headline {ad.Headline}; "
                + $"price {ad.Price}; store {ad.Store}; stars {ad.StarRating}; image registered {ad.RegisterImage(img_mainAds.Owner)}"
        );
        if (!ad.RegisterImage(img_mainAds.Owner))
            Log.Error("Handle failure to register ad asset.");
        NativeAdPreloader.SetNativeHasUsed();
        if (CBEADManager_ver1.Exists)
            Ads.HideBottomBanner();
    }
}
