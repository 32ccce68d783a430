using System.Globalization;
using TWCore.Logic;

/// <summary>The heart widget: the count and the time to the next heart, or the unlimited sign and its countdown.</summary>
public sealed class ELXLifeInfoUpdater_ver1 : Component
{
    public required Label m_textLife;
    public required Label m_textTime;
    public required SceneObject m_unlimitedLifeObj;

    // What the texts were last made from, so that a step at rest builds no string.
    int m_shownLife = -1;
    long m_shownUnlimitedLife;

    protected override void OnStart() => Show();

    protected override void OnFixedUpdate() => Show();

    void Show()
    {
        var player = TWGameDataManager.Instance;
        var unlimited = player.unlimitedLife > 0;
        m_unlimitedLifeObj.SetActive(unlimited);
        m_textLife.Owner.SetActive(!unlimited);

        if (player.life != m_shownLife)
            m_textLife.Text = player.life.ToString(CultureInfo.InvariantCulture);
        if (!unlimited)
            m_textTime.Text =
                player.life == TWGameDataManager._Max_Client_Life_Count
                    ? "Free"
                    : AQKUserManager_ver1.Instance.GetCurCoolTime();
        else if (player.unlimitedLife != m_shownUnlimitedLife)
            m_textTime.Text = TimeUtility.FormatTimeByTimeTicks(player.unlimitedLife);

        m_shownLife = player.life;
        m_shownUnlimitedLife = player.unlimitedLife;
    }
}
