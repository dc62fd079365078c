namespace Varnhold.Store;

/// <summary>
/// What a look at a database file raises where its header is whole but says a newer version of the database wrote it:
/// this version cannot read it, and nothing about it says it is damaged. Every look that only asks "readable or not"
/// takes it as one more file it cannot read.
/// </summary>
internal sealed class SaveFileFromNewerVersion : SaveFileDamage
{
    public SaveFileFromNewerVersion(int version) : base("文件格式版本为 " + version + "，比本游戏能读的版本 " + SaveFileLayout.FileVersion + " 新")
        => Version = version;

    /// <summary>The format version the file's header names.</summary>
    public int Version { get; }
}
