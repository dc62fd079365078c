namespace Varnhold.Server;

public partial class UserService
{
    public const string Key_CurrQuYu = "当前所在区域";
    public const string Key_ZhenYing = "当前所在阵营";
    public const string Key_XinShouZhiYin = "新手指引进度";

    /// <summary>The 70 default settings, fresh on every call.</summary>
    public List<User.UserSet> CreateSystemListAll() => UserSetCatalogue.Build();

    private static readonly SaveCatalogue<User.UserSet> SettingRows = new(
        UserSetCatalogue.Build,
        LocalDB.SelectOfSave<User.UserSet>,
        r => r.UKey, r => r.Id, (r, id, uId) => { r.Id = id; r.UId = uId; });

    /// <summary>
    /// The save's settings, synchronised with the catalogue: missing keys are inserted, rows whose key left the
    /// catalogue and second rows of a key are deleted, all in one transaction. Kept rows come first in stored
    /// order, then the inserted rows in catalogue order. The rows are kept while the settings' change count stands
    /// still (a read that stored or deleted a row is not kept) and handed out as copies: the start-up bundle and every
    /// answer that carries the settings read the same rows, which change only when a setting is written.
    /// </summary>
    public List<User.UserSet> GetUserSetListAll(long uId) =>
        _keptRows.Get(SettingsListMemo.Collection, uId, () => SettingRows.Read(uId)).ConvertAll(r => r.DeepClone());

    private static readonly KeptWhileStill<long, List<User.UserSet>> _keptRows = new();

    public List<User.UserSet> GetUserSetListAllAsync(long uId) => GetUserSetListAll(uId);

    /// <summary>One setting's value ("" when none); the first read of a catalogue key stores its default row.</summary>
    public string GetUserSetByUKey(long uId, string uKey) => GetUserSetRow(uId, uKey)?.UValue ?? "";

    /// <summary>
    /// The save's row of a key, as <see cref="GetUserSetByUKey"/> reads it (storing a catalogue key's default row
    /// on first read); null for a key outside the catalogue. An operation that reads a setting and then writes it
    /// keeps the row and writes it through <see cref="SetUserSetRows"/> instead of looking it up again.
    /// </summary>
    private User.UserSet GetUserSetRow(long uId, string uKey)
    {
        if (string.IsNullOrEmpty(uKey)) return null;
        var row = SettingRow(uId, uKey);
        if (row == null)
        {
            row = CreateSystemListAll().FirstOrDefault(r => r.UKey == uKey);
            if (row == null) return null;
            row.UId = uId;
            if (!IsKnownSave(uId)) return row; // the default, not stored for a save id without a slot
            row.Id = MyTool.CreateNewId();
            LocalDB.Insert(row);
        }
        return row;
    }

    /// <summary>
    /// Writes new values into rows this operation has just read with <see cref="GetUserSetRow"/>: what
    /// <see cref="SetUserSet"/> (one row) or <see cref="SetUserSet_more"/> (several) do for rows that exist.
    /// </summary>
    private string SetUserSetRows(long uId, params (User.UserSet Row, string Value)[] writes)
    {
        if (!IsKnownSave(uId)) return InvalidUserIdMessage;
        string r = InTransaction(() =>
        {
            foreach (var (row, value) in writes)
            {
                row.UValue = value;
                LocalDB.Update(row);
            }
        });
        if (r != "") return r;
        return RunOrAnswer(() =>
        {
            RefreshLoginState(uId, writes.Select(w => w.Row.UKey));
            return "";
        });
    }

    /// <summary>Writes one setting; a key outside the catalogue is refused.</summary>
    public string SetUserSet(long uId, string uKey, string uValue)
    {
        return RunOrAnswer(() =>
        {
            if (!IsKnownSave(uId)) return InvalidUserIdMessage;
            if (string.IsNullOrEmpty(uKey)) return "当前要保存的用户设置不存在";
            var row = SettingRow(uId, uKey);
            if (row != null)
            {
                row.UValue = uValue;
                long before = LocalDB.ChangeCountOf(SettingsListMemo.Collection);
                LocalDB.Update(row);
                SettingsListMemo.Follow(uId, before, row.Id, AsStored(uValue));
            }
            else
            {
                var def = CreateSystemListAll().FirstOrDefault(r => r.UKey == uKey);
                if (def == null) return "当前要保存的用户设置不存在";
                LocalDB.Insert(new User.UserSet { Id = MyTool.CreateNewId(), UId = uId, UKey = def.UKey, UValue = uValue, UDesc = def.UDesc });
            }
            RefreshLoginState(uId, new[] { uKey });
            return "";
        });
    }

    /// <summary>
    /// Re-reads the settings the login state mirrors after a write. When the save's live state has already been
    /// filled and the write touches none of the mirrored keys, the re-read would give the same values (and the
    /// save's rows are all in place since that fill), so it is skipped.
    /// </summary>
    private static bool RefreshLoginState(long uId, IEnumerable<string> keys)
    {
        var m = User_LoginStateManager.Instance;
        if (m.IsFilledFromSettings(uId) && !keys.Any(k => k == Key_ZhenYing || User_LoginStateManager.NeedLoadKeys.Contains(k))) return false;
        m.ZhaiLuUserSetCanShu(uId, true);
        return true;
    }

