/*
 * Turns a stored camp into a fightable stage. CreateGuanQiaByJuJiDian sorts the camp's monster
 * text into ordinary and rare entries, fills the layers through CampGroup, then lets
 * AddRareMonsters add to the last layer and AddExtraMutations raise the number of mutated groups.
 * After that the camp is deleted, the energy is charged, and the login state receives the camp,
 * the captive plans and the new stage.
 */
namespace Varnhold.Server;

public partial class GuanQiaService
{
    private const string RareCdDesc = "野外稀有怪的刷新CD减少&%";

    /// <summary>
    /// Turns one of the save's stored monster camps into a stage of up to four layers, consumes the camp and makes the
    /// stage the save's current one.
    /// </summary>
    public (GuanQia, string) CreateGuanQiaByJuJiDian(long uId, long mId, int currLevel)
    {
        // Only the save's own camp can be attacked.
        var mObj = StageNeighbours.MuBiaoOf(uId, mId);
        if (mObj == null) return (null, "找不到目标对象");
        if (FallenTeamRefusal(uId) is { Length: > 0 } fallen) return (null, fallen);
        int n = mObj.MNanDu, L = currLevel;

        int layers = MapRules.CampStages(n);
        var (low, high) = MapRules.CampLayerGroups(n);
        // Each layer rolls its own size, so the layers of one camp can differ.
        var sizes = new int[layers];
        for (int i = 0; i < layers; i++) sizes[i] = MyTool.RollDianOne(low, high);

        // The stage takes over the camp's id, and DoJiXuShenRu later checks the given gId against
        // it. The description stands before the name below difficulty 4 and after it from 4 up.
        var g = new GuanQia
        {
            GId = mObj.Id,
            GType = mObj.MType,
            GName = n < 4 ? mObj.MDesc + mObj.MName : mObj.MName + mObj.MDesc,
            GLevel = L,
            GNanDu = n,
            GQuYuName = mObj.MQuYuName,
            GRecordList = new List<GuanQia.GuanQiaRecordModel>(),
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
        };

        // "_!" marks a rare monster: "A_B,C_!D" puts "A_B" into ordinary and "C_!D" into rare.
        var ordinary = new List<string>();
        var rare = new List<string>();
        foreach (var entry in (mObj.MGuaiDuiStr ?? "").Split(','))
        {
            if (entry.Length == 0 || !entry.Contains('_')) continue;
            // An entry with "|" is expanded first and rarity is tested on each result, so one
            // entry can feed both lists.
            var expanded = entry.Contains('|') ? JieXiGuaiDuiStr(entry) : [entry];
            foreach (var one in expanded) (one.Contains("_!") ? rare : ordinary).Add(one);
        }

        for (int k = 0; k < layers; k++)
        {
            var layer = new GuanQia.GuanQiaRecordModel { ROrder = k + 1, RGuaiWuFenBuList = new List<GuanQia.HeroFenBuModel>() };
            g.GRecordList.Add(layer);
            // Entries are drawn with repeats. Without ordinary entries the layer stays empty, and
            // a draw CampGroup cannot build leaves it one group short.
            for (int j = 0; j < sizes[k] && ordinary.Count > 0; j++)
            {
                var group = CampGroup(MyTool.RollOneFromList(ordinary), n, L, mObj.MIsFromHaoJiao == 1);
                if (group != null) layer.RGuaiWuFenBuList.Add(group);
            }
        }

        if (rare.Count > 0 && n >= 5) AddRareMonsters(uId, g.GRecordList[^1], rare, mObj, n, L);
        // Runs after the rare monsters are added, because their mutations count towards the wanted
        // number.
        if (L >= 11 && n >= 7) AddExtraMutations(g, n);

        StageNeighbours.DelMuBiao(uId, mObj.Id);
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        var energy = UserService.Instance.AddJingLiXiaoHao(uId, JiSuanGuanQiaJingLiNeed(g));
        if (energy != "") return (null, energy);

        // Set only once the energy has been accepted, so a refused charge leaves these fields and
        // the current stage as they were.
        state.jujidian_mubiao = mObj;
        state.list_fulufangan = CaptivePlansForFight(uId);
        StartStage(uId, g);
        return (g, "");
    }

