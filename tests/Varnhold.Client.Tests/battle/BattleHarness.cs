using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// A fight without a window: a main scene on the headless host, units placed on the grid from hero records,
/// frames run at a fixed step until one side is gone or the time limit passes.
/// </summary>
public sealed class BattleHarness
{
    public HeadlessHost Host { get; }
    public Panel_main Main { get; }

    /// <summary>A scene on the headless host, on <paramref name="canvas"/> when given (the canvas its panels stand on), as the game makes it.</summary>
    /// <param name="makeCanvas">Makes the canvas the scene stands on once the harness's engine runs (a canvas made
    /// before it would need an engine of its own).</param>
    public BattleHarness(float step = 1f / 30f, bool inLevel = true, GameObject canvas = null, Func<GameObject> makeCanvas = null)
    {
        Host = new HeadlessHost(step);
        canvas ??= makeCanvas?.Invoke();
        // A new host is a new world: no latch or debounce stamp of an earlier scene carries over.
        Panel_main.ResetClassWideState();
        BeginScene.EnsureManagers();
        Main = new GameObject("Panel_main", canvas).AddComponent<Panel_main>();
        Main.HeroBuilder = new Varnhold.Client.Heroes.HeroManager(new Varnhold.Client.Heroes.CatalogueHeroSources());
        if (inLevel)
            Main.currTanSuoObj = new TanSuo
            {
                TGuanQiaObj = new GuanQia { GName = "试炼场", GType = "关卡" }, TFuZhuGenGuiJuLi = 3, TFireLogObj = Panel_main.CreateEmptyFireLog(),
            };
    }

    /// <summary>The ids the tests give the units they place stay below this.</summary>
    private const long PlacedIdLimit = 1_000_000;

    /// <summary>Places a unit of the hero on a side at a cell and binds it.</summary>
    public one_hero_prefab Add(Hero hero, string side, int row, int col, FireModel.WuQiShuXing weapon = null)
    {
        int xue = (hero.HShuXingObj?.HXue ?? 0) + (hero.HShuXingObj_EWai?.HXue ?? 0);
        var m = new FireModel
        {
            HGuanXi = side,
            HObj = hero,
            HXue_curr = xue,
            HRowNum = row,
            HColNum = col,
            HList_stat = new List<Skill.Skill_Stat>(),
            FChouHenDicList = new OrderedDictionary<long, int>(),
            FDicList_BeiDong = new Dictionary<string, float>(),
            List_ZhuDong = new List<Skill.Skill_ZhuDong>(),
            WuQi_zhu = weapon ?? Melee(),
        };
        return Place(m);
    }

    /// <summary>Places and binds a unit of a ready battle model at its own cell.</summary>
    public one_hero_prefab Place(FireModel m)
    {
        var go = new GameObject(m.HObj.HName ?? "unit", Main.GameObject);
        var u = go.AddComponent<one_hero_prefab>();
        u.LoadHero(Main.Field, m, true);
        Main.dic_hero_list[m.HObj.Id] = u;
        Main.set_ZuoBiaoZhanYong.Add((m.HRowNum, m.HColNum));
        if (m.HGuanXi == "我") Main.AddFireLogHero(m.HObj); // the player's line-up takes part in the fight log
        if (Main.isGetFireDongZuo)
            Main.AddDongZuoRecord(0, "添加战斗单位", string.Format("{0}|{1}|{2}|{3}", m.HObj.Id, m.HObj.HZhiYe, m.HRowNum, m.HColNum));
        u.LoadOnce();
        return u;
    }

    public static FireModel.WuQiShuXing Melee(int min = 8, int max = 12) => new()
    {
        WuQiName = "短剑", ShangHaiType = "物", WuQiType = "剑", Val_min = min, Val_max = max, GongSu = 1.5f, JuLi_min = 1, JuLi_max = 1,
    };

    public static Hero Hero(long id, string name, int xue, int level = 10, string xingWei = "主动", int guaiWuType = 1, int moveSpeed = 0) => new()
    {
        Id = id,
        HName = name,
        HLevel = level,
        HXingWei = xingWei,
        HGuaiWuType = guaiWuType,
        HZhiYe = "战士",
        HShuXingObj = new Hero.HShuXing { HXue = xue, HSuDu_move = moveSpeed, HMingZhong_wu = 95, HMingZhong_fa = 95 },
        HSkillList_ZhuDong = new List<Skill.Skill_ZhuDong>(),
        HSkillList_BeiDong = new List<Skill.Skill_BeiDong>(),
    };

    /// <summary>Runs until a side is wiped out or the fight-time limit passes; the winner ("我", "敌", "" for none left) or null on time-out.</summary>
    /// <param name="eachFrame">Looks at the field after every frame (the units on it then, the summons that leave it again).</param>
    public BattleOutcome Run(float maxSeconds, Action<BattleHarness> eachFrame = null)
    {
        int frames = (int)Math.Ceiling(maxSeconds / Host.Step);
        string winner = null;
        for (int i = 0; i < frames && winner == null; i++)
        {
            Host.RunFrames(1);
            eachFrame?.Invoke(this);
            winner = Main.CheckTeamWipe();
        }
        return new BattleOutcome(winner, Host.Engine.Time.Time, Main.list_fireLog.ToList(), UnitStates());
    }

    /// <summary>
    /// Each unit still on the field as "id:health:mana:row:col", in the roster's order; a unit the fight made (a
    /// summon, whose id comes from the clock) stands by its name instead of its id.
    /// </summary>
    private List<string> UnitStates() => Main.dic_hero_list.Values.Where(u => u?.currFireModel?.HObj != null)
        .Select(u => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:{1}:{2}:{3}:{4}",
            u.currFireModel.HObj.Id < PlacedIdLimit ? u.currFireModel.HObj.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) : "+" + u.currFireModel.HObj.HName, u.currFireModel.HXue_curr, u.currFireModel.HLan_curr, u.currFireModel.HRowNum, u.currFireModel.HColNum))
        .ToList();

    /// <summary>A fresh fight from a seed, run to its end.</summary>
    public static BattleOutcome Fight(int seed, Action<BattleHarness> setup, float maxSeconds = 120f, Action<BattleHarness> eachFrame = null)
    {
        MyTool.Random = new SystemRandomSource(seed);
        try
        {
            var h = new BattleHarness();
            setup(h);
            return h.Run(maxSeconds, eachFrame);
        }
        finally { MyTool.Random = null; }
    }
}

/// <summary>How a fight ended: the winner, the fight time, the scene's fight log and the units left on the field.</summary>
public sealed record BattleOutcome(string Winner, float Seconds, List<string> Log, List<string> Units);
