/*
 * Runs the boosters of the play screen, from a toggle's switch to the call that starts the booster
 * in the game manager. A switch first cancels whatever was picked, then either offers a purchase
 * or lights the toggle, shows the description and selects the booster. For the colour changer, a
 * tapped tile opens a panel of colours, and the chosen one is handed to the game manager.
 * FindBoosters must run before the rest, since it fills the fields that the other methods use.
 */
using Tidewell;

// The booster toggles, their description bar and the magic hat's colours.
public sealed partial class MKYUIGame_ver1
{
    /// <summary>The first five are always on show; the two line clears only while the player owns one.</summary>
    public const int kMainBoosters = 5;
    public const int kPaintColors = 6;
    public const string kIsColorPaintAppear = "IsColorPaintAppear";
    const float kDescribedItemScale = 1.3f;

    static readonly int m_kIsColorPaintAppear = Animator.Hash(kIsColorPaintAppear);

    /// <summary>
    /// Built from Boosters in the same order, so one index serves both lists and the scene's
    /// ItemToggle names.
    /// </summary>
    ItemSlot[] m_boosters = [];
    SceneObject m_itemDisablePanel = null!;
    SceneObject m_itemUserBackTopBack = null!;
    Label m_itemText = null!;
    Image m_itemImage = null!;
    Animator m_colorPaintAnimator = null!;
    SceneObject m_dummyColorObject = null!;
    /// <summary>
    /// True from the opening of the colour panel until it is told to leave; the animation may still
    /// be running after that.
    /// </summary>
    bool m_isOnColorPaint;

    /// <summary>The boosters in toggle order, each with the colour of its description and the call that selects it.</summary>
    public static IReadOnlyList<(
        IngameItemType Item,
        Color Ink,
        Action<BBAGameManager_ver1> Select
    )> Boosters { get; } =
    [
        (IngameItemType.hammer, Color.Hex(0xfd5798), game => game.UseIngameItemDrill()),
        (IngameItemType.magicWand, Color.Hex(0xfeb63e), game => game.UseIngameItemRandomBox()),
        (IngameItemType.cupid, Color.Hex(0xc05bdc), game => game.UseIngameItemColorClear()),
        (IngameItemType.magicHat, Color.Hex(0x1ecde9), game => game.UseIngameItemColorChanger()),
        (IngameItemType.mirrorBall, Color.Hex(0xfd6336), game => game.UseIngameItemShuffle()),
        (IngameItemType.horizontalClear, Color.White, game => game.UseIngameItemHorizontalClear()),
        (IngameItemType.verticalClear, Color.White, game => game.UseIngameItemVerticalClear()),
    ];

    /// <summary>A booster's toggle has just been switched.</summary>
    public void OnChangeInGameItem(int index)
    {
        var booster = m_boosters[index];
        if (!Controller.Inputable)
        {
            // The toggle has already flipped by now, so flipping it again restores its state while
            // the game takes no input.
            booster.Toggle.IsOn = !booster.Toggle.IsOn;
            return;
        }
        PlayButtonSound();
        // Read before the cancel below, which switches every toggle off and would lose the answer.
        var picked = booster.Toggle.IsOn;
        cancelItemUse();
        if (!picked)
            return;
        // The cancel has left the toggle off, so a booster that is not owned stays unlit while the
        // purchase is offered.
        if (!booster.IsOwned)
        {
            StageFlow.OfferToBuy(booster.Item, TW_GAME_UIType.kGame);
            return;
        }
        // Lights the picked toggle again after the cancel put it out with the others.
        booster.Toggle.IsOn = true;
        OnDisablePanelItemInfo(index);
        Boosters[index].Select(Controller);
    }

    public void OnChangeToggles(bool isOn)
    {
        // Only switching off acts here; it cancels the booster in use.
        if (!isOn)
            cancelItemUse();
    }

    /// <summary>Switches every booster off, with the description bar and the colours.</summary>
    public void DIsableAllItemPanel()
    {
        DisableColorPaintPanel();
        foreach (var booster in m_boosters)
            booster.Toggle.IsOn = false;
        OffDisablePanelItem();
    }

    public void UpdateSetItemInfo()
    {
        DIsableAllItemPanel();
        UpdateItemCount();
    }

    public void UpdateItemCount()
    {
        foreach (var booster in m_boosters)
            booster.ShowCount();
        // Starts at index 5, so only the two line clears, 5 and 6, come and go with ownership. The
        // slice needs the slots to be found already: it throws on the empty starting array.
        foreach (var lineClear in m_boosters.AsSpan(kMainBoosters))
            lineClear.Toggle.Owner.SetActive(lineClear.IsOwned);
    }

