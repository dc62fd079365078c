namespace Varnhold.Content;

/// <summary>
/// Texts that several quests read alike, or one quest in two of its fields: a chain that repeats its story or its
/// thanks, two quests of one kind of errand, a reply that is also a completion dialogue. Each is written to be true for
/// every quest that reads it: it names no giver, taker, place, count or thing that one of them lacks.
/// </summary>
public static class WorkSharedTexts
{
    // ---- thanks a chain or a kind of errand repeats ----

    /// <summary>The thanks for the seven essences: 冰草, 冰风, 寒水, 枭兽, 碎齿, 霜刃 and 霜槌.</summary>
    public const string Done_魂精 = "魂精都带回来了？数目正好。<把魂精一份份收进匣子里>\n这东西来得不容易，该派的用场，我一样也不会耽误。谢谢你，{heroname}。";

    /// <summary>The thanks for each of the four sea beasts' bones washed up on the coast, which 考古学家霍莉 and 高尔博德·钢手 take in by turns.</summary>
    public const string Done_搁浅的海洋生物 = "又一具海里的骨头冲上了岸？<对着骸骨翻来覆去看了半天>\n谢谢你送来，{heroname}。它们为什么一具接一具地冲上这片海岸，我会弄个明白。";

    /// <summary>The thanks for each of the three staffs taken back from their thieves.</summary>
    public const string Done_古树的手杖 = "古树的手杖，总算从那家伙手里夺回来了。<杖身上满是打斗留下的痕迹>\n{heroname}，先把它收在镇上，等时候到了，一并送还给古树。";

    /// <summary>What the three keepers of the rite of visions say: the first and last one talked to, and the maker of its device.</summary>
    public const string Words_幻象仪祭 = "幻象仪祭……<炉火映着石墙上先祖的刻像>\n从湖底的铜匣和石板，到最后一段祷词，每一步都得照着老规矩来，一步也错不得。走到这一步的人不多，{heroname}，先祖们都看着呢。";

    /// <summary>The thanks for the first, third and fifth stranded turtle, each marked with the open eye.</summary>
    public const string Done_搁浅的海龟 = "又一只海龟……<他伸手摸了摸背甲上那只睁开的眼睛>\n海龟不会自己爬上岸来等死。谢谢你把它带来，{heroname}，这笔账，迟早有人得还。";

    /// <summary>The story of the first and fifth stranded turtle: a carcass marked with the open eye, for someone who knows the coast.</summary>
    public const string Story_搁浅的海龟 = "潮水退去，沙滩上露出一具海龟的残骸，背甲上刻着一个奇怪的记号：一圈波纹，中间一只睁开的眼睛。\n这些海龟不会无缘无故地爬上岸来。把残骸带去给懂行的人看看吧，也许能查出是谁在背后捣鬼。";

    /// <summary>The thanks of 哨兵戈琳达·纳希恩 for the second and fourth turtle's shell, each tampered with.</summary>
    public const string Done_搁浅的海龟_戈琳达 = "这海龟壳叫人动过手脚。<戈琳达把壳翻过来，用指头量了量上面的痕迹>\n不是海里的东西干的，是人。{heroname}，我的哨兵会顺着海岸查下去，看看是谁在做这门买卖。";

    /// <summary>What a thing carried to its place closes on: a gift, a found order, a stone leaf dropped into a well.</summary>
    public const string Done_送到 = "你把带来的东西轻轻放下。它总算到了该去的地方。";

    /// <summary>The thanks for each step of the old amber ale: the sample, the grain, the silver for the hoops.</summary>
    public const string Done_琥珀酒 = "东西带回来了？好。<他搓了搓手，凑近看了又看>\n琥珀酒的老方子又往前走了一步，{heroname}。离开桶尝酒的那一天，不远了。";

    /// <summary>What 先知摩克萨尔丁 says of each of 科泰罗's three riddles, every one of which names him.</summary>
    public const string Done_科泰罗的谜题 = "科泰罗这个老家伙……<羊皮纸凑到灯下，那一行字清清楚楚>\n这一句，说的正是我。{heroname}，他的谜，我认了。";

    // ---- stories and thanks of two quests on one kind of errand ----

    /// <summary>The story of a foe that came from elsewhere and holds a road.</summary>
    public const string Story_不速之客 = "这个不速之客不该出现在这里：路被堵死了，人也没了好几个，谁去都是白送命。\n{heroname}，带上你的队伍去除掉这一害，带回能证明已经得手的东西——空口说的，没人会信。";

