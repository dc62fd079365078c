using System.Collections.Concurrent;
using Varnhold.Content;

namespace Varnhold.Server;

public partial class MapService
{
    public const string FuBenType = "副本";
    public const string FuBenImg = "Img_JianZhu/副本";

    /// <summary>How many maps and regions the random pick of a region with monsters tries before it gives up.</summary>
    public const int SuiJiQuYuMaxTries = 200;

    /// <summary>A region record completed with its dungeon entrances, monster camps and resource string; null for an unknown region.</summary>
    public Map.QuYu CreateQuYuObjDetailByName(long uId, string qName)
    {
        var q = Map_BaseService.Instance.CreateQuYuObjByName(qName);
        if (q == null) return null;
        Complete(uId, q);
        return q;
    }

    /// <summary>A map with every one of its regions completed as the region detail completes one; null for an unknown map.</summary>
    public Map CreateMapObjByMName_detail(long uId, string mName)
    {
        var m = Map_BaseService.Instance.CreateMapObjByMName(mName, true);
        if (m == null) return null;
        foreach (var q in m.MQuYuList ?? new List<Map.QuYu>()) Complete(uId, q);
        return m;
    }

    private void Complete(long uId, Map.QuYu q)
    {
        q.QTanSuoObjList = CreateQuYuTanSuoListByName(uId, q.QName);
        q.QGuaiWuFenBuList = Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(q.QName);
        q.QZiYuanFenBuStr = Map_BaseService.Instance.CreateQuYuZiYuanStrByName(q.QName);
    }

    /// <summary>The dungeon entrances of a region, in the region's order; dungeons that cannot be built are left out.</summary>
    public List<Map.TanSuoObj_Base> CreateQuYuTanSuoListByName(long uId, string qName)
    {
        var list = new List<Map.TanSuoObj_Base>();
        foreach (var name in WorldTargetRows.FuBenOf(qName))
        {
            var t = CreateTanSuoObj_BaseByGuanQiaName(uId, name);
            if (t != null) list.Add(t);
        }
        return list;
    }

    /// <summary>
    /// One dungeon entrance, its level and description taken from the dungeon's difficulty-1 level; null when the
    /// dungeon cannot be built. The level and description depend only on the catalogue, so they are read once.
    /// </summary>
    public Map.TanSuoObj_Base CreateTanSuoObj_BaseByGuanQiaName(long uId, string gName)
    {
        if (string.IsNullOrEmpty(gName)) return null;
        var entry = _fuBenEntry.GetOrAdd(gName, n =>
        {
            var g = GuanQiaService.Instance.CreateGuanQiaByName_FuBen(0, n, 1);
            return g == null ? null : (g.GLevel, g.GDesc);
        });
        return entry == null ? null : TanSuoOf(gName, entry.Value);
    }

    private static Map.TanSuoObj_Base TanSuoOf(string gName, (int Level, string Desc) entry) => new()
    {
        TType = FuBenType, TName = gName, QGuanQiaName = gName, QShowImgNo = FuBenImg, QDesc = entry.Desc, QLevel = entry.Level,
    };

    /// <summary>
    /// Runs the map detail's own code once on records of its own (a map built fresh from the catalogue, its dungeon
    /// entries kept in a table of its own, neither the store nor the entries kept between calls touched, nothing
    /// rolled; any thread may run it, the game's on the warm-up worker while the save list waits): its table of
    /// entries, over a value type the ReadyToRun image cannot hold it for, and the catalogue's queries over rows of
    /// value types were compiled by the first map panel of a process on the main thread. The answer's record is
    /// written and read as the route writes it and the client reads it.
    /// </summary>
    public static void ReadyDetail()
    {
        var entries = new ConcurrentDictionary<string, (int Level, string Desc)?>(StringComparer.Ordinal);
        var maps = Map_BaseService.Instance;
        foreach (string mName in maps.GetMapNameListAll())
        {
            var m = maps.CreateMapObjByMName(mName, true);
            if (m?.MQuYuList == null || m.MQuYuList.Count == 0) continue;
            foreach (var q in m.MQuYuList)
            {
                var list = new List<Map.TanSuoObj_Base>();
                foreach (string name in WorldTargetRows.FuBenOf(q.QName).Append(q.QName))
                {
                    var entry = entries.GetOrAdd(name, _ => (1, ""));
                    if (entry != null) list.Add(TanSuoOf(name, entry.Value));
                }
                _ = entries.GetOrAdd(q.QName, _ => null);
                q.QTanSuoObjList = list;
                q.QGuaiWuFenBuList = maps.CreateGuaiWuFenBuModelListByName(q.QName);
                q.QZiYuanFenBuStr = maps.CreateQuYuZiYuanStrByName(q.QName);
            }
            _ = MyTool.FromJSON<Map>(MyTool.ToJSON(m));
            return;
        }
    }

