using System.Globalization;

namespace Game.Library;

/// <summary>Small conversions.</summary>
public static class Utility
{
    public static string BytesToBase64String(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] Base64StringToBytes(string text) => Convert.FromBase64String(text);

    public static DateTime ConvertFromUnixTimestamp(int seconds) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Unspecified).AddSeconds(seconds);

    public static int ConvertToUnixTimestamp(DateTime date) => (int)(date - DateTime.UnixEpoch).TotalSeconds;

    public static long SecondToMilliSecond(long seconds) => seconds * TimeSpan.MillisecondsPerSecond;

    public static string SafeSubString(string text, int position, int length) =>
        text.Length < position + length ? text[position..] : text.Substring(position, length);

    /// <summary>The value with its fraction cut, not rounded, to so many digits.</summary>
    public static string FloatString(float value, int digits)
    {
        var cut = Math.Round((decimal)value, digits, MidpointRounding.ToZero);
        return cut.ToString($"F{digits}", CultureInfo.InvariantCulture) + (digits == 0 ? "." : "");
    }
}
