using System.Numerics;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Movement on the grid: planning a path and taking one step under the move cooldown, the animated cell change
/// that reserves the destination at its start and commits it at its end, random steps, steps towards a target,
/// the flee cell and the flash-in.
/// </summary>
public partial class one_hero_prefab
{
    public List<Map.ZuoBiao> list_lujing;
    public Tween moveTween;

    public void LoadHeroPosition()
    {
        var m = currFireModel;
        if (m == null) return;
        GameObject.Position = new Vector2(BattleGrid.GetLeftPositionByZuoBiaoX(m.HColNum), BattleGrid.GetTopPositionByZuoBiaoY(m.HRowNum));
    }

    public void ChangePosition(int toRow, int toCol)
    {
        currFireModel.HRowNum = toRow;
        currFireModel.HColNum = toCol;
        LoadHeroPosition();
        Field?.ReLoadSheXian(HeroId);
    }

    public float GetMoveDuration(int step_x, int step_y)
    {
        float d = step_x != 0 && step_y != 0 ? 0.5f : step_x != 0 || step_y != 0 ? 0.45f : 0.4f;
        d *= Field?.currSuLv_fanxiang ?? 1f;
        if (float.IsNaN(d)) return 0.4f;
        return Math.Clamp(d, 0.4f, 0.8f);
    }

    public void ChangePosition_OnlyDongHua(int toRow, int toCol, Action callback)
    {
        if (toRow < 1 || toRow > BattleGrid.Rows || toCol < 1 || toCol > BattleGrid.Cols)
        {
            GameLog.Warning(string.Format("[边界保护] {0} 试图移动到 ({1},{2}) 已被拦截", GameObject.Name, toRow, toCol));
            callback?.Invoke();
            return;
        }
        if (!Field.CheckCanZhanJuZuoBiao(currFireModel, toRow, toCol))
        {
            GameLog.Warning(string.Format("[专属格保护] {0} 试图占据主角专属格 ({1},{2}) 已被拦截", GameObject.Name, toRow, toCol));
            callback?.Invoke();
            return;
        }
        var m = currFireModel;
        int fromRow = m.HRowNum, fromCol = m.HColNum;
        bool reserved = false;
        try
        {
            currTime_move_no = 0;
            if (!Field.isPlayDongHua)
            {
                Field.ShenQingZhanYongZuoBiao(toRow, toCol, fromRow, fromCol);
                reserved = true;
            }
            if (toRow == fromRow && toCol == fromCol)
            {
                ChangePosition(toRow, toCol);
                isMoveing = false;
                return;
            }
            int step_x = toCol - fromCol, step_y = fromRow - toRow;
            float duration = GetMoveDuration(step_x, step_y);
            var to = GameObject.Position + new Vector2(BattleGrid.CellSize * step_x, -BattleGrid.CellSize * step_y);
            bool finished = false;
            Tween tween = null;
            void Finish()
            {
                if (finished) return;
                finished = true;
                if (moveTween == tween) moveTween = null;
                if (!IsDestroyed && Field != null && currFireModel != null) ChangePosition(toRow, toCol);
                isMoveing = false;
            }
            tween = GameObject.DOLocalMove(to, duration).SetEase(Ease.OutQuad).SetUpdate(true)
                .OnComplete(() => { Finish(); callback?.Invoke(); })
                .OnKill(Finish);
            moveTween = tween;
            isMoveing = true;
            SimpleTimer.Delay(() =>
            {
                if (isMoveing && moveTween != null && moveTween == tween) tween.Kill();
            }, 1.5f * duration, this);
            if (IsRecording) Record("改变位置", toRow + "|" + toCol);
        }
        catch (Exception e)
        {
            GameLog.Error(string.Format("[移动异常] {0} → ({1},{2})：{3}\n{4}", GameObject.Name, toRow, toCol, e.Message, e.StackTrace));
            if (!isMoveing && reserved) Field.ShenQingZhanYongZuoBiao(fromRow, fromCol, toRow, toCol);
            isMoveing = false;
            throw;
        }
    }

    public void ChangePosition_WithDongHua(int toRow, int toCol, Action callback)
    {
        if (GetBeiDongValueBySName("生根") > 0) return;
        if (isMoveing && moveTween != null) moveTween.Kill();
        ChangePosition_OnlyDongHua(toRow, toCol, callback == null ? null : () =>
        {
            if (Field.CheckIsGuanQia() && currFireModel.HObj.HGuaiWuType == 6 && !CheckIsZhaoHuan())
                Field.CheckAndClearMiWu(toRow, toCol, currFireModel.HGuanXi, 1);
            callback();
        });
    }

    /// <summary>
    /// Seconds between two steps: faster with the move speed, slower when lamed by a dungeon factor, a little
    /// quicker in a level; never below 0 however fast the unit is.
    /// </summary>
    public float GetMoveCD()
    {
        float speed = GetShuXingValueByShuXingName_Inner(AttrMoveSpeed);
        float p = GetBeiDongValueBySName("防护·顶盾冲锋");
        if (p > 0 && currFireModel.HObj.HZhuangBeiList?.Any(g => g?.GObj_base?.GType == "盾") == true)
            speed = speed + p * speed / 100f;
        int lame = 0;
        if (currFireModel.HGuanXi == "我") lame = Math.Max(Field.GetFuBenYaoSuValue("要素·跛脚"), -80);
        float cd = 1.6f * (1f - speed / 300f);
        if (lame != 0) cd = cd * (1f + lame / 100f);
        cd = cd * (Field.CheckIsGuanQia() ? 0.9f : 0.8f);
        return Math.Max(cd, 0f);
    }

