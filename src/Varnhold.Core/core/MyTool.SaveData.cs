using System.Globalization;
using System.Text;

namespace Varnhold.Core;

public static partial class MyTool
{
    private static readonly UTF8Encoding _utf8WithBom = new(encoderShouldEmitUTF8Identifier: true);

    /// <summary>
    /// Folder of the current save (data folder / save id / optional sub-folder) and the file of a key in it.
    /// Keys and sub-folder names must be plain names: no separators, no "..".
    /// </summary>
    public static bool TryGetSaveDataPath(string saveFileName, string direcotryName, out string folder, out string file)
    {
        folder = null;
        file = null;
        if (!AppPaths.IsSafeName(saveFileName)) return false;
        bool hasSub = !string.IsNullOrEmpty(direcotryName);
        if (hasSub && !AppPaths.IsSafeName(direcotryName)) return false;

        string saveFolder = Path.Combine(AppPaths.DataDirectory, SaveContext.CurrentUId.ToString(CultureInfo.InvariantCulture));
        string f = hasSub ? Path.Combine(saveFolder, direcotryName) : saveFolder;
        string p = Path.Combine(f, saveFileName + ".json");
        if (!AppPaths.IsUnderDataDirectory(p)) return false;
        folder = f;
        file = p;
        return true;
    }

    private static void LogRefusedName(string saveFileName, string direcotryName) =>
        GameLog.Error("存档文件名或目录名不合法（不能为空，不能含路径分隔符或\"..\"）：" + saveFileName + " / " + direcotryName);

    /// <summary>
    /// Writes <paramref name="obj"/> as JSON to the current save's file for the key. The old file is replaced only
    /// once the new one is completely written; a value that cannot be written leaves the old file as it was.
    /// Failures are logged, never raised. Without <paramref name="flushToDisk"/> the write is not waited for on the
    /// disk (see <see cref="AtomicFile.WriteText(string, string, bool)"/>): for files the game can do without.
    /// </summary>
    public static void SaveObjAsJson<T>(T obj, string saveFileName, string direcotryName = null, bool flushToDisk = true)
    {
        string folder = "";
        try
        {
            if (!TryGetSaveDataPath(saveFileName, direcotryName, out folder, out string file))
            {
                LogRefusedName(saveFileName, direcotryName);
                return;
            }
            Directory.CreateDirectory(folder);
            string content = ToJSON(obj);
            if (content == null)
            {
                GameLog.Error("保存JSON失败，对象无法转换为JSON，原文件保持不变: " + file);
                return;
            }
            AtomicFile.WriteText(file, content, flushToDisk);
            GameLog.Info("对象已成功保存为JSON: " + file);
        }
        catch (UnauthorizedAccessException e)
        {
            GameLog.Error("保存JSON失败，没有访问路径的权限: " + folder + ". 错误详情: " + e.Message);
        }
        catch (IOException e)
        {
            GameLog.Error("保存JSON失败，发生I/O错误: " + e.Message);
        }
        catch (Exception e)
        {
            GameLog.Exception("保存JSON时发生未知错误: " + e.Message, e);
        }
    }

    /// <summary>Reads the current save's file for the key into a T; null (logged) when missing, empty or unreadable.</summary>
    public static T GetObjFromSaveData<T>(string saveFileName, string direcotryName = null)
    {
        string file = "";
        try
        {
            if (!TryGetSaveDataPath(saveFileName, direcotryName, out string folder, out file))
            {
                LogRefusedName(saveFileName, direcotryName);
                return default;
            }
            Directory.CreateDirectory(folder);
            if (!File.Exists(file))
            {
                GameLog.Warning("存档文件不存在，路径：" + file);
                return default;
            }
            string text = File.ReadAllText(file, Encoding.UTF8);
            if (string.IsNullOrWhiteSpace(text))
            {
                GameLog.Error("文件内容为空，路径：" + file);
                return default;
            }
            return FromJSON<T>(text);
        }
        catch (Exception e) when (e is FileNotFoundException || e is DirectoryNotFoundException)
        {
            GameLog.Error("文件在验证存在后被移动或删除：" + file + "。异常信息：" + e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            GameLog.Error("没有访问文件 " + file + " 的权限。异常信息：" + e.Message);
        }
        catch (IOException e) when (e.Message.Contains("正由另一进程使用") || e.Message.Contains("being used by another process"))
        {
            GameLog.Error("文件 " + file + " 正被另一个进程占用，无法读取。异常信息：" + e.Message);
        }
        catch (PathTooLongException e)
        {
            GameLog.Error("文件路径过长，系统无法处理：" + file + "。异常信息：" + e.Message);
        }
        catch (ArgumentException e) when (e.Message.Contains("路径中的字符非法"))
        {
            GameLog.Error("文件路径包含非法字符：" + file + "。异常信息：" + e.Message);
        }
        catch (Exception e)
        {
            GameLog.Exception("读取或反序列化文件时发生未知错误：" + file + "。异常信息：" + e.Message, e);
        }
        return default;
    }

    /// <summary>Deletes the current save's file for the key when it exists. Failures are logged, never raised.</summary>
    public static void DelObjFromSaveData(string saveFileName, string direcotryName = null)
    {
        try
        {
            if (!TryGetSaveDataPath(saveFileName, direcotryName, out string folder, out string file))
            {
                LogRefusedName(saveFileName, direcotryName);
                return;
            }
            Directory.CreateDirectory(folder);
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception e)
        {
            GameLog.Exception("删除存档文件失败：" + e.Message, e);
        }
    }

    /// <summary>
    /// Deletes the folder <paramref name="path"/> with everything in it. Only folders inside the data folder are
    /// touched; anything else is refused with an error line. Failures are logged, never raised.
    /// </summary>
    public static void ClearDirectoryByPath(string path)
    {
        try
        {
            if (string.IsNullOrEmpty(path) || !AppPaths.IsUnderDataDirectory(path))
            {
                GameLog.Error("清空当前存档时产生了错误：拒绝删除数据目录以外的路径 " + path);
                return;
            }
            var dir = new DirectoryInfo(path);
            if (!dir.Exists) return;
            foreach (var entry in dir.EnumerateFileSystemInfos())
            {
                if (entry is DirectoryInfo sub && !sub.Attributes.HasFlag(FileAttributes.ReparsePoint))
                    sub.Delete(recursive: true);
                else
                    entry.Delete();
            }
            dir.Delete();
        }
        catch (Exception e)
        {
            GameLog.Exception("清空当前存档时产生了错误：" + e.Message, e);
        }
    }

    /// <summary>
    /// Deletes every file and sub-folder of <paramref name="folderPath"/>, keeping the folder. Raises errors to the
    /// caller, including for a missing folder or one outside the data folder.
    /// </summary>
    public static void DeleteDirectoryContents(string folderPath)
    {
        if (string.IsNullOrEmpty(folderPath) || !AppPaths.IsUnderDataDirectory(folderPath))
            throw new UnauthorizedAccessException("拒绝清空数据目录以外的路径：" + folderPath);
        var dir = new DirectoryInfo(folderPath);
        foreach (var f in dir.GetFiles())
            f.Delete();
        foreach (var sub in dir.GetDirectories())
        {
            if (sub.Attributes.HasFlag(FileAttributes.ReparsePoint)) sub.Delete();
            else sub.Delete(recursive: true);
        }
    }
}
