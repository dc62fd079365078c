/*
 * Guards the shape of the model records, which existing saves and JSON texts depend on.
 * RecordFiller supplies the types and filled samples; the theories then send each sample through
 * JSON, a deep copy or a LiteDB file and expect an empty Diff. Further tests pin member counts,
 * default values, exact key spellings and the way special keys are stored. Database tests open a
 * file in a folder of their own, using the store's mapper, and close it before Dispose deletes the
 * folder.
 */
using System.Reflection;
using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Model;

/// <summary>
/// Two hand-kept tables drive the class. Adding, removing or renaming a record class, or changing
/// its number of members, needs an edit in MemberCounts, or the count test fails. StoredTypes is
/// likewise a manual list: a class takes part in the database round trip once it is entered there.
/// xUnit creates a new instance per test case, so each theory row gets its own folder.
/// </summary>
public class RecordShapeTests : IDisposable
{
    /// <summary>Member count of every record class, as its table lists them (engine-object members included).</summary>
    private static readonly Dictionary<string, int> MemberCounts = new()
    {
        ["ComModel"] = 11, ["ComModel.KeyValueModel"] = 4,
        ["DataGroup"] = 47, ["DataGroup.Data_MainLoad"] = 10, ["DataGroup.Data_CaiJiResult"] = 7,
        ["DataGroup.Data_JunTuanKeJi"] = 3, ["DataGroup.Data_JiSuanHeroDataGuaiWu"] = 19, ["DataGroup.Data_JiSuanHeroDataPlay"] = 3,
        ["User"] = 5, ["User.UserHuoBi"] = 4, ["User.UserSet"] = 5, ["User.ZhuanYeItem"] = 4, ["User.UserOther"] = 5,
        ["User.XinShouZhiYin"] = 4, ["User.XinShouTiXing"] = 3, ["User.ShenYuanGuaJiModel"] = 10, ["User.AutoWaBaoModel"] = 7,
        ["User.DiJingChuanSong"] = 5, ["User.ZhiDingShiQu"] = 9, ["User.TongJiModel"] = 4, ["User.HuoDongModel"] = 5,
        ["User.HuoDongDuiHuanModel"] = 4, ["User.HuoDongHuiHuanGoodsModel"] = 2, ["User_Login"] = 4, ["User_XinShouWenDa"] = 15,
        ["YuYan"] = 6, ["Com_Log"] = 6, ["Com_Log_Get"] = 7, ["BanBenRecord"] = 5, ["DataTongJi"] = 0, ["DataTongJi.ZhiYeBiLi"] = 2,
        ["DaoJiShi"] = 3, ["DataSave"] = 2, ["DataSave.DataSaveObjModel"] = 3,
        ["Hero"] = 57, ["Hero.Hero_base"] = 22, ["Hero.HShuXing_base"] = 41, ["Hero.HShuXing"] = 68,
        ["Hero.Hero_save"] = 44, ["Hero.Hero_savePatch"] = 2, ["Hero.Hero_save_gyb"] = 37, ["Hero.HJiaChengModel"] = 13,
        ["Hero.HeroModel_PK"] = 2, ["Hero.HeroModel_one_PK"] = 8, ["Hero.HTestModel"] = 7, ["Hero.HeroBianShenCard"] = 9,
        ["Hero_FuLu_FangAn"] = 13, ["Hero_GuYongBing"] = 11, ["Hero_GuYongBing.Hero_GuYongBing_Get"] = 10, ["Hero_GuYongBing.Hero_GuYongLog"] = 6,
        ["FangAnModel"] = 6, ["FangAnModel.FangAnRecord"] = 12,
        ["GuaiWuTuJian"] = 8, ["GuaiWuTuJian.Hero_base"] = 21, ["GuaiWuTuJian.HShuXing_base"] = 41,
        ["Skill"] = 0, ["Skill.Skill_ZhuDong"] = 40, ["Skill.SKill_ZhaoHuan"] = 9, ["Skill.Skill_MapDongHua"] = 7, ["Skill.Skill_YinDao"] = 6,
        ["Skill.Skill_BeiDong"] = 17, ["Skill.Skill_SaveModel"] = 8, ["Skill.Skill_ZuZhuang"] = 3, ["Skill.Skill_Stat"] = 15,
        ["Skill.Skill_ZhuDong_Ku"] = 5, ["Skill.Skill_BeiDong_Ku"] = 4, ["Skill.Skill_ZhuanJing_Ku"] = 4, ["Skill.Skill_ZhuanJing_Use"] = 6,
        ["Skill.Skill_ZhuanJing_CangKu"] = 5,
        ["Goods"] = 15, ["Goods.Goods_Base"] = 10, ["Goods.ZhuangBei_Msg"] = 14, ["Goods.KongWeiModel"] = 4, ["ZhuangBei_GenMeta"] = 3,
        ["Goods.ZhuangBeiShuXingModel"] = 6, ["Goods.ZhuangBeiQianZhui"] = 5, ["Goods.PeiFangModel"] = 12, ["Goods.GoodsCiZhui"] = 3,
        ["Goods.GoodsBaoShiModel"] = 5, ["GoodsService"] = 0, ["GoodsService.Goods_Save"] = 3, ["GoodsService.WuQiCanShu"] = 4,
        ["GoodsService.Goods_simple"] = 8, ["GoodsService.GoodsZhuangBeiTemp"] = 3,
        ["Goods.GoodsKongJian"] = 5, ["Goods.GoodsPatch"] = 2, ["Goods.CangKuLanWei"] = 5, ["Goods.GoodsZhiDing"] = 9, ["Goods.GoodsMoveModel"] = 3,
        ["Goods_JiaoYi"] = 4, ["Goods_DuiHuan"] = 4, ["Goods_DuiHuan.DuiHuanModel"] = 4, ["Goods_DuiHuan.DuiHuanHuoBi"] = 2,
        ["Map"] = 9, ["Map.QuYu"] = 15, ["Map.NPCModel"] = 4, ["Map.GuaiWuFenBuModel"] = 5, ["Map.TanSuoObj_Base"] = 6,
        ["Map.MapLianJie"] = 5, ["Map.FeiXingDianModel"] = 5, ["Map.QuYuMuBiao"] = 16, ["Map.ZuoBiao"] = 4,
        ["Map.JianZhuMenuModel"] = 3, ["Map.FuBenMap_WuRan"] = 6, ["Map.GuaiWuModel"] = 5,
        ["GuanQia"] = 30, ["GuanQia.GuanQiaRecordModel"] = 3, ["GuanQia.HeroFenBuModel"] = 26, ["GuanQia.DiaoLuoModel"] = 8,
        ["GuanQia.FuBenRecord"] = 10, ["GuanQia.FuBenPaiMing"] = 9, ["GuanQia.GJinDuRecord"] = 6, ["GuanQia.ZhanChangResult"] = 4,
        ["TanSuo"] = 21, ["TanSuo.FireLog"] = 10, ["TanSuo.ShangHaiTongJiModel"] = 3, ["TanSuo.FireLogRecord"] = 3,
        ["TanSuo.OtherLogRecord"] = 3, ["TanSuo.JiaChengModel"] = 4, ["TanSuo.GuaJiModel"] = 11, ["TanSuo.TeShuLeiModel"] = 3,
        ["FireModel"] = 31, ["FireModel.WuQiShuXing"] = 12,
        ["FireGetDataWrite"] = 9, ["FireGetDataWrite.HeroWrite"] = 3, ["FireGetDataWrite.HeroDiaoLuoModel"] = 4,
        ["FireGetDataWrite.HeroDiaoLuoReturn"] = 5, ["FireGetDataWrite.GoodsUseModel"] = 3, ["FireGetDataWrite.GoodsMoveData"] = 3,
        ["FireDongHua"] = 13, ["FireDongHua.FireDongHuaRecord"] = 4, ["FireDongHua.FireDongHuaMuLu"] = 3,
        ["Work"] = 26, ["Work.WorkJiSha"] = 8, ["Work.WorkGoods"] = 12, ["Work.WorkSuiCong"] = 8, ["Work.WorkDuiHua"] = 4,
        ["Work.WorkHuSong"] = 6, ["Work.WorkJiangLi"] = 4, ["Work.WorkYongBing"] = 9, ["Work.WorkYongBingYaoQiu"] = 5,
        ["Work.WorkHaiDao"] = 5, ["Work.WorkDoneModel"] = 8, ["Work.WorkOffer"] = 6, ["Work.JiShaForFire"] = 8, ["Work.ResultData"] = 3,
        ["JunTuan"] = 8, ["JunTuanKeJi"] = 13, ["JunTuanKeJi.JunTuanKeJiPaiCheng"] = 4, ["ShiLi"] = 5,
        ["JingJiChang"] = 6, ["JingJiChang.PaiMingRecord"] = 6, ["JingJiChang.TiaoZhanRecord"] = 10,
        ["PaiMaiModel"] = 17, ["PaiMaiModel.Search_TiaoJian"] = 11, ["PaiQian"] = 9, ["PaiQian.PaiQianHero"] = 11,
        ["PaiQian.ShiJian"] = 5, ["PaiQian.PaiQianHero_GuoLv"] = 11, ["DiJingXunBaoQi"] = 12, ["YouJianModel"] = 10,
    };