    public bool DoGuiHuaLuJing(int toRowNum, int toColNum)
    {
        var m = currFireModel;
        if (toRowNum <= 0 || toColNum <= 0 || (toRowNum == m.HRowNum && toColNum == m.HColNum)) return false;
        list_lujing = GetZuoBiaoListMoveByAStar(m.HRowNum, m.HColNum, toRowNum, toColNum);
        if (list_lujing.Count == 0) return false;
        list_lujing.RemoveAt(0);
        return true;
    }

    public void DoMoveOne(Action callback)
    {
        if (currCD_move > 0 || isMoveing || list_lujing == null || list_lujing.Count == 0 || GetStateCountByName("禁锢") >= 1) return;
        var next = list_lujing[0];
        if (Field.set_ZuoBiaoZhanYong.Contains((next.RowNum, next.ColNum)))
        {
            isMoveing = false;
            list_lujing = null;
            if (callback != null) SimpleTimer.Delay(callback, 0f, this);
            return;
        }
        currCD_move = GetMoveCD();
        ChangePosition_WithDongHua(next.RowNum, next.ColNum, () =>
        {
            if (list_lujing != null && list_lujing.Count > 0) list_lujing.RemoveAt(0);
            currCD_gonggong = 0.3f;
            callback?.Invoke();
        });
    }

    public bool DoGuiHuaLuJingAndMoveOne(int toRowNum, int toColNum, Action callback)
    {
        if (!CheckCanXingDong(2) || !DoGuiHuaLuJing(toRowNum, toColNum)) return false;
        DoMoveOne(AfterPlannedStep(callback));
        return true;
    }

    // made apart from the planning, so that a plan that finds no way (the most of them) makes no closure
    private Action AfterPlannedStep(Action callback) => () =>
    {
        // a walk through an area may run into a monster camp lying in wait
        if (Field != null && !Field.CheckIsGuanQia() && currFireModel?.HGuanXi == "我") CheckQiangXingFire();
        callback?.Invoke();
    };

    public void DoMoveOneStepBySuiJi()
    {
        var ring = GetZhouWeiCanMoveZuoBiaoList(0, 0);
        if (ring.Count == 0) return;
        var cell = ring[MyTool.RollDianOne(0, ring.Count - 1)];
        DoGuiHuaLuJingAndMoveOne(cell.RowNum, cell.ColNum, () => DelayAct("TryDoAction_fire", 0.5f));
    }

    // what a step toward a target does once taken (made once per unit)
    private Action _afterStepToTarget;

    public void DoGuiHuaAndMoveOneStepByMuBiao(one_hero_prefab target)
    {
        if (target?.currFireModel == null) return;
        var m = currFireModel;
        var t = target.currFireModel;
        var next = _afterStepToTarget ??= () => { bol_jisuchongci = true; TryDoAction_fire(); };

        // the cells are walked as the ring lists them, without making the list
        if (CountZhouWeiCanMoveZuoBiao(t.HRowNum, t.HColNum) > 0)
        {
            double bestD = 99;
            if (NearestFreeAround(t.HRowNum, t.HColNum, m.HRowNum, m.HColNum, ref bestD, out int br, out int bc)
                && DoGuiHuaLuJingAndMoveOne(br, bc, next)) return;
        }
        else
        {
            double bestD = 999;
            if (NearestFreeAround(0, 0, t.HRowNum, t.HColNum, ref bestD, out int br, out int bc)
                && bestD < JiSuanXunLuXiaoHao_A_Manhattan(m.HRowNum, m.HColNum, t.HRowNum, t.HColNum)
                && DoGuiHuaLuJingAndMoveOne(br, bc, next)) return;
        }

        if (currCD_gonggong > 0 || isDoingPuGong || isShiFa || (list_lujing != null && list_lujing.Count > 0)) return;
        var blockers = StrikeTargetsByFanWei(1, 1, 1, true);
        if (blockers != null && blockers.Count > 0 && blockers[0] != target)
        {
            bol_jisuchongci = true;
            DoPuGong(0, new List<one_hero_prefab> { blockers[0] }, "普攻");
        }
    }

    public Map.ZuoBiao TryGetTaoPaoZuoBiao()
    {
        var cands = new List<Map.ZuoBiao>();
        for (int c = 1; c <= BattleGrid.Cols; c++)
            for (int r = 2; r <= BattleGrid.Rows; r++)
                if (JiSuanFanWei(r, c) > 3 && !Field.CheckZuoBiaoJiZhanYong(r, c, false)) cands.Add(BattleGrid.CreateZuoBiao(r, c));
        if (cands.Count == 0) return null;
        var pick = cands[MyTool.RollDianOne(0, cands.Count - 1)];
        return BattleGrid.CreateZuoBiao(pick.RowNum, pick.ColNum);
    }

    public bool CheckCanShanXianJinShen(one_hero_prefab target) =>
        target?.currFireModel != null && CountZhouWeiCanMoveZuoBiao(target.currFireModel.HRowNum, target.currFireModel.HColNum) > 0;

    public bool DoShanXianJinShen(one_hero_prefab target, Action callback)
    {
        var ring = GetZhouWeiCanMoveZuoBiaoList(target.currFireModel.HRowNum, target.currFireModel.HColNum);
        if (ring.Count == 0) return false;
        Map.ZuoBiao best = null;
        int bestD = 99;
        foreach (var c in ring)
        {
            int d = JiSuanFanWei(c.RowNum, c.ColNum);
            if (d < bestD) { bestD = d; best = c; }
        }
        ChangePosition_WithDongHua(best.RowNum, best.ColNum, () =>
        {
            DoCanYing();
            DoCanQueZhiYing();
            callback?.Invoke();
        });
        return true;
    }

    public bool CheckAndGuiHuaLuJing() => false;
}
