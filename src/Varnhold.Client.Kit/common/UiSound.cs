using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The panels' way to play a sound effect, by the name of its row in the effect table
/// (<c>Varnhold.Content/catalogues/sounds/SoundEffectTable.cs</c>): <c>UiSound.Play("点击")</c>. A new effect is its
/// row there and a value of the same name in <see cref="AudioManager.YinXiao"/>; the sound test fails on a row
/// without a value, a value without a row and a name the code plays that has no row.
/// </summary>
public static class UiSound
{
    /// <summary>When set (by a test, the only code that may), takes the effects in place of the audio manager.</summary>
    public static Action<string, float> Player { get; internal set; }

    /// <summary>
    /// Plays the effect through the audio manager, at the effect volume; before the manager runs it goes to the
    /// engine, at the effect volume too.
    /// </summary>
    public static void Play(string effect, float volumeScale = 1f)
    {
        if (Player != null) { Player(effect, volumeScale); return; }
        if (AudioManager.Instance != null) { AudioManager.PlayYinXiao(effect, volumeScale); return; }
        GameEngine.Current?.Audio.PlayOneShot(effect, VolumeCurve.OfShare(AudioManager._currentSFXVolume) * volumeScale);
    }
}
