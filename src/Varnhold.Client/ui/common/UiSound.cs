using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The sound effects the common panels play, by the names of the game's effect list.</summary>
public static class UiSound
{
    public const string 错误 = "错误";
    public const string 点击 = "点击";
    public const string 翻书轻 = "翻书轻";
    public const string 摩擦 = "摩擦";
    public const string 翻书重 = "翻书重";
    public const string 打造 = "打造";
    public const string 任务完成 = "任务完成";
    public const string 失败 = "失败";
    public const string 金钱 = "金钱";
    public const string 恢复重 = "恢复重";
    public const string 组队 = "组队";

    /// <summary>When set (by a test), takes the effects in place of the audio manager.</summary>
    public static Action<string, float> Player { get; set; }

    /// <summary>
    /// Plays the effect through the audio manager, at the effect volume; before the manager runs it goes to the
    /// engine, at the effect volume too.
    /// </summary>
    public static void Play(string effect, float volumeScale = 1f)
    {
        if (Player != null) { Player(effect, volumeScale); return; }
        if (AudioManager.Instance != null) { AudioManager.PlayYinXiao(effect, volumeScale); return; }
        float v = AudioManager._currentSFXVolume;
        GameEngine.Current?.Audio.PlayOneShot(effect, v * v * volumeScale);
    }
}
