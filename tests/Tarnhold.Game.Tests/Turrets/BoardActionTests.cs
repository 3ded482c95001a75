/*
 * Exercises what the board's buttons do to turrets, wallet and parts, and whether the result
 * reaches the files. The tests follow one path: set the ClsData values, call Own, tap a cell to
 * choose a turret, call an action on the manager, then check memory, screen and often disk.
 * DiskComparer makes the snapshots from InMemory and OnDisk comparable by content. The tap
 * matters, since an action works on the selection it leaves behind.
 */
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Game.State.ClsData;
using static Tarnhold.Game.Tests.Turrets.Board;

namespace Tarnhold.Game.Tests.Turrets;

/// <summary>
/// The shared collection keeps these tests from running in parallel with others in it, which would
/// overwrite the same static ClsData.
/// </summary>
[Collection(GameState.Name)]
public sealed class BoardActionTests
{
    /// <summary>
    /// Messages are compared character for character, so the two spaces and the blank before the
    /// exclamation marks are part of the expected text.
    /// </summary>
    private const string Select = "Select  turret !!";
    private const string NoStones = "Lack of Enhancement Stone";
    private const string NoParts = "Not enough Turret Parts!!";
    private const string Done = "Upgrade Complete.";

    /// <summary>
    /// A grade 1 turret at level 1 pays 3 stones. The bonus becomes 0 + (60 + 0) × 0.15 = 9, and
    /// RCnt_ goes from 20 to 23 because it adds up what was spent. Level 2 would cost 5, hence
    /// "0/5" and the refusal that follows.
    /// </summary>
    [Fact]
    public void Hit_points_up_on_the_first_turret_spends_its_three_stones_then_refuses_the_next_and_saves_the_wallet()
    {
        using var board = new Board();
        GameInfo.Res1 = 3;
        board.Own(T(0, pos: 0));
        board.TapSlot(0);
        board.Mgr.TurretHPUp();
        Assert.Equal((0f, 2, 9f, 23), (GameInfo.Res1, TIB[0].HLvl_, TIB[0].HPL_, TIB[0].RCnt_));
        Assert.Equal(Done, board.Message);
        Assert.Equal("0/5", board.Mgr.txtHUPCnt.Text);
        // The spent stones reach the wallet's file at once, not with some later save.
        Assert.Equal(board.InMemory().Wallet, board.OnDisk().Wallet);

        // The first message has to close, so that the one read next belongs to the second attempt.
        board.Settle();
        board.Mgr.TurretHPUp();
        Assert.Equal(NoStones, board.Message);
        Assert.Equal((2, 9f, 23), (TIB[0].HLvl_, TIB[0].HPL_, TIB[0].RCnt_));
    }

    [Fact]
    public void Growth_compounds_on_base_and_bonus_at_the_rate_of_each_level_band()
    {
        // The samples sit on band edges: 9 still gives 0.15 and 10 already 0.13, 39 gives 0.10 and
        // 40 gives 0.92. The last rate holds for 400 as well.
        Assert.Equal([0.15f, 0.15f, 0.13f, 0.11f, 0.10f, 0.10f, 0.92f, 0.92f], new[] { 0, 9, 10, 20, 30, 39, 40, 400 }.Select(ClsBatchMgr.GetHPUPRate));
        Assert.Equal([0.2f, 0.17f, 0.15f, 0.13f, 0.11f], new[] { 1, 10, 20, 30, 40 }.Select(ClsBatchMgr.GetWakeUPRate));
        var bonus = 0f;
        var seen = new List<float>();
        // Each step adds the rate times base plus bonus so far: 60 × 0.15 = 9, then 9 + 69 × 0.15
        // = 19.35, then 19.35 + 79.35 × 0.15 = 31.2525, which comes back rounded to 31.25.
        for (var i = 0; i < 3; i++) seen.Add(bonus = ClsBatchMgr.Grow(bonus, 60, 0.15f));
        Assert.Equal([9f, 19.35f, 31.25f], seen);
        // The arguments are level, then grade. Both results fit twice the level plus the grade: 2
        // × 10 + 1 = 21 and 2 × 1 + 3 = 5. The costs in the other tests fit it too, such as 81 at
        // level 40.
        Assert.Equal((21, 5), (ClsBatchMgr.GetResCnt_(10, 1), ClsBatchMgr.GetResCnt_(1, 3)));
    }

