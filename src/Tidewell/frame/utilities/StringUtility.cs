/*
 * Tests and strips text with two regular expressions whose matchers are generated at build time,
 * which is why the patterns have to be constants.
 */
using System.Text.RegularExpressions;

/// <summary>Checks for texts made of word characters only.</summary>
public static partial class StringUtility
{
    const string m_kSafeOneWordStringPattern = @"^\w*$";
    const string m_kRemoveSpecialCharacterPattern = @"[^\w]";

    /// <summary>
    /// Null fails, but an empty text passes, since the pattern accepts zero characters.
    /// </summary>
    public static bool isSafeOneWordString(string? text) => text is not null && SafeOneWord().IsMatch(text);

    public static string removeSpecialCharacters(string? text, string replacement) =>
        text is null ? "" : SpecialCharacter().Replace(text, replacement);

    [GeneratedRegex(m_kSafeOneWordStringPattern)]
    private static partial Regex SafeOneWord();

    [GeneratedRegex(m_kRemoveSpecialCharacterPattern)]
    private static partial Regex SpecialCharacter();
}
