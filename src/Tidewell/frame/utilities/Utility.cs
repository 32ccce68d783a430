using System.Globalization;
using System.Text;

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

    /// <summary>The value with its fraction cut, not rounded, to so many digits, one by one from what the float holds.</summary>
    public static string FloatString(float value, int digits)
    {
        if (!float.IsFinite(value))
            return value.ToString(CultureInfo.InvariantCulture);
        // A double holds the float exactly, and each step of its first seven digits too.
        var rest = Math.Abs((double)value);
        var whole = Math.Truncate(rest);
        var text = new StringBuilder(value < 0 ? "-" : "").Append(whole.ToString("F0", CultureInfo.InvariantCulture));
        text.Append('.');
        for (rest -= whole; digits > 0; digits--)
        {
            rest *= 10;
            var digit = Math.Truncate(rest);
            text.Append((int)digit);
            rest -= digit;
        }
        return text.ToString();
    }
}
