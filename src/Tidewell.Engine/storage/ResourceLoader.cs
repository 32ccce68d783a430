/*
 * Resolves a path and a wanted type to an asset, trying code-built resources before files and the
 * form for the host's language before the plain one. A code-built match is returned whatever its
 * type.
 */
namespace Tidewell.Engine;

/// <summary>Finds a resource among the game's code-built ones, then among the files.</summary>
sealed class ResourceLoader(IHost host, GameDefinition game)
{
    static readonly string[] kTextExtensions = [".plist", ".bytes"];

    readonly Dictionary<string, AudioClip> m_clips = [];

    public object? Load(string path, Type type)
    {
        // A code-built resource may have a form for the language, under its path and the language's tag.
        if (
            game.Resources.TryGetValue($"{path}.{host.Language}", out var built)
            || game.Resources.TryGetValue(path, out built)
        )
            return built;
        // The test also holds for object, so an untyped load tries sound, then picture, then text.
        // Clips are kept by file name, so repeated loads share one until Forget.
        if (type.IsAssignableFrom(typeof(AudioClip)) && Find(path, ".ogg") is { } sound)
            return m_clips.GetValueOrDefault(sound) ?? (m_clips[sound] = new AudioClip(sound));
        if (type.IsAssignableFrom(typeof(Sprite)) && Find(path, ".svg") is { } picture)
            return Sprite.FromFile(picture);
        if (type.IsAssignableFrom(typeof(TextAsset)))
        {
            foreach (var extension in kTextExtensions)
            {
                if (Find(path, extension) is { } text)
                    return new TextAsset(text, host.Assets.Read(text));
            }
        }
        return null;
    }

    public void Forget() => m_clips.Clear();

    string? Find(string path, string extension)
    {
        // With the language "de", "a/b" and ".ogg" give "a/b.de.ogg" first and then "a/b.ogg".
        var localised = $"{path}.{host.Language}{extension}";
        if (host.Assets.Exists(localised))
            return localised;
        return host.Assets.Exists(path + extension) ? path + extension : null;
    }
}