    public const string Done_不速之客 = "真的死了？<盯着那件东西看了半天，才长长地出了一口气>\n这一带总算能太平一阵了。{heroname}，这份酬劳你拿着，是你应得的。";

    /// <summary>The story of a message carried in secret.</summary>
    public const string Story_悄悄送出的消息 = "有一份消息得送出去，路上不能让任何人知道。\n这件事必须悄悄地办，{heroname}：别拆封，别声张，也别让人看见你带着它。东西交到该交的地方，你就当什么也没见过。";

    public const string Done_悄悄送出的消息 = "<东西一离手，就再没有人提起它。没有一句道谢，也没有人多问——这样的消息，本来就不该有人记得>";

    /// <summary>The story of a wanted foe whose head is asked for.</summary>
    public const string Story_通缉的头颅 = "就是这个家伙。<他把一张通缉令拍在桌上>这一带多少人吃过亏，找上门去算账的，没有一个活着回来。\n{heroname}，带上你的队伍去结束这一切，把这家伙的头颅带回来给我。";

    public const string Done_通缉的头颅 = "这正是我要的！麻袋扎紧了，这颗脑袋再也吓不着人。\n{heroname}，往后这一带的人，夜里总算敢出门了。";

    /// <summary>The story of a monster whose followers grow while the giver's people dwindle.</summary>
    public const string Story_除掉那个怪物 = "那个怪物的爪牙越来越多，我们的人却一天比一天少。再这样下去，这片林子就不是我们的了。\n我等不起了，{heroname}。除掉它，把能证明它已死的东西带回来——大家亲眼看见了，才会相信。";

    public const string Done_除掉那个怪物 = "你真的做到了？太好了！我得把它举高点，让大家都看清楚——那个怪物已经死了。\n{heroname}，今晚大家总算能睡个安稳觉了。";

    /// <summary>The story of a keepsake carried to the one who waits for it.</summary>
    public const string Story_托付的东西 = "{heroname}，这件东西我托付给你了。有人一直在等着它，等得太久了。\n路上千万别弄丢了，也别让旁人看见。把它交到那人手里，我这份心事就了了。";

    public const string Done_托付的东西 = "谢谢你，{heroname}，一路把它护到了这里。<他把东西捧在手里，半天没有说话>\n这份心意，我收下了。";

    /// <summary>The story of the mushrooms that must be kept dry in thick hides.</summary>
    public const string Story_奥达曼的蘑菇 = "那篮从矿洞深处带回来的蘑菇娇贵得很，见不得潮气，一受潮就发霉。得用厚实的皮子裹着、垫着，才放得住。\n{heroname}，去替我弄些皮子回来吧，蘑菇再放两天，就要坏了。";

    public const string Done_奥达曼的蘑菇 = "皮子够厚，这下潮气进不去了。<把蘑菇一朵朵收好>\n等药配好，你就知道这些蘑菇有多大的本事了。";

    /// <summary>The story of what the shallows' crabs carry.</summary>
    public const string Story_螃蟹身上的东西 = "浅滩上的螃蟹最近不对劲，它们身上有我要的东西。\n去替我弄些回来，越新鲜越好。拿到手以后，我再告诉你我在查什么。";

    public const string Done_螃蟹身上的东西 = "就是这个，还新鲜着呢。<他把东西一只只摆开，凑到眼前看了又看>\n说好的事我不会赖，{heroname}，你想知道的，咱们坐下慢慢说。";

    /// <summary>The story of a lost robot that asks to be walked to 热沙港.</summary>
    public const string Story_拯救OOX = "<这台机器人发出吱吱的电子音>\n检测到友方单位。本机导航模块损坏，无法独自抵达目的地。请求护送至热沙港：热沙港有开往藏宝海湾的船，主人奥格索普·奥布诺提斯在藏宝海湾等候本机，并将支付报酬。";

    public const string Done_拯救OOX = "它总算回来了！这个傻家伙，导航模块一坏，脑子里就只剩热沙港这一个地方。\n多亏你一路护着它，{heroname}，这是说好的报酬。";

    /// <summary>The story of a foe's leader who draws closer every night.</summary>
    public const string Story_先动手 = "他们一夜比一夜逼得近，我们守不住第二回了，只能先动手。\n带上你的队伍去讨伐他们的头目，{heroname}。把证明带回去，让他手下那些人知道，他们的头儿已经死了。";

