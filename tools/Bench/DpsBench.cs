using System.Globalization;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using Tarnhold.Pilot;

namespace Tarnhold.Bench;

/// <summary>
/// Each turret kind's damage per second against a crowd, at grade 1 and grade 4. A new save's board is cleared and
/// the one turret set on the slot beside the core; once its day stands, the spawners stop and a dense pack of
/// zombies walks in from all round. Every hit point a zombie loses counts, splash included; each frame the
/// zombies are healed, so that none dies and the pack stays whole. No kind that fires may fall below a fifth of
/// the median kind. The walls fire nothing: they are listed by the hit points that hold the pack up.
/// </summary>
internal sealed class DpsBench : IBenchmark
{
    private const int PackSize = 150;
    private const double WalkInSeconds = 4;
    private const double MeasuredSeconds = 12;
    private const float PackLife = 1e6f;
    private const float PackSpeed = 3;
    private const int Slot = 1;

    /// <summary>How far out from the board the pack's first ring stands.</summary>
    private const float Inner = 22;

    /// <summary>A kind below this share of the median kind is of no use against a crowd.</summary>
    private const double UselessShare = 0.2;

    public string Name => "dps";

    public bool Run()
    {
        Console.WriteLine($"{Name}: damage per second of one turret on the slot beside the core against a pack of {PackSize} zombies walking in");
        Console.WriteLine("  kind  name         class  attack  interval  range   grade 1 dps   grade 4 dps  per attack point");
        var rows = new List<(int Kind, int Class, double Dps1, double Dps4)>();
        for (var kind = 0; kind < TurretCatalogue.KindsPerGrade; kind++)
        {
            var one = Measure(kind);
            var four = Measure(kind + 3 * TurretCatalogue.KindsPerGrade);
            var row = ClsData.Turret_Info_Default[kind];
            rows.Add((kind, row.Class_, one, four));
            var perAttack = row.Attack_ > 0 ? one / row.Attack_ : 0;
            Console.WriteLine($"  {kind,4}  {TurretCatalogue.Kinds[kind].Name,-11}  {row.Class_,5}  {row.Attack_,6:0}  {row.FRate_,8:0.00}  {row.FArea_,5:0}  {one,12:N1}  {four,12:N0}  {perAttack,16:0.00}" +
                (row.Class_ == 3 ? $"   wall, {row.HP_:N0} hit points at grade 1" : ""));
        }
        var firing = rows.Where(r => r.Class != 3).Select(r => r.Dps1).Order().ToArray();
        var median = firing[firing.Length / 2];
        var useless = rows.Where(r => r.Class != 3 && r.Dps1 < UselessShare * median).ToList();
        var ok = useless.Count == 0 && firing.All(d => d > 0);
        Console.WriteLine($"  median grade-1 kind {median:N1} per second; {(ok ? "no kind below a fifth of it -> ok" : "USELESS: kinds " + string.Join(", ", useless.Select(u => u.Kind.ToString(CultureInfo.InvariantCulture))))}");
        return ok;
    }

    /// <summary>The damage per second turret number <paramref name="turret"/> deals to the pack.</summary>
    private static double Measure(int turret)
    {
        using var campaign = new Campaign(1);
        ClsData.TIB.Clear();
        ClsData.TIB.Add(new ClsData.Turret_InfoB(turret, 1, 1, 1, Slot, 0, 0, 0, 0, 0, 0));
        var world = campaign.World;
        world.FindComponent<Tarnhold.Game.Menus.ClsClickBtn>()!.PlayerSailStart1();
        for (var i = 0; i < 600 && world.GetScene(BattleScene.Name) is null; i++) world.Step();
        world.Run(0.5);
        Crowd.HoldDay(world);
        var units = world.Find(ZombieField.UnitsName)!;
        foreach (var child in units.Children) child.Destroy();
        world.Step();
        var pack = Crowd.WalkIn(world, PackSize, Inner, PackLife, attack: 0, PackSpeed);
        var damage = 0.0;
        var frames = (int)((WalkInSeconds + MeasuredSeconds) * 60);
        for (var f = 0; f < frames; f++)
        {
            world.Step();
            foreach (var life in pack)
            {
                if (f >= WalkInSeconds * 60) damage += life.MaxLife - life.currLife;
                life.currLife = life.MaxLife;
            }
        }
        if (campaign.Failures.Count > 0) throw new InvalidOperationException($"turret {turret}: {campaign.Failures[0]}");
        return damage / MeasuredSeconds;
    }
}
