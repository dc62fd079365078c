namespace Varnhold.Content;

/// <summary>
/// Texts that several quests read alike: a chain that repeats its story or its thanks, two quests of one giver on one
/// errand, and a reply that is also a completion dialogue.
/// </summary>
public static class WorkSharedTexts
{
    public const string Reply_幻象仪祭1 = "幻象仪祭……这是铁炉堡最古老的秘密之一，知道它的人，一只手就数得过来。\n湖底的线索、锻炉里打出的装置、老辈人传下的祷词，一样都不能少，也一样都不能错。\n照着先祖的规矩一步一步来吧，他们在看着呢。";
    public const string Done_冰草魂精 = "魂精一落进皮袋，袋口就结了一层薄霜——很好，这些足够了。这片土地的平衡，又多了一分保障。\n德鲁伊们会把它们安放到该去的地方，{heroname}，这份力气不会白费。";
    public const string Done_搁浅的海洋生物1 = "离海几十里的地方，又是一具海里的骸骨……{heroname}，骸骨上带着的这点东西，我会拿去跟先前找到的那几具对一对。海里出了什么事，总得有人查清楚。";
    public const string Done_古树的手杖1 = "手杖找回来了，闪金镇的人今晚能睡个安稳觉。\n等凑齐了，我们就把它们送还给灰谷的古树。古树不会说话，可森林会记得是谁帮过它。";
    public const string Done_搁浅的海龟1 = "可怜的海龟……背甲上这个记号，我在别的残骸上也见过：它们不是自己搁浅的，是被人刻上记号、赶上岸来的。\n残骸先留在我这儿，我会好好查一查，到底是谁在这片海岸上跟海龟过不去。";
    public const string Desc_搁浅的海龟1 = "海滩上躺着一具巨大的海龟残骸，背甲上刻着一个奇怪的记号：一圈波纹，中间一只睁开的眼睛。\n这片海岸上，刻着这种记号的残骸不止这一具。这些海龟不会无缘无故地搁浅，也许该把残骸带给懂行的人看看。";
    public const string Done_搁浅的海龟2 = "又是这种记号……这回还有人对它动过家伙，是在拿海龟的背甲做买卖。谢谢你把它带来，{heroname}。\n是谁下的手，我心里大概有数了，巡逻的人会顺着海岸一路查下去。";
    public const string Done_琥珀酒1 = "哈!好东西!老配方又凑齐了一样。照这个样子，这批琥珀酒准能酿成。等酒开了桶，第一杯一定留给你，{heroname}!";
    public const string Done_科泰罗的谜题1 = "你把羊皮纸摊开在桌上，指着那行字。\n说的是我?……原来如此，这一句我猜得出来。科泰罗这个老家伙，把谜面写得一个比一个绕，可每一句都指着塔伦米尔的一个人，他是要全镇的人一起替他守着这个秘密。\n把羊皮纸收好，{heroname}。这个秘密，认得出自己的人都有份守着。";
    public const string Done_塔蕾莎的礼物 = "塔蕾莎的项链……<亨伯特用发灰的手指捏着那颗小小的坠子，半天没有说话>\n那年秋天，我本想在塔伦米尔的小教堂里亲手给她戴上。谢谢你，{heroname}，一路把它护到了这里。替我告诉艾丽莎，她替塔蕾莎守了这么多年的约定——我这双手已经暖不热任何东西了，可这颗坠子，我会一直挂在胸口。";
    public const string Done_通缉_莫克迪普 = "萨特的犄角!黑木熊怪再没人引上邪路了。赏金是你的。";
    public const string Done_收集水袋1 = "这只水袋结实得很!灌满了水，营地又能多撑上好几天。";
    public const string Done_比利的馅饼1 = "波尼斯姑妈的面粉和黄油，舒尼磨的鳞片粉，都齐了!谢谢你，比利那孩子今晚就能吃上香喷喷的馅饼了。我照他妈妈当年的老法子烤，烤得焦一点，他最爱啃那圈硬边。";
    public const string Done_短兵相接1 = "野猪人这回可吃了大亏，我的人今晚总算能在壁垒里睡个整觉了。它们的头目会缩回去舔着伤口重新盘算，迟早还会再来──下一仗，也得靠你，{heroname}。";
    public const string Done_通缉_奥图和法库雷斯特 = "头颅带回来了?告示板上这张通缉令，总算能撕下来了。赏金拿着吧。";
}
