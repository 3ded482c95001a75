/*
 * Checks what the board displays: its cells, the owned list, the detail panel and which buttons
 * appear. The tests fill the turret list through Own, which rebuilds the cells from TIB, then tap
 * cells and read labels, pictures, rotations and active flags. Two selections are in play, one on
 * the board and one in the owned list, and the visible buttons depend on both and on which was
 * tapped last. The final test sets TIB itself, because it watches a file that Own would write.
 */
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Game.State.ClsData;
using static Tarnhold.Game.Tests.Turrets.Board;

namespace Tarnhold.Game.Tests.Turrets;

[Collection(GameState.Name)]
public sealed class BoardScreenTests
{
    [Fact]
    public void An_empty_list_gives_29_empty_slots_around_a_double_core_and_36_cells_and_no_tap_shows_a_button()
    {
        // Slots are numbered 0 to 28, and slot 0 is the core, drawn at twice the size. An empty
        // cell is recognised by the turret number -1. With no owned turret chosen, tapping an
        // empty slot offers nothing, not even Btn_Batch.
        using var board = new Board();
        board.Own();
        Assert.Equal(29, board.Mgr.LstTurretBatchScript.Count);
        Assert.Equal(36, board.Mgr.LstTurretHaveScript.Count);
        Assert.Equal(new System.Numerics.Vector2(2, 2), board.Mgr.LstTurretBatchScript[0].Object.LocalScale);
        Assert.Equal(new System.Numerics.Vector3(-160, 265, 1), board.Mgr.LstTurretBatchScript[28].Object.LocalPosition);
        Assert.All(board.Mgr.LstTurretBatchScript, c => Assert.Equal(-1, c.TIdx_));
        board.TapSlot(3);
        board.TapHave(0);
        board.TapSlot(0);
        Assert.Equal("", board.Buttons);
    }

    [Fact]
    public void The_rebuild_fills_slots_and_the_owned_list_in_list_order_and_grows_the_list_by_sixes()
    {
        using var board = new Board();
        // One on slot 4, one with an odd position that nothing shows, then 36 off the board.
        board.Own([T(7, pos: 4), T(8, pos: -2), .. Enumerable.Range(0, 36).Select(n => T(n % 15))]);
        // The 36 turrets fill the basic 36 cells exactly, yet six more appear, so a full list
        // still ends in a row of empty cells.
        Assert.Equal(42, board.Mgr.LstTurretHaveScript.Count);
        Assert.Equal((7, 0), (board.Mgr.LstTurretBatchScript[4].TIdx_, board.Mgr.LstTurretBatchScript[4].TInfoIdx));
        Assert.Equal([.. Enumerable.Range(0, 36).Select(n => n % 15), -1, -1, -1, -1, -1, -1], board.Mgr.LstTurretHaveScript.Select(c => c.TIdx_));
        Assert.Equal("14", board.Mgr.LstTurretHaveScript[14].TxtLevel_.Text);
        // The first owned cell points at TIB[2], since entry 0 stands on slot 4 and entry 1 has
        // the position -2. That position is neither a slot nor the -1 of the owned list, so entry
        // 1 is shown nowhere.
        Assert.Equal(2, board.Mgr.LstTurretHaveScript[0].TInfoIdx);
        Assert.DoesNotContain(board.Mgr.LstTurretHaveScript, c => c.TInfoIdx == 1);
    }

    [Fact]
    public void A_one_direction_turret_is_turned_with_its_arrow_and_a_slot_it_leaves_stands_upright_for_the_next()
    {
        using var board = new Board();
        // Turret 3 is one-direction (class 4); turret 0 aims (class 1).
        board.Own(T(3, pos: 5, direct: 3), T(3, pos: 6, direct: 8));
        // Kept across the next Own, which refills the same cell objects instead of making new
        // ones. The checks after it rely on that.
        var five = board.Mgr.LstTurretBatchScript[5];
        Assert.True(five.ImgArrow.ActiveSelf);
        // Direction 3 gives 3 × -45 = -135 degrees for picture and arrow alike. Direction 8 on
        // slot 6 lies outside 0 to 7, and that picture stays upright.
        Assert.Equal((-135f, -135f), (five.ShipPartsIcon.Object.LocalRotation, five.ImgArrow.LocalRotation));
        Assert.Equal(0f, board.Mgr.LstTurretBatchScript[6].ShipPartsIcon.Object.LocalRotation);

        board.Own(T(0, pos: 5), T(0, pos: 12));
        Assert.False(five.ImgArrow.ActiveSelf);
        Assert.Equal((0f, 0f), (five.ShipPartsIcon.Object.LocalRotation, five.ImgArrow.LocalRotation));

        // Slot 6 is first turned by direction 2 and then emptied, to show that an empty slot keeps
        // no rotation from its last turret.
        board.Own(T(3, pos: 6, direct: 2));
        board.Own();
        Assert.Equal(0f, board.Mgr.LstTurretBatchScript[6].ShipPartsIcon.Object.LocalRotation);
    }

