/*
 * Feeds damaged save streams to the reader in two ways. The first test mutates known good files at
 * random, seeded by case number, and lets each case end only in a record or an
 * UnreadableSaveException while it tracks the memory used. The second builds small streams by
 * hand, each with one chosen defect, and checks that the refusal names that defect. Stream and
 * OneMemberClass supply the well-formed surroundings, so that the defect is the first thing the
 * reader can object to.
 */
using System.Globalization;
using System.Text;
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Tests.State;

/// <summary>
/// Damaged streams give "unreadable" or a record, never another exception, a hang or a large allocation.
/// TARNHOLD_FUZZ_CASES raises the number of seeded cases for a long run by hand.
/// </summary>
public sealed class SaveFuzzTests
{
    /// <summary>
    /// Each entry pairs a sample file with the call that reads its shape: one record, a list, or an
    /// array of the given length. The position in this table is drawn at random, so adding or
    /// moving entries changes what every case number produces.
    /// </summary>
    private static readonly (string File, Func<byte[], object> Read)[] Readers =
    [
        ("GIs3rAwpz39zs.icfg", b => SaveReader.Record(Schemas.GameInfo, b)),
        ("CIPs7vwm9arzq.icfg", b => SaveReader.Record(Schemas.CoreInfo, b)),
        ("RItCx2mYfK5W.icfg", b => SaveReader.Record(Schemas.RaceInfo, b)),
        ("PIx2Le4vGnJq8.icfg", b => SaveReader.Record(Schemas.PlayInfo, b)),
        ("PSq6zPce3xiM7dE.icfg", b => SaveReader.Record(Schemas.PlaySetting, b)),
        ("Ss7Xdq9mEl0aW.icfg", b => SaveReader.Record(Schemas.SoundSetting, b)),
        ("BT37gbSePxwMh7.icfg", b => SaveReader.Record(Schemas.BossPlay, b)),
        ("TBmz2erp51Ude.icfg", b => SaveReader.List(Schemas.OwnedTurret, b)),
        ("TPCl3xeVnqW9SdhK.icfg", b => SaveReader.Array(Schemas.TurretPart, b, 60)),
        ("BK5svhz9Mfe1lo.icfg", b => SaveReader.Array(Schemas.BestKill, b, 5)),
        ("Had4XmgW7klG9zpuv5Bes.icfg", b => SaveReader.Array(Schemas.AdSlot, b, 7)),
        ("QR1mr4YhEOp8Xz.icfg", b => SaveReader.List(LaterRecords.QuestSchema, b)),
        ("AewWs2hJt4nM6Lpd82EsxTc.icfg", b => SaveReader.List(LaterRecords.ShipPartSchema, b)),
    ];

    /// <summary>
    /// Edge values for overwriting four bytes at once, where a count, length or id may happen to
    /// stand. On a little-endian machine 0x0100_0000 becomes the bytes 0, 0, 0, 1, and -1 becomes
    /// four 0xFF.
    /// </summary>
    private static readonly int[] Awkward = [0, 1, 2, 3, -1, -3, 0x7F, 0x80, 0xFF, int.MaxValue, int.MinValue, 0x0100_0000];

