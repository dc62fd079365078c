namespace Varnhold.Content;

/// <summary>
/// Texts that several quests read alike: a chain that repeats its story or its thanks, two quests of one giver on one
/// errand, and a reply that is also a completion dialogue.
/// </summary>
public static class WorkSharedTexts
{
    public const string Done_塔蕾莎的礼物 = "塔蕾莎的项链……<亨伯特用发灰的手指捏着那颗小小的坠子，半天没有说话>\n那年秋天，我本想在塔伦米尔的小教堂里亲手给她戴上。谢谢你，{heroname}，一路把它护到了这里。替我告诉艾丽莎，她替塔蕾莎守了这么多年的约定——我这双手已经暖不热任何东西了，可这颗坠子，我会一直挂在胸口。";
    public const string Done_通缉_莫克迪普 = "萨特的犄角！笛声一停，林子里的黑木熊怪总算有机会醒过来了。告示上的赏金在这儿，一个铜板也不少。";
    public const string Done_收集水袋1 = "这只水袋结实得很！灌满了水，营地又能多撑上好几天。";
    public const string Reply_鱼人的威胁 = "鱼人都爬上码头了？萨瑞恩说得没错，北岸这个月已经丢了七张渔网。我正缺人手，{heroname}，你来得正好。\n我会派卫兵沿着河岸巡逻，绝不能让它们靠近镇子。";
    public const string Done_比利的馅饼1 = "波尼斯姑妈的面粉和黄油，舒尼磨的鳞片粉，都齐了！谢谢你，比利那孩子今晚就能吃上香喷喷的馅饼了。我照他妈妈当年的老法子烤，烤得焦一点，他最爱啃那圈硬边。";
    public const string Done_搁浅的海洋生物 = "海洋生物的骸骨……{heroname}，你看这骨头的弧度，它不是普通的鱼，是一种早就在这片浅海里绝迹的古老海兽。\n我会把它跟先前收来的骸骨摆在一起，一块块拼起来。等拼完了，也许就能弄清它们为什么会一具接一具地冲上这片海岸。";
    public const string Desc_搁浅的海龟1 = "潮水退去，沙滩上躺着一具巨大的海龟残骸，背甲上刻着一个奇怪的记号：一圈波纹，中间一只睁开的眼睛。\n这一带的海龟从不成群上岸，这片海岸上却已经不止一具刻着这种记号的残骸了。把它带去奥伯丁，交给萨纳瑞恩·绿树看看吧。";
    public const string Done_搁浅的海龟1 = "又是一具刻着记号的海龟……它不是自己游上岸的，{heroname}，有人在海里把它们往岸上赶。\n残骸就留在我这儿吧，我会照德鲁伊的规矩把它送回海里，再去弄清是谁在赶它们。";
    public const string Done_搁浅的海龟2 = "这种弯刃是走私贩子惯用的登船斧。他们要的是海龟的背甲，那个记号是刻给同伙认货的。\n{heroname}，这件事交给哨兵吧，我们会顺着海岸一路查下去，看看是哪条船在做这门买卖。";
    public const string Desc_遗失的补给品 = "你在路边捡到一个未递送的包裹，封皮被雨泡得发软，里面只有一张没有署名的字条，记着一句托人捎带的口信。\n送口信的旅人不知去向，可这份口信也许还有人在等。照着封皮上的名字，把包裹送过去吧。";
    public const string Done_科泰罗的谜题 = "科泰罗这老家伙，连藏个东西都要编成谜……这一句我认出来了，{heroname}。\n他说的地方就在荆棘谷的林子里，我的眼睛看得见，我的腿可走不到了。";
    public const string Done_永不安息的灵魂2 = "你听，外头静下来了。那些没能回家的魂，总算能歇下了。\n让我为他们念一段祷文吧……愿他们找到回家的路。{heroname}，达隆郡的孩子们会记得你做的事。";
}
