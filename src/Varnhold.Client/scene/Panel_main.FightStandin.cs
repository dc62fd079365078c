namespace Varnhold.Client;

/// <summary>Stand-in for the fight start until the battle flow lands: it records the level asked for.</summary>
public partial class Panel_main
{
    public virtual void DoFire(GuanQia gObj, Dictionary<string, int> dic_yaosu_fix) => list_sceneCalls.Add("出战|" + gObj?.GName);
}
