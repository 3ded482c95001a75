using System.Numerics;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The ground battle played with keys and pointer: the soldier tries every gun and a reload, walks to the tank and
/// boards it, runs a raider over, then hunts the rest down with the cannon aimed by the pointer, until the
/// field is clear; then he climbs out.
/// </summary>
public sealed class GroundPlayer(StringWriter answers) : DemoPlayer(answers)
{
    private const double MostSeconds = 300;

    private static readonly string[] Drive = ["w", "a", "s", "d"];

    public int[] GunsChosen { get; private set; } = [];

    public int ChargeAfterFiring { get; private set; } = -1;

    public int ChargeAfterReload { get; private set; } = -1;

    public string Boarded { get; private set; } = "";

    public bool RanOver { get; private set; }

    public int EnemiesLeft { get; private set; } = -1;

    public string LeftTank { get; private set; } = "";

    protected override IEnumerable<string> Play()
    {
        var chosen = new List<int>();
        // Key 2, then the wheel down to the third gun and up again to the first.
        foreach (var c in Press("2")) yield return c;
        foreach (var c in Wait(0.1)) yield return c;
        yield return "get GunBagManager.selectedGunIndex";
        chosen.Add(Int(Answer()));
        yield return "point 1500 300";
        yield return "down mouse0";
        foreach (var c in Wait(1.2)) yield return c;
        yield return "up mouse0";
        yield return "texts";
        ChargeAfterFiring = Charge();
        foreach (var c in Press("r")) yield return c;
        foreach (var c in Wait(2)) yield return c;
        yield return "texts";
        ChargeAfterReload = Charge();
        yield return "wheel -1";
        foreach (var c in Wait(0.1)) yield return c;
        yield return "get GunBagManager.selectedGunIndex";
        chosen.Add(Int(Answer()));
        yield return "wheel 1";
        yield return "wheel 1";
        foreach (var c in Wait(0.1)) yield return c;
        yield return "wheel 1";
        foreach (var c in Wait(0.1)) yield return c;
        yield return "get GunBagManager.selectedGunIndex";
        chosen.Add(Int(Answer()));
        GunsChosen = [.. chosen];

        // To the tank, on foot.
        while (Seconds < MostSeconds)
        {
            yield return "get TankTakingRangeManager.InRange";
            if (Answer() == "True") break;
            yield return "get PlayerMovement.Object.Position";
            var soldier = Vector(Answer());
            yield return "get TankMovement.Object.Position";
            var to = Vector(Answer()) - soldier;
            foreach (var c in Hold(Drive, Keys(to))) yield return c;
            foreach (var c in Wait(0.1)) yield return c;
        }
        foreach (var c in ReleaseAll()) yield return c;
        foreach (var c in Press("f")) yield return c;
        foreach (var c in Wait(0.1)) yield return c;
        yield return "get GroundBattleLibs.PlayerCharacterType";
        Boarded = Answer();

        // The hunt: steer at the nearest raider with the cannon on it.
        var last = Vector2.Zero;
        var stuck = 0.0;
        while (Seconds < MostSeconds)
        {
            yield return "call EnemyCounter.GetEnemyCount";
            EnemiesLeft = Int(Answer());
            if (EnemiesLeft == 0) break;
            yield return "get TankMovement.Object.Position";
            var tank = Vector(Answer());
            yield return "get TankMovement.Object.Rotation";
            var heading = Float(Answer()) + 90;
            Vector2? nearest = null;
            for (var i = 0; i < EnemiesLeft; i++)
            {
                yield return $"get EnemyCounter.EnemyList[{i}].IsAlive";
                if (Answer() != "True") continue;
                yield return $"get EnemyCounter.EnemyList[{i}].Position";
                var p = Vector(Answer());
                if (nearest is null || Vector2.Distance(p, tank) < Vector2.Distance(nearest.Value, tank)) nearest = p;
            }
            yield return "get RoadKill.invincibleTimeStamp";
            RanOver |= Float(Answer()) > 0;
            if (nearest is not { } target)
            {
                foreach (var c in Hold(Drive)) yield return c;
                foreach (var c in Wait(0.25)) yield return c;
                continue;
            }
            yield return "get CameraManager.Object.Position";
            yield return PointAt(target, Vector(Answer()), 10);
            // The first raider goes under the tracks; then the cannon joins in.
            yield return RanOver ? "down mouse0" : "up mouse0";
            if (Vector2.Distance(tank, last) < 0.05f) stuck += 0.15;
            else stuck = 0;
            last = tank;
            if (stuck > 1)
            {
                // Against a wall: back off turning, then try again.
                foreach (var c in Hold(Drive, "s", "a")) yield return c;
                foreach (var c in Wait(0.7)) yield return c;
                stuck = 0;
                continue;
            }
            var to = target - tank;
            var want = MathF.Atan2(to.Y, to.X) * 180 / MathF.PI;
            var turn = ((want - heading) % 360 + 540) % 360 - 180;
            var keys = new List<string>();
            if (turn > 10) keys.Add("a");
            else if (turn < -10) keys.Add("d");
            if (MathF.Abs(turn) < 70) keys.Add("w");
            foreach (var c in Hold(Drive, [.. keys])) yield return c;
            foreach (var c in Wait(0.15)) yield return c;
        }
        yield return "up mouse0";
        foreach (var c in ReleaseAll()) yield return c;
        foreach (var c in Wait(1)) yield return c;
        yield return "texts";
        foreach (var c in Press("f")) yield return c;
        foreach (var c in Wait(0.2)) yield return c;
        yield return "get PlayerMovement.Object.ActiveSelf";
        LeftTank = Answer();
    }

    /// <summary>The shots left in the charge, as the reload display reads them ("3 / 6").</summary>
    private int Charge() => Int(Shown("Display/ReloadUI/ReloadText").Split(" / ")[0]);

    private static string[] Keys(Vector2 to)
    {
        var keys = new List<string>();
        if (to.X > 0.3f) keys.Add("d");
        if (to.X < -0.3f) keys.Add("a");
        if (to.Y > 0.3f) keys.Add("w");
        if (to.Y < -0.3f) keys.Add("s");
        return [.. keys];
    }
}
