using System.Text;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// A screen whose read meets a damaged page of the save file tells the player so, in its own place for what it could
/// not read and in the toast, never as an empty list or a 0: the refusal of the store reaches the screen that asked.
/// </summary>
[Collection(ClientDatabase.Name)]
public class DamagedPageScreenTests : IDisposable
{
    private const string Marker = "残页标记";
    private const long U = PanelFixture.U;
    private readonly PanelFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Breaks the type of every page of the save file that holds <paramref name="marker"/>, as a failing disk breaks
    /// it, with the store closed over the file; the store opens the damaged file at its next use.
    /// </summary>
    private static void DamagePagesHolding(string marker)
    {
        const int pageSize = 8192, pageTypeAt = 4;
        string path = LocalDB.DatabasePath;
        LocalDB.Close();
        var bytes = File.ReadAllBytes(path);
        var needle = Encoding.UTF8.GetBytes(marker);
        int damaged = 0;
        for (int page = pageSize; page + pageSize <= bytes.Length; page += pageSize)
            if (bytes.AsSpan(page, pageSize).IndexOf(needle) >= 0)
            {
                bytes[page + pageTypeAt] = 0xEE; // a page type the database knows not
                damaged++;
            }
        Assert.True(damaged > 0, "no page holds " + marker);
        File.WriteAllBytes(path, bytes);
        LocalDB.Init(path);
    }

    private static void Store<T>(T record) => LocalDB.RunInScope(() => LocalDB.Insert(record));

    // the timer the mercenary list counts its renewal on, for the region the save stands in
    private static string MercenaryTimer => "雇佣兵_" + UserManager.Instance.GetCurrQuYuName();

    // puts the marker into a record the screen reads, and gives the text the pages are damaged by
    private static string StoreMarked(string screen)
    {
        switch (screen)
        {
            case "captive plans":
                LocalDB.RunInScope(() =>
                {
                    var plan = LocalDB.Select<Hero_FuLu_FangAn>().Where(p => p.UId == U).ToList()[0];
                    plan.FName = Marker;
                    LocalDB.Update(plan);
                });
                return Marker;
            case "factions":
                Store(new ShiLi { Id = MyTool.CreateNewId(), UId = U, SName = "暴风城", SShengWang = 3100, SDesc = Marker });
                return Marker;
            case "treasure finders":
                Store(new DiJingXunBaoQi { Id = MyTool.CreateNewId(), UId = U, XName = Marker, XPinJie = 2, XBeiDong_str = "" });
                return Marker;
            case "reputation":
                Store(new ShiLi { Id = MyTool.CreateNewId(), UId = U, SName = Panel_DiJingXunBaoQiList.ShiLi, SShengWang = 6000, SDesc = Marker });
                return Marker;
            case "skill library":
                // the first skill the encyclopedia describes has a copy on the page the marker damages
                Store(new Skill.Skill_ZhuDong_Ku { Id = MyTool.CreateNewId(), UId = U, SName = CunDangManager.Instance.list_skillbase_zhudong[0].SName, SLevel = 1, SCount = 1 });
                Store(new Skill.Skill_ZhuDong_Ku { Id = MyTool.CreateNewId(), UId = U, SName = Marker, SLevel = 1, SCount = 1 });
                return Marker;
            case "pickup rules":
                Store(new User.ZhiDingShiQu { Id = MyTool.CreateNewId(), UId = U, ZType = Panel_GameSet.ZTypeWuPin, ZName = Marker, ZZhuangBeiStr = "", ZMinPinJie = 1 });
                return Marker;
            default:
                LocalDB.RunInScope(() => Assert.Equal("", Time_BiaoJiService.Instance.AddDaoJiShi(U, MercenaryTimer)));
                return MercenaryTimer;
        }
    }

    // opens the panel, lets its reads come back and gives what it shows where it read
    private string Shown<T>(Action<T> load, Func<T, string> read) where T : PanelBase, new()
    {
        var p = _f.Open<T>();
        load(p);
        _f.Frames();
        return read(p);
    }