    [Fact]
    public void Level_40_raises_attack_by_the_long_standing_092()
    {
        using var board = new Board();
        GameInfo.Res1 = 1000;
        // Built by hand because T leaves the bonuses at zero. The two 40s are the hit-point and
        // attack levels, -1 keeps it off the board, 20 is RCnt_ and 10 is the attack bonus already
        // gained.
        board.Own(new Turret_InfoB(0, 1, 40, 40, -1, 0, 20, 0, 10, 0, 0));
        board.TapHave(0);
        board.Mgr.TurretAttackUp();
        // 10 + (8 + 10) × 0.92, and 81 stones of grade 1.
        Assert.Equal((41, 26.56f, 919f), (TIB[0].ALvl_, TIB[0].AttackL_, GameInfo.Res1));
    }

    [Fact]
    public void Waking_a_grade_4_turret_takes_six_of_its_own_parts_and_grows_both_bonuses_alike_from_either_list()
    {
        using var board = new Board();
        // Turret 45 is the first of grade 4: hit points 60 × 504, attack 8 × 504.
        TurretPart_Info_Cnt[45].PartCnt_ = 12;
        // The same turret stands once on slot 3 and once in the owned list, so both ways of
        // choosing it are tried. Each waking takes 6 of the 12 parts, raises RCnt_ from 20 to 26
        // and adds a fifth of the base: 30240 × 0.2 = 6048 and 4032 × 0.2 = 806.4.
        board.Own(T(45, pos: 3), T(45));
        board.TapSlot(3);
        board.Mgr.TurretWake();
        board.TapHave(0);
        board.Mgr.TurretWake();
        Assert.Equal(0, TurretPart_Info_Cnt[45].PartCnt_);
        Assert.All(TIB, t => Assert.Equal((2, 6048f, 806.4f, 26), (t.WakeLvl_, t.HPW_, t.AttackW_, t.RCnt_)));
        // Waking must not move a turret: one stays on slot 3, the other off the board.
        Assert.Equal((3, -1), (TIB[0].Pos_, TIB[1].Pos_));
        Assert.Equal(board.InMemory(), board.OnDisk(), new DiskComparer());
    }

    [Fact]
    public void Deleting_refunds_half_of_what_was_spent_rebuilds_the_list_and_saves_the_refund_at_once()
    {
        using var board = new Board();
        // Turret 15 is the first of grade 2.
        board.Own(T(0, pos: 0), T(15, rCnt: 23), T(1));
        board.TapHave(0);
        board.Mgr.TurretDelete();
        // Half of the 23 spent is 11.5, and the fraction is dropped. The refund goes to Res2
        // because the turret is of grade 2.
        Assert.Equal(11f, GameInfo.Res2);
        Assert.Equal([0, 1], TIB.Select(t => t.TIdx_));
        // Cells remember indexes into TIB, and deleting shifts the later entries. After the
        // rebuild cell 0 shows turret 1, where the deleted turret 15 was before.
        Assert.Equal(1, board.Mgr.LstTurretHaveScript[0].TIdx_);
        Assert.Equal((-1, -1, 0), (board.Mgr.SelHPosIdx, board.Mgr.SelHTInfoIdx, board.Mgr.SelKind));
        // Deleting the turret leaves its type marked as made.
        Assert.True(TurretPart_Info_Cnt[15].TurretFlag_);
        Assert.Equal(board.InMemory(), board.OnDisk(), new DiskComparer());
    }

    /// <summary>
    /// Directions run from 0 to 7 and wrap: 6 goes to 7, then to 0, then to 1. Each step turns the
    /// picture by -45 degrees. The three calls follow a single tap, so they work only if the
    /// selection survives each turn. Turret 0 aims by itself and keeps direction 0.
    /// </summary>
    [Fact]
    public void Turning_steps_a_one_direction_turret_round_its_eight_directions_and_keeps_the_selection()
    {
        using var board = new Board();
        board.Own(T(3, pos: 1, direct: 6), T(0, pos: 2));
        board.TapSlot(1);
        board.Mgr.TurretDirection();
        board.Mgr.TurretDirection();
        Assert.Equal(0, TIB[0].Direct_);
        Assert.Equal(0f, board.Mgr.LstTurretBatchScript[1].ShipPartsIcon.Object.LocalRotation);
        board.Mgr.TurretDirection();
        Assert.Equal(-45f, board.Mgr.LstTurretBatchScript[1].ImgArrow.LocalRotation);
        Assert.Equal(1, board.OnDisk().Turrets[0].Direct_);
        board.TapSlot(2);
        board.Mgr.TurretDirection();
        Assert.Equal(0, TIB[1].Direct_);
    }

