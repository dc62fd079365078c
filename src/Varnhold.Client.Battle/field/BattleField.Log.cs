using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The fight log: the units' health changes summed per source, the three bounded text logs kept in the exploration
/// state, the field's own trail of every line, the end-of-fight check and the roster's removals.
/// </summary>
public sealed partial class BattleField
{
    public const int MaxShangHaiTongJi = 500;
    public const int MaxFireLogLines = 1000;

    /// <summary>The field's trail of the fight: every line the units report, in order, for this field only.</summary>
    public readonly List<string> list_fireLog = new();

    /// <summary>The trail keeps at most this many lines; a full trail drops its oldest thousand.</summary>
    public const int MaxTrailLines = 20000;

    public void AddFireLog(string line)
    {
        if (string.IsNullOrEmpty(line)) return;
        if (list_fireLog.Count >= MaxTrailLines) list_fireLog.RemoveRange(0, 1000);
        list_fireLog.Add(line);
    }

    /// <summary>An empty fight log with every list and map in place.</summary>
    public static TanSuo.FireLog CreateEmptyFireLog() => new()
    {
        FHeroDicList = new(), FShangHaiTongJiList = new(), FShangHaiTongJiDicTot = new(),
        FRecordList_shanghai = new(), FRecordList_zhiliao = new(), FRecordList_shoushanghai = new(),
        FRecordList_diaoluo = new(), FRecordList_fulu = new(),
    };

    /// <summary>The fight log when the reporting unit takes part in the current fight; null otherwise.</summary>
    private TanSuo.FireLog FireLogFor(long hId)
    {
        var log = currTanSuoObj?.TFireLogObj;
        return log?.FHeroDicList != null && log.FHeroDicList.ContainsKey(hId) ? log : null;
    }

    /// <summary>
    /// Adds a health change caused by a unit through a named source: negative for damage dealt, positive for
    /// healing. A new source beyond 500 entries pushes out the oldest; damage also grows the unit's total.
    /// </summary>
    public void TryAddShangHaiTongJi(long hId, string fSort, int sVal)
    {
        var log = FireLogFor(hId);
        if (log == null) return;
        var list = log.FShangHaiTongJiList ??= new();
        var index = log.ShangHaiTongJiDic ??= new();
        string key = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", hId, fSort);
        if (index.TryGetValue(key, out var entry)) entry.SShangHaiValue = SaturatedSum(entry.SShangHaiValue, sVal);
        else
        {
            if (list.Count >= MaxShangHaiTongJi)
            {
                var first = list[0];
                list.RemoveAt(0);
                index.Remove(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", first.SHId, first.SShangHaiName));
            }
            entry = new TanSuo.ShangHaiTongJiModel { SHId = hId, SShangHaiName = fSort, SShangHaiValue = sVal };
            list.Add(entry);
            index[key] = entry;
        }
        if (sVal < 0)
        {
            var tot = log.FShangHaiTongJiDicTot ??= new();
            tot[hId] = (tot.TryGetValue(hId, out long t) ? t : 0) - (long)sVal;
        }
    }

    // A sum that would leave the 32-bit range stays at its end instead of turning damage into healing.
    private static int SaturatedSum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    /// <summary>
    /// Appends a text line for a unit of the fight: kind 0 damage dealt, 1 damage taken, 2 healing (other kinds are
    /// dropped), stamped with the wall-clock time; each list keeps its last 1000 lines. The field's trail gets it too.
    /// </summary>
    public void TryAddFireLog(int fType, long hId, string fSort, string fContent)
    {
        AddFireLog(fSort + "|" + fContent);
        var log = FireLogFor(hId);
        if (log == null) return;
        List<TanSuo.FireLogRecord> list = fType switch
        {
            0 => log.FRecordList_shanghai ??= new(),
            1 => log.FRecordList_shoushanghai ??= new(),
            2 => log.FRecordList_zhiliao ??= new(),
            _ => null,
        };
        if (list == null) return;
        string line = "<color=#005757>" + GameClock.Now.ToString("mm:ss:fff", CultureInfo.InvariantCulture) + "</color> <color=#424200>" + fContent + "</color>";
        if (list.Count >= MaxFireLogLines) list.RemoveAt(0);
        list.Add(new TanSuo.FireLogRecord { HId = hId, FSort = fSort, FResult = line });
    }

    /// <summary>Puts a player's hero of a level's fight among the participants of its log, in place of an earlier entry with its id.</summary>
    public void AddFireLogHero(Hero hero)
    {
        var log = currTanSuoObj?.TFireLogObj;
        if (hero == null || log == null || !CheckIsGuanQia()) return;
        (log.FHeroDicList ??= new())[hero.Id] = hero;
    }


    /// <summary>The side left standing once the other has no active unit: "我" (with "友"), "敌", or null while both stand.</summary>
    public string CheckTeamWipe()
    {
        bool own = false, enemy = false;
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u)) continue;
            if (u.currFireModel.HGuanXi == "敌") enemy = true;
            else own = true;
        }
        if (own && enemy) return null;
        return own ? "我" : enemy ? "敌" : "";
    }

    /// <summary>Takes a dead or departed unit off the roster and frees its cell.</summary>
    public void RemoveHeroFromRoster(one_hero_prefab u)
    {
        var m = u?.currFireModel;
        if (m?.HObj == null) return;
        if (dic_hero_list.TryGetValue(m.HObj.Id, out var held) && held == u) dic_hero_list.Remove(m.HObj.Id);
        set_ZuoBiaoZhanYong.Remove((m.HRowNum, m.HColNum));
    }
}
