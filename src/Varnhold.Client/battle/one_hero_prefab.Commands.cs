using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>Player commands: one held command leads the unit to a cell, where it is consumed and carried out.</summary>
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
        if (name == null || !name.StartsWith("采集_", StringComparison.Ordinal) || class_main == null || currFireModel?.HObj == null)
            return false;
        class_main.RemoveXingDongJiShi_Silent(HeroId, "采集", SecondPartId(name, '_'));
        return true;
    }

    public bool CheckCanMoveCommand() => IsBound && !isSiWang && currFireModel.HGuanXi == "我";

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
            class_main.DoQuYuMove(parts.Length > 1 ? parts[1] : "");
        }
        else if (name.StartsWith("挑战聚集点_", StringComparison.Ordinal)) class_main.DoTiaoZhanJuJiDian(SecondPartId(name, '_'));
        else if (name.StartsWith("采集_", StringComparison.Ordinal))
        {
            long id = SecondPartId(name, '_');
            var main = class_main;
            DoShiFa("采集中", GetCaiJiSeconds(), () =>
            {
                CaiJiFinished?.Invoke(id);
                main?.DoCaiJi(this, id);
            }, false, 0, true);
        }
        else if (name == "紧急撤离") class_main.DoJinJiCheLi("按钮");
        else if (name == "继续深入") class_main.DoJiXuShenRu();
        else if (name == "移动") PlayDongHua_skill_text("就位");
    }

    /// <summary>The last skill text asked for over the unit.</summary>
    public string lastSkillText;
}
