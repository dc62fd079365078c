/*
 * Checks the bundle that Outcome.ReadChuShiData builds when a save is entered, both as an object
 * and as the text answered by the route User/ReadChuShiData. EnterText asks the route for that
 * text, and two helpers make a text to compare it with: WrittenAfresh serializes a parsed bundle
 * again, while ReadAfresh gathers the lists from the store and the services. Entering also writes
 * to the save, adding missing rows and dropping stale ones, so the tests enter first and call
 * ReadAfresh afterwards. Whole strings are compared, which makes the order of rows count as much
 * as their values.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class StartUpBundleTests : WorldTestBase
{
    /// <summary>
    /// Holds for an empty save as well as a full one: the save's own lists need only exist, while
    /// the hero and goods catalogues must have entries and the areas must include both kinds of
    /// QHasXiYou.
    /// </summary>
    private static void AssertFilled(DataGroup dg)
    {
        Assert.NotNull(dg);
        Assert.Equal("正式服", dg.msg);
        foreach (var member in new object[]
                 {
                     dg.currJunTuanObj, dg.list_heroBase, dg.list_skillbase_zhudong, dg.list_skillbase_beidong, dg.list_mapbase, dg.list_quyubase,
                     dg.list_goodsbase, dg.list_userset, dg.list_huobi, dg.list_zhuanyeitem, dg.list_herosave, dg.list_herofulu, dg.list_fangan,
                     dg.list_goods_count, dg.list_goods_baoguo, dg.list_goods_cangku, dg.list_goods_cailiao, dg.list_goods_other, dg.list_userother,
                     dg.list_juntuankeji, dg.list_yuyan, dg.list_jiacheng, dg.list_dijingchuansong, dg.list_SkillBeiDongKu, dg.list_zhuanjingskillku,
                     dg.list_zhuanjingskilluse,
                 })
            Assert.NotNull(member);
        // These members are expected to stay unset in this answer, so filling them would change
        // the text sent on entering.
        Assert.Null(dg.list_work);
        Assert.Null(dg.List_goodsmove);
        Assert.Equal((0, 0), (dg.val_int1, dg.val_int2));
        Assert.NotEmpty(dg.list_heroBase);
        Assert.NotEmpty(dg.list_goodsbase);
        Assert.Contains(dg.list_quyubase, q => q.QHasXiYou == 1);
        Assert.Contains(dg.list_quyubase, q => q.QHasXiYou == 0);
    }

    [Fact]
    public void A_brand_new_save_without_a_character_gets_a_whole_bundle()
    {
        var dg = Outcome.ReadChuShiData(U);
        AssertFilled(dg);
        Assert.Empty(dg.list_herosave);
        Assert.Empty(dg.list_herofulu);
        Assert.Empty(dg.list_juntuankeji);
        Assert.Equal(("默认军团", 1), (dg.currJunTuanObj.JName, dg.currJunTuanObj.JLevel));
        // The presets are made by the read itself, as nothing in this test inserts them; the same
        // goes for the three storage rows and the default legion.
        Assert.Equal(5, LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == U).Count());
        Assert.Equal(3, dg.list_goods_count.Count);
    }

    [Fact]
    public void A_full_save_lists_every_record_in_its_member()
    {
        FullSave.Fill(U);
        var dg = Outcome.ReadChuShiData(U);
        AssertFilled(dg);
        Assert.Equal(FullSave.Heroes, dg.list_herosave.Count);
        Assert.Equal(FullSave.Captives, dg.list_herofulu.Count);
        Assert.Equal(FullSave.Worn, dg.list_goods_other.Count);
        // The four goods lists divide the items between them, so an item listed twice or left out
        // would break the sum.
        Assert.Equal(FullSave.Items, dg.list_goods_baoguo.Count + dg.list_goods_cangku.Count + dg.list_goods_cailiao.Count + dg.list_goods_other.Count);
        Assert.Equal(("精力上限提高&点", 25), (dg.list_juntuankeji.Single().Value_string1, dg.list_juntuankeji.Single().Value_int));
        // Single also fails if the save has two gold rows.
        Assert.Equal(123456, dg.list_huobi.Single(h => h.HuoBiName == "金币").HuoBiValue);
        Assert.Equal("主角", State(U).UHZhuJueName);
        // The other save was not filled, so a hero here would mean that records leak from one save
        // to another.
        Assert.Empty(Outcome.ReadChuShiData(Other).list_herosave);
    }

    [Fact]
    public void A_save_right_after_character_creation_gets_its_character_and_items()
    {
        // Taken from the game's own portrait list for this race and class, where one string holds
        // several names parted by commas.
        string portrait = Users.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        // DataList1 is read by position, so the order of these six entries matters.
        var created = Outcome.CreateChuShiJueSe(U, new HttpModel { DataList1 = new() { "", "人类战士", "战士", "凯尔", "联盟", portrait } }, out string msg);
        Assert.Equal("", msg);
        Assert.NotNull(created);
        var dg = Outcome.ReadChuShiData(U);
        AssertFilled(dg);
        Assert.Contains(dg.list_herosave, h => h.HIsZhuJue == 1 && h.HName == "凯尔");
        Assert.Equal("联盟", State(U).UZhenYing);
        Assert.NotEmpty(dg.list_fangan);
    }

    /// <summary>
    /// Gives the route's answer as one string, failing with the route's own message if it was
    /// refused. The call runs inside a store scope, and the answer is carried out through the
    /// captured variable.
    /// </summary>
    private static string EnterText()
    {
        RouteTable.RegisterAll();
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/ReadChuShiData", new HttpModel { UId = U }));
        Assert.True(r.IsSuccess, r.Message);
        return r.Data;
    }

    // the bundle's records written through a plain string writer, the catalogues as copies never frozen
    private static string WrittenAfresh(DataGroup dg)
    {
        // The six catalogue members of the passed bundle are replaced in place, so the caller's
        // object is changed too.
        dg.list_heroBase = new(dg.list_heroBase);
        dg.list_skillbase_zhudong = new(dg.list_skillbase_zhudong);
        dg.list_skillbase_beidong = new(dg.list_skillbase_beidong);
        dg.list_mapbase = new(dg.list_mapbase);
        dg.list_quyubase = new(dg.list_quyubase);
        dg.list_goodsbase = new(dg.list_goodsbase);
        return Newtonsoft.Json.JsonConvert.SerializeObject(dg, MyTool.JsonSettings);
    }

    [Fact]
    public void The_answer_is_the_text_its_records_write_afresh_on_every_entering_and_follows_the_save()
    {
        FullSave.Fill(U);
        string first = EnterText();
        // Parsing the answer and writing it again must give the same characters, so neither a lost
        // member nor a differently formatted value can pass.
        Assert.Equal(WrittenAfresh(MyTool.FromJSON<DataGroup>(first)), first);
        Assert.Equal(first, EnterText());

        // Changes the gold in the store without telling the bundle, so an answer put together from
        // stale kept text would still show the old amount.
        var gold = LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == U && x.HuoBiName == "金币").First();
        gold.HuoBiValue = 654321;
        LocalDB.Update(gold);
        string after = EnterText();
        var dg = MyTool.FromJSON<DataGroup>(after);
        Assert.Equal(654321, dg.list_huobi.Single(h => h.HuoBiName == "金币").HuoBiValue);
        Assert.Equal(WrittenAfresh(dg), after);
    }

    [Fact]
    public void The_answer_is_kept_in_pieces_that_entering_reads_in_place_as_the_answers_text()
    {
        FullSave.Fill(U);
        RouteTable.RegisterAll();
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/ReadChuShiData", new HttpModel { UId = U }));
        Assert.NotNull(r.DataText);
        // The pieces have to be read before Data is, because DataText is null once Data has given
        // the joined text.
        string text = r.DataText.OpenReader().ReadToEnd();
        Assert.Equal(text, r.Data);
        Assert.Null(r.DataText);
        Assert.Contains("\"Data\":", MyTool.ToJSON(r));
        Assert.DoesNotContain("DataText", MyTool.ToJSON(r));

        Assert.True(NetWorkService.Run("User/ReadChuShiData", new HttpModel { UId = U }, out DataGroup dg, out string refusal), refusal);
        Assert.Null(refusal);
        Assert.Equal(text, WrittenAfresh(dg));
        // A request without a save id is refused: the call returns false, hands out no bundle and
        // explains itself in the refusal text.
        Assert.False(NetWorkService.Run("User/ReadChuShiData", new HttpModel(), out DataGroup none, out refusal));
        Assert.Null(none);
        Assert.False(string.IsNullOrEmpty(refusal));
    }

    // every member written by the serializer's own contracts: no converter of a member (the kept catalogue texts, the
    // item lists written member by member) takes part
    private sealed class PlainMembers : Newtonsoft.Json.Serialization.DefaultContractResolver
    {
        protected override Newtonsoft.Json.Serialization.JsonProperty CreateProperty(System.Reflection.MemberInfo member, Newtonsoft.Json.MemberSerialization memberSerialization)
        {
            var p = base.CreateProperty(member, memberSerialization);
            // Clears just the converter set on the member; one belonging to the value's type or to
            // the serializer settings would still apply.
            p.Converter = null;
            return p;
        }
    }

    /// <summary>
    /// The bundle's text as each of its lists reads afresh from the store, each written by the serializer's own
    /// contracts: for a save that the bundle has just entered (nothing left to make, settle or trim in it).
    /// </summary>
    private static string ReadAfresh(long uId)
    {
        // Just the six catalogues are taken from this bundle. The save's own lists are read
        // separately below, so that they can disagree with the answer if its kept copies are out
        // of date.
        var catalogues = Outcome.ReadChuShiData(uId);
        // The legion is needed first, as its level decides below which technologies are summed.
        var dg = new DataGroup { currJunTuanObj = JunTuanService.Instance.GetJunTanObjByUId(uId, true) };
        var heroes = LocalDB.SelectOfSave<Hero.Hero_save>(uId);
        dg.list_heroBase = catalogues.list_heroBase;
        dg.list_skillbase_zhudong = catalogues.list_skillbase_zhudong;
        dg.list_skillbase_beidong = catalogues.list_skillbase_beidong;
        dg.list_mapbase = catalogues.list_mapbase;
        dg.list_quyubase = catalogues.list_quyubase;
        dg.list_goodsbase = catalogues.list_goodsbase;
        dg.list_goods_count = Bag.GetGoods_Save_CountListByUId(uId, true);
        dg.list_userother = Users.GetUserOtherListByTypeAsync(uId, "全部");
        // Followers go to one list and heroes of any other type to the captives, so no hero is
        // dropped between the two.
        dg.list_herosave = heroes.Where(h => h.HType == "随从").ToList();
        dg.list_herofulu = heroes.Where(h => h.HType != "随从").ToList();
        (dg.list_goods_baoguo, dg.list_goods_cangku, dg.list_goods_cailiao, dg.list_goods_other) = Bag.GetGoodsListByFenJian(uId);
        dg.list_userset = LocalDB.SelectOfSave<User.UserSet>(uId);
        dg.list_huobi = Users.GetHuoBiListAllAsync(uId);
        // Rows follow the order of the catalogue and not that of the store. A name missing from
        // the catalogue has index -1 and would sort to the front.
        dg.list_zhuanyeitem = ZhuanYeItemService.Instance.GetZhuanYeItemListByUIdAsync(uId).OrderBy(z => ZhuanYeItemService.Catalogue.ToList().IndexOf(z.ZName)).ToList();
        dg.list_fangan = FangAnModelService.Instance.GetFangAnModelListAsync(uId);
        dg.list_yuyan = YuYanService.Instance.GetYuYanListByUIdAsync(uId);
        dg.list_jiacheng = HeroJiaChengService.Instance.GetJiaChengListAll(uId);
        dg.list_dijingchuansong = Users.GetDiJingChuanSongListByUId(uId);
        dg.list_SkillBeiDongKu = SkillService.Instance.GetSkill_BeiDong_KuListByUIdAsync(uId, "");
        dg.list_zhuanjingskillku = SkillService.Instance.GetSkill_ZhuanJing_KuByUIdAsync(uId, "");
        dg.list_zhuanjingskilluse = LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == uId).OrderBy(x => x.STime_CaoZuo).ToList();
        dg.list_herobianshencard = HeroBianShenCardService.Instance.GetHeroBianShenCardListByUId(uId);
        // the completed technologies up to the legion's level, summed by description in the order first met
        var sums = new List<ComModel>();
        // Technologies with the same description become one entry: 25 points already summed and
        // another 7 for the same text give a single entry of 32. A technology above the legion's
        // level is passed over even when it is completed.
        foreach (var k in LocalDB.SelectOfSave<JunTuanKeJi>(uId).Where(k => k.KState == 2 && k.KJunTuanLevel_min <= dg.currJunTuanObj.JLevel))
        {
            var sum = sums.Find(c => c.Value_string1 == k.KDesc);
            if (sum == null) sums.Add(new ComModel { Value_string1 = k.KDesc, Value_int = k.KValue });
            else sum.Value_int += k.KValue;
        }
        dg.list_juntuankeji = sums;
        dg.msg = "正式服";
        // The settings are copied before the resolver is set, so the shared MyTool.JsonSettings
        // keeps its own.
        var settings = new Newtonsoft.Json.JsonSerializerSettings(MyTool.JsonSettings) { ContractResolver = new PlainMembers() };
        return Newtonsoft.Json.JsonConvert.SerializeObject(dg, settings);
    }

    /// <summary>
    /// Stores a level 20 follower who knows exactly the given active skills, each at level 1.
    /// </summary>
    private static Hero.Hero_save Hunter(long uId, params string[] actives)
    {
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "猎人", HName = "猎手", HName_base = "人类猎人", HLevel = 20,
            HSkillList_zhudong = actives.Select(a => new Skill.Skill_SaveModel { SId = MyTool.CreateNewId(), SSort = "主动", SName = a, SLevel = 1 }).ToList(),
        };
        LocalDB.Insert(h);
        return h;
    }

    [Fact]
    public void The_answer_is_what_each_list_reads_afresh_of_a_grown_save_first_again_and_after_it_changes()
    {
        FullSave.Fill(U);
        // work left for the bundle: a setting missing and one the catalogue no longer has, a storage row missing, research
        // due, a specialisation whose host skill its hero lost, captives past the cap, presets missing
        var settings = LocalDB.SelectOfSave<User.UserSet>(U);
        LocalDB.DeleteById<User.UserSet>(settings.Single(r => r.UKey == User_LoginStateManager.Key_MinLevel).Id);
        LocalDB.Insert(new User.UserSet { Id = MyTool.CreateNewId(), UId = U, UKey = "旧设置", UValue = "1" });
        LocalDB.DeleteById<Goods.GoodsKongJian>(Bag.GetGoods_Save_CountListByUId(U, false).Single(r => r.GPosition == 2).Id);
        LocalDB.Insert(new JunTuanKeJi.JunTuanKeJiPaiCheng { Id = MyTool.CreateNewId(), UId = U, PKeJiName_str = "丙", PTime_begin = GameClock.Now.AddMinutes(-90) });
        // Completed, but it asks for legion level 5, so its 7 points must stay out of the sum
        // until the legion is raised further down.
        LocalDB.Insert(new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = U, KSort = "综合", KName = "丁", KDesc = "精力上限提高&点", KValue = 7, KState = 2, KJunTuanLevel_min = 5 });
        var hunter = Hunter(U, "冷箭");
        // The hunter knows 冷箭, so this specialisation keeps its host skill. The next one belongs
        // to 包扎, which he does not know, and should be gone after entering.
        LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = hunter.Id, SName = "冷箭·狙杀", SLevel_curr = 1, STime_CaoZuo = T0 });
        LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = hunter.Id, SName = "包扎·急救", SLevel_curr = 1, STime_CaoZuo = T0.AddMinutes(1) });
        // Eight more captives on top of those FullSave made push the save past the limit, and
        // entering must trim them to 10.
        LocalDB.InsertBulk(Enumerable.Range(0, 8).Select(i => new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = U, HType = "俘虏", HSort = "野兽", HZhiYe = "战士", HName = "新俘虏" + i, HName_base = "鹿", HLevel = 5 }).ToList());
        LocalDB.DeleteMany<Hero_FuLu_FangAn>(x => x.UId == U);

        string first = EnterText();
        // ReadAfresh runs after the answer was made, so it sees the save already repaired; the
        // other way round it would do the repairs itself.
        Assert.Equal(ReadAfresh(U), first);
        var dg = MyTool.FromJSON<DataGroup>(first);
        Assert.Contains(dg.list_userset, r => r.UKey == User_LoginStateManager.Key_MinLevel);
        Assert.DoesNotContain(dg.list_userset, r => r.UKey == "旧设置");
        Assert.Equal(3, dg.list_goods_count.Count);
        Assert.Equal(("精力上限提高&点", 25, "采集获得的资源有&%概率增加1个", 5),
            (dg.list_juntuankeji[0].Value_string1, dg.list_juntuankeji[0].Value_int, dg.list_juntuankeji[1].Value_string1, dg.list_juntuankeji[1].Value_int));
        Assert.Equal("冷箭·狙杀", dg.list_zhuanjingskilluse.Single().SName);
        Assert.Equal(10, dg.list_herofulu.Count);
        Assert.Equal(5, LocalDB.SelectOfSave<Hero_FuLu_FangAn>(U).Count);
        // Entering also refreshes the state in memory; the value 1 comes from the setting that was
        // deleted above and made again.
        Assert.Equal(("主角", 1), (State(U).UHZhuJueName, State(U).min_level_getgoods));

        // entering again finds the kept reads as the first left them
        Assert.Equal(first, EnterText());

        // and follows what changed since: the legion raised alone (its level allows more technologies, one of them done)
        int techRows = LocalDB.SelectOfSave<JunTuanKeJi>(U).Count;
        var legion = LocalDB.Select<JunTuan>().Where(x => x.UId == U).First();
        legion.JLevel = 5;
        LocalDB.Update(legion);
        string raised = EnterText();
        Assert.Equal(ReadAfresh(U), raised);
        // The 25 points from before plus the 7 of the technology that waited for level 5.
        Assert.Equal(32, MyTool.FromJSON<DataGroup>(raised).list_juntuankeji.Single(c => c.Value_string1 == "精力上限提高&点").Value_int);
        Assert.True(LocalDB.SelectOfSave<JunTuanKeJi>(U).Count > techRows);

        // then a technology completed, a setting written, the main character renamed
        var row = LocalDB.SelectOfSave<JunTuanKeJi>(U).First(k => k.KState == 0 && k.KSort == "综合" && k.KDesc != "精力上限提高&点");
        row.KState = 2;
        LocalDB.Update(row);
        // An empty string is the answer for a setting that was accepted.
        Assert.Equal("", Users.SetUserSet(U, User_LoginStateManager.Key_MinLevel, "30"));
        var zhuJue = LocalDB.SelectOfSave<Hero.Hero_save>(U).Single(h => h.HIsZhuJue == 1);
        zhuJue.HName = "新主角";
        // The hero is renamed in the store alone, so the new name can reach the state and the text
        // only by way of the next entering.
        LocalDB.Update(zhuJue);

        string after = EnterText();
        Assert.Equal(ReadAfresh(U), after);
        dg = MyTool.FromJSON<DataGroup>(after);
        Assert.Contains(dg.list_juntuankeji, c => c.Value_string1 == row.KDesc);
        Assert.Equal("30", dg.list_userset.Single(r => r.UKey == User_LoginStateManager.Key_MinLevel).UValue);
        Assert.Equal(("新主角", 30), (State(U).UHZhuJueName, State(U).min_level_getgoods));
        Assert.Equal(after, EnterText());
    }

    [Fact]
    public void The_settings_are_handed_out_as_copies_of_what_is_kept()
    {
        var rows = Users.GetUserSetListAll(U);
        string value = rows[0].UValue;
        // Both the row and the list are altered, so handing out the kept rows, or the kept list
        // itself, would show in the second read.
        rows[0].UValue = "改过";
        rows.RemoveAt(1);
        var again = Users.GetUserSetListAll(U);
        Assert.Equal(value, again[0].UValue);
        // One row was removed from the first list, so its present count plus one is the number
        // first handed out.
        Assert.Equal(rows.Count + 1, again.Count);
    }

    /// <summary>
    /// Id 0 stands for no save, and the answer is null instead of an empty bundle.
    /// </summary>
    [Fact]
    public void An_invalid_save_id_gets_nothing() => Assert.Null(Outcome.ReadChuShiData(0));
}
