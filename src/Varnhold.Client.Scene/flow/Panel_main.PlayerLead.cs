using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// The lead of the player's side in a level. Support (辅助) and follow (跟随) units join a fight an active (主动)
/// unit has opened: they strike only wounded enemies or those the side already engaged. A side left without any
/// active unit of its own (the strategies set so, or the leader switched during the fight) would stand beside the
/// enemies for ever, so one of its units takes the lead for this fight, as when the leader falls: the first support
/// unit, else the first follow unit, else any other. Only the live record changes; the save keeps the player's choice.
/// </summary>
public partial class Panel_main
{
    public void CheckPlayerSideLead()
    {
        if (!CheckIsGuanQia() || bol_isTuanMie_done || isDoJinJiCheLi_tt || !CheckHasDiRen()) return;
        one_hero_prefab assist = null, follow = null, other = null;
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u)) continue;
            var m = u.currFireModel;
            if (m.HGuanXi != "我" || m.HObj == null || u.CheckIsZhaoHuan()) continue;
            switch (m.HObj.HXingWei)
            {
                case "主动": return;
                case "辅助": assist ??= u; break;
                case "跟随": follow ??= u; break;
                default: other ??= u; break;
            }
        }
        var next = assist ?? follow ?? other;
        if (next == null) return;
        next.currFireModel.HObj.HXingWei = "主动";
        DiagTrace.Add("zhudong buwei: " + (next.currFireModel.HObj.HName ?? "?") + " 接替主动（我方没有主动单位）");
    }
}
