using System.Numerics;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The unit's short effects over its tile: floating texts, skill names and pictures, shield pulses, border and
/// circle loops, blood and explosion frames, hit flashes, the death flash and the attack lunge. Each effect is a
/// pooled object under the unit's effect container that parks itself when done.
/// </summary>
public partial class one_hero_prefab
{
    public const float ThrottleSeconds = 0.3f;

    public float lastCallTime_textdonghua, lastCallTime_kouxue, lastCallTime_baozha, lastCallTime_shoushanghai;
    public Dictionary<string, GameObject> dic_donghua = new();

    // floating texts that follow one another closely start on the next of three lanes, so they do not cover each other
    private const int FloatLanes = 3;
    private float _lastFloatAt = float.NegativeInfinity;
    private int _floatLane;

    private IBattleField _spriteCacheOwner;
    public List<EffectFrame> _cacheSprites_biankuangA, _cacheSprites_biankuangB, _cacheSprites_yuanquan, _cacheSprites_baozha, _cacheSprites_kouxue;

    public bool isMoving;
    public int _moveAmplitude = 20;
    public Sequence _attackSequence;

    private float SpeedFactor => Field?.currSuLv ?? 1f;
    private float DurationFactor => Field?.currSuLv_fanxiang ?? 1f;
    private float Now => Engine.Time.Time;

    /// <summary>A pooled effect object of the path under the effect container, shown; null when none can be had.</summary>
    private GameObject TakeEffect(string path)
    {
        EnsureTile();
        var go = PoolMgr.Instance.GetObj(path);
        if (go == null) return null;
        go.SetParent(tran_content_donghua);
        go.SetActive(true);
        return go;
    }

    private bool Throttled(ref float stamp)
    {
        if (Now - stamp < ThrottleSeconds) return true;
        stamp = Now;
        return false;
    }

    public void PlayDongHua_textShangFu(string str, bool isSuiJi, bool youxianji)
    {
        if (textShangFuShowType == "从不" || (textShangFuShowType == "简略" && !youxianji)) return;
        var go = TakeEffect(BattleDisplayTemplates.TextShangFu);
        if (go == null) return;
        float speed = SpeedFactor * 2;
        // a text still in the first half of its rise leaves the lane it started on to the next one
        _floatLane = Now - _lastFloatAt < 0.5f / MathF.Max(speed, 0.1f) ? (_floatLane + 1) % FloatLanes : 0;
        _lastFloatAt = Now;
        go.GetComponent<one_text_shangfu_prefab>().LoadTempText(str, speed, isSuiJi, _floatLane);
        if (IsRecording) Record("文字上浮动画", (isSuiJi ? "随机" : "固定") + "|" + str);
    }

    public void PlayDongHua_skill_text(string currText)
    {
        if (!string.IsNullOrEmpty(currText)) lastSkillText = currText;
        if (Throttled(ref lastCallTime_textdonghua)) return;
        PlayDongHua_skill_text_onlyDongHua(currText);
    }

    public void PlayDongHua_skill_text_onlyDongHua(string currText)
    {
        if (!showSkillTextDongHua) return;
        var go = TakeEffect(BattleDisplayTemplates.TextFangDa);
        if (go == null) return;
        go.GetComponent<one_text_fangda_prefab>().LoadTextFangDa(currText, SpeedFactor);
        Record("技能文字动画", currText);
    }

    public void PlayDongHua_textHuXi(string str, float seconds)
    {
        var go = TakeEffect(BattleDisplayTemplates.TextHuXi);
        if (go == null) return;
        go.GetComponent<one_text_huxi_prefab>().LoadTextHuXiDongHua(str, SpeedFactor * seconds);
        CheckAndAddDongHuaDicList("文字呼吸", go);
        if (IsRecording) Record("文字呼吸动画", Num(seconds) + "|" + str);
    }

    public void PlayDongHua_skill(string imgPath)
    {
        if (!showSkillDongHua) return;
        var go = TakeEffect(BattleDisplayTemplates.ImgDongHua);
        if (go == null) return;
        go.GetComponent<one_imgDongHua_prefab>().LoadImgDongHua(imgPath, SpeedFactor);
        Record("技能动画", imgPath);
    }

