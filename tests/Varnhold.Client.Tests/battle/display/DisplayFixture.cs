using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>A harness with the fight recording on and a fight clock that the scene would otherwise keep.</summary>
public static class DisplayFixture
{
    public static List<FireDongHua.FireDongHuaRecord> StartRecording(BattleHarness h)
    {
        var list = new List<FireDongHua.FireDongHuaRecord>();
        h.Main.currTanSuoObj ??= new TanSuo();
        h.Main.currTanSuoObj.TFireLogObj = new TanSuo.FireLog { FDongHuaObj = new FireDongHua { FRecordList = list } };
        h.Main.isGetFireDongZuo = true;
        h.Main.GameObject.AddComponent<FightClock>();
        return list;
    }

    public static one_hero_prefab Unit(BattleHarness h, long id = 1, string side = "我", string zhiYe = "战士", int xue = 300)
    {
        var hero = BattleHarness.Hero(id, "单位" + id, xue, xingWei: "跟随", guaiWuType: 4);
        hero.HZhiYe = zhiYe;
        return h.Add(hero, side, 8, 4, BattleHarness.Melee(0, 0));
    }

    public static List<(string Kind, string Content)> Of(IEnumerable<FireDongHua.FireDongHuaRecord> list, string kind) =>
        list.Where(r => r.RXingWei == kind).Select(r => (r.RXingWei, r.RContent)).ToList();
}

/// <summary>Advances the scene's fight time in 0.2-second steps of game time, as the fight clock does.</summary>
public sealed class FightClock : Component
{
    private float _carry;

    protected override void Update()
    {
        var main = GameObject.GetComponent<Panel_main>();
        _carry += Time.DeltaTime;
        while (_carry >= 0.2f - 1e-5f)
        {
            _carry -= 0.2f;
            main.currFireTime = (float)Math.Round(main.currFireTime + 0.2f, 2);
        }
    }
}
