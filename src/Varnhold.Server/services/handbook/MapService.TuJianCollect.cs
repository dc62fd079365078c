namespace Varnhold.Server;

public partial class MapService
{
    /// <summary>The handbook the catalogues give: the number of kinds collected and the entries to store.</summary>
    public sealed record Handbook(int KindCount, IReadOnlyList<GuaiWuTuJian> Entries);

    // The catalogues are compiled in, so the handbook they give is the same for the whole run: built once.
    private static Handbook _current;

    /// <summary>The handbook built from the catalogues (once per run). Its records are shared: copy before changing one.</summary>
    public Handbook CurrentHandbook()
    {
        var book = _current;
        if (book != null) return book;
        var kinds = CollectKinds();
        var templates = Hero_BaseService.Instance;
        book = new Handbook(kinds.Count, GuaiWuTuJianRebuild.BuildEntries(kinds, templates.CreateHero_BaseByXiuZheng));
        _current = book;
        return book;
    }

    /// <summary>
    /// Every monster kind the world shows, with the places it is met: the regions of every map (camp strings),
    /// then the dungeons at their first difficulty, built with every rare group present.
    /// </summary>
    public List<GuaiWuTuJianRebuild.Kind> CollectKinds()
    {
        var maps = Map_BaseService.Instance;
        var regions = new List<GuaiWuTuJianRebuild.Region>();
        foreach (var map in maps.CreateMapListAll())
        {
            if (map == null) continue;
            foreach (var quYu in maps.CreateMapQuYuListByMapName(map.MName))
            {
                if (quYu == null) continue;
                var strings = new List<string>();
                foreach (var camp in maps.CreateGuaiWuFenBuModelListByName(quYu.QName))
                    if (camp?.GuaiDuiStrList != null) strings.AddRange(camp.GuaiDuiStrList);
                regions.Add(new GuaiWuTuJianRebuild.Region(quYu.QName, strings));
            }
        }
        return GuaiWuTuJianRebuild.Collect(regions, CollectDungeons());
    }

    private static List<GuaiWuTuJianRebuild.Dungeon> CollectDungeons()
    {
        var levels = GuanQia_BaseService.Instance;
        var dungeons = new List<GuaiWuTuJianRebuild.Dungeon>();
        // the lowest rolls on this thread alone: the game's own source stays as it is, whatever thread builds the book
        using (MyTool.RollsOnThisThread(new LowestRollSource(), MyTool.Cosmetic))
        {
            foreach (var name in TuJianFuBenOrder.Names)
            {
                var level = levels.CreateGuanQiaByName_FuBen(name, 1);
                if (level?.GRecordList == null) continue;
                var spawns = new List<GuaiWuTuJianRebuild.Spawn>();
                foreach (var stage in level.GRecordList)
                    if (stage?.RGuaiWuFenBuList != null)
                        foreach (var s in stage.RGuaiWuFenBuList)
                            if (s != null) spawns.Add(new GuaiWuTuJianRebuild.Spawn(s.HName_Base, s.HImg_no));
                dungeons.Add(new GuaiWuTuJianRebuild.Dungeon(name, spawns));
            }
        }
        return dungeons;
    }
}