    public GameObject PlayDongHua_hudun(int currType, float seconds)
    {
        var go = TakeEffect(BattleDisplayTemplates.HuDun);
        if (go == null) return null;
        go.GetComponent<one_img_huxi_prefab>().LoadImageHuXiDongHua(EffectFrames.Get(currType + 9), seconds, Engine.Time.DeltaTime * SpeedFactor);
        if (IsRecording) Record("护盾动画", Num(seconds) + "|" + currType);
        return go;
    }

    public void PlayDongHua_bianKuang(int type, float seconds)
    {
        EnsureSpriteCache();
        var go = TakeEffect(BattleDisplayTemplates.BianKuang);
        if (go == null) return;
        go.GetComponent<one_imgTeXiao_prefab>().LoadTeXiao(type == 0 ? _cacheSprites_biankuangA : _cacheSprites_biankuangB, 10, DurationFactor * seconds, one_imgTeXiao_prefab.PlayMode.Loop);
        if (IsRecording) Record("边框动画", Num(seconds) + "|" + type);
    }

    public void PlayDongHua_yuanQuan(float seconds)
    {
        EnsureSpriteCache();
        var go = TakeEffect(BattleDisplayTemplates.YuanQuan);
        if (go == null) return;
        go.GetComponent<one_imgTeXiao_prefab>().LoadTeXiao(_cacheSprites_yuanquan, 10, DurationFactor * seconds, one_imgTeXiao_prefab.PlayMode.Loop);
        if (IsRecording) Record("圆圈动画", Num(seconds));
    }

    public void PlayDongHua_kouxue()
    {
        if (Throttled(ref lastCallTime_kouxue)) return;
        EnsureSpriteCache();
        var go = TakeEffect(BattleDisplayTemplates.KouXue);
        if (go == null) return;
        go.GetComponent<one_kouxue_prefab>().LoadKouXue(_cacheSprites_kouxue, Engine.Time.DeltaTime * 0.5f * SpeedFactor);
        Record("扣血动画", "");
    }

    public void PlayDongHua_baozha()
    {
        if (Throttled(ref lastCallTime_baozha)) return;
        EnsureSpriteCache();
        var go = TakeEffect(BattleDisplayTemplates.BaoZha);
        if (go == null) return;
        go.GetComponent<one_kouxue_prefab>().LoadKouXue(_cacheSprites_baozha, Engine.Time.DeltaTime * 0.5f * SpeedFactor);
        Record("爆炸动画", "");
    }

    public void PlayDongHua_shoushanghai(string shangHaiType)
    {
        if (textShangFuShowType != "详细") return;
        if (Throttled(ref lastCallTime_shoushanghai)) return;
        if (shangHaiType == "物") PlayDongHua_kouxue();
        else
        {
            var go = TakeEffect(BattleDisplayTemplates.ShouShangHai);
            if (go == null) return;
            go.GetComponent<one_img_shoushanghai_prefab>().LoadShouShangHai(shangHaiType, 0.8f, Engine.Time.DeltaTime * SpeedFactor * 3);
        }
        Record("受伤害动画", shangHaiType);
    }

    /// <summary>
    /// The death flash, then the callback. The death is recorded first, whether or not the flash can be shown, so a
    /// replay takes the unit off the field at the moment it died.
    /// </summary>
    public void PlayDongHua_siwang(Action callback)
    {
        Record("死亡动画", "");
        var go = TakeEffect(BattleDisplayTemplates.SiWang);
        var player = go?.GetComponent<one_img_siwang_prefab>();
        if (player == null)
        {
            if (go != null) PoolMgr.Instance.PushObj(go);
            callback?.Invoke();
            return;
        }
        player.LoadSiWang(callback);
    }

    /// <summary>The direction word of a cell seen from the unit's cell; null for its own cell.</summary>
    public static string DirectionWord(int dRow, int dCol) => DirectionWords[Math.Sign(dRow) + 1, Math.Sign(dCol) + 1];

    // by the signs of the row and column steps: the column's word, then the row's
    private static readonly string[,] DirectionWords =
    {
        { "左上", "上", "右上" },
        { "左", null, "右" },
        { "左下", "下", "右下" },
    };

