namespace Varnhold.Server;

/// <summary>The monsters of a region's camps that a bounty may ask for.</summary>
public static class WorkMonsterPool
{
    /// <summary>
    /// One entry per monster string of the region's camps of at least <paramref name="min_guimo"/> members (rare
    /// monsters left out when asked), each at the region's average level; alternatives are drawn as a camp draws them.
    /// </summary>
    public static List<GuanQia.HeroFenBuModel> GetGuaiWuFenBuStrByQuYuName_all(string quYuName, int min_guimo, bool isPaiChuXiYou)
    {
        var list = new List<GuanQia.HeroFenBuModel>();
        var quYu = Map_BaseService.Instance.CreateQuYuObjByName(quYuName);
        if (quYu == null) return list;
        foreach (var camp in Map_BaseService.Instance.CreateGuaiWuFenBuModelListByName(quYuName))
        {
            if (min_guimo > 0 && camp.GuiMo < min_guimo) continue;
            foreach (var str in camp.GuaiDuiStrList ?? new List<string>())
            {
                var parts = GuaiDuiStr.Parse(str);
                if (parts == null || (isPaiChuXiYou && parts.IsXiYou)) continue;
                string template = parts.Templates.Count > 1 ? parts.Templates[MyTool.RollDianOne(0, parts.Templates.Count - 1)] : parts.Templates[0];
                string name = parts.Names.Count > 1 ? parts.Names[MyTool.RollDianOne(0, parts.Names.Count - 1)] : parts.Names[0];
                if (Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(template) == null) continue;
                list.Add(new GuanQia.HeroFenBuModel { QuYuName = quYuName, HName = name, HLevel = quYu.QLevel_avg });
            }
        }
        return list;
    }
}
