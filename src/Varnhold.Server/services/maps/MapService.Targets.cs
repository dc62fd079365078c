using Varnhold.Content;

namespace Varnhold.Server;

public partial class MapService
{
    public const string MuBiao_JianZhu = "建筑";
    public const string MuBiao_NPC = "NPC";
    public const string MuBiao_FuBen = "副本";
    public const string MuBiao_ZiYuan = "资源点";
    public const string MuBiao_JuJiDian = "聚集点";
    public const string MuBiao_QiTa = "其它";
    public const string ZhongLi = "中立";
    public const string BuKeHuDong = "不可互动";
    public const string WeiJiHuo = "未激活";
    public const string Timer_ZiYuan = "_刷新资源";
    public const string Timer_GuaiWu = "_刷新怪物";
    public const int ZiYuanRefreshMinutes = 5;
    public const int GuaiWuRefreshMinutes = 8;
    public const string DefaultFace = "人型221";
    public const string NoCampToRefresh = "当前区域没有可刷新的怪物";

    /// <summary>
    /// The targets of the player's current region: buildings, the airship dock, harbour and flight point, the NPCs
    /// standing outdoors, the dungeon entrance, then the save's stored targets. Resource points and gathering points
    /// are renewed when their timers are due; <paramref name="isQiangZhiShuaXinGuaiWu"/> 1 asks for gathering points
    /// now, at the region's price when they are not due yet. Null for an unknown region or one the player is not in.
    /// </summary>
    public List<Map.QuYuMuBiao> GetQuYuMuBiaoListByQuYuName(long uId, string quyuName, int isQiangZhiShuaXinGuaiWu) =>
        GetQuYuMuBiaoListByQuYuName(uId, quyuName, isQiangZhiShuaXinGuaiWu, out _);