    [Fact]
    public void Cut_and_mutated_streams_are_unreadable_or_read()
    {
        // An unset or unparsable variable gives 4000 cases. Zero or a negative number runs none,
        // and the last assertion then fails.
        var cases = int.TryParse(Environment.GetEnvironmentVariable("TARNHOLD_FUZZ_CASES"), CultureInfo.InvariantCulture, out var n) ? n : 4000;
        var files = Readers.Select(r => Veteran.Bytes(r.File)).ToArray();
        var (read, unreadable, maxAllocated) = (0, 0, 0L);
        for (var c = 0; c < cases; c++)
        {
            // The case number is the seed, so a failing case can be replayed alone from the number
            // in its message.
            var random = new Random(c);
            var which = random.Next(Readers.Length);
            var bytes = Mutate(files[which], random);
            // The counter covers this thread only, which is enough because the read runs on it
            // from start to end.
            var before = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                Readers[which].Read(bytes);
                read++;
            }
            catch (UnreadableSaveException)
            {
                unreadable++;
            }
            catch (Exception e)
            {
                Assert.Fail($"case {c} ({Readers[which].File}, {bytes.Length} bytes) threw {e.GetType().Name}: {e.Message}");
            }
            // Refused streams are measured too: a large buffer allocated just before the refusal
            // would count.
            maxAllocated = Math.Max(maxAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Console.WriteLine($"{cases} cases: {read} read, {unreadable} unreadable, at most {maxAllocated} bytes allocated");
        // The largest file is under 4 KB; a reader that trusted a count would reach megabytes or gigabytes.
        Assert.InRange(maxAllocated, 0, 1 << 20);
        // If all cases ended the same way, the mutations would be too weak or too harsh to test
        // both outcomes.
        Assert.True(read > 0 && unreadable > 0);
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        // Works on a copy, since the original serves as the seed for many cases.
        var b = new List<byte>(original);
        // One to three changes in a row. The loop stops once the list is empty, because there is
        // no byte left to pick or overwrite.
        for (var m = random.Next(1, 4); m > 0 && b.Count > 0; m--)
        {
            var at = random.Next(b.Count);
            switch (random.Next(6))
            {
                case 0:
                    b.RemoveRange(at, b.Count - at); // cut short
                    break;
                case 1:
                    for (var k = random.Next(1, 9); k > 0; k--) b[random.Next(b.Count)] = (byte)random.Next(256);
                    break;
                case 2:
                    var value = BitConverter.GetBytes(Awkward[random.Next(Awkward.Length)]);
                    // Near the end only the bytes that fit are replaced, so the length stays the
                    // same.
                    for (var k = 0; k < 4 && at + k < b.Count; k++) b[at + k] = value[k];
                    break;
                case 3:
                    b.InsertRange(at, Enumerable.Range(0, random.Next(1, 16)).Select(_ => (byte)random.Next(256)));
                    break;
                case 4:
                    b.RemoveRange(at, Math.Min(random.Next(1, 32), b.Count - at));
                    break;
                default:
                    // Repeats a run of up to 63 of the stream's own bytes, which can duplicate
                    // whole records and their ids. GetRange copies the run first, so inserting it
                    // into the same list works.
                    var from = random.Next(b.Count);
                    b.InsertRange(at, b.GetRange(from, Math.Min(random.Next(1, 64), b.Count - from)));
                    break;
            }
        }
        return [.. b];
    }

    /// <summary>A stream of the header, library 2, the given records and the message end.</summary>
    private static byte[] Stream(Action<BinaryWriter> records)
    {
        using var bytes = new MemoryStream();
        using var w = new BinaryWriter(bytes, Encoding.UTF8);
        // The zero byte and the four integers form the header; its first integer, 1, is the id the
        // hand-built root records use. BinaryWriter writes integers in little-endian order on
        // every platform.
        w.Write((byte)0);
        w.Write(1);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        w.Write((byte)12);
        w.Write(2);
        w.Write("Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
        records(w);
        w.Write((byte)11);
        // The writer is disposed only after the array has been made, so anything it still buffers
        // must be pushed out here.
        w.Flush();
        return bytes.ToArray();
    }

    /// <summary>A class record of one member of the given type; its value is for the caller to write.</summary>
    private static void OneMemberClass(BinaryWriter w, int id, byte memberType)
    {
        w.Write((byte)5);
        w.Write(id);
        w.Write("ClsData+GameInfoS");
        w.Write(1);
        w.Write("Money");
        w.Write(memberType);
        if (memberType == 0) w.Write((byte)11);
        // Refers to the library that Stream declares; another number would be refused for an
        // unknown library before the member is reached.
        w.Write(2);
    }

    /// <summary>
    /// Each key is a piece of the expected message. In the second row the length bytes 0xFF 0x7F
    /// decode, seven bits at a time, to 127 + 127 * 128 = 16383, far more than the stream holds. In
    /// the third, five bytes in a row carry the continuation bit.
    /// </summary>
    public static readonly TheoryData<string, byte[]> Malformed = new()
    {
        { "record type 3 cannot stand here", Stream(w => w.Write((byte)3)) },
        { "does not fit the", Stream(w => { w.Write((byte)6); w.Write(1); w.Write((byte)0xFF); w.Write((byte)0x7F); }) },
        { "runs past five bytes", Stream(w => { w.Write((byte)6); w.Write(1); w.Write(new byte[] { 0x80, 0x80, 0x80, 0x80, 0x80, 0x01 }); }) },
        { "names object 99", Stream(w => { OneMemberClass(w, 1, 1); w.Write((byte)9); w.Write(99); }) },
        { "metadata id -3 names no class record", Stream(w => { w.Write((byte)1); w.Write(1); w.Write(-3); }) },
        { "names library 7", Stream(w => { w.Write((byte)5); w.Write(1); w.Write("ClsData+GameInfoS"); w.Write(0); w.Write(7); }) },
        { "member count 2147483647 does not fit", Stream(w => { w.Write((byte)5); w.Write(1); w.Write("ClsData+GameInfoS"); w.Write(int.MaxValue); }) },
        { "array length 2147483647 does not fit", Stream(w => { w.Write((byte)7); w.Write(1); w.Write((byte)0); w.Write(1); w.Write(int.MaxValue); w.Write((byte)2); }) },
        { "more values than it has bytes", Stream(w =>
            {
                // Each pass writes 20 bytes that declare an array of 2000 and fill it with one
                // run, so about 4000 bytes claim 400,000 values. No single length is extreme; only
                // a running total catches it. The ids differ so that the duplicate check does not
                // fire first.
                for (var i = 0; i < 200; i++)
                {
                    w.Write((byte)7); w.Write(i + 10); w.Write((byte)0); w.Write(1); w.Write(2000); w.Write((byte)2);
                    w.Write((byte)14); w.Write(2000);
                }
            }) },
        { "overruns its array", Stream(w => { w.Write((byte)7); w.Write(1); w.Write((byte)0); w.Write(1); w.Write(2); w.Write((byte)2); w.Write((byte)13); w.Write((byte)3); }) },
        { "single-dimensional", Stream(w => { w.Write((byte)7); w.Write(1); w.Write((byte)2); w.Write(2); }) },
        { "used twice", Stream(w => { w.Write((byte)6); w.Write(1); w.Write("a"); w.Write((byte)6); w.Write(1); w.Write("b"); }) },
        { "ends before its message end", Stream(w => { })[..^1] },
        { "nest too deeply", Stream(w =>
            {
                // Each record is the member value of the one before, 100,000 levels deep. The
                // reader must stop by its own limit: a stack overflow cannot be caught in .NET and
                // would end the whole test run.
                for (var i = 0; i < 100_000; i++) OneMemberClass(w, i + 1, 2);
                w.Write((byte)10);
            }) },
    };

    /// <summary>
    /// Checking the exception type alone would let a row pass when the reader stumbles over
    /// something else, so the message must contain the reason as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_streams_are_unreadable_for_the_reason_they_are_malformed(string reason, byte[] bytes) =>
        Assert.Contains(reason, Assert.Throws<UnreadableSaveException>(() => SaveReader.Record(Schemas.GameInfo, bytes)).Message, StringComparison.Ordinal);
}
