namespace Varnhold.Content;

/// <summary>
/// Texts that several quests read alike: a chain that repeats its story or its thanks, two quests of one giver on one
/// errand, and a reply that is also a completion dialogue.
/// </summary>
public static class WorkSharedTexts
{
    public const string Reply_幻象仪祭1 = "你来得正是时候。铁炉堡的事我也听说了一些，现在总算弄清楚了。";
    public const string Done_壁泉河 = "就是这个!你找到了!谢谢你，{heroname}。";
    public const string Desc_骸骨碎片 = "<一张钉在木板上的告示>\n征集：6个骸骨碎片。可从费尔斯通农场的骷髅劫掠者身上获取。";
    public const string Desc_帮助耶努萨克雷 = "我能告诉你的就只有这么多了。\n想知道更多，就去长矛谷找梅丽萨。这一带发生的事，没有梅丽萨不清楚的。";
    public const string Done_鱼人的威胁 = "鱼人?又是那些该死的鱼人!谢谢你告诉我，{heroname}。\n我会派卫兵沿着河岸巡逻，绝不能让它们靠近镇子。";
    public const string Done_冰草魂精 = "<你递上收集到的魂精，它们在掌心里微微发光>\n很好，这些魂精足够了。冬泉谷的平衡，又多了一分保障。";
    public const string Done_搁浅的海洋生物1 = "又一具骸骨……海里到底发生了什么?谢谢你把它带来，这对我的研究很重要。";
    public const string Desc_返回亡灵壁垒1 = "你要是往灌木谷那边去，能帮我带个东西吗？\n把这份托尔塔的信交给刻满符文的雕像，刻满符文的雕像一直在等着它。";
    public const string Desc_返回冰风岗1 = "{heroname}，我这里有一样东西，必须尽快交到南海镇的费恩·奥德利克手里。\n这是旅店老板安德森调制的药剂，路上千万别弄丢了。";
    public const string Done_古树的手杖1 = "<古树的枝条轻轻摇动>\n你做得很好，年轻人。森林会记住你的善意。";
    public const string Done_搁浅的海龟1 = "可怜的海龟……我会好好研究它的残骸，也许能弄清楚它们为什么会搁浅。";
    public const string Desc_搁浅的海龟1 = "<你仔细端详着手中的海龟的残骸>\n上面的记号指向十字路口。或许应该把它交给那里的达索克·快刀看看。";
    public const string Done_搁浅的海龟2 = "又是一只海龟。这片海岸最近实在太不太平了，谢谢你把它带来。";
    public const string Done_晋升__ = "是林格让你送来的?太好了，我正等着它呢。谢谢你，{heroname}。";
    public const string Desc_达基萨斯将军的命令 = "这件达基萨斯将军的命令显然是有人匆忙中遗落的。\n把它带到夜色镇去吧，守卫队长索里加尔也许认得它的主人。";
    public const string Done_琥珀酒1 = "哈!就差这个了!等这批琥珀酒酿好，第一杯一定留给你!";
    public const string Done_科泰罗的谜题1 = "<你把找到的东西摊开在桌上>\n科泰罗的谜题又解开了一部分……这个老家伙到底把宝藏藏在了哪里?";
    public const string Desc_不速之客 = "加兹班躲在斯坦索姆，这些年来犯下的罪行数都数不清。\n带上你的队伍去讨伐吧，把加兹班的武器带回来作为证明。";
    public const string Done_不速之客 = "辛苦了。说实话，我没想到你这么快就回来了。";
    public const string Desc_兽人的报告 = "我的人在女巫岭发现了一些东西，可他们没敢靠近。\n{heroname}，你去看看吧，把间谍的报告带回来给破损的雕像。";
    public const string Done_兽人的报告 = "好极了。有了这些，我们就能继续下去了。";
    public const string Desc_危难中的船长 = "<布洛克·寻石者把一张通缉令拍在桌上>\n危难中的船长。就是这个名字。去塞尔萨玛结束这一切，然后把危难中的船长的头颅交给布洛克·寻石者。";
    public const string Done_危难中的船长 = "这正是我要的!干得好，{heroname}。";
    public const string Desc_噬梦者菲罗斯塔 = "只要噬梦者菲罗斯塔还活着，塞尔萨玛一带就永无宁日。\n我把这件事托付给你了。带回噬梦者菲罗斯塔的护符，我会重重酬谢你。";
    public const string Done_噬梦者菲罗斯塔 = "太好了，有了这些，事情就好办多了。这是你的报酬。";
    public const string Desc_塔蕾莎的礼物 = "{heroname}，我这里有一样东西，必须尽快交到塔伦米尔的亡灵卫兵亨伯特手里。\n这是塔蕾莎的项链，路上千万别弄丢了。";
    public const string Done_塔蕾莎的礼物 = "是艾丽莎让你送来的?太好了，我正等着它呢。谢谢你，{heroname}。";
    public const string Desc_奥达曼的蘑菇 = "<卡洛尔翻开一本破旧的笔记>\n要完成这项研究，还缺4个暮色灰熊的毛皮。你在乌鸦岭墓地对付暮色灰熊、狂暴的夜行蛛的时候应该能找到。";
    public const string Done_奥达曼的蘑菇 = "辛苦了。说实话，我没想到你这么快就回来了。";
    public const string Desc_德莱尼水晶 = "这件事说来话长，总之我需要沙滩巨蟹的爪子。\n去落帆海湾找沙滩巨蟹吧，东西就在它们身上。";
    public const string Done_德莱尼水晶 = "<阿纳克洛斯仔细清点着你带回来的东西>\n一件不少。你果然没让我失望。";
    public const string Desc_拯救OOX_09_HL = "<这台机器人发出吱吱的电子音>\n检测到友方单位。本机导航模块损坏，请求护送至热沙港。任务完成后，主人奥格索普·奥布诺提斯将支付报酬。";
    public const string Done_拯救OOX_09_HL = "我的OOX-09/HL!它终于回家了!你可不知道我为这个小家伙操了多少心。这是你的报酬,拿好!";
    public const string Desc_更深重的堕落 = "格劳姆格躲在瑟银哨塔，这些年来犯下的罪行数都数不清。\n{heroname}，带上你的队伍去讨伐吧，把格劳姆格的头颅带回来作为证明。";
    public const string Done_更深重的堕落 = "这正是我要的!干得好，{heroname}。";
    public const string Desc_林精的新芽 = "这件事说来话长，总之我需要海岸鱼人的爪子。\n去澈水湖找海岸鱼人吧，东西就在它们身上。";
    public const string Done_林精的新芽 = "<亡灵卫兵伯吉斯仔细清点着你带回来的东西>\n一件不少。你果然没让我失望。";
    public const string Desc_肥大的食腐虫 = "<帕米拉·雷德帕斯把一张通缉令拍在桌上>\n淤血虫。就是这个名字。去东墙哨塔结束这一切，然后把淤血虫的护符交给凋零犬。";
    public const string Done_肥大的食腐虫 = "辛苦了。说实话，我没想到你这么快就回来了。";
    public const string Desc_通缉_莫克迪普 = "<多伦上尉把一张通缉令拍在桌上>\n莫克迪普。就是这个名字。去反抗军营地结束这一切，然后把莫克迪普的头颅交给多伦上尉。";
    public const string Done_通缉_莫克迪普 = "太好了，有了这些，事情就好办多了。这是你的报酬。";
    public const string Desc_龙骨试炼_埃克托兹 = "埃克托兹躲在龙喉大门，这些年来犯下的罪行数都数不清。\n带上你的队伍去讨伐吧，把埃克托兹的武器带回来作为证明。";
    public const string Done_龙骨试炼_埃克托兹 = "<旅店老板利莎瑞亚仔细清点着你带回来的东西>\n一件不少。你果然没让我失望。";
    public const string Desc_壁泉河 = "我的人在考林路口发现了一些东西，可他们没敢靠近。\n{heroname}，你去看看吧，把壁泉河的样本带回来给十字军领主瓦德玛尔。";
    public const string Desc_向德莉亚娜回复 = "我本该亲自跑一趟的，可这里实在离不开人。\n{heroname}，替我把壁泉河的样本交给古树之森的哨兵阿娜莎，我会记住你的帮忙。";
    public const string Desc_基础模组 = "<林格翻开一本破旧的笔记>\n要完成这项研究，还缺8个燃烧的元素的獠牙。你在火羽山对付燃烧的元素的时候应该能找到。";
    public const string Desc_家族墓穴 = "家族墓穴躲在煤渣挖掘场，这些年来犯下的罪行数都数不清。\n{heroname}，带上你的队伍去讨伐吧，把家族墓穴的头颅带回来作为证明。";
    public const string Desc_遗失的补给品 = "这件无名旅人的口信显然是有人匆忙中遗落的。\n把它带到幽暗城去吧，皇家监督者巴哈乌斯也许认得它的主人。";
    public const string Desc_黑色盾牌_1 = "<维摩尔上尉把维摩尔上尉的报告塞进你的手里>\n别问里面是什么，也别在路上打开。把它送到北点哨塔，亲手交给沉重的图腾。";
    public const string Done_净化冰蹄之井 = "就是这个!你找到了!谢谢你，{heroname}。";
    public const string Done_加基森水业公司 = "我就知道可以信任你，朋友。这是你应得的报酬。";
    public const string Done_塞拉摩码头 = "好极了。有了这些，我们就能继续下去了。";
    public const string Done_奥雷迪尔的药剂 = "总算送到了!路上没遇到什么麻烦吧?这是给你的报酬，收好。";
    public const string Done_完鳞归玛伦 = "太好了，有了这些，事情就好办多了。这是你的报酬。";
    public const string Done_抢救数据 = "辛苦了。说实话，我没想到你这么快就回来了。";
    public const string Done_收集水袋1 = "水袋都装满了?太好了，这些水能让营地再撑上好几天。";
    public const string Done_比利的馅饼1 = "哇，是馅饼的材料!谢谢你，我今晚就能吃上香喷喷的馅饼了!";
    public const string Done_永不安息的灵魂2 = "辛苦了，冒险者。你的勇气我们都看在眼里。";
    public const string Done_短兵相接1 = "干得漂亮!敌人这回可吃了大亏，我们总算扳回了一城。";
    public const string Done_神谕林地 = "这正是我要的!干得好，朋友。";
    public const string Done_返回到雷霆崖 = "旅店老板希瑟尔调制的药剂……旅店老板希瑟尔果然没有忘记我。替我谢谢旅店老板希瑟尔，也谢谢你，冒险者。";
    public const string Done_通缉_奥图和法库雷斯特 = "太好了，有了这些，事情就好办多了。这是你的报酬。";
}
