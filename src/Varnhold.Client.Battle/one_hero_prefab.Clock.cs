using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The unit clock: each frame gathers fight time and takes at most one 0.2-second step; a step counts cooldowns
/// down, offers an action every third step and, in a level, runs the 1- to 20-second work. All counters are
/// single-precision and a block resets its counter to 0, which makes the 5-, 8-, 10- and 15-second work recur
/// every 26, 41, 51 and 76 steps.
/// </summary>
public partial class one_hero_prefab
{
    public float currTime_fix = 0.2f;
    public float currTime_02f;
    public float currTime_05f, currTime_1f, currTime_2f, currTime_3f, currTime_4f, currTime_5f;
    public float currTime_8f, currTime_10f, currTime_15f, currTime_20f;
    public float currTime_move_no;
    public float moveingSeconds;
    public float lastFiredonghuaTime = -1f;

    public float currCD_move;
    public float currCD_gonggong;
    public float currCD_lianji;
    public float currCD_fanji;

    private readonly List<string> removeKeys_temp = new();
    private readonly List<Skill.Skill_Stat> list_tempState_1s = new();

    /// <summary>Steps taken since binding; read by the harness and tests.</summary>
    public int ClockSteps { get; private set; }

    /// <summary>Raised after each interval block ran (its threshold in seconds); tests count the blocks by it.</summary>
    public event Action<int> IntervalWorkRan;

    /// <summary>Raised as each piece of a block's fixed work is done (the block in seconds, the work); tests read the order by it.</summary>
    public event Action<int, string> IntervalWorkDone;

    private void WorkDone(int block, string work) => IntervalWorkDone?.Invoke(block, work);

    public static bool ZhanQianCollectEnabled;
    /// <summary>The switch of the pre-battle attribute clamps: off, and nothing sets it, so no attribute is clamped.</summary>
    public static bool ZhanQianClampEnabled;
    public static bool ZQ_Collecting;

    protected override void Update()
    {
        var main = Field;
        if (main == null) return;
        if (main.isPlayDongHua)
        {
            if (main.isZanTing) return;
            if (main.currFireTime != lastFiredonghuaTime) { lastFiredonghuaTime = main.currFireTime; Event_DoDongHua(); }
            return;
        }
        if (main.isZanTing && main.CheckIsGuanQia()) return;
        if (isSiWang) return;

        if (isMoveing)
        {
            if (moveTween != null)
            {
                moveingSeconds += Time.UnscaledDeltaTime;
                if (moveingSeconds > 5f)
                {
                    moveingSeconds = 0;
                    moveTween.Kill();
                    isMoveing = false;
                }
            }
            else
            {
                isMoveing = false;
                moveingSeconds = 0;
            }
        }
        else moveingSeconds = 0;

        currTime_02f += Time.DeltaTime * main.currSuLv;
        if (currTime_02f < currTime_fix) return;
        currTime_02f -= currTime_fix;
        DoClockStep();
    }

    /// <summary>One step's countdown of a value: down by the step, never below 0.</summary>
    public float GetKouJianCDValue(float currVal) => currTime_fix < currVal ? currVal - currTime_fix : 0f;

    private void DoClockStep()
    {
        ClockSteps++;
        var m = currFireModel;
        bool level = Field.CheckIsGuanQia();
        float s = currTime_fix;

        if (m != null && m.HChuZhanYanChi > 0) m.HChuZhanYanChi = GetKouJianCDValue(m.HChuZhanYanChi);
        if (currCD_move > 0) currCD_move = GetKouJianCDValue(currCD_move);
        if (currCD_gonggong > 0) currCD_gonggong = GetKouJianCDValue(currCD_gonggong);

        if (level && m != null)
        {
            if (currCD_lianji > 0) currCD_lianji = GetKouJianCDValue(currCD_lianji);
            if (currCD_fanji > 0) currCD_fanji = GetKouJianCDValue(currCD_fanji);
            if (m.WuQi_zhu != null && m.WuQi_zhu.CurrCD > 0) m.WuQi_zhu.CurrCD = GetKouJianCDValue(m.WuQi_zhu.CurrCD);
            if (m.WuQi_fu != null && m.WuQi_fu.CurrCD > 0) m.WuQi_fu.CurrCD = GetKouJianCDValue(m.WuQi_fu.CurrCD);
            if (m.List_ZhuDong != null)
                foreach (var sk in m.List_ZhuDong)
                    if (sk != null && sk.STime_CD_curr > 0) sk.STime_CD_curr = GetKouJianCDValue(sk.STime_CD_curr);
            CountDownNeiZhiCD(s);
            // the labels show the selected unit's own cooldowns, which only its own step changes
            LoadCurrSelectHeroSkillCDShow();
            LoadCurrSelectHeroStateCDShow();
        }

        currTime_05f += s; currTime_1f += s; currTime_2f += s; currTime_3f += s; currTime_4f += s;
        currTime_5f += s; currTime_8f += s; currTime_10f += s; currTime_15f += s; currTime_20f += s;
        currTime_move_no += s;

        if (currTime_05f >= 0.5f)
        {
            currTime_05f = 0;
            SettleZhanQian_OnFirstAction();
            TryDoAction_fire();
        }

        if (!level || isSiWang || currFireModel == null) return;
        RunIntervalWork();
    }

