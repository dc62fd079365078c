namespace Varnhold.Client;

public sealed partial class AudioManager
{
    /// <summary>
    /// The sound effects; each value's name is the name of the sound it plays, one value for each row of the effect
    /// table (a new row's value goes at the end, so the numbers of the others stay).
    /// </summary>
    public enum YinXiao
    {
        梆子, 包裹翻动, 爆炸, 传送, 错误, 打造, 倒地, 点击, 队伍行进, 翻书轻, 翻书重, 攻击飙血, 攻击冰, 攻击毒液, 攻击钝器, 攻击风大, 攻击风声,
        攻击格挡, 攻击魔爆, 攻击闪避, 攻击闪电, 攻击射箭, 攻击撕咬, 攻击通用, 攻击未命中, 攻击武器, 攻击月火, 攻击招架, 号令, 喝药, 恢复轻, 恢复重,
        火焰, 机械, 金钱, 开关, 开始挑战, 扣血, 马叫, 摩擦, 鸟叫, 拍卖成功, 跑步, 任务完成, 升级, 胜利欢呼, 胜利欢呼2, 失败, 狮鹫, 野兽吼叫,
        隐身, 增益, 诅咒, 组队, 号角, 单挑, 村落, 气泡, 鱼人, 开箱子,
    }

    /// <summary>One configured sound: its clip name, mixer group and start flags.</summary>
    public sealed class Sound
    {
        public string clip { get; set; }
        public string outputGroup { get; set; }
        public bool playOnAwake { get; set; }
        public bool loop { get; set; }
    }

    /// <summary>
    /// One sound's source: the engine voice with the volume (0 to 1, as the settings store it) and pitch it was last
    /// given; the voice plays at that volume through the volume curve.
    /// </summary>
    public sealed class Source
    {
        public string Name { get; init; }
        public string OutputGroup { get; init; }
        public Varnhold.Engine.IAudioVoice Voice { get; init; }
        public bool HasClip { get; init; }
        private float _volume = 1f;
        private float _pitch = 1f;
        public float Volume { get => _volume; set { _volume = value; if (Voice != null) Voice.Volume = Varnhold.Engine.VolumeCurve.OfShare(value); } }
        public float Pitch { get => _pitch; set { _pitch = value; if (Voice != null) Voice.Pitch = value; } }
        public bool IsPlaying => Voice?.IsPlaying ?? false;
    }
}
