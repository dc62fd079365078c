namespace Varnhold.Server;

public partial class UserService
{
    public const int MaxLevel = 60;
    public const int ShengJiBeiLv = 5;
    public const int JingLiBase = 300;
    public const string KEJI_DESC_JINGLI_MAX = "精力上限提高&点";

    public int GetZhuJueHeroLevel(long uId) => Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId)?.HLevel ?? 0;

    public long GetZhuJueHeroId(long uId) => User_LoginStateManager.Instance.PeekByUId(uId)?.UHZhuJueId ?? 0;

    /// <summary>The main character's name from the live state of that save, else from storage; "" without one.</summary>
    public string GetZhuJueHeroName(long uId)
    {
        var state = User_LoginStateManager.Instance.PeekByUId(uId);
        if (state != null && !string.IsNullOrEmpty(state.UHZhuJueName)) return state.UHZhuJueName;
        var hero = LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HIsZhuJue == 1).First();
        return hero?.HName ?? "";
    }

    public long GetUserIdByZhuJueName(string zhuJueName)
    {
        if (string.IsNullOrEmpty(zhuJueName)) return 0;
        return LocalDB.Select<Hero.Hero_save>().Where(x => x.HIsZhuJue == 1 && x.HName == zhuJueName).First()?.UId ?? 0;
    }

    public string GetZhenYing(long uId) => User_LoginStateManager.Instance.PeekByUId(uId)?.UZhenYing ?? "";

    public bool CheckIsTestFu() => false;

    public int GetMaxLevel() => MaxLevel;

    public int GetShengJiBeiLv() => ShengJiBeiLv;

    /// <summary>300 plus the legion technologies that raise the energy cap (a negative sum counts as 0).</summary>
    public int GetJingLiValue_Max(long uId)
    {
        try
        {
            int t = JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, KEJI_DESC_JINGLI_MAX);
            return JingLiBase + Math.Max(0, t);
        }
        catch (Exception e)
        {
            // The cap still has its base; the fault is left in the log to be found.
            GameLog.Exception("[UserService] 读取精力上限的军团科技失败：" + e.Message, e);
            return JingLiBase;
        }
    }

    public int GetJingLiValue_Use(long uId, bool isUseHuanCun)
    {
        if (isUseHuanCun) return User_LoginStateManager.Instance.GetByUId(uId).currJingLiXiaoHao;
        return LocalDB.Select<User_Login>().Where(x => x.Id == uId).First()?.UJingLi ?? 0;
    }

    /// <summary>Energy is not consumed through this service; nothing is recorded.</summary>
    public string AddJingLiXiaoHao(long uId, int addVal) => "";

    /// <summary>The race's classes (the shared list; read-only for callers), or a new empty list.</summary>
    public IReadOnlyList<string> GetZhiYeListByHSort(string hSort) => RaceClassRules.ClassesOf(hSort);

    public IReadOnlyDictionary<string, Dictionary<string, string>> GetZhuJueImgDicList() => RaceClassRules.Portraits;
}
