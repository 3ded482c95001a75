using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarnhold.Desktop.Audio;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Tests.Audio;

/// <summary>
/// Plays through the real device with the sound library's wave writer as its output, then reads back what was
/// written. The library reads its configuration once per process, so this must be the first test to make a sound.
/// </summary>
[Collection(nameof(AudioDeviceTests))]
[CollectionDefinition(nameof(AudioDeviceTests), DisableParallelization = true)]
public sealed class AudioDeviceTests
{
    // Half a second of a steady tone: easy to find in the recording and to measure.
    private const string Tone = """
        length 0.5
        level 0.8
        layer sine
          pitch 440
          env 0.005 0 1 0.01
        """;

    // A one-second loop of one held low note, whose release runs on into the next pass.
    private const string Drone = """
        tempo 240
        bars 1
        steps 4
        level 0.8
        track drone
          pattern x - - -
          layer sine
            pitch 200
            env 0.01 0 1 0.05
        """;

    [Fact]
    public void Clips_played_through_a_world_are_written_by_the_device_at_their_length_and_loops_run_on_unbroken()
    {
        var folder = Directory.CreateTempSubdirectory("tarnhold-audio-");
        try
        {
            var wav = Path.Combine(folder.FullName, "out.wav");
            var config = Path.Combine(folder.FullName, "alsoft.conf");
            File.WriteAllText(config, $"[general]\ndrivers = wave\nchannels = mono\nsample-type = int16\nfrequency = 44100\n\n[wave]\nfile = {wav}\n");
            Assert.Equal(0, SetEnv("ALSOFT_CONF", config, 1));

            var world = new World();
            var tone = world.Audio.Register("tone", 0.5, Tone);
            var drone = world.Audio.Register("drone", 1, Drone);
            var log = new StringWriter();
            var device = AudioDevice.TryOpen(world, log);
            if (device is null && (log.ToString().Contains("DllNotFound", StringComparison.Ordinal) || log.ToString().Contains("TypeInitialization", StringComparison.Ordinal)))
            {
                return; // the sound library itself cannot be loaded here
            }
            Assert.True(device is not null, log.ToString());

            using (device)
            {
                // The wave writer keeps real time, so the script is in wall-clock seconds.
                Assert.NotEqual(0, world.Audio.Play(tone, 1, loop: false));
                RunFor(world, device, 0.8);
                var loop = world.Audio.Play(drone, 1, loop: true);
                RunFor(world, device, 2.5);
                world.Audio.Stop(loop);
                RunFor(world, device, 0.5);
            }
            Assert.Equal("", log.ToString());

            var (samples, rate) = ReadWave(wav);
            var heard = LoudSpans(samples, rate);
            Assert.Equal(2, heard.Count);
            Assert.InRange((heard[0].End - heard[0].Start) / (double)rate, 0.45, 0.55);
            Assert.InRange((heard[1].End - heard[1].Start) / (double)rate, 2.3, 2.7);
            var peak = samples.AsSpan(heard[0].Start, heard[0].End - heard[0].Start).ToArray().Max(Math.Abs);
            Assert.InRange(peak, 0.8f * AudioDevice.Headroom - 0.02f, 0.8f * AudioDevice.Headroom + 0.02f);

            // A 200 Hz sine at this level moves at most 0.016 a sample; a seam that clicked would jump further.
            var jump = 0f;
            for (var i = heard[1].Start + 1; i < heard[1].End; i++) jump = Math.Max(jump, Math.Abs(samples[i] - samples[i - 1]));
            Assert.InRange(jump, 0.01f, 0.025f);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void RunFor(World world, AudioDevice device, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            world.Step();
            device.Update();
            Thread.Sleep(5);
        }
    }

    /// <summary>Runs of 10 ms windows whose RMS is above a quiet floor, as sample ranges.</summary>
    private static List<(int Start, int End)> LoudSpans(float[] samples, int rate)
    {
        var window = rate / 100;
        var spans = new List<(int Start, int End)>();
        var start = -1;
        for (var w = 0; w + window <= samples.Length; w += window)
        {
            var sum = 0.0;
            for (var i = w; i < w + window; i++) sum += samples[i] * samples[i];
            var loud = Math.Sqrt(sum / window) > 0.1;
            if (loud && start < 0) start = w;
            if (!loud && start >= 0)
            {
                spans.Add((start, w));
                start = -1;
            }
        }
        if (start >= 0) spans.Add((start, samples.Length));
        return spans;
    }

    /// <summary>Samples as -1..1, from the data chunk to the end of the file: the writer may not have closed it.</summary>
    private static (float[] Samples, int Rate) ReadWave(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var at = 12;
        int rate = 0, channels = 1, bits = 16;
        while (at + 8 <= bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            if (id == "fmt ")
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at + 10));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 12));
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at + 22));
            }
            if (id == "data")
            {
                at += 8;
                break;
            }
            at += 8 + size;
        }
        Assert.Equal(16, bits);
        var frames = (bytes.Length - at) / (2 * channels);
        var samples = new float[frames];
        for (var i = 0; i < frames; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at + i * 2 * channels)) / 32768f;
        return (samples, rate);
    }

    // The runtime keeps its own copy of the environment; the sound library reads the process's.
    private static int SetEnv(string name, string value, int overwrite) => setenv(CString(name), CString(value), overwrite);

    private static byte[] CString(string s) => System.Text.Encoding.UTF8.GetBytes(s + "\0");

    [DllImport("libc")]
    private static extern int setenv(byte[] name, byte[] value, int overwrite);
}
