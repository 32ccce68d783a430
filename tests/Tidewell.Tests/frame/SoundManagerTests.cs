/*
 * Checks how sounds are started and held back, by reading what the host's channels record as
 * played: channel 0 carries the music and channel 1 the effects. Time is moved on with Run to pass
 * through fades and the waiting time of an effect.
 */
using TWCore;

namespace Tidewell.Tests;

public class SoundManagerTests
{
    static ROASoundManager_ver1 Sound => ROASoundManager_ver1.Instance;

    [Fact]
    public void Every_effect_has_a_file_and_is_not_repeated_at_once_unless_the_caller_insists()
    {
        using var game = Managers.Start();
        var played = game.AudioChannels[1].Played;
        // Effects are told from music by their place in the enum, so a new effect has to come
        // after BGMGame to be covered.
        var effects = Enum.GetValues<SoundType>().Where(type => type > SoundType.BGMGame).ToList();
        effects.ForEach(type => Sound.PlayFX(type));
        Assert.Equal(effects.Count, played.Count);

        played.Clear();
        game.Run(0.15f);
        Sound.PlayFX(SoundType.TW_BlockNormal);
        Assert.Empty(played);
        Sound.PlayFX(SoundType.TW_BlockNormal, playAnyway: true);
        game.Run(0.1f);
        // This is 0.25 seconds after the first playing but only 0.1 after the forced one, so a
        // forced playing must not start the wait again.
        Sound.PlayFX(SoundType.TW_BlockNormal);
        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void Music_fades_in_is_not_restarted_and_plays_on_while_muted()
    {
        using var game = Managers.Start();
        var music = game.AudioChannels[0];
        Sound.PlayBGM(SoundType.BGMLevel);
        game.Run(0.5f);
        Sound.PlayBGM(SoundType.BGMLevel);
        // The fade takes about a second. A restart by the second call would have put the volume
        // back to the beginning.
        Assert.Equal(0.5f, music.Volume, 0.02f);

        Sound.SetBGM(false);
        Sound.PlayBGM(SoundType.BGMGame);
        game.Run(1.1f);
        Assert.Equal(0, music.Volume);
        Sound.SetBGM(true);
        // The fade ran on silently while muted, so the full volume is there at once, and each of
        // the two tracks was started once.
        Assert.Equal((1, 2), (music.Volume, music.Played.Count));
    }
}
