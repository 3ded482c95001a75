/*
 * Checks how a battle is set up from the static game data: which turrets stand on which slot, how
 * they face and fire, which boss timers are armed, and where the camera starts. The tests fill the
 * data in the rig's callback, because the set-up reads it while the battle scene loads. They then
 * compare the rig's objects with the expected values. FacingAngle is called directly, without a
 * rig.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle.Display;

[Collection(GameState.Name)]
public sealed class SetUpTests
{
    /// <summary>
    /// Adds a turret to the list that the battle set-up places. Slot 0 is the core's own, higher
    /// slots go under Turrets, and -1 means not on the board.
    /// </summary>
    private static void Place(int n, int pos, int direct = 0, float attackL = 0) =>
        ClsData.TIB.Add(new ClsData.Turret_InfoB(n, 1, 1, 1, pos, direct, 0, 0, attackL, 0, 0));

    /// <summary>
    /// Needs the skill manager's instance, so call it from the rig's callback, when the menu is
    /// loaded.
    /// </summary>
    private static void Skill(int kind, float value)
    {
        // The row is read, changed and stored back, because a list of structs hands out a copy.
        var s = ClsSkillMgr.instance!.LstSkill1Data[kind];
        s.Value = value;
        ClsSkillMgr.instance.LstSkill1Data[kind] = s;
    }

    [Theory]
    // Core rate 10 alone: attack and life rates 0.1, shot cut 0.005.
    [InlineData(10, 0, 12.345f, 1f, 13.58f, 0.995f)]
    // No bonus: an exact half of a cent goes to the even neighbour.
    [InlineData(0, 0, 2.125f, 0.22f, 2.12f, 0.22f)]
    [InlineData(0, 0, 2.375f, 0.3f, 2.38f, 0.3f)]
    // A 200 % attack-speed skill would cut 100 %: held at half the catalogue's interval.
    [InlineData(0, 200, 8f, 0.25f, 8f, 0.125f)]
    // Core 20 and the skill 30: 0.5 × (0.02 + 0.3) = 0.16 off 0.33 is 0.2772, and attack 8 × 1.2.
    [InlineData(20, 30, 8f, 0.33f, 9.6f, 0.277f)]
    public void A_placed_gun_fires_with_attack_and_interval_grown_by_the_bonuses(float tRate, float speedSkill, float attack, float fRate, float power, float interval)
    {
        // Attack is multiplied by 1 + rate / 100 and rounded to two places: 12.345 × 1.1 = 13.5795
        // becomes 13.58. The interval is shortened by half of rate / 1000 plus skill / 100, at
        // most by half, and rounded to three places: 0.33 × 0.84 = 0.2772 becomes 0.277.
        using var rig = new BattleRig(1, () =>
        {
            ClsData.CoreInfo.TRate_ = tRate;
            Skill(6, speedSkill);
            ClsData.Turret_Info_Default[0].Attack_ = attack;
            ClsData.Turret_Info_Default[0].FRate_ = fRate;
            Place(0, 1);
        });
        // The gun is on slot 1 and is the one turret placed, so it is the first child here.
        var weapon = rig.Turrets.Child(0).GetInChildren<Salvex2DNameSpace.Salvex2D>()!;
        Assert.Equal((power, interval), (weapon.AttackPower, weapon.TimeBetweenShots));
        Assert.Empty(rig.Folder.Logged);
    }

    [Theory]
    [InlineData(1, -90f)]
    [InlineData(3, -90f)]
    [InlineData(2, 0f)] // a boss battle leaves one-direction guns as their template faces
    public void The_board_is_placed_by_slot_with_names_parents_and_facings(int mode, float facing)
    {
        using var rig = new BattleRig(mode, () =>
        {
            Place(12, 0);
            Place(5, 3);
            Place(5, 4, attackL: 99);
            Place(3, 7, direct: 2);
            Place(18, 8, direct: 8);
            Place(0, -1);
        });
        // Slot 0 goes to the core's parent and not among the turrets. The turret with slot -1
        // turns up in neither list.
        Assert.Equal(["Gun12"], rig.CoreSlot.Children.Select(c => c.Name));
        Assert.Equal(["Wall5", "Wall5", "Gun3", "Gun18"], rig.Turrets.Children.Select(c => c.Name));
        // Children follow the order of placing, while the position comes from the anchor: the
        // first child stands on slot 3, so at (3, 6).
        Assert.Equal(new Vector3(3, 6, 0), rig.Turrets.Child(0).LocalPosition);
        Assert.Equal(new Vector3(7, 14, 0), rig.Turrets.Child(2).LocalPosition);
        // A wall's weapon settings are left alone.
        Assert.Equal(1f, rig.Turrets.Child(1).GetInChildren<Salvex2DNameSpace.Salvex2D>()!.AttackPower);
        // Direction 2 is a quarter turn, -90 degrees, in a wave or an endless battle.
        Assert.Equal(facing, rig.Turrets.Child(2).LocalRotation);
        Assert.Equal(0f, rig.Turrets.Child(3).LocalRotation); // number 18 is aimed, not one-direction
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(1, -45)]
    [InlineData(4, 180)]
    [InlineData(7, 45)]
    public void Directions_face_by_eighths(int direct, float angle) => Assert.Equal(angle, ClsCoreMgr.FacingAngle(direct));

    /// <summary>
    /// The kinds are set in the callback because the rig has just cleared them to -1. Kind 0 is a
    /// real boss, so the test for a boss is zero or more.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1)]
    [InlineData(1, -1, 3)]
    [InlineData(3, -1, -1)] // an endless battle, whose boss kinds are -1
    [InlineData(2, 0, 0)] // a boss battle has its own spawner, not the timers
    public void Boss_timers_are_armed_only_for_a_boss_kind_of_a_wave(int mode, int boss1Kind, int boss2Kind)
    {
        using var rig = new BattleRig(mode, () =>
        {
            ClsData.Wave_Info_Default.Boss1Kind_ = boss1Kind;
            ClsData.Wave_Info_Default.Boss1Time_ = 5;
            ClsData.Wave_Info_Default.Boss2Kind_ = boss2Kind;
            ClsData.Wave_Info_Default.Boss2Time_ = 9;
        });
        var mgr = ClsCoreMgr.instance!;
        // Checks that the calls are pending. The rig has run a single step, so neither the 5 nor
        // the 9 seconds are over.
        Assert.Equal((mode != 2 && boss1Kind >= 0, mode != 2 && boss2Kind >= 0), (mgr.IsInvoking("SetBoss1"), mgr.IsInvoking("SetBoss2")));
    }

    [Theory]
    [InlineData(100f, 80f)]
    [InlineData(20f, 40f)]
    [InlineData(55f, 55f)]
    public void The_zoom_is_kept_as_given_and_shown_within_40_to_80(float size, float shown)
    {
        using var rig = new BattleRig(1);
        // The size asked for is stored unchanged, and the camera alone gets the limited one: 100
        // is kept as 100 and shown as 80.
        new ClsCamaraResize().CamaraResize(size);
        Assert.Equal((size, shown), (ClsData.G_PlayCameraSize, rig.Camera.OrthographicSize));
    }

    [Fact]
    public void A_wave_opens_on_the_board_at_the_kept_zoom_and_a_boss_battle_up_the_road_without_the_bottom_panel()
    {
        // The block disposes the first rig before the second is built, as both use the same static
        // display and game data.
        using (var wave = new BattleRig(1, () => ClsData.G_PlayCameraSize = 70))
        {
            Assert.Equal((70f, new Vector3(0, 0, -20)), (wave.Camera.OrthographicSize, wave.Camera.Object.LocalPosition));
            Assert.True(BattleRig.Display.PanPlaybuttom.ActiveSelf);
        }
        using var boss = new BattleRig(2);
        // A boss battle starts at size 60 and 40 units up, where a wave takes the kept zoom at the
        // origin.
        Assert.Equal((60f, new Vector3(0, 40, -20)), (boss.Camera.OrthographicSize, boss.Camera.Object.LocalPosition));
        Assert.False(BattleRig.Display.PanPlaybuttom.ActiveSelf);
        Assert.True(BattleRig.Display.PanInfoBattle.ActiveSelf);
    }
}
