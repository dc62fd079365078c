namespace Varnhold.Content;

/// <summary>
/// Texts that several quests read alike: a chain that repeats its story or its thanks, two quests of one giver on one
/// errand, and a reply that is also a completion dialogue.
/// </summary>
public static class WorkSharedTexts
{
    public const string Desc_返回冰风岗 = "我交代过你：每封住一口锅，就从锅底刮一瓶残渣，连夜送回冰风岗。天灾的每一口锅熬的毒都不一样，高阶牧师玛多妮尔要凭这些残渣，配出对付下一口锅的圣水。\n锅里的毒汁不再翻滚了，锅底却还积着一层黑渣。刮一瓶带回冰风岗的寒风营地，亲手交给玛多妮尔，{heroname}。瓶塞封严，路上别打开。";
    public const string Desc_返回亡灵壁垒 = "我下过死命令：每拔掉一口锅，就刮一瓶锅底的残渣带回亡灵壁垒，一口也不许漏。暗影牧师范蒂丝要拿这些残渣比对天灾的配方，药剂师们都在等她的结果。\n锅里的毒汁平息了，锅底还沉着一层发绿的残渣。刮一瓶带回来，交给壁垒大道的暗影牧师范蒂丝，{heroname}。封口别碰，这东西沾上皮肉就烂。";
    public const string Done_塔蕾莎的礼物 = "塔蕾莎的项链……<亨伯特用发灰的手指捏着那颗小小的坠子，半天没有说话>\n那年秋天，我本想在塔伦米尔的小教堂里亲手给她戴上。谢谢你，{heroname}，一路把它护到了这里。替我告诉艾丽莎，她替塔蕾莎守了这么多年的约定——我这双手已经暖不热任何东西了，可这颗坠子，我会一直挂在胸口。";
    public const string Done_通缉_莫克迪普 = "萨特的犄角！笛声一停，林子里的黑木熊怪总算有机会醒过来了。告示上的赏金在这儿，一个铜板也不少。";
    public const string Done_收集水袋1 = "这只水袋结实得很！灌满了水，营地又能多撑上好几天。";
    public const string Reply_鱼人的威胁 = "鱼人都爬上码头了？萨瑞恩说得没错，北岸这个月已经丢了七张渔网。我正缺人手，{heroname}，你来得正好。\n我会派卫兵沿着河岸巡逻，绝不能让它们靠近镇子。";
    public const string Done_比利的馅饼1 = "波尼斯姑妈的面粉和黄油，舒尼磨的鳞片粉，都齐了！谢谢你，比利那孩子今晚就能吃上香喷喷的馅饼了。我照他妈妈当年的老法子烤，烤得焦一点，他最爱啃那圈硬边。";
}