    /// <summary>The same, giving the refresh's own answer too: why a monster refresh asked for was not made (short
    /// gold, no camps to raise; nothing charged then), or why a due refresh could not be written; "" otherwise.</summary>
    public List<Map.QuYuMuBiao> GetQuYuMuBiaoListByQuYuName(long uId, string quyuName, int isQiangZhiShuaXinGuaiWu, out string refreshMessage)
    {
        refreshMessage = "";
        var q = CreateQuYuObjDetailByName(uId, quyuName);
        if (q == null) return null;
        if (UserService.Instance.GetCurrQuYuName(uId) != quyuName) return null;
        string zhenYing = UserService.Instance.GetZhenYing(uId);
        var list = new List<Map.QuYuMuBiao>();

        bool foreign = !string.IsNullOrEmpty(q.QZhenYing) && q.QZhenYing != zhenYing;
        foreach (var name in (q.QJianZhuFenBu ?? "").Split(','))
        {
            if (name.Length == 0) continue;
            list.Add(JianZhu(quyuName, name, "Img_JianZhu/" + name, foreign ? BuKeHuDong : ""));
        }
        if (Map_BaseService.Instance.CheckQuYuHasFeiTing(quyuName)) list.Add(JianZhu(quyuName, "飞艇", "Img_JianZhu/飞艇", ""));
        if (Map_BaseService.Instance.CheckQuYuHasMaTou(quyuName)) list.Add(JianZhu(quyuName, "码头", "Img_JianZhu/码头", ""));
        if (Map_BaseService.Instance.CheckQuYuHasFeiXingDian(zhenYing, quyuName))
            list.Add(JianZhu(quyuName, "飞行点", "Img_JianZhu/狮鹫",
                UserService.Instance.GetIntValueByStr(uId, "飞行点", quyuName) == 0 ? WeiJiHuo : ""));

        foreach (var npc in q.QNPCList ?? new List<Map.NPCModel>())
        {
            if (npc == null || !string.IsNullOrEmpty(npc.NPCJianZhuName)) continue;
            string shiLi = !string.IsNullOrEmpty(npc.NPCShiLi) ? npc.NPCShiLi : !string.IsNullOrEmpty(q.QZhenYing) ? q.QZhenYing : ZhongLi;
            list.Add(new Map.QuYuMuBiao
            {
                Id = MyTool.CreateNewId(), MType = MuBiao_NPC, MName = npc.NPCName, MImg_path = "Hero_Face/" + npc.NPCImg_no, MZhenYing = shiLi,
                MQuYuName = quyuName, MDesc = shiLi != ZhongLi && shiLi != zhenYing ? BuKeHuDong : "",
            });
        }

        var fuBen = (q.QTanSuoObjList ?? new List<Map.TanSuoObj_Base>()).Where(t => t?.TType == FuBenType).Select(t => t.QGuanQiaName).ToList();
        if (fuBen.Count > 0)
            list.Add(new Map.QuYuMuBiao
            {
                Id = MyTool.CreateNewId(), MType = MuBiao_FuBen, MName = "副本", MImg_path = FuBenImg, MZhenYing = ZhongLi, MQuYuName = quyuName,
                MRowNum = 6, MColNum = 8, MGuaiDuiStr = string.Join(",", fuBen), MDesc = "",
            });

        float r = Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, quyuName + Timer_ZiYuan);
        float m = Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, quyuName + Timer_GuaiWu);
        bool ziYuanDue = r >= ZiYuanRefreshMinutes;
        var fresh = ziYuanDue ? CreateMuBiaoListFor_ziyuan(quyuName, q.QLevel_avg) : new List<Map.QuYuMuBiao>();
        bool guaiWu;
        int price = 0;
        if (isQiangZhiShuaXinGuaiWu == 1 && m < GuaiWuRefreshMinutes)
        {
            guaiWu = true;
            price = checked(Math.Max(0, q.QLevel_avg) * 20);
        }
        else guaiWu = m >= GuaiWuRefreshMinutes;
        if (guaiWu)
        {
            // a camp keeps its own faction (none for most, shown as neutral): marking the monsters with the
            // player's faction made a hostile camp read "阵营：联盟" in its menu
            var camps = CreateMuBiaoListFor_jujidian(quyuName, q.QCityLevel);
            fresh.AddRange(camps);
            if (camps.Count == 0 && isQiangZhiShuaXinGuaiWu == 1)
            {
                // a refresh asked for with nothing to raise is no refresh, and the player hears so: a paid one takes
                // no price and leaves the monster timer running
                if (price > 0)
                {
                    guaiWu = false;
                    price = 0;
                }
                refreshMessage = NoCampToRefresh;
            }
        }
        if (fresh.Count > 0)
        {
            string written = ShuaXingMuBiaoList(uId, quyuName, fresh, ziYuanDue, guaiWu, price);
            if (written != "") refreshMessage = written;
        }

        list.AddRange(LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.UId == uId && x.MQuYuName == quyuName).ToList());
        return list;
    }

    private Map.QuYuMuBiao JianZhu(string quyuName, string name, string img, string desc)
    {
        var t = new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), MType = MuBiao_JianZhu, MName = name, MImg_path = img, MZhenYing = ZhongLi, MQuYuName = quyuName, MDesc = desc,
        };
        SetJianZhuZuoBiao(t);
        return t;
    }

    /// <summary>Gives a building its fixed cell by name; other names keep their cell.</summary>
    public void SetJianZhuZuoBiao(Map.QuYuMuBiao currJianZhu)
    {
        if (currJianZhu == null) return;
        var (row, col) = MapRules.BuildingCell(currJianZhu.MName);
        if (row == 0 && col == 0) return;
        currJianZhu.MRowNum = row;
        currJianZhu.MColNum = col;
    }

    /// <summary>New resource points of a region, at most one per entry of its resource string (chests never), each by its chance.</summary>
    public List<Map.QuYuMuBiao> CreateMuBiaoListFor_ziyuan(string quyuName, int quyuLevel)
    {
        var list = new List<Map.QuYuMuBiao>();
        string str = Map_BaseService.Instance.CreateQuYuZiYuanStrByName(quyuName) ?? "";
        foreach (var entry in str.Split(','))
        {
            if (!entry.Contains('_')) continue;
            var parts = entry.Split('_');
            string kind = parts[0];
            int chance = MyTool.TryConvertToInt(parts[1]);
            if (kind == "宝箱" || chance < 1) continue;
            if (MyTool.RollDianOne(1, 100) > chance) continue;
            var t = CreateMuBiaoObjFor_ziyuan(quyuName, kind, quyuLevel);
            if (t != null) list.Add(t);
        }
        return list;
    }

    /// <summary>One new resource point of a kind, of the best template at or below the level (a herb may turn out a black lotus); null when none.</summary>
    public Map.QuYuMuBiao CreateMuBiaoObjFor_ziyuan(string quYuName, string ziYuanName, int quYuLevel)
    {
        var kind = WorldTargetRows.ZiYuanKind.FirstOrDefault(k => k.Kind == ziYuanName);
        if (kind.Kind == null) return null;
        var t = Goods_BaseService.Instance.CreateGoodsBaseObjForMaxLevel(kind.GSort, kind.GType, quYuLevel);
        if (t == null) return null;
        if (kind.Kind == "草药")
        {
            int chance = WorldTargetRows.HeiLianHuaChance(t.GName_Base);
            if (chance > 0 && MyTool.RollDianOne(1, 100) <= chance)
            {
                t = Goods_BaseService.Instance.CreateGoodsBaseByName_base("黑莲花");
                if (t == null) return null;
            }
        }
        return new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), MType = MuBiao_ZiYuan, MZhenYing = ZhongLi, MName = t.GName_Base, MQuYuName = quYuName,
            MNanDu = GoodsService.Instance.GetZhuanYeValueByGoodsLevel(t.GLevel), MImg_path = "Img_Goods/" + t.GImg_No, MDesc = kind.ZhuanYe,
        };
    }

    /// <summary>New gathering points of a region: each camp at its base difficulty and, by its size, up to four harder ones.</summary>
    public List<Map.QuYuMuBiao> CreateMuBiaoListFor_jujidian(string quyuName, int cityLevel)
    {
        var list = new List<Map.QuYuMuBiao>();
        int b = cityLevel < 0 ? -cityLevel : 0;
        foreach (var camp in Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(quyuName))
        {
            if (camp == null) continue;
            int g = camp.GuiMo * 10;
            var nanDu = new List<int> { b + 1 };
            if (MyTool.RollDianOne(5, 20) <= g) nanDu.Add(b + 2);
            if (MyTool.RollDianOne(10, 30) <= g) nanDu.Add(b + 3);
            if (MyTool.RollDianOne(15, 40) <= g) nanDu.Add(b + 4);
            if (MyTool.RollDianOne(20, 50) <= g) nanDu.Add(b + 5);
            foreach (int d in nanDu)
                list.Add(CreateQuYuMuBiaoForJuJiDian(quyuName, camp.JuJiDianName, d, camp.GuaiDuiStrList, GetJuJiDianQianZhuiByNanDu(d), camp.ZhenYing));
        }
        return list;
    }

    public string GetJuJiDianQianZhuiByNanDu(int currNanDu) => MapRules.CampWord(currNanDu);

    /// <summary>One new, unstored gathering point of a camp; its face is one of the camp's plain monsters.</summary>
    public Map.QuYuMuBiao CreateQuYuMuBiaoForJuJiDian(string quYuName, string jName, int jNanDu, List<string> guaiDuList, string jDesc, string jZhenYing)
    {
        var all = new List<string>();
        var candidates = new List<(string Template, string Img)>();
        foreach (var s in guaiDuList ?? new List<string>())
        {
            if (s == null) continue;
            all.Add(s);
            if (s.Contains('!')) continue;
            var p = s.Split('_');
            candidates.Add((p[0], p.Length >= 3 ? p[2] : ""));
        }
        string img = DefaultFace;
        if (candidates.Count > 0)
        {
            var c = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            img = c.Img;
            if (string.IsNullOrEmpty(img))
            {
                string template = c.Template.Split('|')[0];
                img = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(template)?.HImg_face ?? DefaultFace;
            }
        }
        return new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), MQuYuName = quYuName, MType = MuBiao_JuJiDian, MName = jName, MNanDu = jNanDu, MImg_path = "Hero_Face/" + img,
            MDesc = jDesc, MZhenYing = jZhenYing ?? "", MGuaiDuiStr = string.Join(",", all), MCreateTime = GameClock.Now,
        };
    }
}
