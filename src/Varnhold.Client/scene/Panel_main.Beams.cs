using System.Numerics;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Beams between two units: timed ones remove themselves, lasting ones (a channel's) are kept in a list until
/// removed by id or with one of their units.
/// </summary>
public partial class Panel_main
{
    public readonly List<SheXianModel> list_shexian = new();

    /// <summary>Draws a beam from one unit to another; colour −1 picks by sides; an id below 1 gets a new one.</summary>
    public long CreateOneSheXian(one_hero_prefab from, one_hero_prefab to, float seconds, int colorType, long id)
    {
        if (from?.currFireModel == null || to?.currFireModel == null) return 0;
        if (colorType < 0)
            colorType = from.currFireModel.HGuanXi == to.currFireModel.HGuanXi ? 2 : from.currFireModel.HGuanXi == "敌" ? 0 : 1;
        if (id < 1) id = MyTool.CreateNewId();
        var go = PoolMgr.Instance.GetObj(BattleDisplayTemplates.SheXian);
        if (go != null)
        {
            go.SetParent(GameObject);
            go.SetActive(true);
            var a = from.GameObject.Position;
            var b = to.GameObject.Position;
            go.Position = a;
            float angle = (float)(Math.Atan2(b.Y - a.Y, b.X - a.X) * 180 / Math.PI);
            var beam = go.GetComponent<one_shexian_prefab>();
            go.LocalRotation += angle;
            beam?.LoadSheXian(seconds, angle, colorType);
            go.Size = new Vector2(Vector2.Distance(a, b), go.Size.Y);
        }
        if (seconds == 0)
            list_shexian.Add(new SheXianModel { Id = id, HId_from = from.HeroId, HId_to = to.HeroId, ColorType = colorType, SheXianObj = go });
        return id;
    }

    private static void DropBeam(SheXianModel s) => s.SheXianObj?.GetComponent<one_shexian_prefab>()?.XiaoHuiSheXian();

    public void DelSheXianById(long id)
    {
        int i = list_shexian.FindIndex(s => s.Id == id);
        if (i < 0) return;
        var s = list_shexian[i];
        list_shexian.RemoveAt(i);
        DropBeam(s);
    }

    public void DelSheXianByHId(long hId)
    {
        for (int i = list_shexian.Count - 1; i >= 0; i--)
        {
            var s = list_shexian[i];
            if (s.HId_from != hId && s.HId_to != hId) continue;
            list_shexian.RemoveAt(i);
            DropBeam(s);
        }
    }

    /// <summary>The beam exists and both of its units are on the field and active.</summary>
    public bool CheckSheXianModelIsRigth(long id)
    {
        var s = list_shexian.FirstOrDefault(x => x.Id == id);
        if (s == null) return false;
        return CheckOneClassIsActive(Getone_hero_prefabById(s.HId_from)) && CheckOneClassIsActive(Getone_hero_prefabById(s.HId_to));
    }
}