    // opens the screen and gives what it shows in the place of what it read
    private string OpenAndRead(string screen) => screen switch
    {
        "captive plans" => Shown<Panel_HeroList_fuluSet>(p => p.LoadFuLuSet(), p =>
        {
            Assert.Empty(p.OrderButtons);
            return p.RefusedText;
        }),
        "factions" => Shown<Panel_ShiLi>(p => p.LoadShiLi(), p =>
        {
            Assert.Empty(p.Rows);
            return p.EmptyText;
        }),
        "treasure finders" => Shown<Panel_DiJingXunBaoQiList>(p => p.LoadDiJingXunBaoQi(null), p => p.EmptyText),
        "reputation" => Shown<Panel_DiJingXunBaoQiList>(p => p.LoadDiJingXunBaoQi(null), p => p.MoneyText),
        "skill library" => Shown<Panel_Skill_ZiLiao>(p => p.LoadSkillZiLiao(Panel_Skill_ZiLiao.ZhuDong), p => p.ShownText),
        "pickup rules" => Shown<Panel_GameSet>(p => p.ReadZhiDingShiQuList(1), p => p.RulesRefusedText),
        _ => Shown<Panel_HeroList_GuYongBing>(p => p.LoadShuaXinTimeShow(), p => p.ShuaXinText),
    };

    [Theory]
    [InlineData("captive plans", StoreErrors.DamagedFileMessage)]
    [InlineData("factions", StoreErrors.DamagedFileMessage)]
    [InlineData("treasure finders", StoreErrors.DamagedFileMessage)]
    [InlineData("reputation", Panel_DiJingXunBaoQiList.PriceUnread)]
    [InlineData("skill library", StoreErrors.DamagedFileMessage)]
    [InlineData("pickup rules", StoreErrors.DamagedFileMessage)]
    [InlineData("mercenary countdown", BaseBehaviour.UnreadValue)]
    public void A_screen_whose_read_meets_a_damaged_page_tells_the_damaged_file_in_its_place(string screen, string shown)
    {
        DamagePagesHolding(StoreMarked(screen));

        Assert.Contains(shown, RichText.PlainText(OpenAndRead(screen) ?? ""));
        Assert.Equal(StoreErrors.DamagedFileMessage, _f.Toast);
    }

    // the screens whose service reads no stored record, refused by a stand-in as a damaged file refuses: what each shows
    private string OpenRefused(string screen) => screen switch
    {
        "recipes to learn" => Shown<Panel_PeiFangXueXi>(p => p.LoadPeiFangXueXi(), p => p.RecipesEmptyText),
        "recipes to craft" => Shown<Panel_GoodsZhiZao>(p => p.LoadZhiZaoByType(Panel_GoodsZhiZao.TitleEquipment), p => p.RecipesEmptyText),
        "enchantments" => Shown<Panel_Goods_FuMo>(p => p.LoadGoodsFuMo(), p => p.RecipesEmptyText),
        // a reward the client's catalogue cannot make is asked of the service, which refuses
        "quest rewards" => Shown<Panel_WorkMsg>(p => p.LoadWorkMsg(new Work
        {
            Id = 1, WName = "霜之哀伤", WDesc = "取回那把剑。", WJiangLiObj = new Work.WorkJiangLi { JGoodsStr = "神器·霜之哀伤_1" },
        }, null, _ => { }), p => p.ShownText),
        // the reminders found on the client stay listed; the service's own are told as unread
        _ => Shown<Panel_XinShouTiShi>(p => p.LoadXinShouTiXing(), p =>
        {
            _f.Press(p.EvaluateButton);
            Assert.NotEmpty(CunDangManager.Instance.list_xinshoutixing);
            return _f.Toast;
        }),
    };

    [Theory]
    [InlineData("recipes to learn")]
    [InlineData("recipes to craft")]
    [InlineData("enchantments")]
    [InlineData("quest rewards")]
    [InlineData("beginner reminders")]
    public void A_screen_whose_read_is_refused_tells_the_refusal_in_its_place(string screen)
    {
        using (LocalServer.Override(typeof(Refusing.GoodsController)))
        using (LocalServer.Override(typeof(Refusing.UserController)))
            Assert.Contains(StoreErrors.DamagedFileMessage, RichText.PlainText(OpenRefused(screen) ?? ""));
        Assert.Equal(StoreErrors.DamagedFileMessage, _f.Toast);
    }
}