    public List<GuanQia.HeroFenBuModel> GetGuaiWuFenBuStrByQuYuName_all(string quYuName, int min_guimo, bool isPaiChuXiYou)
    {
        var q = Map_BaseService.Instance.CreateQuYuObjByName(quYuName);
        if (q == null) return new List<GuanQia.HeroFenBuModel>();
        return GetGuaiWuFenBuStrByFenBuList_all(quYuName, Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(quYuName), q.QLevel_avg,
            min_guimo, isPaiChuXiYou);
    }

    public List<GuanQia.HeroFenBuModel> GetGuaiWuFenBuStrByQuYuObj_all(Map.QuYu quYuObj, int min_guimo, bool isPaiChuXiYou)
    {
        if (quYuObj?.QGuaiWuFenBuList == null) return new List<GuanQia.HeroFenBuModel>();
        return GetGuaiWuFenBuStrByFenBuList_all(quYuObj.QName, quYuObj.QGuaiWuFenBuList, quYuObj.QLevel_avg, min_guimo, isPaiChuXiYou);
    }

    /// <summary>
    /// One monster group model per usable monster string of the camps (camps smaller than <paramref name="min_guimo"/>
    /// skipped when it is above 0, rare names left out when asked); alternatives are drawn template, name, image.
    /// </summary>
    public List<GuanQia.HeroFenBuModel> GetGuaiWuFenBuStrByFenBuList_all(string quYuName, List<Map.GuaiWuFenBuModel> list_fenbu_base,
        int quyuLevel, int min_guimo, bool isPaiChuXiYou)
    {
        var result = new List<GuanQia.HeroFenBuModel>();
        if (list_fenbu_base == null) return result;
        foreach (var camp in list_fenbu_base)
        {
            if (camp == null || (min_guimo > 0 && camp.GuiMo < min_guimo)) continue;
            foreach (var str in camp.GuaiDuiStrList ?? new List<string>())
            {
                var parts = (str ?? "").Split('_');
                if (parts.Length < 2) continue;
                string template = Pick(parts[0]);

                string name;
                var names = parts[1].Split('|');
                if (names.Length > 1)
                {
                    var kept = names.Where(n => !(isPaiChuXiYou && n.StartsWith('!'))).ToList();
                    if (kept.Count == 0) continue;
                    name = kept[MyTool.RollDianOne(0, kept.Count - 1)];
                }
                else
                {
                    if (isPaiChuXiYou && parts[1].StartsWith('!')) continue;
                    name = parts[1];
                }
                bool rare = name.StartsWith('!');
                string img = parts.Length > 2 ? Pick(parts[2]) : "";

                var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(template);
                if (t == null) continue;
                if (string.IsNullOrEmpty(img)) img = t.HImg_face;
                result.Add(new GuanQia.HeroFenBuModel
                {
                    QuYuName = quYuName, HName_Base = template, HName = name.TrimStart('!'), HPinZhi = 3, HCount = 1, HLevel = quyuLevel,
                    HJiaCheng = 2.0f, HSkillNameStr_BeiDong = "", HSkillNameStr_ZhuDong = "", HImg_no = img, HGuaiWuType = rare ? 3 : 0,
                });
            }
        }
        return result;
    }

    private static string Pick(string part)
    {
        if (!part.Contains('|')) return part;
        var alts = part.Split('|');
        return alts[MyTool.RollDianOne(0, alts.Length - 1)];
    }

    /// <summary>
    /// A completed record of a random open region (not a town, not of the player's faction) that holds monsters, on
    /// the named map or on any map; null when none qualifies within <see cref="SuiJiQuYuMaxTries"/> attempts.
    /// </summary>
    public Map.QuYu GetSuiJiQuYuNameHasGuaiWu(long uId, string mapName)
    {
        var maps = string.IsNullOrEmpty(mapName) ? Map_BaseService.Instance.CreateMapListAll() : null;
        string zhenYing = UserService.Instance.GetZhenYing(uId);
        for (int attempt = 0; attempt < SuiJiQuYuMaxTries; attempt++)
        {
            var map = maps == null ? Map_BaseService.Instance.CreateMapObjByMName(mapName, false)
                : maps.Count == 0 ? null : maps[MyTool.RollDianOne(0, maps.Count - 1)];
            if (map == null) return null;
            var candidates = Map_BaseService.Instance.CreateMapQuYuListByMapName(map.MName)
                .Where(q => q.QCityLevel <= 0 && q.QZhenYing != zhenYing).ToList();
            if (candidates.Count == 0) continue;
            var pick = candidates[MyTool.RollDianOne(0, candidates.Count - 1)];
            var camps = Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(pick.QName);
            bool qualifies = camps.Any(c => !string.IsNullOrEmpty(zhenYing) || !string.IsNullOrEmpty(c.ZhenYing) || c.ZhenYing != zhenYing);
            if (!qualifies) continue;
            var q = CreateQuYuObjDetailByName(uId, pick.QName);
            if (q != null) return q;
        }
        return null;
    }
}