    [Fact]
    public void Tapping_an_empty_slot_shows_no_data_and_with_an_owned_turret_chosen_offers_only_place()
    {
        using var board = new Board();
        board.Own(T(4), T(0, pos: 0));
        board.TapHave(0);
        // THIdx is the index in TIB, not the cell: here 0 for the owned turret, and 1 below for
        // the turret on slot 0.
        Assert.Equal("TIdx=4,Dir=0,FCnt=3,FArea=0,Pos=-1,THIdx=0", board.Mgr.txtD.Text);
        // An automatic turret shows its flat picture instead of a picture object.
        Assert.True(board.Mgr.TurretIconSub.Object.ActiveSelf);
        Assert.Empty(board.Mgr.Tr_.Children);
        Assert.Equal("Btn_AUP Btn_AttackUP Btn_HPUP", board.Buttons);

        board.TapSlot(0);
        Assert.Equal("TIdx=0,Dir=0,Pos=0,THIdx=1", board.Mgr.txtD.Text);
        Assert.Equal([ClsBatchMgr.PictureName], board.Mgr.Tr_.Children.Select(c => c.Name));
        // The owned turret is still chosen from before, which is why this empty slot offers
        // Btn_Batch. The upgrade buttons go, because the last tap found no turret to upgrade.
        board.TapSlot(9);
        Assert.Equal("No Data", board.Mgr.txtD.Text);
        Assert.Equal("", board.Mgr.txtTName.Text + board.Mgr.txtHP.Text + board.Mgr.txtWUPCnt.Text);
        Assert.False(board.Mgr.TurretIconSub.Object.ActiveSelf);
        // Looks for living children instead of an empty list, so a destroyed picture that is still
        // listed does not count.
        Assert.DoesNotContain(board.Mgr.Tr_.Children, c => c.IsAlive);
        Assert.Equal("Btn_Batch", board.Buttons);
    }

    [Fact]
    public void The_board_selection_stays_while_the_upgrades_follow_the_list_tapped_last_and_walls_get_no_attack()
    {
        using var board = new Board();
        // Turret 5 is a wall (class 3).
        board.Own(T(0, pos: 1), T(5));
        board.TapSlot(1);
        Assert.Equal("Btn_Remove Btn_AUP Btn_AttackUP Btn_HPUP", board.Buttons);
        // Btn_Remove stays because slot 1 remains selected, while the upgrade buttons now follow
        // the wall, which has no attack to raise. The hit-point upgrade therefore reaches TIB[1]
        // and leaves TIB[0] at level 1.
        board.TapHave(0);
        Assert.Equal("Btn_Remove Btn_AUP Btn_HPUP", board.Buttons);
        GameInfo.Res1 = 100;
        board.Mgr.TurretHPUp();
        Assert.Equal((1, 2), (TIB[0].HLvl_, TIB[1].HLvl_));
    }

    [Fact]
    public void The_detail_panel_shows_stats_levels_and_what_each_upgrade_costs_and_gives()
    {
        using var board = new Board();
        GameInfo.Res1 = 3;
        TurretPart_Info_Cnt[0].PartCnt_ = 4;
        CoreInfo.TRate_ = 1;
        // Hit-point level 1 and attack level 2 give costs of 3 and 5. The gains come from base
        // plus bonus: (60 + 9) × 0.15 = 10.35 and (8 + 1.2) × 0.15 = 1.38. Waking starts from zero
        // bonuses: 8 × 0.2 = 1.6 for attack and 60 × 0.2 = 12 for hit points.
        board.Own(new Turret_InfoB(0, 1, 1, 2, 0, 0, 20, 9, 1.2f, 0, 0));
        board.TapSlot(0);
        var m = board.Mgr;
        // Hit points as the battle sets them: 60 + 9 from the levels, and the core level's bonus on top.
        Assert.Equal(
            ["Aim Fire", "* 1Grade *", "70", "9", "0.220", "18", "2", "1", "1"],
            [m.txtTName.Text, m.txtTNameSub.Text, m.txtHP.Text, m.txtAttack.Text, m.txtFrate.Text, m.txtFarea.Text, m.txtALvl.Text, m.txtHLvl.Text, m.txtWLvl.Text]);
        // Stones held over stones needed, parts held over parts needed, and the gains the actions would add.
        Assert.Equal(
            ["3/3", "+ 10.35", "3/5", "+ 1.38", "4/3", "+ 1.6", "+ 12"],
            [m.txtHUPCnt.Text, m.txtHUPValue.Text, m.txtAUPCnt.Text, m.txtAUPValue.Text, m.txtWUPCnt.Text, m.txtWUPValue1.Text, m.txtWUPValue2.Text]);
        // The part picture of turret 0 is code 50, its turret's picture; the stones of grade 1 are code 41.
        Assert.Equal(["turret0", "res3"], [m.imgW.Sprite!.Name, m.imgA.Sprite!.Name]);
    }

    [Fact]
    public void Owned_types_are_marked_made_and_the_parts_file_is_saved_only_when_a_flag_changed()
    {
        using var board = new Board();
        var parts = board.Menu.Folder.PathOf(ClsFile.TurretPartsFile.Name);
        // TIB is set directly because Own saves the parts file itself, and the file checks would
        // then prove nothing about SetTurretBatch.
        TIB = [T(7)];
        board.Mgr.SetTurretBatch();
        Assert.True(TurretPart_Info_Cnt[7].TurretFlag_);
        Assert.True(File.Exists(parts));
        File.Delete(parts);
        // Type 7 is already marked, so a second turret of that type changes no flag and the
        // deleted file must not come back.
        TIB = [T(7), T(7)];
        board.Mgr.SetTurretBatch();
        Assert.False(File.Exists(parts));
    }
}
