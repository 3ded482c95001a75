/*
 * Times the engine's physics step against a minimal grid that counts the same overlapping circles,
 * and fails if the median ratio exceeds the budget or any step's counts differ. Field owns the
 * motion in plain arrays; each step it advances, Place copies the positions onto the scene
 * objects, then the engine and BareGrid work in turn on identical positions. Index i means the
 * same body in the field's arrays, the scene objects and the grid, zombies first and shots after.
 * Layer rules are set separately on both sides and must agree, or the counts part.
 */
using System.Diagnostics;
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// The contact step of a battle: 1,000 zombies walking in on the centre of a 120 × 200 field and 1,000 shots
/// flying out, all triggers, zombies meeting shots only. Ours against a bare grid over plain arrays that finds the
/// same overlaps; ours may take at most four times as long.
/// </summary>
internal sealed class PhysicsBench : IBenchmark
{
    private const int Zombies = 1000;
    private const int Shots = 1000;
    private const float HalfWidth = 60;
    private const float HalfHeight = 100;
    private const float ZombieRadius = 0.5f;
    private const float ShotRadius = 0.1f;
    private const int ZombieLayer = 8;
    private const int ShotLayer = 9;
    private const int WarmUp = 200;
    private const int Measured = 1000;
    private const double Budget = 4;

    public string Name => "PhysicsBench";

    public bool Run()
    {
        // The fixed seed repeats the same sequence of positions on each run with the same runtime,
        // so results can be compared.
        var field = new Field(new Random(7));
        var world = new World();
        world.RegisterScene("Battle", _ => { });
        world.LoadSceneNow("Battle");
        world.Physics.SetLayerCollision(ZombieLayer, ZombieLayer, false);
        world.Physics.SetLayerCollision(ShotLayer, ShotLayer, false);
        var objects = new SceneObject[Zombies + Shots];
        for (var i = 0; i < objects.Length; i++)
        {
            var zombie = i < Zombies;
            var o = new SceneObject(zombie ? "Zombie" : "Shot") { Layer = zombie ? ZombieLayer : ShotLayer };
            o.Add(new CircleCollider { Radius = field.Radius[i], IsTrigger = true });
            o.Add(new HitCounter());
            objects[i] = world.Spawn(o);
        }
        Place(field, objects);
        // One whole world step runs before the loop, which from then on calls the physics step
        // alone, so the rest of a frame stays out of the times.
        world.Step();

        // The grid reaches 2 units past the field on each side, which leaves room for the radius
        // of a body at the very edge. It takes the engine's own cell size, so cell size does not
        // tilt the ratio.
        var bare = new BareGrid(field.X.Length, HalfWidth + 2, HalfHeight + 2, world.Physics.CellSize);
        bare.SetLayerCollision(ZombieLayer, ZombieLayer, false);
        bare.SetLayerCollision(ShotLayer, ShotLayer, false);
        var ours = new double[Measured];
        var theirs = new double[Measured];
        var mismatches = 0;
        for (var step = 0; step < WarmUp + Measured; step++)
        {
            field.Advance(1f / 60);
            Place(field, objects);

            var t0 = Stopwatch.GetTimestamp();
            world.Physics.Step(1f / 60);
            var t1 = Stopwatch.GetTimestamp();
            var found = bare.Count(field.X, field.Y, field.Radius, field.Layer);
            var t2 = Stopwatch.GetTimestamp();

            // Counts are compared in the warm-up steps too, though their times are dropped: a
            // difference in any of the 1,200 steps fails the bench.
            if (found != world.Physics.Overlaps.Length) mismatches++;
            if (step < WarmUp) continue;
            ours[step - WarmUp] = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
            theirs[step - WarmUp] = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
        }

        var oursMs = Median(ours);
        var bareMs = Median(theirs);
        var ratio = oursMs / bareMs;
        var ok = ratio <= Budget && mismatches == 0;
        Console.WriteLine($"{Name}: {Zombies} zombies, {Shots} shots, {world.Physics.Overlaps.Length} overlaps in the last step");
        Console.WriteLine($"  ours {oursMs:F3} ms, bare grid {bareMs:F3} ms, ratio {ratio:F2} (budget {Budget:F0}x), " +
            $"steps where the counts differ: {mismatches} -> {(ok ? "ok" : "OVER BUDGET")}");
        return ok;
    }

