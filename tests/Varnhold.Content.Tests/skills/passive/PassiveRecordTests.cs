/*
 * Checks passives that are built one at a time by name, which is a separate way into the service
 * from the lists by type. Build wraps the call with level 1 and a fixed note, so the expected
 * values are those of the first level, and a test passes a level or note only when that is its
 * subject. The tests cover the fields of sample entries, names that give null, the growth of a
 * value with the level, and the independence of the records returned.
 */
namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>Single passive records by name: the fields each kind of entry sets, misses, notes and fresh copies.</summary>
public class PassiveRecordTests
{
    /// <summary>
    /// The default note is a visible text, so a record that ignored its note argument would fail
    /// the field test. The result is null for an unknown name, so a test that reads its fields
    /// relies on the entry being there.
    /// </summary>
    private static Skill.Skill_BeiDong Build(string name, int level = 1, string note = "备注") =>
        Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, note, 0, 0);

    // name, type, value, step, restriction, code, tier, minimum level, bonus, boss-only, description
    [Theory]
    [InlineData("耐力增强", "加成", 1f, 0.5f, null, 0, 0, 0, 1, 0, "自身基础耐力增加&点")]
    [InlineData("辉煌光环", "光环", 2f, 1f, null, 2, 0, 0, 0, 0, "每2秒为所有队友恢复&点法力")]
    [InlineData("血爆", "战斗", 10f, 150f, null, 0, 0, 0, 0, 0, "死亡时对周围1格目标造成自身15%总生命的伤害，上限&")]
    [InlineData("生命复苏", "特殊", 1f, 0.03f, null, 1, 0, 0, 0, 0, "每隔3秒恢复&%生命")]
    [InlineData("魔法生物", "特殊", 5f, 1f, null, 1, 0, 0, 1, 0, "法术造成的伤害提高&%，受到的法术伤害减少&%")]
    [InlineData("虚空避祸", "特殊", 10f, 6f, null, 2, 0, 0, 0, 1, "受到的直接伤害降低&%，如果攻击方拥有虚空诅咒状态，则改为受到的直接伤害提高&%")]
    [InlineData("武器·急速", "装备专属", 1f, 1f, "匕首", 0, 0, 0, 0, 0, "普通攻击速度提高&%")]
    [InlineData("副手·御守", "装备专属", 2f, 1f, "盾", 1, 0, 0, 1, 0, "全局增伤减少&%，全局减伤都提高&%")]
    [InlineData("[种族]克制", "装备通用", 2f, 0.8f, null, 1, 0, 20, 0, 0, "对[种族]造成的伤害增加&%")]
    [InlineData("护甲增幅", "装备通用", 2f, 0.5f, "防具", 0, 0, 30, 1, 0, "自身护甲提高&%")]
    [InlineData("神眷者", "装备特殊", 5f, 0f, "饰品", 2, 0, 0, 0, 0, "等级每低于20级1级，受到的伤害降低&%")]
    [InlineData("伪装海盗", "装备特殊", 3f, 1f, null, 1, 0, 0, 0, 0, "进入战斗时获得&阶的海盗被动")]
    [InlineData("套·迪菲亚_3", "装备套装", 5f, 0f, null, 0, 0, 0, 0, 0, "手持匕首时伤害提高&%")]
    [InlineData("套·光铸_2", "装备套装", 1f, 0f, "圣骑士", 0, 0, 0, 1, 0, "火抗+10，暗抗+10")]
    [InlineData("附魔·附加物伤", "装备附魔", 5f, 5f, null, 0, 0, 0, 1, 0, "自身附加物伤提高&点")]
    [InlineData("邪能·浪费", "邪能污染", 1f, 0.4f, null, 0, 0, 0, 1, 0, "伤害技能的消耗增加&%")]
    [InlineData("邪能·窃贼", "邪能污染", 1f, 0.5f, null, 2, 0, 0, 0, 0, "开战时从周围1格范围内的所有友军身上窃取&%物伤")]
    [InlineData("毒牙还击", "模型特色", 1f, 1f, "毒蛇", 1, 0, 0, 0, 0, "闪避攻击时释放&级的剧毒撕咬，2秒CD")]
    [InlineData("毒性强化", "模型特色", 5f, 0.5f, "龙人毒法", 1, 0, 0, 1, 0, "附加中毒状态的技能概率提高&%，时长延长2秒")]
    [InlineData("战斗姿态", "职业特色", 5f, 1f, "战士", 1, 0, 1, 1, 0, "自身物伤提高&%，护甲和抗性降低&%")]
    [InlineData("火焰之印", "职业特色", 10f, 2f, "法师", 1, 0, 0, 0, 0, "火系伤害技能有15%机率施加燃烧状态，火伤技能暴击伤害额外提高&%")]
    [InlineData("平衡·星火术", "天赋_德鲁伊", 60f, 0f, "德鲁伊", 1, 4, 0, 0, 0, "月火术伤害提升&%，但是不再造成持续伤害")]
    [InlineData("戒律·送葬", "天赋_牧师", 50f, 0f, "牧师", 2, 4, 0, 0, 0, "当有非召唤目标死亡时，所有己方随从获得牧师&%神圣伤害的护盾")]
    [InlineData("狂暴·狂暴专精", "天赋_战士", 100f, 0f, "战士", 1, 0, 0, 0, 0, "每执行3次普通攻击会触发1次旋风斩，对周围1格内所有目标造成&%副手伤害")]
    [InlineData("重击·猛击", "技能专精", 4f, 0.8f, "重击", 0, 0, 0, 0, 0, "重击的伤害值提高&%")]
    [InlineData("拍击·压制", "技能专精", 8f, 1.8f, "拍击", 0, 0, 0, 0, 0, "拍击有&%机率附加伤害降低状态8秒")]
    [InlineData("包扎·止血", "技能专精", 1f, 0f, "包扎", 0, 0, 0, 0, 0, "释放包扎时立即清除目标身上一个流血状态")]
    [InlineData("技·冥想", "技能辅助", 1f, 1f, "读条", 0, 0, 0, 0, 0, "技能施法时长减少&%")]
    [InlineData("元素穿透", "种族", 5f, 1f, "元素", 1, 0, 0, 1, 0, "自身法穿百分比提高&%")]
    [InlineData("要素·软弱", "副本要素", 5f, 1f, "通用", 0, 0, 0, 0, 0, "己方造成的伤害减少&%")]
    [InlineData("挖宝·邪能宝珠", "地精寻宝器", 1f, 0.5f, null, 2, 0, 0, 0, 0, "挖宝时获得邪能宝珠概率提高&%")]
    [InlineData("派遣·武师", "派遣", 1f, 0f, null, 2, 0, 0, 0, 0, "执行派遣任务时，全队勇武+2")]
    public void EntryCarriesItsFields(string name, string type, float value, float step, string other, int code, int tier,
        int levelMin, int bonus, int boss, string desc)
    {
        var s = Build(name);
        Assert.NotNull(s);
        Assert.Equal(name, s.SName);
        // The note comes from the call and not from the table, which is why it is the same for
        // every row.
        Assert.Equal("备注", s.SFuJiaMsg);
        Assert.Equal(type, s.SType);
        // At level 1 the value is the entry's starting value with no step added: 血爆 gives 10
        // although its step is 150.
        Assert.Equal(value, s.SValue);
        Assert.Equal(step, s.SValue_LevelJiaCheng);
        // Null means the entry names no restriction; it is not replaced by an empty string.
        Assert.Equal(other, s.SXianDing_other);
        Assert.Equal(code, s.SXianZhiType);
        Assert.Equal(tier, s.SLevel);
        Assert.Equal(levelMin, s.SLevel_min);
        Assert.Equal(bonus, s.SIsJiaCheng);
        Assert.Equal(boss, s.SIsBossZhuanShu);
        Assert.Equal(desc, s.SkillDesc);
        Assert.Null(s.SXianDing_skill);
        Assert.Null(s.SGongShi);
        Assert.Equal(0, s.Id_out);
        Assert.Equal(0, s.SIsJinYong);
    }

    /// <summary>
    /// The name must match in full. A leading "!" or "#" or a trailing space is not stripped, a
    /// skill's own name such as "重击" does not find its specialisations, and a set is found only
    /// with a suffix it has: "套·迪菲亚_3" exists, "套·迪菲亚_1" and "套·迪菲亚_5" do not.
    /// </summary>
    [Theory]
    [InlineData("!耐力增强")]
    [InlineData("#耐力增强")]
    [InlineData("耐力增强 ")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("重击")]
    [InlineData("重击·持久")]
    [InlineData("攻击释放·[审判]")]
    [InlineData("经验增幅")]
    [InlineData("套·迪菲亚")]
    [InlineData("套·迪菲亚_1")]
    [InlineData("套·迪菲亚_5")]
    [InlineData("套·部族勇士_3")]
    [InlineData("副本·其拉剧毒")]
    [InlineData("#毒牙还击")]
    public void NamesNoEntryHasGiveNull(string name) => Assert.Null(Build(name));

    [Fact]
    public void APassiveNamedLikeAnActiveSkillIsTheModelFeature()
    {
        // The lookup searches passives alone, so a name shared with an active skill is no conflict
        // and gives the passive with its own type and restriction.
        var s = Build("火焰冲击");
        Assert.Equal("模型特色", s.SType);
        Assert.Equal("龙人火法", s.SXianDing_other);
    }

    // The two weapon enchantments act only in battle, where bonus passives are left out: they must not be bonus passives.
    [Theory]
    [InlineData("附魔·十字军", 4f, 6f, 8f)]
    [InlineData("附魔·救赎", 7f, 9f, 11f)]
    public void WeaponEnchantmentsAreFoundByNameAndActInBattle(string name, float at2, float at4, float at6)
    {
        var s = Build(name);
        Assert.Equal("装备附魔", s.SType);
        Assert.Equal("武器", s.SXianDing_other);
        // Listed entries of 装备附魔 are bonus passives in all 25 cases, so these two differ from the
        // rest of their type in this flag.
        Assert.Equal(0, s.SIsJiaCheng);
        Assert.Equal(0, s.SXianZhiType);
        // The value rises by 1 per level: 附魔·十字军 has level + 2, giving 4, 6 and 8 at levels 2, 4
        // and 6, and 附魔·救赎 has level + 5, giving 7, 9 and 11.
        Assert.Equal(at2, Build(name, 2).SValue);
        Assert.Equal(at4, Build(name, 4).SValue);
        Assert.Equal(at6, Build(name, 6).SValue);
    }

    [Fact]
    public void NoteIsStoredAsPassed()
    {
        // Null and the empty string stay distinct, so code that reads the note has to expect both.
        Assert.Null(Build("耐力增强", note: null).SFuJiaMsg);
        Assert.Equal("", Build("耐力增强", note: "").SFuJiaMsg);
        // The note is not filled into the name: the bracketed placeholder stays, and the skill it
        // stands for is found only in SFuJiaMsg.
        var fused = Build("合击·[主动技能]", note: "火球术");
        Assert.Equal("合击·[主动技能]", fused.SName);
        Assert.Equal("火球术", fused.SFuJiaMsg);
    }

    [Fact]
    public void EveryCallBuildsASeparateRecordWithItsOwnId()
    {
        var a = Build("毒牙还击");
        var b = Build("毒牙还击");
        Assert.NotSame(a, b);
        // Ids are compared only with zero and with each other, because their actual numbers are
        // not part of the contract.
        Assert.NotEqual(0, a.Id);
        Assert.NotEqual(a.Id, b.Id);
        // The writes come after b was built and before the later Build calls, so they would expose
        // a record shared with b as well as a template that the next call copies from.
        a.SValue = 50;
        a.SkillDesc = "改";
        Assert.Equal(1f, b.SValue);
        Assert.Equal(1f, Build("毒牙还击").SValue);
        Assert.Equal("闪避攻击时释放&级的剧毒撕咬，2秒CD", Build("毒牙还击").SkillDesc);
    }
}
