using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Player commands: one held command leads the unit to a cell, where it is consumed and carried out: travel, a camp,
/// a dungeon or quest level, a quest object opened after a cast, gathering, a building, evacuation, going deeper.
/// </summary>
public partial class one_hero_prefab
{
    public const string GatherTechKey = "采集时间减少&%";
    public const float GatherSeconds = 2.5f;

    /// <summary>The legion technologies of the save as the client holds them; read for the gathering time.</summary>
    public Func<IReadOnlyDictionary<string, int>> GetJunTuanKeJi { get; set; }

    /// <summary>Raised when a gathering cast finishes (target id), just before the scene sends the gathering request.</summary>
    public event Action<long> CaiJiFinished;

    public void SetCurrZhiLing(int rowNum, int colNum, string zhiLingName, string showName)
    {
        if (zhiLingName == null) return;
        if (zhiLingName.StartsWith("前往_", StringComparison.Ordinal)) currMoveStep_QianWang_tt = 0;
        ClearCaiJiXingDongJiShi_Silent();
        currCaijiLujingFailCount = 0;
        currZhiLing = new ZhiLingModel { RowNum = rowNum, ColNum = colNum, ZhiLingName = zhiLingName };
        PlayDongHua_skill_text(showName);
    }

    public void ClearCurrZhiLing(bool bol_showText)
    {
        if (currZhiLing == null) return;
        if (currZhiLing.ZhiLingName?.StartsWith("前往_", StringComparison.Ordinal) == true) currMoveStep_QianWang_tt = 0;
        currCaijiLujingFailCount = 0;
        currZhiLing = null;
        if (bol_showText) PlayDongHua_skill_text("中止");
    }

    public bool ClearCaiJiXingDongJiShi_Silent()
    {
        var name = currZhiLing?.ZhiLingName;
        if (name == null || !name.StartsWith("采集_", StringComparison.Ordinal) || Field == null || currFireModel?.HObj == null)
            return false;
        Scene.RemoveXingDongJiShi_Silent(HeroId, "采集", SecondPartId(name, '_'));
        return true;
    }

    /// <summary>
    /// Whether the player may order this unit to move: an own living unit with health left, that is no dead thing, trap or
    /// rooted one, and is neither stunned, held nor frozen.
    /// </summary>
    public bool CheckCanMoveCommand()
    {
        if (!IsBound || isSiWang || currFireModel.HGuanXi != "我" || currFireModel.HXue_curr < 1) return false;
        foreach (var p in ImmovablePassives)
            if (GetBeiDongValueBySName(p) > 0) return false;
        if (currFireModel.HList_stat is { } states)
            foreach (var s in states)
                if (s.StateType is Skill.StateType.昏迷 or Skill.StateType.禁锢 or Skill.StateType.冻结) return false;
        return true;
    }

    /// <summary>The passives that keep a unit where it stands.</summary>
    public static readonly string[] ImmovablePassives = { "死物", "触发装置", "生根" };

    private static long SecondPartId(string name, char sep)
    {
        var parts = name.Split(sep);
        return parts.Length > 1 ? MyTool.TryConvertToLong(parts[1]) : 0;
    }

    /// <summary>
    /// The gathering cast's length: the legion technology's percent shortens it (never lengthens it, and a value of
    /// 100 or more makes it instant).
    /// </summary>
    public float GetCaiJiSeconds()
    {
        var keji = GetJunTuanKeJi?.Invoke();
        if (keji == null || !keji.TryGetValue(GatherTechKey, out int v) || v <= 0) return GatherSeconds;
        return GatherSeconds * Math.Max(0f, 1f - Math.Min(v, 100) / 100f);
    }

