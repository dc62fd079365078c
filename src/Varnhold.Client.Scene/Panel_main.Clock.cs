using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The scene clock: fixed 0.2-second steps of scaled frame time, at most one per frame, interval work on 32-bit
/// accumulators, the battle speed 1 to 6 and pause.
/// </summary>
public partial class Panel_main
{
    public float currTime_fix = 0.2f;
    public float currTime_02f, currTime_05f, currTime_1f, currTime_2f, currTime_3f, currTime_5f, currTime_8f, currTime_10f, currTime_15f;
    public float currFireTime_real;

    /// <summary>Counts of interval work done, by threshold; read by the diagnostics report and the tests.</summary>
    public readonly Dictionary<float, int> dic_intervalCount = new() { [0.5f] = 0, [1f] = 0, [2f] = 0, [3f] = 0, [5f] = 0, [15f] = 0 };

    /// <summary>Raised for each interval that fires (its threshold), after the scene's own work for it.</summary>
    public event Action<float> IntervalFired;

    protected override void Update()
    {
        if (!bol_isStarted) return;
        DoFrameStep(Time.DeltaTime);
    }

    /// <summary>One frame of the scene clock with the frame's game time.</summary>
    public void DoFrameStep(float dt)
    {
        currFireTime_real += dt;
        if (isPlayDongHua)
        {
            if (isZanTing) return;
            currTime_02f += dt * currSuLv;
            if (currTime_02f >= currTime_fix)
            {
                currTime_02f = 0f;
                currFireTime += 0.2f;
                currTime_1f += 0.2f;
                Event_DoDongHua();
            }
            if (currTime_1f >= 1f)
            {
                currTime_1f = 0f;
                if (currTanSuoObj != null) currTanSuoObj.TTotSeconds++;
                LoadCurrShiChang();
            }
            return;
        }
        bool level = CheckIsGuanQia();
        if (isZanTing && level) return;
        currTime_02f += dt * currSuLv;
        if (currTime_02f < currTime_fix) return;
        currTime_02f -= 0.2f;
        currTime_05f += 0.2f; currTime_1f += 0.2f; currTime_2f += 0.2f; currTime_3f += 0.2f;
        currTime_5f += 0.2f; currTime_8f += 0.2f; currTime_10f += 0.2f; currTime_15f += 0.2f;
        currFireTime += 0.2f;

        if (currTime_05f >= 0.5f) { currTime_05f = 0f; LoadCurrSelectHeroShuXingShow(); if (level) LoadCurrSelectHeroMsg_show(); Fired(0.5f); }
        if (currTime_1f >= 1f) { currTime_1f = 0f; OneSecondStep(level); Fired(1f); }
        if (currTime_2f >= 2f) { currTime_2f = 0f; if (level) DoElementsEveryTwoSeconds(); Fired(2f); }
        if (currTime_3f >= 3f) { currTime_3f = 0f; if (level) DoZhengZhiLianYin(); Fired(3f); }
        if (currTime_5f >= 5f) { currTime_5f = 0f; if (level) DoYaoSuQuanMinJieBing(); Fired(5f); }
        if (currTime_8f >= 8f) currTime_8f = 0f;
        if (currTime_10f >= 10f) currTime_10f = 0f;
        if (currTime_15f >= 15f)
        {
            currTime_15f = 0f;
            CheckAndTryDoZiZhuXingDong();
            if (level && currFireTime_real >= FightTimeLimit && !bol_isShenRuing_tt && !isDoJinJiCheLi_tt) EndFightOnTime();
            Fired(15f);
        }
    }

    /// <summary>The seconds of fight time after which a fight still going is left.</summary>
    public const float FightTimeLimit = 500f;

    /// <summary>What the player is told when a fight is left for running too long.</summary>
    public const string FightTimeUpText = "战斗超过500秒仍未分出胜负，队伍已撤离战场";

    /// <summary>The exit's reason when the fight-time rule leaves a fight.</summary>
    public const string FightTimeUpReason = "战斗超500秒";

    // The time rule leaves the level as the emergency exit does; the area the party comes back to tells the player
    // why the fight ended (a toast here would go with the scene it stands on).
    private void EndFightOnTime()
    {
        TellInTheArea(FightTimeUpText);
        DoJinJiCheLi(FightTimeUpReason);
    }