    private void CountDownNeiZhiCD(float s)
    {
        if (dict_NeiZhiCD.Count == 0) return;
        removeKeys_temp.Clear();
        removeKeys_temp.AddRange(dict_NeiZhiCD.Keys);
        foreach (var key in removeKeys_temp)
        {
            float v = dict_NeiZhiCD[key] - s;
            if (v <= 0) dict_NeiZhiCD.Remove(key);
            else dict_NeiZhiCD[key] = v;
        }
    }

    /// <summary>The pre-battle settlement hook; the switch that enables it is off in this game.</summary>
    public void SettleZhanQian_OnFirstAction()
    {
        if (!ZhanQianCollectEnabled || !ZQ_Collecting || _zq_entries.Count == 0) return;
        ZQ_Collecting = false;
        try { SettleZhanQianLocal(); }
        finally { ZQ_Collecting = true; }
    }

    private void RunIntervalWork()
    {
        if (currTime_1f >= 1f)
        {
            currTime_1f = 0;
            if (!RunOneSecondWork()) return; // frozen: the later blocks wait for the next step
            IntervalWorkRan?.Invoke(1);
        }
        if (currTime_2f >= 2f)
        {
            currTime_2f = 0;
            DoShengMingHuiFu(); WorkDone(2, nameof(DoShengMingHuiFu));
            DoNuQiAddOrXiaoTui(); WorkDone(2, nameof(DoNuQiAddOrXiaoTui));
            DoStateJieSuan(); WorkDone(2, nameof(DoStateJieSuan));
            CheckAndXiaoWang(); WorkDone(2, nameof(CheckAndXiaoWang));
            ScheduleTimedEffects(2); IntervalWorkRan?.Invoke(2);
        }
        if (currTime_3f >= 3f) { currTime_3f = 0; DoFaLiHuiFu(); WorkDone(3, nameof(DoFaLiHuiFu)); ScheduleTimedEffects(3); IntervalWorkRan?.Invoke(3); }
        if (currTime_4f >= 4f) { currTime_4f = 0; DoHuDunZiRanXiaoTui(); WorkDone(4, nameof(DoHuDunZiRanXiaoTui)); ScheduleTimedEffects(4); IntervalWorkRan?.Invoke(4); }
        if (currTime_5f >= 5f) { currTime_5f = 0; ScheduleTimedEffects(5); IntervalWorkRan?.Invoke(5); }
        if (currTime_8f >= 8f) { currTime_8f = 0; ScheduleTimedEffects(8); IntervalWorkRan?.Invoke(8); }
        if (currTime_10f >= 10f) { currTime_10f = 0; ScheduleTimedEffects(10); IntervalWorkRan?.Invoke(10); }
        if (currTime_15f >= 15f) { currTime_15f = 0; ScheduleTimedEffects(15); IntervalWorkRan?.Invoke(15); }
        if (currTime_20f >= 20f) { currTime_20f = 0; ScheduleTimedEffects(20); IntervalWorkRan?.Invoke(20); }
    }

    /// <summary>The 1-second block; false when a freeze stopped it before its regeneration and effects.</summary>
    private bool RunOneSecondWork()
    {
        var m = currFireModel;
        if (m.HShiChang_cunhuo >= 1)
        {
            m.HShiChang_cunhuo_curr += 1;
            WorkDone(1, "summon lifetime");
            if (m.HShiChang_cunhuo_curr >= m.HShiChang_cunhuo)
            {
                DoXiaoWang(this, "存活到期", "<color=#BB3D00>消亡</color>");
                return false;
            }
        }
        if (m.HShiChang_bianxing >= 1)
        {
            m.HShiChang_bianxing -= 1;
            WorkDone(1, "shape time");
            if (m.HShiChang_bianxing == 0) QuXiaoBianXing();
        }
        if (HasShiChangLabel()) LoadZhaoHuanShiChang();
        bool frozen = false;
        list_tempState_1s.Clear();
        list_tempState_1s.AddRange(m.HList_stat);
        foreach (var st in list_tempState_1s)
        {
            if (st.StateType == StFreeze) frozen = true;
            st.StateSeconds_curr -= 1;
            if (st.StateSeconds_curr <= 0) DelState(st);
        }
        list_tempState_1s.Clear();
        WorkDone(1, "state time");
        if (m.HFireTime >= 1) { m.HFireTime -= 1; WorkDone(1, "combat time"); }
        if (frozen) return false;
        DoNengLiangHuiFu();
        WorkDone(1, nameof(DoNengLiangHuiFu));
        ScheduleTimedEffects(1);
        return true;
    }
}
