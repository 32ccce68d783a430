/*
 * Keeps two independent fonts. The system font is loaded when the manager initialises; the text
 * font stays null until LoadFontAsset is called, and another call replaces it when the language
 * changes.
 */
using Game.Library;
using Tidewell.Logic;

/// <summary>Holds the fonts that texts are set in.</summary>
public sealed class KKQLocalizationManager_ver1 : TMonoSingleton<KKQLocalizationManager_ver1>
{
    /// <summary>The engine's own font, in the form for the player's language.</summary>
    public const string kSystemFont = "Arial.ttf";
    const string kChineseFont = "Fonts/CN_NotoSansSC-Black SDF";
    const string kLatinFont = "Fonts/Num_EN_Baloo-Regular SDF";
    const float kChineseBaseline = 4;

    public Font? CurrentSystemFont { get; set; }
    public Font? CurrentTextFontAsset { get; private set; }

    /// <summary>
    /// Keeps a font that was set before this runs.
    /// </summary>
    public override void Initialize() => CurrentSystemFont ??= Resources.Load<Font>(kSystemFont);

    /// <summary>
    /// Any language but kChineseSC, kInvalid included, gets the Latin font.
    /// </summary>
    public void LoadFontAsset(SupportLanguage language) =>
        CurrentTextFontAsset =
            language == SupportLanguage.kChineseSC
                ? Resources.Load<Font>(kChineseFont)! with
                {
                    // The with expression changes a copy, so the loaded font keeps its own
                    // baseline.
                    Baseline = kChineseBaseline,
                }
                : Resources.Load<Font>(kLatinFont);
}