    /// <summary>Offers every colour but the tapped tile's own.</summary>
    public void SelectedTileColor(TileColorInfo color)
    {
        var panel = m_colorPaintAnimator.Owner;
        // Done before the check for an open panel, so tapping another tile while it is open still
        // changes which colours are offered.
        for (var button = 0; button < kPaintColors; button++)
            panel.Child($"Button{button}").SetActive(PaintColor(button) != color);
        if (m_isOnColorPaint)
            return;
        m_isOnColorPaint = true;
        panel.SetActive(true);
        m_colorPaintAnimator.SetBool(m_kIsColorPaintAppear, true);
        if (UI.GetUI(TW_GAME_UIType.kTutorial) is LNIUITutorial_ver1 { Owner.IsActive: true } tutorial)
            tutorial.m_isColorTutorial = true;
    }

    public void SetActiveDummy(bool active) => m_dummyColorObject.SetActive(active);

    public void DisableColorPaintPanel()
    {
        // The flag drops at once, while the panel itself is left active so that its leaving
        // animation can play.
        SetActiveDummy(false);
        m_colorPaintAnimator.SetBool(m_kIsColorPaintAppear, false);
        m_isOnColorPaint = false;
    }

    public void OnClickPaintColor(int button)
    {
        // The panel takes a moment to leave, and must not paint again meanwhile.
        if (m_isOnColorPaint && Controller.Inputable)
            Controller.StartRoutine(Controller.OnIETargetColorChange(PaintColor(button)));
    }

    /// <summary>
    /// Button 0 is Blue and button 5 is five values after it, so the buttons depend on the enum
    /// keeping its paint colours consecutive and in button order.
    /// </summary>
    public static TileColorInfo PaintColor(int button) => (TileColorInfo)((int)TileColorInfo.Blue + button);

    void FindBoosters()
    {
        m_boosters =
        [
            .. Boosters.Select(
                (booster, i) =>
                {
                    var slot = Owner.Child($"Bottom/ItemLayOut/ItemToggle{i}");
                    return new ItemSlot(
                        booster.Item,
                        slot.Require<Toggle>(),
                        slot.Child<Label>("EnableBackground/Label"),
                        slot.Child("DisableImage")
                    );
                }
            ),
        ];
        m_itemDisablePanel = Owner.Child("Bottom/ItemLayOut/ItemDisablePanel");
        m_itemUserBackTopBack = Owner.Child("Top/TopDisable");
        m_itemText = m_itemUserBackTopBack.Child<Label>("Text");
        m_itemImage = m_itemUserBackTopBack.Child<Image>("ItemImage");
        m_colorPaintAnimator = Owner.Child<Animator>("Bottom/ColorSelectPanel");
        m_dummyColorObject = Owner.Child("Bottom/ColorSelectPanel/Dummy");
    }

    void ShowBoosterLocks()
    {
        // Only the five permanent boosters can be locked; ShowLock's result decides whether the
        // toggle can be pressed.
        foreach (var booster in m_boosters.AsSpan(0, kMainBoosters))
            booster.Toggle.Interactable = booster.ShowLock(booster.Toggle.Owner.Child("EnableBackground"));
    }

    void cancelItemUse()
    {
        // Cancels in the game as well as on screen, so no booster stays selected behind an unlit
        // toggle.
        Controller.CancelItemUse();
        DIsableAllItemPanel();
    }

    void OnDisablePanelItemInfo(int index)
    {
        var (item, ink, _) = Boosters[index];
        // The shade was last brought in front of every toggle by OffDisablePanelItem, so raising
        // this one leaves it alone above the shade.
        m_boosters[index].Toggle.Owner.BringToFront();
        m_itemText.Text = Tables.StringLocalize.GetString(StageFlow.InfoOf(item).DescriptionID);
        m_itemText.Color = ink;
        m_itemImage.Sprite = KJESpriteManager_ver1.Instance.GetItemSprite(item);
        m_itemImage.Owner.Scaled(kDescribedItemScale);
        m_itemDisablePanel.SetActive(true);
        m_itemUserBackTopBack.SetActive(true);
    }

    /// <summary>A lesson that lifted the picked booster gives it back to its old place, under the shade.</summary>
    void KeepPickedBoosterLit()
    {
        // Runs on every late update, and the shade is active only while a booster is picked.
        if (!m_itemDisablePanel.IsActive)
            return;
        foreach (var booster in m_boosters)
        {
            var toggle = booster.Toggle.Owner;
            // A toggle under another parent is still lifted and is left alone. Once back, a lower
            // sibling index than the shade's means that it is drawn beneath it and must be raised
            // again.
            if (
                booster.Toggle.IsOn
                && toggle.Parent == m_itemDisablePanel.Parent
                && toggle.SiblingIndex < m_itemDisablePanel.SiblingIndex
            )
                toggle.BringToFront();
        }
    }

    /// <summary>How far the shade of a picked booster has faded in: 0 while no booster is picked.</summary>
    public float BoosterShadeAlpha => m_itemUserBackTopBack is { IsActiveInScene: true } shade ? shade.Alpha : 0;

    void OffDisablePanelItem()
    {
        // In front of every toggle, so that only the next one picked rises above it.
        m_itemDisablePanel.BringToFront();
        m_itemDisablePanel.SetActive(false);
        m_itemUserBackTopBack.SetActive(false);
    }
}
