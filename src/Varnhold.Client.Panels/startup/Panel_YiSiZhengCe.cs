/*
 * Build creates the scrolling text that OnOpen fills, so it must run first; acceptance is kept by
 * the tick box in Panel_Begin_Local, not here.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The privacy statement: a panel that only shows its text.</summary>
public sealed class Panel_YiSiZhengCe : Panel
{
    /// <summary>
    /// The closing line repeats the wording of Panel_Begin_Local.ReadLabel as plain text, so
    /// changing that label means changing it here too.
    /// </summary>
    public const string Statement =
        "<size=26><color=#5C4A30>隐私说明</color></size>\n\n" +
        "《瓦恩霍尔德》是一款单机离线游戏，游戏的全部内容都在你的电脑上运行。\n\n" +
        "1. 游戏不联网，不收集、不上传任何个人信息，也不与任何第三方共享数据。\n" +
        "2. 存档、设置和错误日志只保存在本机的游戏数据文件夹中，你可以随时备份或删除。\n" +
        "3. 为区分本机的存档，游戏会在本地生成一个设备编号，它只写入你自己的存档，不会离开这台电脑。\n" +
        "4. 删除存档请在游戏设置中操作；删除游戏数据文件夹将清除全部存档。\n\n" +
        "勾选“本人已阅读并接受”即表示你已了解以上内容。";

    private comScrollText text_statement;

    protected override string Title => "隐私说明";

    protected override void Build(GameObject body) => text_statement = UI.ScrollText(body).Flex();

    protected override void OnOpen() => text_statement.setCurrTextShow(Statement);
}
