using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Follow links of the plan editor: a member may follow another member of the plan, set or cleared from the
/// selected member's details; each link is a line over the grid from the follower's cell toward the followed one.
/// </summary>
public sealed partial class Panel_FangAn
{
    public const string LinePath = "Prefabs/Main/one_gensui_prefab";

    /// <summary>The menu of a member's details: "设置跟随", and "取消跟随" while it follows someone; none for a pet.</summary>
    public static OrderedDictionary<string, string> FollowMenu(FangAnModel.FangAnRecord r)
    {
        var menu = new OrderedDictionary<string, string>();
        if (r == null || r.FHId_zhuren != 0) return menu;
        menu["设置跟随"] = "<color=blue>设置跟随</color>";
        if (r.FHId_gensui > 0) menu["取消跟随"] = "<color=red>取消跟随</color>";
        return menu;
    }

    private void OpenFollowDetail(FangAnModel.FangAnRecord r)
    {
        var save = r.HObj_save_temp;
        var hero = HeroManager.Instance.CreateHeroObjByHeroSave(save, null, null, 1, true, null, true);
        var record = currFangAnObj?.FRecordList?.FirstOrDefault(x => x.FHId == save.Id);
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, FollowMenu(record), key => OnFollowMenu(key, record), false);
    }

    /// <summary>Whom a member may follow: every other member of the working copy, pets and the main character included.</summary>
    public List<Hero.Hero_save> FollowCandidates(FangAnModel.FangAnRecord r) =>
        (currFangAnObj?.FRecordList ?? new List<FangAnModel.FangAnRecord>())
            .Where(x => x != r && x.FHId != r.FHId && x.HObj_save_temp != null).Select(x => x.HObj_save_temp).ToList();

    private void OnFollowMenu(string key, FangAnModel.FangAnRecord r)
    {
        if (r == null) return;
        if (key == "取消跟随")
        {
            UiSound.Play("点击");
            r.FHId_gensui = 0;
            LoadGenSuiBiaoJi();
        }
        else if (key == "设置跟随") Panels.Get<Panel_HeroSelect>(this).LoadHeroSelect(FollowCandidates(r), picked => Follow(r, picked));
    }

    /// <summary>The member follows the picked hero.</summary>
    public void Follow(FangAnModel.FangAnRecord r, Hero.Hero_save picked)
    {
        if (r == null || picked == null) return;
        UiSound.Play("点击");
        r.FHId_gensui = picked.Id;
        LoadGenSuiBiaoJi();
    }

    /// <summary>Removes every line, then draws one per link whose both ends stand on the grid.</summary>
    public void LoadGenSuiBiaoJi()
    {
        for (int i = tran_gensui.ChildCount - 1; i >= 0; i--)
            tran_gensui.GetChild(i).GetComponent<one_shexian_prefab>()?.XiaoHuiSheXian();
        foreach (var r in currFangAnObj?.FRecordList ?? new List<FangAnModel.FangAnRecord>())
            if (r.FHId_gensui > 0) CreateOneSheXian(r.FHId, r.FHId_gensui);
    }

    private static Vector2 Centre(GameObject cell) => cell.Position + cell.Size / 2;

    public void CreateOneSheXian(long hId_from, long hId_to)
    {
        if (!dic_heroList.TryGetValue(hId_from, out var from) || !dic_heroList.TryGetValue(hId_to, out var to)) return;
        EnsureLineTemplate(Engine);
        var go = PoolMgr.Instance.GetObj(LinePath);
        if (go == null) return;
        go.SetParent(tran_gensui);
        go.SetActive(true);
        var a = Centre(from.HGameObj);
        var b = Centre(to.HGameObj);
        go.AnchorMin = go.AnchorMax = Vector2.Zero;
        go.Pivot = new Vector2(1, 0.5f);
        go.Position = a;
        float angle = angle_360(a, b);
        go.LocalRotation += angle;
        go.Size = new Vector2(Vector2.Distance(a, b), go.Size.Y);
        go.GetComponent<one_shexian_prefab>()?.LoadSheXian_gensui(angle);
    }

    /// <summary>The turn in degrees that lays a bar pivoted at its right end from <paramref name="from"/> toward <paramref name="to"/>; 1 for one point.</summary>
    public static float angle_360(Vector2 from, Vector2 to) => LineAngles.Degrees(from.X, from.Y, 0, to.X, to.Y, 0);

    /// <summary>The line of a follow link: a thin bar.</summary>
    public static void EnsureLineTemplate(GameEngine engine)
    {
        if (engine.Templates.Has(LinePath)) return;
        engine.Templates.Register(LinePath, parent =>
        {
            var go = new GameObject("one_gensui_prefab", parent).SetRect(0, 0, 100, 6);
            UIFactory.Image(go, new Rgba(40, 120, 220, 200), false);
            UI.Element(go).IgnoreLayout = true;
            go.AddComponent<one_shexian_prefab>();
            return go;
        });
    }
}