    public const string Done_先动手 = "……结束了。这一仗付出的代价不小，可总算没有白费。\n{heroname}，今晚大家可以点起篝火，不用再竖着耳朵听外头的动静了。";

    /// <summary>The story of the dryads' way of making new shoots grow.</summary>
    public const string Story_林精 = "林精说过，只要地里还有一点生气，新芽就会冒出来。可这片地被糟蹋得太久，得先有一样东西，把失去的灵气引回来。\n我走不开，{heroname}。去替我把它弄来吧，我在这里等着下种。";

    public const string Done_林精 = "就是这个。<小心地把它收好>\n有了它，地里总会冒出新芽来的。";

    /// <summary>The story of a scourge whose token puts a worried one at ease.</summary>
    public const string Story_悬着的心 = "那个祸害走到哪儿，哪儿就遭殃，身上总带着一样东西——不把那东西拿回来，谁都不会信这场祸事已经过去了。\n带上你的队伍去打败那个祸害，{heroname}，把那样东西带回来，让一直悬着心的那一个安下心来。";

    public const string Done_悬着的心 = "<你把带回来的东西摆在面前。过了好一会儿，一直绷着的那口气，总算松了下来>";

    /// <summary>The story of a wanted leader whose followers keep the land restless.</summary>
    public const string Story_通缉令上的家伙 = "告示上这个家伙，它的手下把这一带搅得不得安宁，我们的人已经吃了好几回亏。<他用指头敲了敲通缉令>\n它躲在老窝里，身边总跟着几个帮手。找到它，结束这一切，把证明带回来见我。";

    public const string Done_通缉令上的家伙 = "告示上的这个家伙总算没了！这一带又能太平过日子了。\n告示我这就从墙上揭下来。赏金在这儿，一个铜板也不少。";

    /// <summary>The story of a trial of the dragon bones.</summary>
    public const string Story_龙骨试炼 = "你想参加龙骨试炼？这一关的对手是一头龙，已经有不少人倒在它手下了。\n打败它，把能证明的东西带回来给我看，{heroname}，我就承认你。";

    public const string Done_龙骨试炼 = "你真的回来了，还带着它的东西！隔着桌子都闻得到龙的腥气。\n我说话算话，{heroname}，从今天起我承认你。";

    /// <summary>What an errand to learn what the signs mean comes to: the thanks for the clean river water, and the reply of the one asked about the scout.</summary>
    public const string Words_邪乎的事 = "你来得正是时候。<他沉默了好一会儿>\n这下全明白了：事情比我想的还要糟。{heroname}，我这就把该说的都写下来，该防的，得赶早防。";

    /// <summary>The story of the news of 安泰恩 carried back to the one who asked for it, for either side.</summary>
    public const string Story_安泰恩的下落 = "有人托我打听一个人：一个叫安泰恩的游侠，很多年前进了北边一座被天灾占去的城，就再没出来。我的人找了大半年，总算问到了他最后的下落。\n打听到的都写下来了。{heroname}，替我把它交到托我打听的那个人手里吧，那人等这个消息，已经等了很久。";

    /// <summary>The story a captive tells of a family that is no longer human.</summary>
    public const string Story_那个家族 = "那个家族的人已经不再是人了，一到夜里就出来游荡，谁走近了都会被拖进去。\n我被关在这里出不去，可你能：带上你的队伍去讨伐吧，{heroname}。让他们安息，把能证明他们已经安息的东西带回来。";

    /// <summary>The story of an undelivered parcel found by the road.</summary>
    public const string Story_未递送的包裹 = "你在路边捡到一个未递送的包裹，里面只有一张没有署名的字条，记着一句托人捎带的口信。捎信的旅人不知去向，可这份口信也许还有人在等。\n把它送到收信的人手里吧。";

    /// <summary>The story of the blackened shield handed on in secret.</summary>
    public const string Story_黑色盾牌 = "别问它是从哪儿来的，也别在路上擦它、拆它。<他把一面被熏黑的铁盾牌塞进你手里>黑色盾牌的事，知道得越少越好。\n送到地方，东西一脱手就走，什么也不用说。";

    /// <summary>The story of the bones the academy's key is cast from, told by the one who casts it and by the one who sends to him.</summary>
    public const string Story_骸骨碎片 = "学院的大门只认一把骷髅钥匙，而钥匙得用天灾自己的骨头来铸——天灾骷髅骨架里最硬的那一截，冷得扎手，烧都烧不化。\n我们在学院外面围了三个月，是时候动手了。";

    // ---- thanks two quests of one kind share ----

