/*
 * Picks what a unit does at an action point. The clock calls TryDoAction_fire, which tries its
 * branches in a fixed order; a branch that reports true ends the choice, and SearchAndMove gets
 * the rest. CheckCanXingDong is the common gate, asked again before skills, weapon blows and
 * movement because an earlier branch may have changed the unit's state. A command's walk hands
 * CommandStepDone to the path step, which carries the command out on arrival or re-enters
 * TryDoAction_fire. Guarded branches log an exception and let the choice go on.
 */
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The action choice at each action point: fear, pause, forced target, command, leader, engagement, skill, weapon,
/// then the movement choices of a level. The first that applies is started.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>
    /// Gate by kind of action: 0 for skills, 1 for weapon blows, 2 for movement; another number is
    /// refused. A move under way, a running cast or the shared cooldown refuses all three.
    /// </summary>
    public bool CheckCanXingDong(int checkType)
    {
        if (isMoveing || isShiFa || currCD_gonggong > 0) return false;
        // Skills are decided before the passives below are read, so "死物" and "触发装置" stop weapon
        // blows and movement but not skills.
        if (checkType == 0)
            return !(val_zhuanzhutoudan > 0 || HasStateType(RefusingStates[0]));
        if (GetBeiDongValueBySName("死物") > 0 || GetBeiDongValueBySName("触发装置") > 0) return false;
        if (checkType == 1) return !(GetBeiDongValueBySName("被动装置") > 0 || HasStateType(RefusingStates[1]));
        if (checkType == 2) return !(GetBeiDongValueBySName("生根") > 0 || HasStateType(RefusingStates[2]));
        return false;
    }

    // the states each check type refuses (asked several times a step, so kept rather than rebuilt)
    private static readonly Core.Model.Skill.StateType[][] RefusingStates =
    {
        new[] { StStun, StConfused, StSealed, StFear, StFreeze },
        new[] { StStun, StRooted, StFear, StFreeze },
        new[] { StStun, StRooted, StFreeze },
    };

    /// <summary>
    /// True when at least one state on the unit has a listed type; a missing or empty state list
    /// counts as none.
    /// </summary>
    private bool HasStateType(Core.Model.Skill.StateType[] types)
    {
        var list = currFireModel?.HList_stat;
        if (list == null || list.Count == 0) return false;
        foreach (var s in list) if (Array.IndexOf(types, s.StateType) >= 0) return true;
        return false;
    }

    /// <summary>
    /// The distance a follower may fall behind before it steps after its leader. Without a
    /// currTanSuoObj the limit is float.MaxValue, so no distance exceeds it. A main hand reaching
    /// one cell takes one off: a setting of 3 becomes 2, and the unit already moves at distance 3.
    /// </summary>
    private float FollowLimit()
    {
        var t = Field.currTanSuoObj;
        float lim = t == null ? float.MaxValue : t.TFuZhuGenGuiJuLi;
        if (currFireModel.WuQi_zhu?.JuLi_max == 1) lim -= 1;
        return lim;
    }

    private void Guarded(string message, Action step)
    {
        try { step(); }
        catch (Exception e) { LogGuarded(message, e); }
    }

    // The steps of the action choice run every half second for every unit: each is a method of its own, called
    // inside try/catch where it stands, so that no closure or delegate is made on every choice.
    /// <summary>Raised as the choice enters one of its numbered steps that follow a guarded one; tests trace the choice by it.</summary>
    public event Action<int> ChoiceStepEntered;

    /// <summary>
    /// Inside the guarded branches this is called within the try, so a throwing listener is logged
    /// there like a failure of the step itself.
    /// </summary>
    private void Entered(int step) => ChoiceStepEntered?.Invoke(step);

    private static void LogGuarded(string message, Exception e) => GameLog.Error(message + e.Message + "\n" + e.StackTrace);

    public void TryDoAction_fire()
    {
        var m = currFireModel;
        if (Field == null || m?.HObj == null || isSiWang) return;
        bool level = Field.CheckIsGuanQia();
        if (level && m.HChuZhanYanChi > 0) return;
        if (isMoveing) return;
        // A cast whose bar object is still active blocks the choice. If the bar has been switched
        // off while the flag stayed set, the flag is dropped here, as the unit would otherwise be
        // held by a cast that no longer shows.
        if (isShiFa)
        {
            if (tran_shifa == null || tran_shifa.ActiveSelf) return;
            isShiFa = false;
        }
        else if (tran_shifa != null && tran_shifa.ActiveSelf) tran_shifa.SetActive(false);

        // Fear comes before the shared cooldown, so a frightened unit stumbles on even while that
        // cooldown runs.
        if (GetStateCountByStateType(StFear) >= 1) { DoMoveOneStepBySuiJi(); return; }
        if (currCD_gonggong > 0) return;
        int code = m.HObj.HGuaiWuType;
        string xingWei = m.HObj.HXingWei;
        // Some choices are passed over by chance: a roll below 40 ends it for code 0 and below 20
        // for code 1. Other codes do not roll.
        if (code is 0 or 1 && MyTool.RollDianOne(1, 100) < 40 - 20 * code) return;

        bool ended = false;
        // Comparing with exactly 0 works because GetKouJianCDValue returns 0 once the remainder is
        // no more than a step.
        if (currCD_move == 0 && class_qiangzhigongji != null)
        {
            try { Entered(6); ended = MoveTowardForcedTarget(m); }
            catch (Exception e) { LogGuarded("尝试朝当前强制攻击目标移动出错：", e); }
            if (ended) return;
        }

        // While the move cooldown runs the command is left waiting, and the unit may still use
        // skills or weapons below.
        if (currCD_move == 0 && currZhiLing != null)
        {
            try { Entered(7); ended = TryFollowCommand(); }
            catch (Exception e) { LogGuarded("尝试执行当前指令出错：", e); }
            if (ended) return;
        }

        Entered(8);
        // A follow id below 1 means no leader; an id that finds no unit is treated the same way
        // from here on.
        var leader = m.HId_gensui >= 1 ? Field.Getone_hero_prefabById(m.HId_gensui) : null;
        if (level && leader != null)
        {
            if (JiSuanFanWei(leader) > FollowLimit()) { DoGuiHuaAndMoveOneStepByMuBiao(leader); return; }
        }

        bool active = xingWei == "主动";
        bool noLeader = leader == null;
        // The second half lets a unit with bol_isQiangZhiTieLian engage in a level despite its
        // move cooldown or a stand distance of 0.
        bool canEngage = (m.HObj.HZhanWeiJuLi >= 1 && currCD_move <= 0 && CheckCanXingDong(2)) || (bol_isQiangZhiTieLian && level);
        bool enemies = Field.CheckHasDiRen();
        bool ownShape = m.HShiChang_bianxing == 0;

        if (level && canEngage && active && noLeader && CheckCanXingDong(0) && enemies && ownShape)
        {
            var sk = CheckAndGetSkillZhuDongObj(true);
            if (sk != null) { DoSkillGongJi(sk); return; }
        }
        // From distance 2 on, a gap-closer is tried and walking is the fallback.
        // TryDoQiangZhiTieLian accepts only distances 2 and 3, so a target at 5 is walked to. The
        // choice ends either way.
        if (level && active && noLeader && bol_isQiangZhiTieLian)
        {
            var t = GetFirstChouHenMuBiao(true) ?? TryGetOneMuBiao_ZuiJin(true);
            if (t != null && JiSuanFanWei(t) >= 2)
            {
                if (!TryDoQiangZhiTieLian(t)) DoGuiHuaAndMoveOneStepByMuBiao(t);
                return;
            }
        }
        if (level)
        {
            // Closing to the stand distance comes before the ordinary skill and weapon branches.
            // With a distance of 2, a target at 3 is approached first and one at 2 falls through
            // to the attacks.
            if (active && noLeader && m.HObj.HZhanWeiJuLi >= 1 && currCD_move <= 0 && CheckCanXingDong(2))
            {
                var t = GetFirstChouHenMuBiao(true) ?? TryGetOneMuBiao_ZuiJin(true);
                if (t != null && JiSuanFanWei(t) > m.HObj.HZhanWeiJuLi) { DoGuiHuaAndMoveOneStepByMuBiao(t); return; }
            }
            if (CheckCanXingDong(0) && enemies && ownShape)
            {
                try { Entered(14); ended = TrySkillAttack(); }
                catch (Exception e) { LogGuarded("尝试使用技能攻击：", e); }
                if (ended) return;
            }
            // A unit whose behaviour is "跟随" does not start weapon blows here; its skills above
            // are still open to it.
            if (xingWei != "跟随" && CheckCanXingDong(1) && enemies && ownShape)
            {
                try { Entered(15); ended = TryWeaponAttack(m); }
                catch (Exception e) { LogGuarded("尝试使用武器普攻：", e); }
                if (ended) return;
            }
        }

        Entered(16);
        // Outside a level the choice stops here, so only fear, a forced target and a command can
        // move the unit there.
        if (currCD_move > 0 || !level || !CheckCanXingDong(2)) return;
        SearchAndMove(active, noLeader, code, enemies);
    }

    private static readonly Action NoOp = () => { };

    /// <summary>Steps toward the forced target when out of reach; true when the choice ends here.</summary>
    private bool MoveTowardForcedTarget(FireModel m)
    {
        var t = class_qiangzhigongji;
        if (t.currFireModel == null) return false;
        // An inactive target is released and this choice is spent; the next one starts without it.
        if (!Field.CheckOneClassIsActive(t)) { class_qiangzhigongji = null; return true; }
        // Reach is the stand distance if at least 1, else the main hand's maximum, else 1. Within
        // reach the method returns false so that the attack branches can act.
        int reach = m.HObj.HZhanWeiJuLi >= 1 ? m.HObj.HZhanWeiJuLi : m.WuQi_zhu?.JuLi_max ?? 1;
        if (JiSuanFanWei(t) > reach && m.WuQi_zhu != null && CheckCanXingDong(2))
        {
            DoGuiHuaLuJingAndMoveOne(t.currFireModel.HRowNum, t.currFireModel.HColNum, NoOp);
            return true;
        }
        return false;
    }

    /// <summary>Casts the first skill that may be cast now; true when one was.</summary>
    private bool TrySkillAttack()
    {
        var sk = CheckAndGetSkillZhuDongObj(false);
        if (sk == null) return false;
        DoSkillGongJi(sk);
        return true;
    }

    /// <summary>Strikes with the main hand, else the off hand, whichever is ready and has a target; true when one did.</summary>
    private bool TryWeaponAttack(FireModel m)
    {
        // At most one hand strikes per choice. The main hand goes first, and the off hand gets its
        // turn when the main hand is missing, disabled, cooling down or without a target.
        for (int hand = 0; hand <= 1; hand++)
        {
            var w = hand == 0 ? m.WuQi_zhu : m.WuQi_fu;
            if (w == null || w.IsJinYong == 1 || w.CurrCD > 0) continue;
            var list = WeaponStrikeTargets(hand);
            if (list == null || list.Count == 0) continue;
            DoPuGong(hand, list, "普攻");
            return true;
        }
        return false;
    }

    /// <summary>The command branch; true when the choice ends here.</summary>
    private bool TryFollowCommand()
    {
        // Each path below returns true, so only an exception lets the choice go past a command.
        var z = currZhiLing;
        string n = z.ZhiLingName ?? "";
        bool gather = n.StartsWith("采集_", StringComparison.Ordinal);
        // Gathering is done from the cell itself or one beside it, so it is tested before a path
        // to the cell is planned.
        if (gather && JiSuanFanWei(z.RowNum, z.ColNum) <= 1 && Field.CheckZuoBiaoJiZhanYong(z.RowNum, z.ColNum, false))
        {
            currCaijiLujingFailCount = 0;
            TryDoZhiLing();
            return true;
        }
        if (DoGuiHuaLuJingAndMoveOne(z.RowNum, z.ColNum, CommandStepDone))
        {
            currCaijiLujingFailCount = 0;
            return true;
        }
        // No step could be taken. These two commands are then carried out on the spot, "逃跑" is
        // dropped, and other non-gathering commands stay for the next choice.
        if (n is "紧急撤离" or "继续深入") { TryDoZhiLing(); return true; }
        if (n == "逃跑") { ClearCurrZhiLing(false); return true; }
        if (!gather) return true;
        // Five failed gathering steps are tolerated, and a successful step resets the count. The
        // sixth gives up: "采集_42" yields id 42, which is marked unreachable in a level before the
        // command and its action entry are removed.
        currCaijiLujingFailCount++;
        if (currCaijiLujingFailCount < 6) return true;
        currCaijiLujingFailCount = 0;
        var parts = n.Split('_');
        long id = parts.Length > 1 ? MyTool.TryConvertToLong(parts[1]) : 0;
        if (id >= 1 && Field.CheckIsGuanQia()) Scene.MarkCaijiUnreachable(id);
        ClearCurrZhiLing(true);
        Scene.RemoveXingDongJiShi(HeroId, "采集", id);
        return true;
    }

    /// <summary>
    /// Runs when a command's step has finished. The command may have been cleared or replaced
    /// meanwhile, so it is read afresh, and without one the unit chooses again at once.
    /// </summary>
    private void CommandStepDone()
    {
        var z = currZhiLing;
        if (z == null) { TryDoAction_fire(); return; }
        string n = z.ZhiLingName ?? "";
        if (n == "移动" && Field.CheckZuoBiaoJiZhanYong(z.RowNum, z.ColNum, false)
            && (currFireModel.HRowNum != z.RowNum || currFireModel.HColNum != z.ColNum))
        {
            ClearCurrZhiLing(false);
            return;
        }
        // The area change comes on the second finished step of a "前往_" command, using the name
        // after the underscore, whether or not the target cell was reached.
        if (n.StartsWith("前往_", StringComparison.Ordinal))
        {
            currMoveStep_QianWang_tt++;
            if (currMoveStep_QianWang_tt >= 2)
            {
                var parts = n.Split('_');
                Scene.DoQuYuMove(parts.Length > 1 ? parts[1] : "");
                ClearCurrZhiLing(false);
                return;
            }
        }
        if (currFireModel.HRowNum == z.RowNum && currFireModel.HColNum == z.ColNum) TryDoZhiLing();
        else TryDoAction_fire();
    }

    /// <summary>
    /// The steps share two flags: done ends the search, and actAsActive admits the final enemy
    /// search. Both are passed by reference, so a value set before an exception still counts
    /// afterwards.
    /// </summary>
    private void SearchAndMove(bool active, bool noLeader, int code, bool enemies)
    {
        var m = currFireModel;
        bool done = false;
        try { Entered(17); WanderWhenCrowdedOrIdle(m, noLeader, enemies); }
        catch (Exception e) { LogGuarded("如果己方随从占据了第一排或战斗已结束，则尝试随机移动：", e); }
        bool actAsActive = active && noLeader;
        try { Entered(18); KeepUpWithLeader(m, active, ref actAsActive, ref done); }
        catch (Exception e) { LogGuarded("如果是辅助或跟随，则尝试寻找一个主动出击的跟随：", e); }
        if (done) return;
        try { Entered(19); FollowMaster(m, ref done); }
        catch (Exception e) { LogGuarded("如果是召唤物，则尝试跟随其主人：", e); }
        if (done) return;
        try { Entered(20); ChaseFirstThreat(m, active, code, ref done); }
        catch (Exception e) { LogGuarded("怪物尝试寻找第一仇恨目标：", e); }
        if (done || !actAsActive) return;
        try { Entered(21); SeekEnemyByThreatRange(code); }
        catch (Exception e) { LogGuarded("根据仇恨范围尝试寻找敌人：", e); }
    }

    private void WanderWhenCrowdedOrIdle(FireModel m, bool noLeader, bool enemies)
    {
        // Only units of side "我" other than the protagonist wander. Without a leader they always
        // leave row 1; otherwise they need a field without enemies and a roll of 15 or less.
        if (m.HGuanXi != "我" || m.HObj.HIsZhuJue == 1) return;
        if (noLeader && m.HRowNum == 1) DoMoveOneStepBySuiJi();
        else if (!enemies && MyTool.RollDianOne(1, 100) <= 15) DoMoveOneStepBySuiJi();
    }

    private void KeepUpWithLeader(FireModel m, bool active, ref bool actAsActive, ref bool done)
    {
        if (active && m.HId_gensui < 1) return;
        var leader = m.HId_gensui >= 1 ? Field.Getone_hero_prefabById(m.HId_gensui) : null;
        // A unit that is not active and has no leader looks for one to follow. If none is found it
        // acts as an active unit, or it would never reach the enemy search.
        if (!active && leader == null) leader = GetHeroClassObjByZhuDongForGenSui();
        if (!active && leader == null) { actAsActive = true; return; }
        if (leader?.currFireModel == null) return;
        if (JiSuanFanWei(leader) > FollowLimit()) { DoGuiHuaAndMoveOneStepByMuBiao(leader); done = true; return; }
        if (m.HObj.HXingWei == "辅助" && (WeaponStrikeTargets(0)?.Count ?? 0) == 0) AssistLeadersAttacker(leader, ref done);
    }

    /// <summary>
    /// Among the units around the leader whose first threat is that leader, the nearest to this
    /// unit is approached; on equal distance the earlier in the list stays.
    /// </summary>
    private void AssistLeadersAttacker(one_hero_prefab leader, ref bool done)
    {
        var attackers = GetHeroClassListZhouWei(leader, 2, 1, "").Where(u => u.GetFirstChouHenMuBiao(true)?.HeroId == leader.HeroId).ToList();
        one_hero_prefab best = null;
        int bestD = 999;
        foreach (var u in attackers)
        {
            if (u.currFireModel == null) continue;
            int d = JiSuanFanWei(u);
            if (d < bestD) { bestD = d; best = u; }
        }
        if (best != null) { DoGuiHuaAndMoveOneStepByMuBiao(best); done = true; }
    }

    private void FollowMaster(FireModel m, ref bool done)
    {
        // A summon still in combat time skips this step and goes on to the threat search.
        if (!CheckIsZhaoHuan() || m.HFireTime > 0) return;
        if (m.WuQi_zhu != null && GetMuBiaoListByFanWei(2, m.WuQi_zhu.JuLi_max, m.WuQi_zhu.JuLi_min, false, "", "", "").Count > 0) { done = true; return; }
        var master = Field.Getone_hero_prefabById(m.HFromHeroId);
        if (master?.currFireModel == null) return;
        // Set before the distance is known: a summon with a living link to its master does not
        // search for enemies, even when it is close enough to stand still.
        done = true;
        if (Field.currTanSuoObj == null) return;
        if (JiSuanFanWei(master) > Field.currTanSuoObj.TFuZhuGenGuiJuLi) DoGuiHuaAndMoveOneStepByMuBiao(master);
    }

    private void ChaseFirstThreat(FireModel m, bool active, int code, ref bool done)
    {
        // Codes -1 and 6 are left to SeekEnemyByThreatRange, which has a wider fallback for them.
        if (!active || code is -1 or 6) return;
        var t = GetFirstChouHenMuBiao(true);
        if (t?.currFireModel == null) return;
        done = true;
        int d = JiSuanFanWei(t);
        // Inside the main hand's band the unit holds its place: with a band of 2 to 4 it stays at
        // 3 and plans a step at 1 or 5.
        if (m.WuQi_zhu != null && d >= m.WuQi_zhu.JuLi_min && d <= m.WuQi_zhu.JuLi_max) return;
        DoGuiHuaAndMoveOneStepByMuBiao(t);
    }

    private void SeekEnemyByThreatRange(int code)
    {
        if (CheckMuBiaoWuQiFanWei()) return;
        // The first threat is preferred, then the nearest target asked for with true; only codes 6
        // and -1 ask once more with false.
        var t = GetFirstChouHenMuBiao(true) ?? TryGetOneMuBiao_ZuiJin(true) ?? (code is 6 or -1 ? TryGetOneMuBiao_ZuiJin(false) : null);
        if (t == null)
        {
            if (code is -1 or 6 || CheckNeiZhiCD("自由移动")) return;
            // The wait is set before the roll, so a failed roll also costs 1.5 seconds.
            SetNeiZhiCD("自由移动", 1.5f);
            if (MyTool.RollDianOne(1, 100) <= 30) DoMoveOneStepBySuiJi();
            return;
        }
        // Leaps are tried before walking, and each reports true only when it has started.
        if (TryDoQiangZhiTieLian(t) || TryDoTiaoTiaoBaoDan(t)) return;
        DoGuiHuaAndMoveOneStepByMuBiao(t);
    }
}
