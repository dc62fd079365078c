namespace Varnhold.Content;

/// <summary>
/// Quest objective items that were shown by another picture for a while and have their first one again, one entry a
/// line: quest, item, the picture it had meanwhile. A save that holds one of these quests with the item under that
/// picture has its stored objective and the quest items of that name in its bag, warehouse and mail shown by the
/// catalogue's picture once when it is entered.
/// </summary>
public static class WorkGoodsPictureRows
{
    public static readonly (string Quest, string XGName, string OldImgNo)[] Rows =
    {
        ("入室偷窃", "血石之楔", "INV_Potion_05"),
        ("入室偷窃", "血石弹球", "INV_Potion_32"),
        ("入室偷窃", "血石碎片", "INV_Potion_32"),
        ("入室偷窃", "血色卵石", "INV_Potion_63"),
        ("决定性的打击", "厚甲蝎螯", "INV_Misc_MonsterClaw_24"),
        ("决定性的打击", "秃鹫的砂囊", "INV_Misc_Organ_22"),
        ("塔纳利斯的账本", "古德斯迪尔的账本", "INV_Misc_Note_02"),
        ("塔纳利斯的账本", "水晶蜘蛛腿", "INV_Potion_66"),
        ("塔纳利斯的账本", "延误的包裹", "INV_Misc_Bag_19"),
        ("塔纳利斯的账本", "古德斯迪尔的长剑", "INV_Axe_12"),
        ("惩罚图腾", "食尸鬼的牙齿", "INV_Misc_MonsterFang_17"),
        ("惩罚图腾", "瓶装蜘蛛毒液", "INV_Potion_12"),
        ("惩罚图腾", "骷髅的手指", "INV_Misc_Bone_10"),
        ("翡翠摄梦符", "翡翠摄梦符", "INV_Jewelry_Talisman_07"),
        ("帕瓦尔·雷瑟上尉1", "雷瑟的徽章", "INV_Misc_Food_02"),
        ("永望镇报告", "永望镇报告", "INV_Scroll_20"),
        ("水下宝藏5", "海角船长的密信", "INV_Scroll_02"),
        ("回复斯温", "斯温农场中的书", "INV_Misc_StoneTablet_06"),
        ("寻求指引", "斯温农场中的书", "INV_Misc_StoneTablet_06"),
        ("搜寻乌鸦岭", "斯温农场中的书", "INV_Misc_StoneTablet_06"),
        ("斯温的营地", "斯温农场中的书", "INV_Misc_StoneTablet_06"),
        ("模糊的人影", "斯温农场中的书", "INV_Misc_StoneTablet_06"),
        ("继续搜寻", "斯温农场中的书", "INV_Misc_StoneTablet_06"),
        ("调查旅店", "斯温农场中的书", "INV_Misc_StoneTablet_06"),
        ("向布洛克回复", "荣誉锄", "INV_Hammer_03"),
        ("黛丽娅的戒指", "黛丽娅的戒指", "INV_Misc_Bag_06"),
        ("塔蕾莎的礼物", "塔蕾莎的项链", "INV_Jewelry_Ring_02"),
    };
}