    public const string Done_净化水井 = "就是这个！德鲁伊留下的法子总算找到了，照着做，井里的脏东西就能洗掉。\n那口井要是能干净，{heroname}，喝它的人就不用再往远处背水了。";

    public const string Done_果然不出所料 = "果然不出我所料。有了这个，他们再怎么嘴硬，这回也赖不掉了。\n{heroname}，这件事我会一查到底，该还的公道，一分也不能少。";

    public const string Done_东西都在 = "好极了，东西都在这里了。<他把它们一样样摆在面前，看了很久>\n{heroname}，让我好好想想，它们合在一起，到底在说什么。";

    public const string Done_这就动手 = "东西送到了？好，这就动手。拖得越久，就越难救回来了。\n谢谢你跑这一趟，{heroname}。成不成，过几天就知道了。";

    public const string Done_团聚 = "……就是它。<一双手抖得厉害，半天才捧稳>\n谢谢你，{heroname}。一家人，总算能团聚了。";

    public const string Done_藏着的秘密 = "<你把带回来的东西一件件摆好。它们藏着的秘密，总算有人能读出来了>";

    public const string Done_收集水袋 = "有了这个，难民营里的水袋就有着落了。营地又能多撑上好几天，{heroname}。";

    public const string Done_比利的馅饼 = "做馅饼的东西又齐了一样！比利那孩子要是知道了，准会高兴得跳起来。";

    public const string Done_安息 = "静下来了……困在那里的魂，总算能歇下了。\n让我为他们念一段祷文吧。愿他们找到回家的路。";

    public const string Done_短兵相接 = "野猪人这回可吃了大亏，我的人今晚总算能在壁垒里睡个整觉了。\n{heroname}，先喝口水歇着。它们迟早还会再来，下一仗，也得靠你。";

    public const string Done_一样不少 = "一样不少。我这就收好，托人送过去。\n多亏你，{heroname}，这份人情，会有人记着的。";

    public const string Done_老朋友的心意 = "是那位老朋友托你带来的？……这份心意，我收下了。\n{heroname}，替我带句谢谢回去。";

    public const string Done_通缉令撕了 = "通缉令上的那个家伙总算死了，那些被害的人也能瞑目了。\n通缉令撕了，赏金归你。";

    // ---- one quest's two fields ----

    /// <summary>The story of 帮助耶努萨克雷, which is also what 梅丽萨 answers.</summary>
    public const string Words_帮助耶努萨克雷 = "耶努萨克雷的族人被勘探队赶出了营地，只能躲在山沟里喝雨水坑的泥汤，七个孩子已经病倒了。勘探队的根子扎在科多兽坟场，那边一天不停手，长矛谷就一天不得安生。\n{heroname}，这件事总得有人伸手。";

    // ---- the stories the cauldron chain's returns repeat ----

    /// <summary>The story of each of the four returns to 冰风岗: a bottle of a sealed cauldron's dregs for 玛多妮尔.</summary>
    public const string Desc_返回冰风岗 = "我交代过你：每封住一口锅，就从锅底刮一瓶残渣，连夜送回冰风岗。天灾的每一口锅熬的毒都不一样，高阶牧师玛多妮尔要凭这些残渣，配出对付下一口锅的圣水。\n锅里的毒汁不再翻滚了，锅底却还积着一层黑渣。刮一瓶带回冰风岗的寒风营地，亲手交给玛多妮尔，{heroname}。瓶塞封严，路上别打开。";

    /// <summary>The story of each of the four returns to 亡灵壁垒: a bottle of a cauldron's dregs for 范蒂丝.</summary>
    public const string Desc_返回亡灵壁垒 = "我下过死命令：每拔掉一口锅，就刮一瓶锅底的残渣带回亡灵壁垒，一口也不许漏。暗影牧师范蒂丝要拿这些残渣比对天灾的配方，药剂师们都在等她的结果。\n锅里的毒汁平息了，锅底还沉着一层发绿的残渣。刮一瓶带回来，交给壁垒大道的暗影牧师范蒂丝，{heroname}。封口别碰，这东西沾上皮肉就烂。";

    /// <summary>What 杜汉 answers the murloc news with, which is also his thanks.</summary>

    public const string Reply_鱼人的威胁 = "鱼人都爬上码头了？萨瑞恩说得没错，北岸这个月已经丢了七张渔网。我正缺人手，{heroname}，你来得正好。\n我会派卫兵沿着河岸巡逻，绝不能让它们靠近镇子。";
}
