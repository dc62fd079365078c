using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// Every reminder the game was designed with reads as given, title, advice and urgency, in the order the list builds
/// them (<see cref="GivenReminderRows"/>), apart from the listed departures (<see cref="GivenServiceDepartures.Reminders"/>).
/// Two saves between them raise all sixteen: one whose team of two, all on the attack, stands unplaced without the
/// main character, the other a placed team that never attacks first.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenReminderRowsTests : AccountTestBase
{
    private static Hero.Hero_save Hero(long uId, string name, string xingWei, string zhuanYe = "采药", int dead = 0, int zhuJue = 0)
    {
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HName = name, HXingWei = xingWei, HZhuanYe = zhuanYe, HIsSiWang = dead,
            HIsZhuJue = zhuJue, HLevel = 10,
        };
        LocalDB.Insert(h);
        return h;
    }

    private static void Wear(long uId, Hero.Hero_save h, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var g = Bag.CreateGoodsObjByGNameBase("6格背包", 1, "", "", "");
            g.GPosition = h.Id;
            LocalDB.Insert(Bag.ToSave(uId, g));
        }
    }

    private static void Plan(long uId, bool placed, params Hero.Hero_save[] team) =>
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = uId, FOrder = 1,
            FRecordList = team.Select(h => new FangAnModel.FangAnRecord { FHId = h.Id, FRowNum = placed ? 10 : 0, FColNum = placed ? 3 : 0 }).ToList(),
        });

    /// <summary>The given advice with its kept departures written in; each given piece stands once in it.</summary>
    private static string Kept(string row, string given)
    {
        foreach (var x in GivenServiceDepartures.Reminders.Where(x => x.Row == row))
        {
            Assert.True(given.Split(x.Given).Length == 2, row + ": " + x.Given);
            given = given.Replace(x.Given, x.Kept, StringComparison.Ordinal);
        }
        return given;
    }

    [Fact]
    public void Every_given_reminder_reads_as_given_apart_from_the_kept_departures()
    {
        // U: a level-59 main character without passives left out of an unplaced team of two attackers, the first
        // bare, without a profession and fallen, the second in two pieces; nothing else set up, one overflow mail.
        AddZhuJue(U, level: 59);
        var bare = Hero(U, "甲", "主动", zhuanYe: null, dead: 1);
        var light = Hero(U, "乙", "主动");
        Wear(U, light, 2);
        Plan(U, false, bare, light);
        LocalDB.Insert(new YouJianModel { Id = MyTool.CreateNewId(), UId = U, YTitle = "掉落溢出", YGoodsList = new List<Goods>() });
        // Other: a placed team that never attacks first, one bag placed.
        var zhuJue = Hero(Other, "丙", "辅助", zhuJue: 1);
        Wear(Other, zhuJue, 4);
        Plan(Other, true, zhuJue);
        LocalDB.Insert(new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = Other, GPosition = 0, GName = "6格背包", GCount = 6 });

        var built = new[] { U, Other }.Select(u => Users.GetXinShouTiXingList(u)).ToList();
        var all = built.SelectMany(l => l).ToList();
        var check = new GivenCheck();
        foreach (var (name, content, urgency) in GivenReminderRows.Reminders)
        {
            var row = all.FirstOrDefault(t => t.TName == name);
            if (row == null) { check.Missing(name); continue; }
            string hero = name == "穿戴少量装备" ? "乙" : "甲";
            check.Field(name, "TContent", Kept(name, string.Format(content, hero)), row.TContent);
            check.Field(name, "TJinJiChengDu", urgency, row.TJinJiChengDu);
        }
        // In the given order: a hero's rows hero by hero in the team's order, then the rest.
        var given = GivenReminderRows.Reminders.Select(r => r.Name).ToList();
        var team = new[] { "甲", "乙", "丙" };
        (int, int) Place(User.XinShouTiXing t)
        {
            int i = given.IndexOf(t.TName);
            int hero = i < 4 ? Array.FindIndex(team, n => t.TContent.StartsWith("队伍中随从" + n, StringComparison.Ordinal)) : team.Length;
            return (hero, i);
        }
        foreach (var list in built)
            check.Field("reminders of a save", "order", list.OrderBy(Place).Select(t => t.TName), list.Select(t => t.TName));
        check.Done();
    }

    [Fact]
    public void Every_reminder_departure_names_a_given_reminder_and_keeps_another_text()
    {
        var names = GivenReminderRows.Reminders.Select(r => r.Name).ToHashSet();
        Assert.All(GivenServiceDepartures.Reminders, x =>
        {
            Assert.Contains(x.Row, names);
            Assert.NotEqual(x.Given, x.Kept);
            Assert.False(string.IsNullOrEmpty(x.Given));
        });
    }
}