    private static void Place(Field field, SceneObject[] objects)
    {
        for (var i = 0; i < objects.Length; i++) objects[i].Position = new Vector3(field.X[i], field.Y[i], 0);
    }

    private static double Median(double[] values)
    {
        // Sorting a copy leaves the caller's array in step order. With 1,000 values this picks
        // index 500, the upper of the two middle ones; an empty array would throw.
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    /// <summary>Where everything is: zombies walk in on the centre and come back in at the edge; shots fly out and start over.</summary>
    private sealed class Field
    {
        private readonly Random random;
        private readonly float[] vx;
        private readonly float[] vy;

        public Field(Random random)
        {
            this.random = random;
            var n = Zombies + Shots;
            X = new float[n];
            Y = new float[n];
            Radius = new float[n];
            Layer = new int[n];
            vx = new float[n];
            vy = new float[n];
            for (var i = 0; i < n; i++)
            {
                var zombie = i < Zombies;
                Radius[i] = zombie ? ZombieRadius : ShotRadius;
                Layer[i] = zombie ? ZombieLayer : ShotLayer;
                // A random share of the way spreads both groups over the field from the start,
                // instead of all zombies beginning at the edge and all shots at the centre.
                if (zombie) Enter(i, (float)random.NextDouble());
                else Fire(i, (float)random.NextDouble());
            }
        }

        public float[] X { get; }

        public float[] Y { get; }

        public float[] Radius { get; }

        public int[] Layer { get; }

        public void Advance(float dt)
        {
            for (var i = 0; i < X.Length; i++)
            {
                X[i] += vx[i] * dt;
                Y[i] += vy[i] * dt;
                // A zombie within 2 units of the centre (squared distance below 4) starts again at
                // the edge, and a shot past a side starts again at the centre. Both numbers stay
                // constant, and no body is outside the field when this returns.
                if (i < Zombies && X[i] * X[i] + Y[i] * Y[i] < 4) Enter(i, 1);
                else if (i >= Zombies && (MathF.Abs(X[i]) > HalfWidth || MathF.Abs(Y[i]) > HalfHeight)) Fire(i, 0);
            }
        }

        /// <summary>A zombie somewhere on the way from the edge (at 1) to the centre, walking 1 to 2 units a second.</summary>
        private void Enter(int i, float along)
        {
            var angle = random.NextDouble() * Math.Tau;
            // Along this angle the ray meets a vertical side at HalfWidth / |cos| and a horizontal
            // one at HalfHeight / |sin|; the nearer one is the edge, pulled in by 5 %. At angle 0
            // that is min(60 / 1, 100 / 0 = infinity) = 60, so 57.
            var edge = 0.95f * MathF.Min(HalfWidth / MathF.Abs(MathF.Cos((float)angle)), HalfHeight / MathF.Abs(MathF.Sin((float)angle)));
            var distance = 2 + (edge - 2) * along;
            var (s, c) = MathF.SinCos((float)angle);
            X[i] = c * distance;
            Y[i] = s * distance;
            var speed = 1 + (float)random.NextDouble();
            // The velocity is the negated direction from the centre, so the zombie walks straight
            // at it and must come within the 2 units that send it back.
            vx[i] = -c * speed;
            vy[i] = -s * speed;
        }

        /// <summary>A shot some way out along its line at 15 to 25 units a second.</summary>
        private void Fire(int i, float along)
        {
            var (s, c) = MathF.SinCos((float)(random.NextDouble() * Math.Tau));
            // At most 60 units out, the shorter half of the field, so a shot starts inside
            // whatever its angle.
            var distance = along * HalfWidth;
            X[i] = c * distance;
            Y[i] = s * distance;
            var speed = 15 + 10 * (float)random.NextDouble();
            vx[i] = c * speed;
            vy[i] = s * speed;
        }
    }

    /// <summary>Counts hits the way a zombie would take damage, so that telling both sides is part of the cost.</summary>
    private sealed class HitCounter : Component
    {
        public int Hits { get; private set; }

        protected internal override void OnContactEnter(Collider other) => Hits++;
    }

    /// <summary>
    /// The floor to measure against: circles in a bounded grid over plain arrays, sorted into cells by counting,
    /// each pair counted from the cell where their shared bounds begin, with the same layer table.
    /// </summary>
    private sealed class BareGrid
    {
        private readonly float left;
        private readonly float bottom;
        private readonly float inverse;
        private readonly int columns;
        private readonly int rows;
        private readonly int[] cellStart;
        private readonly int[] x0;
        private readonly int[] y0;
        private readonly int[] x1;
        private readonly int[] y1;
        private readonly uint[] masks = new uint[32];
        private int[] items;

        public BareGrid(int count, float halfWidth, float halfHeight, float cellSize)
        {
            left = -halfWidth;
            bottom = -halfHeight;
            inverse = 1 / cellSize;
            columns = (int)MathF.Ceiling(2 * halfWidth * inverse);
            rows = (int)MathF.Ceiling(2 * halfHeight * inverse);
            // The extra slot lets Count store each cell's tally one place further on, which the
            // running sum then turns into start offsets.
            cellStart = new int[columns * rows + 1];
            x0 = new int[count];
            y0 = new int[count];
            x1 = new int[count];
            y1 = new int[count];
            // A circle no wider than a cell touches at most four cells, so this suffices for small
            // circles; Count enlarges the array when it does not.
            items = new int[count * 4];
            Array.Fill(masks, uint.MaxValue);
        }

        public void SetLayerCollision(int a, int b, bool collide)
        {
            if (collide) return;
            // Both directions are cleared because Count looks up only one layer of a pair. Layers
            // must lie in 0 to 31, one bit each.
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }

        /// <summary>Overlapping pairs whose layers meet.</summary>
        public int Count(float[] x, float[] y, float[] r, int[] layer)
        {
            var n = x.Length;
            Array.Clear(cellStart);
            var entries = 0;
            for (var i = 0; i < n; i++)
            {
                x0[i] = Column(x[i] - r[i]);
                x1[i] = Column(x[i] + r[i]);
                y0[i] = Row(y[i] - r[i]);
                y1[i] = Row(y[i] + r[i]);
                for (var cy = y0[i]; cy <= y1[i]; cy++)
                {
                    for (var cx = x0[i]; cx <= x1[i]; cx++) cellStart[cy * columns + cx + 1]++;
                }
                entries += (x1[i] - x0[i] + 1) * (y1[i] - y0[i] + 1);
            }
            if (items.Length < entries) items = new int[entries * 2];
            // Turns tallies into starts: cells holding 2, 0 and 3 entries give 0, 2, 0, 3 before
            // and 0, 2, 2, 5 after. Filling then moves each start to its cell's end, giving 2, 2,
            // 5.
            for (var c = 1; c < cellStart.Length; c++) cellStart[c] += cellStart[c - 1];
            for (var i = 0; i < n; i++)
            {
                for (var cy = y0[i]; cy <= y1[i]; cy++)
                {
                    for (var cx = x0[i]; cx <= x1[i]; cx++) items[cellStart[cy * columns + cx]++] = i;
                }
            }

            // After filling, cellStart[c] is where cell c ends and cellStart[c - 1] where it began.
            var found = 0;
            for (var cell = 0; cell < columns * rows; cell++)
            {
                var begin = cell == 0 ? 0 : cellStart[cell - 1];
                var end = cellStart[cell];
                var cx = cell % columns;
                var cy = cell / columns;
                for (var a = begin; a < end; a++)
                {
                    var i = items[a];
                    for (var b = a + 1; b < end; b++)
                    {
                        var j = items[b];
                        if ((masks[layer[i]] & (1u << layer[j])) == 0) continue;
                        // Two circles can share several cells, but only one has the larger of
                        // their first columns and the larger of their first rows. If both span
                        // columns 3 to 4 in one row, the pair counts in column 3 and is skipped in
                        // column 4.
                        if (Math.Max(x0[i], x0[j]) != cx || Math.Max(y0[i], y0[j]) != cy) continue;
                        var dx = x[j] - x[i];
                        var dy = y[j] - y[i];
                        var reach = r[i] + r[j];
                        // Comparing squares avoids a square root. The test is strict, so circles
                        // that just touch do not count.
                        if (dx * dx + dy * dy < reach * reach) found++;
                    }
                }
            }
            return found;
        }

        /// <summary>
        /// Positions beyond the grid fall into the border cells, so the index stays valid for
        /// circles that stick out.
        /// </summary>
        private int Column(float px) => Math.Clamp((int)MathF.Floor((px - left) * inverse), 0, columns - 1);

        private int Row(float py) => Math.Clamp((int)MathF.Floor((py - bottom) * inverse), 0, rows - 1);
    }
}
