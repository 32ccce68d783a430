namespace Tidewell;

/// <summary>A screen or a popup, as the UI manager sees it.</summary>
public interface IUI
{
    /// <summary>True when the screen handled the back key.</summary>
    bool OnBackPressed();

    /// <summary>Brings the screen to the front and shows it.</summary>
    void Display(int screenType);
    void Open();
    void Close();

    /// <summary>Once, right after registration.</summary>
    void Initialize();

    /// <summary>Once, when the scene's screens are released.</summary>
    void Dispose();
    bool IsActive();
    TW_GAME_UIType GetUIType();
}
