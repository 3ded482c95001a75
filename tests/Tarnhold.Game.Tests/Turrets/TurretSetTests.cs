/*
 * Checks how turret sets turn made turrets into bonus rates. Each test builds a Menu, marks
 * turrets as made or loads a parts file, lets the set calculation run, then reads the totals
 * through BonusSums or the reward flags in TurretSetData. The state behind this is static in
 * ClsData and Menu, so it outlives a single call.
 */
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Battle;
using Tarnhold.Game.Tests.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Turrets;

/// <summary>
/// The shared collection keeps xUnit from running these tests in parallel with others in it, which
/// would overwrite the same static ClsData.
/// </summary>
[Collection(GameState.Name)]
public sealed class TurretSetTests
{
    /// <summary>
    /// Expected arrays match by position: attack, hit points, attack speed, money, then zombie
    /// attack, hit points and speed.
    /// </summary>
    private static float[] Sums() =>
    [
        BonusSums.AttackGrowthRate(), BonusSums.HpGrowthRate(), BonusSums.AttackSpeedGrowthRate(), BonusSums.MoneyGrowthRate(),
        BonusSums.ZombieAttackDecreaseRate(), BonusSums.ZombieHpDecreaseRate(), BonusSums.ZombieSpeedDecreaseRate(),
    ];

    [Fact]
    public void With_only_the_first_turret_made_the_sums_are_the_core_rate_and_both_skill_lists()
    {
        using var menu = new Menu();
        ClsData.CoreInfo.TRate_ = 33;
        for (var k = 0; k < 7; k++) Menu.Skill(k, k + 1);
        // Skill index 6 feeds attack speed, not the last sum: 7 from the first list plus 1.5 here
        // gives 8.5, on top of 33 / 10 = 3.3.
        var diamond = Menu.Skills.LstSkill2Data[6];
        diamond.Value = 1.5f;
        Menu.Skills.LstSkill2Data[6] = diamond;
        Menu.Made(0);
        Menu.Sets.TurrectSetCal();

        Assert.DoesNotContain(Menu.Sets.TurretSetData, s => s.isReward || s.Reward != 0);
        // Attack, hit points, attack speed (a tenth of the core rate), money, then the three zombie decreases.
        Assert.Equal([34f, 35f, 3.3f + 8.5f, 39f, 3f, 4f, 5f], Sums());
    }

    [Fact]
    public void Complete_sets_add_their_bonus_once_and_stay_complete()
    {
        using var menu = new Menu();
        Menu.Made(5, 11);
        Menu.Sets.TurrectSetCal();
        Assert.Equal([3], Menu.Sets.TurretSetData.Select((s, i) => (s, i)).Where(x => x.s.isReward).Select(x => x.i));
        Assert.Equal(2f, BonusSums.ZombieHpDecreaseRate());

        Menu.Made(45, 48, 51, 54, 57, 59);
        Menu.Sets.TurrectSetCal();
        Assert.Equal(600f, BonusSums.AttackGrowthRate());

        // Made flags never clear in play; even if one did, a set once complete keeps its bonus.
        ClsData.TurretPart_Info_Cnt[59].TurretFlag_ = false;
        // A third calculation adding to the old total would give 1200, and one dropping the set
        // would lose the 600.
        Menu.Sets.TurrectSetCal();
        Assert.Equal(600f, BonusSums.AttackGrowthRate());
    }

    [Fact]
    public void Every_set_complete_adds_the_full_bonuses_and_nothing_to_attack_speed()
    {
        using var menu = new Menu();
        Menu.Made([.. Enumerable.Range(0, 60)]);
        Menu.Sets.TurrectSetCal();
        Assert.All(Menu.Sets.TurretSetData, s => Assert.Equal(s.RewardStd, s.Reward));
        Assert.Equal([1440f, 340f, 0f, 330f, 16f, 14f, 6f], Sums());
    }

    [Fact]
    public void A_bad_member_list_counts_as_not_complete_and_is_logged()
    {
        // With all turrets 0 to 59 made, only the list itself can cause a false: 60 is past the
        // end and "11x" is no number.
        using var menu = new Menu();
        Menu.Made([.. Enumerable.Range(0, 60)]);
        Assert.False(Menu.Sets.TurrectSetCalSub("5,60"));
        Assert.False(Menu.Sets.TurrectSetCalSub("5, 11x"));
        Assert.True(Menu.Sets.TurrectSetCalSub("5,11"));
        Assert.Equal(2, menu.Folder.Logged.Length);
        Assert.All(menu.Folder.Logged, l => Assert.StartsWith("ClsCoreInfoMgr::TurrectSetCalSub Error=", l));
    }

    [Fact]
    public void Loading_the_parts_file_completes_the_sets_its_flags_allow()
    {
        using var menu = new Menu();
        menu.Folder.PutVeteran(ClsFile.TurretPartsFile.Name);
        // No TurrectSetCal follows, so loading itself must update the sets.
        ClsFile.FileLoadTurretPart_Info();
        var made = Enumerable.Range(0, 60).Where(n => ClsData.TurretPart_Info_Cnt[n].TurretFlag_).ToHashSet();
        var expected = TurretSets.Table.Select(s => s.Tidx.Split(',').All(m => made.Contains(int.Parse(m, System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(expected, Menu.Sets.TurretSetData.Select(s => s.isReward));
        // Without a complete set in the file, the comparison above could pass on all-false values.
        Assert.Contains(true, expected);
        Assert.Empty(menu.Folder.Logged);
    }
}
