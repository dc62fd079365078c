/*
 * Reads and changes the ladder's rows, one per held place, each ladder being told apart by JName.
 * ChallengeSuccess runs its lookups, checks and writes in one transaction: RefuseIf ends it with a
 * reason, otherwise Move or Insert changes the rows. Its result is "" on success or the refusal
 * text, so callers must compare the string.
 */
namespace Varnhold.Server;

/// <summary>
/// The least of the arena ladder that building an arena stage needs: who holds a place, and applying a won
/// challenge by the ladder's rules (at most one place per save and one save per place; an empty place is a
/// computer team).
/// </summary>
internal static class ArenaLadder
{
    /// <summary>
    /// Gives 0 when no row exists for the place, the value ChallengeSuccess treats as a computer
    /// team when it comes in as targetUId.
    /// </summary>
    internal static long HolderOf(string jName, int place) =>
        LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.JName == jName && x.JOrder == place).First()?.UId ?? 0;

    internal static string ChallengeSuccess(string jName, long uId, long targetUId, int targetOrder)
    {
        if (string.IsNullOrEmpty(jName) || uId < 1 || targetOrder is < 1 or > ArenaTable.Places) return "参数错误";
        var r = LocalDB.RunInTransaction(() =>
        {
            var own = LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.JName == jName && x.UId == uId).First();
            if (targetUId < 1)
            {
                // The gap must be 1 to 5: from place 100 the places 95 to 99 pass, while 94, 100
                // and 101 are refused.
                if (own != null)
                    RefuseIf(own.JOrder - targetOrder is < 1 or > 5, $"只能挑战排名比自己高5名以内的NPC，当前排名:{own.JOrder}, 目标排名:{targetOrder}");
                else
                    RefuseIf(targetOrder < 196, $"新玩家只能挑战排名196-200之间的NPC，当前目标排名:{targetOrder}");
                // A computer team has no row, so a row found here means a save holds the place and
                // must be challenged by its own id.
                RefuseIf(LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.JName == jName && x.JOrder == targetOrder).Any(), "当前排名已被玩家占据");
                if (own != null) Move(own, targetOrder);
                else Insert(jName, uId, targetOrder);
                return;
            }
            var target = LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.JName == jName && x.UId == targetUId).First();
            RefuseIf(target == null, "被挑战者不存在");
            RefuseIf(target.JOrder != targetOrder, "被挑战者的排名与实际不符");
            if (own != null)
            {
                RefuseIf(own.JOrder - target.JOrder is < 1 or > 5, $"只能挑战排名比自己高5名以内的玩家，当前挑战者排名:{own.JOrder}, 被挑战者排名:{target.JOrder}");
                // The old place is kept first because Move overwrites own.JOrder; without it the
                // loser could not be given the winner's former place.
                int mine = own.JOrder;
                Move(own, target.JOrder);
                Move(target, mine);
                return;
            }
            RefuseIf(target.JOrder <= 195, $"新玩家只能挑战排名196-200之间的玩家，当前目标排名:{target.JOrder}");
            // A newcomer has no place to swap, so the beaten holder's row is deleted and that save
            // leaves the ladder.
            Insert(jName, uId, targetOrder);
            LocalDB.Delete<JingJiChang.PaiMingRecord>().Where(x => x.Id == target.Id).ExecuteAffrows();
        });
        return r == "" ? "" : "挑战失败：" + r;
    }

    private static void Move(JingJiChang.PaiMingRecord row, int place)
    {
        row.JOrder = place;
        row.JTime = GameClock.Now;
        LocalDB.Update(row);
    }

    private static void Insert(string jName, long uId, int place) =>
        LocalDB.Insert(new JingJiChang.PaiMingRecord
        {
            Id = MyTool.CreateNewId(), JName = jName, JOrder = place, UId = uId,
            UHeroName = UserService.Instance.GetZhuJueHeroName(uId), JTime = GameClock.Now,
        });
}
