/// <summary>Actions for plain buttons that select a booster without the description bar.</summary>
public sealed class NSTIngameItemButtonAction_ver1 : Component
{
    /// <summary>
    /// Looked up on each press, so no reference to the game manager is held here.
    /// </summary>
    static BBAGameManager_ver1 Controller => BBAGameManager_ver1.Instance;

    /// <summary>
    /// Goes straight to the game manager, through the same call that the display's own booster list
    /// makes for this item.
    /// </summary>
    public void UseIngameItemDrill() => Controller.UseIngameItemDrill();

    public void UseIngameItemHorizontalClear() => Controller.UseIngameItemHorizontalClear();

    public void UseIngameItemVerticalClear() => Controller.UseIngameItemVerticalClear();

    public void UseIngameItemColorClear() => Controller.UseIngameItemColorClear();

    public void UseIngameItemColorChanger() => Controller.UseIngameItemColorChanger();
}
