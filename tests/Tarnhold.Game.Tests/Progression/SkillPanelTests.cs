/*
 * Drives the skill panel as a player would: a tab is opened, a row's button is pressed, and the
 * records, wallet, labels, popup and saved files are compared. The manager builds its rows at
 * start-up, but a row takes its record only when its tab opens, so SubBtnClick or a menu handler
 * comes before any purchase. Money, diamonds and the battle flag live in the static ClsData, which
 * the tests set before they press. Reloading from the files then shows what a purchase really
 * stored.
 */
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Menus;

namespace Tarnhold.Game.Tests.Progression;

/// <summary>The skill panel's rows bought through their buttons, its tabs, and the battle's active-skill buttons.</summary>
[Collection(GameState.Name)]
public sealed class SkillPanelTests : IDisposable
{
    private readonly MenuPanels menu = new();

    public void Dispose() => menu.Dispose();

    private static ClsSkillMgr Skills => ClsSkillMgr.instance!;

    /// <summary>
    /// A hidden popup reads as empty, so text left over from an earlier message doesn't count as
    /// shown.
    /// </summary>
    private string Message => menu.Mgr.PanPopupMessage.ActiveSelf ? menu.Mgr.PanPopupMessageTxt.Text : "";

    [Fact]
    public void Start_up_builds_a_row_for_each_record_showing_nothing_until_a_tab_opens()
    {
        Assert.Equal(7, Skills.LstSkill1Script.Count);
        Assert.Equal(7, Skills.LstSkill2Script.Count);
        Assert.Equal(3, Skills.LstSkill3Script.Count);
        // NCond is the currency of a passive row: 1 for money, 2 for diamonds. An active row has
        // it in NCondKind, since that list mixes both.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1], Skills.LstSkill1Script.Select(r => r.NCond));
        Assert.Equal([2, 2, 2, 2, 2, 2, 2], Skills.LstSkill2Script.Select(r => r.NCond));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Skills.LstSkill2Script.Select(r => r.NKind));
        Assert.Equal([1, 2, 1], Skills.LstSkill3Script.Select(r => r.NCondKind));
        Assert.Equal("", Skills.LstSkill1Script[0].txtValue.Text);
        // Each passive row holds one icon, and the money rows the money picture.
        Assert.All(Skills.LstSkill1Script, r => Assert.Equal(1, r.tr_.ChildCount));
        Assert.Equal(ClsSpr.instance!.GetResSprite(1), Skills.LstSkill1Script[3].ImgCondKind.Sprite);
        Assert.Equal(ClsSpr.instance!.GetResSprite(2), Skills.LstSkill2Script[3].ImgCondKind.Sprite);
    }

    [Fact]
    public void The_tabs_show_one_page_and_only_the_passive_tabs_set_the_help_line()
    {
        menu.Menu.MenuSkillClick();
        Assert.True(Skills.Sub1.ActiveSelf);
        Assert.Equal("Turret's ability increases, or zombie's ability decreases.", Skills.txtSkillDetail.Text);
        Assert.Equal("0% -> 1%", Skills.LstSkill1Script[0].txtValue.Text);
        Assert.Equal("1,000,000", Skills.LstSkill1Script[0].txtCondValue.Text);
        Assert.Equal("Zombie Speed Decrease", Skills.LstSkill1Script[4].txtName.Text);

        // The marker text survives unless a tab writes the help line, which shows that tabs 3 and
        // 4 don't touch it.
        Skills.txtSkillDetail.Text = "kept";
        menu.Btn.SkillSubBtn(3);
        Assert.Equal((false, false, true), (Skills.Sub1.ActiveSelf, Skills.Sub2.ActiveSelf, Skills.Sub3.ActiveSelf));
        Assert.Equal("kept", Skills.txtSkillDetail.Text);
        Assert.Equal("무작위 폭탄투하-0", Skills.LstSkill3Script[0].txtLvl.Text);
        // The preview is the present attack raised by 5 percent: 500 x 1.05 = 525.
        Assert.Equal("공격력:500 -> 525", Skills.LstSkill3Script[1].txtValue.Text);
        Assert.Equal("조건:2,000,000", Skills.LstSkill3Script[2].txtCondValue.Text);

        // Tab 4 shows the money list and leaves the help line; any other number changes nothing.
        menu.Btn.SkillSubBtn(4);
        Assert.Equal((true, false, false), (Skills.Sub1.ActiveSelf, Skills.Sub2.ActiveSelf, Skills.Sub3.ActiveSelf));
        Assert.Equal("kept", Skills.txtSkillDetail.Text);
        menu.Btn.SkillSubBtn(9);
        Assert.Equal((true, false, false), (Skills.Sub1.ActiveSelf, Skills.Sub2.ActiveSelf, Skills.Sub3.ActiveSelf));
        menu.Btn.SkillSubBtn(2);
        Assert.Equal((false, true, false), (Skills.Sub1.ActiveSelf, Skills.Sub2.ActiveSelf, Skills.Sub3.ActiveSelf));
        Assert.Equal("200", Skills.LstSkill2Script[0].txtCondValue.Text);
        Assert.Empty(menu.Folder.Logged);
    }

    /// <summary>
    /// Each price is the last one times 1.05, made whole: 231 gives 242.55, shown as 243, while the
    /// halves 220.5 and 2,431,012.5 come out as 220 and 2,431,012. The fifth number is the price
    /// asked after the fourth purchase and is not paid.
    /// </summary>
    [Theory]
    // list, kind: level, bonus now and next, and the price series over four purchases
    [InlineData(1, 0, 1f, 2f, new float[] { 1_000_000, 1_050_000, 1_102_500, 1_157_625, 1_215_506 })]
    [InlineData(1, 6, 0.1f, 0.2f, new float[] { 2_000_000, 2_100_000, 2_205_000, 2_315_250, 2_431_012 })]
    [InlineData(2, 0, 1f, 2f, new float[] { 200, 210, 220, 231, 243 })]
    [InlineData(2, 3, 0.1f, 0.2f, new float[] { 200, 210, 220, 231, 243 })]
    public void A_purchase_pays_the_price_raises_it_five_percent_and_saves_the_level_and_the_wallet(int list, int kind, float value1, float value2, float[] prices)
    {
        // Enough for four purchases in each case: the dearest series costs 8,620,250 money, the
        // diamond ones 861. Whole amounts of this size are exact in a float, so the sums can be
        // compared for equality.
        ClsData.GameInfo.Money = 10_000_000;
        ClsData.GameInfo.Dia1 = 1_000;
        var row = (list == 1 ? Skills.LstSkill1Script : Skills.LstSkill2Script)[kind];
        // Returns a reference to the live field, so each call sees the current amount, while start
        // below holds a copy from before the purchases.
        ref float Wallet() => ref list == 1 ? ref ClsData.GameInfo.Money : ref ClsData.GameInfo.Dia1;
        var start = Wallet();
        // The rows take their records when their tab opens, as it must before its buttons can be tapped.
        Skills.SubBtnClick(list);

        row.OnClick();
        var record = (list == 1 ? Skills.LstSkill1Data : Skills.LstSkill2Data)[kind];
        Assert.Equal(new ClsSkillMgr.struSkill1(kind, 1, value1, value2, prices[1]), record);
        Assert.Equal(start - prices[0], Wallet());
        Assert.Equal("Level has been upgraded", Message);
        Assert.Equal((1, prices[1]), (row.NLevel, row.NCondValue));

        // Three more presses make four levels; the row takes its new price after each one without
        // the tab being opened again.
        for (var i = 1; i < 4; i++) row.OnClick();
        Assert.Equal(prices[4], (list == 1 ? Skills.LstSkill1Data : Skills.LstSkill2Data)[kind].Cond);
        Assert.Equal(start - prices[..4].Sum(), Wallet());

        // What a restart after a power cut reads: the four levels and the wallet that paid for them.
        var wallet = ClsData.GameInfo;
        // The wallet is cleared so that only the file can bring the amount back.
        ClsData.GameInfo = default;
        ClsFile.FileLoadGameInfo();
        Assert.Equal(wallet, ClsData.GameInfo);
        if (list == 1) Skills.FileLoadSkill1();
        else Skills.FileLoadSkill2();
        Assert.Equal(4, (list == 1 ? Skills.LstSkill1Data : Skills.LstSkill2Data)[kind].Level);
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void An_active_purchase_pays_in_its_currency_and_saves_the_level_and_the_wallet()
    {
        // The amounts are exactly the sums to be paid: 1,000 + 1,050 diamonds for two levels of
        // row 1, and 2,000,000 money for one level of row 2.
        ClsData.GameInfo.Money = 2_000_000;
        ClsData.GameInfo.Dia1 = 2_050;
        Skills.SubBtnClick(3);

        Skills.LstSkill3Script[1].OnClick();
        Skills.LstSkill3Script[1].OnClick();
        Skills.LstSkill3Script[2].OnClick();
        // Attack and price grow from the rounded value of the level before: 500, 525, 551 (from
        // 551.25) and 1,000, 1,050, 1,102 (from 1,102.5). The next attack shown is 551 x 1.05 =
        // 578.55, so 579.
        Assert.Equal(new ClsSkillMgr.struSkill3(1, 2, 551, 10, 900, 2, 1_102), Skills.LstSkill3Data[1]);
        Assert.Equal(new ClsSkillMgr.struSkill3(2, 1, 105, 10, 900, 1, 2_100_000), Skills.LstSkill3Data[2]);
        Assert.Equal("공격력:551 -> 579", Skills.LstSkill3Script[1].txtValue.Text);
        Assert.Equal("드론 공격-1", Skills.LstSkill3Script[2].txtLvl.Text);
        // A price equal to the wallet is affordable and empties it.
        Assert.Equal((0f, 0f), (ClsData.GameInfo.Money, ClsData.GameInfo.Dia1));

        // Set to 1 and not to 0, because 0 is the expected result and has to come from the file.
        ClsData.GameInfo = new ClsData.GameInfoS { Money = 1, Dia1 = 1 };
        ClsFile.FileLoadGameInfo();
        Skills.FileLoadSkill3();
        Assert.Equal((0f, 0f), (ClsData.GameInfo.Money, ClsData.GameInfo.Dia1));
        Assert.Equal([0, 2, 1], Skills.LstSkill3Data.Select(s => s.Level));
        Assert.Empty(menu.Folder.Logged);
    }

    /// <summary>
    /// At 60 frames a second, 18 frames are 0.3 s and 30 are 0.5 s. The time depends on the list as
    /// well as the message: a lack of diamonds stays longer on the passive tab than on the active
    /// one.
    /// </summary>
    [Theory]
    // row list (1 money, 2 diamonds, 3 active), row, message and how long it stays in frames
    [InlineData(1, 0, "Running out of money", 18)]
    [InlineData(2, 0, "Lack of jewelry", 30)]
    [InlineData(3, 0, "Running out of money", 18)]
    [InlineData(3, 1, "Lack of jewelry", 18)]
    public void A_purchase_beyond_the_wallet_says_so_for_its_time_and_changes_and_writes_nothing(int list, int index, string message, int frames)
    {
        // Both amounts are one short of the cheapest passive price, 1,000,000 money or 200
        // diamonds, which tests the limit from below.
        ClsData.GameInfo.Money = 999_999;
        ClsData.GameInfo.Dia1 = 199;
        Skills.SubBtnClick(list);
        Action click = list switch
        {
            1 => Skills.LstSkill1Script[index].OnClick,
            2 => Skills.LstSkill2Script[index].OnClick,
            _ => Skills.LstSkill3Script[index].OnClick,
        };

        click();
        Assert.Equal(message, Message);
        Assert.Equal((999_999f, 199f), (ClsData.GameInfo.Money, ClsData.GameInfo.Dia1));
        Assert.All(Skills.LstSkill1Data.Concat(Skills.LstSkill2Data), s => Assert.Equal(0, s.Level));
        Assert.All(Skills.LstSkill3Data, s => Assert.Equal(0, s.Level));
        Assert.Empty(menu.Saved);
        Assert.False(Skills.LstSkill1Script[index].isWork);

        // The message must still stand one frame before its time is up and be gone one frame
        // after, which leaves the exact frame open.
        menu.Step(frames - 1);
        Assert.Equal(message, Message);
        menu.Step(2);
        Assert.Equal("", Message);
    }

    [Fact]
    public void A_battle_shows_a_button_for_each_active_skill_owned_and_a_press_changes_nothing()
    {
        // The records are structs, so the changed copy has to be put back into the list. A level
        // above 0 is what makes the button appear; skill 1 stays at 0 and its button hidden.
        Skills.LstSkill3Data[0] = Skills.LstSkill3Data[0] with { Level = 1 };
        Skills.LstSkill3Data[2] = Skills.LstSkill3Data[2] with { Level = 4 };
        Skills.SetActiveSkillIcon();
        Assert.Equal((true, false, true), (Skills.ActiveSkill1.ActiveSelf, Skills.ActiveSkill2.ActiveSelf, Skills.ActiveSkill3.ActiveSelf));

        ClsSkillMgr.struSkill3[] before = [.. Skills.LstSkill3Data];
        var wallet = ClsData.GameInfo;
        foreach (var playing in (bool[])[false, true])
        {
            ClsData.G_IsPlay = playing;
            // The skills are 0 to 2; -1 and 3 check that a number outside them is taken without an
            // error, in and out of battle.
            for (var k = -1; k <= 3; k++) menu.Menu.MenuActiveSkilRun(k);
            menu.Step();
        }
        // The flag is static, so it is cleared before the checks, where a failure would otherwise
        // leave it set.
        ClsData.G_IsPlay = false;
        Assert.Equal(before, Skills.LstSkill3Data);
        Assert.Equal(wallet, ClsData.GameInfo);
        Assert.Empty(menu.Saved);
        Assert.Empty(menu.Folder.Logged);
    }
}
