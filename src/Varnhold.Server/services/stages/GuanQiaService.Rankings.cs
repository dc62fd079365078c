namespace Varnhold.Server;

public partial class GuanQiaService
{
    public const int PaiMingSize = 50;
    private const string NoName = "神秘玩家";

    /// <summary>A dungeon's ranking at a real difficulty: fewest fight seconds first, the earlier of equal times first; at most 50.</summary>
    public List<GuanQia.FuBenPaiMing> GetFuBenPaiMingListByFName(string fName, int nandu)
    {
        if (string.IsNullOrWhiteSpace(fName) || nandu is < 1 or > 3) return new List<GuanQia.FuBenPaiMing>();
        return Ranked(fName, nandu).Take(PaiMingSize).ToList();
    }

    /// <summary>Records a clear; the save's entry changes only when it is faster. Entries beyond the 50th are dropped.</summary>
    public string AddOrUpdatePaiMing(long uId, string fName, int nanDu, int totSeconds, int fireSeconds)
    {
        if (uId < 1 || string.IsNullOrWhiteSpace(fName) || nanDu is < 1 or > 3 || fireSeconds < 1 || totSeconds < 1) return "参数传递失败";
        return LocalDB.RunInTransaction(() =>
        {
            var zhuJue = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).OrderBy(x => x.Id).First();
            var name = zhuJue?.HName ?? NoName;
            var own = LocalDB.Select<GuanQia.FuBenPaiMing>().Where(x => x.FName == fName && x.NanDu == nanDu && x.FUId == uId).First();
            if (own == null)
            {
                LocalDB.Insert(new GuanQia.FuBenPaiMing
                {
                    Id = MyTool.CreateNewId(), FName = fName, NanDu = nanDu, FHeroName = name, FUId = uId,
                    FTotSeconds = totSeconds, FFireSeconds = fireSeconds, FTime = GameClock.Now,
                });
            }
            else if (own.FFireSeconds > fireSeconds)
            {
                own.FHeroName = name;
                own.FTotSeconds = totSeconds;
                own.FFireSeconds = fireSeconds;
                own.FTime = GameClock.Now;
                LocalDB.Update(own);
            }
            foreach (var extra in Ranked(fName, nanDu).Skip(PaiMingSize).Select(x => x.Id).ToList())
                LocalDB.Delete<GuanQia.FuBenPaiMing>().Where(x => x.Id == extra).ExecuteAffrows();
        });
    }

    /// <summary>The save's places at real difficulty 1, 2 and 3; 51 where it is not among the 50.</summary>
    public List<int> GetPaiMingListByUId(long uId, string fName)
    {
        var places = new List<int>(3);
        for (int d = 1; d <= 3; d++)
        {
            var own = LocalDB.Select<GuanQia.FuBenPaiMing>().Where(x => x.FName == fName && x.NanDu == d && x.FUId == uId).First();
            if (own == null)
            {
                places.Add(GuanQiaRules.NotRanked);
                continue;
            }
            int fire = own.FFireSeconds;
            var time = own.FTime;
            int ahead = LocalDB.Select<GuanQia.FuBenPaiMing>().Where(x => x.FName == fName && x.NanDu == d).ToList()
                .Count(x => x.FFireSeconds < fire || (x.FFireSeconds == fire && x.FTime < time));
            places.Add(ahead >= PaiMingSize ? GuanQiaRules.NotRanked : ahead + 1);
        }
        return places;
    }

    // LINQ's OrderBy is stable, so entries equal in both keys keep the store's order.
    private static IEnumerable<GuanQia.FuBenPaiMing> Ranked(string fName, int nandu) =>
        LocalDB.Select<GuanQia.FuBenPaiMing>().Where(x => x.FName == fName && x.NanDu == nandu).OrderBy(x => x.Id).ToList()
            .OrderBy(x => x.FFireSeconds).ThenBy(x => x.FTime);
}
