/*
 * Checks that nothing of one save leaks into the next. The first scene is filled with log entries,
 * statistics, a timer, an unreachable mark, a delayed run and a gathering request, then destroyed,
 * after which the second save is entered and gets its own scene. Time runs on so that late work
 * can arrive, and the second scene, the session and the cache must show none of it.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class SaveSwitchTests
{
    private static Panel_main NewScene() => new GameObject("Panel_main").AddComponent<Panel_main>();

    [Fact]
    public void Nothing_of_one_saves_fight_log_statistics_timers_or_late_answers_reaches_the_next_save()
    {
        using var state = new ClientStateFixture();
        LocalDB.InsertBulk(new[] { new User_Login { Id = 42 }, new User_Login { Id = 43 } });
        var cache = CunDangManager.Instance;
        var session = SessionState.Instance;
        cache.EnterSave(42);
        var a = NewScene();
        var ts = a.currTanSuoObj;
        // Scene and session hold the same object, so what is written through ts below is also what
        // the session carries when the save changes.
        Assert.Same(ts, session.currTanSuoObj);
        ts.TGuanQiaObj = new GuanQia { GName = "死亡矿井", GType = "关卡" };
        var hero = Battle.BattleHarness.Hero(1, "艾琳", 100, guaiWuType: 6);
        a.AddFireLogHero(hero);
        a.TryAddShangHaiTongJi(1, "普攻", -50);
        a.TryAddFireLog(0, 1, "普攻", "艾琳执行了普攻");
        ts.TFireLogObj.FRecordList_diaoluo.Add(new TanSuo.OtherLogRecord { LSort = "掉落日志", LContent = "铜币" });
        a.AddXingDongJiShi(1, "采集", 18, 70);
        a.MarkCaijiUnreachable(71);
        a.DoZiZhuXingDongAfterFire_delay();
        var unit = new GameObject("艾琳", a.GameObject).AddComponent<one_hero_prefab>();
        unit.LoadHero(a.Field, new FireModel { HGuanXi = "我", HObj = hero, HXue_curr = 100, HRowNum = 10, HColNum = 1, HList_stat = new(),
            FChouHenDicList = new(), FDicList_BeiDong = new(), List_ZhuDong = new(), WuQi_zhu = Battle.BattleHarness.Melee() }, true);
        // The canned answer would set the gold to 999, so a late answer applied to the wrong save
        // would show up in list_huobi.
        UserController.CaiJiAnswer = _ => ResultJson.Success(MyTool.ToJSON(new DataGroup.Data_CaiJiResult
        {
            CCode = 200, List_huobi = [new User.UserHuoBi { HuoBiName = "金币", HuoBiValue = 999 }],
        }), "");
        a.DoCaiJi(unit, 70); // its answer arrives after the player has switched saves

        // The order is that of a real switch: the old scene goes first, then the new save is
        // entered, and only then is its scene made.
        a.GameObject.Destroy();
        cache.EnterSave(43);
        var b = NewScene();
        // Three seconds of running give the delayed run and the pending answer the chance to
        // arrive before anything is checked.
        state.Host.RunSeconds(3f);

        Assert.NotSame(ts, b.currTanSuoObj);
        var log = b.currTanSuoObj.TFireLogObj;
        Assert.Empty(log.FHeroDicList);
        Assert.Empty(log.FShangHaiTongJiList);
        Assert.Empty(log.ShangHaiTongJiDic);
        Assert.Empty(log.FShangHaiTongJiDicTot);
        Assert.Empty(log.FRecordList_shanghai);
        Assert.Empty(log.FRecordList_diaoluo);
        Assert.Null(log.FDongHuaObj);
        Assert.Empty(b.list_xingdongjishi);
        Assert.Empty(b._caijiUnreachable);
        Assert.Empty(b.list_fireLog);
        Assert.Empty(SceneCalls.Of(b));    // the first save's delayed run stayed with its scene
        Assert.Empty(SceneCalls.Of(a));
        // Shows that the gathering request really was made, once; otherwise the untouched currency
        // list below would prove nothing.
        Assert.Single(UserController.CaiJiCalls);
        Assert.Null(cache.list_huobi);       // the first save's gathering answer changed nothing of the second
        Assert.Null(session.currFireDongHua_play);
        b.GameObject.Destroy();
        // The canned answer and the recorded calls are static, so they are reset for the tests
        // that follow.
        UserController.Reset();
    }
}