    /// <summary>Every record class that has a collection of its own.</summary>
    public static readonly Type[] StoredTypes =
    {
        typeof(User.UserHuoBi), typeof(User.UserSet), typeof(User.ZhuanYeItem), typeof(User.UserOther),
        typeof(User.DiJingChuanSong), typeof(User.ZhiDingShiQu), typeof(User.TongJiModel), typeof(User_Login),
        typeof(YuYan), typeof(Com_Log), typeof(Com_Log_Get),
        typeof(Hero.Hero_save), typeof(Hero.Hero_save_gyb), typeof(Hero.HJiaChengModel), typeof(Hero_FuLu_FangAn),
        typeof(FangAnModel), typeof(GuaiWuTuJian),
        typeof(Skill.Skill_ZhuDong_Ku), typeof(Skill.Skill_BeiDong_Ku), typeof(Skill.Skill_ZhuanJing_Ku),
        typeof(Skill.Skill_ZhuanJing_Use), typeof(Skill.Skill_ZhuanJing_CangKu),
        typeof(GoodsService.Goods_Save), typeof(Goods.GoodsKongJian), typeof(Goods.CangKuLanWei),
        typeof(Map.QuYuMuBiao), typeof(Map.FuBenMap_WuRan),
        typeof(GuanQia.FuBenRecord), typeof(GuanQia.FuBenPaiMing), typeof(GuanQia.GJinDuRecord), typeof(FireDongHua),
        typeof(Work), typeof(Work.WorkJiSha), typeof(Work.WorkYongBing), typeof(Work.WorkHaiDao), typeof(Work.WorkDoneModel), typeof(Work.WorkOffer),
        typeof(JunTuan), typeof(JunTuanKeJi), typeof(JunTuanKeJi.JunTuanKeJiPaiCheng), typeof(ShiLi),
        typeof(JingJiChang), typeof(JingJiChang.PaiMingRecord), typeof(JingJiChang.TiaoZhanRecord),
        typeof(PaiMaiModel), typeof(PaiQian), typeof(PaiQian.PaiQianHero), typeof(DiJingXunBaoQi), typeof(YouJianModel),
    };