    /// <summary>
    /// Reads "template_name" with an optional third part for the image, falling back to the
    /// template's face. Gives null when the name part is missing or no template can be made.
    /// </summary>
    private GuanQia.HeroFenBuModel CampGroup(string str, int n, int L, bool fromHorn)
    {
        var p = str.Split('_');
        if (p.Length < 2) return null;
        var template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(p[0]);
        if (template == null) return null;
        int bianYi = L >= 11 ? GetBianYiLevelByNanDu(n, 6) : 0;
        string way = bianYi > 0 ? GetSuiJiBianYiWay() : "";
        int f = GetPinZhiByNanDu(n);
        // Up to level 9 a quality of 3 or more is cut to 2: a rolled 4 becomes 2 at level 9 but
        // stays 4 at level 10.
        int pinZhi = f >= 3 && L <= 9 ? 2 : f;
        // Mutation needs level 11, so this bonus and the cut above never apply to the same group.
        if (bianYi > 0 && pinZhi <= 2 && fromHorn) pinZhi++;
        return new GuanQia.HeroFenBuModel
        {
            HName_Base = p[0],
            HName = p[1],
            HPinZhi = pinZhi,
            HCount = 1,
            HLevel = GetSuiJiLevelByCurrLevel(L),
            HLevel_bianyi = bianYi,
            HWay_bianyi = way,
            HJiaCheng = n,
            HGuaiWuType = 0,
            HSkillNameStr_BeiDong = "",
            HSkillNameStr_ZhuDong = "",
            HImg_no = p.Length >= 3 && p[2].Length > 0 ? p[2] : template.HImg_face,
        };
    }

    private void AddRareMonsters(long uId, GuanQia.GuanQiaRecordModel last, List<string> rare, Map.QuYuMuBiao mObj, int n, int L)
    {
        // Share taken off the respawn wait: 0.4 plus the save's bonus in percent, at most 0.8. A
        // template of 60 minutes with a bonus of 10 gives 0.5, so 30 minutes, halved below to 15.
        float l = Math.Min(0.4f + JunTuanKeJiService.Instance.GetJunTuanKeJiValueByDesc(uId, RareCdDesc) / 100f, 0.8f);
        // Chance in percent: 50 at difficulty 5, 70 at difficulty 9.
        int c = 5 * n + 25;
        foreach (var str in rare)
        {
            if (string.IsNullOrEmpty(str) || !str.Contains('_')) continue;
            var p = str.Split('_');
            var name = p[1].TrimStart('!');
            var img = p.Length >= 3 ? p[2] : "";
            var template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(p[0]);
            if (template == null) continue;
            // Rolled before the timer is touched, so a failed roll does not start a new wait.
            if (MyTool.RollDianOne(1, 100) > c) continue;
            int t = template.HShuaXinMinutes > 0 ? template.HShuaXinMinutes : 5;
            if (l > 0) t = (int)((1 - l) * t);
            t = Math.Max(1, (int)(t * 0.5f));
            // The key holds monster, camp name and area, so the same monster waits separately in
            // each of them.
            var timer = "稀有怪刷新_" + name + "_" + mObj.MName + "_" + mObj.MQuYuName;
            if (Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, timer) < t) continue;
            Time_BiaoJiService.Instance.AddDaoJiShi(uId, timer);
            template = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(p[0]);
            if (template == null) continue;
            int bianYi = GetBianYiLevelByNanDu(n, 11);
            int level = L + 1;
            // Levels 61 to 63 fall back to 60: a current level of 60 gives 60, while 63 gives 64
            // and is kept.
            if (level is >= 61 and <= 63) level = 60;
            last.RGuaiWuFenBuList.Add(new GuanQia.HeroFenBuModel
            {
                HName_Base = p[0],
                HName = name,
                HPinZhi = 4,
                HCount = 1,
                HLevel = level,
                HLevel_bianyi = bianYi,
                HWay_bianyi = bianYi > 0 ? GetSuiJiBianYiWay() : "",
                HJiaCheng = n + 2,
                HGuaiWuType = 3,
                HSkillNameStr_BeiDong = "",
                HSkillNameStr_ZhuDong = "",
                HImg_no = img.Length > 0 ? img : template.HImg_face,
            });
        }
    }

    private void AddExtraMutations(GuanQia g, int n)
    {
        var groups = g.GRecordList.SelectMany(r => r.RGuaiWuFenBuList).ToList();
        // Integer division: difficulties 7 and 8 want one mutated group, 9 wants two. Groups
        // already mutated are subtracted.
        int wanted = (n - 5) / 2 - groups.Count(x => x.HLevel_bianyi > 0);
        if (wanted < 1) return;
        var pool = groups.Where(x => x.HLevel_bianyi < 1).ToList();
        int changed = 0;
        while (pool.Count > 0 && changed < wanted)
        {
            var pick = pool[MyTool.RollDianOne(0, pool.Count - 1)];
            // Taking the pick out keeps a group from being chosen twice and ends the loop when
            // none are left.
            pool.Remove(pick);
            int level = 0;
            // A roll can come out below 1, so it is repeated up to 500 times; the fixed level
            // after it makes sure the pick ends up mutated.
            for (int i = 0; i < 500 && level < 1; i++) level = GetBianYiLevelByNanDu(n, 6);
            if (level < 1) level = n >= 9 ? 5 : n == 8 ? 4 : 3;
            pick.HLevel_bianyi = level;
            pick.HWay_bianyi = GetSuiJiBianYiWay();
            changed++;
        }
    }
}
