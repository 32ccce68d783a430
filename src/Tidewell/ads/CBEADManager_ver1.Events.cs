/*
 * Chooses which first clears to report and sends them after a short random wait. OnSendEvent
 * applies the level rules and starts a coroutine for each report: OnSendReportEvent for the event
 * service, OnSendAttributionEvent for the attribution service. The remaining methods answer the
 * attribution service's callbacks by passing its data or errors on to the event service.
 */
using Tidewell.Ads;

// Reporting advertisements and first clears to the event and attribution services.
public sealed partial class CBEADManager_ver1 : IConversionListener
{
    const string kStageEvent = "TW_STAGE";
    const string kLuckyStageEvent = "TW_STAGE_";
    const int kFirstReportedLevel = 30;
    const int kLevelsPerReport = 10;
    const int kFirstAttributedLevel = 120;
    const int kLevelsPerAttribution = 30;
    const int kLuckyRolls = 100;
    const int kFirstLuckyRoll = 95;
    const int kFirstLuckyLevel = 60;
    const int kSecondLuckyLevel = 90;
    /// <summary>
    /// In seconds, so half an hour.
    /// </summary>
    const double kInstallAgeForAttribution = 1800;
    const float kShortestEventWait = 1;
    const float kLongestEventWait = 2;
    const float kShortestAttributionWait = 2;
    const float kLongestAttributionWait = 3;

    /// <summary>A first clear of this level, which is a bonus stage's number times 15.</summary>
    public void OnSendEvent(int level)
    {
        // Levels 30, 40, 50 and so on are reported; 35 is not.
        if (level >= kFirstReportedLevel && level % kLevelsPerReport == 0)
        {
            StartRoutine(OnSendReportEvent(kStageEvent + level));
            if (level is kFirstLuckyLevel or kSecondLuckyLevel)
            {
                // Only rolls from 95 up pass, about one in twenty.
                if (Rand.Range(0, kLuckyRolls) >= kFirstLuckyRoll)
                {
                    StartRoutine(OnSendReportEvent(kLuckyStageEvent + level));
                    // Sends the name for level 120 although the player cleared 60 or 90, so a
                    // lucky 60 sends TW_STAGE_60 and TW_STAGE120.
                    StartRoutine(OnSendAttributionEvent(kFirstAttributedLevel));
                }
                return;
            }
        }
        // Levels 120, 150, 180 and so on. These are multiples of 10 too, so they go to both
        // services, while 130 goes to the event service alone.
        if (level >= kFirstAttributedLevel && level % kLevelsPerAttribution == 0)
            StartRoutine(OnSendAttributionEvent(level));
    }

    public IEnumerator OnSendReportEvent(string name)
    {
        yield return Yielders.WaitForSeconds(Rand.Range(kShortestEventWait, kLongestEventWait));
        // The name is also the key of the event's single parameter.
        EventSdk.SendEvent(name, new Dictionary<string, string> { [name] = "1" });
        Log.Error("Reported the event " + name);
    }

    public IEnumerator OnSendAttributionEvent(int level)
    {
        // CountLaunch does not start this service on every launch, so it is started here, before
        // the wait gives it 2 to 3 seconds.
        InitAttributionSDK();
        yield return Yielders.WaitForSeconds(Rand.Range(kShortestAttributionWait, kLongestAttributionWait));
        // Too soon after the install, the event is dropped rather than kept for later.
        if (_isInAlphaDateTime || GetInstallTimeSeconds() >= kInstallAgeForAttribution)
            AttributionSdk.GetInstance(SDK_API_KEY).TrackEvent(kStageEvent + level);
    }

    public void onConversionDataSuccess(string conversionData)
    {
        EventSdk.Log("didReceiveConversionData", conversionData);
        EventSdk.ParseConversionData(conversionData);
    }

    public void onConversionDataFail(string error) => EventSdk.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
        EventSdk.Log("onAppOpenAttribution", attributionData);
        EventSdk.ParseConversionData(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => EventSdk.Log("onAppOpenAttributionFailure", error);
}
