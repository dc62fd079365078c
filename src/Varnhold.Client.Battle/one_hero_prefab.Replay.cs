/*
 * Plays a recorded fight on a unit that only displays. LoadHero_DongHua binds the unit to its
 * model and clears what an earlier use left; each Event_DoDongHua pass then takes the due records
 * out of the pending list and hands them to LoadOneDongHua. That method picks the display call by
 * the record's RXingWei and reads its arguments from RContent, mostly fields split by "|". A death
 * record ends in RemoveReplayUnit, which returns the object to the pool.
 */
using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Replay of a recorded fight: the unit re-issues its recorded display events when the replay's fight clock
/// reaches their times; it simulates nothing.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// The records still to be played; playback uses the list up, so a second replay needs it
    /// filled again.
    /// </summary>
    public List<FireDongHua.FireDongHuaRecord> list_firedonghua;
    /// <summary>
    /// Reused by each pass, and apart from the pending list so that applying a record does not run
    /// inside a walk over that list.
    /// </summary>
    private readonly List<FireDongHua.FireDongHuaRecord> _tempDongHuaList = new();

    /// <summary>Told of every event the replay applied, in order.</summary>
    public event Action<FireDongHua.FireDongHuaRecord> DongHuaPlayed;

    /// <summary>Binds a replay unit to a fight model that carries only the id, the class and the cell.</summary>
    public void LoadHero_DongHua(IBattleField main, FireModel model, bool isFirstLoad)
    {
        // The field may be null, the model may not. The counters below are made anew so that a
        // pooled unit does not carry over figures from its last fight.
        Field = main;
        Scene = main?.Scene;
        currFireModel = model;
        bol_canHasLog = false;
        dic_gongjiCount = new Dictionary<long, int>();
        dic_leijishoushanghai = new Dictionary<string, int>();
        dic_data = new Dictionary<string, int>();
        model.HList_stat ??= new List<Skill.Skill_Stat>();
        EnsureTile();
        LoadFaceShow();
        LoadSliderShowOrHide();
        LoadZhiYeShow();
        // A first load also clears the action flags. A leftover isSiWang would make the unit
        // ignore its next death record.
        if (isFirstLoad)
        {
            dic_donghua = new Dictionary<string, GameObject>();
            currZhiLing = null;
            isSiWang = false;
            isMoveing = false;
            isShiFa = false;
            if (tran_shifa != null && tran_shifa.ActiveSelf) comp_shifa.ManualClose(true);
        }
        LoadHeroPosition();
    }

    /// <summary>One playback pass: the events due by the fight time, in order.</summary>
    public void Event_DoDongHua()
    {
        if (list_firedonghua == null || list_firedonghua.Count == 0 || Field == null) return;
        // Read once, so the records picked and the records removed are judged by the same time.
        float now = Field.currFireTime;
        _tempDongHuaList.Clear();
        // Due records keep their list order and are not sorted: at 2.1, one for 2.0 listed before
        // one for 1.5 is played first.
        foreach (var r in list_firedonghua)
            if (r.RSeconds <= now) _tempDongHuaList.Add(r);
        if (_tempDongHuaList.Count == 0) return;
        // Removed before playing, so the next pass cannot play them again.
        list_firedonghua.RemoveAll(r => r.RSeconds <= now);
        foreach (var r in _tempDongHuaList)
        {
            // An applied record may destroy the unit; the remaining due records are then dropped.
            if (IsDestroyed) return;
            LoadOneDongHua(r);
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine; unreadable text or null
    /// gives 0.
    /// </summary>
    private static float Read(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    /// <summary>
    /// Goes through float, so a fraction is accepted and cut toward zero: "3.9" gives 3.
    /// </summary>
    private static int ReadInt(string s) => (int)Read(s);

    /// <summary>Applies one recorded event; unknown kinds and payloads with the wrong field count are dropped.</summary>
    public void LoadOneDongHua(FireDongHua.FireDongHuaRecord re)
    {
        if (re == null) return;
        string c = re.RContent ?? "";
        string[] f = c.Split('|');
        EnsureTile();
        // Cleared just by the resource cases, when their bar is not shown; a dropped record
        // returns before the event below.
        bool applied = true;
        switch (re.RXingWei)
        {
            case "加载随从信息":
                // Fields in order: grade for the border, face, boss mark (hidden at -1), question
                // mark (shown at 1), face holder.
                if (f.Length != 5) return;
                UseFaceHolder(f[4]);
                img_background.BorderColor = BattleLook.Grade(ReadInt(f[0]));
                ShowRecordedFace(f[1]);
                img_face.Color = BattleLook.FaceGround;
                tran_boss.SetActive(ReadInt(f[2]) != -1);
                tran_wenhao.SetActive(ReadInt(f[3]) == 1);
                break;
            case "加载背景显示":
                currBackgroundColour = c;
                img_background.Color = Rgba.Parse(c, BattleLook.Friend);
                img_face.IconColor = BattleLook.SideInk(BattleLook.SideOfColourText(c));
                break;
            case "加载血量显示": SetXue(ReadInt(c)); break;
            case "加载盾量显示": SetDun(ReadInt(c)); break;
            case "加载怒气显示": applied = SetResource("怒气", c); break;
            case "加载能量显示": applied = SetResource("能量", c); break;
            case "加载蓝量显示": applied = SetResource("蓝量", c); break;
            case "加载状态列表": ShowStateIcons(c.Split(',')); break;
            case "加载召唤剩余时长": text_shengyushichang.Text = c; break;
            case "加载追猎层数显示": text_zhuiliecount.Text = c; break;
            case "施法动画":
                if (f.Length < 5) return;
                tran_shifa.SetActive(true);
                // The recorded seconds are scaled by DurationFactor: "2" at a factor of 0.5 runs
                // for 1. The bar is closed by the callback only when it reports done.
                comp_shifa.LoadShiFa(Field, f[0], Read(f[1]) * DurationFactor,
                    done => { if (done) comp_shifa.ManualClose(true); },
                    string.Equals(f[2], "True", StringComparison.OrdinalIgnoreCase), (long)Read(f[3]));
                break;
            case "攻击动画": PlayDongHua_gongJi(c); break;
            case "文字上浮动画":
                if (f.Length != 2) return;
                PlayDongHua_textShangFu(f[1], f[0] == "随机", false);
                break;
            case "技能动画": PlayDongHua_skill(c); break;
            case "技能文字动画": PlayDongHua_skill_text_onlyDongHua(c); break;
            case "文字呼吸动画":
                if (f.Length != 2) return;
                PlayDongHua_textHuXi(f[1], Read(f[0]));
                break;
            case "护盾动画":
                if (f.Length != 2) return;
                PlayDongHua_hudun(ReadInt(f[1]), Read(f[0]));
                break;
            case "边框动画":
                if (f.Length != 2) return;
                PlayDongHua_bianKuang(ReadInt(f[1]), Read(f[0]));
                break;
            case "圆圈动画": PlayDongHua_yuanQuan(Read(c)); break;
            case "死亡动画":
                // A repeated death record is ignored, so the unit is removed and pooled once.
                // Removal is passed as the callback of the death animation.
                if (isSiWang) return;
                isSiWang = true;
                PlayDongHua_siwang(RemoveReplayUnit);
                break;
            case "扣血动画": PlayDongHua_kouxue(); break;
            case "爆炸动画": PlayDongHua_baozha(); break;
            case "受伤害动画": PlayDongHua_shoushanghai(c); break;
            case "播放喊话": DoHanHua(c, 0); break;
            case "改变位置":
                if (f.Length != 2) return;
                ChangePosition_OnlyDongHua(ReadInt(f[0]), ReadInt(f[1]), () => { });
                break;
            case "物品滚动":
                var goods = TryReadGoods(c);
                // An unusable or empty goods list plays nothing and raises no event.
                if (goods == null || goods.Count == 0) return;
                PlayDongHua_GoodsMove(goods);
                break;
            default: return;
        }
        if (applied) DongHuaPlayed?.Invoke(re);
    }

    /// <summary>
    /// The content is a whole percentage: "75" stores 75 and sets the bar to 0.75. False when the
    /// unit has no such bar or it is hidden, and the stored value then stays as it was.
    /// </summary>
    private bool SetResource(string kind, string c)
    {
        var bar = ResourceBar(kind);
        if (bar == null || !bar.GameObject.ActiveInHierarchy) return false;
        val_slider_lan = ReadInt(c);
        bar.Value = val_slider_lan / 100f;
        return true;
    }

    private static List<Goods.GoodsMoveModel> TryReadGoods(string json) => MyTool.FromJSON<List<Goods.GoodsMoveModel>>(json);

    /// <summary>After the replayed death: free the cell, leave the roster, drop the effects and go back to the pool.</summary>
    private void RemoveReplayUnit()
    {
        var main = Field;
        var m = currFireModel;
        if (main != null && m?.HObj != null)
        {
            main.set_ZuoBiaoZhanYong.Remove((m.HRowNum, m.HColNum));
            // The roster entry goes only if it still holds this unit; another unit may have taken
            // the id meanwhile.
            if (main.dic_hero_list.TryGetValue(m.HObj.Id, out var held) && held == this) main.dic_hero_list.Remove(m.HObj.Id);
        }
        // The children are copied to a list first, because destroying them could change the
        // collection being walked.
        if (tran_content_donghua != null)
            foreach (var child in tran_content_donghua.Children.ToList()) child.Destroy();
        // Comes last, since the object belongs to the pool from here on, and runs even without a
        // field or model.
        PoolMgr.Instance.PushObj(GameObject);
    }
}