    private void Fired(float threshold)
    {
        dic_intervalCount[threshold]++;
        IntervalFired?.Invoke(threshold);
    }

    private void OneSecondStep(bool level)
    {
        if (!CheckHasDiRen()) currFireTime_real = 0f;
        if (!level) return;
        currTanSuoObj.TTotSeconds++;
        if (currCD_gongcheng > 0)
        {
            currCD_gongcheng--;
            LoadDaoJuCDShow();
        }
        if (currSeconds_qiangzhituichudaojishi > 0)
        {
            currSeconds_qiangzhituichudaojishi--;
            // the countdown ends the level only when nothing is left to do on it
            if (currSeconds_qiangzhituichudaojishi == 0 && CheckZhanHouTuiChuMen()) DoJinJiCheLi("强制退出倒计时");
        }
        CountDownGongGongCD();
        KouJianXingDongJiShi();
        LoadCurrShiChang();
        LoadXuePingAndLanPingCD();
        CheckKongXueGuaiWatchdog();
        CheckZhanHouTingZhiBackstop();
        CheckEmptyPlayerSide();
        CheckPlayerSideLead();
        if (currTanSuoObj.TTotSeconds == 2 && currTanSuoObj.TGuanQiaObj?.GName == DreamLevel) DoDreamArrival();
    }

    /// <summary>The level in which the Highlord joins the player's side two seconds in.</summary>
    public const string DreamLevel = "在梦中";

    private void DoDreamArrival() =>
        AddOneHeroInFire("大领主泰兰·弗丁", "大领主泰兰·弗丁", "", 61, 5, 2, "我", 5, 0, null, "别想阻止我", false);

    // Shared cooldowns lose a second each; those at their last second go. Sides without any are passed over
    // without copying their names.
    private void CountDownGongGongCD()
    {
        foreach (var cds in dic_GongGongCD.Values)
        {
            if (cds == null || cds.Count == 0) continue;
            foreach (var name in cds.Keys.ToList())
            {
                if (cds[name] > 1) cds[name]--;
                else cds.Remove(name);
            }
        }
    }

    /// <summary>Both speed factors from the exploration state's speed in a level, 1 elsewhere.</summary>
    public void ZhaiLuSuLv()
    {
        if (CheckIsGuanQia())
        {
            int s = currTanSuoObj.TFireSuDu;
            currSuLv = 1f + 0.15f * (s - 1);
            currSuLv_fanxiang = 1f - 0.1f * (s - 1);
        }
        else
        {
            currSuLv = 1f;
            currSuLv_fanxiang = 1f;
        }
    }

    /// <summary>The speed button's click: 1 → 2 … 6 → 1.</summary>
    public void DoClickFireSuDu()
    {
        if (currTanSuoObj == null) return;
        currTanSuoObj.TFireSuDu = currTanSuoObj.TFireSuDu < 6 ? currTanSuoObj.TFireSuDu + 1 : 1;
        ZhaiLuSuLv();
        AudioManager.PlayYinXiao(AudioManager.YinXiao.点击, 1f);
        LoadFireSuDu();
    }

    /// <summary>The top bar's speed button: in a level only, reading the exploration state's speed.</summary>
    public void LoadFireSuDu()
    {
        bool level = CheckIsGuanQia();
        TopBar?.ShowSpeed(level, level ? currTanSuoObj.TFireSuDu : 0, DoClickFireSuDu);
    }

    public void SetGameZanTingOrNot(bool bol_isZanTing)
    {
        isZanTing = bol_isZanTing;
        DiagTrace.Add("Pause=" + (bol_isZanTing ? "True" : "False"));
        LoadZanTingBtn();
    }

    /// <summary>The top bar's pause button: in a level only; a tap pauses (dropping pending delayed calls) or resumes.</summary>
    public void LoadZanTingBtn() =>
        TopBar?.ShowPause(CheckIsGuanQia(), isZanTing, () =>
        {
            if (isZanTing) SetGameZanTingOrNot(false);
            else
            {
                SimpleTimer.ClearAll();
                SetGameZanTingOrNot(true);
            }
        });
}
