using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A ground-effect tile on one grid cell: every 2 seconds it damages or heals the unit standing there when that
/// unit belongs to the side the tile affects, and it vanishes when its time is up. Its clock is plain frame time,
/// not the battle speed, and stops while the scene is paused.
/// </summary>
public class one_map_donghua_prefab : BaseBehaviour
{
    public const string TemplatePath = "Prefabs/Main/one_map_donghua_prefab";
    public const int CHOUHEN_MAP_PERCENT = 100;

    public IBattleField Field;
    public object currImg;
    public float currTime_leiji, currTime_1, currTime_2;
    public (int Row, int Col) VZuoBiao;
    public string DongHuaName;
    public int DongHuaValue;
    public string DShangHaiType;
    public string DGuanXi;
    public int TotSeconds;
    public long DFromHeroId;

    /// <summary>The tile has been taken off the grid.</summary>
    public bool IsGone { get; private set; }

    public void LoadMapDongHua(IBattleField main, int rowNum, int colNum, object sObj_curr, string donghuaName, int donghuaValue, int totSeconds,
        string shanghaiType, string guanXi, long fromId)
    {
        Field = main;
        VZuoBiao = (rowNum, colNum);
        currImg = sObj_curr;
        DongHuaName = donghuaName;
        DongHuaValue = donghuaValue;
        TotSeconds = totSeconds;
        DShangHaiType = shanghaiType;
        DGuanXi = guanXi;
        DFromHeroId = fromId;
        currTime_leiji = currTime_1 = currTime_2 = 0;
        IsGone = false;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (IsGone || Field == null || Field.isZanTing) return;
        currTime_leiji += Time.DeltaTime;
        if (currTime_leiji < 1f) return;
        currTime_leiji = 0;
        currTime_1 += 1;
        currTime_2 += 1;
        if (currTime_1 >= 1)
        {
            currTime_1 = 0;
            TotSeconds -= 1;
            if (TotSeconds <= 0) XiaoHuiDongHua();
        }
        if (currTime_2 >= 2)
        {
            currTime_2 = 0;
            DoMapXiaoGuo();
        }
    }

    /// <summary>Applies the tile's effect once to the unit on its cell.</summary>
    public void DoMapXiaoGuo()
    {
        var u = Field?.Getone_hero_prefabByZuoBiao(VZuoBiao.Row, VZuoBiao.Col);
        if (u?.currFireModel == null || u.currFireModel.HGuanXi != DGuanXi) return;
        int v = DongHuaValue;
        if (v < 1) v = -u.JiSuanShangHai_fix(u, -v, DShangHaiType);
        u.AddXue(v, DShangHaiType, DongHuaName, DongHuaName, true, DFromHeroId, 0, 0);
        var maker = DFromHeroId > 0 ? Field.Getone_hero_prefabById(DFromHeroId) : null;
        if (v < 0 && maker?.currFireModel?.HObj != null)
        {
            int t = maker.JiSuanChouHenValue(0, v, "攻击");
            u.AddChouHen(maker.currFireModel, t * 100 <= 99 ? 1 : t * CHOUHEN_MAP_PERCENT / 100);
        }
        string text = "因地面效果《" + DongHuaName + "》" + (v < 0
            ? "受到了<color=red>" + (-v) + "</color>点" + DShangHaiType + "伤"
            : "获得了<color=#006000>" + v + "</color>点生命");
        if (DongHuaName == "毒雾" && Core.MyTool.RollDianOne(1, 100) <= 30)
        {
            u.AddState((Skill.StateType)0, "敌方", "中毒", 8, v * 0.3f, "自然", DFromHeroId, "毒雾", "", null, false);
            text += "，获得了中毒状态";
        }
        Field.TryAddFireLog(1, u.HeroId, "地面效果", text);
    }

    /// <summary>Takes the tile off the grid.</summary>
    public void XiaoHuiDongHua()
    {
        IsGone = true;
        Field?.list_mapDongHua.Remove(this);
        PoolMgr.Instance.PushObj(GameObject);
    }
}
