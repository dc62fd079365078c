/*
 * Sets up a bare BattleField, places heroes on it and checks cell lookups, a shield passive with
 * its log line, and projectile callbacks. Place does the work a scene would otherwise do: it loads
 * the unit onto the field and then registers it by id and by cell. The constructor puts a scripted
 * source into the static MyTool.Random, and Dispose clears it so that later tests do not draw from
 * it.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Units on a battle field that stands alone, with no main scene around it: the field is all an effect row needs
/// to find its neighbours and write its line, and what the stage would draw is left out.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class LightFieldTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host is built before the ground object and
    /// before a unit is placed.
    /// </summary>
    private readonly HeadlessHost _host = new(1f / 30f);
    /// <summary>
    /// The field needs an exploration with a fight log, because the shield passive writes a healing
    /// record into TFireLogObj.
    /// </summary>
    private readonly BattleField _field = new()
    {
        currTanSuoObj = new TanSuo { TGuanQiaObj = new GuanQia { GName = "试炼场", GType = "关卡" }, TFireLogObj = BattleField.CreateEmptyFireLog() },
    };
    private readonly GameObject _ground = new("field");
    private readonly ScriptedRandomSource _rolls = new();

    public LightFieldTests() => MyTool.Random = _rolls;

    public void Dispose() => MyTool.Random = null;

    private one_hero_prefab Place(long id, string name, string side, int row, int col)
    {
        var hero = BattleHarness.Hero(id, name, 1000);
        var s = hero.HShuXingObj;
        s.HLiLiang = 10;
        // The seven attack values are equal, so a result does not depend on which kind of attack
        // an effect reads.
        s.HGong_wu = s.HGong_ziran = s.HGong_huo = s.HGong_bing = s.HGong_ao = s.HGong_an = s.HGong_shensheng = 100;
        var m = new FireModel
        {
            HGuanXi = side, HObj = hero, HXue_curr = 1000, HRowNum = row, HColNum = col, WuQi_zhu = BattleHarness.Melee(),
        };
        var u = new GameObject(name, _ground).AddComponent<one_hero_prefab>();
        u.LoadHero(_field, m, true);
        // The id table and the occupied cells are separate, and a unit must be in both to be found
        // by cell and to block it. Only side 我 also gets an entry in the hero log.
        _field.dic_hero_list[id] = u;
        _field.set_ZuoBiaoZhanYong.Add((row, col));
        if (side == "我") _field.AddFireLogHero(hero);
        return u;
    }

    [Fact]
    public void A_unit_placed_on_a_field_alone_has_the_field_and_no_scene()
    {
        var a = Place(1, "甲", "我", 6, 4);
        Assert.Same(_field, a.Field);
        Assert.Null(a.Scene);
        Assert.Null(_field.Scene);
        Assert.Same(a, _field.Getone_hero_prefabByZuoBiao(6, 4));
        Assert.True(_field.CheckZuoBiaoJiZhanYong(6, 4, false));
        Assert.Equal((1f, false, 0), (_field.currSuLv, _field.isZanTing, _field.list_mapDongHua.Count));
    }

    [Fact]
    public void The_bulwark_shields_its_neighbour_and_writes_its_line_to_the_field_it_stands_on()
    {
        var a = Place(1, "甲", "我", 6, 4);
        var p = Place(2, "己", "我", 7, 4);
        var t = Place(3, "乙", "敌", 5, 4);
        a.currFireModel.FDicList_BeiDong["壁垒之盾"] = 1;
        a.currFireModel.HObj.HSkillList_BeiDong.Add(new Skill.Skill_BeiDong { SName = "壁垒之盾", SValue = 1 });

        // The effect is called directly, so no swing has to be blocked first. The bearer at (6,4)
        // stands between its ally at (7,4) and the enemy at (5,4).
        a.ChuLiGeDangFuJiaXiaoGuo(t);

        Assert.Equal(50, p.currFireModel.HDun_curr);
        string line = Assert.Single(_field.list_fireLog, l => l.StartsWith("壁垒之盾|", StringComparison.Ordinal));
        Assert.Contains("为" + EffectContext.Name(p) + "添加了<color=blue>" + p.currFireModel.HDun_curr + "</color>点护盾", line);
        // The shield is booked as healing under the passive's name and credited to the bearer, id
        // 1, not to the ally who receives it.
        var healing = Assert.Single(_field.currTanSuoObj.TFireLogObj.FRecordList_zhiliao);
        Assert.Equal(("壁垒之盾", 1L), (healing.FSort, healing.HId));
    }

    [Fact]
    public void A_projectile_on_a_field_without_a_stage_lands_at_once_and_a_gone_target_gets_none()
    {
        var a = Place(1, "甲", "我", 6, 4);
        var t = Place(2, "乙", "敌", 5, 4);
        int landed = 0;
        // No frame runs before the check, so the callback has to fire inside the call itself.
        _field.CreateOneDanYao(a, t, "物", () => landed++);
        Assert.Equal(1, landed);
        t.GameObject.Destroy();
        // One frame passes after the destroy, so the target is gone when the second projectile
        // starts; its callback must not run and the count stays at 1.
        _host.RunFrames(1);
        _field.CreateOneDanYao(a, t, "物", () => landed++);
        Assert.Equal(1, landed);
    }
}
