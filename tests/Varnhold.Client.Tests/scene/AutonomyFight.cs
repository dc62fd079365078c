using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A level fight whose scene clock runs and whose post-fight automation is allowed to act: the level's targets have
/// arrived, the line-up is placed, the save's main character is hero 1 and the cache holds the scene's exploration.
/// </summary>
public sealed class AutonomyFight : IDisposable
{
    public MechanicsFight F { get; }
    public Panel_main Main => F.Main;
    public HeadlessHost Host => F.H.Host;

    public AutonomyFight(string levelType = "关卡", int stages = 1, string levelName = "试炼场")
    {
        F = new MechanicsFight(levelType, stages);
        Main.currTanSuoObj.TGuanQiaObj.GName = levelName;
        Main.currTanSuoObj.TMuBiaoList = new();
        Main.tran_content_other = new GameObject("Image_other", Main.GameObject);
        Main.bol_isStarted = true;
        Main.bol_isload_wo = true;
        Panel_main._guanQiaDataLoaded = true;
        SessionState.Instance.currTanSuoObj = Main.currTanSuoObj;
        CunDangManager.Instance.list_herosave = [new Hero.Hero_save { Id = 1, HName = "艾琳", HIsZhuJue = 1 }];
    }

    /// <summary>A player hero of the party list, with a unit on the field unless it is dead.</summary>
    public one_hero_prefab AddHero(long id, string name, string zhiYe, int row, int col, bool dead = false, bool zhuJue = false)
    {
        var hero = Battle.BattleHarness.Hero(id, name, 100, guaiWuType: 6);
        hero.HZhiYe = zhiYe;
        hero.HIsZhuJue = zhuJue ? 1 : 0;
        hero.HIsSiWang = dead ? 1 : 0;
        Main.currTanSuoObj.TList_Hero_wo.Add(hero);
        return dead ? null : F.H.Add(hero, "我", row, col, Battle.BattleHarness.Melee(0, 0));
    }

    /// <summary>
    /// Lets the answers to what the scene sent arrive while it still lives, then takes it down with its delayed
    /// calls, so nothing of this fight reaches the next test's scene.
    /// </summary>
    public static void Settle(Panel_main main)
    {
        for (int i = 0; i < 3; i++) MainThreadDispatcher.Instance().Drain();
        SimpleTimer.CancelAllByContext(main);
        main.GameObject.Destroy();
    }

    public void Dispose()
    {
        Settle(Main);
        Panel_main._guanQiaDataLoaded = false;
        SessionState.Instance.currTanSuoObj = null;
        CunDangManager.Instance.list_herosave = null;
        CunDangManager.Instance.list_goodsbase = null;
        F.Dispose();
    }
}
