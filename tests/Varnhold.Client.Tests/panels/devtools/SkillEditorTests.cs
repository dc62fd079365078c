/*
 * Drives the active-skill authoring panel by pressing its rows and answering the dialogs they
 * open, then checks the edited record, the row texts and the generated entry text. A category
 * supplies a template record, SkillFieldTable decides which rows that record shows, and a press on
 * a row changes the record and refreshes the rows. Tests that change the record directly must call
 * LoadSkillSet before reading rows. SkillEntryText.Build turns the record into the text that the
 * entry button shows and copies. The last tests cover the button with a clipboard, without one and
 * without a record.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The active-skill authoring tool and its catalogue entry text, on a real save's skill catalogue.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SkillEditorTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private Panel_Test_CreateSkillZhuDong Open()
    {
        var p = _f.Open<Panel_Test_CreateSkillZhuDong>();
        p.LoadCreateSkill();
        _f.Frames();
        return p;
    }

    private static List<string> Labels(Panel_Test_CreateSkillZhuDong p) => p.FieldRows.Select(r => r.Field.Label).ToList();

    /// <summary>
    /// Strips the markup so that the words can be compared without colour tags. Single makes a
    /// missing or doubled label fail here rather than pass unseen.
    /// </summary>
    private static string RowText(Panel_Test_CreateSkillZhuDong p, string label) =>
        RichText.PlainText(p.FieldRows.Single(r => r.Field.Label == label).Row.Label.Text);

    /// <summary>
    /// The row is looked up anew for each tap, because switching a part on or off changes which
    /// rows exist.
    /// </summary>
    private void Tap(Panel_Test_CreateSkillZhuDong p, string label)
    {
        _f.Press(p.FieldRows.Single(r => r.Field.Label == label).Row);
        Dialogs.Cool(_f);
    }

    /// <summary>
    /// The rows expected whatever parts the skill has. The 开启 switches belong here, since a part
    /// that is off could not be turned on without its row.
    /// </summary>
    private static readonly string[] Always =
        ["技能类别", "伤害类型", "技能消耗", "技能值", "等级加成", "暴击加成", "暴伤加成", "技能CD", "施法时长", "作用对象", "攻击方式",
         "最小数量", "最大数量", "最小距离", "最大距离", "优先级", "开启召唤", "开启MD", "开启引导", "开启状态"];

    [Fact]
    public void It_opens_on_the_level_one_damage_template_with_the_rows_of_its_parts_and_its_rating()
    {
        var p = Open();
        Assert.Equal(("伤害", "重击", "重击"), (p.currSort, p.zObj.SName, p.NameCaption));
        Assert.Equal(1, p.zObj.SLevel);
        // The expected rows come from the same table the panel shows, which proves the filter and
        // the order but not the content; the fixed list below adds that.
        var expected = SkillFieldTable.Rows.Where(f => f.Shown(p.zObj)).Select(f => f.Label).ToList();
        Assert.Equal(expected, Labels(p));
        // Subset takes the larger set first, so this says that the labels contain all of Always.
        Assert.Subset(Labels(p).ToHashSet(), Always.ToHashSet());
        Assert.Equal("技能类别：" + p.zObj.SSort, RowText(p, "技能类别"));
        Assert.Equal("开启召唤：关闭", RowText(p, "开启召唤"));
        Assert.StartsWith(SkillManager.Instance.GetSkill_SkillZhuDongShowName(p.zObj, true, false, true) + "\n技能评分：<color=#AE00AE>", p.ShownText);
    }

    [Fact]
    public void Choosing_a_category_builds_its_template_afresh_and_drops_every_edit()
    {
        var p = Open();
        // This edit is made in order to be lost when the category changes.
        Tap(p, "开启MD");
        Assert.Contains("MD名称", Labels(p));
        _f.Press(p.SortButton);
        Assert.Equal("选择类别", _f.PickTitle());
        Assert.Equal(Panel_Test_CreateSkillZhuDong.Categories, _f.Choices());
        _f.Pick("召唤");
        Assert.Equal(("召唤", "召唤野猪", "召唤"), (p.currSort, p.zObj.SName, p.SortCaption));
        Assert.NotNull(p.zObj.SZhaoHuanObj);
        Assert.Contains("召唤模型", Labels(p));
        // The row shows the part before the first underscore: from 人类冒险者_野猪_100_野兽744 it would be
        // 人类冒险者.
        Assert.Equal("召唤模型：" + p.zObj.SZhaoHuanObj.ZZhaoHuanStr.Split('_')[0], RowText(p, "召唤模型"));
        // The summon template may have a ground effect of its own, so the row is compared with the
        // new record and not simply expected to be gone.
        Assert.Equal(p.zObj.SMapDongHuaObj != null, Labels(p).Contains("MD名称"));
    }

    [Fact]
    public void A_rename_reaches_the_message_but_the_button_and_the_next_default_keep_the_template_name()
    {
        var p = Open();
        _f.Press(p.NameButton);
        Assert.Equal(("输入技能名称", "重击"), (_f.InputTitle(), _f.InputField().Text));
        _f.Type("碎骨重击");
        Assert.Equal("碎骨重击", p.zObj.SName);
        Assert.Contains("碎骨重击", p.ShownText);
        Assert.Equal("重击", p.NameCaption);
        Dialogs.Cool(_f);
        _f.Press(p.NameButton);
        // The dialog proposes the template's name again, not the 碎骨重击 just stored.
        Assert.Equal("重击", _f.InputField().Text);
        _f.Type("");
        Assert.Equal("", p.zObj.SName);

        // a name the filter refuses changes nothing
        Dialogs.Cool(_f);
        _f.Press(p.NameButton);
        _f.Type("Bad Name");
        Assert.Equal("只接受：中文、小写字母、数字", _f.Toast);
        // The name stays empty from the accepted input before, so a refusal neither stores the
        // text nor restores the template name.
        Assert.Equal("", p.zObj.SName);
    }

    [Fact]
    public void The_ground_effect_takes_the_name_of_the_moment_and_a_later_rename_leaves_it()
    {
        var p = Open();
        _f.Press(p.NameButton);
        _f.Type("地裂");
        Tap(p, "开启MD");
        var md = p.zObj.SMapDongHuaObj;
        Assert.Equal(("地裂", 4, "自然", -30, 0, 8, 2), (md.DName, md.LType, md.DShangHaiType, md.DValue, md.DValue_level, md.DSeconds, md.DFanWei));
        Dialogs.Cool(_f);
        _f.Press(p.NameButton);
        _f.Type("天崩");
        Assert.Equal("地裂", p.zObj.SMapDongHuaObj.DName);

        Tap(p, "MD伤害类型");
        Assert.Equal("记录选择", _f.PickTitle());
        _f.Pick("物");
        // LType moves with the damage type: it was 4 with 自然 and becomes 7 with 物, so the two must
        // be changed together.
        Assert.Equal(("物", 7), (p.zObj.SMapDongHuaObj.DShangHaiType, p.zObj.SMapDongHuaObj.LType));
        Tap(p, "MD名称");
        Assert.Equal(("请录入内容：", "地裂"), (_f.InputTitle(), _f.InputField().Text));
        _f.Type("  裂地 波  ");
        // Outer spaces are trimmed and the inner one is kept.
        Assert.Equal("裂地 波", p.zObj.SMapDongHuaObj.DName);
        Tap(p, "开启MD");
        Assert.Null(p.zObj.SMapDongHuaObj);
        Assert.DoesNotContain("MD名称", Labels(p));
    }

    [Fact]
    public void States_switched_off_and_on_again_are_the_one_default_bleed_and_only_the_first_state_is_edited()
    {
        var p = Open();
        p.zObj.SState_list = [new() { StateName = "甲", StateVal = 0.5f }, new() { StateName = "乙" }];
        p.LoadSkillSet();
        Assert.Equal("状态名称：甲", RowText(p, "状态名称"));
        Tap(p, "开启状态");
        // Switching off removes both states and leaves an empty list, not null.
        Assert.Empty(p.zObj.SState_list);
        Assert.DoesNotContain("状态类型", Labels(p));
        Tap(p, "开启状态");
        // 甲 and 乙 do not come back; switching on builds one default state.
        var s = Assert.Single(p.zObj.SState_list);
        Assert.Equal((Skill.StateType.生命流失, "流血", "敌方", "物", 0.3f, 8, 30, "流血"),
            (s.StateType, s.StateName, s.SDuiXiang, s.ShangHaiType, s.StateVal, s.StateSeconds_tot, s.StateGaiLv, s.SImage_Name));
        Assert.Equal("状态类型：生命流失", RowText(p, "状态类型"));
        Tap(p, "状态类型");
        _f.Pick("寒冷");
        Assert.Equal(Skill.StateType.寒冷, p.zObj.SState_list[0].StateType);
        Assert.Equal("状态类型：寒冷", RowText(p, "状态类型"));
    }

    [Fact]
    public void A_channel_kind_shows_at_once_and_the_number_dialogs_open_at_the_scaled_values()
    {
        var p = Open();
        Tap(p, "开启引导");
        Assert.Equal("引导类型：反哺", RowText(p, "引导类型"));
        Tap(p, "引导类型");
        Assert.Equal(new[] { "直接", "反哺", "输送", "同步" }, _f.Choices());
        _f.Pick("同步");
        // The stored number is the zero-based place in the choices: 同步 is fourth, so 3.
        Assert.Equal((3, "引导类型：同步"), (p.zObj.SYinDaoObj.ZuoYongType, RowText(p, "引导类型")));

        Tap(p, "开启召唤");
        Tap(p, "召唤时长");
        Assert.Equal(30, _f.CountDialog().CurrentValue);
        _f.Count(45);
        Assert.Equal(45, p.zObj.SZhaoHuanObj.ZShiChang_chixu);

        p.zObj.STime_shifa = 1.5f;
        p.LoadSkillSet();
        Assert.Equal("施法时长：1.5", RowText(p, "施法时长"));
        Tap(p, "施法时长");
        // The dialog counts whole tenths: 1.5 opens as 15, and an answer of 7 is stored as 0.7.
        Assert.Equal(15, _f.CountDialog().CurrentValue);
        _f.Count(7);
        Assert.Equal(0.7f, p.zObj.STime_shifa);

        Tap(p, "开启状态");
        // If the template had states, the first tap emptied the list and a second is needed; if it
        // had none, the first tap already added one. Either way the default state with 0.3 is
        // there.
        if (p.zObj.SState_list.Count == 0) Tap(p, "开启状态");
        Tap(p, "状态值");
        // State values are counted in hundredths, so 0.3 opens as 30 and -25 is stored as -0.25.
        Assert.Equal(30, _f.CountDialog().CurrentValue);
        _f.Count(-25);
        Assert.Equal(-0.25f, p.zObj.SState_list[0].StateVal);
        Assert.Equal("状态值：-0.25", RowText(p, "状态值"));
    }

    /// <summary>
    /// 26 lines are written in both cases. Without parts, two null lines make 28; with them, 10
    /// summon, 8 ground and 10 state lines make 54.
    /// </summary>
    [Theory]
    [InlineData(false, 28)]
    [InlineData(true, 54)]
    public void The_entry_text_has_its_lines_in_order_with_the_parts_present(bool parts, int lines)
    {
        var p = Open();
        var z = p.zObj;
        // Clears whatever the template brought, so that the line count depends on the parameter
        // alone. A null state list is still written as an empty one.
        z.SZhaoHuanObj = null;
        z.SMapDongHuaObj = null;
        z.SState_list = null;
        if (parts)
        {
            SkillFieldTable.Rows.Single(r => r.Label == "开启召唤").Toggle(z);
            SkillFieldTable.Rows.Single(r => r.Label == "开启MD").Toggle(z);
            SkillFieldTable.Rows.Single(r => r.Label == "开启状态").Toggle(z);
            z.SState_list.Add(new Skill.Skill_Stat { StateName = "第二个" });
        }
        z.SValue = 35;
        z.STime_shifa = 1.5f;
        // Renaming comes after the parts are switched on, so the ground effect still carries 重击
        // below. The quote in the name shows that the text is written without escaping.
        z.SName = "名\"字";
        string text = SkillEntryText.Build(z);
        var all = text.Split('\n');
        Assert.Equal(lines, all.Length);
        Assert.False(text.EndsWith('\n'));
        Assert.Equal("case \"名\"字\":", all[0]);
        Assert.Equal("sObj = new Skill.Skill_ZhuDong(){", all[1]);
        Assert.Contains("SValue = 35f,//技能值", all);
        Assert.Contains("STime_shifa = 1.5,//施法时长", all);
        Assert.Equal("break;", all[^1]);
        Assert.Equal("};", all[^2]);
        // Sound, description, image number and the two closing lines follow, which puts this one
        // sixth from the end.
        Assert.Equal("SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong>(),//增强该技能的被动集合", all[^6]);
        if (!parts)
        {
            // The 18 lines before the parts fill indexes 0 to 17, so the null lines start at 18.
            Assert.Equal(new[] { "SZhaoHuanObj = null,", "SMapDongHuaObj = null,", "SState_list = new List<Skill.Skill_Stat>() {", "},//附加的状态集合" }, all[18..22]);
            return;
        }
        Assert.Equal("ZZhaoHuanStr = \"人类冒险者_野猪_100_野兽744\",//召唤的字符串:基础名称_名称_概率_图片,基础名称_名称_概率_图片", all[19]);
        Assert.Equal("ZShiChang_chixu = 30,//召唤持续时长", all[21]);
        Assert.Equal("},//召唤的怪物集合", all[27]);
        Assert.Equal("LType = 4,", all[29]);
        Assert.Equal("DName = \"重击\",", all[30]);
        Assert.Equal("StateType=Skill.StateType.生命流失,", all[38]);
        Assert.Equal("StateVal=0.3f,", all[41]);
        Assert.DoesNotContain(all, l => l.Contains("第二个"));
    }

    [Fact]
    public void The_entry_button_shows_the_text_and_copies_exactly_that_to_the_clipboard()
    {
        // The fake has to be in place before the button is pressed, or the press would take the
        // path without a clipboard.
        using var clipboard = new FakeClipboard();
        var p = Open();
        _f.Press(p.CreateButton);
        string shown = _f.MessageText(nameof(Panel_showMessage_more));
        // Building again from the same record must give the same text, so pressing the button may
        // not alter the record.
        Assert.Equal(SkillEntryText.Build(p.zObj), shown);
        Assert.Equal(shown, clipboard.Text);
        Assert.Equal(Panel_Test_CreateSkillZhuDong.Copied, _f.Toast);
        Assert.False(p.Fallback.ActiveSelf);
    }

    [Fact]
    public void Without_a_clipboard_the_text_shows_in_the_editor_and_no_copy_is_claimed()
    {
        // A precondition of the test: on a machine with a system clipboard the fallback would not
        // be reached, and this line fails first with a clear cause.
        Assert.False(Clipboard.HasSystemClipboard);
        var p = Open();
        _f.Press(p.CreateButton);
        Assert.True(p.Fallback.ActiveInHierarchy);
        Assert.Equal(SkillEntryText.Build(p.zObj), p.FallbackText);
        Assert.Equal(Panel_Test_CreateSkillZhuDong.ClipboardMissing, _f.Toast);
        Assert.NotEqual(Panel_Test_CreateSkillZhuDong.Copied, _f.Toast);
    }

    [Fact]
    public void Without_a_record_there_are_no_rows_and_the_entry_button_warns()
    {
        var p = Open();
        // SetValue also reaches a setter that is not public. The rows do not follow by themselves,
        // hence the reload after it.
        typeof(Panel_Test_CreateSkillZhuDong).GetProperty(nameof(Panel_Test_CreateSkillZhuDong.zObj))!.SetValue(p, null);
        p.LoadSkillSet();
        Assert.Empty(p.FieldRows);
        Assert.Equal(Panel_Test_CreateSkillZhuDong.NoSkill, p.ShownText);
        _f.Press(p.CreateButton);
        Assert.Equal("还没创建技能对象！", _f.Toast);
        // Null means that no message panel came up: the warning replaces the entry text instead of
        // joining it.
        Assert.Null(_f.MessageText(nameof(Panel_showMessage_more)));
    }
}
