namespace Varnhold.Client;

/// <summary>
/// The client's level manager: asks the service side for the level of a region target, of a level name or of
/// the next recruit trial, builds the developer test level, lists the dungeons, prices a dungeon run and turns a
/// monster string into a spawn group. Keeps nothing of the levels it hands out.
/// </summary>
public sealed partial class GuanQiaManager : BaseClass<GuanQiaManager>
{
    private GuanQiaManager() { }

    public const string ParseFailed = Answers.ParseFailed;

    public void CreateGuanQiaByJuJiDian(Action<GuanQia> callback, long mubiaoId, int currLevel) =>
        Answers.Of<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByJuJiDian(mubiaoId, currLevel), g => callback?.Invoke(g), _ => callback?.Invoke(null));

    public void CreateGuanQiaByGName(Action<GuanQia, string> callback, string gName, int nanDuType, int doTiaoZhan, long Id_jindu) =>
        Answers.Of<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByGName(gName ?? "", nanDuType, doTiaoZhan, Id_jindu),
            g => callback?.Invoke(g, ""), err => callback?.Invoke(null, err), ParseFailed);

    public void CreateGuanQiaByXinShouShiLian(Action<GuanQia> callback) =>
        Answers.Of<GuanQia>(GuanQiaRoutes.CreateGuanQiaByXinShouShiLian(), g => callback?.Invoke(g), _ => callback?.Invoke(null));

    /// <summary>
    /// The developer test level; the fighters' make-ups come back from the hero route, are built into heroes and
    /// sorted into the two test lists by the enemy ids sent. The callback gets null when the route fails or its
    /// answer does not parse.
    /// </summary>
    public void CreateTestGuanQia(List<Hero.HTestModel> list_di, List<Hero.HTestModel> list_wo, Action<GuanQia> callback)
    {
        var g = new GuanQia
        {
            GId = MyTool.CreateNewId(),
            GType = "测试",
            GName = "测试关卡",
            GLevel = 60,
            GNanDu = 0,
            GQuYuName = UserManager.Instance.GetCurrQuYuName(),
            GRecordList = new List<GuanQia.GuanQiaRecordModel>(),
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
        };
        var enemyIds = new HashSet<long>((list_di ?? []).Where(m => m != null).Select(m => m.HId));
        var all = new List<Hero.HTestModel>();
        if (list_di != null) all.AddRange(list_di);
        if (list_wo != null) all.AddRange(list_wo);
        Answers.Of<List<Hero>>(HeroRoutes.CreateHeroListByTestData(all), heroes =>
        {
            var session = SessionState.Instance;
            session.list_test_hero_di = new List<Hero>();
            session.list_test_hero_wo = new List<Hero>();
            foreach (var h in heroes)
            {
                if (h == null) continue;
                bool enemy = enemyIds.Contains(h.Id);
                var hero = Heroes.HeroManager.Instance.CreateHeroObjByTestMakeUp(h, enemy);
                if (hero != null) (enemy ? session.list_test_hero_di : session.list_test_hero_wo).Add(hero);
            }
            callback?.Invoke(g);
        }, _ => callback?.Invoke(null));
    }

    /// <summary>Gold for a dungeon run: the strength part, plus level × (5 × difficulty − 5).</summary>
    public int JiSuanFuBenJinBiNeed(GuanQia gObj, int nanDu)
    {
        if (gObj == null) return 0;
        int strength = gObj.GQiangDu >= 1 ? 200 * gObj.GQiangDu + 500 : 0;
        return unchecked(strength + gObj.GLevel * (5 * nanDu - 5));
    }

    public int JiSuanGuanQiaJingLiNeed_fuben(int nandu, int qiangdu) => qiangdu >= 1 ? nandu + 2 : 2;

    public string GetFuBenNanDuShow(int nanDu) => nanDu switch
    {
        1 => "<color=#006000>普通</color>",
        2 => "<color=#000093>困难</color>",
        3 => "<color=#CE0000>地狱</color>",
        _ => "",
    };

    /// <summary>A new copy of a dungeon list: 0 all dungeons, 1 the small ones, any other value the raids.</summary>
    public List<string> GetFuBenNameListAll(int getType) => getType switch
    {
        0 => FuBenNameRows.All.ToList(),
        1 => FuBenNameRows.Small.ToList(),
        _ => FuBenNameRows.Raids.ToList(),
    };

    /// <summary>
    /// A spawn group from a monster string "template_name[_image]": the image key only when the string carries
    /// one. A string of fewer than two parts names the group by its template.
    /// </summary>
    public GuanQia.HeroFenBuModel CreateHeroFenBuModel_putong(string guaiWuStr, int hLevel, int hPinZhi, int hCount, float jiacheng, int guaiWuType)
    {
        var parts = (guaiWuStr ?? "").Split('_');
        return new GuanQia.HeroFenBuModel
        {
            HName_Base = parts[0],
            HName = parts.Length > 1 ? parts[1] : parts[0],
            HImg_no = parts.Length > 2 ? parts[2] : "",
            HPinZhi = hPinZhi,
            HCount = hCount,
            HLevel = hLevel,
            HJiaCheng = jiacheng,
            HSkillNameStr_BeiDong = "",
            HSkillNameStr_ZhuDong = "",
            HGuaiWuType = guaiWuType,
        };
    }
}