    /// <summary>
    /// Found by reflection, so a new record class joins the JSON, copy and default-value theories
    /// without an edit here.
    /// </summary>
    public static IEnumerable<object[]> AllRecords() => RecordFiller.RecordTypes().Select(t => new object[] { t });

    public static IEnumerable<object[]> Stored() => StoredTypes.Select(t => new object[] { t });

    private readonly string _dir = TempFolder.NewPath("model");

    public RecordShapeTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // The tests hold their database in a using declaration, so the file is closed by the time
        // the folder is removed.
        TempFolder.Delete(_dir);
    }

    /// <summary>
    /// A database on a file of this test's own, with the store's mapping (texts trimmed, empty texts and nulls
    /// not written, keys as the records mark them); the process-wide store is left alone.
    /// </summary>
    private LiteDatabase OpenDb(string name) =>
        new(new ConnectionString { Filename = Path.Combine(_dir, name + ".db"), Collation = LocalDB.FileCollation }, new StoreMapper());

    /// <summary>
    /// Checks both directions: a class without a table entry, a wrong count, and a table entry
    /// without a class. Problems are gathered in a list, so one run names them all instead of
    /// stopping at the first.
    /// </summary>
    [Fact]
    public void Every_record_has_the_member_count_of_its_table()
    {
        var wrong = new List<string>();
        var types = RecordFiller.RecordTypes().ToList();
        foreach (var t in types)
        {
            var name = RecordFiller.DisplayName(t);
            // Counts public properties and fields alike, including those that JSON or the store
            // leave out.
            var n = RecordFiller.Members(t).Count();
            if (!MemberCounts.TryGetValue(name, out var want)) wrong.Add(name + " is not in the table");
            else if (n != want) wrong.Add(name + ": " + n + " members, table says " + want);
        }
        foreach (var name in MemberCounts.Keys)
            if (types.All(t => RecordFiller.DisplayName(t) != name)) wrong.Add(name + " is missing");
        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(AllRecords))]
    public void A_populated_record_round_trips_through_json(Type t)
    {
        var filled = new RecordFiller().Fill(t);
        var json = MyTool.ToJSON(filled);
        Assert.NotNull(json);
        // The type is known only at run time, so the generic method is closed over it by
        // reflection. GetMethod by name needs FromJSON to have a single public overload; a second
        // one would make the lookup ambiguous.
        var back = typeof(MyTool).GetMethod(nameof(MyTool.FromJSON)).MakeGenericMethod(t).Invoke(null, new object[] { json });
        Assert.NotNull(back);
        // Members marked JsonIgnore are skipped because the text does not carry them; anything
        // else lost or altered appears in the list.
        Assert.Empty(RecordFiller.Diff(filled, back, RecordFiller.IsJsonIgnored));
    }

    [Theory]
    [MemberData(nameof(AllRecords))]
    public void A_deep_copy_equals_the_record_but_leaves_engine_objects_behind(Type t)
    {
        var filled = new RecordFiller().Fill(t);
        var copy = typeof(ObjectExtensions).GetMethod(nameof(ObjectExtensions.DeepClone)).MakeGenericMethod(t).Invoke(null, new[] { filled });
        // Equal content is not enough: returning the same object would pass the comparison below.
        Assert.NotSame(filled, copy);
        Assert.Empty(RecordFiller.Diff(filled, copy, RecordFiller.IsJsonIgnored));
        // The comparison above skipped these members, so they are checked here: they were filled
        // in the source and must be null in the copy. The check suits reference-type members,
        // since a value type would be boxed to a non-null zero.
        foreach (var m in RecordFiller.Members(t).Where(RecordFiller.IsJsonIgnored))
            Assert.Null(m is PropertyInfo p ? p.GetValue(copy) : ((FieldInfo)m).GetValue(copy));
    }

    /// <summary>
    /// Constructors are expected not to create lists or nested records, so code that makes a new
    /// record must set those members or cope with null. The two exceptions are listed in the
    /// switch.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllRecords))]
    public void A_new_record_holds_only_zero_values(Type t)
    {
        var o = Activator.CreateInstance(t);
        foreach (var m in RecordFiller.Members(t))
        {
            var v = m is PropertyInfo p ? p.GetValue(o) : ((FieldInfo)m).GetValue(o);
            var type = RecordFiller.MemberType(m);
            // Gives the default of a value type, and null both for reference types and for
            // nullable value types.
            var zero = type.IsValueType ? Activator.CreateInstance(type) : null;
            // The exceptions apply to one member of one class each. "map" is merely a marker for
            // "an empty dictionary", which is checked separately because Assert.Empty also fails
            // on null.
            var expected = (t, m.Name) switch
            {
                (_, "ShangHaiTongJiDic") when t == typeof(TanSuo.FireLog) => "map",
                (_, "XCangBaoDiDianStr") when t == typeof(DiJingXunBaoQi) => "",
                _ => zero,
            };
            if (expected is "map") Assert.Empty((System.Collections.IDictionary)v);
            else Assert.Equal(expected, v);
        }
    }

    /// <summary>
    /// Member names become the keys of saved data, so correcting an odd spelling would orphan
    /// existing values. Case counts as well: Hero has HSkillList_ZhuDong but Hero_save has
    /// HSkillList_zhudong.
    /// </summary>
    [Theory]
    [InlineData(typeof(Hero.Hero_base), "HSkill_BeiDoneStr")]
    [InlineData(typeof(GuaiWuTuJian), "THame_base")]
    [InlineData(typeof(DataGroup.Data_MainLoad), "JIngLi_use")]
    [InlineData(typeof(Skill.Skill_ZhuDong), "SZhaoHuanObj")]
    [InlineData(typeof(Hero.Hero_save), "HCurrPrecent_Xue")]
    [InlineData(typeof(DataGroup), "List_goodsmove")]
    [InlineData(typeof(DataGroup.Data_CaiJiResult), "List_good_baoguo")]
    [InlineData(typeof(Hero), "HSkillList_ZhuDong")]
    [InlineData(typeof(Hero.Hero_save), "HSkillList_zhudong")]
    [InlineData(typeof(Hero.HShuXing), "GenMeta")]
    public void Stored_keys_keep_their_exact_spelling(Type t, string key)
    {
        // The record is new and several of these members are null, so the test also shows that
        // ToJSON writes null members instead of dropping them.
        Assert.Contains("\"" + key + "\":", MyTool.ToJSON(Activator.CreateInstance(t)));
        // Pins the capital K in the type name; the check does not depend on the row.
        Assert.Equal("SKill_ZhaoHuan", typeof(Skill.Skill_ZhuDong).GetProperty("SZhaoHuanObj").PropertyType.Name);
    }

    [Fact]
    public void Engine_objects_stay_out_of_json()
    {
        // The record is filled first, so an engine member that slipped into the text could not
        // hide behind a null value.
        var json = MyTool.ToJSON(new RecordFiller().Fill(typeof(TanSuo)));
        Assert.DoesNotContain("\"class_hero\"", json);
        // Proves that the text has real content, without which the absence checks would pass on an
        // empty result.
        Assert.Contains("\"currSkillName\"", json);
        Assert.DoesNotContain("SStateGameObj", MyTool.ToJSON(new RecordFiller().Fill(typeof(Skill.Skill_Stat))));
    }

    /// <summary>
    /// The two Hero_base classes are separate types linked by equal member names, so JSON carries a
    /// template from one to the other. A member added to just one of them is lost on the way and
    /// turns up in the list of differences.
    /// </summary>
    [Fact]
    public void A_template_read_into_the_handbook_copy_loses_only_the_respawn_time()
    {
        var template = (Hero.Hero_base)new RecordFiller().Fill(typeof(Hero.Hero_base));
        var copy = MyTool.FromJSON<GuaiWuTuJian.Hero_base>(MyTool.ToJSON(template));
        var back = MyTool.FromJSON<Hero.Hero_base>(MyTool.ToJSON(copy));
        var diffs = RecordFiller.Diff(template, back, _ => false);
        // Nothing is skipped, so this must be the sole difference. The handbook class has no such
        // member, and the way back leaves the int at 0. The path starts with a dot because the
        // root path is empty.
        Assert.Equal(new[] { ".HShuaXinMinutes: " + template.HShuaXinMinutes + " ≠ 0" }, diffs);
    }

    /// <summary>
    /// A collection is named after the simple type name, without the declaring class, so two stored
    /// nested classes of the same name would share one collection. Hero_base exists twice in the
    /// model, but neither version is in the list.
    /// </summary>
    [Fact]
    public void Stored_collections_have_distinct_names()
    {
        Assert.Equal(StoredTypes.Length, StoredTypes.Select(t => t.Name).Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [MemberData(nameof(Stored))]
    public void A_populated_record_round_trips_through_the_database(Type t)
    {
        // DatabaseRoundTrip is private, so the lookup needs the NonPublic flag. Because the call
        // goes through reflection, a failed assertion inside arrives wrapped in a
        // TargetInvocationException.
        typeof(RecordShapeTests).GetMethod(nameof(DatabaseRoundTrip), BindingFlags.NonPublic | BindingFlags.Instance)
            .MakeGenericMethod(t).Invoke(this, null);
    }

    /// <summary>
    /// Inserts one filled record, reads it back and compares the two. The filler's texts are
    /// neither empty nor padded with blanks, so the store's trimming leaves them unchanged here.
    /// </summary>
    private void DatabaseRoundTrip<T>()
    {
        var filled = (T)new RecordFiller().Fill(typeof(T));
        using var db = OpenDb(typeof(T).Name);
        var col = db.GetCollection<T>();
        // Confirms the naming rule that the distinct-names test relies on.
        Assert.Equal(typeof(T).Name, col.Name);
        col.Insert(filled);
        var back = col.FindAll().Single();
        // Members the store leaves out are skipped by its own rule, which differs from the JSON
        // one: some members stay out of the database yet are written to JSON.
        Assert.Empty(RecordFiller.Diff(filled, back, RecordFiller.IsBsonIgnored));
    }

    [Fact]
    public void Special_keys_are_laid_out_as_the_store_expects()
    {
        using var db = OpenDb("keys");

        // UId is the key of this class, so the second upsert replaces the first instead of adding
        // a row, and Single below relies on that.
        db.GetCollection<JunTuan>().Upsert(new JunTuan { UId = 42, JName = "默认军团", JLevel = 1 });
        db.GetCollection<JunTuan>().Upsert(new JunTuan { UId = 42, JName = "第二", JLevel = 2 });
        // Opened by name without a type, the collection returns raw documents, which shows the
        // stored layout and not what the mapper makes of it.
        var legion = db.GetCollection("JunTuan").FindAll().Single();
        Assert.Equal(42L, legion["_id"].AsInt64);
        // The key is stored once, as _id, and not repeated under its member name.
        Assert.False(legion.ContainsKey("UId"));
        Assert.Equal("第二", db.GetCollection<JunTuan>().FindById(42).JName);

        // Here the key is a text, THame_base, so a handbook entry is identified by its name and
        // inserting the same name twice would fail.
        db.GetCollection<GuaiWuTuJian>().Insert(new GuaiWuTuJian { THame_base = "熔岩蜘蛛", TSort = "野兽" });
        Assert.Equal("熔岩蜘蛛", db.GetCollection("GuaiWuTuJian").FindAll().Single()["_id"].AsString);

        // This class marks no member as key, so LiteDB generates an ObjectId for each row. HId is
        // ordinary data, and looking an agent up by _id with it would find nothing.
        var agents = db.GetCollection<PaiQian.PaiQianHero>();
        agents.Insert(new PaiQian.PaiQianHero { HId = 7, UId = 42 });
        agents.Insert(new PaiQian.PaiQianHero { HId = 8, UId = 42 });
        var keys = db.GetCollection("PaiQianHero").FindAll().Select(d => d["_id"]).ToList();
        Assert.Equal(2, keys.Distinct().Count());
        Assert.All(keys, k => Assert.True(k.IsObjectId));

        // The agent list is not stored inside the dispatch but is still written to JSON. After
        // loading, the list has to be put back from the agents' own rows, which is what
        // PaiQianRules.AttachAgents does by position.
        var dispatch = new PaiQian { Id = 5, UId = 42, PHeroList = new() { new PaiQian.PaiQianHero { HId = 7 } } };
        db.GetCollection<PaiQian>().Insert(dispatch);
        Assert.False(db.GetCollection("PaiQian").FindById(5).ContainsKey("PHeroList"));
        Assert.Contains("\"PHeroList\":[{", MyTool.ToJSON(dispatch));

        // The same split one level down: the hero attached to a plan record stays out of the
        // database but appears in JSON. FangAnRules.Expand attaches it from the followers.
        var plan = new FangAnModel { Id = 6, UId = 42, FRecordList = new() { new() { FHId = 3, HObj_save_temp = new Hero.Hero_save { Id = 3 } } } };
        db.GetCollection<FangAnModel>().Insert(plan);
        Assert.False(db.GetCollection("FangAnModel").FindById(6)["FRecordList"][0].AsDocument.ContainsKey("HObj_save_temp"));
        Assert.Contains("\"HObj_save_temp\":{", MyTool.ToJSON(plan));
    }

    [Fact]
    public void Stored_texts_come_back_trimmed_and_empty_texts_as_the_constructor_value()
    {
        using var db = OpenDb("texts");
        // Line breaks count as blanks and are trimmed at both ends along with spaces.
        db.GetCollection<User.UserSet>().Insert(new User.UserSet { Id = 1, UKey = "  当前所在区域\n", UValue = "\n暴风城", UDesc = "" });
        var set = db.GetCollection<User.UserSet>().FindById(1);
        Assert.Equal("当前所在区域", set.UKey);
        Assert.Equal("暴风城", set.UValue);
        // An empty text is not written, so reading leaves the member as the constructor set it,
        // here null. For this class, empty and null cannot be told apart after storing.
        Assert.Null(set.UDesc);

        // The same rule with another outcome: this constructor sets the member to "", so an
        // unwritten empty text comes back empty.
        db.GetCollection<DiJingXunBaoQi>().Insert(new DiJingXunBaoQi { Id = 2, XCangBaoDiDianStr = "" });
        Assert.Equal("", db.GetCollection<DiJingXunBaoQi>().FindById(2).XCangBaoDiDianStr);
    }
}
