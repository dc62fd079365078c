/*
 * Stores small facts about a save as rows of a type, a text and a number, such as flight points,
 * and reads and scraps its goblin teleport devices. Type and text together act as the key of a
 * fact: AddUserOther refuses a pair already stored, and reading, updating or deleting one goes
 * through FindOther. Lookups include the save id, so a record id from another save finds nothing.
 * The writing methods answer an empty text on success and a message otherwise.
 */
namespace Varnhold.Server;

public partial class UserService
{
    /// <summary>
    /// These type names are stored in SType, so changing one leaves the rows saved under the old
    /// name unfound.
    /// </summary>
    public const string Other_FeiXingDian = "飞行点";
    public const string Other_XueXiPeiFang = "学习配方";
    public const string Other_All = "全部";

    /// <summary>
    /// Takes the first match in key order, so read, update and delete agree on the row should a
    /// pair be stored twice; null when there is none.
    /// </summary>
    private static User.UserOther FindOther(long uId, string sType, string str) =>
        LocalDB.Select<User.UserOther>().Where(x => x.UId == uId && x.SType == sType && x.SValue_str == str).FirstInKeyOrder();

    /// <summary>
    /// A stored 0 and a missing row both give 0; CheckStrIsExits tells them apart.
    /// </summary>
    public int GetIntValueByStr(long uId, string sType, string str)
    {
        if (string.IsNullOrEmpty(sType) || string.IsNullOrEmpty(str)) return 0;
        return FindOther(uId, sType, str)?.SValue_int ?? 0;
    }

    /// <summary>The save's rows of one type, or all its rows for "全部".</summary>
    public List<User.UserOther> GetUserOtherListByType(long uId, string sType)
    {
        bool all = sType == Other_All;
        return LocalDB.Select<User.UserOther>().Where(x => x.UId == uId).WhereIf(!all, x => x.SType == sType).ToList();
    }

    /// <summary>
    /// Runs on the caller's thread and returns the finished list, not a task.
    /// </summary>
    public List<User.UserOther> GetUserOtherListByTypeAsync(long uId, string sType) => GetUserOtherListByType(uId, sType);

    public bool CheckStrIsExits(long uId, string sType, string str)
    {
        if (string.IsNullOrEmpty(sType) || string.IsNullOrEmpty(str)) return false;
        return LocalDB.Select<User.UserOther>().Where(x => x.UId == uId && x.SType == sType && x.SValue_str == str).Any();
    }

    /// <summary>
    /// A pair already stored is refused whatever its number; UpdateUserOtherIntValue changes the
    /// number. A type of blanks is refused, while a text of blanks is accepted.
    /// </summary>
    public string AddUserOther(long uId, string sType, string val_str, int val_int)
    {
        if (uId < 1 || string.IsNullOrWhiteSpace(sType) || string.IsNullOrEmpty(val_str)) return "传递的参数不符合要求";
        return RunOrAnswer(() =>
        {
            if (CheckStrIsExits(uId, sType, val_str)) return "文本内容已存在";
            LocalDB.Insert(new User.UserOther { Id = MyTool.CreateNewId(), UId = uId, SType = sType, SValue_str = val_str, SValue_int = val_int });
            return "";
        });
    }

    /// <summary>
    /// Changes the number of an existing row and never creates one, so a fact must be added first.
    /// </summary>
    public string UpdateUserOtherIntValue(long uId, string sType, string val_str, int val_int)
    {
        return RunOrAnswer(() =>
        {
            var row = FindOther(uId, sType, val_str);
            if (row == null) return "要修改的记录不存在";
            row.SValue_int = val_int;
            LocalDB.Update(row);
            return "";
        });
    }

    /// <summary>
    /// Deletes by the id of the row found, not by type and text, so a second row of the same pair
    /// would stay.
    /// </summary>
    public string DelUserOther(long uId, string sType, string val_str)
    {
        return RunOrAnswer(() =>
        {
            var row = FindOther(uId, sType, val_str);
            if (row == null) return "要删除的记录不存在";
            long id = row.Id;
            LocalDB.Delete<User.UserOther>().Where(x => x.Id == id).ExecuteAffrows();
            return "";
        });
    }

    public List<User.DiJingChuanSong> GetDiJingChuanSongListByUId(long uId) =>
        LocalDB.Select<User.DiJingChuanSong>().Where(x => x.UId == uId).ToList();

    /// <summary>
    /// Placing a goblin teleport device is not available: no device record can be written from an item, so
    /// the request is refused instead of reporting a placement that never happened.
    /// </summary>
    public string FangZhiDiJingChuanSongZhuangZhi(long uId, long gId)
    {
        if (gId < 1 || uId < 1) return "参数传递错误";
        return "暂时无法放置地精传送装置";
    }

    /// <summary>Scraps one of the save's placed devices.</summary>
    public string FeiQiDiJingChuanSongZhuangZhi(long uId, long cId)
    {
        if (uId < 1 || cId < 1) return "参数传递错误";
        return InTransaction(() =>
        {
            // Matching on the save id as well means another save's device is refused like one that
            // does not exist.
            var row = LocalDB.Select<User.DiJingChuanSong>().Where(x => x.Id == cId && x.UId == uId).First();
            if (row == null) throw new ServiceRefusal("删除地精传送装置失败");
            LocalDB.Delete<User.DiJingChuanSong>().Where(x => x.Id == cId && x.UId == uId).ExecuteAffrows();
        });
    }

    /// <summary>
    /// Null when the id is unknown or the device belongs to another save.
    /// </summary>
    public User.DiJingChuanSong GetDiJingChuanSongById(long uId, long cId) =>
        LocalDB.Select<User.DiJingChuanSong>().Where(x => x.Id == cId && x.UId == uId).First();
}
