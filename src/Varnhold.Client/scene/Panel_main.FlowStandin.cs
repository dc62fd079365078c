using Varnhold.Engine;

namespace Varnhold.Client;

// STAND-IN: the least of the post-fight automation and its action timers that the fight
// start and end call until those operations land. Delete each member once its real operation is on main.
public partial class Panel_main
{
    /// <summary>One action a unit takes on its own after a fight, bounded in whole seconds.</summary>
    public sealed class XingDongJiShi
    {
        public long HId;
        public string XName;
        public long ToId;
        public int Seconds;
    }

    /// <summary>The running action timers.</summary>
    public readonly List<XingDongJiShi> list_xingdongjishi = new();

    /// <summary>The post-fight heal-wait counter.</summary>
    public int zhiLiaoLoopSeconds;

    /// <summary>Schedules the post-fight automation in a second unless a player unit still holds a command.</summary>
    public virtual void CheckAndTryDoZiZhuXingDong()
    {
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我" && u.currZhiLing != null) return;
        SimpleTimer.Delay(() => list_sceneCalls.Add("战后自主行动"), 1f, this);
    }
}
