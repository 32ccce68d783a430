using Tidewell.Scenes;

namespace Tidewell.Ads;

/// <summary>
/// Where the local networks draw their advertisements, above the whole interface. While a full-screen advertisement
/// is up it takes every click and the back key, which closes it as its close button would.
/// </summary>
public sealed class AdScreen : Component
{
    public const string kBanners = "Banners";
    public const string kMediumRectangles = "MediumRectangles";
    public const string kFullScreen = "FullScreen";

    /// <summary>The strip at the bottom of every screen that is kept free for the banner.</summary>
    public const float kStripHeight = 100;

    /// <summary>How long a rewarded advertisement runs before it pays.</summary>
    public const int kRewardSeconds = 5;

    static readonly RunLocal<AdScreen?> s_current = new();

    SceneObject m_fullScreen = null!;
    Action? m_earned;
    Action? m_closed;

    /// <summary>The screen, made the first time an advertisement needs it. It lasts for the whole run.</summary>
    public static AdScreen Current
    {
        get
        {
            if (s_current.Value is not { IsDestroyed: false })
            {
                var root = new Template(AdPlacards.Screen).Instantiate();
                root.SurvivesSceneLoads = true;
                s_current.Value = root.Require<AdScreen>();
            }
            return s_current.Value;
        }
    }

    /// <summary>A full-screen advertisement is up.</summary>
    public static bool IsCoveringScreen => s_current.Value is { IsDestroyed: false, m_fullScreen.IsActive: true };

    /// <summary>Counts down a rewarded advertisement; null while none is up.</summary>
    public int? SecondsToReward { get; private set; }

    protected override void OnWake()
    {
        m_fullScreen = Owner.Child(kFullScreen);
        if (EUYSystemManager_ver1.Exists)
            EUYSystemManager_ver1.Instance.OnBackPressedCallback += OnBackPressed;
    }

    protected override void OnDestroy()
    {
        if (EUYSystemManager_ver1.Exists)
            EUYSystemManager_ver1.Instance.OnBackPressedCallback -= OnBackPressed;
    }

    /// <summary>Puts a banner or a medium rectangle on the screen, hidden.</summary>
    public SceneObject Place(SceneObject placard, bool isBanner)
    {
        placard.SetParent(Owner.Child(isBanner ? kBanners : kMediumRectangles));
        return placard;
    }

    /// <summary>Covers the screen with an advertisement. False, and nothing shown, when one is up already.</summary>
    /// <param name="earned">For a rewarded advertisement: runs when its countdown has run out.</param>
    public bool ShowFullScreen(Placard placard, Action? earned, Action closed)
    {
        if (IsCoveringScreen)
            return false;
        (m_earned, m_closed) = (earned, closed);
        var panel = m_fullScreen.Child("Panel");
        panel.Child<Label>("Title/Text").Text = Kit.Say(placard.TitleKey);
        panel.Child<Image>("Art").Sprite = Sprite.Named(placard.Art);
        panel.Child<Label>("Body").Text = Kit.Say(placard.BodyKey);
        panel.Child("Reward").SetActive(earned != null);
        panel.Child("GotIt").SetActive(earned == null);
        panel.Child<Image>("Reward/Icon").Sprite = Sprite.Named("Icons/clock");
        m_fullScreen.Child("Warning").SetActive(earned != null);
        m_fullScreen.SetActive(true);
        Owner.BringToFront();
        StopRoutines();
        if (earned != null)
            StartRoutine(CountDown());
        return true;
    }

    /// <summary>The close button: takes the advertisement down, with its reward only if that was earned.</summary>
    public void Close()
    {
        if (!m_fullScreen.IsActive)
            return;
        StopRoutines();
        SecondsToReward = null;
        m_fullScreen.SetActive(false);
        var closed = m_closed;
        (m_earned, m_closed) = (null, null);
        closed?.Invoke();
    }

    // The game behind learns of the key only when no advertisement is up, so here it only closes one.
    void OnBackPressed() => Close();

    // In real time, so that a paused game does not hold the player up.
    IEnumerator CountDown()
    {
        var reward = m_fullScreen.Child<Label>("Panel/Reward/Text");
        var ends = Time.RealElapsed + kRewardSeconds;
        for (var left = kRewardSeconds; left > 0; left = (int)Math.Ceiling(ends - Time.RealElapsed))
        {
            SecondsToReward = left;
            reward.Text = string.Format(Kit.Say("ad.rewardIn"), left);
            yield return null;
        }
        SecondsToReward = 0;
        reward.Text = Kit.Say("ad.rewardEarned");
        m_fullScreen.Child<Image>("Panel/Reward/Icon").Sprite = Sprite.Named("Icons/tick");
        m_fullScreen.Child("Warning").SetActive(false);
        var earned = m_earned;
        m_earned = null;
        earned?.Invoke();
    }
}