    /// <summary>Consumes the held command and carries it out.</summary>
    public void TryDoZhiLing()
    {
        var name = currZhiLing?.ZhiLingName;
        currZhiLing = null;
        if (name == null) return;
        if (name.StartsWith("前往_", StringComparison.Ordinal))
        {
            var parts = name.Split('_');
            Scene.DoQuYuMove(parts.Length > 1 ? parts[1] : "");
        }
        else if (name.StartsWith("挑战聚集点_", StringComparison.Ordinal)) Scene.DoTiaoZhanJuJiDian(SecondPartId(name, '_'));
        else if (name.StartsWith("挑战副本_", StringComparison.Ordinal)) TiaoZhanGuanQia(name.Split('_'), "解析挑战副本关卡出错", true);
        else if (name.StartsWith("拾取任务品_", StringComparison.Ordinal))
        {
            var parts = name.Split('_');
            if (parts.Length != 3) { Scene.OpenWaringForm("解析拾取任务品出错", 0, 1.5f); return; }
            DoShiFa("开启中", 3, () => KaiQiWorkObj(parts[1], parts[2]), false, 0, true);
        }
        else if (name.StartsWith("挑战任务关卡|", StringComparison.Ordinal)) TiaoZhanGuanQia(name.Split('|'), "解析挑战任务关卡出错", false);
        else if (name.StartsWith("采集_", StringComparison.Ordinal))
        {
            long id = SecondPartId(name, '_');
            var scene = Scene;
            DoShiFa("采集中", GetCaiJiSeconds(), () =>
            {
                CaiJiFinished?.Invoke(id);
                scene?.DoCaiJi(this, id);
            }, false, 0, true);
        }
        else if (name.StartsWith("进入建筑_", StringComparison.Ordinal))
        {
            Scene.OpenJianZhu(name.Split('_')[1]);
        }
        else if (name == "紧急撤离") Scene.DoJinJiCheLi("按钮");
        else if (name == "继续深入") Scene.DoJiXuShenRu();
        else if (name == "移动") PlayDongHua_skill_text("就位");
    }

    /// <summary>
    /// A dungeon ("挑战副本_" name "_" difficulty) or quest level ("挑战任务关卡|" name "|" difficulty) asked of the level
    /// service and fought; a dungeon that may not be challenged shows why, a quest level is fought regardless.
    /// </summary>
    private void TiaoZhanGuanQia(string[] parts, string parseError, bool checkCanTiaoZhan)
    {
        var main = Scene;
        if (parts.Length != 3) { main.OpenWaringForm(parseError, 0, 1.5f); return; }
        // the main character fell while he walked there: no fight for the fallen team
        if (Heroes.HeroManager.Instance.IsTeamFallen()) { main.OpenWaringForm(GuanQiaRules.TeamFallenText, 0, 1.5f); return; }
        int nanDu = int.TryParse(parts[2], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
        main.RequestHost.AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByGName(parts[1], nanDu, 1, 0), g =>
        {
            if (checkCanTiaoZhan && g.GCanTiaoZhan == 0) main.OpenWaringForm(g.GCheckResult, 0, 1.5f);
            else main.DoFire(g);
        }, cover: false);
    }

    /// <summary>Opens a quest object after its cast: the service hands out its bundle and the object leaves the map.</summary>
    private void KaiQiWorkObj(string idText, string objName)
    {
        var main = Scene;
        long id = MyTool.TryConvertToLong(idText);
        main.RequestHost.Ask(WorkRoutes.KaiQiWorkObj(id, objName), dg =>
        {
            if (dg.List_goodsmove is { Count: > 0 } && !IsDestroyed) PlayDongHua_GoodsMove(dg.List_goodsmove);
            main.RemoveOneMuBiao(id);
            main.SaveHeroPosition();
            if (!IsDestroyed) SimpleTimer.Delay(DelayShuaXinOtherMuBiao, 1.2f, this);
            if (!string.IsNullOrEmpty(dg.msg)) main.OpenWaringForm(dg.msg, 2, 1.5f);
        }, cover: false);
    }

    /// <summary>Reloads the area's or level's targets on the grid.</summary>
    public void DelayShuaXinOtherMuBiao() => Scene?.LoadOtherListFrom("target", null, 0);

    /// <summary>The last skill text asked for over the unit.</summary>
    public string lastSkillText;
}
