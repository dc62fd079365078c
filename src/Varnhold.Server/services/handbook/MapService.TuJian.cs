namespace Varnhold.Server;

/// <summary>
/// The monster handbook: one collection shared by every save, rebuilt from the camp, dungeon and template
/// catalogues when a save is entered and its handbook timer has run out.
/// </summary>
public partial class MapService
{
    /// <summary>
    /// Rebuilds the handbook for the save being entered, at most once per 999 minutes of that save's play. The
    /// timer restarts first, so a failed rebuild waits for the next round; the write itself is all or nothing.
    /// </summary>
    public void ZhaiLuTuJian(long uId)
    {
        var timers = Time_BiaoJiService.Instance;
        if (timers.GetDaoJiShiMinutes(uId, GuaiWuTuJianRebuild.TimerName) < GuaiWuTuJianRebuild.TimerMinutes) return;
        string restarted = timers.AddDaoJiShi(uId, GuaiWuTuJianRebuild.TimerName);
        if (restarted != "") GameLog.Warning("怪物图鉴计时器重置失败：" + restarted);

        var book = CurrentHandbook();
        WriteHandbook(book.KindCount, book.Entries);
    }
}