    [Fact]
    public void Placing_and_removing_move_a_turret_between_the_lists_and_clear_the_selection()
    {
        using var board = new Board();
        board.Own(T(0, pos: 0), T(7));
        // Placing needs both choices: the owned cell says which turret, the slot says where.
        board.TapHave(0);
        board.TapSlot(9);
        board.Mgr.TurretBatch();
        Assert.Equal(9, TIB[1].Pos_);
        Assert.Equal((7, -1), (board.Mgr.LstTurretBatchScript[9].TIdx_, board.Mgr.LstTurretHaveScript[0].TIdx_));
        Assert.Equal(("", 0), (board.Buttons, board.Mgr.SelKind));
        board.TapSlot(0);
        board.Mgr.TurretRemove();
        Assert.Equal(-1, TIB[0].Pos_);
        // The two zeros differ in meaning: the first is the turret number, the second its index in
        // TIB. Placing and removing change Pos_ but not the order of TIB.
        Assert.Equal((0, 0), (board.Mgr.LstTurretHaveScript[0].TIdx_, board.Mgr.LstTurretHaveScript[0].TInfoIdx));
        Assert.Equal(board.InMemory(), board.OnDisk(), new DiskComparer());
    }

    /// <summary>
    /// Pairs each refused action with its message, where null means that nothing is shown. The
    /// first text is also the key of the switch in the test below. "change" has no arm of its own
    /// there and runs the default one, as would a misspelt key, so a new case needs its own arm.
    /// </summary>
    public static TheoryData<string, string?> Refusals() => new()
    {
        { "hp up, stones short", NoStones },
        { "attack up, stones short", NoStones },
        { "wake, parts short", NoParts },
        { "hp up, an empty owned cell", Select },
        { "wake from the board, an empty slot", Select },
        { "delete, an empty owned cell", Select },
        { "place a fourth automatic turret", "The number of Auto turrets is over 3." },
        { "place on a slot that holds a turret", null },
        { "delete after tapping the board", null },
        { "hp up with nothing tapped", null },
        { "turn an aimed turret", null },
        { "remove from an empty slot", null },
        { "change", null },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_shows_its_message_if_it_has_one_and_changes_nothing(string refusal, string? message)
    {
        using var board = new Board();
        // The amounts fall just short: level 2 at grade 1 needs 5 stones, the first waking needs 3
        // parts, and three automatic turrets already fill the limit of 3.
        GameInfo.Res1 = 4;
        TurretPart_Info_Cnt[0].PartCnt_ = 2;
        CoreInfo.TACnt_ = 3;
        // Three automatic turrets on the board (4 and 3), an aimed one on slot 4, and two off the board.
        board.Own(T(4, pos: 1), T(3, pos: 2), T(4, pos: 3), T(0, pos: 4, level: 2), T(0, level: 2), T(14));
        // Clears the popup, so a message seen later can only come from the action, and null really
        // means that none was shown.
        board.Settle();
        // The action is only chosen here and run after the snapshots. Owned cell 0 is the level 2
        // turret and cell 1 turret 14, while cell 5 and slot 20 are empty.
        Action act = refusal switch
        {
            "hp up, stones short" => () => { board.TapHave(0); board.Mgr.TurretHPUp(); }
            ,
            "attack up, stones short" => () => { board.TapSlot(4); board.Mgr.TurretAttackUp(); }
            ,
            "wake, parts short" => () => { board.TapHave(0); board.Mgr.TurretWake(); }
            ,
            "hp up, an empty owned cell" => () => { board.TapHave(5); board.Mgr.TurretHPUp(); }
            ,
            "wake from the board, an empty slot" => () => { board.TapSlot(20); board.Mgr.TurretWake(); }
            ,
            "delete, an empty owned cell" => () => { board.TapHave(5); board.Mgr.TurretDelete(); }
            ,
            "place a fourth automatic turret" => () => { board.TapHave(1); board.TapSlot(20); board.Mgr.TurretBatch(); }
            ,
            "place on a slot that holds a turret" => () => { board.TapHave(0); board.TapSlot(4); board.Mgr.TurretBatch(); }
            ,
            "delete after tapping the board" => () => { board.TapHave(0); board.TapSlot(4); board.Mgr.TurretDelete(); }
            ,
            "hp up with nothing tapped" => () => board.Mgr.TurretHPUp(),
            "turn an aimed turret" => () => { board.TapSlot(4); board.Mgr.TurretDirection(); }
            ,
            "remove from an empty slot" => () => { board.TapSlot(20); board.Mgr.TurretRemove(); }
            ,
            _ => () => { board.TapSlot(4); board.TapHave(0); board.Mgr.TurretChange(); }
            ,
        };
        var before = board.InMemory();
        var files = Written(board);
        act();
        Assert.Equal(message, board.Message);
        Assert.Equal(before, board.InMemory(), new DiskComparer());
        Assert.Equal(before, board.OnDisk(), new DiskComparer());
        // With nothing tapped the files must not even be rewritten, so write times are compared.
        // For the other refusals equal contents are enough.
        if (refusal == "hp up with nothing tapped") Assert.Equal(files, Written(board));
        Assert.Empty(board.Menu.Folder.Logged);
    }

    [Fact]
    public void An_aimed_turret_can_still_be_placed_when_the_automatic_ones_are_at_their_limit()
    {
        using var board = new Board();
        CoreInfo.TACnt_ = 1;
        board.Own(T(4, pos: 1), T(0), T(4));
        board.TapHave(0);
        board.TapSlot(20);
        board.Mgr.TurretBatch();
        Assert.Equal(20, TIB[1].Pos_);
        Assert.True(board.Mgr.checkAutoTurret() is false);
        // A placed entry without a turret number cannot be counted: the check says no and logs why.
        TIB.Add(new Turret_InfoB(-1, 1, 1, 1, 5, 0, 0, 0, 0, 0, 0));
        // A limit of 9 is far above the one automatic turret on the board, so the refusal can only
        // come from the entry numbered -1.
        CoreInfo.TACnt_ = 9;
        Assert.False(board.Mgr.checkAutoTurret());
        Assert.Single(board.Menu.Folder.Logged, l => l.StartsWith("ClsMakeMgr::checkAutoTurret Error=", StringComparison.Ordinal));
    }

    [Fact]
    public void After_every_tap_of_a_session_the_files_agree_with_the_game_as_after_a_power_cut()
    {
        using var board = new Board();
        GameInfo.Res1 = 200;
        GameInfo.Res2 = 50;
        TurretPart_Info_Cnt[3].PartCnt_ = 40;
        board.Own(T(0, pos: 0), T(3), T(16, rCnt: 31));
        // Placing turret 3 empties cell 0 without moving turret 16 up, so turret 16 is still
        // tapped in cell 1. If the cells closed up, the delete would hit an empty cell and the
        // final count would be 3 instead of 2.
        Action[] taps =
        [
            () => board.TapHave(0), () => board.TapSlot(7), board.Mgr.TurretBatch,
            () => board.TapSlot(7), board.Mgr.TurretDirection, board.Mgr.TurretHPUp, board.Mgr.TurretAttackUp, board.Mgr.TurretWake,
            () => board.TapHave(1), board.Mgr.TurretHPUp, board.Mgr.TurretDelete,
            () => board.TapSlot(7), board.Mgr.TurretRemove,
            () => board.TapHave(0), board.Mgr.TurretWake, board.Mgr.TurretAttackUp,
        ];
        foreach (var tap in taps)
        {
            tap();
            // Checked after each tap, not once at the end, because a later save could hide that an
            // earlier action had left a file behind.
            Assert.Equal(board.InMemory(), board.OnDisk(), new DiskComparer());
        }
        Assert.Equal(2, TIB.Count);
        Assert.Empty(board.Menu.Folder.Logged);
    }

    /// <summary>Each file of the data folder with the time it was last written.</summary>
    private static string[] Written(Board board) =>
        [.. board.Menu.Saved.Select(n => n + " " + File.GetLastWriteTimeUtc(board.Menu.Folder.PathOf("/" + n)).Ticks)];

    /// <summary>Compares the wallet, the parts and the turrets by value.</summary>
    private sealed class DiskComparer : IEqualityComparer<(GameInfoS, int[], Turret_InfoB[])>
    {
        /// <summary>
        /// Default tuple equality would compare the two arrays by reference, and separate snapshots
        /// would never be equal. SequenceEqual also makes the order of parts and turrets count.
        /// </summary>
        public bool Equals((GameInfoS, int[], Turret_InfoB[]) x, (GameInfoS, int[], Turret_InfoB[]) y) =>
            x.Item1.Equals(y.Item1) && x.Item2.SequenceEqual(y.Item2) && x.Item3.SequenceEqual(y.Item3);

        /// <summary>
        /// A constant satisfies the contract that equal values have equal hashes. Hashing the
        /// arrays themselves would go by reference and break it.
        /// </summary>
        public int GetHashCode((GameInfoS, int[], Turret_InfoB[]) obj) => 0;
    }
}
