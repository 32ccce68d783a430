/*
 * Starts each service on the SDK object that OnStart assigns just before its calls.
 * InitAttributionSDK is the exception: OnStart does not call it, and it runs its body once per
 * run.
 */
using Tidewell.Ads;

// Starting the four services.
public sealed partial class CBEADManager_ver1
{
    static readonly string[] kAttributionDetails =
    [
        "ip_address",
        "advertising_id",
        "developer_device_id",
        "limit_ad_tracking",
        "referrer",
    ];

    public void InitAdvertisingSDK() => AdvertisingSdk.Initialize(OnAdvertisingSdkReady);

    // Without a listener: the event service has nothing to tell the game.
    public void InitEventSDK()
    {
        EventSdk.Init(Settings.Get(AdSettings.kEventDevKey), null, null);
        EventSdk.Start();
    }

    public void InitMediationSDK()
    {
        // Subscribed before Initialize, so the handler is in place however soon the service
        // reports back.
        MediationSdk.Initialized += OnMediationSdkInitialized;
        MediationSdk.SetSdkKey(Settings.Get(AdSettings.kMediationSdkKey));
        MediationSdk.Initialize();
    }

    public void InitAttributionSDK()
    {
        if (attributionSdkInitialized)
            return;
        // Set before the opt-ins, because the local service appends every OptIn to a list without
        // checking for duplicates.
        attributionSdkInitialized = true;
        var attribution = AttributionSdk.GetInstance(SDK_API_KEY);
        foreach (var detail in kAttributionDetails)
            attribution.OptIn(detail);
        attribution.Connect();
    }
}
