using System.Globalization;

namespace Varnhold.Client;

/// <summary>
/// After a wipe in the arena or a dungeon, the area the party comes back to says the level those enemies stood at
/// when it is above the main character's, so that a new team knows what it needs before it tries again.
/// </summary>
public partial class Panel_main
{
    /// <summary>The notice after a wipe against stronger enemies: their highest level, then the main character's.</summary>
    public const string WipeAdviceText = "这里的敌人最高<color=red>{0}</color>级，主角只有<color=blue>{1}</color>级，升到{0}级左右再来挑战吧";

    private void NoteWipeAdvice()
    {
        string type = currTanSuoObj?.TGuanQiaObj?.GType;
        if (type is not ("PK" or "副本")) return;
        int enemy = 0;
        foreach (var u in dic_hero_list.Values)
        {
            var h = u?.currFireModel?.HObj;
            if (h != null && u.currFireModel.HGuanXi == "敌" && !u.CheckIsZhaoHuan()) enemy = Math.Max(enemy, h.HLevel);
        }
        foreach (var h in SessionState.Instance.list_hero_di ?? [])
            if (h != null) enemy = Math.Max(enemy, h.HLevel);
        int zhuJue = UserManager.Instance.GetCurrZhuJueLevel();
        if (enemy <= zhuJue) return;
        UserManager.Instance.KeepAreaMessage(string.Format(CultureInfo.InvariantCulture, WipeAdviceText, enemy, zhuJue));
    }
}
