using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.Bench;

public static partial class ScaledSave
{
    /// <summary>
    /// The save grown as long play grows it, through the services: storage full to what play allows (the largest bag,
    /// the warehouse and the material store at their base room), the 15 held quests, and per scale 5 finished
    /// quests, 20 mails from the game and 10 captives (so 500, 2,000 and 1,000 at 100×).
    /// </summary>
    public const long LongPlay = 7003;

    private static void FillLongPlay(int scale, Random rng)
    {
        long uId = LongPlay;
        LocalDB.Insert(new User_Login { Id = uId, UTime_create = GameClock.Now });
        int bag = LargestBag();
        Grow(uId, bag: bag, warehouse: 50, materials: 100, heroes: 10 * scale + 10, mails: 0, logs: 1000, rng, mainCharacter: true);
        UserService.Instance.SetUserSet(uId, UserService.Key_ZhenYing, Faction);
        UserService.Instance.SetUserSet(uId, "当前所在区域", Region);
        // the followers past the first ten are captives, as the exploration leaves them
        var heroes = LocalDB.SelectOfSave<Hero.Hero_save>(uId).Where(h => h.HIsZhuJue == 0).Skip(9).ToList();
        foreach (var h in heroes)
        {
            h.HType = "俘虏";
            LocalDB.Update(h);
        }
        HoldQuests(uId);
        FinishQuests(uId, 5 * scale);
        for (int i = 0; i < 20 * scale; i++)
        {
            string r = YouJianModelService.Instance.AddYouJianByTiaoJian_sys("拍卖行", uId, "拍卖结算" + i, "你拍卖的物品已售出。", 10 + i % 90, null);
            if (r != "") throw new InvalidOperationException("邮件没有寄出：" + r);
        }
    }

    /// <summary>Marks catalogue quests of the save's faction finished, as handing them in does, those it holds aside.</summary>
    private static void FinishQuests(long uId, int count)
    {
        var works = WorkService.Instance;
        var done = WorkHeaderRows.Rows.Where(r => r.ZhenYing is "" or Faction)
            .Select(r => works.CreateWorkByName(r.Name, Faction))
            .Where(w => w != null && !works.CheckHasWorkByName(uId, w.WName))
            .Take(count).ToList();
        if (done.Count < count) throw new InvalidOperationException("目录中的任务不足：" + done.Count);
        foreach (var w in done)
        {
            string r = works.AddWorkHasDown(uId, w);
            if (r != "") throw new InvalidOperationException("完成标记失败：" + w.WName + " " + r);
        }
    }
}
