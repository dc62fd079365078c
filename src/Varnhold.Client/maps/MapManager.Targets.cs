/*
 * Loads the targets of a region, or of a level inside it, from one service route and hands them to
 * a callback. Outside a level, buildings are made first; the answer then adds quest targets and
 * the service's own, marked and with some story NPCs held back. In a level, the answer's targets
 * are taken as they come and its spawn records become enemy heroes in the session state. The
 * region load must store the quests in the cache before it filters NPCs, because CheckHideStoryNpc
 * reads them there.
 */
namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>
    /// The targets of the region outside a level: buildings made here, quest targets from the player's quests,
    /// then the service's targets. The answer also refreshes the quest cache, energy and currencies. The
    /// callback runs once: at once without a region or in a level, else when the answer comes.
    /// </summary>
    /// <param name="refused">When given, a load the service refuses (it takes one each half second) is handed here
    /// with the refusal's text and the buildings made here, instead of the buildings alone to the callback.</param>
    /// <param name="refreshRefused">When given, hears why the monster refresh asked for was not made (nothing was
    /// charged), just before the callback, which still takes the answer's targets.</param>
    public void CreateQuyuMuBiaoList(Map.QuYu currQuYu, Action<List<Map.QuYuMuBiao>> callback, int isQiangZhiShuaXin,
        Action<string, List<Map.QuYuMuBiao>> refused = null, Action<string> refreshRefused = null)
    {
        // Filled in two stages: buildings now, the rest when the answer comes. The handlers below
        // share this one list, so a refused load still has the buildings to give.
        var list = new List<Map.QuYuMuBiao>();
        if (currQuYu == null || SessionState.Instance.currTanSuoObj?.TGuanQiaObj != null) { callback?.Invoke(list); return; }

        string qName = currQuYu.QName;
        // A link may name this region at either end, so the neighbour is the end that differs from
        // it.
        var inMap = Lookups.CreateQuYuLianJieListByMapName(currQuYu.QMapName)
            .Where(l => l != null && (l.QuYuName1 == qName || l.QuYuName2 == qName))
            .Select(l => l.QuYuName1 != qName ? l.QuYuName1 : l.QuYuName2).ToList();
        // Neighbours on the same map are listed by name, those on another map as name_map: with A
        // and B here and C on map M, the text is "A,B,C_M". Names the catalogue lacks are left
        // out.
        string linkText = string.Join(",", inMap);
        if (!string.IsNullOrEmpty(currQuYu.QMapLianJie))
            foreach (var part in currQuYu.QMapLianJie.Split(','))
            {
                if (part.Length == 0 || Lookups.CreateQuYuObjByName(part) is not { } other) continue;
                linkText += (linkText.Length > 0 ? "," : "") + other.QName + "_" + other.QMapName;
            }

        // The id is new at each load, so a building can be known again only by its name, as the
        // stored layout does.
        Map.QuYuMuBiao Building(string name, string desc, int row, int col) => new()
        {
            Id = MyTool.CreateNewId(), MZhenYing = "中立", MType = "建筑", MQuYuName = qName,
            MName = name, MImg_path = "Img_JianZhu/" + name, MDesc = desc, MRowNum = row, MColNum = col,
        };
        if (inMap.Count > 0) list.Add(Building("路牌", linkText, 1, 2));
        if (Cache.list_dijingchuansong?.Any(c => c != null && c.CQuYuName == qName) == true) list.Add(Building("地精传送", "", 3, 2));
        if (currQuYu.QCityLevel > 0) list.Add(Building("邮箱", linkText, 6, 4));

        // The 0 stands where the level load passes its level id: this request is for the region
        // outside a level.
        AnswersReadAside.Of<DataGroup.Data_MainLoad>(MapRoutes.GetDataMainLoad(qName ?? "", ChatManager.Instance._lastId, 0, isQiangZhiShuaXin), answer =>
        {
            var works = answer.list_work_has ?? new List<Work>();
            SessionState.Instance.list_npcName_cangetwork = answer.list_npcName_cangetwork;
            Cache.currListWork = works;
            foreach (var w in works)
                if (w != null) AddQuestTargets(list, w, qName);
            var work = WorkManager.Instance;
            // Worked out once for the whole answer. Passing lists that are not null, even empty
            // ones, keeps GetMuBiaoShowImgType from building them again for each target.
            var tiJiao = works.Count > 0 ? work.GetNpcNameListFormWork(works, qName) : new List<string>();
            var guaiWu = works.Count > 0 ? work.GetGuaiWuNameListFromWork(works, qName) : new List<string>();
            foreach (var m in answer.list_mubiao ?? [])
            {
                if (m == null) continue;
                m.MShowImgType = GetMuBiaoShowImgType(m, works, answer.list_npcName_cangetwork, tiJiao, guaiWu);
                if (!CheckHideStoryNpc(m.MName, qName, m.MType)) list.Add(m);
            }
            UserManager.Instance.SetJingLi(answer.JingLi_max, answer.JIngLi_use);
            // An answer without currencies leaves the kept ones as they are.
            if (answer.list_huobi is { Count: > 0 }) UserManager.Instance.KeepHuoBiList(answer.list_huobi);
            if (!string.IsNullOrEmpty(answer.ShuaXinMsg)) refreshRefused?.Invoke(answer.ShuaXinMsg);
            callback?.Invoke(list);
        }, err =>
        {
            if (refused != null) refused(err, list);
            else callback?.Invoke(list);
        });
    }

    /// <summary>
    /// Adds what one quest shows in this region. The part that depends on WIsDown and the dialogue
    /// part are tested separately, so a quest can add targets from both.
    /// </summary>
    private static void AddQuestTargets(List<Map.QuYuMuBiao> list, Work w, string qName)
    {
        // The target carries the quest's id, so a quest with several targets here puts the same id
        // in the list more than once.
        Map.QuYuMuBiao Target(string type, string name, string img, int nanDu, int mark, string faction = "中立") => new()
        {
            Id = w.Id, MZhenYing = faction, MQuYuName = qName, MType = type, MName = name, MImg_path = img,
            MNanDu = nanDu, MShowImgType = mark, MDesc = w.WName, MRowNum = 0, MColNum = 0,
        };
        if (w.WIsDown == 0)
        {
            // The first branch that fits is the only one used; a "开启" quest with goods stops here
            // even when none of them adds a target.
            if (w.WType == "开启" && w.WList_Goods is { Count: > 0 })
            {
                foreach (var g in w.WList_Goods)
                    if (g != null && g.GetQuYu == qName && g.XGCount_has < g.XGCount_need)
                    {
                        // A value with a slash is already a full path; a bare "12" becomes
                        // "Img_Goods/12".
                        string img = g.ShiQuMuBiaoImgNo ?? "";
                        list.Add(Target("任务点_开启", g.ShiQuMuBiaoName, img.Contains('/') ? img : "Img_Goods/" + img, 0, 2));
                    }
            }
            else if (w.WType == "清剿" && !string.IsNullOrEmpty(w.WGuanQiaName) && w.WGuanQiaQuYu == qName)
                list.Add(Target("任务点_清剿", w.WGuanQiaName, "Img_JianZhu/陷阱", w.WNanDu, 2));
            else if (w.WName == "通缉叛逃海盗" && w.WGuanQiaQuYu == qName)
                list.Add(Target("任务点_清剿", w.WGuanQiaName, "Img_JianZhu/传送门_绿蓝", w.WNanDu, 0));
        }
        else if (w.WIsDown == 1 && w.WToQuYu == qName && w.WToNPC != null && w.WToNPC.StartsWith('?'))
            list.Add(Target("NPC", w.WToNPC[1..], "Hero_Face/任务线索", w.WNanDu, 2));

        if (w.WType == "对话" && w.WList_DuiHua != null)
        {
            // This quest gets one fixed NPC in this city in place of those from its dialogue list.
            // Elsewhere its list is read as usual, and only names starting with "?" give a target,
            // shown without that sign.
            if (w.WName == "集合在暴风城" && qName == "暴风城")
                list.Add(Target("NPC", "雷吉纳德·温德索尔", "Hero_Face/人型1859", w.WNanDu, 2, "联盟"));
            else
                foreach (var d in w.WList_DuiHua)
                    if (d != null && d.NPCQuYu == qName && d.NPCName != null && d.NPCName.StartsWith('?'))
                        list.Add(Target("NPC", d.NPCName[1..], "Hero_Face/任务线索", w.WNanDu, 2));
        }
    }

    /// <summary>True when a story NPC of "黑石山" must stay hidden: none of the player's quests comes from it or leads to it.</summary>
    private bool CheckHideStoryNpc(string npcName, string quyuName, string mType)
    {
        if (mType != "NPC" || string.IsNullOrEmpty(npcName) || !_list_storyNpcHide.Contains(npcName) || quyuName != "黑石山") return false;
        var works = Cache.currListWork;
        if (works == null) return true;
        foreach (var w in works)
        {
            if (w == null) continue;
            // Quest records may put "?" before an NPC's name, so it is trimmed before comparing:
            // "?X" matches X.
            if ((w.WFromNPC ?? "").TrimStart('?') == npcName || (w.WToNPC ?? "").TrimStart('?') == npcName) return false;
        }
        return true;
    }

    /// <summary>The level's targets (each id once); the enemy heroes of its spawn records go to the session state (list_hero_di).</summary>
    public void CreateQuyuMuBiaoList_guanqia(Map.QuYu currQuYu, long gId, Action<List<Map.QuYuMuBiao>> callback, int getHeroList) =>
        CreateQuyuMuBiaoList_guanqia(currQuYu, gId, callback, getHeroList, HeroManagerEnemyBuilder.Default);

    public void CreateQuyuMuBiaoList_guanqia(Map.QuYu currQuYu, long gId, Action<List<Map.QuYuMuBiao>> callback, int getHeroList, IEnemyHeroBuilder builder)
    {
        var list = new List<Map.QuYuMuBiao>();
        if (currQuYu == null) { callback?.Invoke(list); return; }
        AnswersReadAside.Of<DataGroup.Data_MainLoad>(MapRoutes.GetDataMainLoad(currQuYu.QName ?? "", ChatManager.Instance._lastId, gId, getHeroList), answer =>
        {
            // Whatever fails while the answer is read is logged here, so the callback below still
            // runs with the targets gathered so far.
            try
            {
                var ids = new HashSet<long>();
                foreach (var m in answer.list_mubiao ?? [])
                    if (m != null && ids.Add(m.Id)) list.Add(m);
                // Emptied before building, since BuildEnemies only appends and the heroes of an
                // earlier level would otherwise remain.
                SessionState.Instance.list_hero_di = new List<Hero>();
                var spawns = answer.list_hero_di;
                if (spawns is not { Count: > 0 })
                    GameLog.Warning("从后台获取敌人失败，直接获取不到");
                else
                    BuildEnemies(spawns, gId, list.Count, builder ?? HeroManagerEnemyBuilder.Default);
            }
            catch (Exception e)
            {
                GameLog.Exception("解析反回值时出错，错误信息: " + e.Message, e);
            }
            callback?.Invoke(list);
        }, err =>
        {
            GameLog.Warning("加载关卡目标失败：" + err);
            callback?.Invoke(list);
        });
    }

    /// <summary>
    /// Builds one hero for each distinct HId, the first record winning, and appends it to the
    /// session's list, which the caller must have created. Difficulty and strength come from the
    /// session's level, or are 0 without one.
    /// </summary>
    private static void BuildEnemies(List<GuanQia.HeroFenBuModel> spawns, long gId, int targetCount, IEnemyHeroBuilder builder)
    {
        var level = SessionState.Instance.currTanSuoObj?.TGuanQiaObj;
        var taken = new HashSet<long>();
        foreach (var record in spawns)
        {
            if (record == null || !taken.Add(record.HId)) continue;
            // Caught record by record, so one that cannot be built does not cost the level its
            // other enemies.
            try
            {
                var hero = builder.Build(record, level?.GNanDu ?? 0, level?.GQiangDu ?? 0);
                if (hero != null) SessionState.Instance.list_hero_di.Add(hero);
            }
            catch (Exception e)
            {
                GameLog.Exception("创建怪物对象失败 HId=" + record.HId + ": " + e.Message, e);
            }
        }
        // One hero is enough to count as success; the warning and the trace are for a level whose
        // records gave none.
        if (SessionState.Instance.list_hero_di.Count > 0) return;
        GameLog.Warning("从后台加载数据失败，获取到的数量为" + spawns.Count + "，解析的数量为0");
        DiagTrace.Add("LEVEL EMPTY gId=" + gId + " mubiao=" + targetCount + " heroDi=" + spawns.Count);
    }
}