    /// <summary>
    /// <see cref="SetUserSet_more"/>, and then the save's settings as <see cref="GetUserSetListAll"/> gives them after
    /// the write (the answer of the route that writes several settings), from one read of the save's rows instead of
    /// a look-up per key and a second read of them all.
    /// </summary>
    public string SetUserSet_moreAndList(long uId, Dictionary<string, string> dic_list, out List<User.UserSet> after)
    {
        after = null;
        if (dic_list == null || dic_list.Count == 0)
        {
            after = GetUserSetListAll(uId);
            return "";
        }
        if (!IsKnownSave(uId)) return InvalidUserIdMessage;
        List<User.UserSet> rows = null;
        long mark = 0;
        int writes = 0;
        bool added = false;
        string r = InTransaction(() =>
        {
            // the rows the last such write answered with, while nothing has changed the file since
            mark = LocalDB.ChangeCountOf(SettingsListMemo.Collection);
            rows = SettingsListMemo.Take(uId) ?? LocalDB.SelectOfSave<User.UserSet>(uId);
            foreach (var pair in dic_list)
            {
                string key = pair.Key;
                if (string.IsNullOrEmpty(key)) continue;
                // the first row of the key in key order, compared as the file compares texts
                var row = rows.FirstOrDefault(x => string.Equals(x.UKey, key, StringComparison.OrdinalIgnoreCase));
                if (row != null)
                {
                    row.UValue = pair.Value;
                    writes++;
                    LocalDB.Update(row);
                    row.UValue = AsStored(pair.Value);
                    continue;
                }
                var def = CreateSystemListAll().FirstOrDefault(x => x.UKey == key);
                if (def == null) continue;
                var fresh = new User.UserSet { Id = MyTool.CreateNewId(), UId = uId, UKey = key, UValue = pair.Value, UDesc = def.UDesc };
                writes++;
                LocalDB.Insert(fresh);
                rows.Add(new User.UserSet { Id = fresh.Id, UId = uId, UKey = AsStored(fresh.UKey), UValue = AsStored(fresh.UValue), UDesc = AsStored(fresh.UDesc) });
                added = true;
            }
            if (added) rows.Sort((a, b) => a.Id.CompareTo(b.Id));
        });
        if (r != "") return r;
        bool reloaded;
        try
        {
            reloaded = RefreshLoginState(uId, dic_list.Keys);
        }
        catch (Exception e)
        {
            return AnswerFor(e);
        }
        // a reload of the login state reads (and may complete) the stored settings: then they are read again
        if (reloaded)
        {
            after = GetUserSetListAll(uId);
            return "";
        }
        after = SettingRows.Sync(uId, rows);
        // kept only when the file changed by this call's own updates alone (so it holds exactly these rows)
        if (!added && LocalDB.ChangeCountOf(SettingsListMemo.Collection) == mark + writes) SettingsListMemo.Keep(uId, mark + writes, after);
        return "";
    }

    /// <summary>A text as a stored record reads it back: trimmed, and none when empty.</summary>
    private static string AsStored(string text) => string.IsNullOrWhiteSpace(text) ? null : text.Trim();

    /// <summary>Writes several settings together; keys outside the catalogue are skipped.</summary>
    public string SetUserSet_more(long uId, Dictionary<string, string> dic_list, bool isHuShiJiaMi)
    {
        if (dic_list == null || dic_list.Count == 0) return "";
        if (!IsKnownSave(uId)) return InvalidUserIdMessage;
        string r = InTransaction(() =>
        {
            foreach (var pair in dic_list)
            {
                string key = pair.Key;
                if (string.IsNullOrEmpty(key)) continue;
                var row = SettingRow(uId, key);
                if (row != null)
                {
                    row.UValue = pair.Value;
                    LocalDB.Update(row);
                    continue;
                }
                var def = CreateSystemListAll().FirstOrDefault(x => x.UKey == key);
                if (def == null) continue;
                LocalDB.Insert(new User.UserSet { Id = MyTool.CreateNewId(), UId = uId, UKey = key, UValue = pair.Value, UDesc = def.UDesc });
            }
        });
        if (r != "") return r;
        return RunOrAnswer(() =>
        {
            RefreshLoginState(uId, dic_list.Keys);
            return "";
        });
    }

    /// <summary>The save's stored row of a key (the first made, should there be two), looked up by the save and the key; null when none.</summary>
    private static User.UserSet SettingRow(long uId, string uKey) =>
        LocalDB.SelectByIndex<User.UserSet>(StoreIndexes.SettingByKey, uId, StoreIndexes.SettingByKey.KeyOf(uId, uKey))
            .FirstOrDefault(r => r.UId == uId && string.Equals(r.UKey, uKey, StringComparison.OrdinalIgnoreCase));

    /// <summary>The setting as a number (0 for text that is no number).</summary>
    private int GetUserSetInt(long uId, string key) => MyTool.TryConvertToInt(GetUserSetByUKey(uId, key));
}
