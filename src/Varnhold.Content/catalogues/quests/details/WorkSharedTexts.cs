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
}
