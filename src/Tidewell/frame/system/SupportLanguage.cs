namespace Tidewell.Logic;

/// <summary>The languages the game speaks.</summary>
public enum SupportLanguage
{
    kInvalid = 0,
    kEnglish = 1,
    kChineseSC = 2,
}
