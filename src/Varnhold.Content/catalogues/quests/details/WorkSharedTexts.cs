namespace Varnhold.Content;

/// <summary>
/// Texts that several quests read alike: a chain that repeats its story or its thanks, two quests of one giver on one
/// errand, and a reply that is also a completion dialogue.
/// </summary>
public static class WorkSharedTexts
{
    public const string Reply_幻象仪祭1 = "幻象仪祭……这是铁炉堡最古老的秘密之一，知道它的人，一只手就数得过来。\n线索、装置、祷词，一样都不能少，也一样都不能错。\n照着先祖的规矩一步一步来吧，他们在看着呢。";
    public const string Done_壁泉河 = "果然跟我担心的一样……这件事拖不得了。\n{heroname}，谢谢你跑这一趟。我这就把消息传出去，让该准备的人都准备起来。";
    public const string Desc_骸骨碎片 = "一张钉在木板上的告示。<边角被风吹得卷了起来>\n征集：6个骸骨碎片，铸通灵学院的钥匙用。费尔斯通农场的骷髅劫掠者身上可以找到。\n碎片请交寒风营地的化学家阿尔比顿，或壁垒大道的药剂师迪瑟斯。";
    public const string Desc_帮助耶努萨克雷 = "长矛谷出事了。地精的勘探队在那一带挖来挖去，耶努萨克雷的族人被赶出了自己的营地，只能躲进山沟里，连口干净的水都喝不上。\n{heroname}，他们需要一个肯伸出援手的人，这件事就拜托你了。";
    public const string Done_鱼人的威胁 = "鱼人?又是那些该死的鱼人!{heroname}，谢谢你告诉我。\n我会派卫兵沿着河岸巡逻，绝不能让它们靠近镇子。";
    public const string Done_冰草魂精 = "魂精一落进皮袋，袋口就结了一层薄霜——很好，这些足够了。这片土地的平衡，又多了一分保障。\n德鲁伊们会把它们安放到该去的地方，{heroname}，这份力气不会白费。";
    public const string Done_搁浅的海洋生物1 = "又一具骸骨……海里到底发生了什么?谢谢你把它带来，骸骨上留下的线索，我会一样样查清楚。";
    public const string Desc_返回亡灵壁垒1 = "亡灵壁垒的兄弟们还等着我这边的回音，可我手下的人早就派光了。东西我已经包好，交给谁、放在哪儿，包上都写着。\n{heroname}，替我把它送过去吧。路上小心，别在半道上耽搁。";
    public const string Desc_返回冰风岗1 = "南海镇的人一直在等前线的消息，我们这边也离不开补给，镇上人手少，跑腿的事只好托给外人。\n{heroname}，这件东西镇上有人在等，送到了就算帮了大忙。路不远，可别在半道上耽搁。";
    public const string Done_古树的手杖1 = "手杖找回来了，闪金镇的人今晚能睡个安稳觉。\n等凑齐了，我们就把它们送还给灰谷的古树。古树不会说话，可森林会记得是谁帮过它。";
    public const string Done_搁浅的海龟1 = "可怜的海龟……我会好好研究它的残骸，也许能弄清楚它们为什么会搁浅。";
    public const string Desc_搁浅的海龟1 = "你在海滩上发现了一具巨大的海龟残骸。<背甲上刻着奇怪的记号>\n这些海龟不会无缘无故地搁浅。也许该把残骸带给懂行的人看看。";
    public const string Done_搁浅的海龟2 = "这片海岸最近实在太不太平了，连海龟都不放过。谢谢你把它带来。是谁下的手，我心里大概有数了，明天就让巡逻的人顺着海岸去查。";
    public const string Done_晋升__ = "东西交出去了。它一路跟着你颠簸，却完好无损，一点都没磕着。\n这一趟总算没有白跑。";
    public const string Desc_达基萨斯将军的命令 = "你在路边捡到一件东西。<上面盖着一个陌生的印记，印记旁边潦草地写着一个地名>\n这东西看起来很重要，不像是随便丢掉的。照着上面写的地方把它送过去，那里也许有人知道它是谁的。";
    public const string Done_琥珀酒1 = "哈!好东西!照这个样子，这批琥珀酒准能酿成。等酒好了，第一杯一定留给你!";
    public const string Done_科泰罗的谜题1 = "你把找到的东西摊开在桌上。\n科泰罗的谜题又解开了一部分……这个老家伙到底把宝藏藏在了哪里?";
    public const string Desc_不速之客 = "有个祸害盘踞在远处的老巢里，身边还聚着一伙帮凶，害过的无辜者数都数不清。去找的人不少，活着回来的没有几个。\n带上你的队伍，去结束这一切，再把那家伙身上的东西带回来，让那些提心吊胆过日子的人亲眼看看。";
    public const string Done_不速之客 = "呼……那家伙终于死了?那就好。被祸害过的人今晚总算能睡个安稳觉了，{heroname}。证物我会挂在门口，让路过的人都看看，那家伙再也回不来了。";
    public const string Desc_兽人的报告 = "这件事必须悄悄地办，{heroname}。\n东西我已经交代清楚了，送到该去的地方，不要让任何多余的人看见。";
    public const string Done_兽人的报告 = "来得正好。有了这些，我们就知道下一步该怎么走了。";
    public const string Desc_危难中的船长 = "就是这个家伙。<他把一张通缉令拍在桌上>多少人去找过它，没有一个活着回来。\n去结束这一切，把它的头颅带回来给我。";
    public const string Done_危难中的船长 = "这正是我要的!麻袋扎紧了，这东西再也吓不着人。\n干得好，{heroname}，那些死在它手里的人，可以安息了。";
    public const string Desc_噬梦者菲罗斯塔 = "只要那个怪物还活着，这一带就永无宁日。它的爪牙越来越多，我们的人却一天比一天少。\n我把这件事托付给你了，{heroname}。除掉它，把证据带回来，我会重重酬谢你。";
    public const string Done_噬梦者菲罗斯塔 = "你真的做到了?太好了!我得把证据举高点，让大家都看清楚——那个怪物已经死了。\n这是你的报酬，{heroname}，收下吧。今晚这一带的人，总算能睡个安稳觉了。\n这一带的人以后提起那个怪物，都会说是你把它除掉的。";
    public const string Desc_塔蕾莎的礼物 = "{heroname}，我这里有一样东西，必须尽快交到它的新主人手里。\n这东西对收的人意义非凡，他等了很久。路上千万别弄丢了，也别让旁人看见。";
    public const string Done_塔蕾莎的礼物 = "这……就是它?我等了这么久，手都在抖。\n谢谢你，{heroname}，谢谢你把它带来。托你来的人，我欠她一个大人情。";
    public const string Desc_奥达曼的蘑菇 = "我的研究就差最后一步了，可需要的材料我一个人实在弄不到。<他翻开一本破旧的笔记>\n那些野兽身上就有我要的东西，帮我收集一些回来吧，{heroname}。";
    public const string Done_奥达曼的蘑菇 = "让我看看。<他一件件地检查你带回来的材料>\n嗯，成色不错，数量也够了。我这就动手，你等着看结果吧!";
    public const string Desc_德莱尼水晶 = "这件事说来话长，总之我需要那些海边生物身上的东西，越新鲜越好。\n去海岸那边找找吧，它们就在浅滩上爬来爬去。";
    public const string Done_德莱尼水晶 = "让我看看。<他把你带回来的东西一件件摆开，仔细清点了一遍>\n一件不少。你果然没让我失望。";
    public const string Desc_拯救OOX_09_HL = "<这台机器人发出吱吱的电子音>\n检测到友方单位。本机导航模块损坏，请求护送至主人身边。任务完成后，主人奥格索普·奥布诺提斯将支付报酬。";
    public const string Done_拯救OOX_09_HL = "我的小家伙!它终于回家了!你可不知道我为它操了多少心。让我先检查检查螺丝……\n这是你的报酬，{heroname}，拿好!";
    public const string Desc_更深重的堕落 = "那里的堕落已经到了无法挽回的地步，只剩下一个办法了。\n带上你的队伍去讨伐吧，把首恶除掉，带回它的东西作为证明，{heroname}。";
    public const string Done_更深重的堕落 = "结束了……这一战付出的代价太大，可总算没有白费。{heroname}，辛苦你了。";
    public const string Desc_林精的新芽 = "我需要一些野兽身上的东西来做试验，可我走不开。\n去附近的林地和湖边转转吧，它们就在那里出没。带几样回来给我。";
    public const string Done_林精的新芽 = "都带回来了?<你带回来的东西被一样样摊开，数了两遍>\n一样不缺，成色也好。这些够我忙上好一阵了。";
    public const string Desc_肥大的食腐虫 = "那些恶心的东西一直在啃食这片土地，它们的头目就藏在附近。<他把一张通缉令拍在桌上>\n去结束这一切，把它身上的东西交给等着的人。";
    public const string Done_肥大的食腐虫 = "辛苦了。说实话，我没想到你这么快就回来了。\n{heroname}，这片土地又能喘口气了。";
    public const string Desc_通缉_莫克迪普 = "就是这个家伙，它的手下袭击了我们好几次。<他把一张通缉令拍在桌上>\n去把它找出来，结束这一切，然后带着证据回来见我。";
    public const string Done_通缉_莫克迪普 = "太好了，这个祸害总算被除掉了。这是你的报酬，你应得的。";
    public const string Desc_龙骨试炼_埃克托兹 = "想证明自己的实力，就去挑战那个家伙吧。它很强，已经有不少人倒在它手下了。\n打败它，把它的东西带回来给我看，我就承认你。";
    public const string Done_龙骨试炼_埃克托兹 = "真的是它的!你通过了试炼，{heroname}，从今天起，没人敢再小看你。";
    public const string Desc_壁泉河 = "我的人在那一带发现了些不对劲的东西，可谁也没敢走近了看。\n你替我跑一趟吧，{heroname}。该带回来的带回来，该问的人问清楚，我得知道那边到底出了什么事，才好决定下一步怎么走。";
    public const string Desc_向德莉亚娜回复 = "我本该亲自跑一趟的，可这里实在离不开人。\n{heroname}，替我把这件东西交给等着它的人，再把这边的情况讲给对方听。我会记住你的帮忙。";
    public const string Desc_基础模组 = "要完成这项研究，还缺一大批材料。<他翻开一本破旧的笔记>那些怪物身上就有，只是它们可不会乖乖交出来。\n去收集吧，{heroname}，能收集多少就收集多少。";
    public const string Desc_家族墓穴 = "那个家族的人已经不再是人了，他们的怨念盘踞在那里，一到夜里就出来游荡。\n带上你的队伍去讨伐吧，带回能证明他们已经安息的东西，{heroname}。";
    public const string Desc_遗失的补给品 = "你在路边捡到一个被遗弃的包裹，里面是一份没有署名的口信。\n送口信的旅人不知去向，可这份口信也许还有人在等。把它送过去吧。";
    public const string Desc_黑色盾牌_1 = "别问里面是什么，也别在路上打开。<他把一个封好的包裹塞进你的手里>把它送到地方，亲手交给该收它的人。";
    public const string Done_净化冰蹄之井 = "就是这个!你找到了!有了这些线索，我们就能弄清楚那里到底发生了什么。谢谢你，{heroname}。\n那口井要是能干净，这一带的人就不用再往远处背水了。";
    public const string Done_加基森水业公司 = "果然不出我所料。\n我就知道可以信任你，{heroname}，这是你应得的报酬。";
    public const string Done_塞拉摩码头 = "好极了。东西都在这里了。\n{heroname}，有了这些，我们就能继续下去了。";
    public const string Done_奥雷迪尔的药剂 = "总算送到了!路上没遇到什么麻烦吧?\n这是给你的报酬，{heroname}，收好。";
    public const string Done_完鳞归玛伦 = "找到了……就是这些。有了它们，我答应过的事总算能办成了。这是你的报酬。";
    public const string Done_抢救数据 = "辛苦了。说实话，我没想到你这么快就回来了。\n这些东西我会好好研究的。";
    public const string Done_收集水袋1 = "这只水袋结实得很!灌满了水，营地又能多撑上好几天。";
    public const string Done_比利的馅饼1 = "哇，是馅饼的材料!谢谢你，比利那孩子今晚就能吃上香喷喷的馅饼了!";
    public const string Done_永不安息的灵魂2 = "{heroname}，辛苦了。那些不得安息的东西又少了一批。\n让我为她们念一段祷文吧……愿她们找到回家的路。你的勇气，我们都看在眼里。";
    public const string Done_短兵相接1 = "干得漂亮!野猪人这回可吃了大亏，我们总算扳回了一城。它们还会再来，下一仗，也得靠你。";
    public const string Done_神谕林地 = "这正是我要的!数量也够了。\n干得好，{heroname}，赛恩见了一定会眼红。";
    public const string Done_返回到雷霆崖 = "让我看看。<接过东西，愣了一会儿，才慢慢笑了起来>\n老朋友果然没有忘记我。\n{heroname}，替我谢谢托你带东西的人，也谢谢你跑这一趟。路上要是还有人托你，就说我一切都好。";
    public const string Done_通缉_奥图和法库雷斯特 = "太好了，这个恶棍再也不能害人了。这是你的报酬，拿着吧。";
}