    // the passives that keep a unit from lunging at its target
    private static readonly string[] NoLungePassives = { "死物", "生根", "被动装置", "触发装置" };

    public void PlayDongHua_gongJi_byzuobiao(int toRowNum, int toColNum)
    {
        foreach (string p in NoLungePassives)
            if (GetBeiDongValueBySName(p) > 0) return;
        if (isMoving || currFireModel == null) return;
        string word = DirectionWord(toRowNum - currFireModel.HRowNum, toColNum - currFireModel.HColNum);
        if (word != null) PlayDongHua_gongJi(word);
    }

    public void PlayDongHua_gongJi(string gPosition)
    {
        var v = GetDirectionVector(gPosition);
        if (v == Vector2.Zero) return;
        PlayAttackMotion(v);
        Play_FangDaDongHua();
        Record("攻击动画", gPosition);
    }

    public static Vector2 GetDirectionVector(string direction)
    {
        const float d = 0.70710677f;
        return direction switch
        {
            "上" => new Vector2(0, 1),
            "下" => new Vector2(0, -1),
            "左" => new Vector2(-1, 0),
            "右" => new Vector2(1, 0),
            "左上" => new Vector2(-d, d),
            "右上" => new Vector2(d, d),
            "左下" => new Vector2(-d, -d),
            "右下" => new Vector2(d, -d),
            _ => Vector2.Zero,
        };
    }

    /// <summary>The lunge: out by the amplitude toward the direction (up is +y) and back, 0.12 s each way times the duration factor.</summary>
    public void PlayAttackMotion(Vector2 direction)
    {
        if (isMoving) return;
        isMoving = true;
        GameObject.DOKill(true);
        var p0 = GameObject.Position;
        // Layout y grows downwards, so the upward component is subtracted.
        var to = p0 + new Vector2(direction.X, -direction.Y) * _moveAmplitude;
        float leg = 0.12f * DurationFactor;
        var seq = Engine.NewSequence(GameObject);
        seq.Append(GameObject.DOLocalMove(to, leg).SetEase(Ease.OutQuad));
        seq.Append(GameObject.DOLocalMove(p0, leg).SetEase(Ease.InQuad));
        var done = _attackMotionDone ??= () => isMoving = false;
        seq.OnComplete(done);
        seq.OnKill(done);
        _attackSequence = seq;
    }

    // the end of a lunge, whether it completes or is killed (made once per unit)
    private Action _attackMotionDone;

    /// <summary>The face pulse of an attack, not restarted while one runs.</summary>
    public void Play_FangDaDongHua() => currFaceAnimation?.Play_FangDaDongHua();

    public void CheckAndAddDongHuaDicList(string currKey, GameObject currGameObj)
    {
        if (currKey == null) return;
        if (dic_donghua.TryGetValue(currKey, out var old) && old != null && old != currGameObj && !old.IsDestroyed) PoolMgr.Instance.PushObj(old);
        dic_donghua[currKey] = currGameObj;
    }

    public void TryToCheXiaoDongHua(string currKey)
    {
        if (currKey != null && dic_donghua.TryGetValue(currKey, out var old) && old != null && !old.IsDestroyed) PoolMgr.Instance.PushObj(old);
    }

    public void EnsureSpriteCache()
    {
        if (Field == null) return;
        if (_spriteCacheOwner == Field && _cacheSprites_biankuangA != null) return;
        _spriteCacheOwner = Field;
        _cacheSprites_biankuangA = BuildCachedSprites(EffectFrames.BorderA, EffectFrames.BorderA + 7);
        _cacheSprites_biankuangB = BuildCachedSprites(EffectFrames.BorderB, EffectFrames.BorderB + 7);
        _cacheSprites_yuanquan = BuildCachedSprites(EffectFrames.Circle, EffectFrames.Circle + 7);
        _cacheSprites_baozha = BuildCachedSprites(EffectFrames.Explosion, EffectFrames.Explosion + 7);
        _cacheSprites_kouxue = BuildCachedSprites(EffectFrames.Blood, EffectFrames.Blood + 7);
    }

    public static List<EffectFrame> BuildCachedSprites(int from, int to) => EffectFrames.Range(from, to);
}
