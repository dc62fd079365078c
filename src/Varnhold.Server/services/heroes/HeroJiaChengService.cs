namespace Varnhold.Server;

/// <summary>
/// Timed bonuses on the save's heroes. A bonus lasts wall-clock minutes from its creation, also while the game is
/// closed; expired bonuses are deleted whenever a list is read.
/// </summary>
public partial class HeroJiaChengService : BaseClass<HeroJiaChengService>
{
    private HeroJiaChengService() { }

    /// <summary>Deletes the save's bonuses whose end lies before now.</summary>
    public void ClearExpired(long uId)
    {
        var now = GameClock.Now;
        var expired = LocalDB.Select<Hero.HJiaChengModel>().Where(x => x.UId == uId).ToList()
            .Where(b => HJiaChengRules.IsExpired(b, now)).Select(b => b.Id).ToList();
        foreach (long id in expired) LocalDB.DeleteById<Hero.HJiaChengModel>(id);
    }

    /// <summary>Whole minutes left of a bonus created at <paramref name="time_create"/> lasting <paramref name="totMinutes"/>, never below 0.</summary>
    public int JiSuanShengYuMinutes(DateTime time_create, int totMinutes)
    {
        if (totMinutes < 0) throw new ArgumentOutOfRangeException(nameof(totMinutes), HJiaChengRules.NegativeDuration);
        var left = time_create.AddMinutes(totMinutes) - GameClock.Now;
        return left.TotalMinutes <= 0 ? 0 : (int)Math.Floor(left.TotalMinutes);
    }

    public List<Hero.HJiaChengModel> GetJiaChengListAll(long uId)
    {
        ClearExpired(uId);
        return LocalDB.Select<Hero.HJiaChengModel>().Where(x => x.UId == uId).ToList();
    }

    public List<Hero.HJiaChengModel> GetJiaChengListByHId(long uId, long hId)
    {
        ClearExpired(uId);
        return LocalDB.Select<Hero.HJiaChengModel>().Where(x => x.UId == uId && x.HId == hId).ToList();
    }

    public List<Hero.HJiaChengModel> GetJiaChengListByHIdAsync(long uId, long hId) => GetJiaChengListByHId(uId, hId);

    /// <summary>The hero's first bonus of that name, of either type, or null.</summary>
    public Hero.HJiaChengModel GetJiaChengModelByTiaoJian(long uId, long hId, string jType, string jName) =>
        LocalDB.Select<Hero.HJiaChengModel>().Where(x => x.UId == uId && x.HId == hId && x.JName == jName).OrderBy(x => x.Id).First();

    /// <summary>
    /// Adds a bonus. A stored bonus of the same name stays (and the new one is dropped) while it is stronger and has
    /// more than half the new duration left; otherwise it is replaced.
    /// </summary>
    public string AddJiaChengModel(long uId, long hId, string jType, string jName, int jValue, string jImg_path, int totMinutes,
        string jiaChengXiaoGuo)
    {
        var b = new Hero.HJiaChengModel
        {
            UId = uId, HId = hId, JType = jType, JName = jName, JImg_path = jImg_path, JValue = jValue, JMinutes = totMinutes,
            JXiaoGuo = jiaChengXiaoGuo,
        };
        string bad = HJiaChengRules.CheckNew(b);
        if (bad != "") return bad;
        b.Id = MyTool.CreateNewId();
        b.JTime_create = GameClock.Now;
        return RunOrAnswer(() =>
        {
            var old = GetJiaChengModelByTiaoJian(uId, hId, jType, jName);
            if (old != null)
            {
                if (JiSuanShengYuMinutes(old.JTime_create, old.JMinutes) > totMinutes / 2 && old.JValue > jValue) return "";
                string del = DelJiaChengModelByTiaoJian(uId, hId, jType, jName);
                if (del != "") return del;
            }
            LocalDB.Insert(b);
            return "";
        });
    }

    public string DelJiaChengModelByTiaoJian(long uId, long hId, string jType, string jName) =>
        LocalDB.Delete<Hero.HJiaChengModel>().Where(x => x.UId == uId && x.HId == hId && x.JType == jType && x.JName == jName)
            .ExecuteAffrows() > 0 ? "" : "删除记录失败";

    public string DelJiaChengModelById(long uId, long Id) =>
        LocalDB.Delete<Hero.HJiaChengModel>().Where(x => x.UId == uId && x.Id == Id).ExecuteAffrows() > 0 ? "" : "删除记录失败";
}
