using System.Globalization;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;
using Game.Library;

/// <summary>
/// Keeps records in the preferences as Base64 of MS-NRBF. Earlier builds wrote a protected form (a hashed key and an
/// enciphered value), which is read once and stored again in the plain form.
/// </summary>
public static class PlayerPrefsSerializer
{
    /// <summary>
    /// The record under the key, or null for none. A value that cannot be read is set aside, never lost, and the
    /// record is taken from the save before when that one can be read.
    /// </summary>
    public static T? LoadAndMigrate<T>(string key)
        where T : class
    {
        var migrated = ReadOrSetAside<T>(key, isProtected: true, out var protectedDamage);
        if (migrated != null)
        {
            SetData(key, migrated, isProtected: false);
            DeleteKey(key, isProtected: true);
            return migrated;
        }
        var plain = ReadOrSetAside<T>(key, isProtected: false, out var plainDamage);
        if ((plainDamage ?? protectedDamage) is not { } damage)
            return plain;
        if (plain != null)
        {
            Log.Warning(damage);
            return plain;
        }
        var restored = RestoreFromBackup<T>(key);
        Log.Warning(
            $"{damage} {(restored != null ? "It has been restored from the backup." : "The backup cannot give it back either, so it starts anew.")}"
        );
        return restored;
    }

    public static void SetData(string key, object? record, bool isProtected)
    {
        if (record is null)
            DeleteKey(key, isProtected: true);
        else
            SetString(key, Utility.BytesToBase64String(RecordWriter.Write(record)), isProtected);
    }

    /// <summary>Null when the key is absent or holds another type; a damaged value throws.</summary>
    public static T? GetData<T>(string key, string defaultText, bool isProtected)
        where T : class
    {
        var text = GetString(key, defaultText, isProtected);
        return string.IsNullOrEmpty(text) ? null : RecordReader.Read<T>(Utility.Base64StringToBytes(text));
    }

    public static void SetString(string key, string value, bool isProtected) =>
        Preferences.SetString(StoredKey(key, isProtected), isProtected ? Encipher(value) : value);

    public static string? GetString(string key, string defaultText, bool isProtected)
    {
        if (!isProtected)
            return Preferences.GetString(key, defaultText);
        var stored = AnyProtectedKey() ? Preferences.GetString(StoredKey(key, isProtected), "") : "";
        if (stored.Length > 0)
            return Decipher(stored);
        return defaultText.Length > 0 ? defaultText : null;
    }

    public static bool HasKey(string key, bool isProtected) =>
        (!isProtected || AnyProtectedKey()) && Preferences.HasKey(StoredKey(key, isProtected));

    public static void DeleteKey(string key, bool isProtected)
    {
        if (!isProtected || AnyProtectedKey())
            Preferences.DeleteKey(StoredKey(key, isProtected));
    }

    public static void SetInt(string key, int value, bool isProtected) => SetNumber(key, value, isProtected);

    public static void SetFloat(string key, float value, bool isProtected) => SetNumber(key, value, isProtected);

    public static int GetInt(string key, bool isProtected) => GetInt(key, 0, isProtected);

    public static int GetInt(string key, int fallback, bool isProtected) => GetNumber(key, fallback, isProtected);

    public static float GetFloat(string key, bool isProtected) => GetFloat(key, 0, isProtected);

    public static float GetFloat(string key, float fallback, bool isProtected) => GetNumber(key, fallback, isProtected);

    static void SetNumber(string key, IFormattable value, bool isProtected) =>
        SetString(key, value.ToString(null, CultureInfo.InvariantCulture), isProtected);

    static T GetNumber<T>(string key, T fallback, bool isProtected)
        where T : IParsable<T> =>
        GetString(key, "", isProtected) is { Length: > 0 } text
            ? T.Parse(text, CultureInfo.InvariantCulture)
            : fallback;

    /// <summary>The record in one form; a damaged one is set aside, and <paramref name="damage"/> says so in a line.</summary>
    static T? ReadOrSetAside<T>(string key, bool isProtected, out string? damage)
        where T : class
    {
        damage = null;
        if (!HasKey(key, isProtected))
            return null;
        try
        {
            return GetData<T>(key, "", isProtected) ?? throw new SerializationException("It is no such record.");
        }
        catch (Exception error) when (IsDamage(error))
        {
            var aside = SetAside(key, isProtected);
            damage = $"The saved \"{key}\" cannot be read and is kept as \"{aside}\". {error.Message}";
            return null;
        }
    }

    static bool IsDamage(Exception error) =>
        error is FormatException or SerializationException or CryptographicException;

    /// <summary>The record as the save before the newest holds it, stored again; null when that cannot be read either.</summary>
    static T? RestoreFromBackup<T>(string key)
        where T : class
    {
        // Before anything is stored: the saves that follow would rotate the readable copy away.
        var kept = Preferences.KeepCopies();
        var restored = Preferences.GetBackupString(key) is { Length: > 0 } text ? Decode<T>(text) : null;
        if (restored == null)
            SaveRecovery.Lost(key, kept);
        else
        {
            SetData(key, restored, isProtected: false);
            SaveRecovery.Restored(key);
        }
        return restored;
    }

    static T? Decode<T>(string text)
        where T : class
    {
        try
        {
            return RecordReader.Read<T>(Utility.Base64StringToBytes(text));
        }
        catch (Exception error) when (IsDamage(error))
        {
            return null;
        }
    }

    static string SetAside(string key, bool isProtected)
    {
        var stem = isProtected ? $"{key}.protected.unreadable" : $"{key}.unreadable";
        var aside = stem;
        for (var copy = 2; Preferences.HasKey(aside); copy++)
            aside = $"{stem}.{copy}";
        Preferences.SetString(aside, Preferences.GetString(StoredKey(key, isProtected), ""));
        DeleteKey(key, isProtected);
        return aside;
    }

    // MD5 and two-key Triple DES in ECB mode are what the old form is made of. They guard nothing new.
    static string StoredKey(string key, bool isProtected) => isProtected ? Encoding.UTF8.GetString(Digest(key)) : key;

    /// <summary>
    /// Whether any stored key could be a hashed one: the digest's sixteen bytes read as UTF-8 give sixteen characters
    /// when all are ASCII, and otherwise fewer with at least one beyond ASCII. Preferences without such a key hold
    /// nothing in the old form, which is then known without loading the system's cryptography.
    /// </summary>
    static bool AnyProtectedKey() =>
        Preferences.Keys.Any(stored =>
            stored.Length <= kDigestBytes && (stored.Length == kDigestBytes || stored.Any(c => c > kLastAscii))
        );

    const int kDigestBytes = 16;
    const char kLastAscii = '\x7f';

    static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));

    static string Encipher(string text)
    {
        using var cipher = Cipher();
        return Utility.BytesToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    static string Decipher(string text)
    {
        using var cipher = Cipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Utility.Base64StringToBytes(text), PaddingMode.PKCS7));
    }

    static TripleDES Cipher()
    {
        if (Settings.Get(SettingNames.PassPhrase) is not { Length: > 0 } passPhrase)
            throw new CryptographicException("No pass phrase is set.");
        var cipher = TripleDES.Create();
        // The two-key form spelt out as three keys, the first repeated: not every platform takes the short one.
        var keys = Digest(passPhrase);
        cipher.Key = [.. keys, .. keys[..(keys.Length / 2)]];
        return cipher;
    }
}
